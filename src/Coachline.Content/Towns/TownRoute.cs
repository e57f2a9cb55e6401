namespace Coachline.Content.Towns;

/// <summary>The right-hand lane along streets that meet at right angles, with every corner rounded for a coach.</summary>
/// <param name="corners">Places on the streets' centre lines, both ends included.</param>
public sealed class TownRoute(IReadOnlyList<Vector2> corners)
{
    private const float RightRadius = 13;
    private const float LeftRadius = 15;
    private const float PointSpacing = 6;
    private const int StepsPerTurn = 6;

    /// <summary>The lane at each turn, where it begins to curve.</summary>
    public IEnumerable<(Vector3 Start, bool IsRight)> Turns =>
        Enumerable.Range(1, corners.Count - 2).Select(corner => (Curve(corner)[0], IsRight(corner)));

    public IReadOnlyList<Vector3> Points
    {
        get
        {
            List<Vector3> points = [InLane(0, Heading(0))];
            for (int corner = 1; corner < corners.Count; corner++)
            {
                Vector3[] next = corner < corners.Count - 1 ? Curve(corner) : [InLane(corner, Heading(corner - 1))];
                points.AddRange([.. Trees.Row(points[^1], next[0], PointSpacing).Skip(1), .. next.Skip(1)]);
            }

            return points;
        }
    }

    private static Vector3 RightOf(Vector3 heading) => Vector3.Cross(Vector3.Up, heading);

    private Vector3 Heading(int leg) => Street.OnGround(corners[leg + 1] - corners[leg]).Normalized;

    private Vector3 InLane(int corner, Vector3 heading) => Street.OnGround(corners[corner]) + RightOf(heading) * Street.LaneOffset;

    private bool IsRight(int corner) => Vector3.Dot(RightOf(Heading(corner - 1)), Heading(corner)) > 0;

    private Vector3[] Curve(int corner)
    {
        var (before, after) = (Heading(corner - 1), Heading(corner));
        float radius = IsRight(corner) ? RightRadius : LeftRadius;
        var center = InLane(corner, before + after) + (after - before) * radius;
        return [.. Outline.Arc(Vector2.Zero, radius, 0, 90, StepsPerTurn).Select(point => center - after * point.X + before * point.Y)];
    }
}
