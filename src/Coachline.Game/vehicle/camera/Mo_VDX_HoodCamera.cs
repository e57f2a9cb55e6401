/*
 * Each frame in the FPS view, steering, speed and launch values from the controller above turn and
 * shift this transform, and the rig mounted on it moves along.
 */
namespace Coachline.Game.Vehicles;

/// <summary>The driver's eyes: they look into a bend, and sink back a little as the vehicle pulls away.</summary>
public sealed class Mo_VDX_HoodCamera : Component
{
    private const float maxAngleSteerLeft = 30;
    private const float maxAngleSteerRight = 50;
    private const float SteerSmoothing = 1.5f;
    private const float LaunchSetback = 0.025f;

    private Mo_VDX_CarController? carController;
    private Mo_VDX_Camera? carCamera;
    private Vector3 localPosition;
    private float steer;

    protected override void OnStart()
    {
        carController = GetInParents<Mo_VDX_CarController>();
        carCamera = Stage.Find<Mo_VDX_Camera>();
        // The rest position, to which each frame's setback is added afresh, so that setbacks do
        // not pile up.
        localPosition = Transform.LocalPosition;
    }

    protected override void OnFrame()
    {
        if (!carController.Exists() || carCamera.OrNull()?.cameraMode != Mo_VDX_Camera.CameraMode.FPS)
            return;

        // Fades both effects in while the elapsed time runs from 0 to 1.
        float wakingUp = Maths.Clamp01(Time.Elapsed);
        // Stays at 0.5 up to half of maxspeed, then falls to 0 at maxspeed: a steer of 1 turns the
        // view 25 degrees at low speed, and 12.5 at three quarters of maxspeed.
        float minAngleOnSpeed = Maths.Clamp(1 - carController.speed / carController.maxspeed, 0, 0.5f);
        steer = Maths.Lerp(steer, carController.steerInput, SteerSmoothing * Time.Delta);
        float angle = steer * (steer < 0 ? maxAngleSteerLeft : maxAngleSteerRight) * minAngleOnSpeed;
        float setback = LaunchSetback * carController.launched * carController.direction;

        Transform.LocalEulerAngles = Transform.LocalEulerAngles with { Y = angle * wakingUp };
        Transform.LocalPosition = localPosition + Vector3.Back * setback * wakingUp;
    }
}
