using Coachline.Game.Drive;

namespace Coachline.Game.Vehicles;

/// <summary>
/// The rig that shows the player's vehicle: this object, a pivot below it and the camera below that. It moves itself in the chase
/// and top views, and rides on a mount in all the others.
/// </summary>
public sealed partial class Mo_VDX_Camera : Component
{
    private const float SlowMotion = 0.2f;
    private const float SpeedSmoothing = 3;
    private const float ZoomSmoothing = 5;
    private const float FixedFieldOfView = 60;
    private const float CinematicFieldOfView = 30;
    private const int ModeCount = (int)CameraMode.ORBIT + 1;

    public required SceneObject pivot;
    public CameraMode cameraMode;
    public int cameraSwitchCount;

    public readonly WiredEvent OnEnableFPS = new();
    public readonly WiredEvent OnDisableFPS = new();
    public readonly WiredEvent OnEnableOrbit = new();

    public bool useHoodCameraMode = true;
    public bool useWheelCameraMode = true;
    public bool useFrontCameraMode = true;
    public bool useBackCameraMode = true;
    public bool useFixedCameraMode = true;
    public bool useCinematicCameraMode;
    public bool useTopCameraMode;
    public bool useOrbitCameraMode;

    public float targetFieldOfView = 60;
    public float hoodCameraFOV = 65;
    public float wheelCameraFOV = 60;

    private Transform? car;
    private Body? playerRigid;
    private Mo_VDX_CarController? controller;
    private Mo_VDX_HoodCamera? hoodCam;
    private Mo_VDX_WheelCamera? wheelCam;
    private Mo_VDX_FrontCamera? frontCam;
    private Mo_VDX_BackCamera? backCam;
    private Mo_VDX_FixedCamera? fixedCam;
    private Mo_VDX_CinematicCamera? cinematicCam;
    private float speed;
    private float orgTimeScale = 1;

    public enum CameraMode { TPS, FPS, WHEEL, FRONT, BACK, FIXED, CINEMATIC, TOP, ORBIT }

    public Camera cam => field ??= GetInChildren<Camera>() ?? throw new InvalidOperationException($"{this} has no camera below it.");

    public Transform? playerCar
    {
        get => car;
        set
        {
            car = value;
            GetPlayerCar();
        }
    }

    public void SetPlayerCar(SceneObject vehicle) => playerCar = vehicle.Transform;

    /// <summary>Binds the rig to <see cref="playerCar"/>, in the chase view.</summary>
    public void GetPlayerCar()
    {
        if (!car.Exists())
            return;
        if (car.Get<Mo_VDX_CameraConfig>() is { } config)
            (TPSDistance, TPSHeight) = (config.distance, config.height);

        ChangeCamera(CameraMode.TPS);
        playerRigid = car.Get<Body>();
        controller = car.Get<Mo_VDX_CarController>();
        hoodCam = car.GetInChildren<Mo_VDX_HoodCamera>();
        wheelCam = car.GetInChildren<Mo_VDX_WheelCamera>();
        frontCam = car.GetInChildren<Mo_VDX_FrontCamera>();
        backCam = car.GetInChildren<Mo_VDX_BackCamera>();
        fixedCam = Stage.Find<Mo_VDX_FixedCamera>();
        cinematicCam = Stage.Find<Mo_VDX_CinematicCamera>();
        Transform.SetPlace(car.Position, car.Rotation * Quaternion.Euler(10, 0, 0));
    }

    /// <summary>Steps to the next view that is switched on and has its mount. A count past the last view starts again at the chase.</summary>
    public void ChangeCamera()
    {
        do
            cameraSwitchCount = cameraSwitchCount + 1 >= ModeCount ? 0 : cameraSwitchCount + 1;
        while (!IsOffered((CameraMode)cameraSwitchCount));

        ChangeCamera((CameraMode)cameraSwitchCount);
    }

    /// <summary>Takes a view. One whose mount the vehicle lacks gives the chase view.</summary>
    public void ChangeCamera(CameraMode mode)
    {
        cameraMode = HasMount(mode) ? mode : CameraMode.TPS;
        cameraSwitchCount = (int)cameraMode;
        Events();
        ResetCamera();
    }

    public void Events()
    {
        (cameraMode == CameraMode.FPS ? OnEnableFPS : OnDisableFPS).Invoke();
        if (cameraMode == CameraMode.ORBIT)
            OnEnableOrbit.Invoke();
    }

