namespace Coachline.Game.Drive;

// Going round something that stands on a street lane: out to one side while there is room, slowly past it, and back in.
public sealed partial class Mo_GW_TrafficCar
{
    /// <summary>How far to either side of its lane a driver pulls out, the near side of the street first.</summary>
    private static readonly float[] PassingSides = [-3.6f, 3.6f];

    /// <summary>Metres sideways for each metre driven, while pulling out or back in.</summary>
    private const float SwervePerMetre = 0.5f;

    private const float PassingSpeed = 4;

    /// <summary>Room kept between a passing vehicle and anything beside it, and left behind what it passes before it pulls in.</summary>
    private const float PassingClearance = 0.45f, PullingIn = 3;

    /// <summary>How far past its way back a driver makes sure that nothing comes towards it.</summary>
    private const float OncomingReach = 15;

    /// <summary>The farthest ahead on its lane that a driver looks for the end of what it would pass.</summary>
    private const float PassingReach = 30;

    /// <summary>Ground that is higher or lower than the lane by this is a kerb or worse.</summary>
    private const float KerbStep = 0.07f;

    private Body? passing;
    private float sideStep, passingSide, passingEnds;

    /// <summary>Whether the collider is part of what this vehicle is driving round.</summary>
    private bool IsPassing(Collider other) => passing is not null && other.Body == passing;

    /// <summary>Starts to go round the obstacle if it stands on the lane ahead and there is room on one side of it.</summary>
    private bool TryGoRound(Body obstacle)
    {
        if (FollowedLane is not { path: not null } lane || carCollision)
            return false;

        float? last = null;
        for (float ahead = 0; ahead <= PassingReach; ahead += HalfWidth)
        {
            if (VehicleAt(WayPoint(Nose + ahead, 0), HalfWidth + PassingClearance, only: obstacle) is not null)
                last = ahead;
        }

        if (last is null)
            return false;

        float ends = dstTravelled + Nose + last.Value + (Nose - Tail) + PullingIn;

        foreach (float side in PassingSides)
        {
            if (IsRoomToPass(lane, side, ends))
            {
                (passing, passingSide, passingEnds) = (obstacle, side, ends);

                // The stop sensor would never see it leave.
                stopSensor?.Forget();
                MoveCar(true);
                return true;
            }
        }

        return false;
    }

    private bool IsRoomToPass(Mo_GW_TrafficLaneWPContainer lane, float side, float ends)
    {
        float swerve = MathF.Abs(side) / SwervePerMetre;
        for (float along = dstTravelled + Tail; along <= ends + swerve + OncomingReach; along += HalfWidth)
        {
            float share = Maths.Clamp01(MathF.Min(along - dstTravelled, ends + swerve - along) / swerve);
            var place = LanePoint(lane, along, side * MathF.Max(share, 0.25f));
            if (VehicleAt(place, HalfWidth + PassingClearance) is not null || !IsLevelWith(LanePoint(lane, along, 0), place))
                return false;
        }

        return true;
    }

    /// <summary>
    /// A place a metre above the lane, that far along it and that far to its right. A pass may reach past either end of the lane, where
    /// the way runs straight on.
    /// </summary>
    private static Vector3 LanePoint(Mo_GW_TrafficLaneWPContainer lane, float along, float right)
    {
        float within = Maths.Clamp(along, 0, lane.path!.Length);
        var heading = lane.RotationAt(within);
        return lane.PointAt(within) + heading * new Vector3(right, 1, along - within);
    }

    /// <summary>Whether the ground under a place is as high as the lane, and so no pavement, verge or wall.</summary>
    private static bool IsLevelWith(Vector3 lane, Vector3 place) =>
        PhysicsWorld.Raycast(new Ray(place, Vector3.Down), 2, out var ground)
        && !IsVehicle(ground.Collider)
        && MathF.Abs(ground.Point.Y + 1 - lane.Y) < KerbStep;

    /// <summary>Puts the vehicle on its lane, as far to the side as it has pulled out, and turns it that way by at most so many degrees.</summary>
    private void PlaceOnLane(Mo_GW_TrafficLaneWPContainer lane, float distance, float turn, float swerve = 0)
    {
        Transform.Position = LanePoint(lane, distance, sideStep) + Vector3.Down;
        TurnTowards(lane.RotationAt(distance) * Quaternion.Euler(0, swerve, 0), turn);
    }

    /// <summary>Pulls out towards the side, or back in, over the metres driven this frame; returns the angle of that.</summary>
    private float Swerve(float distance)
    {
        if (passing is null && sideStep == 0)
            return 0;

        float aim = passing is not null && dstTravelled < passingEnds ? passingSide : 0;
        float before = sideStep;
        sideStep = Maths.MoveTowards(sideStep, aim, distance * SwervePerMetre);

        // The end of a pass is fixed as it starts; what it went round may have driven on since, and a queue formed behind that.
        if (MathF.Abs(sideStep) < MathF.Abs(before) && IsTakenBeside(sideStep))
            sideStep = before;
        if (passing is not null && dstTravelled >= passingEnds && sideStep == 0)
            passing = null;
        return distance > 0 ? MathF.Atan2(sideStep - before, distance) * Maths.RadToDeg : 0;
    }

    /// <summary>Whether any vehicle stands where this one would be, from tail to nose, that far to the side of its lane.</summary>
    private bool IsTakenBeside(float side)
    {
        for (float along = Tail; along <= Nose; along += HalfWidth)
        {
            if (VehicleAt(WayPoint(along, side), HalfWidth + PassingClearance) is not null)
                return true;
        }

        return false;
    }

    /// <summary>Stops passing, and pulls back in as the vehicle drives on.</summary>
    private void AbandonPass() => (passing, passingEnds) = (null, float.NegativeInfinity);

    private void EndPass() => (passing, sideStep) = (null, 0);
}
