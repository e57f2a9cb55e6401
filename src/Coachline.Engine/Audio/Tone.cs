namespace Coachline.Engine.Audio;

/// <summary>The filters of one voice. Their cutoffs glide, and while both are wide open they cost nothing.</summary>
internal struct Tone(VoiceSettings settings)
{
    private float lowPassCutoff = settings.LowPassCutoff;
    private float highPassCutoff = settings.HighPassCutoff;
    private (AudioFilter Left, AudioFilter Right) lowPass;
    private (AudioFilter Left, AudioFilter Right) highPass;

    // Once in use a filter stays in use, since taking it out would make the wave jump.
    private bool usesLowPass;
    private bool usesHighPass;

    public void Apply(Span<Vector2> block, VoiceSettings wanted, float glide)
    {
        usesLowPass |= wanted.LowPassCutoff < AudioFilter.HighestCutoff;
        if (usesLowPass)
        {
            lowPassCutoff = Maths.Lerp(lowPassCutoff, wanted.LowPassCutoff, glide);
            lowPass.Left.Tune(lowPassCutoff);
            lowPass.Right.Tune(lowPassCutoff);
            foreach (ref var frame in block)
                frame = new Vector2(lowPass.Left.Step(frame.X).Low, lowPass.Right.Step(frame.Y).Low);
        }

        usesHighPass |= wanted.HighPassCutoff > AudioFilter.LowestCutoff;
        if (usesHighPass)
        {
            highPassCutoff = Maths.Lerp(highPassCutoff, wanted.HighPassCutoff, glide);
            highPass.Left.Tune(highPassCutoff, wanted.Resonance);
            highPass.Right.Tune(highPassCutoff, wanted.Resonance);
            foreach (ref var frame in block)
                frame = new Vector2(highPass.Left.Step(frame.X).High, highPass.Right.Step(frame.Y).High);
        }
    }
}
