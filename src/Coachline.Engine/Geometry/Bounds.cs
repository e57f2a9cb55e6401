namespace Coachline.Engine.Geometry;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public Vector3 Extents => Size / 2;

    public static Bounds Around(Vector3 center, Vector3 size) => new(center - size / 2, center + size / 2);

    public static Bounds Of(ReadOnlySpan<Vector3> points)
    {
        if (points.IsEmpty)
            return default;

        var bounds = new Bounds(points[0], points[0]);
        foreach (var point in points)
            bounds = bounds.Including(point);
        return bounds;
    }

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public Bounds Moved(Vector3 offset) => new(Min + offset, Max + offset);

    public bool Intersects(Bounds other) => Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    public bool Encloses(Bounds other) => Vector3.LessThanOrEqualAll(Min, other.Min) && Vector3.LessThanOrEqualAll(other.Max, Max);

    public bool Contains(Vector3 point) => Vector3.LessThanOrEqualAll(Min, point) && Vector3.LessThanOrEqualAll(point, Max);

    public Vector3 ClosestPoint(Vector3 point) => Vector3.Clamp(point, Min, Max);

    /// <summary>The smallest box along the axes that holds a round cone, capped by its sphere, of at most a half turn across.</summary>
    /// <param name="axis">Of length 1.</param>
    /// <param name="halfAngle">In radians, from the axis to the rim, at most a right angle.</param>
    /// <param name="length">From the tip to the cap, along any line.</param>
    public static Bounds OfCone(Vector3 tip, Vector3 axis, float halfAngle, float length)
    {
        var ahead = new Vector3(Farthest(axis.X), Farthest(axis.Y), Farthest(axis.Z));
        var behind = new Vector3(Farthest(-axis.X), Farthest(-axis.Y), Farthest(-axis.Z));
        return new Bounds(tip - behind * length, tip + ahead * length);

        // How far the cone reaches along a direction that the axis makes this cosine with, as a share of its length.
        float Farthest(float cosine)
        {
            float beyondRim = MathF.Acos(Math.Clamp(cosine, -1, 1)) - halfAngle;
            return beyondRim <= 0 ? 1 : MathF.Max(MathF.Cos(beyondRim), 0);
        }
    }

    /// <summary>The smallest box along the axes that holds this one after a transformation.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        var size = Size;
        var reach = Vector3.Abs(matrix.X.AsVector3()) * size.X
            + Vector3.Abs(matrix.Y.AsVector3()) * size.Y
            + Vector3.Abs(matrix.Z.AsVector3()) * size.Z;
        return Around(Vector3.Transform(Center, matrix), reach);
    }
}
