using static Coachline.Game.Drive.Mo_GW_TrafficSpawnPoint;

namespace Coachline.Game.Drive;

/// <summary>Where a traffic vehicle may be put on the highway, and where it is now. Lane 1 is the rightmost.</summary>
public sealed class Mo_GW_TrafficCarSpawn : Component
{
    public int[] laneIds = [];
    public int currentLaneId = 1;
    public LanePosition currentLanePosition = LanePosition.Right;

    /// <summary>Whether the vehicle is out of the pool.</summary>
    public bool spawned;
}
