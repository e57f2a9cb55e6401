namespace Coachline.Game.Drive;

/// <summary>Where vehicles join one lane of the highway. Its trigger box tells whether the place is free.</summary>
public sealed class Mo_GW_TrafficSpawnPoint : Component, ITriggerListener
{
    public bool active = true;
    public int laneId;
    public LanePosition lanePosition;
    public float spawnChance = 1;

    /// <summary>The chance given to this lane's point behind the coach.</summary>
    public float spawnBackChance = 1;

    public bool isBack;
    public int count;

    /// <summary>The sides of the road. On a two-way road the left is the oncoming one.</summary>
    public enum LanePosition { Left, Right }

    public void OnTriggerEnter(Collider other)
    {
        if (Counts(other))
            count++;
    }

    // One vehicle leaving clears the count, and must not hide another that is still there.
    public void OnTriggerStay(Collider other)
    {
        if (count == 0)
            OnTriggerEnter(other);
    }

    public void OnTriggerExit(Collider other)
    {
        if (Counts(other))
            count = 0;
    }

    private static bool Counts(Collider other) => other.Owner.Name == Tags.TrafficCar && Mo_TrafficSpawner.ins is { active: true };
}
