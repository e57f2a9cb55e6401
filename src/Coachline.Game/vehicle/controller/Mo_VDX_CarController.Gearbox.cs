namespace Coachline.Game.Vehicles;

// The gears: their speeds and torque curves, and when and how they change.
public sealed partial class Mo_VDX_CarController
{
    public const int ReverseGear = -1;

    /// <summary>Metres a second below which the automatic box may change direction.</summary>
    private const float WalkingPace = 1;
    private const float Floored = 0.9f;

    /// <summary>The box shifts down at this share of the speed at which it shifted up.</summary>
    private const float DownShiftShare = 0.8f;

    /// <summary>Seconds that a change may be short of its delay when it ends, so that a delay of whole steps takes just those steps.</summary>
    private const float ShiftRounding = 1e-4f;

    public int totalGears = 6;

    /// <summary>0 for first gear, and in reverse too.</summary>
    public int currentGear;

    /// <summary>1 forward, -1 in reverse.</summary>
    public int direction = 1;
    public bool changingGear;
    public bool NGear;

    /// <summary>The box shifts forward gears by itself, but the driver chooses the direction.</summary>
    public bool semiAutomaticGear;
    public bool canGoReverseNow;
    public float gearShiftingDelay = 0.35f;
    public float gearShiftingThreshold = 0.85f;
    public float orgGearShiftingThreshold, orgMaxSpeed;
    public bool autoGenerateGearCurves = true;
    public bool autoGenerateTargetSpeedsForChangingGear = true;

    /// <summary>For each gear, the share of the engine's torque against the wheels' speed.</summary>
    public Curve[] engineTorqueCurve = [];
    public float[] maxSpeedForGear = [];
    public float[] targetSpeedForGear = [];

    private int gearComing;
    private float shiftSecondsLeft;

    /// <summary>
    /// Whether the automatic box is braking the coach to a stand, because the driver let the pedal go while it backed. Nothing else
    /// would stop it there: in reverse the brake pedal drives, and the box changes back to forward only once the coach all but stands.
    /// </summary>
    private bool holdsAfterReverse;

    /// <summary>
    /// Whether the change under way turns the coach round, into reverse or out of it. <see cref="direction"/> keeps the old way until
    /// the change ends.
    /// </summary>
    public bool changingDirection => changingGear && (gearComing == ReverseGear) != (direction == -1);

    /// <summary>Starts <see cref="ChangingGear"/>.</summary>
    public void ChangeGear(int gear) => StartRoutine(ChangingGear(gear));

    /// <summary>
    /// The change is timed in physics steps, which is where the box works: counted in frames, it would end only at the end of a frame,
    /// and at a low frame rate each change would leave the wheels without drive for a frame or two longer than it should.
    /// </summary>
    public IEnumerable<Wait> ChangingGear(int gear)
    {
        changingGear = true;
        if (VDXSettings.useTelemetry)
            Log.Info($"Shifted to: {gear}");
        PlayGearShift();

        // A later change takes over from one that is still under way.
        (gearComing, shiftSecondsLeft) = (gear, gearShiftingDelay);
        yield return Wait.Until(() => !changingGear);
    }

    public void TorqueCurve()
    {
        if (totalGears <= 0)
        {
            Log.Error("You are trying to set your vehicle gear to 0 or below! Why you trying to do this???");
            totalGears = 1;
        }

        Array.Resize(ref maxSpeedForGear, totalGears);
        Array.Resize(ref targetSpeedForGear, totalGears - 1);
        for (int gear = 0; gear < totalGears; gear++)
        {
            maxSpeedForGear[gear] = maxspeed * Overrun * ShareUpTo(gear);
            if (autoGenerateTargetSpeedsForChangingGear && gear < totalGears - 1)
                targetSpeedForGear[gear] = ShiftSpeed(gear);
        }

        bool isStale = maxspeed != orgMaxSpeed || gearShiftingThreshold != orgGearShiftingThreshold
            || engineTorqueCurve.Length != totalGears;
        if (autoGenerateGearCurves && isStale)
        {
            engineTorqueCurve = [.. Enumerable.Range(0, totalGears).Select(CurveOf)];
            (currentGear, orgMaxSpeed, orgGearShiftingThreshold) = (0, maxspeed, gearShiftingThreshold);
        }
    }

    /// <summary>The share of the whole speed range that a gear and those below it cover.</summary>
    private float ShareUpTo(int gear) => (gear + 1f) / totalGears;

    private float ShiftSpeed(int gear) => maxspeed * Maths.Clamp01(gearShiftingThreshold) * ShareUpTo(gear);

    private Curve CurveOf(int gear)
    {
        if (gear == 0)
            return new Curve((0, 2), (maxSpeedForGear[0] / 5, 2.5f), (maxSpeedForGear[0], 0));

        var (bottom, top) = (ShareUpTo(gear - 1), ShareUpTo(gear));
        return new Curve(
            (0, 1 - 0.95f * top),
            (maxspeed * 0.75f * bottom, 1 - 0.5f * bottom),
            (maxspeed * 1.25f * top, 0.05f),
            (maxspeed * 2 * top, -3));
    }

    private void FinishGearChange()
    {
        if (!changingGear)
            return;

        shiftSecondsLeft -= Time.PhysicsStep;
        if (shiftSecondsLeft > ShiftRounding)
            return;

        currentGear = Math.Clamp(gearComing, 0, totalGears - 1);
        direction = gearComing == ReverseGear ? -1 : 1;
        changingGear = false;
    }

    private void RunGearbox()
    {
        HoldAfterReverse();
        if (IsFullyAutomatic && !changingGear)
            ChooseDirection();
        if (automaticGear && !changingGear)
            ChooseForwardGear();
        PlayReversing();
    }

    private void HoldAfterReverse()
    {
        bool backing = ForwardVelocity < -Still;
        if (IsFullyAutomatic && !AIController && direction == -1 && brakeInput < Pressed && backing)
            holdsAfterReverse = true;
        else if (!backing || gasInput >= Pressed || brakeInput >= Pressed)
            holdsAfterReverse = false;
    }

    private void ChooseDirection()
    {
        bool mayReverse = !AIController && autoReverse && canGoReverseNow;
        if (direction != -1 && mayReverse && brakeInput > Floored && ForwardVelocity < WalkingPace)
            ChangeGear(ReverseGear);
        else if (direction == -1 && brakeInput < Pressed && ForwardVelocity > -WalkingPace)
            ChangeGear(0);
    }

    private void ChooseForwardGear()
    {
        bool rollsForward = FrontLeftWheelCollider.wheelCollider.Rpm > 0 && !(semiAutomaticGear && direction == -1);
        if (currentGear < totalGears - 1 && speed >= targetSpeedForGear[currentGear] && rollsForward)
            ChangeGear(currentGear + 1);
        else if (currentGear > 0 && speed < DownShiftShare * targetSpeedForGear[currentGear - 1] && direction != -1)
            ChangeGear(currentGear - 1);
    }
}
