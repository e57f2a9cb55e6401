using System.Runtime.InteropServices;
using SkiaSharp;

namespace Coachline.Content.Kits;

/// <summary>A sheet to draw a texture on, with y running down. Whatever it lacks can be drawn on its <see cref="Canvas"/>.</summary>
public sealed class Picture
{
    private Picture(SKCanvas canvas) => Canvas = canvas;

    public SKCanvas Canvas { get; }

    /// <param name="scale">Pixels to a unit of the drawing, so that one design can be made at any size.</param>
    public static Texture Draw(int width, int height, Action<Picture> draw, float scale = 1, bool repeats = false)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Transparent);
        surface.Canvas.Scale(scale);
        draw(new Picture(surface.Canvas));

        using var straight = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        surface.ReadPixels(straight.Info, straight.GetPixels(), straight.RowBytes, 0, 0);
        return Texture.Packed(width, height, MemoryMarshal.Cast<byte, Color32>(straight.GetPixelSpan()), repeats);
    }

    /// <summary>A texture worked out pixel by pixel from (u, v), each from 0 to 1.</summary>
    public static Texture Compute(int width, int height, Func<float, float, Color> colorAt, bool repeats = false)
    {
        var texture = new Texture(width, height) { Repeats = repeats };
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
                texture.Pixels[y * width + x] = colorAt((x + 0.5f) / width, (y + 0.5f) / height);
        }

        return texture;
    }

    public void Fill(Ink ink) => With(ink, Canvas.DrawPaint);

    public void Rectangle(Ink ink, float x, float y, float width, float height, float radius = 0) =>
        With(ink, paint => Canvas.DrawRoundRect(x, y, width, height, radius, radius, paint));

    public void Circle(Ink ink, float x, float y, float radius) => Oval(ink, x, y, radius, radius);

    public void Oval(Ink ink, float x, float y, float radiusX, float radiusY) =>
        With(ink, paint => Canvas.DrawOval(x, y, radiusX, radiusY, paint));

    /// <summary>Draws with the ink's <see cref="Ink.Stroke"/> as the width.</summary>
    public void Line(Ink ink, float fromX, float fromY, float toX, float toY) =>
        With(ink, paint => Canvas.DrawLine(fromX, fromY, toX, toY, paint));

    public void Polygon(Ink ink, params IEnumerable<Vector2> corners) =>
        Path(ink, $"M{string.Join('L', corners.Select(corner => FormattableString.Invariant($"{corner.X:F3} {corner.Y:F3}")))}Z");

    /// <summary>A star with a point straight up. <paramref name="depth"/> is the share of the radius at which its points meet.</summary>
    public void Star(Ink ink, float x, float y, float radius, int points = 5, float depth = 0.4f) =>
        Polygon(ink, Enumerable.Range(0, points * 2).Select(corner =>
        {
            var (sin, cos) = float.SinCosPi((float)corner / points);
            return new Vector2(x, y) + new Vector2(sin, -cos) * radius * (corner % 2 == 0 ? 1 : depth);
        }));

    /// <summary>A shape in the notation of SVG paths, such as "M0 0 L10 0 Q10 10 0 10 Z".</summary>
    public void Path(Ink ink, string data)
    {
        using var path = SKPath.ParseSvgPathData(data) ?? throw new FormatException($"Not a path: {data}");
        With(ink, paint => Canvas.DrawPath(path, paint));
    }

    /// <summary>
    /// One line of text whose capitals are centred on <paramref name="y"/>, made smaller if it would be wider than <paramref name="fit"/>.
    /// </summary>
    public void Text(
        Ink ink,
        string text,
        float x,
        float y,
        float size,
        FontWeight weight = FontWeight.Bold,
        SKTextAlign align = SKTextAlign.Center,
        float fit = float.MaxValue)
    {
        using var font = new SKFont(Typefaces.Of(weight), size) { Subpixel = true, Hinting = SKFontHinting.None };
        font.Size *= MathF.Min(1, fit / MathF.Max(font.MeasureText(text), 1));
        With(ink, paint => Canvas.DrawText(text, x, y + font.Metrics.CapHeight / 2, align, font, paint));
    }

    /// <summary>Draws with the origin moved, then turned clockwise and scaled.</summary>
    public void At(float x, float y, Action draw, float degrees = 0, float scale = 1)
    {
        using var restore = new SKAutoCanvasRestore(Canvas);
        Canvas.Translate(x, y);
        Canvas.RotateDegrees(degrees);
        Canvas.Scale(scale);
        draw();
    }

    private static void With(Ink ink, Action<SKPaint> draw)
    {
        using var paint = ink.ToPaint();
        draw(paint);
    }
}
