namespace Coachline.Testing.Player;

/// <summary>
/// The line that the scripted player follows, measured in metres from its start. It holds transforms, and so survives shifts of the world.
/// </summary>
public sealed class Itinerary
{
    private readonly List<Transform> points;
    private readonly List<float> distances;
    private readonly List<bool> inTown;
    private int passed;

    public Itinerary(IEnumerable<Transform> line)
        : this(new RouteLine(line))
    {
    }

    private Itinerary(RouteLine line)
    {
        points = [.. line.Points];
        distances = [.. line.Distances];
        inTown = [.. points.Select(point => point.GetInParents<Mo_GW_Map>() is not null)];
    }

    public float Length => distances[^1];

    public static Itinerary Along(SceneObject route) => new(RouteLine.Join(route, []));

    /// <summary>Everything that the navigator shows, joined end to end from the departure terminal on.</summary>
    public static Itinerary OfVoyage(SceneObject firstRoute) =>
        new(RouteLine.Join(firstRoute, Mo_RoadManager.Required.lineRenderers.Select(line => line.Owner).Where(route => route.ActiveSelf)));

    /// <summary>Beyond either end the line runs straight on.</summary>
    public Vector3 PointAt(float distance)
    {
        int next = NextAfter(distance);
        float share = (distance - distances[next - 1]) / (distances[next] - distances[next - 1]);
        return Vector3.Lerp(points[next - 1].Position, points[next].Position, share);
    }

    /// <summary>Whether the road there is switched on.</summary>
    public bool IsLoadedAt(float distance) => points[NextAfter(distance)].Owner.IsActive;

    /// <summary>Whether the line runs through the streets of a town there, where the oncoming lane is just beside the coach's.</summary>
    public bool IsInTownAt(float distance) => inTown[NextAfter(distance)];

    /// <summary>How sharply the line bends there: one over the radius.</summary>
    public float CurvatureAt(float distance)
    {
        const float Reach = 10;
        var here = PointAt(distance);
        return Vector3.Angle((here - PointAt(distance - Reach)).Flat, (PointAt(distance + Reach) - here).Flat) * Maths.DegToRad / Reach;
    }

    /// <summary>How far along the line something is that only ever moves forwards.</summary>
    public float Track(Vector3 position)
    {
        while (passed < points.Count - 2 && Along(passed, position) > distances[passed + 1])
            passed++;
        return Along(passed, position);
    }

    /// <summary>How far along the line its nearest place to this one is.</summary>
    public float DistanceOf(Vector3 position)
    {
        int nearest = points.IndexOf(points.MinBy(point => Vector3.Distance(point.Position, position)) ?? points[0]);
        return Along(Math.Min(nearest, points.Count - 2), position);
    }

    /// <summary>Where the line next runs onto a piece of road whose name has this in it.</summary>
    public float? NextStretch(string kind, float after)
    {
        int found = points.FindIndex(NextAfter(after), point => point.Owner.Path.Contains(kind, StringComparison.Ordinal));
        return found < 0 ? null : distances[found];
    }

    private int NextAfter(float distance)
    {
        int found = distances.BinarySearch(distance);
        return Math.Clamp(found < 0 ? ~found : found, 1, points.Count - 1);
    }

    private float Along(int leg, Vector3 position) =>
        distances[leg] + Vector3.Dot(position - points[leg].Position, (points[leg + 1].Position - points[leg].Position).Normalized);
}
