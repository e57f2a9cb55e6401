using static Coachline.Game.Vehicles.Mo_VDX_CarController;

namespace Coachline.Game.Vehicles;

/// <summary>Turns the controller's state into drive, brake and steering for the wheel collider beside it, and places its model.</summary>
public sealed partial class Mo_VDX_WheelCollider : VehiclePart
{
    private const float VehicleMassesPerWheel = 15;
    private const float HandbrakeStrength = 1.5f;
    private const float RearBrakeShare = 0.5f;
    private const float TractionControlFromRpm = 100;
    private const float Wheelspin = 0.25f;
    private const float DegreesPerSecondPerRpm = 6;

    /// <summary>Revolutions a minute times the radius, divided by this, is a little under the speed in km/h.</summary>
    private const float RimSpeedDivisor = 2.9f;

    public Transform? wheelModel;
    public float wheelRotation;
    public float camber;
    public float wheelRPMToSpeed;

    /// <summary>The vehicle's other wheels.</summary>
    public List<Mo_VDX_WheelCollider> allWheelColliders = [];

    public WheelCollider wheelCollider { get => field ??= Require<WheelCollider>(); set; }

    /// <summary>The contact of the last physics step; all zero in the air.</summary>
    public WheelHit Ground => wheelCollider.GetGroundHit(out var hit) ? hit : default;

    private bool IsFront => this == Vehicle.FrontLeftWheelCollider || this == Vehicle.FrontRightWheelCollider;

    private bool IsRear => this == Vehicle.RearLeftWheelCollider || this == Vehicle.RearRightWheelCollider;

    private bool IsLeft => this == Vehicle.FrontLeftWheelCollider || this == Vehicle.RearLeftWheelCollider;

    public bool OverTorque() => Vehicle.OverTorque();

    public void ApplyMotorTorque(float torque)
    {
        float held = torque * Vehicle.EngineHold(wheelRPMToSpeed);
        if (Vehicle.TCS)
            torque = ControlTraction(torque);
        if (OverTorque())
            torque = 0;

        float gearing = Vehicle.engineTorqueCurve[Vehicle.currentGear].Evaluate(wheelRPMToSpeed * Vehicle.direction) * Vehicle.direction;
        wheelCollider.MotorTorque = torque * gearing * Vehicle._boostInput * Vehicle._gasInput * (1 - Vehicle.clutchInput) - held;
    }

    public void ApplySteering()
    {
        float counter = Vehicle.applyCounterSteering && Vehicle.currentGear != 0 ? Vehicle.driftAngle : 0;
        wheelCollider.SteerAngle = Vehicle.steerAngle * Maths.Clamp(Vehicle._steerInput + counter, -1, 1);
    }

    public void ApplyBrakeTorque(float brake)
    {
        if (Vehicle.ABS && Vehicle.handbrakeInput <= Pressed)
        {
            Vehicle.ABSAct = Maths.Clamp01(brake) * MathF.Abs(Ground.ForwardSlip) >= Vehicle.ABSThreshold;
            if (Vehicle.ABSAct)
                brake = 0;
        }

        wheelCollider.BrakeTorque = brake;
    }

    public void WheelAlign()
    {
        if (!wheelModel.Exists())
        {
            Log.Error($"{Owner.Name} wheel of the {Vehicle.Owner.Name} is missing wheel model. This wheel is disabled");
            Enabled = false;
            return;
        }

        // A ray of its own, since the body is drawn between two physics steps.
        var down = new Ray(Transform.TransformPoint(wheelCollider.Center), -Transform.Up);
        float radius = wheelCollider.Radius * Transform.LocalScale.Y;
        float travel = wheelCollider.SuspensionDistance * Transform.LocalScale.Y;
        if (PhysicsWorld.Raycast(down, travel + radius, out var hit, new QueryFilter { Ignored = Vehicle.Transform }))
            travel = hit.Distance - radius;

        wheelRotation = (wheelRotation + wheelCollider.Rpm * DegreesPerSecondPerRpm * Time.Delta) % 360;
        var turn = Quaternion.Euler(wheelRotation, wheelCollider.SteerAngle, Transform.Rotation.Z);
        wheelModel.SetPlace(down.PointAt(travel), Transform.Rotation * turn);
    }

