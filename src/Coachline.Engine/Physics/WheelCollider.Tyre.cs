namespace Coachline.Engine.Physics;

// The tyre is solved for impulses, as a soft constraint. Forces worked out from the slip would flip their sign at every step near
// standstill, and a floor under the speed would let a parked vehicle creep down a slope.
public sealed partial class WheelCollider
{
    /// <summary>Reported slips are measured against at least this speed, so that they stay calm near standstill.</summary>
    private const float SlipSpeedFloor = 2;

    /// <summary>How much stiffer than the spring the bump stop is.</summary>
    private const float BumpStop = 8;

    /// <summary>What is divided by in place of a grip of zero.</summary>
    private const float NearlyNothing = 1e-6f;

    /// <summary>A kerb compresses the spring within one step, which the damper must not take for a speed.</summary>
    private const float FastestCompression = 1.5f;

    private float spin;
    private float extension;
    private float groundSpeed;

    // What holds for one step. In the pairs, x is along the wheel and y across it.
    private Vector3 lever;
    private Vector3 forward;
    private Vector3 sideways;
    private Vector2 mobility;
    private Vector2 compliance;
    private Vector2 limit;
    private float inertia;
    private float freeSpin;
    private float braking;

    /// <summary>The impulse of the ground on the tyre, which each step starts from.</summary>
    private Vector2 grip;

    internal Vector3 Mount => Transform.TransformPoint(Center);

    /// <summary>Finds the ground, and gives the body the push of the spring and last step's grip.</summary>
    internal void Prepare(Body carried, float sprungMass, float seconds)
    {
        float ownInertia = Mass * Radius * Radius / 2;
        inertia = ownInertia + DampingRate * seconds;
        freeSpin = (ownInertia * spin + MotorTorque * seconds) / inertia;
        braking = (MathF.Max(BrakeTorque, 0) + RollingResistance * ground.Force * Radius) * seconds;

        var filter = new QueryFilter { Layers = PhysicsWorld.LayersMetBy(Owner.Layer), SeesOnlyFirm = true };
        if (!PhysicsWorld.Raycast(new Ray(Mount, -Transform.Up), SuspensionDistance + Radius, out var hit, filter))
        {
            (ground, grip, extension) = (default, default, SuspensionDistance);
            return;
        }

        float load = LoadAt(hit.Distance - Radius, sprungMass, seconds);
        ground = ground with { Collider = hit.Collider, Point = hit.Point, Normal = hit.Normal, Force = load };
        lever = hit.Point + Transform.Up * ForcePointDistance - carried.WorldCenterOfMass;
        sideways = Vector3.ProjectOnPlane(Transform.Rotation * (Quaternion.Euler(0, SteerAngle, 0) * Vector3.Right), hit.Normal).Normalized;
        forward = Vector3.Cross(sideways, hit.Normal);
        mobility = new Vector2(MobilityAlong(carried, forward), MobilityAlong(carried, sideways));

        float pressure = load * seconds;
        var slip = Vector2.Abs(new Vector2(ground.ForwardSlip, ground.SidewaysSlip));
        var slope = new Vector2(ForwardFriction.Slope(slip.X), SidewaysFriction.Slope(slip.Y)) * pressure;
        compliance = new Vector2(groundSpeed) / Vector2.Max(slope, new Vector2(NearlyNothing));
        limit = new Vector2(ForwardFriction.Limit(slip.X), SidewaysFriction.Limit(slip.Y)) * pressure;
        Push(carried, hit.Normal * pressure + forward * grip.X + sideways * grip.Y);
    }

    /// <summary>One pass towards the grip that agrees with that of the other wheels.</summary>
    internal void Grip(Body carried)
    {
        if (!IsGrounded)
            return;

        var sliding = ContactVelocity(carried) - grip * mobility;
        var wanted = -sliding / (mobility + compliance);

        // That is the impulse on a locked wheel. If the brake cannot hold it, the wheel rolls and the brake drags.
        float unheld = inertia * freeSpin - wanted.X * Radius;
        if (MathF.Abs(unheld) > braking)
        {
            float brakedSpin = freeSpin - MathF.CopySign(braking, unheld) / inertia;
            wanted.X = (brakedSpin * Radius - sliding.X) / (mobility.X + compliance.X + Radius * Radius / inertia);
        }

        float demand = (wanted / Vector2.Max(limit, new Vector2(NearlyNothing))).Length();
        if (demand > 1)
            wanted /= demand;

        Push(carried, forward * (wanted.X - grip.X) + sideways * (wanted.Y - grip.Y));
        grip = wanted;
    }

    internal void Roll(Body carried)
    {
        spin = Maths.MoveTowards(freeSpin - grip.X * Radius / inertia, 0, braking / inertia);
        if (!IsGrounded)
            return;

        var velocity = ContactVelocity(carried);
        groundSpeed = MathF.Abs(velocity.X);
        var slip = new Vector2(spin * Radius - velocity.X, velocity.Y) / MathF.Max(groundSpeed, SlipSpeedFloor);
        slip = Vector2.Clamp(slip, -Vector2.One, Vector2.One);
        ground = ground with { ForwardSlip = slip.X, SidewaysSlip = slip.Y };
    }

    private float LoadAt(float newExtension, float sprungMass, float seconds)
    {
        float compressing = IsGrounded ? Maths.Clamp((extension - newExtension) / seconds, -FastestCompression, FastestCompression) : 0;
        extension = newExtension;
        float bottoming = Maths.Clamp(-extension, 0, SuspensionDistance / 2);
        float compression = SuspensionDistance * (1 - RestPosition) - extension + BumpStop * bottoming;
        return MathF.Max(sprungMass * PhysicsWorld.Gravity.Length() + Spring * compression + Damper * compressing, 0);
    }

    /// <summary>The speed that the contact gains from a unit of impulse in a direction.</summary>
    private float MobilityAlong(Body carried, Vector3 direction)
    {
        var twist = Vector3.Cross(lever, direction);
        return 1 / carried.Mass + Vector3.Dot(twist, carried.SpinFrom(twist));
    }

    private Vector2 ContactVelocity(Body carried)
    {
        var velocity = carried.Velocity + Vector3.Cross(carried.AngularVelocity, lever);
        return new Vector2(Vector3.Dot(velocity, forward), Vector3.Dot(velocity, sideways));
    }

    private void Push(Body carried, Vector3 impulse)
    {
        carried.Velocity += impulse / carried.Mass;
        carried.AngularVelocity += carried.SpinFrom(Vector3.Cross(lever, impulse));
    }
}
