namespace Coachline.Game.Vehicles;

/// <summary>Ties two wheels together, so that the body leans less towards the one that is pressed harder.</summary>
public static class AntiRollBar
{
    public static void Apply(Body body, WheelCollider one, WheelCollider other, float stiffness)
    {
        float force = (TravelOf(one) - TravelOf(other)) * stiffness;
        Lift(body, one, -force);
        Lift(body, other, force);
    }

    /// <summary>From 0 with the spring pressed together to 1 with the wheel hanging.</summary>
    private static float TravelOf(WheelCollider wheel) => wheel.GetGroundHit(out var hit)
        ? (-wheel.Transform.InverseTransformPoint(hit.Point).Y - wheel.Radius) / wheel.SuspensionDistance
        : 1;

    private static void Lift(Body body, WheelCollider wheel, float force)
    {
        if (wheel.IsGrounded)
            body.AddForceAtPosition(wheel.Transform.Up * force, wheel.Transform.Position);
    }
}
