using static Coachline.Content.Sounds.Signal;

namespace Coachline.Content.Sounds;

/// <summary>The small sounds that many recipes are made of.</summary>
internal static class Strikes
{
    /// <summary>Something heavy and soft.</summary>
    public static Signal Thud(float hertz, float decay) => Sine(Line((0, hertz * 1.8f), (0.04f, hertz))).Decay(decay, attack: 0.002f);

    /// <summary>Metal, whose overtones are out of tune with one another.</summary>
    public static Signal Clang(float hertz, float decay) =>
        Sine(hertz).Decay(decay) + Sine(hertz * 1.59f).Decay(decay * 0.7f) * 0.6f + Sine(hertz * 2.41f).Decay(decay * 0.5f) * 0.4f;

    /// <summary>A tuned bar.</summary>
    public static Signal Bell(float hertz, float decay) =>
        Sine(hertz).Decay(decay, attack: 0.003f) + Sine(hertz * 2).Decay(decay / 2) * 0.2f + Sine(hertz * 4).Decay(decay / 6) * 0.15f;

    /// <summary>A tick, crack or crunch.</summary>
    public static Signal Snap(this Track track, float hertz, float decay) => track.Noise().BandPass(hertz, 1.5f).Decay(decay, 0.0003f) * 3;

    /// <summary>Compressed air let go, sinking in pitch as the pressure falls.</summary>
    public static Signal Puff(this Track track, float hertz, float decay) =>
        track.Noise().BandPass(Line((0, hertz), (decay * 3, hertz * 0.6f)), 1.2f).LowPass(9000).Decay(decay, attack: 0.015f) * 2;

    /// <summary>A slow, uneven swaying around 1.</summary>
    public static Signal Gusts(this Track track, float depth) =>
        1 + Harmonics(1 / track.Seconds, 0.5f, 0.1f, -0.3f, 0, 0.2f, 0, -0.1f) * depth;
}
