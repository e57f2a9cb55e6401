namespace Coachline.Testing.Player;

// Where the clumsy driver leaves its lane, and where it stops for no reason.
public sealed partial class ClumsyDriver
{
    /// <summary>One over the radius from which a town corner counts as a turn at a crossing.</summary>
    private const float SharpTurn = 1 / 30f;

    private const float WideTurnShare = 0.7f;
    private const float SwerveRamp = 8;

    /// <summary>To the left of its own line, in metres: past the centre line into the oncoming lane, which is 4 m over.</summary>
    private const float LeastWideness = 2.2f, MostWideness = 3.6f;

    private const float WanderingDepth = 3.8f;
    private const float WanderingsPerSecond = 1 / 50f;
    private const float ShortestWandering = 25, LongestWandering = 60;

    /// <summary>How far ahead in the oncoming lane the driver looks before it wanders into it.</summary>
    private const float OncomingSeen = 90;

    /// <summary>How close something coming has to be before the driver, over the centre line, notices it.</summary>
    private const float OncomingNoticed = 35;

    /// <summary>How long the driver stands held up over the centre line before it sees why and goes back into its lane.</summary>
    private const float NoticingSeconds = 2;

    private const float HaltShare = 0.35f;
    private const float ShortestHalt = 2, LongestHalt = 5;
    private const float ClosestToBay = 80;

    private readonly List<Swerve> swerves = [];
    private readonly List<(float At, float Seconds)> halts = [];
    private int nextHalt;
    private float heldOverFor;

    private readonly record struct Swerve(float From, float To, float Depth)
    {
        public float At(float distance) =>
            distance <= From || distance >= To ? 0 : Depth * MathF.Min(1, MathF.Min(distance - From, To - distance) / SwerveRamp);
    }

    /// <summary>How far to the left of its line the driver means to be there.</summary>
    private float OffsetAt(float distance)
    {
        float offset = 0;
        foreach (var swerve in swerves)
            offset = MathF.Max(offset, swerve.At(distance));
        return offset;
    }

    /// <summary>
    /// Most town corners it takes wide: on a right turn it swings out before it turns, and on a left turn it cuts the corner. Either
    /// way the coach is over the centre line for a while.
    /// </summary>
    private void PlanSwerves()
    {
        const float Step = 2;
        float? turnFrom = null;
        for (float distance = 0; distance < way.Length; distance += Step)
        {
            bool turning = way.IsInTownAt(distance) && way.CurvatureAt(distance) > SharpTurn;
            if (turning && turnFrom is null)
                turnFrom = distance;
            if (turning || turnFrom is not { } from)
                continue;

            bool wide = Chance(WideTurnShare);
            if (wide)
                swerves.Add(new Swerve(from - SwerveRamp, distance + SwerveRamp, Between(LeastWideness, MostWideness)));
            Note($"will take the corner at {from:0} m {(wide ? $"{swerves[^1].Depth:0.0} m wide" : "well")}");
            turnFrom = null;
        }
    }

    /// <summary>
    /// The crossings that the itinerary goes through, at which of them the driver will stop in the middle, and at which it will
    /// miss the turn.
    /// </summary>
    private void PlanHaltsAndWrongTurns()
    {
        const float OnTheWay = 8;
        var crossings = Stage.Roots.SelectMany(root => root.GetAllInChildren<GiveWayZone>(includeInactive: true))
            .Where(zone => zone.Owner.Name == CrossingName)
            .Select(zone => (Zone: zone, At: way.DistanceOf(zone.Transform.Position)))
            .Where(crossing => crossing.At > 0 && Vector3.Distance(way.PointAt(crossing.At), crossing.Zone.Transform.Position) < OnTheWay)
            .OrderBy(crossing => crossing.At)
            .ToList();
        foreach (var (zone, at) in crossings)
        {
            if (MayTurnWrongAt(zone, at) && Chance(WrongTurnShare))
                wrongTurns.Add((zone, at));
            else if (Chance(HaltShare))
                halts.Add((at, Between(ShortestHalt, LongestHalt)));
        }

        Note($"goes through {crossings.Count} crossings, will stop in those at {Listed(halts.Select(halt => halt.At))}, "
            + $"and will miss the turn at {Listed(wrongTurns.Select(turn => turn.At))}");
    }

