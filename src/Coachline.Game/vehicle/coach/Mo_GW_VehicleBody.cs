using Coachline.Game.Drive;
using Coachline.Game.Passengers;

namespace Coachline.Game.Vehicles;

/// <summary>
/// The coach that is seen around the vehicle controller. It switches lamps, mirrors, wipers and the driver's view. In the garage it only
/// finds its parts; <see cref="BeginDrive"/> gives it its cockpit and the owner's fittings.
/// </summary>
public sealed partial class Mo_GW_VehicleBody : Component
{
    /// <summary>How far the steering wheel that is seen from outside turns at full lock, in degrees.</summary>
    public float steerAngle = 140;

    public bool bodyDisableOnFps = true;
    public Vector3 wiperRotationDirection;
    public bool wipersOppositeDirection = true;
    public float wiperMaxRotation;

    /// <summary>Further lamps that go on with the front lights.</summary>
    public List<SceneObject> otherLights = [];

    public AudioClip? soundAirHorn;
    public required Material material;
    public required Material materialGlass;
    public required Material materialLow;
    public Mo_EmissionChange[] bodyEmissions = [];

    /// <summary>Set only while the coach is on a drive.</summary>
    public Mo_VDX_CarController? engine;

    public Mo_GW_HelperCockpit? cockpitHelper;
    public Mo_AssetVehicle? assetBody;
    public Mo_Player.Vehicle? vehicle;
    public Mo_GW_PassengerSeats? passengerSeats;
    public Mo_VDX_CameraConfig? camConfig;
    public float camDistance;
    public float camHeight;
    public bool isWiperRunning;

    // Kept by the driving screen's bottom panel.
    public bool doorOpened;
    public bool baggageOpened;

    /// <summary>Its z is the roll of the steering wheel.</summary>
    public Vector3 rot;

    private readonly WiperSweep sweep = new();

    public IReadOnlyList<Tween> tweeners => sweep.Running;

    public void SetFrontLight(bool on)
    {
        cockpitHelper?.SetEmission(on);
        SetEmission(on);
        frontLight.SetActive(on);
        backLight.SetActive(on);
        otherLights.ForEach(light => light.SetActive(on));
    }

    public void SetEmission(bool night) => bodyEmissions.Switch(night);

    public void SetBackLight(bool on) => backLight.SetActive(on);

    public void SetBrakeLight(bool on) => brakeLight.SetActive(on);

    public void SetReverseLight(bool on) => reverseLight.SetActive(on);

    public void SetExhaust(bool on) => exhaust.OrNull()?.SetActive(on);

    public void SetSignalLeft(bool on) => signalLeft.SetActive(on);

    public void SetSignalRight(bool on) => signalRight.SetActive(on);

    public void SetHazardLights(bool on)
    {
        SetSignalRight(on);
        SetSignalLeft(on);
    }

    /// <param name="index">0 for the driver's mirror, 1 for the one on the right.</param>
    public void SetMirror(int index, bool status) => mirrorList[index].Owner.SetActive(status);

    /// <summary>Shows the cockpit in place of the body, or the other way round.</summary>
    public void SetFpsCamera(bool fps)
    {
        if (bodyDisableOnFps)
            body.SetActive(!fps);
        cockpit.SetActive(fps);
        SetMirror(0, fps);
        cockpitHelper?.WiperControl();
    }

    public void WiperStart()
    {
        isWiperRunning = true;
        sweep.Start(wipers, wiperRotationDirection, wiperMaxRotation, wipersOppositeDirection);
    }

    public void WiperStop()
    {
        isWiperRunning = false;
        sweep.Stop();
    }

    public bool IsWiperRunning() => isWiperRunning;

    protected override void OnCreate()
    {
        if (autoFindRefferences)
            FindParts();
        passengerSeats = GetInChildren<Mo_GW_PassengerSeats>();
        camConfig = Get<Mo_VDX_CameraConfig>();
        (camDistance, camHeight) = (camConfig?.distance ?? 0, camConfig?.height ?? 0);
    }

    protected override void OnStart()
    {
        if (Mo_GameManager.ins is not { } drive)
            return;

        BeginDrive(drive.assetVehicle, drive.selectedVehicle);
        WaitingLuggage = drive.mapPointStart?.passengerManager?.GetLuggages() ?? [];
    }

    protected override void OnLateFrame()
    {
        if (!engine.Exists())
            return;

        rot.Z = Maths.Lerp(rot.Z, -steerAngle * engine.steerInput, Time.Delta);
        if (steeringWheel.Exists())
            steeringWheel.LocalEulerAngles = steeringWheel.LocalEulerAngles with { Z = rot.Z };
        SetBrakeLight(engine.brakeInput > 0);
        SetReverseLight(engine.direction == -1);
    }

    protected override void OnDestroy() => SetEmission(night: false);
}
