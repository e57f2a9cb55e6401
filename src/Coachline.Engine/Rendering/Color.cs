/*
 * Holds a colour as four unclamped floats and converts it to and from hex text. Arithmetic and
 * blending pass through a four-channel vector, so they treat alpha like the other channels and
 * work on the sRGB values, not on the squared amounts of light. The nested JSON converter reads
 * and writes through the same hex parser and formatter as other callers.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Newtonsoft.Json;

namespace Coachline.Engine.Rendering;

/// <summary>
/// A colour as it is seen on screen (sRGB), with straight alpha. Channels above 1 glow. Data files write "#RRGGBB" or "#RRGGBBAA".
/// </summary>
[JsonConverter(typeof(HexConverter))]
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    /// <summary>
    /// Default skips the constructor, so alpha is 0 here and not the parameter's default of 1.
    /// </summary>
    public static Color Clear => default;
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Red => new(1, 0, 0);
    public static Color Green => new(0, 1, 0);
    public static Color Blue => new(0, 0, 1);
    public static Color Yellow => new(1, 1, 0);

    /// <summary>The amounts of light, which unlike the channels can be added up.</summary>
    public Vector3 Linear => new(R * R, G * G, B * B);

    public float Brightest => MathF.Max(R, MathF.Max(G, B));

    /// <summary>
    /// Alpha is added too and nothing is clamped: White + White has an alpha of 2.
    /// </summary>
    public static Color operator +(Color a, Color b) => From(a.ToVector() + b.ToVector());

    public static Color operator -(Color a, Color b) => From(a.ToVector() - b.ToVector());

    public static Color operator *(Color a, Color b) => From(a.ToVector() * b.ToVector());

    /// <summary>Scales all four channels; <see cref="Shaded"/> leaves alpha alone.</summary>
    public static Color operator *(Color color, float factor) => From(color.ToVector() * factor);

    /// <summary>
    /// Takes red from the highest of the three bytes: 0xFF8000 gives 1, 128/255 and 0. Bits above
    /// the lowest 24 are ignored.
    /// </summary>
    public static Color Hex(uint rgb, float alpha = 1) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Color Gray(float level, float alpha = 1) => new(level, level, level, alpha);

    public static Color From(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    public static Color Lerp(Color from, Color to, float t) => From(Vector4.Lerp(from.ToVector(), to.ToVector(), Maths.Clamp01(t)));

    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        // The hex style admits neither signs nor spaces, so exactly six or eight hex digits must
        // follow the '#'.
        if (text is not ['#', .. { Length: 6 or 8 } digits] || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out uint value))
            return false;

        // With eight digits the lowest byte is alpha: "#FF800080" shifts down to 0xFF8000 and
        // leaves 0x80, an alpha of 128/255.
        color = digits.Length == 6 ? Hex(value) : Hex(value >> 8, (value & 255) / 255f);
        return true;
    }

    public override string ToString() => ToHex();

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Color Shaded(float brightness) => new(R * brightness, G * brightness, B * brightness, A);

    public Vector4 ToVector() => new(R, G, B, A);

    /// <summary>
    /// Alpha is written even when opaque, so the text has eight digits, which TryParse accepts.
    /// Steps finer than a byte are lost.
    /// </summary>
    public string ToHex()
    {
        Color32 bytes = this;
        return $"#{bytes.R:X2}{bytes.G:X2}{bytes.B:X2}{bytes.A:X2}";
    }

    [SuppressMessage("Performance", "CA1812", Justification = "The JsonConverter attribute above names it, and the serialiser makes it.")]
    private sealed class HexConverter : JsonConverter<Color>
    {
        /// <summary>
        /// A JSON null or number becomes a null string, hence an empty span, which fails to parse
        /// and throws with the path.
        /// </summary>
        public override Color ReadJson(
            JsonReader reader, Type objectType, Color existingValue, bool hasExistingValue, JsonSerializer serializer) =>
            TryParse(reader.Value as string, out var color)
                ? color
                : throw new JsonSerializationException($"'{reader.Path}' is no colour.");

        public override void WriteJson(JsonWriter writer, Color value, JsonSerializer serializer) => writer.WriteValue(value.ToHex());
    }
}
