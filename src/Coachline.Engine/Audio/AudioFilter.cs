namespace Coachline.Engine.Audio;

/// <summary>A two-pole state-variable filter for one channel. It stays stable while its cutoff moves.</summary>
public struct AudioFilter
{
    public const float LowestCutoff = 10;
    public const float HighestCutoff = 20000;

    /// <summary>The resonance at which there is no peak at the cutoff.</summary>
    public const float Flat = 0.707f;

    private const float LeastResonance = 0.1f;

    // Keeps a silent filter's state out of the denormal range, where arithmetic is many times slower.
    private const float Whisper = 1e-18f;

    private float gain;
    private float damping;
    private float scale;
    private float bandState;
    private float lowState;

    public void Tune(float cutoff, float resonance = Flat)
    {
        gain = MathF.Tan(MathF.PI * Maths.Clamp(cutoff, LowestCutoff, HighestCutoff) / AudioOutput.SampleRate);
        damping = 1 / MathF.Max(resonance, LeastResonance);
        scale = 1 / (1 + gain * (gain + damping));
    }

    /// <summary>Takes the next sample. The band has the input's level at the cutoff, whatever the resonance.</summary>
    public (float Low, float Band, float High) Step(float input)
    {
        float band = scale * (bandState + gain * (input + Whisper - lowState));
        float low = lowState + gain * band;
        bandState = 2 * band - bandState;
        lowState = 2 * low - lowState;
        return (low, band * damping, input - damping * band - low);
    }
}
