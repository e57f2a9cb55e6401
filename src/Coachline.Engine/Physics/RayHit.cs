namespace Coachline.Engine.Physics;

/// <summary>Where a ray or a cast sphere met a collider. The normal points out of the surface.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public Body? Body => Collider.Body;
}
