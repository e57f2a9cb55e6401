namespace Coachline.Engine.Audio;

/// <summary>A voice that plays a feed. When the feed runs dry it falls silent until a lead has built up again.</summary>
internal sealed class FeedVoice(AudioFeed feed) : Voice
{
    /// <summary>The frames around the playing place that interpolation looks at.</summary>
    private const int Window = 4;

    /// <summary>What is left of the last frame after each frame of a gap, so that running dry does not click.</summary>
    private const float DieAway = 0.99f;

    private readonly double framesPerOutputFrame = (double)feed.SampleRate / AudioOutput.SampleRate;
    private double fraction;
    private bool flowing;
    private Vector2 last;

    private bool IsOver => feed.IsComplete && feed.Waiting < Window;

    public override bool Advance(double seconds)
    {
        Time += seconds;

        // With no device to drain it, the frames do, so that whoever fills the feed keeps its pace.
        if (AudioOutput.Current is null)
            Skip(seconds * AudioOutput.SampleRate);
        return !IsOver;
    }

    protected override bool Skip(double frames)
    {
        fraction += frames * framesPerOutputFrame;
        int whole = (int)fraction;
        fraction -= whole;
        feed.Discard(whole);
        return !IsOver;
    }

    protected override bool Read(Span<Vector2> block, float fromSpeed, float toSpeed, bool waits)
    {
        flowing |= feed.HasLead;
        foreach (ref var frame in block)
        {
            flowing &= feed.Waiting >= Window;
            frame = last = flowing ? Interpolate(feed[0], feed[1], feed[2], feed[3], (float)fraction) : last * DieAway;
            if (flowing)
                Skip(toSpeed);
        }

        return !IsOver;
    }
}
