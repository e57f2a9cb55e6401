using Signal = Coachline.Game.Drive.Mo_GW_TrafficCar.Signal;

namespace Coachline.Content.Traffic;

/// <summary>Turns the lanes that a piece of road has recorded into what traffic steers by.</summary>
public static class RoadTraffic
{
    private const float RampSpacing = 10;

    /// <summary>How far before its lane ends a driver is told to leave it, and told again in case of being busy.</summary>
    private static readonly float[] MergeWarnings = [190, 130, 70];

    public static void Lay(RoadPiece piece)
    {
        var traffic = piece.Site.AddChild("Traffic");
        foreach (var lane in piece.Lanes.Where(lane => lane.Kind == LaneKind.Road))
            traffic.AddStreetLane(lane.Way);
        foreach (var end in piece.LaneChanges.Where(change => change.Ends))
            AddMerge(traffic, end);
        if (piece is Highway highway)
            CloseLanes(traffic, highway);
    }

    /// <summary>The ramps from a side road, which share their first stretch. Half of the vehicles take each.</summary>
    public static SceneObject OnRamps(RoadPiece piece)
    {
        var group = piece.Site.AddChild("TrafficExit");
        foreach (var (index, way) in WaysOf(piece, LaneKind.OnRamp).Index())
        {
            group.AddLane(way.Slice(index * RampSpacing, way.Length), RampSpacing, share: index == 0 ? null : 0.5f).isHalfSpeed = true;
            group.AddChild("Merging", way.At(way.Length - 90)).Add(new Mo_SignalChanger { signal = Signal.left, status = true });
            group.AddChild("Merged", way.At(way.Length - 10)).Add(new Mo_SignalChanger { signal = Signal.left });
            group.AddZone("Highway", way, way.Length, new Vector3(1.6f, 3, 2)).Add(new Mo_GW_TrafficLaneWPReset());
        }

        return group;
    }

    /// <summary>The ramps to a side road, switched off.</summary>
    public static SceneObject OffRamps(RoadPiece piece)
    {
        var group = piece.Site.AddChild("TrafficEnter");
        foreach (var way in WaysOf(piece, LaneKind.OffRamp))
        {
            group.AddLane(way, RampSpacing, Signal.right, share: 0.35f);
            var clear = group.AddChild("Off the highway", way.At(95));
            clear.Add(new Mo_SignalChanger { signal = Signal.right });
            clear.Add(new Mo_GW_SpeedChanger { isHalfSpeed = true });
            AddPriority(group, way, WaysOf(piece, LaneKind.OffRamp).Where(other => other != way));
        }

        group.SetActive(false);
        return group;
    }

    private static IEnumerable<Way> WaysOf(RoadPiece piece, LaneKind kind) =>
        piece.Lanes.Where(lane => lane.Kind == kind).Select(lane => lane.Way);

    /// <summary>The ramps run together near their ends, where traffic on the others waits for a coach on this one.</summary>
    private static void AddPriority(SceneObject group, Way ramp, IEnumerable<Way> others)
    {
        const float WaitsBeforeEnd = 95, ZoneBegins = 240, ZoneEnds = 70;
        var runUp = Way.Between(ramp.At(ramp.Length - ZoneBegins).Flat, ramp.At(ramp.Length - ZoneEnds).Flat);
        var zone = group.AddZone("Run-up", runUp.At(runUp.Length / 2, up: -10), runUp.YawAt(0), new Vector3(8, 20, runUp.Length));
        var lines = others.Select(way => new Approach(way.At(way.Length - WaitsBeforeEnd), way.YawAt(way.Length - WaitsBeforeEnd)));
        group.GiveWayAt(lines, zone);
    }

    private static void AddMerge(SceneObject traffic, LaneChange end)
    {
        var back = Quaternion.Euler(0, end.Yaw, 0) * Vector3.Back;
        foreach (float warning in MergeWarnings)
        {
            var zone = traffic.AddZone("Merge", end.Position + back * warning, end.Yaw, new Vector3(CrossSection.LaneWidth, 3, 3));
            zone.Add(new Mo_GW_TrafficLaneWPSelector
            {
                followWaypoints = false,
                laneChanges = [new Mo_TrafficLaneChange { fromLaneId = end.Id, toLaneId = end.Id - 1 }],
            });
        }
    }

    private static void SlowForBooths(SceneObject traffic, Way middleLane)
    {
        const float Before = 110, After = 25;
        var across = new Vector3(3 * CrossSection.LaneWidth, 3, 2);
        traffic.AddZone("Booths ahead", middleLane, middleLane.Length / 2 - Before, across)
            .Add(new Mo_GW_TrafficLaneWPSelector { followWaypoints = false, isHalfSpeed = true });
        traffic.AddZone("All clear", middleLane, middleLane.Length / 2 + After, across).Add(new Mo_GW_TrafficLaneWPReset());
    }

    /// <summary>
    /// Keeps drivers from changing into a lane that the piece lacks anywhere, and from changing at all between toll booths. The strips
    /// reach back on to the piece before, and lie at a lane's far edge, out of sight from the lane beyond the next.
    /// </summary>
    private static void CloseLanes(SceneObject traffic, Highway piece)
    {
        const float Lead = 110, FarEdge = 1.4f;
        bool hasBooths = piece.Stops.Exists(stop => stop.Kind == StopKind.Toll);
        foreach (var (index, road) in piece.Carriageways.Index())
        {
            int open = (int)MathF.Min(road.LanesAt(0), road.LanesAt(piece.Length));
            float hand = index == 0 ? 1 : -1;
            if (hasBooths)
                SlowForBooths(traffic, road.LaneWay(2));
            foreach (int laneId in (int[])[1, 2, 3])
            {
                if (!hasBooths && laneId <= open)
                    continue;
                var middle = new Vector3(hand * (Highway.LaneOffset(laneId) - FarEdge), 0, piece.Length / 2 - hand * Lead / 2);
                traffic.AddZone("Closed", middle, 0, new Vector3(0.4f, 2, piece.Length + Lead)).Layer = TrafficLayers.ClosedLanes;
            }
        }
    }
}
