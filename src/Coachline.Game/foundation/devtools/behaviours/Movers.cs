namespace Coachline.Game.Foundation;

/// <summary>Spins its object about its own up axis, in degrees a second.</summary>
public sealed class Mo_Rotator : Component
{
    public float rotationSpeed;

    protected override void OnFrame() => Transform.Rotate(Vector3.Up * rotationSpeed * Time.Delta);
}

/// <summary>Spins its object about its own three axes, in degrees a second.</summary>
public sealed class Mo_GW_ObjectRotate : Component
{
    public Vector3 rotation;

    protected override void OnLateFrame() => Transform.Rotate(rotation * Time.Delta);
}

/// <summary>Slides its object to and fro between where it was made and another local place.</summary>
public sealed class Mo_GW_ObjectMovePingPong : Component
{
    /// <summary>Crossings a second.</summary>
    public float speed = 1;
    public Vector3 to;

    private Vector3 from;

    protected override void OnCreate() => from = Transform.LocalPosition;

    protected override void OnLateFrame() => Transform.LocalPosition = Vector3.Lerp(from, to, Maths.PingPong(Time.Elapsed * speed, 1));
}

/// <summary>Keeps its object facing the main camera.</summary>
public sealed class Mo_GW_LookAtCam : Component
{
    private Camera? cam;

    public void Look()
    {
        if (cam.Exists())
            Transform.LookAt(cam.Transform.Position);
    }

    protected override void OnStart()
    {
        cam = Camera.Main;
        Look();
    }

    protected override void OnLateFrame() => Look();
}
