namespace Coachline.Engine.Audio;

// How a source's place in the world colours what the listener hears.
public sealed partial class AudioSource
{
    private const float SpeedOfSound = 343;

    // The Doppler effect is kept within an octave either way. These are the shares of the speed of sound that reach it.
    private const float OctaveUp = -0.5f;
    private const float OctaveDown = 1;

    /// <summary>Anything that closes in or leaves faster than this, in metres a second, has been put there and has not moved.</summary>
    private const float FastestMotion = 90;

    private const float MotionSmoothing = 0.12f;

    /// <summary>How much the far ear loses of a sound that is straight to one side.</summary>
    private const float HeadShadow = 0.7f;

    [NotCopied]
    private float? lastDistance;

    [NotCopied]
    private float recedingSpeed;

    /// <summary>0 is flat, as for music; 1 is wholly at the source's place.</summary>
    public float SpatialBlend { get; set; }

    /// <summary>Within this distance the sound has its full volume; at twice the distance, half of it.</summary>
    public float MinDistance { get; set; } = 1;

    /// <summary>Beyond this distance the sound gets no quieter.</summary>
    public float MaxDistance { get; set; } = 500;

    /// <summary>Whether nothing at all is left of the sound at <see cref="MaxDistance"/>, as suits scenery that is passed by.</summary>
    public bool FadesToSilence { get; set; }

    public float DopplerLevel { get; set; } = 1;

    private void ForgetMotion() => (lastDistance, recedingSpeed) = (null, 0);

    private (Vector2 Stereo, float Doppler) Place(float seconds)
    {
        if (SpatialBlend <= 0 || AudioListener.Ears is not { } ears)
            return (Vector2.One, 1);

        var offset = Transform.Position - ears.Position;
        float distance = offset.Length();
        float near = MathF.Max(MinDistance, 0.01f);
        float loudness = near / MathF.Max(MathF.Min(distance, MaxDistance), near);
        if (FadesToSilence)
            loudness *= 1 - Maths.InverseLerp(MaxDistance / 2, MaxDistance, distance);

        float toTheRight = Vector3.Dot(offset, ears.Right) / MathF.Max(distance, near);
        var balance = Vector2.One - HeadShadow * new Vector2(MathF.Max(toTheRight, 0), MathF.Max(-toTheRight, 0));

        FollowMotion(distance, seconds);
        float shift = Maths.Clamp(recedingSpeed * DopplerLevel * SpatialBlend / SpeedOfSound, OctaveUp, OctaveDown);
        return (Vector2.Lerp(Vector2.One, balance * loudness, Maths.Clamp01(SpatialBlend)), 1 / (1 + shift));
    }

    // Only the distance between source and listener counts, which a shift of the whole world leaves as it was.
    private void FollowMotion(float distance, float seconds)
    {
        float speed = (distance - (lastDistance ?? distance)) / seconds;
        lastDistance = distance;
        if (MathF.Abs(speed) < FastestMotion)
            recedingSpeed = Maths.Lerp(recedingSpeed, speed, seconds / MotionSmoothing);
    }
}
