/*
 * Adds boxes, rods, balls and swept shapes to the mesh by reducing each to the builder's more
 * basic operations. Flat-sided boxes go through Faces to Quad, turned shapes go through Ring and
 * Lathe to Loft, and Prism and Tube go to Extrude, while BevelledBox works out its own vertices
 * and normals. Cylinder, Beam and Ellipsoid first move the builder's shared frame with At, draw in
 * simple local axes, and put the frame back when the using block ends.
 */
namespace Coachline.Content.Kits;

public sealed partial class MeshBuilder
{
    /// <summary>
    /// Each rotation turns the face at z = -1 to another side: four round the y axis, then the top,
    /// then the underside. The underside must stay last, because Block cuts off the final entry.
    /// </summary>
    private static readonly Quaternion[] BoxFaces =
    [
        Quaternion.Identity, Quaternion.Euler(0, 90, 0), Quaternion.Euler(0, 180, 0), Quaternion.Euler(0, 270, 0),
        Quaternion.Euler(90, 0, 0), Quaternion.Euler(-90, 0, 0),
    ];

    public void Box(Surface surface, Vector3 center, Vector3 size) => Faces(surface, center, size, BoxFaces);

    /// <summary>A box that stands on <paramref name="foot"/> and has no underside.</summary>
    public void Block(Surface surface, Vector3 foot, Vector3 size) =>
        Faces(surface, foot + Vector3.Up * size.Y / 2, size, BoxFaces.AsSpan(..^1));

    /// <summary>A box whose edges are rounded in that many steps.</summary>
    public void BevelledBox(Surface surface, Vector3 center, Vector3 size, float radius, int steps = 1)
    {
        // Keeps the core's half-sizes above zero: a unit cube with radius 0.6 gets 0.499, which
        // leaves a core of 0.001.
        radius = MathF.Min(radius, 0.499f * MathF.Min(size.X, MathF.Min(size.Y, size.Z)));
        var core = size / 2 - new Vector3(radius);
        var rows = Corners(-90, 2).ToList();
        var columns = Corners(0, 4).ToList();
        // Repeating the first column closes the band round the box.
        columns.Add(columns[0]);

        for (int row = 0; row + 1 < rows.Count; row++)
        {
            for (int column = 0; column + 1 < columns.Count; column++)
                Add(surface.Material, Point(row, column), Point(row + 1, column), Point(row + 1, column + 1), Point(row, column + 1));
        }

        // Each corner owns steps + 1 columns, so multiples of this pick one point per corner for
        // the flat caps.
        int side = steps + 1;
        int top = rows.Count - 1;
        Add(surface.Material, Point(0, 0), Point(0, side), Point(0, 2 * side), Point(0, 3 * side));
        Add(surface.Material, Point(top, 3 * side), Point(top, 2 * side), Point(top, side), Point(top, 0));

        // A sphere is pulled apart into eighths, one at each corner of the core.
        Vertex Point(int row, int column)
        {
            var ((rise, height), (turn, corner)) = (rows[row], columns[column]);
            // At the poles the normal is exactly vertical, so a corner's columns meet in one point
            // there and Add drops the empty triangles.
            var normal = rise.X < 1e-4f ? Vector3.Up * height.Y : new Vector3(turn.X * rise.X, rise.Y, turn.Y * rise.X);
            return new Vertex(center + core * new Vector3(corner.X, height.Y, corner.Y) + normal * radius, normal, default, surface.Color);
        }

        // Neighbouring quarters repeat their shared direction with different corners, and the gap
        // between the two becomes a flat side. One step upwards gives -90, 0, 0, 90 degrees. Steps
        // must be at least 1, as it is a divisor.
        IEnumerable<(Vector2 Direction, Vector2 Corner)> Corners(float startAngle, int quarters) =>
            from quarter in Enumerable.Range(0, quarters)
            let middle = Outline.Direction(startAngle + 90 * quarter + 45)
            from step in Enumerable.Range(0, steps + 1)
            select (Outline.Direction(startAngle + 90 * (quarter + (float)step / steps)), Vector2.CopySign(Vector2.One, middle));
    }

