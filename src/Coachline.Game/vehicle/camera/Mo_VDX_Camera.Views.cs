namespace Coachline.Game.Vehicles;

// The views in which the rig has something to do every frame. Speeds are km/h.
public sealed partial class Mo_VDX_Camera
{
    private const float WidestChaseSpeed = 150;
    private const float ChaseWidening = 5;
    private const float TightestChaseSpeed = 40;
    private const float TightestChase = 5;

    // A coach that turns at town pace has the view come round behind it within a second, so that the street ahead shows where its
    // nose points; a view that trailed for longer would have the driver steer by where the coach pointed a while ago.
    private const float SlowestChaseTurn = 3;
    private const float LookBackSpeed = -10;
    private const float WidestTopSpeed = 100;
    private const float SlowestTopFollow = 0.5f;

    /// <summary>
    /// The top view looks at the height over the vehicle's origin that the chase view does, so that its line of sight runs through
    /// the body rather than the road, and what stands over the vehicle can be found along it.
    /// </summary>
    public static readonly Vector3 TopFocus = Vector3.Up;

    public float TPSDistance = 6;
    public float TPSHeight = 1.5f;
    public float TPSHeightDamping = 5;
    public float TPSRotationDamping = 3;
    public float TPSMinimumFOV = 50;
    public float TPSMaximumFOV = 60;

    public bool useOrthoForTopCamera = true;
    public Vector3 topCameraAngle = new(45, 45, 0);
    public float topCameraDistance = 100;
    public float maximumZDistanceOffset = 10;
    public float minimumOrtSize = 10;
    public float maximumOrtSize = 20;

    private float distanceOffset;

    // Last frame's target as seen from the rig, which stays true when the world's origin shifts.
    private Vector3 pastTargetOffset;

    private void StepView(Transform vehicle)
    {
        switch (cameraMode)
        {
            case CameraMode.TPS:
                Chase(vehicle);
                break;
            case CameraMode.TOP:
                LookDown(vehicle);
                break;
            case CameraMode.FRONT:
                cam.Transform.LocalPosition = Vector3.Zero;
                break;
            case CameraMode.FIXED when fixedCam.Exists():
                fixedCam.Transform.SetParent(null);
                break;
            case CameraMode.CINEMATIC when cinematicCam.Exists():
                cinematicCam.Transform.SetParent(null);
                targetFieldOfView = cinematicCam.targetFOV;
                break;
        }
    }

    private void Chase(Transform vehicle)
    {
        targetFieldOfView = Maths.Lerp(TPSMinimumFOV, TPSMaximumFOV, MathF.Abs(speed) / WidestChaseSpeed) + ChaseWidening;
        TPSRotationDamping = Maths.Lerp(SlowestChaseTurn, TightestChase, MathF.Abs(speed) / TightestChaseSpeed);

        float wantedYaw = vehicle.EulerAngles.Y + (speed < LookBackSpeed && IsBackingUp ? 180 : 0);
        float yaw = Maths.LerpAngle(Transform.EulerAngles.Y, wantedYaw, TPSRotationDamping * Time.Delta);
        float height = Maths.Lerp(Transform.Position.Y, vehicle.Position.Y + TPSHeight, TPSHeightDamping * Time.Delta);

        var behind = vehicle.Position - Quaternion.Euler(0, yaw, 0) * Vector3.Forward * TPSDistance;
        Transform.Position = behind with { Y = height };
        Transform.LookAt(vehicle.Position + Vector3.Up);
    }

    /// <summary>
    /// Whether the driver is backing up: the view looks back only then, and turns behind the vehicle again as soon as the pedal is
    /// let go, rather than while it rolls on backwards for seconds.
    /// </summary>
    private bool IsBackingUp => controller is not { } driven || (driven.direction < 0 && driven._gasInput > 0);

    private void EnterTopView(Transform vehicle)
    {
        Transform.Position = vehicle.Position + TopFocus;
        pastTargetOffset = vehicle.Forward * distanceOffset;
    }

    private void LookDown(Transform vehicle)
    {
        var target = vehicle.Position + TopFocus + vehicle.Forward * distanceOffset;
        float pace = Maths.Clamp01(MathF.Abs(speed) / WidestTopSpeed);
        distanceOffset = maximumZDistanceOffset * pace;
        cam.IsOrthographic = useOrthoForTopCamera;
        cam.OrthographicSize = targetFieldOfView = Maths.Lerp(minimumOrtSize, maximumOrtSize, pace);

        Transform.SetPlace(Approach(target, MathF.Max(MathF.Abs(speed), SlowestTopFollow)), Quaternion.Euler(topCameraAngle));
        pastTargetOffset = target - Transform.Position;
        pivot.Transform.LocalPosition = Vector3.Back * topCameraDistance;
    }

    /// <summary>Follows a moving target exactly as a continuous spring would, so that the frame rate does not show.</summary>
    private Vector3 Approach(Vector3 target, float rate)
    {
        const float TooShortAStep = 1e-4f;
        float step = Time.Delta * rate;
        if (!float.IsFinite(step) || step < TooShortAStep)
            return Transform.Position;

        var drift = (target - Transform.Position - pastTargetOffset) / step;
        return target - drift + (drift - pastTargetOffset) * MathF.Exp(-step);
    }
}