    /// <summary>Puts the rig where the current view wants it.</summary>
    public void ResetCamera()
    {
        fixedCam.OrNull()?.canTrackNow = false;
        pivot.Transform.Reset(resetScale: false);
        cam.IsOrthographic = false;
        Mo_GameManager.ins?.OrbitCamera(cameraMode == CameraMode.ORBIT);

        var mount = MountOf(cameraMode);
        Transform.SetParent(mount, keepWorldPlace: mount is null);

        // In the cockpit the rig keeps the offset that the player's seat adjustment has just given it.
        if (mount is not null && cameraMode != CameraMode.FPS)
            Transform.Reset(resetScale: true);
        EnterView();
    }

    protected override void OnCreate() => orgTimeScale = Time.Scale;

    protected override void OnStart() => car ??= Mo_GameManager.ins?.carController?.Transform;

    protected override void OnFrame()
    {
        if (!car.Exists() || !playerRigid.Exists())
        {
            GetPlayerCar();
            return;
        }

        float forwardSpeed = Vector3.Dot(playerRigid.Velocity, car.Forward) * 3.6f;
        speed = Maths.Lerp(speed, forwardSpeed, SpeedSmoothing * Time.Delta);
        cam.FieldOfView = Maths.Lerp(cam.FieldOfView, targetFieldOfView, ZoomSmoothing * Time.Delta);
        FollowSlowMotionKey();
    }

    protected override void OnLateFrame()
    {
        if (!car.Exists() || !playerRigid.Exists() || !car.Owner.IsActive)
            return;

        StepView(car);
        if (Keyboard.WasPressed(Mo_VDX_Settings.Required.changeCameraKB) && !Keyboard.IsCaptured)
            ChangeCamera();
    }

    private void FollowSlowMotionKey()
    {
        // A game that runs slower than slow motion is paused, and stays so.
        if (Keyboard.IsCaptured || Time.Scale < SlowMotion)
            return;

        var key = Mo_VDX_Settings.Required.slowMotionKB;
        if (Keyboard.IsHeld(key))
            Time.Scale = SlowMotion;
        else if (Keyboard.WasReleased(key))
            Time.Scale = orgTimeScale;
    }

    private bool IsOffered(CameraMode mode) => HasMount(mode) && mode switch
    {
        CameraMode.FPS => useHoodCameraMode,
        CameraMode.WHEEL => useWheelCameraMode,
        CameraMode.FRONT => useFrontCameraMode,
        CameraMode.BACK => useBackCameraMode,
        CameraMode.FIXED => useFixedCameraMode,
        CameraMode.CINEMATIC => useCinematicCameraMode,
        CameraMode.TOP => useTopCameraMode,
        CameraMode.ORBIT => useOrbitCameraMode,
        _ => true,
    };

    private bool HasMount(CameraMode mode) => mode is CameraMode.TPS or CameraMode.TOP || MountOf(mode) is not null;

    private Transform? MountOf(CameraMode mode) => (mode switch
    {
        CameraMode.FPS => hoodCam?.Transform,
        CameraMode.WHEEL => wheelCam?.Transform,
        CameraMode.FRONT or CameraMode.ORBIT => frontCam?.Transform,
        CameraMode.BACK => backCam?.Transform,
        CameraMode.FIXED => fixedCam?.Transform,
        CameraMode.CINEMATIC => cinematicCam?.pivot?.Transform,
        _ => null,
    }).OrNull();

    private void EnterView()
    {
        targetFieldOfView = cameraMode switch
        {
            CameraMode.TPS => TPSMaximumFOV,
            CameraMode.FPS => hoodCameraFOV,
            CameraMode.WHEEL => wheelCameraFOV,
            CameraMode.FIXED => FixedFieldOfView,
            CameraMode.CINEMATIC => CinematicFieldOfView,
            CameraMode.TOP => minimumOrtSize,

            // These set no view angle of their own, and the top view's narrow one would be useless to them.
            _ => MathF.Max(targetFieldOfView, TPSMinimumFOV),
        };

        if (car.Exists())
            BringViewTo(car);
    }

    // The free-standing cameras may have been left miles behind. The world's origin would follow the view there, and put the
    // vehicle to sleep for being so far out.
    private void BringViewTo(Transform vehicle)
    {
        if (cameraMode == CameraMode.FIXED && fixedCam.Exists())
        {
            (fixedCam.currentCar, fixedCam.canTrackNow) = (vehicle, true);
            fixedCam.ChangePosition(vehicle);
        }
        else if (cameraMode == CameraMode.CINEMATIC && cinematicCam.Exists())
        {
            (cinematicCam.currentCar, cinematicCam.Transform.Position) = (vehicle, vehicle.Position);
        }
        else if (cameraMode == CameraMode.TOP)
        {
            EnterTopView(vehicle);
        }
    }
}
