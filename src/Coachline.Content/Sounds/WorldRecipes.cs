/*
 * Fills sound tracks with synthesised rain, a fuel pump, a crowded station and birdsong. Each
 * method takes a Track and writes straight into it: continuous beds go in with Fill, short events
 * with Scatter or Add. The methods share no state and can be called in any order on separate
 * tracks. Where chance is used it comes from track.Random, so adding or reordering a draw alters
 * the sounds drawn after it.
 */
using static Coachline.Content.Sounds.Signal;
using static Coachline.Content.Sounds.Strikes;

namespace Coachline.Content.Sounds;

/// <summary>The weather and the places along the road.</summary>
internal static class WorldRecipes
{
    public static void Rain(Track track)
    {
        var random = track.Random;
        track.Fill(track.Noise().BandPass(2600, 0.5f).LowPass(7000) * track.Gusts(0.15f) * 0.5f + track.Noise().LowPass(350) * 0.9f);
        // Pitch and level are drawn inside the callback, so that each call makes a different drop;
        // drawn outside, they would be the same for all.
        track.Scatter(900, 0, track.Seconds, 0.012f, () => track.Snap(random.Range(1500, 6000), 0.0015f) * random.Range(0.03f, 0.3f));
        track.Scatter(60, 0, track.Seconds, 0.04f, () => Thud(random.Range(350, 900), 0.006f) * random.Range(0.03f, 0.12f));
    }

    public static void FuelPump(Track track)
    {
        var motor = Harmonics(100, 1, 0.6f, 0.3f, 0.2f) * Wobble(12, 0.25f);
        track.Fill(motor * 0.12f + track.Noise().BandPass(750 * Wobble(3, 0.2f), 2).LowPass(3000));
        for (float time = 0; time < track.Seconds; time += 0.25f)
            track.Add(time, 0.03f, track.Snap(2200, 0.002f) * 0.15f);
    }

    /// <summary>A crowd too far off to be understood, its footsteps, and the town behind.</summary>
    public static void Station(Track track)
    {
        const float syllable = 0.24f;
        var random = track.Random;
        track.Scatter(330, 0, track.Seconds, syllable, () =>
        {
            float hertz = random.Range(100, 230);
            // The pitch glides over the syllable: a voice that starts at 200 Hz ends somewhere
            // between 170 and 224 Hz.
            var throat = Pulses(Line((0, hertz), (syllable, hertz * random.Range(0.85f, 1.12f))), sharpness: 8, 1);
            var vowel = throat.BandPass(random.Range(330, 780), 4) + throat.BandPass(random.Range(950, 2100), 6) * 0.8f;
            return vowel.Swell(0.06f, syllable, 0.12f) * random.Range(0.2f, 1);
        });
        track.Scatter(36, 0, track.Seconds, 0.05f, () => track.Snap(random.Range(500, 1300), 0.007f) * random.Range(0.03f, 0.1f));
        track.Reverberate(0.6f, size: 1.3f);
        track.Fill(track.Noise().LowPass(160) * track.Gusts(0.3f) * 1.5f);
    }

    public static void Birdsong(Track track)
    {
        const int phrases = 5;
        var random = track.Random;
        for (int phrase = 0; phrase < phrases; phrase++)
        {
            // Each phrase starts in the first half of its own fifth of the track: in 20 seconds,
            // phrase 2 starts between 8 and 10.
            float start = (phrase + random.Range(0, 0.5f)) * track.Seconds / phrases;
            var (hertz, slide, length) = (random.Range(2400, 4200), random.Range(0.7f, 1.35f), random.Range(0.05f, 0.13f));
            for (int chirps = random.Next(3, 8); chirps > 0; chirps--, start += length * 1.5f)
            {
                // The pitch wanders from chirp to chirp, while the slide bends only the chirp
                // being made.
                hertz *= random.Range(0.93f, 1.06f);
                var whistle = Sine(Line((0, hertz), (length, hertz * slide)) * Wobble(55, 0.02f));
                track.Add(start, length, whistle.Swell(length / 3, length, length / 2) * random.Range(0.5f, 1));
            }
        }

        track.Reverberate(0.12f, size: 1.5f);
    }
}
