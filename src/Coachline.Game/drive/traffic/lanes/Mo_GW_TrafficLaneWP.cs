namespace Coachline.Game.Drive;

/// <summary>A lane as its selector knows it: by number, and with the slots on which street traffic may appear.</summary>
public sealed class Mo_GW_TrafficLaneWP : Component
{
    private const float SlotRadius = 2;

    public int laneId = 1;
    public required Mo_GW_TrafficLaneWPContainer container;
    public List<Mo_GW_TrafficLaneWPItem> waypoints = [];

    /// <summary>Turns every waypoint into a slot.</summary>
    public void SpawnableWaypoints(float spawnChance, bool isHalfSpeed)
    {
        foreach (var (index, waypoint) in container.waypoints.Index())
        {
            var sphere = waypoint.Owner.GetOrAdd<SphereCollider>();
            (sphere.IsTrigger, sphere.Radius) = (true, SlotRadius);
            waypoint.Owner.Tag = Tags.WP;
            var slot = new Mo_GW_TrafficLaneWPItem { wp = this, index = index, spawnChance = spawnChance, isHalfSpeed = isHalfSpeed };
            waypoints.Add(waypoint.Owner.Add(slot));
        }
    }
}
