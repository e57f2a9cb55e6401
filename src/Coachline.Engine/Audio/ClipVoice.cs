/*
 * Keeps two places in a clip: Time, in seconds, follows the game's frames, and position, in clip
 * frames, follows the mixing thread. Cue sets position from Time when the voice joins an output;
 * from then on each moves by itself. Read interpolates at position, and Skip passes over frames
 * unheard.
 */
namespace Coachline.Engine.Audio;

/// <summary>A voice that plays a clip, once or round and round.</summary>
internal sealed class ClipVoice : Voice
{
    private readonly AudioClip clip;
    private readonly double framesPerOutputFrame;
    private double position;

    public ClipVoice(AudioClip clip, float startTime)
    {
        this.clip = clip;
        framesPerOutputFrame = (double)clip.SampleRate / AudioOutput.SampleRate;
        Time = startTime;
        clip.Prepare();
    }

    protected override bool StartsClean => Time == 0 && !Loops;

    public override bool Advance(double seconds)
    {
        Time += seconds;
        if (Loops)
            Time %= clip.Length;
        return Time < clip.Length;
    }

    protected override void Cue() => position = Time * clip.SampleRate;

    protected override bool Skip(double frames)
    {
        position += frames * framesPerOutputFrame;
        if (Loops)
            position %= clip.Frames;
        return position < clip.Frames;
    }

    protected override bool Read(Span<Vector2> block, float fromSpeed, float toSpeed, bool waits)
    {
        if (!waits && !clip.IsReady)
        {
            // The position stays put, so a late clip still begins where it was cued, and true
            // keeps the voice in the mix.
            block.Clear();
            return true;
        }

        float[] samples = clip.Samples;
        float speedStep = (toSpeed - fromSpeed) / block.Length;
        for (int i = 0; i < block.Length; i++)
        {
            int at = (int)position;
            var (before, from) = (FrameAt(samples, at - 1), FrameAt(samples, at));
            block[i] = Interpolate(before, from, FrameAt(samples, at + 1), FrameAt(samples, at + 2), (float)(position - at));
            position += (fromSpeed + speedStep * i) * framesPerOutputFrame;
        }

        // Moves nothing, but wraps a loop's position and tells whether the end is reached.
        return Skip(0);
    }

    private Vector2 FrameAt(float[] samples, int frame)
    {
        if (frame < 0 || frame >= clip.Frames)
        {
            if (!Loops)
                return Vector2.Zero;
            // Adding the length first keeps the remainder from being negative: of 100 frames, -1
            // becomes 99 and 101 becomes 1.
            frame = (frame + clip.Frames) % clip.Frames;
        }

        int first = frame * clip.Channels;
        return new Vector2(samples[first], samples[clip.Channels > 1 ? first + 1 : first]);
    }
}
