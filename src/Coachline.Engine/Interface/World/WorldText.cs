namespace Coachline.Engine.Interface;

/// <summary>Lettering in the world, for signs, plates and dials. It shows its text as it is, tags and all.</summary>
public sealed class WorldText : FlatRenderer
{
    private readonly TextBlock block = new();

    [NotCopied]
    private (string Text, TextStyle Style, Rect Area) painted;

    public string Text { get; set; } = "";

    /// <summary>The font's size in metres. Capitals are about 0.7 of it.</summary>
    public float Size { get; set; } = 0.2f;

    /// <summary>A longer text shrinks to this many metres.</summary>
    public float MaxWidth { get; set; } = float.PositiveInfinity;

    public FontWeight Weight { get; set; } = FontWeight.Bold;

    public Color Color { get; set; } = Color.White;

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
        var wanted = (Text, new TextStyle(Size, Weight, Color: Color), Area);
        if (wanted == painted)
            return false;

        painted = wanted;
        painter.Begin(list, PaneLook.Plain);
        block.Paint(painter, wanted.Area, Align, Shrinkage, Color);
        return true;
    }
}
