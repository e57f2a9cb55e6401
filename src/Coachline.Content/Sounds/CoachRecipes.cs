/*
 * Builds each noise by layering signals on a Track: Fill covers its whole length, Add sets a layer
 * at a time in seconds, and Scatter strews many short ones over a span. Layers add up, so their
 * order matters little, except that Reverberate comes after the sounds it should echo. Doors and
 * hatches share Latch, and the doors share Runner. Where a recipe reads the track's length, its
 * timing stretches with the clip; the other times are fixed.
 */
using static Coachline.Content.Sounds.Signal;
using static Coachline.Content.Sounds.Strikes;

namespace Coachline.Content.Sounds;

/// <summary>Everything on a coach that makes a noise, the engine apart. A recipe's luck differs with the clip's name.</summary>
internal static class CoachRecipes
{
    public static void GearShift(Track track)
    {
        // The clunk follows the puff of air by 0.13 to 0.2 s, so the shift is heard as two events.
        float engaged = track.Random.Range(0.13f, 0.2f);
        track.Add(0, 0.3f, track.Puff(track.Random.Range(2600, 3800), 0.045f) * 0.5f);
        track.Add(engaged, 0.25f, Thud(85, 0.04f) + Clang(track.Random.Range(380, 520), 0.02f) * 0.3f + track.Snap(1200, 0.005f) * 0.3f);
    }

    public static void Crash(Track track)
    {
        var random = track.Random;
        // The noise dulls from 5000 to 500 Hz in 0.4 s, and Drive takes the sum, so thud and noise
        // distort as one blow.
        track.Fill((Thud(52, 0.16f) * 1.3f + track.Noise().LowPass(Line((0, 5000), (0.4f, 500))).Decay(0.16f) * 2.2f).Drive(1.6f));
        // Three kinds of debris follow: a few ringing plates at once, many dry cracks, then faint
        // high tinkles from 0.12 s on. The lambdas draw fresh numbers for each piece.
        track.Scatter(7, 0, 0.18f, 0.8f, () => Clang(random.Range(170, 760), random.Range(0.05f, 0.16f)) * 0.14f);
        track.Scatter(26, 0.01f, 0.4f, 0.08f, () => track.Snap(random.Range(500, 2600), 0.014f) * random.Range(0.1f, 0.45f));
        track.Scatter(24, 0.12f, 1.1f, 0.15f, () => Clang(random.Range(2900, 6200), 0.025f) * random.Range(0.01f, 0.05f));
    }

    public static void AirBrake(Track track)
    {
        // Both puffs hang on this one draw, so they stay related: at 4200 Hz the lower one sits at
        // 1400.
        float hertz = track.Random.Range(3400, 5000);
        track.Fill(track.Snap(900, 0.008f) * 0.3f + track.Puff(hertz, track.Seconds / 5) + track.Puff(hertz / 3, 0.05f) * 0.6f);
    }

    public static void ExhaustFlame(Track track)
    {
        track.Fill(track.Noise().LowPass(380).Swell(0.01f, track.Seconds, 0.4f) * 2);
        track.Scatter(5, 0, 0.3f, 0.2f, () => (Thud(track.Random.Range(70, 120), 0.025f) + track.Snap(900, 0.012f)).Drive(2) * 0.6f);
    }

    /// <summary>Reverse gear is played far below its own pitch, so its whine is made high.</summary>
    public static void Reversing(Track track) =>
        track.Fill(Harmonics(1500, 1, 0.4f, 0.2f) * Wobble(60, 0.3f) + track.Noise().BandPass(2400, 3) * 1.5f);

    public static void Wind(Track track)
    {
        var buffeting = track.Noise().LowPass(300) * 2;
        // One call of Gusts moves the pitch of the rush and another, below, its loudness, so the
        // two need not rise together.
        var rush = track.Noise().BandPass(800 * track.Gusts(0.3f), 0.8f).LowPass(3000);
        track.Fill(buffeting + rush * track.Gusts(0.25f));
    }

    public static void Retarder(Track track)
    {
        // The wobble shifts the pitch by about 1 Hz, enough to keep the tone from sounding
        // electronic.
        var rotor = Harmonics(310 * Wobble(1, 0.004f), 1, 0.5f, 0.3f, 0.1f) * 0.2f;
        var oil = track.Noise().BandPass(930, 5) * 2 + track.Noise().LowPass(400);
        track.Fill(rotor + oil);
    }

    public static void Turbo(Track track)
    {
        // So narrow a band lets little of the noise through, hence the factor of 5; the faint sine
        // holds the pitch steady in its middle.
        var whistle = track.Noise().BandPass(3100, 45) * 5 + Sine(3100) * 0.05f;
        var intake = track.Noise().BandPass(2000, 0.8f).LowPass(6000) * 0.4f;
        track.Fill(whistle + intake);
    }

    public static void Nitrous(Track track)
    {
        var jet = track.Noise().BandPass(3600, 0.8f).LowPass(8000);
        track.Fill(jet + track.Noise().LowPass(250) * 2);
    }

    /// <summary>A relay pulling in and, more softly, letting go.</summary>
    public static void Indicator(Track track)
    {
        track.Add(0, 0.06f, track.Snap(2600, 0.002f) + Clang(1450, 0.006f) * 0.5f + Thud(330, 0.008f) * 0.3f);
        // Lower and at 0.55 of the level, so that the two clicks can be told apart.
        track.Add(0.25f, 0.05f, (track.Snap(1700, 0.002f) + Clang(980, 0.006f) * 0.5f) * 0.55f);
    }

