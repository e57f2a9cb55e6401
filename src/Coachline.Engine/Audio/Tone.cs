/*
 * Blends the dry sound with a low-passed or high-passed copy of it. Apply carries the cutoff, the
 * share and both filters' state from block to block, so it must run on the stored struct, not on a
 * copy.
 */
namespace Coachline.Engine.Audio;

/// <summary>One filter of a voice. It glides and fades so as not to click, and while unused it costs nothing.</summary>
internal struct Tone(bool passesHigh, float cutoff)
{
    /// <summary>
    /// A full fade takes 48000 / 100 = 480 frames, a hundredth of a second.
    /// </summary>
    private const float FadeStep = 100f / AudioOutput.SampleRate;

    private readonly float wideOpen = passesHigh ? AudioFilter.LowestCutoff : AudioFilter.HighestCutoff;
    private float filteredShare = cutoff is > AudioFilter.LowestCutoff and < AudioFilter.HighestCutoff ? 1 : 0;
    private AudioFilter left;
    private AudioFilter right;

    public void Apply(Span<Vector2> block, float wantedCutoff, float resonance, float glide)
    {
        bool wanted = wantedCutoff != wideOpen;
        if (!wanted && filteredShare == 0)
            return;

        // While nothing filtered is heard the cutoff can jump; during a fade-out it stays where it
        // was.
        if (wanted)
            cutoff = filteredShare == 0 ? wantedCutoff : Maths.Lerp(cutoff, wantedCutoff, glide);
        left.Tune(cutoff, resonance);
        right.Tune(cutoff, resonance);
        foreach (ref var frame in block)
        {
            var (inLeft, inRight) = (left.Step(frame.X), right.Step(frame.Y));
            var filtered = passesHigh ? new Vector2(inLeft.High, inRight.High) : new Vector2(inLeft.Low, inRight.Low);
            filteredShare = Maths.MoveTowards(filteredShare, wanted ? 1 : 0, FadeStep);
            frame = Vector2.Lerp(frame, filtered, filteredShare);
        }
    }
}
