namespace Coachline.Game.Vehicles;

// What the driver asks for, and what of that reaches the wheels.
public sealed partial class Mo_VDX_CarController
{
    /// <summary>From here on a pedal or lever counts as being used.</summary>
    public const float Pressed = 0.1f;

    private const float FullBoost = 2.5f;
    private const float KeySteeringPace = 4;

    /// <summary>Divided by the speed, the most that limited steering grows in a frame at <see cref="SteeringGrowthFrameRate"/>.</summary>
    private const float SteeringGrowth = 3;

    /// <summary>The frame rate for which the steering's growth was set; at any other it grows as much in a second.</summary>
    private const float SteeringGrowthFrameRate = 60;

    public bool canControl = true;
    public float gasInput, brakeInput, steerInput, handbrakeInput;
    public float boostInput = 1;

    /// <summary>The steering that the wheels follow.</summary>
    public float _steerInput;
    public bool steerAngleSensitivityAdjuster;

    /// <summary>The cruise control's foot on the accelerator.</summary>
    public bool permanentGas;

    /// <summary>Rises towards 1 under gas and falls back without.</summary>
    public float launched;

    public float _gasInput
    {
        get => fuelInput <= 0.25f || changingGear || cutGas ? 0 : Maths.Clamp01(PedalsAreSwapped ? brakeInput : gasInput);
        set => gasInput = value;
    }

    public float _brakeInput
    {
        get => holdsAfterReverse ? 1 : IsFullyAutomatic && cutGas ? 0 : Maths.Clamp01(PedalsAreSwapped ? gasInput : brakeInput);
        set => brakeInput = value;
    }

    public float _boostInput
    {
        get => useNOS && NoS > LeastNitrous && _gasInput >= 0.5f ? boostInput : 1;
        set => boostInput = value;
    }

    private bool IsFullyAutomatic => automaticGear && !semiAutomaticGear;

    /// <summary>In automatic reverse the brake pedal drives and the accelerator brakes.</summary>
    private bool PedalsAreSwapped => IsFullyAutomatic && direction != 1;

    private void ReadInputs()
    {
        if (!canControl)
        {
            (gasInput, brakeInput, handbrakeInput, boostInput) = (0, 0, 1, 1);
            return;
        }

        if (VDXSettings.controllerType == Mo_VDX_Settings.ControllerType.Keyboard)
            ReadKeyboard();
        if (permanentGas)
            gasInput = 1;
    }

    private void ReadKeyboard()
    {
        gasInput = Axes.Get(VDXSettings.verticalInput);
        brakeInput = Maths.Clamp01(-gasInput);
        handbrakeInput = Keyboard.IsHeld(VDXSettings.handbrakeKB) ? 1 : 0;
        // The share that it closes in a frame comes from the pace a second, so that the steering follows as fast at any frame rate.
        float closing = 1 - MathF.Exp(-KeySteeringPace * Time.Delta);
        steerInput = Maths.Lerp(steerInput, Axes.Get(VDXSettings.horizontalInput), closing);
        boostInput = Keyboard.IsHeld(VDXSettings.boostKB) ? FullBoost : 1;
        NGear = (NGear || Keyboard.WasPressed(VDXSettings.NGear)) && !Keyboard.WasReleased(VDXSettings.NGear);
        if (automaticGear)
            return;

        if (currentGear < totalGears - 1 && !changingGear && Keyboard.WasPressed(VDXSettings.shiftGearUp))
            ChangeGear(direction == -1 ? 0 : currentGear + 1);
        if (Keyboard.WasPressed(VDXSettings.shiftGearDown))
            ChangeGear(currentGear - 1);
    }

    private void FollowSteering()
    {
        bool isLimited = steerAngleSensitivityAdjuster && MathF.Abs(steerInput) > MathF.Abs(_steerInput);
        float growth = speed > 0 ? SteeringGrowth / speed * SteeringGrowthFrameRate * Time.Delta : float.PositiveInfinity;
        _steerInput = isLimited ? Maths.MoveTowards(_steerInput, steerInput, growth) : steerInput;
    }
}
