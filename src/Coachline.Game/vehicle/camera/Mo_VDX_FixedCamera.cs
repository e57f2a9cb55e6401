namespace Coachline.Game.Vehicles;

/// <summary>Stands by the road and zooms after the passing vehicle, jumping ahead of it when it gets too far or out of sight.</summary>
public sealed class Mo_VDX_FixedCamera : Component
{
    private const float LeadSeconds = 0.05f;
    private const float LookSmoothing = 5;
    private const float CloseUpFOV = 70;
    private const float WidestJumpAngle = 15;
    private const float HighestJump = 5;
    private const float StandOff = 5;

    /// <summary>
    /// A spot in the road ahead is one that the vehicle drives into. The camera jumps on when the vehicle comes this near, before
    /// its picture is the inside of the body: at a fast pace the vehicle covers nearly so much between two checks.
    /// </summary>
    private const float RunInReach = 2;

    // The vehicle's own origin lies on the road, from where every line would run into the ground.
    private static readonly Vector3 EyeLevel = Vector3.Up;

    public Transform? currentCar;
    public bool canTrackNow;
    public float maxDistance = 50;
    public float minimumFOV = 20;
    public float maximumFOV = 60;
    public float updateInSeconds = 0.05f;

    private readonly List<RayHit> hits = [];
    private Mo_VDX_Camera? vazCamera;
    private float distance;
    private float timer;
    private Transform? measured;
    private Bounds body;

    // The point looked at, as seen from here, which stays true when the world's origin shifts.
    private Vector3 smoothedOffset;

    public void CheckCulling(Transform vehicle)
    {
        timer += Time.Delta;
        if (timer < updateInSeconds)
            return;

        timer = 0;
        var sight = Transform.Position - (vehicle.Position + EyeLevel);
        if (distance >= maxDistance || IsInTheWay(vehicle, Transform.Position) || Obstacle(vehicle, sight.Normalized, sight.Length()) is not null)
            ChangePosition(vehicle);
    }

    /// <summary>Whether the vehicle is about to run into a camera that stands there.</summary>
    public bool IsInTheWay(Transform vehicle, Vector3 spot)
    {
        if (measured != vehicle)
            (measured, body) = (vehicle, Mo_VDX_GetBounds.InOwnTerms(vehicle).Grown(RunInReach));

        var local = vehicle.InverseTransformPoint(spot);
        return body.Contains(local);
    }

    public void ChangePosition(Transform vehicle)
    {
        float angle = Chance.Range(-WidestJumpAngle, WidestJumpAngle);
        var direction = Quaternion.AngleAxis(angle, vehicle.Up) * vehicle.Forward;
        var eye = vehicle.Position + EyeLevel;
        if (Obstacle(vehicle, direction, maxDistance) is { } obstacle)
        {
            Transform.Position = obstacle;
            Transform.LookAt(eye + Vector3.Up * Maths.Clamp(angle, 0.5f, HighestJump));
            Transform.Translate(Vector3.Forward * StandOff);
        }
        else
        {
            Transform.Position = OpenSpot(vehicle, angle, direction, maxDistance);
        }

        smoothedOffset = eye - Transform.Position;
    }

    /// <summary>Where a jump by so many degrees puts the camera, by the same rule as <see cref="ChangePosition"/>.</summary>
    public Vector3 SpotAhead(Transform vehicle, float angle)
    {
        var direction = Quaternion.AngleAxis(angle, vehicle.Up) * vehicle.Forward;
        var eye = vehicle.Position + EyeLevel;
        if (Obstacle(vehicle, direction, maxDistance) is not { } obstacle)
            return OpenSpot(vehicle, angle, direction, maxDistance);

        var towards = (eye + Vector3.Up * Maths.Clamp(angle, 0.5f, HighestJump) - obstacle).Normalized;
        return obstacle + towards * StandOff;
    }

    private static Vector3 OpenSpot(Transform vehicle, float angle, Vector3 direction, float reach) =>
        vehicle.Position + EyeLevel + Vector3.Up * Maths.Clamp(angle, 0, HighestJump) + direction * 0.9f * reach;

    protected override void OnLateFrame()
    {
        if (!canTrackNow)
            return;
        if (!vazCamera.Exists())
            vazCamera = Stage.Find<Mo_VDX_Camera>();
        else if (!currentCar.Exists())
            currentCar = vazCamera.playerCar;
        else
            Track(currentCar, vazCamera);
    }

    private void Track(Transform vehicle, Mo_VDX_Camera rig)
    {
        CheckCulling(vehicle);
        float speed = vehicle.Require<Mo_VDX_CarController>().speed;
        var target = vehicle.Position + EyeLevel + vehicle.Forward * speed * LeadSeconds;
        smoothedOffset = Vector3.LerpClamped(smoothedOffset, target - Transform.Position, LookSmoothing * Time.Delta);

        distance = Vector3.Distance(Transform.Position, vehicle.Position);
        float widest = distance > maxDistance / 10 ? maximumFOV : CloseUpFOV;
        rig.targetFieldOfView = Maths.Lerp(widest, minimumFOV, 1.5f * distance / maxDistance);

        Transform.Rotation = Quaternion.LookRotation(smoothedOffset);
        Transform.Translate(-vehicle.Forward * speed / 50 * Time.Delta);
    }

    /// <summary>The nearest thing that blocks the view from the vehicle in a direction, a tree's crown too, other than the vehicle itself.</summary>
    private Vector3? Obstacle(Transform vehicle, Vector3 direction, float reach) =>
        Sightlines.FirstBlock(vehicle, new Ray(vehicle.Position + EyeLevel, direction), reach, hits)?.Point;
}
