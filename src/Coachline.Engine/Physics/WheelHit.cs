namespace Coachline.Engine.Physics;

/// <summary>Where a wheel stands on the ground. Slips run from -1 to 1: wheelspin and sliding to the right are positive.</summary>
/// <param name="Force">The load on the tyre, in newtons.</param>
public readonly record struct WheelHit(
    Collider? Collider, Vector3 Point, Vector3 Normal, float Force, float ForwardSlip, float SidewaysSlip);
