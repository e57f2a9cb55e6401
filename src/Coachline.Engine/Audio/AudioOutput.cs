using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Coachline.Engine.Audio;

/// <summary>The sum of everything that plays, for a sound device or a test to pull. While there is none, nothing is mixed.</summary>
public sealed class AudioOutput : IDisposable
{
    public const int SampleRate = 48000;
    public const int Channels = 2;

    private const int BlockFrames = 128;

    /// <summary>The limiter lets no sample beyond this.</summary>
    private const float Ceiling = 0.95f;

    /// <summary>The part of its way back to full volume that the limiter goes in one frame: about a quarter of a second in all.</summary>
    private const float Recovery = 4f / SampleRate;

    private readonly ConcurrentQueue<Voice> newcomers = new();
    private readonly List<Voice> voices = [];
    private readonly Vector2[] scratch = new Vector2[BlockFrames];
    private float limiterGain = 1;

    public AudioOutput() => Current = this;

    /// <summary>Whether mixing waits for a clip that is still being made. A device cannot, and starts the clip late.</summary>
    public bool WaitsForClips { get; init; }

    internal static AudioOutput? Current { get; private set; }

    /// <summary>Fills a buffer with the next interleaved stereo samples. Any one thread may call it.</summary>
    public void Mix(Span<float> samples)
    {
        while (newcomers.TryDequeue(out var voice))
            voices.Add(voice);

        var frames = MemoryMarshal.Cast<float, Vector2>(samples);
        frames.Clear();
        for (int start = 0; start < frames.Length; start += BlockFrames)
            MixBlock(frames.Slice(start, Math.Min(BlockFrames, frames.Length - start)));
    }

    public void Dispose()
    {
        if (Current == this)
            Current = null;
    }

    internal void Add(Voice voice) => newcomers.Enqueue(voice);

    private void MixBlock(Span<Vector2> block)
    {
        for (int i = voices.Count - 1; i >= 0; i--)
        {
            if (!voices[i].MixInto(block, scratch.AsSpan(0, block.Length), WaitsForClips))
                voices.RemoveAt(i);
        }

        Limit(block);
    }

    // Turns the whole mix down as fast as a peak demands and up again slowly, which keeps the shape of the wave.
    private void Limit(Span<Vector2> block)
    {
        foreach (ref var frame in block)
        {
            float peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            limiterGain += (1 - limiterGain) * Recovery;
            if (peak * limiterGain > Ceiling)
                limiterGain = Ceiling / peak;
            frame *= limiterGain;
        }
    }
}
