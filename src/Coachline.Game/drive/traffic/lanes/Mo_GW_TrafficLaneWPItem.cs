namespace Coachline.Game.Drive;

/// <summary>A waypoint on which a vehicle may appear, unless one is on it or has just passed the slots before it.</summary>
public sealed class Mo_GW_TrafficLaneWPItem : Component, ITriggerListener
{
    /// <summary>How many slots ahead of itself a vehicle keeps clear.</summary>
    public const int notSpawnableCount = 3;

    /// <summary>Room to stop in, which the slots alone cannot promise across the end of a lane.</summary>
    private const float Elbowroom = 22;

    public required Mo_GW_TrafficLaneWP wp;
    public int index;
    public float spawnChance;
    public bool isHalfSpeed;
    public bool isSpawnableNow = true;

    private List<Mo_GW_TrafficLaneWPItem> SlotsAhead =>
        index + notSpawnableCount < wp.waypoints.Count ? wp.waypoints.Slice(index + 1, notSpawnableCount) : [];

    public bool TrySpawn()
    {
        bool clear = isSpawnableNow && SlotsAhead.TrueForAll(slot => slot.isSpawnableNow)
            && !Mo_GW_TrafficCar.IsVehicleNear(Transform.Position, Elbowroom);
        if (!clear || Chance.Value <= 1 - spawnChance || index >= wp.waypoints.Count - 1)
            return false;
        if (Mo_TrafficSpawner.ins?.Spawn(currentLaneId: 1, Transform) is not { } car)
            return false;

        Occupy();
        car.LaneChangeDisabled();
        car.SteerDirection(wp.container, index + 1);
        if (isHalfSpeed)
            car.SpeedHalf();
        car.speedCurrent = car.speedTarget;
        return true;
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Name == Tags.TrafficCar)
            Occupy();
    }

    public void OnTriggerExit(Collider other) => isSpawnableNow |= other.Owner.Name == Tags.TrafficCar;

    private void Occupy()
    {
        isSpawnableNow = false;
        SlotsAhead.ForEach(static slot => slot.isSpawnableNow = false);
    }
}
