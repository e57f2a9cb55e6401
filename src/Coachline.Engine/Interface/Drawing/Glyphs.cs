using System.Collections.Concurrent;
using SkiaSharp;

namespace Coachline.Engine.Interface;

/// <summary>One picture of a letter. <paramref name="Phase"/> is how far into a pixel its pen stands.</summary>
internal readonly record struct GlyphKey(char Letter, FontWeight Weight, bool Italic, float Pixels, int Phase);

/// <summary>Measures and draws single letters. Measures are shares of the font's size.</summary>
internal static class Glyphs
{
    /// <summary>The steps within a pixel at which a letter can start, which keep small text evenly spaced.</summary>
    public const int Phases = 3;

    public const float CapHeight = 0.714f;

    private const int SpacesPerTab = 4;
    private const float MeasuringSize = 256;
    private const float ItalicSkew = -0.2f;

    private static readonly ConcurrentDictionary<(char Letter, FontWeight Weight), float> Advances = new();

    public static float Advance(char letter, FontWeight weight) => Advances.GetOrAdd((letter, weight), static key => key.Letter switch
    {
        '\t' => SpacesPerTab * Measure(' ', key.Weight),
        _ when char.IsControl(key.Letter) => 0,
        _ => Measure(key.Letter, key.Weight),
    });

    public static float Width(ReadOnlySpan<char> text, FontWeight weight)
    {
        float width = 0;
        foreach (char letter in text)
            width += Advance(letter, weight);
        return width;
    }

    /// <summary>The letter in white, and the way from its pen to the picture's lower left corner.</summary>
    public static (Texture Picture, Vector2 Offset) Draw(GlyphKey key)
    {
        using var font = FontOf(key.Weight, key.Pixels);
        (font.SkewX, font.Hinting) = (key.Italic ? ItalicSkew : 0, SKFontHinting.Slight);
        string text = key.Letter.ToString();
        font.MeasureText(text, out var ink);
        var box = SKRectI.Ceiling(SKRect.Inflate(ink, 1, 1), outwards: true);

        using var bitmap = new SKBitmap(new SKImageInfo(box.Width, box.Height, SKColorType.Alpha8));
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        canvas.Clear();
        canvas.DrawText(text, (float)key.Phase / Phases - box.Left, -box.Top, SKTextAlign.Left, font, paint);

        var picture = new Texture(box.Width, box.Height);
        var cover = bitmap.GetPixelSpan();
        for (int i = 0; i < picture.Pixels.Length; i++)
            picture.Pixels[i] = new Color32(255, 255, 255, cover[i / box.Width * bitmap.RowBytes + i % box.Width]);
        return (picture, new Vector2(box.Left, -box.Bottom));
    }

    private static float Measure(char letter, FontWeight weight)
    {
        using var font = FontOf(weight, MeasuringSize);
        return font.MeasureText(letter.ToString()) / MeasuringSize;
    }

    private static SKFont FontOf(FontWeight weight, float size) =>
        new(Typefaces.Of(weight), size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };
}
