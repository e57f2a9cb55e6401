namespace Coachline.Game.Vehicles;

/// <summary>Measures the free space before and behind a coach, with a ray from each of its sensor points.</summary>
public abstract class DistanceSensor : Component
{
    public LayerMask mask = LayerMask.All;
    public Transform[] front = [];
    public Transform[] back = [];

    /// <summary>How far the rays reach, and the distance when they hit nothing.</summary>
    public float distanceNormal = 5;

    /// <summary>The nearer of <see cref="distanceFront"/> and <see cref="distanceBack"/>.</summary>
    public float distanceSensor;

    public float distanceFront;
    public float distanceBack;

    // 1 where all is clear, and 0 at the closest.
    public float ratioFront = 1;
    public float ratioBack = 1;

    public float GetDistance(Transform point)
    {
        var others = new QueryFilter { Layers = mask, Ignored = Transform };
        var ray = new Ray(point.Position, point.Forward);
        return PhysicsWorld.Raycast(ray, distanceNormal, out var hit, others) ? hit.Distance : distanceNormal;
    }

    public float GetMinimum(Transform[] points)
    {
        float nearest = distanceNormal;
        foreach (var point in points)
            nearest = MathF.Min(nearest, GetDistance(point));
        return nearest;
    }

    /// <param name="closest">The distance at which a ratio reaches 0.</param>
    protected void Measure(float closest)
    {
        (distanceFront, distanceBack) = (GetMinimum(front), GetMinimum(back));
        ratioFront = Maths.InverseLerp(closest, distanceNormal, distanceFront);
        ratioBack = Maths.InverseLerp(closest, distanceNormal, distanceBack);
        distanceSensor = MathF.Min(distanceFront, distanceBack);
    }
}
