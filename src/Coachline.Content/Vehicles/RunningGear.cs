namespace Coachline.Content.Vehicles;

/// <summary>
/// Everything that makes a coach's body drive, tuned from its measures. The coach's origin is on the ground, half way along it, and
/// axles are given by their z.
/// </summary>
public sealed record RunningGear
{
    public const string Tag = "Player";
    public const string Layer = "VDX";

    /// <summary>The hull stays this far off the ground, to clear kerbs and the feet of ramps.</summary>
    private const float Clearance = 0.42f;
    private const float SuspensionTravel = 0.25f;

    // The springs and dampers of a wheel, for each kilogram that it carries.
    private const float SpringRate = 85;
    private const float DamperRate = 7.5f;

    /// <summary>Metres a second squared, with the pedal floored.</summary>
    private const float Deceleration = 5.6f;

    // What the gears' torque curves were measured to need to reach 80 km/h in the given time, and what rolling costs on top.
    private const float DieselPull = 15;
    private const float ElectricPull = 13.1f;
    private const float RollingLoss = 0.16f;

    // How hard the tyres grip sideways, as a share of their load.
    private const float FrontGrip = 0.85f;
    private const float RearGrip = 1.8f;

    /// <summary>The wheels' spin adds this share of the mass for each axle.</summary>
    private const float SpinningMassPerAxle = 1f / 15;

    private static readonly PhysicsMaterial Panels = new() { Name = "Panels", Friction = 0.3f };

    /// <summary>Width, height and length.</summary>
    public required Vector3 Size { get; init; }

    public required float Mass { get; init; }

    public required float FrontAxle { get; init; }

    public required float RearAxle { get; init; }

    /// <summary>An undriven third axle behind the rear one.</summary>
    public float? TagAxle { get; init; }

    /// <summary>Makes a right-hand wheel about its hub, for the front axle (true) or another.</summary>
    public required Func<bool, SceneObject> Wheel { get; init; }

    public float Track { get; init; } = 2.1f;

    public float WheelRadius { get; init; } = 0.52f;

    public bool IsElectric { get; init; }

    /// <summary>In km/h.</summary>
    public float TopSpeed { get; init; } = 125;

    public float SecondsTo80 { get; init; } = 24;

    private int Axles => TagAxle is null ? 2 : 3;

    /// <summary>From the front axle to the point that the coach turns about.</summary>
    private float Wheelbase => FrontAxle - float.Lerp(RearAxle, TagAxle ?? RearAxle, 0.3f);

    /// <summary>The mass that engine and brakes have to deal with.</summary>
    private float MovingMass => Mass * (1 + SpinningMassPerAxle * Axles);

    public Mo_VDX_CarController Fit(SceneObject root)
    {
        var center = new Vector3(0, Track / 2, FrontAxle - Wheelbase * (TagAxle is null ? 0.58f : 0.64f));
        (root.Tag, root.Layer) = (Tag, Layer);
        root.Add(new Body { Mass = Mass, Drag = 0.004f, CenterOfMass = center });
        var hull = root.AddChild("Hull", new Vector3(0, (Size.Y + Clearance) / 2, 0));
        hull.Tag = Tag;
        hull.Add(new BoxCollider { Size = Size with { Y = Size.Y - Clearance }, Material = Panels });

        var controller = root.Add(Tuned());
        controller.COM = root.AddChild("COM", center).Transform;
        AddWheels(root, controller);
        AddSounds(controller);
        if (!IsElectric)
            VehicleEffects.AddExhaust(root, new Vector3(-Size.X * 0.33f, Clearance, -Size.Z / 2));
        return controller;
    }