    public void WheelCamber() =>
        Transform.LocalEulerAngles = Transform.LocalEulerAngles with { Z = Transform.LocalPosition.X < 0 ? -camber : camber };

    protected override void OnCreate()
    {
        wheelCollider.Mass = Vehicle.rigid.Mass / VehicleMassesPerWheel;
        SetUpFriction();
        SetUpSkidding();
    }

    protected override void OnStart() => allWheelColliders = [.. Vehicle.allWheelColliders.Where(wheel => wheel != this)];

    protected override void OnFrame()
    {
        if (!Vehicle.Enabled)
            return;

        if (!Vehicle.sleepingRigid)
        {
            WheelAlign();
            WheelCamber();
        }

        // The engine is heard as it pulls; the sound needs no more than a frame's news of that.
        if (DriveShare() is not null)
            Vehicle.ApplyEngineSound(wheelCollider.MotorTorque);
    }

    /// <summary>
    /// Drive, steering and brakes are taken afresh for every step, as the clutch and the box move in steps: taken once a frame, they
    /// would reach the tyres a frame late, and at a low frame rate hold a stale clutch over several steps.
    /// </summary>
    protected override void OnPhysicsStep()
    {
        if (!Vehicle.Enabled)
            return;

        if (DriveShare() is { } share)
            ApplyMotorTorque(Vehicle.engineTorque * share);
        if (IsFront)
            ApplySteering();
        Brake();
        if (Vehicle.ESP)
            Stabilise();

        wheelRPMToSpeed = wheelCollider.Rpm * wheelCollider.Radius / RimSpeedDivisor * Vehicle.Transform.Scale.Y;
        SkidMarks();
        Frictions();
        Audio();
    }

    /// <summary>This wheel's share of the engine's torque; null when it is not driven.</summary>
    private float? DriveShare()
    {
        if (Vehicle.applyEngineTorqueToExtraRearWheelColliders && Array.IndexOf(Vehicle.ExtraRearWheelsCollider, this) >= 0)
            return 1;

        return Vehicle._wheelTypeChoise switch
        {
            WheelType.FWD when IsFront => 1,
            WheelType.RWD when IsRear => 1,
            WheelType.AWD => 0.5f,
            WheelType.BIASED when IsFront => 1 - Vehicle.biasedWheelTorque / 100,
            WheelType.BIASED when IsRear => Vehicle.biasedWheelTorque / 100,
            _ => null,
        };
    }

    private float ControlTraction(float torque)
    {
        bool isWatched = MathF.Abs(wheelCollider.Rpm) >= TractionControlFromRpm;
        Vehicle.TCSAct = isWatched && Ground.ForwardSlip > Wheelspin;
        if (!isWatched)
            return torque;

        float excess = Ground.ForwardSlip * torque * Vehicle.TCSStrength;
        return torque - Maths.Clamp(Vehicle.TCSAct ? excess : -excess, 0, Vehicle.engineTorque);
    }

    private void Brake()
    {
        if (Vehicle.handbrakeInput <= Pressed)
            ApplyBrakeTorque(Vehicle.brakeTorque * MathF.Max(Vehicle._brakeInput, Vehicle.StandingBrake()) * (IsFront ? 1 : RearBrakeShare));
        else if (IsRear)
            ApplyBrakeTorque(Vehicle.brakeTorque * HandbrakeStrength * Vehicle.handbrakeInput);
    }

    /// <summary>Brakes one wheel of an axle by the slip of the other axle.</summary>
    private void Stabilise()
    {
        if (IsRear ? !Vehicle.underSteering : !IsFront || !Vehicle.overSteering)
            return;

        float slip = IsRear ? Vehicle.frontSlip : Vehicle.rearSlip;
        ApplyBrakeTorque(Vehicle.brakeTorque * Vehicle.ESPStrength * MathF.Max(IsLeft ? -slip : slip, 0));
    }
}
