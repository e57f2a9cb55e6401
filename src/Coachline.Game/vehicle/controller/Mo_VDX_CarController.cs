/*
 * Ties the parts of the vehicle together through the component's life cycle. OnCreate prepares
 * wheels, sounds, damage and tuning; OnEnable resets the gearbox and announces the vehicle. From
 * then on OnFrame handles input, sounds and what is seen, while OnPhysicsStep runs engine,
 * gearbox, clutch and driving aids. The two halves meet in shared fields such as the inputs, speed
 * and the gear state.
 */
namespace Coachline.Game.Vehicles;

/// <summary>
/// Makes the body beside it a vehicle that can be driven. The rest of the game writes its inputs and flags, and reads its speed and gear.
/// Speeds are km/h.
/// </summary>
public sealed partial class Mo_VDX_CarController : Component
{
    private const float KmhPerMetreSecond = 3.6f;
    /// <summary>
    /// The gap between the two limits keeps a vehicle that creeps at 3 or 4 km/h from starting and
    /// stopping over and over.
    /// </summary>
    private const float StartsMovingAbove = 5;
    private const float StopsBelow = 2;

    /// <summary>
    /// When set, the driver's inputs are not read, so whatever steers the vehicle must write them
    /// itself.
    /// </summary>
    public bool AIController;

    /// <summary>A vehicle on show in the garage: its engine and gearbox stand still.</summary>
    public bool menuCar;

    public Transform? FrontLeftWheelTransform, FrontRightWheelTransform, RearLeftWheelTransform, RearRightWheelTransform;
    public Transform[] ExtraRearWheelsTransform = [];
    public Mo_VDX_WheelCollider[] ExtraRearWheelsCollider = [];
    public Mo_VDX_WheelCollider[] allWheelColliders = [];
    public bool applyEngineTorqueToExtraRearWheelColliders = true;
    public Transform? COM;

    public Transform? SteeringWheel;
    /// <summary>
    /// The default value means that the resting rotation has not been taken yet.
    /// </summary>
    public Quaternion orgSteeringWheelRot;
    public SteeringWheelRotateAround steeringWheelRotateAround;
    public float steeringWheelAngleMultiplier = 3;

    public SceneObject? chassis;
    public float chassisVerticalLean = 4, chassisHorizontalLean = 4;

    public float speed;
    public bool sleepingRigid;
    public bool isMoving;

    public bool lowBeamHeadLightsOn, highBeamHeadLightsOn;
    public IndicatorsOn indicatorsOn;
    public float indicatorTimer;

    /// <summary>
    /// Static events outlive the vehicles, so a reset is registered that drops the listeners of
    /// both.
    /// </summary>
    static Mo_VDX_CarController() => Restart.Resets(() => (OnVDXPlayerSpawned, OnVDXAISpawned) = (null, null));

    public delegate void onVDXPlayerSpawned(Mo_VDX_CarController vehicle);

    public delegate void onVDXAISpawned(Mo_VDX_CarController vehicle);

    public static event onVDXPlayerSpawned? OnVDXPlayerSpawned;

    public static event onVDXAISpawned? OnVDXAISpawned;

    public event Action? OnMoving;

    public event Action? OnStoping;

    public enum WheelType { FWD, RWD, AWD, BIASED }

    public enum IndicatorsOn { Off, Right, Left, All }

    public enum SteeringWheelRotateAround { XAxis, YAxis, ZAxis }

    public Mo_VDX_Settings VDXSettings => field ??= Mo_VDX_Settings.Required;

    public Body rigid => field ??= Require<Body>();

    /// <summary>
    /// The getter throws rather than returning null, so the driving code needs no checks; a corner
    /// must be assigned before it is first read.
    /// </summary>
    public Mo_VDX_WheelCollider FrontLeftWheelCollider { get => field ?? throw MissingWheel(); set; }

    public Mo_VDX_WheelCollider FrontRightWheelCollider { get => field ?? throw MissingWheel(); set; }

    public Mo_VDX_WheelCollider RearLeftWheelCollider { get => field ?? throw MissingWheel(); set; }

    public Mo_VDX_WheelCollider RearRightWheelCollider { get => field ?? throw MissingWheel(); set; }

    public bool runEngineAtAwake => VDXSettings.runEngineAtAwake;

    public bool autoReverse => VDXSettings.autoReverse;

    public bool automaticGear => VDXSettings.useAutomaticGear;

