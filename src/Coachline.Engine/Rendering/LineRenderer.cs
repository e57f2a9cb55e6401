/*
 * Builds a flat mesh from the points and keeps it until one of the setters drops it. Submit and
 * Bounds both go through Ribbon, which thins the points and builds the mesh when there is none.
 * The points are already in the world, so the mesh is drawn with the identity matrix.
 */
namespace Coachline.Engine.Rendering;

/// <summary>Draws a ribbon that lies flat along points in the world, wherever its own object is.</summary>
public sealed class LineRenderer : Renderer
{
    [NotCopied]
    private Mesh? ribbon;

    public LineRenderer() => CastsShadows = false;

    /// <summary>Assign a new array to redraw the line.</summary>
    public Vector3[] Positions { get; set => (field, ribbon) = (value, null); } = [];

    public float StartWidth { get; set => (field, ribbon) = (value, null); } = 1;

    public float EndWidth { get; set => (field, ribbon) = (value, null); } = 1;

    public override Bounds Bounds => Ribbon.Bounds;

    public override Matrix4x4 MeshToWorld => Matrix4x4.Identity;

    private Mesh Ribbon => ribbon ??= BuildRibbon(Thinned());

    internal override void Submit(DrawQueue queue) => queue.Add(this, Ribbon, Materials, Bounds);

    /// <summary>The points without those that lie closer together than the line is wide, which would only cost triangles.</summary>
    private List<Vector3> Thinned()
    {
        // Half the narrower end: with widths 1 and 3, points less than 0.5 from the last one kept
        // are dropped.
        float spacing = MathF.Min(StartWidth, EndWidth) / 2;
        List<Vector3> points = [];
        for (int i = 0; i < Positions.Length; i++)
        {
            // Both ends stay however close they are, and the test for 0 keeps points[^1] from
            // being read on an empty list.
            if (i == 0 || i == Positions.Length - 1 || Vector3.Distance(Positions[i], points[^1]) >= spacing)
                points.Add(Positions[i]);
        }

        return points;
    }

    private Mesh BuildRibbon(List<Vector3> points)
    {
        // A single point has no direction and would make share zero divided by zero.
        if (points.Count < 2)
            return new Mesh();

        int last = points.Count - 1;
        var mesh = new Mesh { Positions = new Vector3[points.Count * 2], Uvs = new Vector2[points.Count * 2], Parts = [new int[last * 6]] };
        for (int i = 0; i <= last; i++)
        {
            float share = (float)i / last;
            // Runs from the point before to the point after, so the edge at a bend splits the
            // turn; an end uses its one neighbour.
            var along = points[Math.Min(i + 1, last)] - points[Math.Max(i - 1, 0)];
            var toEdge = Vector3.Cross(Vector3.Up, along).Normalized * float.Lerp(StartWidth, EndWidth, share) / 2;
            var (left, right) = (2 * i, 2 * i + 1);
            (mesh.Positions[left], mesh.Positions[right]) = (points[i] - toEdge, points[i] + toEdge);
            (mesh.Uvs[left], mesh.Uvs[right]) = (new Vector2(share, 0), new Vector2(share, 1));
            if (i < last)
                ((ReadOnlySpan<int>)[left, left + 2, right + 2, left, right + 2, right]).CopyTo(mesh.Parts[0].AsSpan(i * 6));
        }

        return mesh;
    }
}
