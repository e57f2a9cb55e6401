namespace Coachline.Engine.Audio;

/// <summary>
/// One sound on its way to the output. The main thread says how it should sound; the mixing thread glides there, so that no change
/// clicks. They share no lock: settings read halfway through a change are right again a block later.
/// </summary>
internal abstract class Voice
{
    /// <summary>The part of the way to the wanted settings that one block covers.</summary>
    private const float Glide = 0.2f;

    private const float Inaudible = 1e-4f;

    /// <summary>Slower than this a sound is only a thump, so it is faded out instead.</summary>
    private const float SlowestSpeed = 0.02f;

    private AudioOutput? output;
    private VoiceSettings wanted;
    private volatile bool released;
    private Vector2 gain;
    private float speed = 1;
    private Tone lowPass;
    private Tone highPass;

    public float Volume { get; init; } = 1;

    public bool Loops { get; set; }

    /// <summary>The seconds played, by the frames' clock.</summary>
    public double Time { get; protected set; }

    /// <summary>Whether the sound begins with its own attack, which fading in would blunt.</summary>
    protected virtual bool StartsClean => false;

    public void Release() => released = true;

    public void Direct(AudioOutput to, VoiceSettings settings)
    {
        if (!settings.IsFinite)
            return;

        bool stands = settings.Speed < SlowestSpeed;
        wanted = settings with { Gain = stands ? Vector2.Zero : settings.Gain * Volume, Speed = stands ? 0 : settings.Speed };
        if (output == to)
            return;

        output = to;
        gain = StartsClean ? wanted.Gain : Vector2.Zero;
        speed = stands ? speed : wanted.Speed;
        lowPass = new Tone(passesHigh: false, wanted.LowPassCutoff);
        highPass = new Tone(passesHigh: true, wanted.HighPassCutoff);
        Cue();
        to.Add(this);
    }

    /// <summary>Moves the frames' clock on; false once the sound is over.</summary>
    public abstract bool Advance(double seconds);

    /// <summary>Adds a block to the mix, on the mixing thread; false once there is nothing more to come.</summary>
    public bool MixInto(Span<Vector2> mix, Span<Vector2> scratch, bool waits)
    {
        var settings = wanted;
        var (fromGain, fromSpeed) = (gain, speed);
        gain = Vector2.Lerp(gain, released ? Vector2.Zero : settings.Gain, Glide);
        if (settings.Speed > 0)
            speed = Maths.Lerp(speed, settings.Speed, Glide);

        if (MathF.Max(fromGain.Length(), gain.Length()) < Inaudible)
        {
            gain = Vector2.Zero;
            return !released && (settings.Speed == 0 || Skip(mix.Length * speed));
        }

        bool goesOn = Read(scratch, fromSpeed, speed, waits);
        lowPass.Apply(scratch, settings.LowPassCutoff, AudioFilter.Flat, Glide);
        highPass.Apply(scratch, settings.HighPassCutoff, settings.Resonance, Glide);
        var gainStep = (gain - fromGain) / mix.Length;
        for (int i = 0; i < mix.Length; i++)
            mix[i] += scratch[i] * (fromGain + gainStep * i);
        return goesOn;
    }

    /// <summary>A smooth curve through four frames, at <paramref name="t"/> of the way from the second to the third.</summary>
    protected static Vector2 Interpolate(Vector2 before, Vector2 from, Vector2 to, Vector2 after, float t)
    {
        var cubic = 3 * (from - to) + after - before;
        var square = 2 * before - 5 * from + 4 * to - after;
        return from + 0.5f * t * (to - before + t * (square + t * cubic));
    }

    /// <summary>Puts the mixing thread's place where the frames' clock is.</summary>
    protected virtual void Cue() { }

    /// <summary>Fills a block at the output's rate while the speed moves evenly; false at the sound's end.</summary>
    protected abstract bool Read(Span<Vector2> block, float fromSpeed, float toSpeed, bool waits);

    /// <summary>Passes over that many frames of output unheard; false at the sound's end.</summary>
    protected abstract bool Skip(double frames);
}
