namespace Coachline.Game.Vehicles;

/// <summary>A closed route for self-driving vehicles.</summary>
public sealed class Mo_VDX_AIWaypointsContainer : Component, IGuide
{
    public List<Transform> waypoints = [];

    public void DrawGuide(GuidePen pen)
    {
        foreach (var (index, waypoint) in waypoints.Index())
        {
            pen.Sphere(waypoint.Position, 2, new Color(0, 1, 1, 0.4f));
            pen.Line(waypoint.Position, waypoints[(index + 1) % waypoints.Count].Position, Color.Green);
        }
    }
}

/// <summary>A trigger in which self-driving vehicles slow down to a speed in km/h.</summary>
public sealed class Mo_VDX_AIBrakeZone : Component
{
    public float targetSpeed = 50;
}

/// <summary>The brake zones of a route, each with a box collider.</summary>
public sealed class Mo_VDX_AIBrakeZonesContainer : Component, IGuide
{
    public List<Transform> brakeZones = [];

    public void DrawGuide(GuidePen pen)
    {
        foreach (var zone in brakeZones)
        {
            var box = zone.Require<BoxCollider>();
            pen.Box(zone.TransformPoint(box.Center), zone.Rotation, box.Size * zone.Scale, Color.Red.WithAlpha(0.25f));
        }
    }
}
