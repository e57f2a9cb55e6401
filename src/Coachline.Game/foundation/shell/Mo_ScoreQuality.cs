namespace Coachline.Game.Foundation;

/// <summary>The lowest device score that earns a level of quality.</summary>
public sealed class Mo_ScoreQuality
{
    public float scoreIOS;
    public float scoreDefault;

    public float scorePlatform => scoreDefault;
}
