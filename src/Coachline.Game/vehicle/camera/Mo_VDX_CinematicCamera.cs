namespace Coachline.Game.Vehicles;

/// <summary>Flies backwards ahead of the vehicle, carrying the pivot on which the rig sits in the cinematic view.</summary>
public sealed class Mo_VDX_CinematicCamera : Component
{
    private const float Lead = 10;
    private const float TurnRate = 3;

    /// <summary>How far short of what blocks the view the pivot stands when it has come in, and about how long it takes to go back out.</summary>
    private const float Clearance = 1, ReturnSeconds = 0.4f;

    /// <summary>A line this short has nothing on it to look past.</summary>
    private const float ShortestSight = 0.1f;

    // The vehicle's own origin lies on the road, from where every line would run into the ground.
    private static readonly Vector3 EyeLevel = Vector3.Up;

    public Transform? currentCar;
    public SceneObject? pivot;
    public float targetFOV = 60;

    private readonly List<RayHit> hits = [];
    private Mo_VDX_Camera? vazCamera;

    // How far the crane has come in along the line from the vehicle to the pivot, and how fast it is going back out.
    private float drawnIn;
    private float drawnInVelocity;

    protected override void OnCreate() => pivot ??= Owner.AddChild("Pivot");

    protected override void OnFrame()
    {
        if (!vazCamera.Exists())
        {
            vazCamera = Stage.Find<Mo_VDX_Camera>();
        }
        else if (!currentCar.Exists())
        {
            currentCar = vazCamera.playerCar;
        }
        else
        {
            var facingBack = Quaternion.Euler(Transform.EulerAngles with { Y = currentCar.EulerAngles.Y + 180 });
            Transform.Rotation = Quaternion.SlerpClamped(Transform.Rotation, facingBack, TurnRate * Time.Delta);
            Transform.Position = currentCar.Position - Transform.Forward * Lead;
            KeepInSight(currentCar);
        }
    }

    /// <summary>
    /// Brings the whole crane in along the line from the vehicle to the pivot while something stands on that line, as the roadside
    /// camera jumps past it; moving along the line keeps the vehicle where it was in the picture.
    /// </summary>
    private void KeepInSight(Transform vehicle)
    {
        if (pivot.OrNull()?.Transform is not { } crane)
            return;

        var eye = vehicle.Position + EyeLevel;
        var line = crane.Position - eye;
        float length = line.Length();
        if (length < ShortestSight)
            return;

        var direction = line / length;
        float wanted = 0;
        if (Sightlines.FirstBlock(vehicle, new Ray(eye, direction), length, hits) is { } block)
        {
            // What stands against the vehicle's side cannot be looked past from outside its body, and a view from among its
            // seats would be worse than a hidden one.
            float past = length - block.Distance + Clearance;
            if (past <= ToBody(vehicle, crane.Position, -direction, length) - Clearance)
                wanted = past;
        }

        // Coming in is not eased, lest the picture show what blocks it; going back out along a line that is clear is.
        if (wanted >= drawnIn)
            (drawnIn, drawnInVelocity) = (wanted, 0);
        else
            drawnIn = Maths.SmoothDamp(drawnIn, wanted, ref drawnInVelocity, ReturnSeconds, Time.Delta);

        Transform.Position -= direction * drawnIn;
    }

    /// <summary>How far along a line towards the vehicle its body begins, or the line's length when the line misses it.</summary>
    private float ToBody(Transform vehicle, Vector3 from, Vector3 towards, float length)
    {
        // Each collider reports its hit nearest to the ray's start, which is where the line enters the body from outside.
        PhysicsWorld.RaycastAll(new Ray(from, towards), length, hits);
        float nearest = length;
        foreach (var hit in hits)
        {
            if (hit.Collider.Transform.IsWithin(vehicle))
                nearest = MathF.Min(nearest, hit.Distance);
        }

        return nearest;
    }
}
