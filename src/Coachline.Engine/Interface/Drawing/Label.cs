namespace Coachline.Engine.Interface;

/// <summary>Text in a pane. Where it does not fit it shrinks, as far as <see cref="SmallestScale"/>.</summary>
public sealed class Label : Graphic
{
    private const float ShrinkStep = 0.04f;
    private const float ShadowDrop = 0.03f;

    private readonly TextBlock block = new();

    [NotCopied]
    private (Vector2 Room, bool Wraps, float SmallestScale, float Scale, bool Fits)? fitted;

    [NotCopied]
    private (float Width, float Height)? measured;

    public string Text { get; set; } = "";

    /// <summary>The font's size, in canvas units.</summary>
    public float Size { get; set; } = 18;

    public FontWeight Weight { get; set; }

    public Anchor Align { get; set; } = Anchor.Left;

    /// <summary>Whether the tags b, i, color and size count. Switch it off for whatever a player or a server wrote.</summary>
    public bool IsRich { get; set; } = true;

    public bool Wraps { get; set; }

    /// <summary>With 1 the text never shrinks.</summary>
    public float SmallestScale { get; set; } = 0.65f;

    /// <summary>Room added after each letter, as a share of the size.</summary>
    public float Tracking { get; set; }

    /// <summary>A shadow in this colour keeps the text legible straight over the scene.</summary>
    public Color Shadow { get; set; }

    /// <summary>The width that the text takes without wrapping or shrinking.</summary>
    public float PreferredWidth => Block.NaturalWidth;

    /// <summary>The text without its tags.</summary>
    public string PlainText => Block.PlainText;

    /// <summary>Whether the text, shrunk as far as it may be, is larger than its pane.</summary>
    public bool Overflows => !Fit(Pane.Rect.Size).Fits;

    private TextBlock Block
    {
        get
        {
            if (block.Set(Text, new TextStyle(Size, Weight), IsRich, Tracking))
                (fitted, measured) = (null, null);
            return block;
        }
    }

    internal override float ContentWidth() => PreferredWidth;

    internal override float ContentHeight(float width)
    {
        var text = Block;
        width = Wraps ? width : float.PositiveInfinity;
        if (measured?.Width != width)
            measured = (width, MathF.Max(text.Break(width).Y, Size * TextBlock.LineHeight));
        return measured.Value.Height;
    }

    internal override void Paint(Painter painter, Pane pane)
    {
        float alpha = Color.A * pane.Look.Alpha;
        if (alpha <= 0)
            return;

        var area = pane.Area;
        float scale = Fit(area.Size).Scale;
        BreakFor(area.Size, scale);
        var lowered = area with { Y = area.Y - 1 - Size * ShadowDrop };
        if (Shadow.A > 0)
            block.Paint(painter, lowered, Align, scale, Shadow.WithAlpha(Shadow.A * alpha), isShadow: true);
        block.Paint(painter, area, Align, scale, Color.WithAlpha(alpha));
    }

    private (float Scale, bool Fits) Fit(Vector2 room)
    {
        _ = Block;
        if (fitted is { } known && (known.Room, known.Wraps, known.SmallestScale) == (room, Wraps, SmallestScale))
            return (known.Scale, known.Fits);

        float scale = 1;
        while (!FitsAt(room, scale) && scale > SmallestScale)
            scale = MathF.Max(scale - ShrinkStep, SmallestScale);
        bool fits = FitsAt(room, scale, maySplitWords: true);
        fitted = (room, Wraps, SmallestScale, scale, fits);
        return (scale, fits);
    }

    private bool FitsAt(Vector2 room, float scale, bool maySplitWords = false)
    {
        // The air above the first line and below the last may hang over.
        var ink = (BreakFor(room, scale) - new Vector2(0, Size * (TextBlock.LineHeight - 1))) * scale;
        return Vector2.LessThanOrEqualAll(ink, room + new Vector2(0.5f)) && (maySplitWords || !block.SplitsWord);
    }

    private Vector2 BreakFor(Vector2 room, float scale) => block.Break(Wraps ? room.X / scale : float.PositiveInfinity);
}