    private Mo_VDX_CarController Tuned() => new()
    {
        engineTorque = MovingMass * WheelRadius * ((IsElectric ? ElectricPull : DieselPull) / SecondsTo80 + RollingLoss),
        maxspeed = TopSpeed,
        totalGears = IsElectric ? 4 : 6,

        // Short, and with the clutch biting at once, so that holding the brake at a standstill has the coach backing within half a
        // second, and the accelerator moves it off as promptly. Backing, it is held to a pace at which it can be placed.
        gearShiftingDelay = 0.1f,
        useClutchMarginAtFirstGear = false,
        clutchInertia = 0.2f,
        clutchPace = 15,
        maxReverseSpeed = 11,

        // Let go, the accelerator leaves the coach at a walking pace, at which it can be edged into a bay by taps, and from there it
        // stands in about a second, within half a metre.
        creepSpeed = 3,
        engineBraking = 0.8f,
        standingBrake = 0.16f,

        minEngineRPM = 700,
        maxEngineRPM = 2500,
        engineInertia = 0.45f,
        useTurbo = !IsElectric,
        applyEngineTorqueToExtraRearWheelColliders = false,

        // Each front wheel gets this, and each of the others half.
        brakeTorque = MovingMass * Deceleration * WheelRadius / (Axles + 1),

        // Lock enough to turn in a circle a little over three wheelbases wide, and at speed only enough to change lanes briskly.
        steerAngle = Maths.Clamp(MathF.Asin(Wheelbase / (Wheelbase * 0.75f + 4.3f)) * Maths.RadToDeg, 36, 50),
        highspeedsteerAngle = 0.9f + Wheelbase * 0.28f,
        highspeedsteerAngleAtspeed = 85,
        steerHelperAngularVelStrength = 0.005f,
        antiRollFrontHorizontal = Mass * 0.8f,
        antiRollRearHorizontal = Mass * 0.8f,

        // The stability control takes the brakes over from the driver, so it waits until an axle really slides.
        ESPThreshold = 0.9f,

        damageRadius = 1.3f,
        maximumDamage = 0.3f,
        damageMultiplier = 0.7f,
        randomizeVertices = 5,
    };

    private void AddWheels(SceneObject root, Mo_VDX_CarController controller)
    {
        var (colliders, models) = (root.AddChild("Wheel Colliders"), root.AddChild("Wheel Models"));

        // Front tyres that let go first keep the coach from spinning. The twin tyres of the drive axle hold it firmly on its line, which
        // also stops the coach turning on after a steering correction. A tag axle yields as if it steered.
        (controller.FrontLeftWheelCollider, controller.FrontLeftWheelTransform) = Add("Front Left", -1, FrontAxle, sideGrip: FrontGrip);
        (controller.FrontRightWheelCollider, controller.FrontRightWheelTransform) = Add("Front Right", 1, FrontAxle, sideGrip: FrontGrip);
        (controller.RearLeftWheelCollider, controller.RearLeftWheelTransform) = Add("Rear Left", -1, RearAxle, sideGrip: RearGrip);
        (controller.RearRightWheelCollider, controller.RearRightWheelTransform) = Add("Rear Right", 1, RearAxle, sideGrip: RearGrip);
        if (TagAxle is { } tagAxle)
        {
            var (left, right) = (Add("Tag Left", -1, tagAxle, sideGrip: 0.7f), Add("Tag Right", 1, tagAxle, sideGrip: 0.7f));
            controller.ExtraRearWheelsCollider = [left.Wheel, right.Wheel];
            controller.ExtraRearWheelsTransform = [left.Model, right.Model];
        }

        (Mo_VDX_WheelCollider Wheel, Transform Model) Add(string name, float side, float axle, float sideGrip)
        {
            var hub = new Vector3(side * Track / 2, WheelRadius, axle);
            var model = models.AddChild(name, hub);
            model.AddChild(Wheel(axle == FrontAxle)).Transform.LocalScale = new Vector3(side, 1, 1);
            var mount = colliders.AddChild(name, hub + Vector3.Up * SuspensionTravel / 2);
            mount.Add(Suspension(sideGrip));
            return (mount.Add(new Mo_VDX_WheelCollider()), model.Transform);
        }
    }

    private WheelCollider Suspension(float sideGrip) => new()
    {
        Radius = WheelRadius,
        SuspensionDistance = SuspensionTravel,
        Spring = SpringRate * Mass / (Axles * 2),
        Damper = DamperRate * Mass / (Axles * 2),
        ForcePointDistance = 0.2f,
        RollingResistance = 0.018f,
        SidewaysFriction = new FrictionCurve(0.25f, 1, 0.5f, 0.75f, sideGrip),
    };

    private void AddSounds(Mo_VDX_CarController controller)
    {
        var (outside, inside) = IsElectric ? (Sound.Electric, Sound.ElectricInside) : (Sound.Diesel, Sound.DieselInside);
        (controller.engineStartClip, controller.engineStopClip,
            controller.engineClipOn, controller.engineClipOff, controller.engineClipIdle) = outside;
        (controller.engineStartClipInt, controller.engineStopClipInt,
            controller.engineClipOnInt, controller.engineClipOffInt, controller.engineClipIdleInt) = inside;
        controller.mixer = Sound.Mixer;
        controller.hornClip = TagAxle is null ? Sound.Horn : Sound.AirHorn;

        // The loops idle at 0.75, and should reach about 1.9 at the top of the range.
        (controller.minEngineSoundPitch, controller.maxEngineSoundPitch) = (0.43f, 4.45f);
    }
}
