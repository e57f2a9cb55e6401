namespace Coachline.Engine.Audio;

/// <summary>The player's ears, usually on the camera. Of several, the one enabled last hears.</summary>
public sealed class AudioListener : Component
{
    private static readonly List<AudioListener> Running = [];

    static AudioListener() => Restart.Resets(() =>
    {
        Running.Clear();
        Volume = 1;
        Paused = false;
    });

    /// <summary>The volume of everything, from 0 to 1.</summary>
    public static float Volume { get; set; } = 1;

    /// <summary>While set, sources keep their place and are silent.</summary>
    public static bool Paused { get; set; }

    internal static Transform? Ears => Running.Count > 0 ? Running[^1].Transform : null;

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
