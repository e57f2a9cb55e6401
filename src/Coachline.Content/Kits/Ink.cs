using SkiaSharp;

namespace Coachline.Content.Kits;

/// <summary>What a shape in a <see cref="Picture"/> is drawn with. A colour, or its 0xRRGGBB number, is a plain fill.</summary>
public sealed record Ink(Color Color)
{
    private Func<SKShader>? gradient;

    /// <summary>When above 0, the shape's outline is drawn this wide, with round ends, and its inside is left.</summary>
    public float Stroke { get; init; }

    public float Blur { get; init; }

    /// <summary>Takes away what is there instead of covering it.</summary>
    public bool Erases { get; init; }

    public static implicit operator Ink(Color color) => new(color);

    public static implicit operator Ink(uint rgb) => new(Color.Hex(rgb));

    public static Ink Pen(Color color, float width) => new(color) { Stroke = width };

    public static Ink Linear(Vector2 from, Vector2 to, params Color[] colors) => new(Color.White)
    {
        gradient = () => SKShader.CreateLinearGradient(from, to, Array.ConvertAll(colors, ToSkia), SKShaderTileMode.Clamp),
    };

    public static Ink Radial(Vector2 center, float radius, params Color[] colors) => new(Color.White)
    {
        gradient = () => SKShader.CreateRadialGradient(center, radius, Array.ConvertAll(colors, ToSkia), SKShaderTileMode.Clamp),
    };

    public SKPaint ToPaint() => new()
    {
        IsAntialias = true,
        Color = ToSkia(Color),
        Shader = gradient?.Invoke(),
        IsStroke = Stroke > 0,
        StrokeWidth = Stroke,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
        MaskFilter = Blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Blur) : null,
        BlendMode = Erases ? SKBlendMode.DstOut : SKBlendMode.SrcOver,
    };

    private static SKColor ToSkia(Color color)
    {
        Color32 bytes = color;
        return new SKColor(bytes.R, bytes.G, bytes.B, bytes.A);
    }
}
