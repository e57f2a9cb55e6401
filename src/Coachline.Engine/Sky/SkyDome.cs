namespace Coachline.Engine.Sky;

/// <summary>
/// Works out the sun, the moon and the colours of the air from a date, an hour and the weather. It keeps its scene's
/// <see cref="Rendering.Surroundings"/> and its sunlight, both of which it makes itself.
/// </summary>
[StepOrder(-100)]
public sealed partial class SkyDome : Component
{
    private const float Latitude = 45;
    private const float AxialTilt = 23.4f;
    private const float DegreesPerHour = 15;
    private const int SpringEquinox = 80;

    /// <summary>Clocks run on summer time.</summary>
    private const float NoonHour = 13;

    /// <summary>It counts as day once the sun is this many degrees up.</summary>
    private const float DayElevation = 1;

    static SkyDome() => Restart.Resets(() => Instance = null);

    public static SkyDome? Instance { get; private set; }

    public SkyCycle Cycle { get; } = new();

    /// <summary>The bearing of the noon sun, in degrees clockwise from the world's forward axis.</summary>
    public float South { get; set; } = 160;

    public float CloudOpacity { get; set; } = 1;

    public float CloudCoverage { get; set; } = 0.3f;

    public float CloudBrightness { get; set; } = 1;

    public float AtmosphereBrightness { get; set; } = 1;

    /// <summary>From 0 to 1, how far mist has washed out the sky's colours and the sun.</summary>
    public float Fogginess { get; set; }

    /// <summary>From 0 to 1, how far rain or snow has greyed the world.</summary>
    public float Gloom { get; set; }

    /// <summary>From 0 to 1, how far snow has covered the land.</summary>
    public float Snow { get; set; }

    /// <summary>From 0 to 1, how far dust has turned the air ochre.</summary>
    public float Dust { get; set; }

    public bool IsDay => SunElevation > DayElevation;

    public bool IsNight => !IsDay;

    public float SunriseHour => NoonHour - HalfDayHours;

    public float SunsetHour => NoonHour + HalfDayHours;

    public Surroundings Surroundings => Owner.GetOrAdd<Surroundings>();

    private Vector3 ToSun => Towards(Cycle.Hour - NoonHour, Declination);

    private float SunElevation => MathF.Asin(ToSun.Y) * Maths.RadToDeg;

    /// <summary>The sun's angle north of the equator, in radians.</summary>
    private float Declination => AxialTilt * Maths.DegToRad * MathF.Sin((Cycle.DateTime.DayOfYear - SpringEquinox) / 365f * MathF.Tau);

    private float HalfDayHours =>
        MathF.Acos(-MathF.Tan(Latitude * Maths.DegToRad) * MathF.Tan(Declination)) * Maths.RadToDeg / DegreesPerHour;

    protected override void OnCreate() => Instance = this;

    protected override void OnLateFrame() => Paint();

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    /// <summary>The direction of a heavenly body some hours after it stood highest.</summary>
    private Vector3 Towards(float hoursPastHighest, float declination)
    {
        var (west, high) = MathF.SinCos(hoursPastHighest * DegreesPerHour * Maths.DegToRad);
        var (north, level) = MathF.SinCos(declination);
        return Quaternion.Euler(Latitude, South, 0) * new Vector3(west * level, high * level, -north);
    }
}
