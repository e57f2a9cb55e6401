namespace Coachline.Content.Towns;

/// <summary>Where traffic drives and waits in a town. Every lane ends where the lanes that follow it begin.</summary>
public sealed class TownTraffic(TownPlan plan)
{
    /// <summary>Each direction of each stretch of street, from one stop line to the next.</summary>
    public IEnumerable<Lane> StreetLanes => Directions.Select(way => LaneThrough(StopLine(way.From, way.To), StopLine(way.To, way.From)));

    /// <summary>Left, right and straight on over each crossing.</summary>
    public IEnumerable<Lane> CrossingLanes =>
        from arriving in Directions
        join leaving in Directions on arriving.To equals leaving.From
        where leaving.To != arriving.From && arriving.To != Vector2.Zero
        select Cross(arriving.From, arriving.To, leaving.To);

    /// <summary>The stop lines of the crossings where four streets meet, each in the middle of its lane and facing the crossing.</summary>
    public IEnumerable<(Vector2 Crossing, Vector3 Position, float Yaw)> SignalSites =>
        from arriving in Directions
        where Directions.Count(other => other.To == arriving.To) == 4
        let lane = new TownRoute(arriving.From, StopLine(arriving.To, arriving.From)).Way
        select (arriving.To, lane.At(lane.Length), lane.YawAt(lane.Length));

    private IEnumerable<(Vector2 From, Vector2 To)> Directions => plan.Stretches.SelectMany(way => new[] { way, (way.To, way.From) });

    private static Lane LaneThrough(params Vector2[] places) => new(LaneKind.Road, 1, new TownRoute(places).Way);

    private static Lane Cross(Vector2 from, Vector2 crossing, Vector2 to) => Vector2.Dot(crossing - from, to - crossing) > 0
        ? LaneThrough(StopLine(crossing, from), StopLine(crossing, to))
        : LaneThrough(StopLine(crossing, from), crossing, StopLine(crossing, to));

    /// <summary>The place level with a crossing's stop line, on the street towards its neighbour. The origin has no stop line.</summary>
    private static Vector2 StopLine(Vector2 crossing, Vector2 neighbour) =>
        crossing == Vector2.Zero ? crossing : crossing + Vector2.Normalize(neighbour - crossing) * Street.StopDistance;
}
