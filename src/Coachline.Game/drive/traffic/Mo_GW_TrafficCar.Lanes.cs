namespace Coachline.Game.Drive;

// Highway driving: holding a heading, and changing lanes. Lane 1 is the rightmost.
public sealed partial class Mo_GW_TrafficCar
{
    private const float StraighteningDegreesPerMetre = 3;
    private const float SlowestSteeringSpeed = 1;
    private const float DecisionInterval = 3;
    private const float SignalSeconds = 2;
    private const float ForcedChangeSeconds = 3;

    public bool steerEnabled = true;
    public bool laneChangeEnabled = true;

    /// <summary>The chance that the driver, every few seconds, feels like changing lanes.</summary>
    public float steerChance = 1;

    /// <summary>How often in one life they may.</summary>
    public int maxSteerCount = 3;

    /// <summary>How far the vehicle turns out of line to change lanes.</summary>
    public float steerDegree = 10;

    public SteerType steerType;

    /// <summary>Whether a lane change or a waypoint run is under way.</summary>
    public bool isSteering;

    /// <summary>The heading held in a lane.</summary>
    public Vector3 startRotation;

    private bool laneChangesByDesign;
    private bool _oldLaneChangeEnabled;
    private bool _forceDirection;
    private float _steerDegree;
    private float _steerTimer;
    private int _maxSteerCount;
    private Routine? signalling;

    /// <summary>A point on the lane being changed to. Unlike a bare position, it moves when the world's origin does.</summary>
    private Transform? target;

    public enum Direction { Left, Right }

    public enum SteerType { LaneChange, Waypoint }

    public SteerType GetSteerType() => steerType;

    public void SetStartRotation(Vector3 value) => startRotation = value;

    public void LaneChangeDisabled()
    {
        _oldLaneChangeEnabled |= laneChangeEnabled;
        laneChangeEnabled = false;
    }

    /// <summary>Goes back to driving in a lane.</summary>
    public void LaneChangeReset()
    {
        (isSteering, steerType) = (false, SteerType.LaneChange);
        laneChangeEnabled = _oldLaneChangeEnabled;
    }

    /// <summary>Moves to that lane after signalling for <paramref name="wait"/> seconds, unless a forced change is under way.</summary>
    public void ForceDirection(int laneId, int wait)
    {
        if (!_forceDirection)
            Force(trafficCarSpawn.currentLaneId >= laneId ? Direction.Right : Direction.Left, laneId, wait);
    }

    /// <summary>Pulls out round something ahead, if a side is free. Returns whether a forced change is under way.</summary>
    public bool ForceDirection(bool frontCarIsSteering)
    {
        if (frontCarIsSteering)
            return false;

        if (!_forceDirection && laneChangeEnabled && !isSteering && sideSensors.Find(CanPullOut) is { } free)
            Force(free.direction, laneId: null, wait: 0);
        return _forceDirection;
    }

    private bool CanPullOut(TrafficCarSideSensor side) =>
        side.colliderCount == 0 && LanePoint(NeighbourLane(side.direction), onlyActives: true) is not null;

    private int NeighbourLane(Direction side) => trafficCarSpawn.currentLaneId + (side == Direction.Left ? 1 : -1);

    private Mo_GW_TrafficSpawnPoint? LanePoint(int laneId, bool onlyActives) =>
        Mo_TrafficSpawner.ins?.GetSpawnPoints(trafficCarSpawn.currentLanePosition, onlyActives)
            .FirstOrDefault(point => point.laneId == laneId);

    private void Force(Direction side, int? laneId, float wait)
    {
        _forceDirection = true;
        BeginLaneChange(side, laneId, wait);
        CallAfter(wait + ForcedChangeSeconds, ForceDirectionCancel);
    }

    private void ForceDirectionCancel() => _forceDirection = false;

    private void ResetSteering()
    {
        laneChangeEnabled = laneChangesByDesign;
        isSteering = _forceDirection = IsPathSystem = false;
        steerType = SteerType.LaneChange;
        (_steerTimer, _maxSteerCount, currentTarget) = (0, 0, 0);
    }

    private void Steer(float distance)
    {
        if (!isSteering)
            KeepLane(distance);
        else if (speedCurrent <= SlowestSteeringSpeed)
            return;
        else if (steerType == SteerType.LaneChange)
            ChangeLane(distance);
        else
            RunWaypoints(distance);
    }

    private void TurnTowards(Quaternion heading, float degrees) =>
        Transform.Rotation = Quaternion.RotateTowards(Transform.Rotation, heading, degrees);

    private void KeepLane(float distance)
    {
        TurnTowards(Quaternion.Euler(startRotation), distance * StraighteningDegreesPerMetre);
        if (!laneChangeEnabled || _forceDirection || _maxSteerCount >= maxSteerCount)
            return;

        _steerTimer += Time.Delta;
        if (_steerTimer >= DecisionInterval)
            ConsiderLaneChange();
    }

    private void ConsiderLaneChange()
    {
        _steerTimer = 0;
        var side = Mo_EnumExtensions.RandomEnumValue<Direction>();
        if (IsOccupied(side) || LanePoint(NeighbourLane(side), onlyActives: true) is null || Chance.Value <= 1 - steerChance)
            return;

        _maxSteerCount++;
        BeginLaneChange(side, laneId: null, SignalSeconds);
    }

    /// <summary>Signals, and then heads for that lane or, without one, for the open lane on that side.</summary>
    private void BeginLaneChange(Direction side, int? laneId, float wait)
    {
        signalling?.Stop();
        signalling = StartRoutine(SignalAndPullOut(side, laneId, wait));
    }

    private IEnumerable<Wait> SignalAndPullOut(Direction side, int? laneId, float wait)
    {
        DisableSignals();
        SetSignal(side == Direction.Left ? Signal.left : Signal.right, true);
        yield return Wait.Seconds(wait);

        // A driver who has to merge drops back behind whoever is alongside.
        if (laneId is not null && IsAlongside(side))
        {
            SlowTo(speedCurrent / 2);
            yield return Wait.Until(() => !IsAlongside(side));
            SpeedReset();
        }

        PullOut(side, laneId);
    }

    private bool IsAlongside(Direction side)
    {
        const float LaneWidth = 4, Behind = 32, Girth = 1.8f;
        for (float along = -Behind; along <= StoppingDistance + StartingGap; along += 2 * Girth)
        {
            if (IsVehicleNear(Transform.TransformPoint(new Vector3(side == Direction.Left ? -LaneWidth : LaneWidth, 1, along)), Girth))
                return true;
        }

        return false;
    }

    private void PullOut(Direction side, int? laneId)
    {
        var lane = LanePoint(laneId ?? NeighbourLane(side), onlyActives: laneId is null);
        if (lane is null || steerType == SteerType.Waypoint || (laneId is null && IsOccupied(side)))
        {
            DisableSignals();
            return;
        }

        trafficCarSpawn.currentLaneId = lane.laneId;
        target = lane.Transform;
        _steerDegree = startRotation.Y + (side == Direction.Left ? -steerDegree : steerDegree);
        isSteering = true;
    }

    private void ChangeLane(float distance)
    {
        var heading = Quaternion.Euler(0, _steerDegree, 0);
        TurnTowards(heading, distance);

        // Measured in the direction of the change, so that a long frame cannot step over the lane.
        float stillToGo = ((target?.Position.X ?? Transform.Position.X) - Transform.Position.X) * MathF.Sign((heading * Vector3.Forward).X);
        if (stillToGo > steerDegree / 10)
            return;

        isSteering = false;
        DisableSignals();
    }
}
