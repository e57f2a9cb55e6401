using Coachline.Game.Passengers;
using Coachline.Game.Vehicles;

using static Coachline.Game.Vehicles.Mo_VDX_Camera;

namespace Coachline.Game.Drive;

/// <summary>The hub of the driving scene: it turns the mission into a world, holds the state of the drive and pays it out.</summary>
[StepOrder(-100)] // Everything else in the scene reads the coach and the voyage from here as it wakes.
public sealed partial class Mo_GameManager : Mo_Singleton<Mo_GameManager>
{
    private const float SpeedModeTorque = 25000;
    private const float SpeedModeTopSpeed = 300;
    private const float StandingSpeed = 0.1f;

    public required Template startAreaPrefab;
    public required Template parkAreaPrefab;
    public required Mo_GameSettings settings;
    public required Mo_VDX_Settings VDXSettingsAsset;
    public required OrbitCamera orbitCamera;
    public required SceneObject touchArea;
    public Mo_TestMode? testMode;
    public Mo_VDX_UIDashboardButton? headlightBtn;
    public SceneObject? safeModeObjects;
    public SceneObject? weatherEffects;

    public SceneObject? startArea;
    public SceneObject? endArea;
    public Mo_MapPoint? mapPointStart;
    public Mo_MapPoint? mapPointEnd;
    public Mo_AssetCity? cityStart;
    public Mo_AssetCity? cityEnd;

    /// <summary>The rest bay in which the coach last stopped.</summary>
    public Mo_RestArea? restArea;

    /// <summary>The bay that the coach last came into, whether or not it has been taken there.</summary>
    public Mo_GW_BaseArea? bayInReach;

    public Mo_VDX_Camera? carCamera;
    public SceneObject? carObject;
    public Mo_VDX_CarController? carController;
    public Mo_GW_VehicleBody? vehicleBody;
    public Mo_AssetVehicle? assetVehicle;
    public Mo_Player.Vehicle selectedVehicle = new();

    /// <summary>The very record that the profile holds, so that what is booked on it is saved with the rest.</summary>
    public Mo_Player.Voyage selectedVoyage = new();

    public bool InStartArea;
    public bool InEndArea;
    public bool InRestArea;
    public bool PassengersSat;
    public bool speedMode;

    private float dTorque;
    private float dMaxSpeed;

    /// <summary>Whether the coach is still enough for a bay or a station to take it in hand.</summary>
    public bool IsCoachStanding => carController is { speed: > -StandingSpeed and < StandingSpeed };

    /// <summary>Takes the coach out of the player's hands and holds it on its brakes.</summary>
    public void DisableCar() => SetLocked(true);

    public void EnableCar() => SetLocked(false);

    public void DisableVehicleLights()
    {
        if (carController.Exists())
            carController.lowBeamHeadLightsOn = carController.highBeamHeadLightsOn = false;
        headlightBtn?.Check();
    }

    /// <summary>Switches the low beam on, if it is night.</summary>
    public void EnableVehicleLights()
    {
        if (!carController.Exists() || SkyDome.Instance is not { IsNight: true })
            return;

        carController.lowBeamHeadLightsOn = true;
        Mo_UIGame.ins?.uiBottomPanel.OnClickLights();
        headlightBtn?.Check();
    }

    public void OrbitCamera(bool active)
    {
        var coach = active ? carObject?.Transform : null;
        orbitCamera.Target = coach;
        orbitCamera.Transform.LocalPosition = active ? new Vector3(0, 3, -22) : Vector3.Zero;
        orbitCamera.Transform.LocalEulerAngles = active ? new Vector3(20, 0, 0) : Vector3.Zero;
        if (coach is not null)
        {
            orbitCamera.Horizontal = orbitCamera.LastHorizontal > 0 ? orbitCamera.LastHorizontal : coach.EulerAngles.Y;
            (orbitCamera.Vertical, orbitCamera.Distance) = (25, 15);
        }

        orbitCamera.Enabled = active;
        touchArea.SetActive(active);
    }

    /// <summary>Frames the parked coach from ahead, on the side of its doors.</summary>
    public void OrbitCamArea()
    {
        if (!carObject.Exists())
            return;

        (orbitCamera.Horizontal, orbitCamera.Vertical) = (carObject.Transform.EulerAngles.Y - 145, 15);
        orbitCamera.Distance = orbitCamera.MinDistance = carObject.Require<Mo_VDX_CameraConfig>().orbitDistance - 2;
    }

    /// <summary>Gives the coach a racing engine, or takes it away again. Returns whether it now has one.</summary>
    public bool SpeedMode(Mo_VDX_CarController controller)
    {
        speedMode = !speedMode;
        if (speedMode)
            (dTorque, dMaxSpeed) = (controller.engineTorque, controller.maxspeed);
        (controller.engineTorque, controller.maxspeed) = speedMode ? (SpeedModeTorque, SpeedModeTopSpeed) : (dTorque, dMaxSpeed);
        return speedMode;
    }

    public bool IsSpeedMode() => speedMode;

    public void VDX_SetControls()
    {
        int control = Mo_Player.Instance.SelectedControl;
        VDXSettingsAsset.controllerType = settings.controllerType;
        VDXSettingsAsset.useAutomaticGear = settings.useAutomaticGear;
        VDXSettingsAsset.useAccelerometerForSteering = control == 1;
        VDXSettingsAsset.useSteeringWheelForSteering = control == 2;
    }

    public void VDX_SetCamera()
    {
        CameraMode[] choices = [CameraMode.FPS, CameraMode.TOP, CameraMode.FRONT];
        if (Mo_Player.Instance.SelectedCamera is >= 1 and <= 3 and var chosen)
            carCamera?.ChangeCamera(choices[chosen - 1]);
    }

    protected override void OnStart()
    {
        VDX_SetControls();
        this.Coroutine(VDX_SetCamera, 0.1f);
        this.Coroutine(EnableVehicleLights, 1);
    }

    protected override void OnDisable() => StopAllRoutines();

    private void SetLocked(bool locked)
    {
        if (!carController.Exists())
            return;

        carController.permanentGas = false;
        carController.brakeInput = carController.handbrakeInput = locked ? 1 : 0;
        carController.canControl = !locked;
    }
}
