namespace Coachline.Game.Drive;

// Street driving: straight at the first waypoint, then along the lane's path, and back to the pool at the last.
public sealed partial class Mo_GW_TrafficCar
{
    private const float ReachedSquared = 0.1f;
    private const float AimingDegreesPerMetre = 5;

    /// <summary>The sideways pull that a driver puts up with, in metres a second squared.</summary>
    private const float Cornering = 2.6f;

    public List<Transform> targets = [];
    public int currentTarget;
    public Mo_GW_TrafficLaneWPContainer? wp;

    /// <summary>Whether the vehicle rides the lane's path rather than aiming at its next target.</summary>
    public bool IsPathSystem;

    public float dstTravelled;

    private Mo_GW_TrafficLaneWPContainer? FollowedLane => steerType == SteerType.Waypoint && IsPathSystem && currentTarget > 0 ? wp : null;

    /// <summary>Follows a lane, heading first for the waypoint with that index.</summary>
    public void SteerDirection(Mo_GW_TrafficLaneWPContainer lane, int firstTarget)
    {
        float stillToPass = passingEnds - dstTravelled;
        wp = lane;

        // One that is out beside its way rides on along the new lane from where it is, not straight at the lane's first point.
        BeginRun(lane.waypoints, sideStep != 0 && firstTarget == 0 ? 1 : firstTarget);
        JoinPath();
        passingEnds = dstTravelled + stillToPass;
        if (lane.signal is { } signal)
            SetSignal(signal, true);
    }

    /// <summary>Drives straight at one point, where something had better give it a new task.</summary>
    public void SteerDirection(Transform point) => BeginRun([point], 0);

    private void BeginRun(List<Transform> points, int first)
    {
        // A pass that was measured along the last lane ends here.
        passingEnds = float.NegativeInfinity;
        (targets, currentTarget) = (points, first);
        (steerType, isSteering) = (SteerType.Waypoint, true);
        signalling?.Stop();
    }

    /// <summary>The fastest that the lane can be followed within the stopping distance.</summary>
    private float BendSpeed()
    {
        if (FollowedLane?.path is not { } path)
            return float.PositiveInfinity;

        float turn = Vector3.Angle(path.DirectionAt(dstTravelled).Flat, path.DirectionAt(dstTravelled + StoppingDistance).Flat);
        return MathF.Sqrt(Cornering * StoppingDistance / (turn * Maths.DegToRad));
    }

    /// <summary>Finds the vehicle's place on its lane, which is short of the lane's start while it has not reached it.</summary>
    private void JoinPath()
    {
        IsPathSystem = true;
        dstTravelled = wp?.ClosestDistance(Transform.Position) ?? 0;
        if (wp is { path: not null } lane && dstTravelled <= 0)
        {
            var fromStart = (Transform.Position - lane.PointAt(0)).Flat;
            dstTravelled = MathF.Min(0, Vector3.Dot(fromStart, lane.RotationAt(0) * Vector3.Forward));
        }
    }

    private void RunWaypoints(float distance)
    {
        if (currentTarget >= targets.Count || (IsPathSystem && currentTarget > 0 && wp?.path is null))
        {
            Log.Error($"Exception: {Owner.Name} - it has no waypoint {currentTarget} to drive to.");
            ReturnToPool();
            return;
        }

        // A street that is switched off under the vehicle takes it along.
        if (!targets[currentTarget].Owner.IsActive)
        {
            ReturnToPool();
            return;
        }

        if (!carCollision)
            Advance(distance);
        while (isSteering && HasReached(targets[currentTarget]))
            TakeNextTarget();
    }

    private void Advance(float distance)
    {
        if (FollowedLane is { } lane)
        {
            dstTravelled += distance;
            float swerve = Swerve(distance);
            PlaceOnLane(lane, dstTravelled, currentTarget == 1 ? distance * StraighteningDegreesPerMetre : 180, swerve);
        }
        else
        {
            EndPass();
            var way = targets[currentTarget].Position - Transform.Position;
            TurnTowards(Quaternion.LookRotation(way.Flat), distance * AimingDegreesPerMetre);
            Transform.Translate(Vector3.Forward * distance);
        }
    }

    // A target that a long frame has stepped over counts as reached like any other.
    private bool HasReached(Transform point)
    {
        var way = point.Position - Transform.Position;
        return way.LengthSquared() <= ReachedSquared || Vector3.Dot(way, Transform.Forward) < 0;
    }

    private void TakeNextTarget()
    {
        if (currentTarget == targets.Count - 2 && targets[currentTarget].Get<Mo_GW_TrafficLaneConnection>() is not null)
            SpeedSlow();

        if (currentTarget < targets.Count - 1)
        {
            if (currentTarget++ == 0 || !IsPathSystem)
                JoinPath();
            return;
        }

        (currentTarget, isSteering) = (0, false);
        DisableSignals();
        ReturnToPool();
    }
}
