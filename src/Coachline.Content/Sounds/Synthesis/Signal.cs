namespace Coachline.Content.Sounds;

/// <summary>
/// A value that changes with time: a wave, an envelope or a pitch. Signals are combined like numbers and then read once, sample by
/// sample, from time 0.
/// </summary>
internal sealed class Signal(Func<double, float> next)
{
    public const int Rate = AudioOutput.SampleRate;

    private double lastTime = -1;
    private float lastValue;

    public static implicit operator Signal(float constant) => new(_ => constant);

    public static Signal operator +(Signal a, Signal b) => new(time => a.At(time) + b.At(time));

    public static Signal operator *(Signal a, Signal b) => new(time => a.At(time) * b.At(time));

    public static Signal Sine(Signal hertz) => Cycles(hertz).Map(SineOfCycles);

    /// <summary>A sine whose phase is bent by another signal, which gives it overtones.</summary>
    public static Signal Bent(float hertz, Signal bend) => new(time => SineOfCycles(time * hertz + bend.At(time) / MathF.Tau));

    /// <summary>A tone from the strengths of its first, second and further harmonics.</summary>
    public static Signal Harmonics(Signal hertz, params float[] strengths) => Cycles(hertz).Map(cycles =>
    {
        float sum = 0;
        for (int i = 0; i < strengths.Length; i++)
            sum += strengths[i] * SineOfCycles(cycles * (i + 1));
        return sum;
    });

    /// <summary>A bright, reedy tone.</summary>
    public static Signal Buzz(Signal hertz, int harmonics) =>
        Harmonics(hertz, [.. Enumerable.Range(1, harmonics).Select(order => 1f / order)]);

    /// <summary>A row of beats that each jump up and die away within their cycle. The strengths are taken in turn.</summary>
    public static Signal Pulses(Signal hertz, float sharpness, params float[] strengths) => Cycles(hertz).Map(cycles =>
    {
        const float rise = 0.03f;
        float within = (float)(cycles % 1);
        return strengths[(int)cycles % strengths.Length] * MathF.Min(within / rise, 1) * MathF.Exp(-within * sharpness) * (1 - within);
    });

    /// <summary>Straight lines through points in time, level before the first and after the last.</summary>
    public static Signal Line(params (float Time, float Value)[] points) => new(time =>
    {
        for (int i = 1; i < points.Length; i++)
        {
            var (from, to) = (points[i - 1], points[i]);
            if (time < to.Time)
                return Maths.Lerp(from.Value, to.Value, Maths.InverseLerp(from.Time, to.Time, (float)time));
        }

        return points[^1].Value;
    });

    /// <summary>Swings around 1 by <paramref name="depth"/>.</summary>
    public static Signal Wobble(float hertz, float depth) => 1 + Sine(hertz) * depth;

    /// <summary>The value at a time. Asking twice is harmless, so one signal may feed several others.</summary>
    public float At(double time)
    {
        if (time != lastTime)
            (lastTime, lastValue) = (time, next(time));
        return lastValue;
    }

    /// <summary>Struck: rises at once and falls to about a third in <paramref name="seconds"/>.</summary>
    public Signal Decay(float seconds, float attack = 0.001f) =>
        new(time => At(time) * MathF.Min((float)time / attack, 1) * MathF.Exp((float)-time / seconds));

    /// <summary>Held: rises, stays, and has died away at <paramref name="end"/>.</summary>
    public Signal Swell(float attack, float end, float release) => this * Line((0, 0), (attack, 1), (end - release, 1), (end, 0));

    public Signal LowPass(Signal hertz) => Filtered(hertz, AudioFilter.Flat, bands => bands.Low);

    public Signal HighPass(Signal hertz) => Filtered(hertz, AudioFilter.Flat, bands => bands.High);

    public Signal BandPass(Signal hertz, float resonance = 1) => Filtered(hertz, resonance, bands => bands.Band);

    /// <summary>Rounds off the peaks, as an overdriven thing does.</summary>
    public Signal Drive(float amount) => new(time => MathF.Tanh(At(time) * amount));

    private static float SineOfCycles(double cycles) => MathF.Sin((float)(cycles - Math.Floor(cycles)) * MathF.Tau);

    private static Phase Cycles(Signal hertz) => new(hertz);

    private Signal Filtered(Signal hertz, float resonance, Func<(float Low, float Band, float High), float> pick)
    {
        var filter = default(AudioFilter);
        float tunedTo = 0;
        return new Signal(time =>
        {
            if (hertz.At(time) != tunedTo)
                filter.Tune(tunedTo = hertz.At(time), resonance);
            return pick(filter.Step(At(time)));
        });
    }

    /// <summary>Counts the cycles of a frequency that may change.</summary>
    private sealed class Phase(Signal hertz)
    {
        private double cycles;

        public Signal Map(Func<double, float> shape) => new(time => shape(cycles += hertz.At(time) / (double)Rate));
    }
}
