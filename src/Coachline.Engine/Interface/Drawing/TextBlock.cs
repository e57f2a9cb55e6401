using System.Runtime.InteropServices;

namespace Coachline.Engine.Interface;

/// <summary>A text taken apart into letters, to be broken into lines at any width and painted.</summary>
[NotCopied]
internal sealed class TextBlock
{
    public const float LineHeight = 1.3f;

    /// <summary>Forgives the rounding in a width that was worked out from this very text.</summary>
    private const float Slack = 1.0005f;

    private readonly List<Letter> letters = [];
    private readonly List<Line> lines = [];
    private readonly List<TextStyle> styles = [];
    private (string Text, TextStyle Style, bool Rich, float Tracking) source;
    private float brokenAt = float.NaN;

    /// <summary>Of the lines as last broken.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>The width with no breaks but the text's own.</summary>
    public float NaturalWidth { get; private set; }

    /// <summary>Whether the last breaking had to cut a word in two.</summary>
    public bool SplitsWord { get; private set; }

    public string PlainText => string.Concat(letters.Select(letter => letter.Character));

    /// <summary>Returns whether anything differs from before.</summary>
    public bool Set(string text, TextStyle style, bool rich, float tracking = 0)
    {
        if (source == (text, style, rich, tracking))
            return false;

        source = (text, style, rich, tracking);
        letters.Clear();
        styles.Clear();
        styles.Add(style);
        for (int i = 0; i < text.Length;)
        {
            int tagLength = rich ? Markup.Read(text.AsSpan(i), styles) : 0;
            if (tagLength == 0)
                letters.Add(new Letter(text[i], styles[^1], (Glyphs.Advance(text[i], styles[^1].Weight) + tracking) * styles[^1].Size));
            i += Math.Max(tagLength, 1);
        }

        brokenAt = float.NaN;
        NaturalWidth = Break(float.PositiveInfinity).X;
        return true;
    }

    /// <summary>Breaks the lines, between words where it can, and returns their size.</summary>
    public Vector2 Break(float width)
    {
        if (width == brokenAt)
            return Size;

        (brokenAt, Size, SplitsWord) = (width, Vector2.Zero, false);
        lines.Clear();
        for (int start = 0; start < letters.Count;)
        {
            var (end, next) = EndOfLine(start, width * Slack);
            AddLine(start, end);
            start = next;
        }

        return Size;
    }

    /// <summary>Paints the lines as last broken. A shadow is all of the one colour.</summary>
    public void Paint(Painter painter, Rect area, Anchor anchor, float scale, Color color, bool isShadow = false)
    {
        var align = anchor.Point;
        float top = area.Max.Y - (area.Height - Size.Y * scale) * (1 - align.Y);
        Color? inked = null;
        painter.Brush = new Brush(color);
        foreach (var line in lines)
        {
            // Capitals are centred in their line, which is what looks centred in a button.
            var pen = new Vector2(
                area.X + (area.Width - line.Width * scale) * align.X,
                top - (LineHeight + Glyphs.CapHeight) / 2 * line.Size * scale);
            foreach (ref readonly var letter in CollectionsMarshal.AsSpan(letters)[line.Start..line.End])
            {
                var style = letter.Style;
                if (!isShadow && style.Color != inked)
                    painter.Brush = new Brush((inked = style.Color) is { } own ? own.WithAlpha(own.A * color.A) : color);
                if (!char.IsWhiteSpace(letter.Character) && letter.Advance > 0)
                    painter.Letter(letter.Character, style.Weight, style.Italic, style.Size * scale, pen);
                pen.X += letter.Advance * scale;
            }

            top -= LineHeight * line.Size * scale;
        }
    }

    private (int End, int Next) EndOfLine(int start, float width)
    {
        float used = 0;
        int lastSpace = -1;
        for (int i = start; i < letters.Count; i++)
        {
            if (letters[i].Character == '\n')
                return (i, i + 1);
            if (letters[i].Character == ' ')
                lastSpace = i;

            used += letters[i].Advance;
            if (used > width && i > start)
            {
                SplitsWord |= lastSpace < 0;
                return lastSpace < 0 ? (i, i) : (lastSpace, lastSpace + 1);
            }
        }

        return (letters.Count, letters.Count);
    }

    private void AddLine(int start, int end)
    {
        float width = 0;
        float size = letters[start].Style.Size;
        for (int i = start; i < end; i++)
            (width, size) = (width + letters[i].Advance, MathF.Max(size, letters[i].Style.Size));

        lines.Add(new Line(start, end, width, size));
        Size = new Vector2(MathF.Max(Size.X, width), Size.Y + size * LineHeight);
    }

    private readonly record struct Letter(char Character, TextStyle Style, float Advance);

    private readonly record struct Line(int Start, int End, float Width, float Size);
}