    /// <summary>A rod between two points, tapering when <paramref name="endRadius"/> is given.</summary>
    public void Cylinder(
        Surface surface, Vector3 from, Vector3 to, float radius, int sides = 10, float? endRadius = null, bool capped = true)
    {
        float length = Vector3.Distance(from, to);
        Vector2[] wall = [new(radius, 0), new(endRadius ?? radius, length)];
        using (At(from, Quaternion.FromTo(Vector3.Up, to - from)))
        {
            // Five sides turn by 72 degrees, within the crease of 80, so they shade as round; four
            // or fewer keep hard edges.
            Lathe(surface, wall, sides, crease: sides > 4 ? 80 : 0);
            if (!capped)
                return;
            Polygon(surface, Ring(wall[0], sides));
            // A ring as listed faces down the axis, so the far cap is reversed to face outwards.
            Polygon(surface, [.. Ring(wall[1], sides).Reverse()]);
        }
    }

    /// <summary>A bar of rectangular section between two points.</summary>
    public void Beam(Surface surface, Vector3 from, Vector3 to, float width, float height)
    {
        using (At((from + to) / 2, Quaternion.LookRotation(to - from)))
            Box(surface, Vector3.Zero, new Vector3(width, height, Vector3.Distance(from, to)));
    }

    public void Ellipsoid(Surface surface, Vector3 center, Vector3 radii, int sides = 10)
    {
        // Ten sides give six bands of 30 degrees from pole to pole.
        int rows = Math.Max(2, sides / 2 + 1);
        using (At(center, scale: radii))
            Lathe(surface, [.. Enumerable.Range(0, rows + 1).Select(row => Outline.Direction(180f * row / rows - 90))], sides, crease: 180);
    }

    /// <summary>Turns a profile of (radius, height) points about the y axis. Listed upwards, it faces outwards.</summary>
    public void Lathe(Surface surface, IReadOnlyList<Vector2> profile, int sides = 16, float crease = DefaultCrease) =>
        Loft(surface, [.. profile.Select(point => Ring(point, sides))], closed: true, crease);

    /// <summary>A clockwise outline in x and y, given depth between two values of z.</summary>
    public void Prism(Surface surface, IReadOnlyList<Vector2> outline, float fromZ, float toZ, float crease = DefaultCrease) =>
        Extrude(surface, outline, [new Vector3(0, 0, fromZ), new Vector3(0, 0, toZ)], crease: crease);

    /// <summary>A round pipe along a path.</summary>
    public void Tube(Surface surface, IReadOnlyList<Vector3> path, float radius, int sides = 6) =>
        Extrude(surface, Outline.Circle(radius, sides), path, crease: 80);

    /// <summary>
    /// The half-step offset puts four sides square to the axes, with the radius reaching their
    /// corners.
    /// </summary>
    private static Vector3[] Ring(Vector2 profilePoint, int sides) =>
    [
        .. Enumerable.Range(0, sides)
            .Select(side => Outline.Direction(360f * (side + 0.5f) / sides) * profilePoint.X)
            .Select(point => new Vector3(point.X, profilePoint.Y, point.Y)),
    ];

    private void Faces(Surface surface, Vector3 center, Vector3 size, ReadOnlySpan<Quaternion> faces)
    {
        foreach (var face in faces)
        {
            Quad(surface, Corner(-1, -1), Corner(-1, 1), Corner(1, 1), Corner(1, -1));

            // Rounding removes the rotation's float error, leaving exact signs of 1 or -1, so
            // adjoining faces meet at identical positions.
            Vector3 Corner(float x, float y) => center + Vector3.Round(face * new Vector3(x, y, -1)) * size / 2;
        }
    }
}