    /// <summary>Metres a second along the vehicle, negative when it rolls backwards.</summary>
    private float ForwardVelocity => Vector3.Dot(rigid.Velocity, Transform.Forward);

    /// <summary>Shows the vehicle standing still at full throttle, or ends that.</summary>
    public void PreviewSmokeParticle(bool state) => canControl = permanentGas = rigid.IsKinematic = state;

    protected override void OnCreate()
    {
        // The physics step belongs to the whole game, so this reaches beyond the one vehicle.
        if (VDXSettings.overrideFixedTimeStep)
            Time.PhysicsStep = VDXSettings.fixedTimeStep;
        rigid.MaxAngularVelocity = VDXSettings.maxAngularVelocity;
        AssignWheelModels();
        orgSteerAngle = steerAngle;
        TorqueCurve();
        SetUpSounds();
        SetUpDamage();
        // A garage vehicle stays off even when the settings or the AI flag ask for a running
        // engine.
        if ((runEngineAtAwake || AIController) && !menuCar)
            StartEngine();
        chassis?.GetOrAdd<Mo_VDX_Chassis>();
        ApplyBehaviorPreset();
    }

    protected override void OnEnable()
    {
        AnnounceSpawn();
        // A vehicle switched off in the middle of a gear change would otherwise come back with
        // changingGear set, which holds _gasInput at 0.
        currentGear = 0;
        changingGear = false;
    }

    // Once more, for listeners that were created along with the vehicle.
    protected override void OnStart() => AnnounceSpawn();

    protected override void OnFrame()
    {
        // Comes first, so that the steps below work with this frame's inputs.
        if (!AIController)
            ReadInputs();
        PlayWindAndRetarder();
        NoticeMovingAndStopping();
        CheckOverturn();
        if (useDamage)
            Repair();
        TurnSteeringWheel();
        indicatorTimer += Time.Delta;
        FollowSteering();
        // Full gas for half a second adds 0.5, and half gas takes twice as long. Below Pressed it
        // falls by 1 a second. PlayWindAndRetarder has already run, so it sees the value of the
        // frame before.
        launched = Maths.Clamp01(launched + (_gasInput >= Pressed ? _gasInput : -1) * Time.Delta);
    }

    protected override void OnPhysicsStep()
    {
        // Stands before the garage check, so a change that has begun is still completed there.
        FinishGearChange();
        if (menuCar)
            return;

        TorqueCurve();
        RunEngine();
        // Without control the gearbox and clutch are left as they are, but the engine and the
        // driving aids go on.
        if (canControl)
        {
            RunGearbox();
            RunClutch();
        }

        RunDrivingAids();
        // Worked out anew each step, so moving COM during play takes effect.
        if (COM is not null)
            rigid.CenterOfMass = Transform.InverseTransformPoint(COM.Position);
    }

    private InvalidOperationException MissingWheel() => new($"{Owner.Path} lacks one of its four corner wheels.");

    /// <summary>
    /// Called from both OnEnable and OnStart, so a listener present at both hears of the same
    /// vehicle twice and must cope with that.
    /// </summary>
    private void AnnounceSpawn()
    {
        if (AIController)
            OnVDXAISpawned?.Invoke(this);
        else
            OnVDXPlayerSpawned?.Invoke(this);
    }

    private void NoticeMovingAndStopping()
    {
        if (speed > StartsMovingAbove && !isMoving)
        {
            isMoving = true;
            OnMoving?.Invoke();
        }

        // The flag is cleared before the event, so a listener that reads isMoving sees the new
        // state.
        if (speed < StopsBelow && isMoving)
        {
            isMoving = false;
            OnStoping?.Invoke();
        }
    }

    private void TurnSteeringWheel()
    {
        if (!SteeringWheel.Exists())
            return;
        // Taken when the wheel is first turned. The turn is applied to this rotation each frame,
        // not to the last one, so it doesn't add up.
        if (orgSteeringWheelRot == default)
            orgSteeringWheelRot = SteeringWheel.LocalRotation;

        var axis = steeringWheelRotateAround switch
        {
            SteeringWheelRotateAround.XAxis => Vector3.Right,
            SteeringWheelRotateAround.YAxis => Vector3.Up,
            _ => Vector3.Forward,
        };
        // With the default multiplier of 3, wheels at 10 degrees turn the steering wheel by 30.
        float turn = FrontLeftWheelCollider.wheelCollider.SteerAngle * steeringWheelAngleMultiplier;
        SteeringWheel.LocalRotation = orgSteeringWheelRot * Quaternion.AngleAxis(turn, axis);
    }
}
