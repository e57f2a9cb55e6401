using System.Globalization;

namespace Coachline.Engine.Interface;

/// <summary>How a stretch of text is set. Without a colour of its own it takes the label's.</summary>
internal readonly record struct TextStyle(float Size, FontWeight Weight, bool Italic = false, Color? Color = null);

/// <summary>The tags of rich text: b, i, color=#RRGGBB(AA) and size=N. Anything else in angle brackets is text.</summary>
internal static class Markup
{
    /// <summary>If the text starts with a tag, applies it to the open styles and returns its length; otherwise returns 0.</summary>
    public static int Read(ReadOnlySpan<char> text, List<TextStyle> styles)
    {
        int end = text[0] == '<' ? text.IndexOf('>') : -1;
        if (end < 0)
            return 0;

        var tag = text[1..end];
        if (tag is "/b" or "/i" or "/color" or "/size" && styles.Count > 1)
            styles.RemoveAt(styles.Count - 1);
        else if (Opened(tag, styles[^1]) is { } style)
            styles.Add(style);
        else
            return 0;
        return end + 1;
    }

    private static TextStyle? Opened(ReadOnlySpan<char> tag, TextStyle style)
    {
        var value = tag[(tag.IndexOf('=') + 1)..];
        return tag switch
        {
            "b" => style with { Weight = FontWeight.Bold },
            "i" => style with { Italic = true },
            _ when tag.StartsWith("color=") && Color.TryParse(value, out var color) => style with { Color = color },
            _ when tag.StartsWith("size=") && byte.TryParse(value, CultureInfo.InvariantCulture, out byte size) =>
                style with { Size = size },
            _ => null,
        };
    }
}
