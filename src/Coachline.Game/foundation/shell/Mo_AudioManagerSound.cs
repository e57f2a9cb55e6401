namespace Coachline.Game.Foundation;

/// <summary>An effect or a piece of music, known by the name of its clip.</summary>
public sealed class Mo_AudioManagerSound
{
    public required AudioClip clip;
    public float volume = 1;
    public bool playOnAwake;
    public bool loop;

    /// <summary>Made by the audio manager.</summary>
    public AudioSource? source;
}
