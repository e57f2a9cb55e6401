/*
 * Packs the camera, light, air, shadow and bend of one view into a block laid out for the shader.
 * The order of the fields is the layout, so a field moved or added here needs the same change in
 * view.glsl. Two matrices and fifteen vectors make 2 * 64 + 15 * 16 = 368 bytes.
 */
using System.Runtime.InteropServices;

namespace Coachline.Desktop.Graphics;

/// <summary>The uniform block of view.glsl, row for row.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly struct ViewBlock(Matrix4x4 worldToClip, Camera camera, BendShape bend, Surroundings air, Sunlight sun, ShadowFrame shadow)
{
    private readonly Matrix4x4 worldToClip = worldToClip;
    private readonly Matrix4x4 worldToShadow = shadow.WorldToMap;
    private readonly Vector4 eye = new(camera.Transform.Position, Time.Elapsed);
    /// <summary>
    /// This may come from a light in the scene, whereas toSun below is always the surroundings'
    /// own.
    /// </summary>
    private readonly Vector4 toLight = new(sun.ToLight, shadow.Texel);
    private readonly Vector4 sunLight = new(sun.Radiance, shadow.Lift);
    private readonly Vector4 skyLight = new(air.SkyLight.Linear, camera.IsOrthographic ? 0 : air.Haze);
    /// <summary>
    /// W is zero unless a perspective camera shows the sky; a far clip of 500 then gives 0.002.
    /// </summary>
    private readonly Vector4 groundLight =
        new(air.GroundLight.Linear, !camera.IsOrthographic && camera.Backdrop == Backdrop.Sky ? 1 / camera.FarClip : 0);
    private readonly Vector4 zenith = new(air.Zenith.Linear, air.CloudCoverage);
    private readonly Vector4 horizon = new(air.Horizon.Linear, air.Stars);
    private readonly Vector4 sunGlow = new(air.SunGlow.Linear, air.CloudLight.A);
    private readonly Vector4 toSun = new(air.ToSun, BendShape.Length);
    private readonly Vector4 sunDisc = new(air.SunDisc.Linear, camera.IsOrthographic ? 0 : air.FogDensity);
    private readonly Vector4 toMoon = new(air.ToMoon, 0);
    private readonly Vector4 cloudLight = new(air.CloudLight.Linear, 0);
    private readonly Vector4 cloudShade = new(air.CloudShade.Linear, 0);
    private readonly Vector4 bendHeading = new(bend.Heading, 0);
    private readonly Vector4 bendCurve = new(bend.Curvature, bend.Start.X, bend.Start.Y);
}
