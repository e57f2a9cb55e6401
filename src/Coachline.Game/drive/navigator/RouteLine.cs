namespace Coachline.Game.Drive;

/// <summary>
/// The route as the mini map draws it, its pieces joined end to end, measured along its points. It holds the points' transforms, so
/// it stays true when the world shifts.
/// </summary>
public sealed class RouteLine
{
    /// <summary>The ends of two pieces that meet lie closer than this.</summary>
    private const float WidestJoin = 15;

    private const float SamePlace = 0.5f;

    /// <summary>How far around its last place a coach is looked for, in points; a little way back, in case it reversed.</summary>
    private const int PointsAhead = 80, PointsBack = 4;

    private readonly List<Transform> points = [];
    private readonly List<float> distances = [];
    private int cursor;

    /// <summary>A line through these points, leaving out any that stands where the one before it does.</summary>
    public RouteLine(IEnumerable<Transform> line)
    {
        foreach (var point in line)
        {
            float step = points.Count == 0 ? 0 : Vector3.Distance(points[^1].Position, point.Position);
            if (points.Count > 0 && step < SamePlace)
                continue;
            distances.Add((distances.Count == 0 ? 0 : distances[^1]) + step);
            points.Add(point);
        }
    }

    public float Length => distances.Count == 0 ? 0 : distances[^1];

    public IReadOnlyList<Transform> Points => points;

    /// <summary>How far along the line each of its points is.</summary>
    public IReadOnlyList<float> Distances => distances;

    /// <summary>Starts with one route and goes on with whichever of the others begins where the line so far ends.</summary>
    public static RouteLine Join(SceneObject first, IEnumerable<SceneObject> others)
    {
        var pieces = others.Where(route => route != first).Distinct().Select(PointsOf).Where(piece => piece.Count > 0).ToList();
        List<Transform> line = PointsOf(first);
        while (line.Count > 0 && pieces.MinBy(piece => Vector3.Distance(piece[0].Position, line[^1].Position)) is { } next
            && Vector3.Distance(next[0].Position, line[^1].Position) < WidestJoin)
        {
            pieces.Remove(next);
            line.AddRange(next);
        }

        return new RouteLine(line);
    }

    /// <summary>How far along the line its nearest place to this one is, looking only beyond a distance.</summary>
    public float Locate(Vector3 place, float after)
    {
        int from = Math.Max(0, distances.FindIndex(distance => distance >= after) - 1);
        return Nearest(place, from, points.Count - 1).Along;
    }

    /// <summary>Finds a coach wherever it is on the line, and follows it from there.</summary>
    public float Place(Vector3 position)
    {
        var (along, leg) = Nearest(position, 0, points.Count - 1);
        cursor = leg;
        return along;
    }

    /// <summary>How far along the line a coach is that follows it, looked for near where it was last time.</summary>
    public float Track(Vector3 position)
    {
        var (along, leg) = Nearest(position, Math.Max(0, cursor - PointsBack), Math.Min(points.Count - 1, cursor + PointsAhead));
        cursor = leg;
        return along;
    }

    private static List<Transform> PointsOf(SceneObject route) =>
        [.. route.GetAllInChildren<Mo_GW_CurvedLinePoint>(includeInactive: true).Select(point => point.Transform)];

    private (float Along, int Leg) Nearest(Vector3 place, int from, int to)
    {
        var (best, along, leg) = (float.MaxValue, 0f, from);
        for (int at = from; at < to; at++)
        {
            var (start, end) = (points[at].Position, points[at + 1].Position);
            float length = distances[at + 1] - distances[at];
            float share = Math.Clamp(Vector3.Dot(place - start, end - start) / (length * length), 0, 1);
            float off = Vector3.Distance(Vector3.Lerp(start, end, share), place);
            if (off < best)
                (best, along, leg) = (off, distances[at] + share * length, at);
        }

        return (along, leg);
    }
}
