namespace Coachline.Game.Vehicles;

// The engine and the clutch.
public sealed partial class Mo_VDX_CarController
{
    private const float StarterSeconds = 0.5f;

    /// <summary>How far past its range the engine can be revved, and each gear run past its share of the top speed.</summary>
    private const float Overrun = 1.1f;
    private const float Still = 0.01f;

    /// <summary>How much <see cref="launched"/> it takes before the clutch begins to bite.</summary>
    private const float ClutchMargin = 0.25f;

    public WheelType _wheelTypeChoise = WheelType.RWD;

    /// <summary>The percentage of the torque that the biased layout sends to the rear axle.</summary>
    public float biasedWheelTorque = 100;
    public float engineTorque = 2000;
    public float brakeTorque = 2000;
    public float maxEngineRPM = 7000, minEngineRPM = 1000;

    /// <summary>The hundreds of revolutions a minute that the engine can gain or lose in a physics step.</summary>
    public float engineInertia = 1;
    public float maxspeed = 220;

    /// <summary>In km/h: the wheels get no drive in reverse above it.</summary>
    public float maxReverseSpeed = float.MaxValue;

    /// <summary>Full lock at the present speed, narrowing from <see cref="orgSteerAngle"/> at standstill.</summary>
    public float steerAngle = 40;
    public float orgSteerAngle;
    public float highspeedsteerAngle = 15;
    public float highspeedsteerAngleAtspeed = 100;

    public bool useClutchMarginAtFirstGear = true;

    /// <summary>How far the clutch slips when pulling away at full gas.</summary>
    public float clutchInertia = 0.25f;

    /// <summary>The share of the way to where it should be that the clutch moves in a second.</summary>
    public float clutchPace = 5;

    /// <summary>
    /// In km/h: with the accelerator let go in first gear, the idling engine holds the coach back to about this pace, and with twice
    /// it or more by all of <see cref="engineBraking"/>. Below it the coach rolls freely.
    /// </summary>
    public float creepSpeed = float.MaxValue;

    /// <summary>The share of the engine's torque with which it holds the wheels back, well above <see cref="creepSpeed"/>.</summary>
    public float engineBraking;

    /// <summary>
    /// The share of the brakes that comes on by itself once a coach, let go of in first gear, has slowed below
    /// <see cref="creepSpeed"/>: it then stands within a stride, as a driver's foot would have it, where it used to roll on for
    /// metres at a walking pace, out of the bay that it had been edged into. Above that pace the engine alone holds it back, so
    /// that the traffic behind is not surprised by a coach that stops sooner than its lamps say.
    /// </summary>
    public float standingBrake;

    /// <summary>From 0 for engaged to 1 for open.</summary>
    public float clutchInput;
    public float idleInput;
    public float fuelInput;
    public bool engineRunning;
    public float engineRPM, rawEngineRPM;

    private Routine? starter;

    /// <summary>Whether the starter turns: the engine will run in a moment unless it is stopped first.</summary>
    public bool engineStarting => starter is { IsDone: false } && !engineRunning;

    /// <summary>A second call while the starter turns leaves it to finish, so that a key pressed twice does not start it over.</summary>
    public void StartEngine()
    {
        if (!engineStarting)
            starter = StartRoutine(StartEngineDelayed());
    }

    public IEnumerable<Wait> StartEngineDelayed()
    {
        engineRunning = false;
        PlayStarter();
        yield return Wait.Seconds(StarterSeconds);
        engineRunning = true;
        fuelInput = 1;
        yield return Wait.Seconds(StarterSeconds);
    }

    /// <summary>Also while the starter turns, which would otherwise bring the engine to life after a bay has put it off.</summary>
    public void StopEngine()
    {
        starter?.Stop();
        engineRunning = false;
        fuelInput = 0;
        PlayEngineStop();
    }

    public void KillEngine() => StopEngine();

    public void KillOrStartEngine()
    {
        if (engineRunning)
            StopEngine();
        else
            StartEngine();
    }

    /// <summary>Whether the wheels must get no torque.</summary>
    public bool OverTorque() => speed > maxspeed || !engineRunning || (direction == -1 && speed > maxReverseSpeed);

