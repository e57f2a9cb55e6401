using Coachline.Content.Traffic;

namespace Coachline.Content.Towns;

/// <summary>
/// Where traffic drives and waits in a town. Where four streets meet there are lights; elsewhere it only takes ways that cross no
/// other. Everywhere it waits for a coach that is in the crossing, or at a gate of the terminal.
/// </summary>
internal sealed class TownTraffic(TownPlan plan)
{
    /// <summary>How far before a stop line a driver chooses a way, and signals.</summary>
    private const float Choosing = 20;
    private const float PoleSide = Street.HalfWidth - Street.LaneOffset + 0.9f;

    private IEnumerable<(Vector2 From, Vector2 To)> Directions => plan.Stretches.SelectMany(way => new[] { way, (way.To, way.From) });

    public void Lay(SceneObject map)
    {
        var traffic = map.AddChild("Traffic");
        foreach (var (from, to) in Directions)
            traffic.AddStreetLane(new TownRoute(Before(from, to), Before(to, from, Choosing)).Way);

        foreach (var (index, crossing) in plan.Crossings.Index())
        {
            Vector2[] neighbours = [.. Directions.Where(way => way.To == crossing).Select(way => way.From)];
            foreach (var from in neighbours)
                AddWaysThrough(traffic, from, crossing, neighbours);

            Approach[] approaches = [.. neighbours.Select(from => ApproachFrom(from, crossing))];
            AddGiveWay(traffic, crossing, approaches);
            if (approaches.Length == 4)
                TrafficLights.Add(traffic, approaches, PoleSide, (11 + index % 3, 10));
            else if (approaches.Length == 3)
                AddPriority(traffic, approaches);
        }

        var along = new Vector2(plan.TerminalHeading.Y, plan.TerminalHeading.X) * 2 * Street.StopDistance;
        foreach (var gate in (Vector2[])[plan.TurnsIn[^1], plan.TurnsOut[0]])
            AddGiveWay(traffic, gate, [ApproachFrom(gate + along, gate), ApproachFrom(gate - along, gate)]);
        ProtectLeftTurns(traffic, plan.RouteIn.Way, [Vector2.Zero, .. plan.TurnsIn, plan.TerminalCenter]);
        ProtectLeftTurns(traffic, plan.RouteOut.Way, [.. plan.TurnsOut, Vector2.Zero]);
    }

    /// <summary>
    /// Stops oncoming traffic before a coach on its route turns across it. At the terminal's gate that is done earlier still, so that no
    /// queue from the next crossing stands in the way.
    /// </summary>
    private void ProtectLeftTurns(SceneObject traffic, Way route, Vector2[] corners)
    {
        const float ZoneLength = 30;
        foreach (var (from, corner, to) in corners.Zip(corners.Skip(1), corners.Skip(2)))
        {
            if (Maths.DeltaAngle(Street.YawOf(corner - from), Street.YawOf(to - corner)) > 0)
                continue;

            var oncoming = ApproachFrom(corner + Vector2.Normalize(corner - from) * 2 * Street.StopDistance, corner);
            float turn = route.Nearest(Street.OnGround(corner)).Distance;
            foreach (int zone in Enumerable.Range(1, corner == plan.TurnsIn[^1] ? 5 : 2))
                traffic.GiveWayAt([oncoming], traffic.AddZone("Run-up", route, turn - zone * ZoneLength, new Vector3(2, 2, ZoneLength)));
        }
    }

    /// <summary>The place that far before a crossing's stop line, on the street to a neighbour. The origin has no line.</summary>
    private static Vector2 Before(Vector2 crossing, Vector2 neighbour, float distance = 0) =>
        crossing == Vector2.Zero ? crossing : crossing + Vector2.Normalize(neighbour - crossing) * (Street.StopDistance + distance);

    private static Approach ApproachFrom(Vector2 from, Vector2 crossing)
    {
        var lane = new TownRoute(from, Before(crossing, from)).Way;
        return new Approach(lane.At(lane.Length), lane.YawAt(lane.Length));
    }

    private static void AddWaysThrough(SceneObject traffic, Vector2 from, Vector2 crossing, Vector2[] neighbours)
    {
        const float Stagger = 4, TurningShare = 0.35f;
        var (left, straight, right) = (Exit(-90), Exit(0), Exit(90));
        if (neighbours.Length < 4)
        {
            traffic.AddTurn(Through(right ?? straight ?? left, Choosing));
            return;
        }

        traffic.AddTurn(Through(straight, Choosing));
        traffic.AddTurn(Through(right, Choosing - Stagger), TurningShare);

        Vector2? Exit(float turn) => neighbours
            .Where(to => MathF.Abs(Maths.DeltaAngle(Street.YawOf(crossing - from) + turn, Street.YawOf(to - crossing))) < 45)
            .Select(to => (Vector2?)to)
            .FirstOrDefault();

        Way Through(Vector2? to, float lead)
        {
            var (start, end) = (Before(crossing, from, lead), Before(crossing, to.GetValueOrDefault()));
            return (to == straight ? new TownRoute(start, end) : new TownRoute(start, crossing, end)).Way;
        }
    }

    private static void AddGiveWay(SceneObject traffic, Vector2 crossing, Approach[] approaches)
    {
        const float Inside = 2 * (Street.StopDistance - 2);
        traffic.GiveWayAt(approaches, traffic.AddZone("Crossing", Street.OnGround(crossing), 0, new Vector3(Inside, 2, Inside)));
    }

    /// <summary>Where there are no lights, nobody pulls out in front of a coach that is coming up to the crossing.</summary>
    private static void AddPriority(SceneObject traffic, Approach[] approaches)
    {
        const float RunUp = 56;
        foreach (var (line, yaw) in approaches)
        {
            var middle = line + Quaternion.Euler(0, yaw, 0) * Vector3.Back * RunUp / 2;
            var zone = traffic.AddZone("Run-up", middle, yaw, new Vector3(2, 2, RunUp));
            traffic.GiveWayAt(approaches.Where(other => MathF.Abs(Maths.DeltaAngle(yaw, other.Yaw)) is > 45 and < 135), zone);
        }
    }
}
