namespace Coachline.Engine.Physics;

/// <summary>
/// A sprung wheel of the body above it. Its hub travels from <see cref="Center"/> down by <see cref="SuspensionDistance"/>.
/// It feels the ground with a ray, and is no obstacle to anything.
/// </summary>
public sealed partial class WheelCollider : Component
{
    private const float RpmPerRadianSecond = 60 / MathF.Tau;

    [NotCopied]
    private Body? body;

    [NotCopied]
    private WheelHit ground;

    public Vector3 Center { get; set; }

    public float Radius { get; set; } = 0.5f;

    public float Mass { get; set; } = 20;

    public float SuspensionDistance { get; set; } = 0.3f;

    /// <summary>Where the hub rests under its share of the weight, from 0 for hanging to 1 for pressed right up.</summary>
    public float RestPosition { get; set; } = 0.5f;

    /// <summary>Newtons for each metre.</summary>
    public float Spring { get; set; } = 35_000;

    /// <summary>Newtons for each metre a second.</summary>
    public float Damper { get; set; } = 4500;

    /// <summary>The torque that resists each radian a second of rolling.</summary>
    public float DampingRate { get; set; } = 0.25f;

    /// <summary>The share of its load that holds it back at any speed, and brings a coasting vehicle to a real stop.</summary>
    public float RollingResistance { get; set; }

    /// <summary>How far above the ground the tyre's forces act on the body. The higher, the less the body leans.</summary>
    public float ForcePointDistance { get; set; }

    public FrictionCurve ForwardFriction { get; set; } = new(0.4f, 1, 0.8f, 0.5f);

    public FrictionCurve SidewaysFriction { get; set; } = new(0.2f, 1, 0.5f, 0.75f);

    public float MotorTorque { get; set; }

    public float BrakeTorque { get; set; }

    /// <summary>Degrees to the right.</summary>
    public float SteerAngle { get; set; }

    public float Rpm => spin * RpmPerRadianSecond;

    public bool IsGrounded => ground.Collider is not null;

    /// <summary>Where the middle of the wheel is now, in the world.</summary>
    public Vector3 Hub => Mount - Transform.Up * (IsGrounded ? extension : SuspensionDistance);

    /// <summary>The contact of the last physics step; all zero in the air.</summary>
    public bool GetGroundHit(out WheelHit hit)
    {
        hit = ground;
        return IsGrounded;
    }

    internal void Shift(Vector3 offset)
    {
        if (IsGrounded)
            ground = ground with { Point = ground.Point + offset };
    }

    protected override void OnEnable()
    {
        body = GetInParents<Body>();
        body?.Undercarriage.Wheels.Add(this);
    }

    protected override void OnDisable()
    {
        body?.Undercarriage.Wheels.Remove(this);
        (ground, spin, grip) = (default, 0, default);
    }
}
