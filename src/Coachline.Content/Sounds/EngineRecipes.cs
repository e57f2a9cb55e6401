/*
 * Makes engine sounds from two models: Diesel, driven by firings a second, and Motor, driven by a
 * pitch in hertz. The methods for each running state only choose speed, load and clatter, or a
 * curve of speed for starting and stopping. They return signals, which InCabin can muffle, while
 * Car and Lorry fill a track themselves.
 */
using static Coachline.Content.Sounds.Signal;
using static Coachline.Content.Sounds.Strikes;

namespace Coachline.Content.Sounds;

/// <summary>Engines, each as a signal that the catalogue hears either in the open or through the cabin's floor.</summary>
internal static class EngineRecipes
{
    /// <summary>Firings a second in the loops, played at their own pitch.</summary>
    private const float LoopFirings = 48;

    /// <summary>
    /// 36 firings a second, which is what the loops give at their idling pitch of 0.75. Starting
    /// ends on this rate and stopping begins on it, so the joins don't jump.
    /// </summary>
    private const float IdleFirings = LoopFirings * 0.75f;
    private const float MotorHertz = 220;

    // No two of the six cylinders fire quite alike, which gives a diesel its lope.
    private static readonly float[] Cylinders = [1, 0.78f, 0.92f, 0.7f, 0.97f, 0.83f];

    public static Signal DieselOnLoad(Track track) =>
        Diesel(track, LoopFirings, load: 1, clatter: 0.5f) + track.Noise().BandPass(2300, 25) * 0.5f;

    public static Signal DieselOffLoad(Track track) => Diesel(track, LoopFirings, load: 0.25f, clatter: 0.3f) + Sine(620) * 0.012f;

    public static Signal DieselIdle(Track track) => Diesel(track, LoopFirings, load: 0.1f, clatter: 0.8f);

    /// <summary>The starter turns for half a second, the engine catches and flares, and the loops take over.</summary>
    public static Signal DieselStart(Track track)
    {
        var compressions = Pulses(Line((0, 7), (0.5f, 13)), sharpness: 2, 1);
        // Each compression drags the starter down by up to 22%, so 230 Hz dips to about 179.
        var starter = Buzz(Line((0, 90), (0.15f, 190), (0.55f, 230)) * (1 + compressions * -0.22f), 10).BandPass(900, 0.8f);
        var cranking = (starter * 0.5f + track.Noise().LowPass(260) * compressions * 9).Swell(0.02f, 0.62f, 0.1f);
        // The engine catches at 0.4 s, flares to about 56 firings a second and settles at 36.
        var firings = Line((0.4f, 14), (0.8f, IdleFirings * 1.55f), (1.5f, IdleFirings));
        // Silent until the engine catches, while the starter still turns, then faded to nothing by
        // the clip's end for the loops to take over.
        var running = Diesel(track, firings, load: 0.8f, clatter: 0.8f) * Line((0.4f, 0), (0.55f, 1), (0.95f, 0.8f), (track.Seconds, 0));
        return track.Snap(1400, 0.008f) * 0.4f + cranking + running;
    }

    public static Signal DieselStop(Track track)
    {
        var runningDown = Diesel(track, Line((0, IdleFirings), (0.6f, 15), (1.2f, 5)), load: 0.1f, clatter: 0.6f).Swell(0.01f, 1.25f, 1.1f);
        var airDryer = track.Noise().BandPass(3000, 1.2f) * Line((1.05f, 0), (1.08f, 0.25f), (1.3f, 0.06f), (track.Seconds, 0));
        return runningDown + airDryer;
    }

    public static Signal ElectricOnLoad(Track track) => Motor(track, MotorHertz, load: 1);

    public static Signal ElectricOffLoad(Track track) => Motor(track, MotorHertz, load: 0.3f);

    public static Signal ElectricIdle(Track track) => Harmonics(132, 1, 0.4f, 0.15f) * 0.2f + track.Noise().BandPass(700, 0.7f) * 0.6f;

    /// <summary>
    /// The swell shapes the motor alone, so the contactor's click keeps its full strength at the
    /// start.
    /// </summary>
    public static Signal ElectricStart(Track track) =>
        Contactor(track) + Motor(track, Line((0, 40), (0.9f, MotorHertz * 1.5f)), load: 0.7f).Swell(0.4f, track.Seconds, 1.1f);

    public static Signal ElectricStop(Track track) =>
        Contactor(track) + Motor(track, Line((0, MotorHertz), (1.4f, 30)), load: 0.5f).Swell(0.02f, track.Seconds, 1.6f);

    /// <summary>What is left of a sound after the floor and the seats: the low end, and a trace of the rest.</summary>
    public static Signal InCabin(Signal outside) => outside.LowPass(420) + outside.LowPass(2200) * 0.14f;

    public static void Car(Track track)
    {
        var engine = Harmonics(72, 1, 0.6f, 0.35f, 0.2f, 0.1f) * 0.14f;
        var tyres = track.Noise().BandPass(800, 0.7f).LowPass(2200) * 1.5f + track.Noise().LowPass(220) * 2;
        track.Fill(engine + tyres);
    }

    public static void Lorry(Track track) =>
        track.Fill(Diesel(track, 66, load: 0.6f, clatter: 0.3f) + track.Noise().BandPass(650, 0.7f).LowPass(2000) * 1.6f);

    private static Signal Diesel(Track track, Signal firings, float load, float clatter)
    {
        // Strokes and knocks share rate and cylinders, so they stay in step; the sharper pulses
        // are shorter. At 48 firings a second the pattern of six comes round 8 times a second.
        var strokes = Pulses(firings, sharpness: 3, Cylinders);
        var knocks = Pulses(firings, sharpness: 9, Cylinders);
        // The second set is built on half the firing rate, so at 48 it adds 72, 120 and 168 Hz
        // between the multiples of 48. They give the uneven rumble.
        var block = Harmonics(firings, 0.6f, 0.75f, 0.5f, 0.3f, 0.16f) * 0.3f + Harmonics(firings * 0.5f, 0, 0, 0.1f, 0, 0.08f, 0, 0.05f);
        var pipe = strokes.BandPass(170, 2.5f) * 1.4f + strokes.BandPass(390, 3) * (1 + 2.5f * load);
        // Load opens the exhaust: the cutoff is 505 Hz at a load of 0.1 and 1000 at full load.
        var exhaust = track.Noise().LowPass(450 + 550 * load) * strokes * (3.5f + 2 * load);
        var injectors = (track.Noise().BandPass(1350, 3) + track.Noise().BandPass(2900, 4) * 0.6f) * knocks * (4.5f * clatter);
        var fan = track.Noise().BandPass(900, 0.6f) * 0.12f;
        // The injectors join after Drive, so distortion doesn't blur their ticks.
        return ((block + pipe + exhaust).Drive(0.8f + load) + injectors + fan).HighPass(30).LowPass(6000);
    }

    private static Signal Motor(Track track, Signal hertz, float load)
    {
        // Only the even harmonics grow with load, so a coasting motor sounds plainer as well as
        // quieter.
        var whine = Harmonics(hertz, 0.5f, 0.3f * load, 0.08f, 0.22f * load, 0, 0.08f * load) * Wobble(3, 0.08f);
        var gears = track.Noise().BandPass(hertz * 5, 18) * load;
        return whine * 0.5f + Sine(hertz * 0.5f) * 0.2f + gears + track.Noise().LowPass(320) * 2;
    }

    private static Signal Contactor(Track track) => track.Snap(1500, 0.006f) * 0.7f + Thud(120, 0.03f) * 0.7f;
}
