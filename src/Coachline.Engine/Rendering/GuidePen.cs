/*
 * Gathers the shapes that guides ask for as loose triangles and turns them into one mesh, which
 * the base renderer submits. Redraw empties the list, lets each guide call the shape methods, and
 * builds the mesh from what they added. Every shape ends in Quad, which alone adds corners. A
 * shape drawn outside Redraw stays unseen, since the next Redraw clears it.
 */
namespace Coachline.Engine.Rendering;

/// <summary>Draws guides as unlit, see-through shapes. Places are in the world, whatever its own object does.</summary>
public sealed class GuidePen : MeshRenderer
{
    private const int Sides = 12;
    private const float LineWidth = 0.05f;

    [NotCopied]
    private readonly List<(Vector3 Position, Color32 Color)> corners = [];

    public GuidePen()
    {
        CastsShadows = false;
        // Both sides must show, because Box winds opposite faces alike and one of each pair would
        // be culled otherwise.
        Materials = [new Material { Shading = Shading.Unlit, Blend = Blend.Transparent, DoubleSided = true }];
    }

    public override Matrix4x4 MeshToWorld => Matrix4x4.Identity;

    /// <summary>
    /// The corners are already in the world, so the object's transform, which the base applies, is
    /// left out.
    /// </summary>
    public override Bounds Bounds => Mesh?.Bounds ?? default;

    /// <summary>Replaces what was drawn before.</summary>
    public void Redraw(IEnumerable<IGuide> guides)
    {
        corners.Clear();
        foreach (var guide in guides)
            guide.DrawGuide(this);

        // No vertex is shared, so the indices just count up. Without corners the mesh is null and
        // Submit queues nothing.
        Mesh = corners.Count == 0 ? null : new Mesh
        {
            Positions = [.. corners.Select(corner => corner.Position)],
            Colors = [.. corners.Select(corner => corner.Color)],
            Normals = new Vector3[corners.Count],
            Uvs = new Vector2[corners.Count],
            Parts = [[.. Enumerable.Range(0, corners.Count)]],
        };
    }

    /// <summary>Two crossed ribbons, which can be seen from any side.</summary>
    public void Line(Vector3 from, Vector3 to, Color color)
    {
        var along = Quaternion.LookRotation(to - from);
        foreach (var aside in (ReadOnlySpan<Vector3>)[along * Vector3.Right * LineWidth, along * Vector3.Up * LineWidth])
            Quad(color, from - aside, from + aside, to + aside, to - aside);
    }

    /// <summary>A box with white edges.</summary>
    public void Box(Vector3 center, Quaternion rotation, Vector3 size, Color color)
    {
        var axes = Array.ConvertAll([Vector3.Right, Vector3.Up, Vector3.Forward], axis => rotation * (axis * size / 2));
        for (int face = 0; face < 6; face++)
        {
            // Faces 0 to 2 lie on the positive side of their axis, 3 to 5 on the negative. Each
            // draws only the two edges along its up axis, which gives all twelve edges once.
            var (middle, across, up) = (center + axes[face % 3] * (face < 3 ? 1 : -1), axes[(face + 1) % 3], axes[(face + 2) % 3]);
            Quad(color, middle - across - up, middle - across + up, middle + across + up, middle + across - up);
            Line(middle - across - up, middle - across + up, Color.White);
            Line(middle + across - up, middle + across + up, Color.White);
        }
    }

    public void Sphere(Vector3 center, float radius, Color color)
    {
        for (int face = 0; face < Sides * Sides / 2; face++)
        {
            var (row, column) = Math.DivRem(face, Sides);
            Quad(color, At(row, column), At(row + 1, column), At(row + 1, column + 1), At(row, column + 1));
        }

        Vector3 At(int row, int column) => center + Bearing(row, column) * radius;
    }

    public void WireSphere(Vector3 center, float radius, Color color)
    {
        const int Quarter = Sides / 4;
        for (int step = 0; step < Sides; step++)
        {
            // Row 3 is 90 degrees from the top and so the level circle; columns 0 and 3 give two
            // upright circles at right angles.
            Line(At(Quarter, step), At(Quarter, step + 1), color);
            Line(At(step, 0), At(step + 1, 0), color);
            Line(At(step, Quarter), At(step + 1, Quarter), color);
        }

        Vector3 At(int row, int column) => center + Bearing(row, column) * radius;
    }

    /// <summary>
    /// A row is 30 degrees of tilt from straight up and a column 30 degrees of heading, so Sphere's
    /// six rows reach from top to bottom.
    /// </summary>
    private static Vector3 Bearing(int row, int column) => Quaternion.Euler(new Vector3(row, column, 0) * 360 / Sides) * Vector3.Up;

    private void Quad(Color color, Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        foreach (var corner in (ReadOnlySpan<Vector3>)[a, b, c, a, c, d])
            corners.Add((corner, color));
    }
}
