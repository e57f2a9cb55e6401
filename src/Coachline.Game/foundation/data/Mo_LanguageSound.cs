namespace Coachline.Game.Foundation;

/// <summary>Voice lines in one language.</summary>
public sealed class Mo_LanguageSound
{
    public Language LanguageName;
    public List<AudioClip> audioClips = [];

    public enum Language { English, Turkish }
}
