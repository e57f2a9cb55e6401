/*
 * Wraps a recipe in a function that a clip can call for its samples. Mono and StereoLoop give it
 * fresh tracks seeded from the name, and Normalised then scales the result to the peak. Renaming a
 * clip therefore changes its random details.
 */
namespace Coachline.Content.Sounds;

/// <summary>Turns recipes into clips that are made when first heard, always the same, and exactly as loud as asked.</summary>
internal static class Synthesiser
{
    private const float TailSeconds = 0.03f;

    public static AudioClip Mono(string name, float seconds, bool loops, float peak, Action<Track> recipe) =>
        Clip(name, seconds, channels: 1, peak, () =>
        {
            var track = new Track(seconds, loops, SeedOf(name));
            recipe(track);
            // Short clips fade over a quarter of their length: 0.02 seconds for one of 0.08.
            if (!loops)
                Track.FadeOut(track.Samples, MathF.Min(TailSeconds, seconds / 4));
            return track.Samples;
        });

    public static AudioClip StereoLoop(string name, float seconds, float peak, Action<Track, Track> recipe) =>
        Clip(name, seconds, channels: 2, peak, () =>
        {
            // The seeds differ by one, so that noise is not the same in both ears.
            var (left, right) = (new Track(seconds, loops: true, SeedOf(name)), new Track(seconds, loops: true, SeedOf(name) + 1));
            recipe(left, right);
            float[] samples = new float[left.Samples.Length * 2];
            for (int i = 0; i < left.Samples.Length; i++)
                (samples[2 * i], samples[2 * i + 1]) = (left.Samples[i], right.Samples[i]);
            return samples;
        });

    private static AudioClip Clip(string name, float seconds, int channels, float peak, Func<float[]> make) =>
        new(Track.FramesIn(seconds), Signal.Rate, channels, () => Normalised(make(), peak)) { Name = name };

    private static float[] Normalised(float[] samples, float peak)
    {
        // Samples from -0.8 to 0.5 with a peak of 0.4 are halved. Stereo channels share one scale,
        // which keeps their balance.
        float scale = peak / MathF.Max(samples.Max(), -samples.Min());
        foreach (ref float sample in samples.AsSpan())
            sample *= scale;
        return samples;
    }

    // A string's own hash code differs from run to run.
    private static int SeedOf(string name) => name.Aggregate(0, (seed, letter) => unchecked(seed * 31 + letter));
}
