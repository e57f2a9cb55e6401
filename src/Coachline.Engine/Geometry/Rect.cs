/*
 * Works out corners and overlaps from the stored corner and size; Between does not reorder its
 * corners.
 */
namespace Coachline.Engine.Geometry;

/// <summary>A rectangle given by its lowest corner and its size.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public static Rect Unit => new(0, 0, 1, 1);

    public Vector2 Min => new(X, Y);

    public Vector2 Max => new(X + Width, Y + Height);

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => Min + Size / 2;

    public static Rect Between(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    public bool Overlaps(Rect other) => Vector2.LessThanAll(Min, other.Max) && Vector2.LessThanAll(other.Min, Max);

    /// <summary>
    /// Low edges count as inside, high edges do not.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.Y >= Y && point.X < X + Width && point.Y < Y + Height;

    public Rect Intersect(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        // Raising the far corner to min keeps sizes from going negative: X spans 0 to 2 and 5 to 6
        // give width 0 at 5.
        return Between(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }
}
