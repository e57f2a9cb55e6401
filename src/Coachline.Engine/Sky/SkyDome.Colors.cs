namespace Coachline.Engine.Sky;

public sealed partial class SkyDome
{
    /// <summary>The sun hands its light over to the moon at this elevation, where both have faded to nothing.</summary>
    private const float HandOverElevation = -2.5f;

    /// <summary>Light never comes in flatter than this, or shadows would run the length of the world.</summary>
    private const float LowestLight = 0.24f;

    private const float MoonIntensity = 0.09f;

    private static readonly Color Moonlight = new(0.7f, 0.8f, 1);
    private static readonly Color DustTint = new(1.06f, 0.97f, 0.83f);

    [NotCopied]
    private Light? light;

    /// <summary>How much of the blue has gone out of the sky.</summary>
    private float Greyness =>
        MathF.Max(MathF.Max(Gloom, Maths.SmoothStep(0.55f, 1, CloudCoverage) * CloudOpacity * 0.85f), Maths.SmoothStep(0, 0.7f, Fogginess));

    private static Color Greyed(Color color, float share)
    {
        float level = color.R * 0.3f + color.G * 0.55f + color.B * 0.15f;

        // A dark sky stays blue in any weather.
        return Color.Lerp(color, new Color(level * 0.96f, level, level * 1.06f), share * Maths.Lerp(0.35f, 0.92f, level * 2));
    }

    private void Paint()
    {
        var air = Surroundings;
        var clear = SkyPalette.At(SunElevation);
        float grey = Greyness;

        // A storm darkens the day. The night is as dark as it can be and still be driven in.
        float brightness =
            Maths.Lerp(1, MathF.Pow(AtmosphereBrightness, 0.25f) * (1 - 0.1f * Gloom), Maths.SmoothStep(-6, 12, SunElevation));
        var tint = Color.Lerp(Color.White, DustTint, Dust).Shaded(brightness);

        air.ToSun = ToSun;
        air.ToMoon = Towards(Cycle.Hour - NoonHour - 11.5f, -Declination);
        air.Horizon = Greyed(clear.Horizon, grey) * tint.Shaded(1 - 0.06f * grey);
        air.Zenith = Greyed(Color.Lerp(clear.Zenith, clear.Horizon, grey * 0.5f), grey) * tint;
        air.SunGlow = clear.Glow.Shaded(1 - 0.6f * grey);
        air.SunDisc = clear.Sun.Shaded(2.2f * (1 - grey));
        (air.Wetness, air.SnowCover) = (Gloom, Snow);
        air.Stars = Maths.SmoothStep(-3, -10, SunElevation) * (1 - grey);

        // What the clouds take from the sun they partly give back from all sides.
        air.SkyLight = Greyed(clear.SkyLight, grey) * tint.Shaded(1 + 0.22f * grey);
        air.GroundLight = Greyed(clear.GroundLight, grey) * tint.Shaded(1 + 0.05f * grey);

        float cloudBrightness = MathF.Pow(CloudBrightness, 0.3f) * (1 - 0.2f * grey) * (1 - 0.1f * Gloom);
        air.CloudCoverage = CloudCoverage;
        air.CloudLight = Greyed(clear.Cloud, grey).Shaded(cloudBrightness).WithAlpha(CloudOpacity);
        air.CloudShade = Greyed(clear.CloudShade, grey).Shaded(cloudBrightness * (1 + 0.1f * grey));
        Shine(clear.Sun, strength: (1 - 0.85f * grey) * AtmosphereBrightness);
    }

    private void Shine(Color sunColor, float strength)
    {
        light ??= Owner.AddChild("Sunlight").Add(new Light { Type = LightType.Sun });
        bool isSun = SunElevation > HandOverElevation;
        var toLight = isSun ? Surroundings.ToSun : Surroundings.ToMoon;
        light.Transform.Rotation = Quaternion.LookRotation(-(toLight with { Y = MathF.Max(toLight.Y, LowestLight) }));

        // The eye opens up as the sun sinks, which is what makes an evening golden instead of dim.
        float lowSunGain = Maths.Lerp(1.6f, 1, SunElevation / 30);
        light.Color = isSun ? sunColor : Moonlight;
        light.Intensity =
            strength * Maths.SmoothStep(0, 4, MathF.Abs(SunElevation - HandOverElevation)) * (isSun ? lowSunGain : MoonIntensity);

        // The moon's shadows would hardly be seen, and the time is better spent on head lamps.
        light.CastsShadows = isSun;
    }
}
