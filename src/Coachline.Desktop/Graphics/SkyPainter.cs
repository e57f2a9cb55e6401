/*
 * Covers the view with the Sky shader, giving it a matrix that turns a screen position into a line
 * of sight, and a cloud texture. The texture is computed on the CPU at the first draw and shared
 * by every painter.
 */
namespace Coachline.Desktop.Graphics;

/// <summary>Paints the sky wherever nothing solid has been drawn.</summary>
internal sealed class SkyPainter(Gpu gpu)
{
    private const int CloudMapSize = 512;
    private const int CloudsAcross = 8;

    private static readonly Lazy<Texture> Clouds = new(DrawClouds);

    public void Draw(Camera camera, bool upsideDown)
    {
        // Half the view's size one unit ahead of the eye: 90 degrees and an aspect of 2 give (2,
        // 1).
        var half = new Vector2(camera.Aspect, 1) * MathF.Tan(camera.FieldOfView / 2 * Maths.DegToRad);
        var right = camera.Transform.Right * (camera.IsMirrored ? -half.X : half.X);
        var up = camera.Transform.Up * (upsideDown ? -half.Y : half.Y);
        // Negated axes above move this corner to the opposite side, so the picture flips but still
        // centres on Forward: corner + half of 2 * right + half of 2 * up.
        var corner = camera.Transform.Forward - right - up;

        var program = gpu.Shaders.Use(ShaderKind.Sky, Features.Night.If(Surroundings.Current.Stars > 0));
        program.Set(
            Uniform.ScreenToSight, Matrix4x4.Create((2 * right).AsVector4(), (2 * up).AsVector4(), corner.AsVector4(), Vector4.Zero));
        gpu.Bind(Slot.ColorMap, Clouds.Value);
        gpu.Cover();
    }

    /// <summary>The thickness of the cloud: in red, and in green and blue its slope, for shading.</summary>
    private static Texture DrawClouds()
    {
        var clouds = new Texture(CloudMapSize, CloudMapSize) { Repeats = true, HasMipmaps = false };
        // Each pass writes only its own pixel, so the rows need no lock.
        Parallel.For(0, clouds.Pixels.Length, pixel =>
        {
            // Pixel 256 of a row lands at 256 * 8 / 512 = 4 in noise space.
            var place = new Vector2(pixel % CloudMapSize, pixel / CloudMapSize) * CloudsAcross / CloudMapSize;
            clouds.Pixels[pixel] = new Color(Thickness(place, layers: 5), Slope(place, Vector2.UnitX), Slope(place, Vector2.UnitY));
        });
        return clouds;

        // The difference across a quarter unit, 16 pixels, centred on 0.5 so that level cloud
        // gives 0.5.
        static float Slope(Vector2 place, Vector2 axis) =>
            0.5f + Thickness(place + axis / 8, layers: 3) - Thickness(place - axis / 8, layers: 3);

        static float Thickness(Vector2 place, int layers) =>
            (Noise.Layered(place.X, place.Y, layers, seed: 3, CloudsAcross) - 0.5f) * 1.5f + 0.5f;
    }
}
