namespace Coachline.Game.Drive;

/// <summary>The voice of the navigator or the captain: in the player's language, and heard from inside or outside.</summary>
public static class CabinVoice
{
    private const string FallbackLanguage = "ENGLISH";

    /// <summary>Adds a source that follows the camera into the cockpit and out again, given a group for each.</summary>
    public static AudioSource AddSource(SceneObject owner, AudioGroup? outside, AudioGroup? inside)
    {
        var source = owner.Add(new AudioSource());
        if (outside is null || inside is null)
            return source;

        source.Group = outside;
        var rig = Mo_GameManager.ins?.carCamera;
        rig?.OnEnableFPS.AddListener(() => source.Group = inside);
        rig?.OnDisableFPS.AddListener(() => source.Group = outside);
        return source;
    }

    public static TClips? Load<TClips>(Func<string, TClips?> load, string testLanguage)
        where TClips : Asset => testLanguage.Length > 0 ? load(testLanguage) : load(Localisation.Language) ?? load(FallbackLanguage);

    public static void Say(this AudioSource source, AudioClip? clip)
    {
        source.Clip = clip;
        source.Play();
    }
}
