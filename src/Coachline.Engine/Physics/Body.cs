namespace Coachline.Engine.Physics;

/// <summary>How the amount given to a body is meant.</summary>
public enum ForceMode { Force, Acceleration, Impulse, VelocityChange }

/// <summary>
/// Makes its object, with the colliders at and below it, one rigid thing that forces move. Writing its transform puts it there at once.
/// In physics steps the transform shows where it really is, and between them a place part of the way there, so that it is drawn smoothly.
/// </summary>
[StepOrder(Early)]
public sealed partial class Body : Component
{
    /// <summary>Before the colliders, which look for their body as they are switched on.</summary>
    private const int Early = -10_000;

    /// <summary>A centre of mass that is worked out from transforms wavers by less than this.</summary>
    private const float Rounding = 1e-3f;

    private Vector3? chosenCenter;
    private Vector3 pendingVelocity;
    private Vector3 pendingSpin;

    public float Mass { get; set => (field, isWeighed) = (value, false); } = 1;

    /// <summary>The share of its speed that it loses each second.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    public bool UsesGravity { get; set => (field, IsAsleep, restedFor) = (value, false, 0); } = true;

    public bool FreezesRotation { get; set => (field, isWeighed) = (value, false); }

    /// <summary>A kinematic body is moved by its transform alone, and is a wall to the others unless it <see cref="GivesWay"/>.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value)
                return;
            (field, isWeighed) = (value, false);
            Halt();
        }
    }

    /// <summary>
    /// Lets a kinematic body that is hit act with its <see cref="Mass"/>: it is knocked along the ground and slides to rest.
    /// Two such bodies also hear when they touch each other.
    /// </summary>
    public bool GivesWay { get; set => (field, isWeighed) = (value, false); }

    /// <summary>Of a kinematic body, this is measured from how its transform moves.</summary>
    public Vector3 Velocity { get; set; }

    /// <summary>Radians a second, about the world's axes.</summary>
    public Vector3 AngularVelocity { get; set; }

    public float MaxAngularVelocity { get; set; } = 7;

    /// <summary>
    /// With less energy than this for each kilogram it soon falls asleep, until it is disturbed. Bodies on wheels never do.
    /// </summary>
    public float SleepThreshold { get; set; } = 0.005f;

    public bool IsAsleep { get; private set; }

    /// <summary>In metres along the object's own axes. Unless it is set, it is the middle of the solid colliders.</summary>
    public Vector3 CenterOfMass
    {
        get => chosenCenter ?? center;
        set
        {
            if (chosenCenter is not { } chosen || Vector3.Distance(chosen, value) > Rounding)
                (chosenCenter, isWeighed) = (value, false);
        }
    }

    public Vector3 WorldCenterOfMass => Transform.Position + Transform.Rotation * CenterOfMass;

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force) =>
        pendingVelocity += force * SecondsOf(mode) / (IgnoresMass(mode) ? 1 : Mass);

    public void AddForceAtPosition(Vector3 force, Vector3 position, ForceMode mode = ForceMode.Force)
    {
        var impulse = force * SecondsOf(mode) * (IgnoresMass(mode) ? Mass : 1);
        AddForce(impulse, ForceMode.Impulse);
        AddTorque(Vector3.Cross(position - WorldCenterOfMass, impulse), ForceMode.Impulse);
    }

    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force) =>
        pendingSpin += (IgnoresMass(mode) ? torque : SpinFrom(torque)) * SecondsOf(mode);

    /// <summary>A torque about the object's own axes.</summary>
    public void AddRelativeTorque(Vector3 torque, ForceMode mode = ForceMode.Force) => AddTorque(Transform.Rotation * torque, mode);

    public Vector3 VelocityAt(Vector3 point) => Velocity + Vector3.Cross(AngularVelocity, point - WorldCenterOfMass);

    protected override void OnEnable()
    {
        PhysicsWorld.Bodies.Add(this);
        TakeTransform();
        RegroupColliders();
    }

    protected override void OnLateFrame()
    {
        if (IsKinematic)
            MeasureVelocity();
    }

    protected override void OnDisable()
    {
        PhysicsWorld.Bodies.Remove(this);
        Halt();
        LeaveSolver();
        RegroupColliders();
    }

    private static bool IgnoresMass(ForceMode mode) => mode is ForceMode.Acceleration or ForceMode.VelocityChange;

    private static float SecondsOf(ForceMode mode) => mode is ForceMode.Force or ForceMode.Acceleration ? Time.PhysicsStep : 1;

    private void Halt()
    {
        Velocity = AngularVelocity = pendingVelocity = pendingSpin = Vector3.Zero;
        isKnocked = IsAsleep = false;
        previous = current;
    }

    /// <summary>For a body that comes or goes on its own. When the whole object is switched, the colliders see to themselves.</summary>
    private void RegroupColliders()
    {
        if (Owner.IsActive)
            RegroupColliders(Transform);

        static void RegroupColliders(Transform level)
        {
            foreach (var component in level.Owner.ComponentList)
                (component as Collider)?.FindBody();
            foreach (var child in level.ChildList)
                RegroupColliders(child);
        }
    }
}