    /// <summary>
    /// The share of the engine's torque with which it holds back a driven wheel that turns at this speed in km/h. Only first gear,
    /// in which a coach is edged about, is held: there the box would otherwise open the clutch as the pedal comes up and leave the
    /// coach rolling on at what its strong first gear gave it. The pedal, a change of gear or an open clutch lets it go.
    /// </summary>
    public float EngineHold(float wheelSpeed)
    {
        bool isHeld = currentGear == 0 && direction == 1 && !changingGear && !ClutchIsHeldOpen && !OverTorque();
        return isHeld ? engineBraking * (1 - _gasInput) * Maths.Clamp01(wheelSpeed / creepSpeed - 1) : 0;
    }

    /// <summary>The share of the brakes that holds a coach let go of at a crawl in first gear, with neither pedal pressed.</summary>
    public float StandingBrake()
    {
        bool isLetGo = gasInput < Pressed && brakeInput < Pressed && handbrakeInput < Pressed;
        bool isHeld = currentGear == 0 && direction == 1 && !changingGear && engineRunning && speed < creepSpeed;
        return isLetGo && isHeld ? standingBrake : 0;
    }

    private static float AxleSpeed(Mo_VDX_WheelCollider left, Mo_VDX_WheelCollider right) =>
        (left.wheelRPMToSpeed + right.wheelRPMToSpeed) / 2;

    private void RunEngine()
    {
        speed = rigid.Velocity.Length() * KmhPerMetreSecond;
        steerAngle = Maths.Lerp(orgSteerAngle, highspeedsteerAngle, speed / highspeedsteerAngleAtspeed);
        sleepingRigid = rigid.Velocity.Length() < Still && rigid.AngularVelocity.Length() < Still
            && MathF.Abs(steerInput) < Still && _gasInput < Still;
        TurnCrankshaft();

        if (autoReverse || (_brakeInput < Pressed && speed < StartsMovingAbove))
            canGoReverseNow = true;
        else if (_brakeInput > 0 && ForwardVelocity > WalkingPace)
            canGoReverseNow = false;
    }

    private void TurnCrankshaft()
    {
        float axleSpeed = _wheelTypeChoise == WheelType.FWD
            ? AxleSpeed(FrontLeftWheelCollider, FrontRightWheelCollider)
            : AxleSpeed(RearLeftWheelCollider, RearRightWheelCollider);
        float byWheels = Maths.Clamp01((1 - clutchInput) * axleSpeed * direction / maxSpeedForGear[currentGear]);
        float target = maxEngineRPM * Overrun * Maths.Clamp01(_gasInput * clutchInput + idleInput + byWheels);
        rawEngineRPM = Maths.Clamp(Maths.MoveTowards(rawEngineRPM, target, engineInertia * 100), 0, maxEngineRPM * Overrun) * fuelInput;

        // Lazy at low revolutions and eager near the top.
        float pace = Maths.Lerp(5, 50, rawEngineRPM / maxEngineRPM);
        engineRPM = Maths.Lerp(engineRPM, rawEngineRPM, pace * Time.PhysicsStep);
    }

    private void RunClutch()
    {
        idleInput = engineRunning ? 1 - Maths.Clamp01(engineRPM / minEngineRPM) : 0;
        clutchInput = ClutchIsHeldOpen ? 1 : Maths.Clamp01(Maths.Lerp(clutchInput, ClutchTarget(), clutchPace * Time.PhysicsStep));
    }

    private bool ClutchIsHeldOpen => cutGas || handbrakeInput >= Pressed || NGear;

    private float ClutchTarget()
    {
        if (currentGear != 0)
            return changingGear ? 1 : 0;
        if (useClutchMarginAtFirstGear && launched < ClutchMargin)
            return 1;

        // With a single gear, the clutch is home where a second gear would have taken over.
        float homeAt = targetSpeedForGear.Length > 0 ? targetSpeedForGear[0] : ShiftSpeed(0);
        float underWay = Maths.Clamp01(AxleSpeed(RearLeftWheelCollider, RearRightWheelCollider) / homeAt);
        return Maths.Lerp(1, clutchInertia * (1 - underWay), _gasInput);
    }
}
