using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;

namespace Coachline.Engine.Video;

/// <summary>Reads a video a few pictures ahead of the frames, on threads of its own.</summary>
internal sealed class VideoReel : IDisposable
{
    private const int PicturesAhead = 5;
    private const int SamplesPerRead = 4096;
    private const float SoundLeadSeconds = 0.1f;
    private static readonly TimeSpan LongestOpening = TimeSpan.FromSeconds(15);

    [SuppressMessage("Usage", "CA2213", Justification = "Dispose lets go of it once what listens to it has run.")]
    private readonly CancellationTokenSource cancel = new(LongestOpening);
    private readonly CancellationToken stop;
    [SuppressMessage("Usage", "CA2213", Justification = "A thread may still be leaving Take when the reel goes, and it holds no handle.")]
    private readonly BlockingCollection<Color32[]> spare = [];
    private readonly ConcurrentQueue<Color32[]> waiting = new();
    private volatile IVideoFile? opened;
    private volatile string? fault;
    private volatile bool allRead;

    public VideoReel(IVideoDecoder? decoder, string path)
    {
        stop = cancel.Token;
        InBackground(() =>
        {
            using var file = decoder?.Open(path, stop) ?? throw new IOException("There is nothing to play videos with.");
            InBackground(() => ReadSound(file));
            ReadPictures(file);
            stop.WaitHandle.WaitOne();
        });
    }

    public AudioFeed Sound { get; } = new(AudioOutput.SampleRate, SoundLeadSeconds);

    /// <summary>The file, once its first picture has been read.</summary>
    public IVideoFile? Opened => opened;

    public string? Fault => fault;

    public bool IsOver => allRead && waiting.IsEmpty;

    /// <summary>Takes up to that many pictures, puts the last of them into the texture, and returns how many it took.</summary>
    public int Show(int count, Texture texture)
    {
        count = Math.Min(count, waiting.Count);
        for (int left = count; left > 0 && waiting.TryDequeue(out var pixels); left--)
        {
            if (left == 1)
            {
                pixels.CopyTo(texture.Pixels, 0);
                texture.MarkChanged();
            }

            spare.Add(pixels);
        }

        return count;
    }

    /// <summary>
    /// Stops the threads without waiting for them. What listens to the cancellation runs off the main thread, and the source goes once
    /// it has; the threads hold only its token, which still says that it is cancelled.
    /// </summary>
    public void Dispose()
    {
        var cancelling = cancel.CancelAsync();
        cancelling.ContinueWith(_ => cancel.Dispose(), CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default);
    }

    private void ReadPictures(IVideoFile file)
    {
        for (int i = 0; i < PicturesAhead; i++)
            spare.Add(new Color32[file.Width * file.Height]);

        while (spare.Take(stop) is var pixels && file.ReadPicture(pixels))
        {
            waiting.Enqueue(pixels);
            cancel.CancelAfter(Timeout.Infinite);
            opened = file;
        }

        if (opened is null)
            throw new IOException("The video has no picture.");
        allRead = true;
    }

    private void ReadSound(IVideoFile file)
    {
        float[] samples = new float[SamplesPerRead];
        while (file.ReadSound(samples) is > 0 and int count)
            Sound.Write(samples.AsSpan(0, count), AudioOutput.Channels, stop);
        Sound.Complete();
    }

    private void InBackground(Action work) => new Thread(() =>
    {
        try
        {
            work();
        }
        catch (Exception exception)
        {
            fault ??= stop.IsCancellationRequested ? "The video takes too long to open." : exception.Message;
        }
    })
    { IsBackground = true, Name = "Video" }.Start();
}
