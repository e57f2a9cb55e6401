namespace Coachline.Engine.Interface;

/// <summary>Lettering in the world, for signs, plates and dials. It shows its text as it is, tags and all.</summary>
public sealed class WorldText : FlatRenderer
{
    private const float EdgeWidth = 0.035f;
    private const int EdgeCopies = 6;

    private readonly TextBlock block = new();

    [NotCopied]
    private (string Text, TextStyle Style, Rect Area, Color Edge) painted;

    public string Text { get; set; } = "";

    /// <summary>The font's size in metres. Capitals are about 0.7 of it.</summary>
    public float Size { get; set; } = 0.2f;

    /// <summary>A longer text shrinks to this many metres.</summary>
    public float MaxWidth { get; set; } = float.PositiveInfinity;

    public FontWeight Weight { get; set; } = FontWeight.Bold;

    public Color Color { get; set; } = Color.White;

    /// <summary>A line round the letters, which keeps them legible on a ground of their own colour.</summary>
    public Color Edge { get; set; } = Color.Clear;

    /// <summary>The place of the text that lies on the object's origin.</summary>
    public Anchor Align { get; set; } = Anchor.Center;

    private protected override Rect Area
    {
        get
        {
            block.Set(Text, new TextStyle(Size, Weight), rich: false);
            var size = block.Size * Shrinkage;
            return Rect.Between(-size * Align.Point, size * (Vector2.One - Align.Point));
        }
    }

    private float Shrinkage => block.Size.X > MaxWidth ? MaxWidth / block.Size.X : 1;

    private protected override bool Paint(Painter painter, DrawList list)
    {
        var wanted = (Text, new TextStyle(Size, Weight, Color: Color), Area, Edge);
        if (wanted == painted)
            return false;

        painted = wanted;
        painter.Begin(list, PaneLook.Plain);
        if (Edge.A > 0)
            PaintEdge(painter, wanted.Area);
        block.Paint(painter, wanted.Area, Align, Shrinkage, Color);
        return true;
    }

    private void PaintEdge(Painter painter, Rect area)
    {
        for (int copy = 0; copy < EdgeCopies; copy++)
        {
            var (sine, cosine) = MathF.SinCos(MathF.Tau * copy / EdgeCopies);
            var shift = new Vector2(cosine, sine) * EdgeWidth * Size * Shrinkage;
            block.Paint(painter, area with { X = area.X + shift.X, Y = area.Y + shift.Y }, Align, Shrinkage, Edge, isShadow: true);
        }
    }
}
