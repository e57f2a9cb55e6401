namespace Coachline.Content.Roads;

/// <summary>
/// A side road that ends at the highway. Two slip roads serve the carriageway on its own side; it then crosses over or under the
/// highway and splits into a loop and a sweep for the other, which is the one that the coach drives when the piece is reversed.
/// </summary>
public sealed class Trumpet : Junction
{
    /// <summary>A slip road parts from lane 1 by this much over this length.</summary>
    private const float SlipSide = 10, SlipLength = 100;

    /// <summary>From the connection point to where the near slip roads fork off.</summary>
    private const float Fork = 40;

    /// <summary>The share of the crossing's height that is left where the stem splits.</summary>
    private const float SplitShare = 0.4f;

    /// <summary>Ramps stay level for as long as their asphalt overlaps.</summary>
    private const float LevelRun = 32;

    /// <summary>How far before a fork the navigator announces it, and how far past it the navigator still shows it.</summary>
    private const float Notice = 90;

    /// <summary>The radius of the loop, and how far from where it begins its prompt reaches: beyond its far side.</summary>
    private const float LoopRadius = 42, LoopReach = 110;

    private readonly Way nearOn, nearOff, farOn, farOff;

    /// <summary>How far along the way from the highway through the loop the loop begins.</summary>
    private readonly float loopStart;

    /// <param name="passesOver">Whether the side road goes over the highway or under it.</param>
    public Trumpet(string name, bool passesOver)
        : base(name)
    {
        float height = passesOver ? Headroom : -Headroom;
        var stem = AddStem(height);
        var (inbound, outbound) = (stem.LaneWay(), stem.OncomingWay());

        var slipOn = Ramp(Way.From(inbound.At(Fork), -90).Turn(30, 100).Straight(153.58f).Turn(60, 110).Swerve(-SlipSide, SlipLength));
        var slipOff = Ramp(Way.From(outbound.At(outbound.Length - Fork), -90).Turn(-30, 100).Straight(153.58f).Turn(-60, 110)
            .Swerve(SlipSide, SlipLength).Reversed());
        var sweep = Ramp(Way.From(inbound.At(inbound.Length), 180).Turn(-50, 70).Straight(44.93f).Turn(50, 80).Swerve(-SlipSide, SlipLength)
            .Raised(Descent));
        var loop = Ramp(Way.From(outbound.At(0), 180).Turn(-180, LoopRadius).Straight(70).Swerve(SlipSide, SlipLength).Raised(Descent)
            .Reversed());
        loopStart = loop.Length - MathF.PI * LoopRadius;

        nearOn = inbound.Slice(0, Fork).Then(slipOn);
        nearOff = slipOff.Then(outbound.Slice(outbound.Length - Fork, outbound.Length));
        (farOn, farOff) = (inbound.Then(sweep), loop.Then(outbound));
        Lanes.AddRange([new(LaneKind.OnRamp, 1, nearOn), new(LaneKind.OffRamp, 1, nearOff)]);
        Lanes.AddRange([new(LaneKind.OnRamp, 1, farOn), new(LaneKind.OffRamp, 1, farOff)]);
        Dress(passesOver);

        float Descent(float distance) => height * SplitShare * Maths.SmoothStep(LevelRun + 75, LevelRun, distance);
    }

    public override SceneObject ToSegment()
    {
        // Which branch leads to the destination depends on how the piece is turned, so each route brings its own board.
        var beforeFork = new Vector3(Half - 12, 0, Half + 10);
        var (keepRight, keepAhead) = (Signpost(beforeFork, -90, lines: 3, Arrow.Exit), Signpost(beforeFork, -90, lines: 3));
        base.ToSegment();
        Root.Add(new Mo_GW_RoadEnterExit
        {
            connectionPoint = ConnectionPoint(1),
            trafficWaypointEnter = Traffic.RoadTraffic.OffRamps(this),
            trafficWaypointExit = Traffic.RoadTraffic.OnRamps(this),
            miniMapWaypointExit = RouteOn("RouteExit", nearOn, Mo_MiniMap.Commands.ExitRight, keepRight, Length),
            miniMapWaypointExitReverse = RouteOn("RouteExitReverse", farOn, Mo_MiniMap.Commands.Straight, keepAhead, 0),
            miniMapWaypointEnter = RouteOff("RouteEnter", 0, nearOff),
            miniMapWaypointEnterReverse = RouteOff("RouteEnterReverse", Length, farOff, loopStart),
            highwayEnterTriger = AddEnterZones(),
            highwayExitTriger = Zone(new Vector3(Half - Fork / 2, 0, Half), new Vector2(4, 30)).Add(new Mo_GW_HighwayExitTriger()),
        });
        return Root;
    }

    /// <summary>Outside the body, so that it lies across the coach's carriageway however the piece is turned.</summary>
    private SceneObject Gate(float z)
    {
        const float Width = 50;
        return Root.AddZone(new Vector3(Width / 2, 0, z), new Vector2(Width, 4));
    }

    private Road AddStem(float height)
    {
        var way = Way.From(Middle with { X = Half }, -90).Straight(Half + 61).Turn(-90, 47);
        var stem = Add(way.Raised(distance => height * (Maths.SmoothStep(105, 275, distance) - Ebb(distance))), Stem);
        stem.Bridges.Add(new Stretch(Half - 38, Half + 45));
        return stem;

        float Ebb(float distance) => (1 - SplitShare) * Maths.SmoothStep(Half + 28, way.Length, distance);
    }

    private Way Ramp(Way way) => Add(way, CrossSection.Ramp).Way;

    private void Dress(bool passesOver)
    {
        this.Countryside(passesOver ? Trees.Broadleaf : Trees.Mixed, openness: 0.45f);
        BothWays(() => Gantry(4, lines: 1, Arrow.Exit));
        Put(-27, Half + 70, 180, mesh => RoadSigns.Post(mesh, 1.6f, RoadSigns.SpeedLimit(40)));
        this.Sign(28, 95, size: 1.6f, RoadSigns.SpeedLimit(60));
    }

    private Mo_GW_HighwayEnterTriger AddEnterZones()
    {
        var zone = Gate(Length - 130);
        Gate(Length + 170).Add(new Mo_GW_HighwayEnterTriger2()).Transform.SetParent(zone.Transform);

        // Only the first junction of a highway keeps this zone and what is below it, and only that one has no highway before it.
        ExtendHighway(zone, isAhead: false);
        return zone.Add(new Mo_GW_HighwayEnterTriger());
    }

    private SceneObject RouteOn(string name, Way ramp, Mo_MiniMap.Commands atFork, SceneObject board, float endZ)
    {
        var merge = ramp.At(ramp.Length);
        var route = Route.Add(Site, name, ramp.Then(Way.Between(merge, merge with { Z = endZ })));
        route.AddChild(board);
        return route.Prompt(atFork, ramp.At(Fork), Notice).Prompt(Mo_MiniMap.Commands.Straight, merge);
    }

    /// <param name="loop">Where a loop that turns the coach right about begins on the ramp, if it has one.</param>
    private SceneObject RouteOff(string name, float startZ, Way ramp, float? loop = null)
    {
        var approach = Way.Between(ramp.At(0) with { Z = startZ }, ramp.At(0));
        var route = Route.Add(Site, name, approach.Then(ramp)).Prompt(Mo_MiniMap.Commands.ExitRight, ramp.At(0), Notice);
        if (loop is { } start)
            route.Prompt(Mo_MiniMap.Commands.TurnRight, ramp.At(start), LoopReach);
        return route.Prompt(Mo_MiniMap.Commands.Straight, ramp.At(ramp.Length));
    }
}
