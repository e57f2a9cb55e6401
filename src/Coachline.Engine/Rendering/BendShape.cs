namespace Coachline.Engine.Rendering;

/// <summary>
/// A <see cref="WorldBend"/> as one camera sees it. Along the heading, the world swerves and rises as a parabola from
/// <paramref name="Start"/> on, and runs straight again after <see cref="Length"/>. The vertex shader does the same sum.
/// </summary>
public readonly record struct BendShape(Vector3 Pivot, Vector3 Heading, Vector2 Curvature, Vector2 Start)
{
    public const float Length = 350;

    private const float UnbentDistance = 25;

    private static readonly Vector2 CurvaturePerUnit = new(1e-4f, 3e-5f);

    public static BendShape SeenBy(Camera camera) => WorldBend.Current is { } bend && !camera.IsOrthographic && camera.Target is null
        ? new BendShape(
            camera.Transform.Position,
            camera.Transform.Forward.Flat.Normalized,
            new Vector2(bend.BendX, bend.BendY) * CurvaturePerUnit,
            new Vector2(bend.BiasX, bend.BiasY) + new Vector2(UnbentDistance))
        : default;

    /// <summary>A box that holds everything in this one once it is bent.</summary>
    public Bounds Apply(in Bounds box)
    {
        if (Curvature == Vector2.Zero)
            return box;

        float middle = Vector3.Dot(box.Center - Pivot, Heading);
        float reach = Vector3.Dot(box.Extents, Vector3.Abs(Heading));
        var (near, far) = (OffsetAt(middle - reach), OffsetAt(middle + reach));
        return new Bounds(box.Min + Vector3.Min(near, far), box.Max + Vector3.Max(near, far));
    }

    private Vector3 OffsetAt(float ahead)
    {
        var beyond = Vector2.Max(new Vector2(ahead) - Start, Vector2.Zero);
        var curved = Vector2.Min(beyond, new Vector2(Length));
        var offset = Curvature * curved * (2 * beyond - curved);
        return new Vector3(Heading.Z * offset.X, offset.Y, -Heading.X * offset.X);
    }
}