    private static string Listed(IEnumerable<float> distances) =>
        distances.Any() ? string.Join(", ", distances.Select(distance => $"{distance:0} m")) : "none";

    /// <summary>Brakes, late, for the next crossing where the driver will stop.</summary>
    private float SpeedForHalts()
    {
        while (nextHalt < halts.Count && halts[nextHalt].At < hands.Progress - 3)
            nextHalt++;
        return nextHalt < halts.Count ? hands.SpeedToStopIn(halts[nextHalt].At - hands.Progress) : float.MaxValue;
    }

    private bool StartsHalting()
    {
        if (nextHalt >= halts.Count || restingFor <= 0 || MathF.Abs(halts[nextHalt].At - hands.Progress) > 3)
            return false;

        (manoeuvre, manoeuvreEnds) = (Manoeuvre.Halting, Time.Elapsed + halts[nextHalt].Seconds);
        Note($"stops in the crossing for {halts[nextHalt].Seconds:0.0} s");
        nextHalt++;
        return true;
    }

    /// <summary>
    /// Now and then the driver drifts over into the oncoming lane on a straight town street, if nothing is coming. When something
    /// comes close, or the coach has been held up for a moment while over the line, it goes back into its own lane.
    /// </summary>
    private void WatchTheOncomingLane(Hindrance held, float stopAt)
    {
        float progress = hands.Progress;
        bool over = OffsetAt(progress) > 0.5f || OffsetAt(progress + 2 * SwerveRamp) > 0.5f;
        heldOverFor = over && held == Hindrance.Traffic && hands.Speed < Crawl ? heldOverFor + Time.Delta : 0;
        if (over && (heldOverFor > NoticingSeconds || IsOncomingLaneBusy(OncomingNoticed, alsoStraightAhead: true)))
        {
            if (ComeBack(progress))
                Note(held == Hindrance.Traffic ? "is held up over the centre line, and goes back into its lane" : "sees something coming, and goes back into its lane");
        }
        else if (!over && way.IsInTownAt(progress) && Chance(WanderingsPerSecond * Time.Delta) && MayWander(progress, stopAt))
        {
            swerves.Add(new Swerve(progress, progress + Between(ShortestWandering, LongestWandering), WanderingDepth));
            Note($"wanders into the oncoming lane until {swerves[^1].To:0} m");
        }
    }

    private bool MayWander(float progress, float stopAt)
    {
        for (float ahead = 0; ahead < OncomingSeen; ahead += 10)
        {
            if (!way.IsInTownAt(progress + ahead) || way.CurvatureAt(progress + ahead) > SharpTurn / 3)
                return false;
        }

        return stopAt - progress > ClosestToBay && !IsOncomingLaneBusy(OncomingSeen, alsoStraightAhead: false) && hands.Speed > AtRest;
    }

    /// <summary>Cuts short every swerve that is under way or about to begin, so that the coach leaves the other lane within a few metres.</summary>
    private bool ComeBack(float progress)
    {
        bool cut = false;
        for (int index = 0; index < swerves.Count; index++)
        {
            var swerve = swerves[index];
            float to = swerve.From >= progress && swerve.From < progress + OncomingSeen ? swerve.From
                : swerve.From < progress ? MathF.Min(swerve.To, progress + SwerveRamp)
                : swerve.To;
            cut |= to < swerve.To;
            swerves[index] = swerve with { To = to };
        }

        return cut;
    }

    /// <summary>
    /// Whether a vehicle is in the lane to the left, ahead of the coach and within that many metres; or, once the coach is over
    /// in that lane, straight ahead of it as well.
    /// </summary>
    private bool IsOncomingLaneBusy(float within, bool alsoStraightAhead)
    {
        const float LeftmostSeen = -8;
        float rightmostSeen = alsoStraightAhead ? 1.5f : -1.2f;
        foreach (var other in PhysicsWorld.AllBodies)
        {
            if (!other.GivesWay || !other.Owner.IsActive)
                continue;
            var seen = coach.Transform.InverseTransformPoint(other.Transform.Position);
            if (seen.Z > 0 && seen.Z < within && seen.X > LeftmostSeen && seen.X < rightmostSeen)
                return true;
        }

        return false;
    }
}
