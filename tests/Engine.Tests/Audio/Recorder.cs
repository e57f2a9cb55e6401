/*
 * Turns game frames into recordings that tests can measure. Record steps the host, mixes one
 * frame's worth of sound after each step and splits the result into two ears; Recording then
 * derives peak, largest step and pitch, all from the left ear.
 */
namespace Coachline.Engine.Tests.Audio;

/// <summary>Stands in for a sound card: runs frames and keeps what they sounded like.</summary>
public sealed class Recorder(HeadlessHost host) : IDisposable
{
    private readonly AudioOutput output = new() { WaitsForClips = true };

    /// <summary>
    /// With a whole number of cycles, such as 400 Hz for 1 s, the end meets the start and the tone
    /// loops without a click.
    /// </summary>
    public static AudioClip Tone(float hertz, float seconds = 1, float level = 0.5f, int rate = 44100) =>
        new((int)(seconds * rate), rate, 1, () =>
            [.. Enumerable.Range(0, (int)(seconds * rate)).Select(i => level * (float)Math.Sin(Math.Tau * hertz * i / rate))]);

    public void Dispose() => output.Dispose();

    public Recording Record(float seconds, Action? eachFrame = null)
    {
        List<float> heard = [];
        float[] frame = new float[(int)MathF.Round(host.FrameSeconds * AudioOutput.SampleRate) * AudioOutput.Channels];
        for (int frames = (int)MathF.Round(seconds / host.FrameSeconds); frames > 0; frames--)
        {
            eachFrame?.Invoke();
            host.Step();
            output.Mix(frame);
            heard.AddRange(frame);
        }

        // The mix interleaves the channels: even places are left, odd ones right.
        return new Recording([.. heard.Where((_, i) => i % 2 == 0)], [.. heard.Where((_, i) => i % 2 == 1)]);
    }

    /// <summary>Records once every change has settled.</summary>
    public Recording Settled(Action? eachFrame = null)
    {
        Record(0.5f, eachFrame);
        return Record(0.5f, eachFrame);
    }
}

public sealed record Recording(float[] Left, float[] Right)
{
    public float Peak => Left.Max(MathF.Abs);

    public float LargestStep => Left.Zip(Left.Skip(1), (from, to) => MathF.Abs(to - from)).Max();

    /// <summary>
    /// Counts rises through zero, one per cycle: 200 of them in half a second make 400 Hz.
    /// </summary>
    public float Hertz => Left.Zip(Left.Skip(1)).Count(pair => pair is ( < 0, >= 0)) * (float)AudioOutput.SampleRate / Left.Length;
}
