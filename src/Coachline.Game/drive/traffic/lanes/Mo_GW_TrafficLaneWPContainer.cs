namespace Coachline.Game.Drive;

/// <summary>One lane of a street: its waypoints in driving order, and the smooth path through them.</summary>
public sealed class Mo_GW_TrafficLaneWPContainer : Component, IGuide
{
    public bool drawGizmos = true;
    public List<Transform> waypoints = [];

    /// <summary>What a vehicle shows from joining this lane, until a zone or the next lane switches it off.</summary>
    public Mo_GW_TrafficCar.Signal? signal;

    /// <summary>In this object's own space, so that it follows every shift of the world without being built again.</summary>
    public BezierPath? path;

    public void GetPath()
    {
        if (waypoints.Count > 0)
            path = new BezierPath([.. waypoints.Select(waypoint => Transform.InverseTransformPoint(waypoint.Position))]);
    }

    public Vector3 PointAt(float distance) => Transform.TransformPoint(path?.PointAt(distance) ?? Vector3.Zero);

    public Quaternion RotationAt(float distance) => Transform.Rotation * (path?.RotationAt(distance) ?? Quaternion.Identity);

    public float ClosestDistance(Vector3 point) => path?.ClosestDistance(Transform.InverseTransformPoint(point)) ?? 0;

    public void DrawGuide(GuidePen pen)
    {
        for (int i = 1; drawGizmos && i < waypoints.Count; i++)
            pen.Line(waypoints[i - 1].Position, waypoints[i].Position, Color.Yellow);
    }

    protected override void OnEnable()
    {
        if (path is null)
            GetPath();
    }
}
