/*
 * Measures the samples of all registered sounds and spoken lines for loudness, offset and clean
 * edges. The host registers the sound content first, which lets the tests load clips and line sets
 * through Resources.
 */
using Coachline.Content.Sounds;

namespace Coachline.Game.Tests.Sounds;

public sealed class SoundTests : IDisposable
{
    private readonly HeadlessHost host = new(new HeadlessOptions { RegisterContent = Sound.Register });

    public void Dispose() => host.Dispose();

    [Fact]
    public void Every_sound_is_audible_and_neither_clips_nor_clicks()
    {
        Parallel.ForEach(Sound.All, clip => _ = clip.Samples);

        Assert.All(Sound.All, clip =>
        {
            Assert.Same(clip, Resources.Load<AudioClip>($"Sounds/{clip.Name}"));
            // The lower bound catches silence and the upper one clipping; the average below
            // catches a wave that sits off centre.
            Assert.InRange(clip.Samples.Max(MathF.Abs), 0.1f, 0.95f);
            Assert.InRange(clip.Samples.Average(), -0.01f, 0.01f);

            // Channels are interleaved, so every Channels-th sample belongs to the left one.
            float[] left = [.. clip.Samples.Where((_, i) => i % clip.Channels == 0)];
            // A loop may bend at its seam no more than it does near its ends, while other clips
            // must start and end close to zero.
            if (Sound.IsLoop(clip))
                Assert.InRange(Bend(left[^1], left[0], left[1]), 0, SharpestBend([.. left[^2000..]]) + SharpestBend([.. left[..2000]]));
            else
                Assert.InRange(MathF.Abs(left[0]) + MathF.Abs(left[^1]), 0, 0.01f);
        });
    }

    [Theory]
    [InlineData("ENGLISH")]
    [InlineData("TURKISH")]
    public void Every_line_is_spoken(string language)
    {
        Asset[] sets =
            [Resources.Require<Mo_SoundMiniMap>($"Sounds/MiniMap-{language}"), Resources.Require<Mo_SoundInfo>($"Sounds/Info-{language}")];
        // Reads the public fields by reflection, so a newly added line is covered too and one left
        // unset fails as null.
        var lines = sets.SelectMany(set => set.GetType().GetFields().Select(field => (AudioClip?)field.GetValue(set)));

        Assert.NotEmpty(Sound.Remarks(language));
        Assert.All(lines.Concat(Sound.Remarks(language)), line =>
        {
            Assert.NotNull(line);
            Assert.InRange(line.Length, 0.5f, 12);
            Assert.InRange(line.Samples.Max(MathF.Abs), 0.3f, 0.95f);
        });
    }

    /// <summary>
    /// Zero for three samples on a straight line; 0, 1, 0 gives 2.
    /// </summary>
    private static float Bend(float before, float at, float after) => MathF.Abs(before - 2 * at + after);

    private static float SharpestBend(float[] wave) =>
        Enumerable.Range(1, wave.Length - 2).Max(i => Bend(wave[i - 1], wave[i], wave[i + 1]));
}
