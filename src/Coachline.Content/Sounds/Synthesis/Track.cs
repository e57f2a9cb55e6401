namespace Coachline.Content.Sounds;

/// <summary>One channel of sound being put together. On a looping track, whatever runs over the end comes in again at the start.</summary>
internal sealed class Track(float seconds, bool loops, int seed)
{
    private const float EdgeSeconds = 0.004f;
    private const float RunInSeconds = 0.25f;

    public float Seconds { get; } = seconds;

    public float[] Samples { get; } = new float[FramesIn(seconds)];

    public Random Random { get; } = new(seed);

    public static int FramesIn(float seconds) => (int)Math.Round((double)seconds * Signal.Rate);

    /// <summary>The first seconds of a signal, with its end rounded off so that it cannot click.</summary>
    public static float[] Render(float seconds, Signal signal)
    {
        float[] samples = new float[FramesIn(seconds)];
        for (int i = 0; i < samples.Length; i++)
            samples[i] = signal.At((double)i / Signal.Rate);
        FadeOut(samples, MathF.Max(EdgeSeconds, seconds / 20));
        return samples;
    }

    public static void FadeOut(Span<float> samples, float seconds)
    {
        int frames = Math.Min(FramesIn(seconds), samples.Length);
        for (int i = 0; i < frames; i++)
            samples[^(i + 1)] *= (float)i / frames;
    }

    /// <summary>White noise, different at each call, that repeats with the track.</summary>
    public Signal Noise()
    {
        uint salt = (uint)Random.Next();
        return new Signal(time =>
        {
            uint bits = ((uint)(Math.Round(time * Signal.Rate) % Samples.Length) + salt) * 0x9E3779B1;
            bits = (bits ^ (bits >> 16)) * 0x85EBCA6B;
            bits = (bits ^ (bits >> 13)) * 0xC2B2AE35;
            return (int)(bits ^ (bits >> 16)) / (float)int.MaxValue;
        });
    }

    /// <summary>Lays a signal under the whole track. In a loop its tones should fit a whole number of cycles.</summary>
    public void Fill(Signal signal)
    {
        if (!loops)
        {
            Add(0, Seconds, signal);
            return;
        }

        // Filters need a moment to settle, so the start is taken from a second lap and blended back into the first.
        int runIn = FramesIn(RunInSeconds);
        for (int i = 0; i < Samples.Length + runIn; i++)
        {
            float weight = MathF.Min(1, (float)Math.Min(i, Samples.Length + runIn - i) / runIn);
            Samples[i % Samples.Length] += signal.At((double)i / Signal.Rate) * weight;
        }
    }

    public void Add(float start, float seconds, Signal signal) => Add(start, Render(seconds, signal));

    public void Add(float start, float[] sound, float volume = 1)
    {
        int at = FramesIn(start) % Samples.Length;
        for (int i = 0; i < sound.Length && at < Samples.Length; i++)
        {
            Samples[at++] += sound[i] * volume;
            if (loops && at == Samples.Length)
                at = 0;
        }
    }

    /// <summary>Adds many short sounds at random times between two moments.</summary>
    public void Scatter(int count, float from, float to, float seconds, Func<Signal> make)
    {
        for (int i = 0; i < count; i++)
            Add(Random.Range(from, to), seconds, make());
    }

    /// <summary>Puts what is on the track in a hall. Halls of slightly different <paramref name="size"/> make a wide stereo pair.</summary>
    public void Reverberate(float amount, float size = 1)
    {
        var hall = new Hall(size);
        float[] dry = Samples;

        // A loop begins in the echo of its own end.
        for (int i = loops ? Math.Max(0, dry.Length - FramesIn(Hall.EchoSeconds)) : dry.Length; i < dry.Length; i++)
            hall.Step(dry[i]);
        for (int i = 0; i < dry.Length; i++)
            dry[i] += hall.Step(dry[i]) * amount;
    }
}
