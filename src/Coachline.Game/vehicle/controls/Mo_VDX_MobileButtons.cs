namespace Coachline.Game.Vehicles;

/// <summary>Reads whichever set of on-screen controls is shown, and the tilt, and drives the player's vehicles with them.</summary>
[StepOrder(-10)] // Before the vehicles read their inputs, so that cruise control has the last word.
public sealed class Mo_VDX_MobileButtons : Mo_Singleton<Mo_VDX_MobileButtons>
{
    private const float FullBoost = 2.5f;

    /// <summary>
    /// Seconds in which a held steering key winds the wheels from straight to full lock: at a standstill, and at
    /// <see cref="GentlestFrom"/> km/h and above. At speed the lock comes on gradually, so that a bend is taken without throwing a
    /// twelve-metre coach across the street; at walking pace a corner is taken at once.
    /// </summary>
    private const float QuickestTurnIn = 0.25f, GentlestTurnIn = 3.5f, GentlestFrom = 60;

    /// <summary>
    /// Degrees by which a steering key turns the wheels at once, at the quickest pace, before the lock winds on: a brisk correction
    /// from <see cref="TownFrom"/> to <see cref="TownTo"/> km/h, and a gentle one from <see cref="OpenRoadFrom"/> on, where more would
    /// throw the coach into the next lane. Below town speed it widens as the square of the speed falls, so that it moves the coach
    /// aside about as far, until at a crawl it is the whole lock. Without it the winding alone left a correction all but unfelt for
    /// most of a second at speed, and then stronger than meant.
    /// </summary>
    private const float TownCorrection = 6.4f, OpenRoadCorrection = 2.5f;

    private const float TownFrom = 30, TownTo = 50, OpenRoadFrom = 60;

    /// <summary>
    /// Let go, the keys bring the wheels back straight in this many seconds from full lock, at any speed: the body turns on for a while
    /// after its wheels, so wheels that lingered would carry a correction well past the course that the driver let go on.
    /// </summary>
    private const float CentringSeconds = 0.1f;

    // The steering keys' lock as it winds on, and their correction.
    private float keySteering, keyCorrection;

    public required SceneObject leftControls;
    public Mo_VDX_UIController? gasButton;
    public Mo_VDX_UIController? brakeButton;
    public Mo_VDX_UIController? leftButton;
    public Mo_VDX_UIController? rightButton;
    public Mo_VDX_UIController? handbrakeButton;
    public Mo_VDX_UISteeringWheelController? steeringWheel;

    public required SceneObject rightControls;
    public Mo_VDX_UIController? r_gasButton;
    public Mo_VDX_UIController? r_brakeButton;
    public Mo_VDX_UIController? r_leftButton;
    public Mo_VDX_UIController? r_rightButton;
    public Mo_VDX_UIController? r_handbrakeButton;
    public Mo_VDX_UISteeringWheelController? r_steeringWheel;

    public Mo_VDX_UIController? NOSButton;
    public List<Mo_VDX_CarController> carControllers = [];

    private static Mo_VDX_Settings Settings => Mo_VDX_Settings.Required;

    private ControlSet Left => field ??= new ControlSet(gasButton, brakeButton, leftButton, rightButton, handbrakeButton, steeringWheel);

    private ControlSet Right =>
        field ??= new ControlSet(r_gasButton, r_brakeButton, r_leftButton, r_rightButton, r_handbrakeButton, r_steeringWheel);

    public static float GetInput(Mo_VDX_UIController? button) => button?.input ?? 0;

    /// <summary>Steers by buttons (0), tilt (1) or wheel (2).</summary>
    public void ChangeController(int index)
    {
        if (index is >= 0 and <= 2)
            (Settings.useAccelerometerForSteering, Settings.useSteeringWheelForSteering) = (index == 1, index == 2);
    }

    public void ChangeCamera() => Stage.Find<Mo_VDX_Camera>()?.ChangeCamera();

    public void GetVehicles() => carControllers = Stage.FindAll<Mo_VDX_CarController>();

    protected override void OnEnable()
    {
        Mo_VDX_CarController.OnVDXPlayerSpawned += OnVehicleSpawned;
        GetVehicles();
    }

    protected override void OnDisable() => Mo_VDX_CarController.OnVDXPlayerSpawned -= OnVehicleSpawned;

    protected override void OnStart()
    {
        if (Settings.controllerType != Mo_VDX_Settings.ControllerType.Mobile)
        {
            Left.Hide();
            NOSButton?.Owner.SetActive(false);
            Enabled = false;
        }
        else if (Mo_Player.Instance.SelectedLayout == 1)
        {
            leftControls.SetActive(false);
            rightControls.SetActive(true);
        }
    }

