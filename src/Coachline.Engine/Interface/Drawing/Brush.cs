namespace Coachline.Engine.Interface;

/// <summary>A colour that may fade into a tint of itself across a rectangle.</summary>
internal readonly struct Brush(Color color, Color tint, Rect area, Anchor towards)
{
    private readonly Color32 plain = color;
    private readonly bool fades = tint != Color.White;

    public Brush(Color color)
        : this(color, Color.White, default, default)
    {
    }

    public Color32 At(Vector2 point)
    {
        if (!fades)
            return plain;

        var direction = towards.Point * 2 - Vector2.One;
        return Color.Lerp(color, color * tint, 0.5f + Vector2.Dot((point - area.Center) / area.Size, direction));
    }
}
