/*
 * Makes short cues, mostly by setting notes or knocks at fixed times on a Track. Tuned cues name
 * their notes and play them through Bell, Brass or Harmonics. Where there is an echo it is added
 * last, since it works on what the track already holds.
 */
using static Coachline.Content.Sounds.Signal;
using static Coachline.Content.Sounds.Strikes;

namespace Coachline.Content.Sounds;

/// <summary>The sounds of buttons, money and success. The tuned ones are in the key of the menu's music.</summary>
internal static class InterfaceRecipes
{
    public static void Click(Track track) =>
        track.Fill(Sine(Line((0, 1250), (0.02f, 780))).Decay(0.014f) + track.Snap(3200, 0.002f) * 0.25f);

    public static void Cash(Track track)
    {
        track.Add(0, 0.1f, track.Snap(1800, 0.012f) * 0.5f + Thud(180, 0.02f) * 0.4f);
        track.Scatter(9, 0.02f, 0.3f, 0.2f, () => Clang(track.Random.Range(3300, 5200), 0.035f) * 0.1f);
        track.Add(0.04f, 0.5f, Bell(Pitch.Of("G6"), 0.09f) * 0.6f);
        // The second bell enters 0.09 s after the first and a fourth higher, while the first still
        // rings.
        track.Add(0.13f, 0.75f, Bell(Pitch.Of("C7"), 0.16f) * 0.7f);
    }

    public static void Warning(Track track)
    {
        foreach (var (start, note) in new[] { (0f, "A5"), (0.16f, "F5"), (0.4f, "A5"), (0.56f, "F5") })
            track.Add(start, 0.4f, Harmonics(Pitch.Of(note), 1, 0.15f, 0.2f).Decay(0.09f, attack: 0.006f));
    }

    public static void Claps(Track track)
    {
        const int people = 26;
        var random = track.Random;
        for (int person = 0; person < people; person++)
        {
            // Each person's clap is rendered once and then placed again and again, so a pair of
            // hands keeps its own sound and only loudness and timing vary.
            float[] clap = Track.Render(0.06f, track.Snap(random.Range(750, 2300), random.Range(0.006f, 0.011f)).LowPass(6000));
            // Clapping stops between 1.5 s and 0.6 s before the end, so the applause thins out;
            // the clip has to be longer than 2.1 s for that range to hold.
            var (pace, nearness, last) = (random.Range(0.19f, 0.3f), random.Range(0.25f, 1), random.Range(1.5f, track.Seconds - 0.6f));
            // A pace of 0.25 s gives gaps of 0.225 to 0.275 s, which keeps the crowd from falling
            // into step.
            for (float time = random.Range(0, 0.4f); time < last; time += pace * random.Range(0.9f, 1.1f))
                track.Add(time, clap, nearness * random.Range(0.7f, 1));
        }

        track.Reverberate(0.25f, size: 0.6f);
    }

    public static void Fireworks(Track track)
    {
        const float climb = 0.45f;
        foreach (var (launch, size) in new[] { (0f, 1f), (0.6f, 0.7f), (1.05f, 0.9f) })
        {
            // The bursts come at 0.45, 1.05 and 1.5 s, the second just as the third rocket leaves.
            float burst = launch + climb;
            track.Add(launch, climb, Sine(Line((0, 900), (climb, 2400 * size))).Swell(0.1f, climb, 0.2f) * 0.06f);
            track.Add(burst, 1.2f, (Thud(62, 0.14f) + track.Noise().LowPass(Line((0, 5000), (0.25f, 400))).Decay(0.2f) * 1.6f) * size);
            track.Scatter(40, burst + 0.2f, burst + 1.1f, 0.02f, () => track.Snap(3800, 0.002f) * track.Random.Range(0.05f, 0.25f));
        }

        track.Reverberate(0.2f, size: 1.4f);
    }

    public static void Eat(Track track)
    {
        foreach (var (start, strength) in new[] { (0f, 1f), (0.3f, 0.6f), (0.56f, 0.45f) })
        {
            track.Add(start, 0.15f, Thud(130, 0.03f) * (strength * 0.5f));
            // Strength lowers the pitch along with the level, so the last bite, at 0.45, crackles
            // between 405 and 1890 Hz.
            track.Scatter(22, start, start + 0.13f, 0.04f, () => track.Snap(track.Random.Range(900, 4200) * strength, 0.005f) * strength);
        }
    }

    public static void Celebration(Track track)
    {
        const float step = 0.11f;
        string[] run = ["G4", "C5", "E5", "G5"];
        for (int i = 0; i < run.Length; i++)
            track.Add(i * step, 0.2f, Brass(run[i], 0.2f));
        // The chord enters at 4 × 0.11 = 0.44 s, right after the run. A longer run would delay it,
        // but not the sparkles, whose start is fixed.
        foreach (string note in new[] { "C4", "G4", "E5", "G5", "C6" })
            track.Add(run.Length * step, 1.1f, Brass(note, 1.1f) * 0.55f);

        string[] sparkles = ["C7", "E7", "G6", "G7"];
        track.Scatter(10, 0.45f, 1.4f, 0.5f, () => Bell(Pitch.Of(track.Random.Pick(sparkles)), 0.1f) * 0.2f);
        track.Reverberate(0.2f);
    }

    public static void Star(Track track)
    {
        string[] notes = ["C6", "G6", "C7"];
        for (int i = 0; i < notes.Length; i++)
            track.Add(i * 0.05f, 0.7f, Bell(Pitch.Of(notes[i]), 0.14f));
        track.Reverberate(0.15f);
    }

    public static void Chime(Track track)
    {
        track.Add(0, 1.2f, Bell(Pitch.Of("E5"), 0.3f));
        track.Add(0.35f, 1.25f, Bell(Pitch.Of("C5"), 0.3f));
    }

    public static void RadioTuning(Track track)
    {
        // The whistle stays within 400 to 1800 Hz, and its sweeps repeat every 2 s.
        var whistle = Sine(1100 + Sine(0.5f) * 500 + Sine(1.5f) * 200) * Wobble(1, 0.9f);
        track.Fill(track.Noise().BandPass(1900 + Sine(1) * 700, 0.9f).LowPass(5000) * track.Gusts(0.5f) + whistle * 0.03f);
    }

    /// <summary>
    /// The filter snaps open in 0.05 s and closes slowly, as a blown note does. The length given
    /// here should match the one given to Add, or the note is cut before it fades.
    /// </summary>
    private static Signal Brass(string note, float seconds) =>
        Buzz(Pitch.Of(note) * Wobble(5.5f, 0.003f), 8)
            .LowPass(Line((0, 900), (0.05f, 4200), (seconds, 1500)))
            .Swell(0.02f, seconds, seconds / 2);
}