    /// <summary>Reeds that blow together; each comes up to its pitch as the pressure builds.</summary>
    public static Action<Track> Horn(params float[] reeds) => track =>
    {
        foreach (float hertz in reeds)
        {
            // Starts 7% flat and is in tune after 0.05 s: a reed of 400 Hz begins at 372.
            var reed = Buzz(Line((0, hertz * 0.93f), (0.05f, hertz)), 14);
            // The reeds end 0.2 s before the clip does, which leaves room for the echo added after
            // the loop.
            track.Fill((reed.LowPass(3200) * 0.6f + reed.BandPass(hertz * 5, 2)).Swell(0.02f, track.Seconds - 0.2f, 0.07f));
        }

        track.Reverberate(0.05f, size: 0.5f);
    };

    public static void SkidAsphalt(Track track)
    {
        // Slow noise added to the frequency makes the squeal's pitch jitter, while Gusts lets it
        // drift.
        var squeal = Harmonics(760 * track.Gusts(0.05f) + track.Noise().LowPass(30) * 900, 1, 0.45f, 0.2f) * Wobble(23, 0.25f);
        track.Fill(squeal * 0.2f + track.Noise().BandPass(1080, 14) * 3 + track.Noise().BandPass(500, 0.7f).LowPass(2500) * 0.9f);
    }

    public static void SkidGrass(Track track)
    {
        var soil = track.Noise().LowPass(240) * Wobble(9, 0.4f) * 4;
        var stalks = track.Noise().BandPass(2200, 0.7f).LowPass(5000) * track.Gusts(0.5f) * 0.5f;
        track.Fill(soil + stalks);
    }

    public static void SkidGravel(Track track)
    {
        var random = track.Random;
        track.Fill(track.Noise().LowPass(300) * 3);
        // The count is fixed, so the length sets the density: 900 stones in 3 s are 300 a second,
        // and a longer clip sounds thinner.
        track.Scatter(900, 0, track.Seconds, 0.02f, () => track.Snap(random.Range(700, 3600), 0.003f) * random.Range(0.05f, 0.4f));
    }

    public static void DoorOpen(Track track)
    {
        track.Add(0, 0.2f, Latch(track));
        track.Add(0.04f, 1.2f, track.Puff(4200, 0.24f) * 0.8f);
        track.Add(0.2f, 1.2f, Runner(track, 1.2f));
        // The stop is hit at 1.35 s, just before the runner dies away at 1.4 s. Change one and the
        // other has to move with it.
        track.Add(1.35f, 0.3f, Thud(90, 0.05f) * 0.45f);
    }

    public static void DoorClose(Track track)
    {
        track.Add(0, 0.9f, track.Puff(3400, 0.17f) * 0.6f);
        track.Add(0.1f, 1.2f, Runner(track, 1.2f));
        track.Add(1.25f, 0.35f, Thud(68, 0.07f) + Latch(track) * 0.6f);
        track.Add(1.38f, 0.3f, track.Puff(5000, 0.05f) * 0.3f);
    }

    public static void HatchOpen(Track track)
    {
        track.Add(0, 0.3f, Latch(track) + Clang(240, 0.05f) * 0.2f);
        // The band climbs as the hatch rises; HatchClose lets it fall instead.
        track.Add(0.12f, 1.1f, track.Noise().BandPass(Line((0, 900), (1.1f, 1900)), 3).Swell(0.3f, 1.1f, 0.5f) * 0.6f);
        track.Add(1.15f, 0.25f, Thud(110, 0.04f) * 0.3f);
    }

    public static void HatchClose(Track track)
    {
        track.Add(0, 0.95f, track.Noise().BandPass(Line((0, 1800), (0.95f, 800)), 3).Swell(0.3f, 0.95f, 0.2f) * 0.5f);
        track.Add(0.9f, 0.5f, Thud(64, 0.08f) + Clang(190, 0.08f) * 0.3f + Latch(track) * 0.7f);
    }

    /// <summary>One sweep up the glass and one back.</summary>
    public static void Wipers(Track track)
    {
        float sweep = track.Seconds / 2;
        foreach (var (start, hertz) in new[] { (0, 1300f), (sweep, 1000f) })
        {
            // The pitch follows the blade's speed, highest in mid-sweep: 780, 1300 and 780 Hz on
            // the way up. In a clip of 2 s the thuds at the turns come at 0.95 and 1.95 s.
            var rubber = track.Noise().BandPass(Line((0, hertz * 0.6f), (sweep / 2, hertz), (sweep, hertz * 0.6f)), 2).LowPass(4000);
            track.Add(start, sweep, (rubber + Harmonics(hertz / 10, 1, 0.5f, 0.3f) * 0.04f).Swell(sweep * 0.4f, sweep, sweep * 0.45f));
            track.Add(start + sweep * 0.95f, 0.15f, Thud(105, 0.025f) * 0.3f);
        }
    }

    public static void ParkingBeep(Track track) => track.Fill(Harmonics(1320, 1, 0, 0.12f).Swell(0.004f, track.Seconds, 0.015f));

    public static void Climate(Track track)
    {
        var air = track.Noise().LowPass(500) * 2 + track.Noise().BandPass(1600, 0.6f).LowPass(4000) * 0.45f;
        var blower = Harmonics(118, 1, 0.3f) * 0.03f;
        track.Fill(air + blower);
    }

    private static Signal Latch(Track track) => track.Snap(1900, 0.006f) * 0.5f + Clang(620, 0.018f) * 0.25f + Thud(140, 0.02f) * 0.4f;

    /// <summary>
    /// Rise and fall are shares of the length: 1.2 s gives 0.4 s to get going and 0.3 s to stop.
    /// </summary>
    private static Signal Runner(Track track, float seconds) =>
        (track.Noise().BandPass(330, 2) * Wobble(17, 0.3f)).Swell(seconds / 3, seconds, seconds / 4) * 1.2f;
}
