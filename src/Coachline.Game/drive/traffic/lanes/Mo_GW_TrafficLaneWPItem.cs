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

    /// <summary>How many of the slots after this one a vehicle here keeps clear: none near the end of the lane.</summary>
    private int SlotsAhead => index + notSpawnableCount < wp.waypoints.Count ? notSpawnableCount : 0;

    public bool TrySpawn()
    {
        bool clear = isSpawnableNow && AreSlotsAheadFree()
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
        for (int ahead = 1; ahead <= SlotsAhead; ahead++)
            wp.waypoints[index + ahead].isSpawnableNow = false;
    }

    // Counted out rather than sliced, since a vehicle passes a slot in nearly every frame of a drive.
    private bool AreSlotsAheadFree()
    {
        for (int ahead = 1; ahead <= SlotsAhead; ahead++)
        {
            if (!wp.waypoints[index + ahead].isSpawnableNow)
                return false;
        }

        return true;
    }
}
