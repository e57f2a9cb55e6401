/*
 * Ties three sliders to the seat values in the selected vehicle's record and to the cockpit
 * camera. A moved slider or a reset goes through Adjust, which changes the record, hands it to
 * Mo_Player.UpdateVehicle and then calls GetSettings, so the camera is placed from the record and
 * not from the slider.
 */
using Coachline.Game.Drive;
using Coachline.Game.Vehicles;

namespace Coachline.Game.Passengers;

/// <summary>The driver's seat adjustment: three sliders that move the cockpit camera, remembered for each vehicle.</summary>
public sealed class Mo_GW_UICameraSetting : Component
{
    private const float MetresPerUnit = 1 / 3f;
    private const float DegreesPerUnit = 20;

    public required Slider sliderCamZoom;
    public required Slider sliderCamHeight;
    public required Slider sliderCamRotation;

    private static Mo_Player.Vehicle selectedVehicle => Mo_GameManager.Required.selectedVehicle;

    /// <summary>Puts the camera and the sliders where the vehicle's record says.</summary>
    public void GetSettings()
    {
        var seat = selectedVehicle;
        // Set without notice, as a slider that reported this change would call Adjust, which comes
        // back here.
        sliderCamZoom.SetWithoutNotice(seat.CameraCockpitZoom);
        sliderCamHeight.SetWithoutNotice(seat.CameraCockpitHeight);
        sliderCamRotation.SetWithoutNotice(seat.CameraCockpitRotation);
        if (Mo_GameManager.Required.carCamera is not { cameraMode: Mo_VDX_Camera.CameraMode.FPS } rig)
            return;

        // A height of 0.6 lifts the camera by 0.2, and a rotation of 0.5 tilts it by 10 degrees.
        rig.Transform.LocalPosition = new Vector3(0, seat.CameraCockpitHeight, seat.CameraCockpitZoom) * MetresPerUnit;
        rig.Transform.LocalEulerAngles = new Vector3(seat.CameraCockpitRotation * DegreesPerUnit, 0, 0);
    }

    public void ZoomChanged() => Adjust(seat => seat.CameraCockpitZoom = sliderCamZoom.Value);

    public void HeightChanged() => Adjust(seat => seat.CameraCockpitHeight = sliderCamHeight.Value);

    public void RotationChanged() => Adjust(seat => seat.CameraCockpitRotation = sliderCamRotation.Value);

    /// <summary>Resets zoom and height.</summary>
    public void Default1() => Adjust(seat => seat.CameraCockpitZoom = seat.CameraCockpitHeight = 0);

    /// <summary>Resets the tilt.</summary>
    public void Default2() => Adjust(seat => seat.CameraCockpitRotation = 0);

    protected override void OnStart()
    {
        GetSettings();
        // Places the seat again when the cockpit view comes on later, since GetSettings leaves the
        // rig alone in other views.
        Mo_GameManager.Required.carCamera?.OnEnableFPS.AddListener(GetSettings);
    }

    private void Adjust(Action<Mo_Player.Vehicle> change)
    {
        change(selectedVehicle);
        Mo_Player.UpdateVehicle(selectedVehicle);
        GetSettings();
    }
}
