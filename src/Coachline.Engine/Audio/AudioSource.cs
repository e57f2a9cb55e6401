namespace Coachline.Engine.Audio;

/// <summary>
/// Plays a clip or a feed, flat or from its place in the world. What the game can ask of it (whether it plays, and where) follows the
/// frames' real time and not the sound device, so a run is the same with or without one.
/// </summary>
public sealed partial class AudioSource : Component
{
    private static readonly List<AudioSource> Sounding = [];

    [NotCopied]
    private readonly List<Voice> voices = [];

    /// <summary>The voice that <see cref="Play()"/> or <see cref="Play(AudioFeed)"/> began; the others are one-shots.</summary>
    [NotCopied]
    private Voice? main;

    [NotCopied]
    private bool paused;

    [NotCopied]
    private bool listed;

    [NotCopied]
    private float startTime;

    static AudioSource() => Restart.Resets(Sounding.Clear);

    /// <summary>Giving the source another clip stops the one that plays.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
                StopMain();
            field = value;
        }
    }

    public AudioGroup? Group { get; set; }

    /// <summary>Whether the clip plays by itself, whenever the source comes to life or is switched on again.</summary>
    public bool PlayOnCreate { get; set; }

    public bool Loop { get; set; }

    public bool Mute { get; set; }

    public float Volume { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>The speed of playback: 2 is an octave up.</summary>
    public float Pitch { get; set; } = 1;

    public float LowPassCutoff { get; set; } = AudioFilter.HighestCutoff;

    public float HighPassCutoff { get; set; } = AudioFilter.LowestCutoff;

    public float HighPassResonance { get; set; } = AudioFilter.Flat;

    /// <summary>Whether the source plays on, at its own volume, while the listener is paused or turned down.</summary>
    public bool IgnoresListener { get; set; }

    public bool IsPlaying => voices.Count > 0 && !paused;

    /// <summary>The place in the clip, in seconds. Set before <see cref="Play()"/>, it is where that begins.</summary>
    public float Time
    {
        get => main is null ? startTime : (float)main.Time;
        set
        {
            bool seeks = main is ClipVoice;
            if (seeks)
                StopMain();
            startTime = Maths.Clamp(value, 0, Clip?.Length ?? 0);
            if (seeks)
                StartClip();
        }
    }

    /// <summary>Plays the clip from its start, or goes on after <see cref="Pause"/>. Without a clip it plays nothing.</summary>
    public void Play()
    {
        if (!paused || main is null)
            StartClip();
        paused = false;
    }

    /// <summary>Plays sound as it arrives, in place of the clip.</summary>
    public void Play(AudioFeed feed)
    {
        Stop();
        if (IsRunning)
            main = Begin(new FeedVoice(feed));
    }

    /// <summary>Plays a clip once, over whatever else the source plays.</summary>
    public void PlayOneShot(AudioClip? clip, float volume = 1)
    {
        if (clip is not null && IsRunning)
            Begin(new ClipVoice(clip, 0) { Volume = volume });
    }

    public void Pause() => paused = voices.Count > 0;

    public void Stop()
    {
        voices.ForEach(static voice => voice.Release());
        voices.Clear();
        (main, paused, startTime) = (null, false, 0);
    }

    protected override void OnEnable()
    {
        Clip?.Prepare();
        if (PlayOnCreate)
            Play();
    }

    protected override void OnDisable() => Stop();

    /// <summary>Moves every playing source on by a frame, and tells the output how each should sound now.</summary>
    internal static void AdvanceAll(float seconds)
    {
        foreach (var source in Sounding)
            source.Advance(seconds);
        Sounding.RemoveAll(static source => !source.listed);
    }

    private void StartClip()
    {
        StopMain();
        if (Clip is { Frames: > 0 } && IsRunning)
            main = Begin(new ClipVoice(Clip, startTime));
        startTime = 0;
    }

    private void StopMain()
    {
        if (main is null)
            return;

        main.Release();
        voices.Remove(main);
        main = null;
    }

    private Voice Begin(Voice voice)
    {
        if (!listed)
        {
            Sounding.Add(this);
            ForgetMotion();
        }

        listed = true;
        voices.Add(voice);
        return voice;
    }

    private void Advance(float seconds)
    {
        bool held = paused || (AudioListener.Paused && !IgnoresListener);
        float speed = held ? 0 : MathF.Max(Pitch, 0);
        main?.Loops = Loop;
        if (AudioOutput.Current is { } output)
            Direct(output, speed, seconds);

        for (int i = voices.Count - 1; i >= 0; i--)
        {
            if (voices[i].Advance(seconds * speed))
                continue;

            // The voice is not released: the device runs a little behind the frames, and plays it to its end.
            if (voices[i] == main)
                main = null;
            voices.RemoveAt(i);
        }

        listed = voices.Count > 0;
    }

    private void Direct(AudioOutput output, float speed, float seconds)
    {
        var (stereo, doppler) = Place(seconds);
        float volume = Mute ? 0 : Volume * (Group?.Volume ?? 1) * (IgnoresListener ? 1 : Maths.Clamp01(AudioListener.Volume));
        var settings = new VoiceSettings(
            stereo * volume,
            speed * doppler,
            MathF.Min(LowPassCutoff, Group?.LowPassCutoff ?? LowPassCutoff),
            MathF.Max(HighPassCutoff, Group?.HighPassCutoff ?? HighPassCutoff),
            HighPassResonance);

        foreach (var voice in voices)
            voice.Direct(output, settings);
    }
}
