namespace Coachline.Engine.Interface;

/// <summary>
/// Draws over everything else, for one frame, from a component's <c>OnOverlay</c>. Rectangles are in pixels from the window's top left
/// corner, with y running down.
/// </summary>
public static class Overlay
{
    private static readonly DrawList Drawn = new();
    private static readonly Painter Painter = new(Atlas.ForScreen);
    private static readonly TextBlock Block = new();

    static Overlay() => Restart.Resets(Clear);

    /// <summary>The texts drawn this frame.</summary>
    internal static List<string> Texts { get; } = [];

    public static void Box(Rect rect, Color color, float radius = 0) =>
        Begin(color).Rounded(Upright(rect), radius, outline: 0, softness: 0);

    public static void Text(Rect rect, string text, float size, Color color, Anchor align = Anchor.TopLeft)
    {
        Texts.Add(text);
        Block.Set(text, new TextStyle(size, FontWeight.Regular), rich: true);
        Block.Paint(Begin(color), Upright(rect), align, scale: 1, color);
    }

    internal static void Clear()
    {
        Drawn.Clear();
        Texts.Clear();
    }

    internal static void AddTo(DrawList list)
    {
        foreach (var batch in Drawn.Batches)
            list.Add(batch.Texture, batch.Clip, Drawn.Vertices.Slice(batch.First, batch.Count));
    }

    private static Painter Begin(Color color)
    {
        Painter.Begin(Drawn, PaneLook.Plain with { Clip = Rect.Between(default, Screen.Size) });
        Painter.Brush = new Brush(color);
        return Painter;
    }

    private static Rect Upright(Rect rect) => rect with { Y = Screen.Height - rect.Max.Y };
}
