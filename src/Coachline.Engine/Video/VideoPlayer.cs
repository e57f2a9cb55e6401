using System.Diagnostics.CodeAnalysis;

namespace Coachline.Engine.Video;

/// <summary>
/// Plays a local video file into a <see cref="Picture"/>, in real time and with its sound, also while the game and its audio are
/// paused. Its events come on the main thread.
/// </summary>
[SuppressMessage("Design", "CA1001", Justification = "A component lets go of what it holds when it is switched off.")]
public sealed class VideoPlayer : Component
{
    /// <summary>A file that ends this much before its stated length is damaged.</summary>
    private const float MostSecondsMissing = 1;

    [NotCopied]
    private VideoReel? reel;

    [NotCopied]
    private AudioSource? speaker;

    private float secondsPlayed;
    private int picturesShown;

    /// <summary><see cref="Length"/> and <see cref="Picture"/> are known, and <see cref="Play"/> can begin at once.</summary>
    public WiredEvent Prepared { get; } = new();

    /// <summary>The file cannot be played, or not to its end. The player has stopped.</summary>
    public WiredEvent<string> Failed { get; } = new();

    public string FilePath { get; set; } = "";

    public bool IsPrepared { get; private set; }

    public bool IsPlaying { get; private set; }

    /// <summary>In seconds.</summary>
    public float Length { get; private set; }

    /// <summary>The same texture for the whole of a file; the last picture stays in it.</summary>
    [field: NotCopied]
    public Texture? Picture { get; private set; }

    /// <summary>Begins to open the file. <see cref="Prepared"/> or <see cref="Failed"/> follows in a later frame.</summary>
    public void Prepare()
    {
        Stop();
        reel = new VideoReel(Application.VideoDecoder, FilePath);
    }

    /// <summary>Plays from the start. It does nothing until the file is prepared.</summary>
    public void Play()
    {
        if (!IsPrepared || IsPlaying || reel is null)
            return;

        IsPlaying = true;
        speaker ??= Owner.Add(new AudioSource { IgnoresListener = true });
        speaker.Play(reel.Sound);
    }

    /// <summary>Closes the file.</summary>
    public void Stop()
    {
        reel?.Dispose();
        speaker?.Stop();
        (reel, IsPrepared, IsPlaying, secondsPlayed, picturesShown) = (null, false, false, 0, 0);
    }

    protected override void OnFrame()
    {
        if (reel is null)
            return;

        if (reel.Fault is { } fault)
            Fail(fault);
        else if (IsPlaying && Picture is not null)
            Advance(reel, Picture);
        else if (!IsPrepared && reel.Opened is { } file)
            FinishPreparing(reel, file);
    }

    protected override void OnDisable() => Stop();

    private void FinishPreparing(VideoReel from, IVideoFile file)
    {
        Picture = new Texture(file.Width, file.Height) { HasMipmaps = false };
        picturesShown = from.Show(1, Picture);
        (Length, IsPrepared) = (file.Seconds, true);
        Prepared.Invoke();
    }

    private void Advance(VideoReel from, Texture picture)
    {
        secondsPlayed += Time.RealDelta;
        int due = 1 + (int)(secondsPlayed * IVideoFile.PicturesPerSecond);
        picturesShown += from.Show(due - picturesShown, picture);
        if (!from.IsOver)
            return;

        if ((float)picturesShown / IVideoFile.PicturesPerSecond < Length - MostSecondsMissing)
            Fail("The video breaks off.");
        else if (secondsPlayed >= Length)
            Stop();
    }

    private void Fail(string fault)
    {
        Stop();
        Failed.Invoke(fault);
    }
}