    protected override void OnFrame()
    {
        bool byWheel = Settings.useSteeringWheelForSteering;
        bool byTilt = Settings.useAccelerometerForSteering &= !byWheel;
        var set = rightControls.ActiveSelf ? Right : Left;
        set.Arrange(byWheel, byTilt);

        // A desk cannot be tilted; the steering keys lean the imagined device instead.
        float gyroInput = byTilt ? Axes.Get("Horizontal") / 2 * Settings.gyroSensitivity : 0;
        float steering = FollowKeys(Pressed(set.Right) - Pressed(set.Left)) + (set.Wheel?.input ?? 0) + gyroInput;
        foreach (var vehicle in carControllers)
        {
            if (!IsDriven(vehicle))
                continue;

            vehicle.boostInput = Math.Clamp(GetInput(NOSButton) * FullBoost, 1, FullBoost);
            (vehicle.gasInput, vehicle.brakeInput) = (GetInput(set.Gas), GetInput(set.Brake));
            (vehicle.handbrakeInput, vehicle.steerInput) = (GetInput(set.Handbrake), steering);
        }
    }

    /// <summary>
    /// Turns the wheels towards where the steering keys point: at once by a correction that suits the speed, and from there on as far as
    /// the lock winds on while the key is held; let go, back straight quickly.
    /// </summary>
    private float FollowKeys(float keys)
    {
        var driven = DrivenCoach();
        float speed = driven?.speed ?? 0;
        float correction = driven is null ? 1 : Maths.Clamp01(CorrectionAt(speed) / driven.steerAngle);
        keySteering = Follow(keySteering, keys, Maths.Lerp(QuickestTurnIn, GentlestTurnIn, speed / GentlestFrom));
        keyCorrection = Follow(keyCorrection, keys * correction, QuickestTurnIn);
        return MathF.Abs(keyCorrection) > MathF.Abs(keySteering) ? keyCorrection : keySteering;
    }

    /// <summary>The coach that the player steers, found without allocating, as this runs every frame.</summary>
    private Mo_VDX_CarController? DrivenCoach()
    {
        foreach (var vehicle in carControllers)
        {
            if (IsDriven(vehicle))
                return vehicle;
        }

        return null;
    }

    /// <summary>Whether the player drives this vehicle, rather than the traffic or nobody.</summary>
    private static bool IsDriven(Mo_VDX_CarController? vehicle) => vehicle is { canControl: true, AIController: false };

    /// <summary>Moves the keys' steering towards what they ask: at the given pace further in, and quickly back.</summary>
    private static float Follow(float steering, float wanted, float turnInSeconds)
    {
        bool turningIn = MathF.Abs(wanted) > MathF.Abs(steering) && wanted * steering >= 0;
        return Maths.MoveTowards(steering, wanted, Time.Delta / (turningIn ? turnInSeconds : CentringSeconds));
    }

    /// <summary>The keys' correction in degrees, at a speed in km/h.</summary>
    private static float CorrectionAt(float speed) => speed switch
    {
        < TownFrom => TownCorrection * MathF.Pow(TownFrom / MathF.Max(speed, 1), 2),
        < TownTo => TownCorrection,
        _ => Maths.Lerp(TownCorrection, OpenRoadCorrection, (speed - TownTo) / (OpenRoadFrom - TownTo)),
    };

    /// <summary>
    /// Whether a steering button is held down. Its own value takes a fifth of a second to fall once it is let go, and the wheels
    /// went on turning in meanwhile, so the keys follow the button itself.
    /// </summary>
    private static float Pressed(Mo_VDX_UIController? button) => button is { pressing: true } ? 1 : 0;

    private void OnVehicleSpawned(Mo_VDX_CarController vehicle)
    {
        if (!vehicle.AIController)
            GetVehicles();
    }

    private sealed record ControlSet(
        Mo_VDX_UIController? Gas,
        Mo_VDX_UIController? Brake,
        Mo_VDX_UIController? Left,
        Mo_VDX_UIController? Right,
        Mo_VDX_UIController? Handbrake,
        Mo_VDX_UISteeringWheelController? Wheel)
    {
        private readonly Vector3 orgBrakeButtonPos = Brake?.Transform.LocalPosition ?? default;

        /// <summary>Shows what the way of steering needs. With tilt the steering hand is free, and gets the brake.</summary>
        public void Arrange(bool byWheel, bool byTilt)
        {
            Wheel?.Owner.SetActive(byWheel);
            Left?.Owner.SetActive(!byWheel && !byTilt);
            Right?.Owner.SetActive(!byWheel && !byTilt);
            Brake?.Transform.LocalPosition = orgBrakeButtonPos;
            if (byTilt && Brake is not null && Left is not null)
                Pane.Of(Brake.Owner).ScreenPosition = Pane.Of(Left.Owner).ScreenPosition;
        }

        public void Hide()
        {
            foreach (var control in (ReadOnlySpan<Component?>)[Gas, Brake, Left, Right, Handbrake, Wheel])
                control?.Owner.SetActive(false);
        }
    }
}
