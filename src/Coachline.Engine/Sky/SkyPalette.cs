namespace Coachline.Engine.Sky;

/// <summary>The colours of a clear sky with the sun at some height.</summary>
internal readonly record struct SkyPalette(
    Color Zenith, Color Horizon, Color Glow, Color SkyLight, Color GroundLight, Color Sun, Color Cloud, Color CloudShade)
{
    // Night, blue hour, sunset, golden hour and day, by the sun's degrees above the horizon. Night is far brighter than a real one,
    // so that the road can be made out.
    private static readonly (float Elevation, SkyPalette Colors)[] Keys =
    [
        // Zenith, horizon, glow, sky light, ground light, sun, cloud, cloud shade.
        (-13, Of(0x060B1E, 0x18233E, 0x000000, 0x434F70, 0x2E344A, 0x000000, 0x2C3650, 0x131A2C)),
        (-5, Of(0x16265A, 0x4E5080, 0xB05A30, 0x5E668C, 0x444456, 0x000000, 0x7A5C78, 0x303458)),
        (1, Of(0x34549C, 0xC99C98, 0xF08A18, 0x9C94A8, 0x806C64, 0xFF8F48, 0xFFAE88, 0x7A6888)),
        (9, Of(0x3C70C4, 0xD8CCC4, 0xC88C30, 0xAAACC0, 0x968874, 0xFFCC90, 0xFFE6CC, 0xA09CB0)),
        (26, Of(0x3A7EDE, 0xC4DEF5, 0x5A4C30, 0xAABBD6, 0x989488, 0xFFF2D9, 0xFFFFFF, 0xAABAD4)),
    ];

    public static SkyPalette At(float elevation)
    {
        int next = 1;
        while (next < Keys.Length - 1 && Keys[next].Elevation < elevation)
            next++;

        var (from, to) = (Keys[next - 1].Colors, Keys[next].Colors);
        float t = Maths.InverseLerp(Keys[next - 1].Elevation, Keys[next].Elevation, elevation);
        return new SkyPalette(
            Color.Lerp(from.Zenith, to.Zenith, t),
            Color.Lerp(from.Horizon, to.Horizon, t),
            Color.Lerp(from.Glow, to.Glow, t),
            Color.Lerp(from.SkyLight, to.SkyLight, t),
            Color.Lerp(from.GroundLight, to.GroundLight, t),
            Color.Lerp(from.Sun, to.Sun, t),
            Color.Lerp(from.Cloud, to.Cloud, t),
            Color.Lerp(from.CloudShade, to.CloudShade, t));
    }

    private static SkyPalette Of(uint zenith, uint horizon, uint glow, uint sky, uint ground, uint sun, uint cloud, uint shade) =>
        new(Color.Hex(zenith), Color.Hex(horizon), Color.Hex(glow), Color.Hex(sky),
            Color.Hex(ground), Color.Hex(sun), Color.Hex(cloud), Color.Hex(shade));
}
