namespace Coachline.Game.Drive;

/// <summary>
/// A zone where lanes begin or change. It either puts each arriving vehicle on the child "Lane" with its lane's number, or makes
/// highway traffic merge and tells the spawner which lanes are open.
/// </summary>
public sealed class Mo_GW_TrafficLaneWPSelector : Component, ITriggerListener
{
    public bool followWaypoints = true;

    /// <summary>Whether only a share of the vehicles, <see cref="followRandomValue"/>, follows the lanes.</summary>
    public bool followRandom;

    public float followRandomValue = 0.5f;

    /// <summary>Whether street traffic may appear on the lanes' waypoints.</summary>
    public bool isSpawnable;

    public float spawnChance = 0.5f;
    public bool isLaneChangeEnabled = true;
    public bool isHalfSpeed;
    public List<Mo_GW_TrafficLaneWP> trafficLanes = [];

    public List<Mo_TrafficLaneChange> laneChanges = [];
    public int[] enableLaneSpawn = [];
    public int[] disableLaneSpawn = [];

    public void OnTriggerEnter(Collider other)
    {
        // A vehicle that backs into the lane that it has just left keeps to the one that it is on.
        if (Mo_GW_TrafficCar.OfProbe(other) is not { IsBackingUp: false } car)
            return;

        car.DisableSignals();
        if (isHalfSpeed)
            car.SpeedHalf();
        else
            car.SpeedReset();
        if (!isLaneChangeEnabled)
            car.LaneChangeDisabled();

        if (followWaypoints)
            PutOnLane(car);
        else
            Merge(car);
    }

    protected override void OnCreate()
    {
        if (followWaypoints)
            trafficLanes = [.. Transform.Children.Select(MakeLane)];
    }

    private Mo_GW_TrafficLaneWP MakeLane(Transform child)
    {
        var lane = child.Owner.Add(new Mo_GW_TrafficLaneWP
        {
            laneId = child.Name.Replace("Lane", "").ToInt(),
            container = child.Require<Mo_GW_TrafficLaneWPContainer>(),
        });
        if (isSpawnable)
            lane.SpawnableWaypoints(spawnChance, isHalfSpeed);
        return lane;
    }

    private void PutOnLane(Mo_GW_TrafficCar car)
    {
        bool follows = !followRandom || Chance.Value <= followRandomValue;
        if (follows && LaneOf(car.trafficCarSpawn.currentLaneId) is { } own)
            car.SteerDirection(own.container, 0);
    }

    private void Merge(Mo_GW_TrafficCar car)
    {
        var record = car.trafficCarSpawn;
        if (ChangeFrom(record.currentLaneId) is { } merge)
            car.ForceDirection(merge.toLaneId, merge.waitTime);

        foreach (int laneId in enableLaneSpawn)
            Mo_TrafficSpawner.ins?.SetSpawnPointStatus(record.currentLanePosition, laneId, true);
        foreach (int laneId in disableLaneSpawn)
            Mo_TrafficSpawner.ins?.SetSpawnPointStatus(record.currentLanePosition, laneId, false);
    }

    // Searched by hand: a lambda that captured the lane would be allocated for every vehicle that passes.
    private Mo_GW_TrafficLaneWP? LaneOf(int laneId)
    {
        foreach (var lane in trafficLanes)
        {
            if (lane.laneId == laneId)
                return lane;
        }

        return null;
    }

    private Mo_TrafficLaneChange? ChangeFrom(int laneId)
    {
        foreach (var change in laneChanges)
        {
            if (change.fromLaneId == laneId)
                return change;
        }

        return null;
    }
}
