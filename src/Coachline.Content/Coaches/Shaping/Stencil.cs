namespace Coachline.Content.Coaches;

/// <summary>
/// A part of space that marks out a <see cref="Patch"/> of bodywork: usually a convex outline from the side or the end view,
/// pushed right through the body. <c>&amp;</c> keeps what two stencils share and <c>|</c> joins them.
/// </summary>
internal sealed class Stencil(IEnumerable<Plane[]> cells)
{
    public static Stencil Right { get; } = Beyond(Vector3.Zero, Vector3.Right);

    /// <summary>Convex volumes, each lying behind all of its planes.</summary>
    public Plane[][] Cells { get; } = [.. cells];

    public Stencil Mirrored =>
        new(Cells.Select(cell => Array.ConvertAll(cell, plane => plane with { Normal = plane.Normal with { X = -plane.Normal.X } })));

    public Stencil BothSides => this | Mirrored;

    public static Stencil operator |(Stencil a, Stencil b) => new([.. a.Cells, .. b.Cells]);

    public static Stencil operator &(Stencil a, Stencil b) =>
        new(a.Cells.SelectMany(_ => b.Cells, Plane[] (one, other) => [.. one, .. other]));

    public static Stencil Join(IEnumerable<Stencil> stencils) => new(stencils.SelectMany(stencil => stencil.Cells));

    /// <summary>Everything that lies in a direction from a point.</summary>
    public static Stencil Beyond(Vector3 point, Vector3 direction) => new([[Wall(point, -direction)]]);

    public static Stencil Above(float y) => Beyond(Vector3.Up * y, Vector3.Up);

    public static Stencil Below(float y) => Beyond(Vector3.Up * y, Vector3.Down);

    public static Stencil AheadOf(float z) => Beyond(Vector3.Forward * z, Vector3.Forward);

    public static Stencil Behind(float z) => Beyond(Vector3.Forward * z, Vector3.Back);

    /// <summary>An outline of (z, y) points.</summary>
    public static Stencil Side(params IReadOnlyList<Vector2> outline) => Through(outline, Vector3.Forward, Vector3.Up);

    /// <summary>An outline of (x, y) points.</summary>
    public static Stencil End(params IReadOnlyList<Vector2> outline) => Through(outline, Vector3.Right, Vector3.Up);

    /// <summary>A tapering stroke along a line, drawn in a <paramref name="view"/> such as <see cref="Side"/>.</summary>
    public static Stencil Stroke(Func<IReadOnlyList<Vector2>, Stencil> view, IReadOnlyList<Vector2> line, float startWidth, float endWidth)
    {
        Vector2[] across = [.. Enumerable.Range(0, line.Count).Select(HalfWidthAt)];
        return Join(Enumerable.Range(1, line.Count - 1).Select(i =>
            view([line[i - 1] - across[i - 1], line[i - 1] + across[i - 1], line[i] + across[i], line[i] - across[i]])));

        Vector2 HalfWidthAt(int i)
        {
            var heading = Vector2.Normalize(line[Math.Min(i + 1, line.Count - 1)] - line[Math.Max(i - 1, 0)]);
            return new Vector2(-heading.Y, heading.X) * float.Lerp(startWidth, endWidth, (float)i / (line.Count - 1)) / 2;
        }
    }

    private static Stencil Through(IReadOnlyList<Vector2> outline, Vector3 across, Vector3 up)
    {
        const float ShortestEdge = 1e-3f;
        var middle = outline.Aggregate(Vector2.Add) / outline.Count;
        List<Plane> walls = [];
        for (int i = 0; i < outline.Count; i++)
        {
            var edge = outline[(i + 1) % outline.Count] - outline[i];
            var normal = new Vector2(edge.Y, -edge.X);
            if (edge.Length() > ShortestEdge)
                walls.Add(Wall(InSpace(outline[i]), InSpace(Vector2.Dot(normal, outline[i] - middle) > 0 ? normal : -normal)));
        }

        return new([[.. walls]]);

        Vector3 InSpace(Vector2 point) => across * point.X + up * point.Y;
    }

    private static Plane Wall(Vector3 point, Vector3 outwards) => new(outwards.Normalized, -Vector3.Dot(outwards.Normalized, point));
}
