namespace Coachline.Engine.Interface;

/// <summary>Room kept free along the four edges of a rectangle. A number is that much on every side.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical)
    {
    }

    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Insets(float all) => new(all, all);

    public Rect Inside(Rect rect) => new(rect.X + Left, rect.Y + Bottom, rect.Width - Total.X, rect.Height - Total.Y);
}
