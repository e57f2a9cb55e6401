namespace Coachline.Engine.Audio;

/// <summary>Sound that arrives while it plays: one thread writes it, and one <see cref="AudioSource"/> plays it.</summary>
/// <param name="leadSeconds">How much must be waiting before playback begins, or goes on after a gap.</param>
public sealed class AudioFeed(int sampleRate, float leadSeconds)
{
    private const float SpareSeconds = 1;
    private static readonly TimeSpan FullWait = TimeSpan.FromMilliseconds(10);

    private readonly Vector2[] ring = new Vector2[(int)(sampleRate * (leadSeconds + SpareSeconds))];
    private long written;
    private long read;
    private volatile bool complete;

    public int SampleRate { get; } = sampleRate;

    public bool HasLead => complete || Waiting >= leadSeconds * SampleRate;

    internal bool IsComplete => complete;

    internal int Waiting => (int)(Volatile.Read(ref written) - Volatile.Read(ref read));

    internal Vector2 this[int ahead] => ring[(read + ahead) % ring.Length];

    /// <summary>Adds interleaved mono or stereo samples, waiting for room when the feed is full.</summary>
    public void Write(ReadOnlySpan<float> samples, int channels, CancellationToken cancel)
    {
        for (int i = 0; i + channels <= samples.Length; i += channels)
        {
            while (Waiting == ring.Length)
            {
                cancel.WaitHandle.WaitOne(FullWait);
                cancel.ThrowIfCancellationRequested();
            }

            ring[written % ring.Length] = new Vector2(Tamed(samples[i]), Tamed(samples[i + channels - 1]));
            Volatile.Write(ref written, written + 1);
        }
    }

    /// <summary>Says that nothing more will come; the source stops once it has played the rest.</summary>
    public void Complete() => complete = true;

    internal void Discard(int frames) => Volatile.Write(ref read, read + Math.Min(frames, Waiting));

    // A damaged stream can decode to anything.
    private static float Tamed(float sample) => float.IsFinite(sample) ? Maths.Clamp(sample, -1, 1) : 0;
}
