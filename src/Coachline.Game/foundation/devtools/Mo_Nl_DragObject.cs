namespace Coachline.Game.Foundation;

/// <summary>Lets a tester pick a body up with Left Alt and the right mouse button, carry it, and turn it with the steering keys.</summary>
public sealed class Mo_Nl_DragObject : Component
{
    private const float DegreesPerSecond = 100;

    public float distanceZ;
    public bool isTaken;

    /// <summary>From the point under the pointer to the body.</summary>
    public Vector3 offset;

    static Mo_Nl_DragObject() => Restart.Resets(() => Cam = null);

    /// <summary>The camera that every drag tool looks through: the main one, unless another is set.</summary>
    public static Camera? Cam { get => field.OrNull() ?? Camera.Main; set; }

    public Body rigidboy => field ??= Require<Body>();

    protected override void OnFrame()
    {
        if (Cam is not { } camera)
            return;
        if (Keyboard.IsHeld(Key.LeftAlt) && Mouse.WasPressed(MouseButton.Right) && IsUnderPointer(camera))
            PickUp(camera);
        if (!isTaken)
            return;

        if (Mouse.IsHeld(MouseButton.Right))
            Transform.Position = PointerPlace(camera) + offset;
        else
            SetTaken(false);
        if (Keyboard.IsHeld(Key.LeftAlt))
            Transform.Rotate(new Vector3(Axes.Get("Vertical"), Axes.Get("Horizontal"), 0) * DegreesPerSecond * Time.Delta);
    }

    private bool IsUnderPointer(Camera camera) =>
        PhysicsWorld.Raycast(camera.ScreenToRay(Mouse.Position), camera.FarClip, out var hit) && hit.Body == rigidboy;

    private Vector3 PointerPlace(Camera camera) => camera.ScreenToWorld(new Vector3(Mouse.Position, distanceZ));

    private void PickUp(Camera camera)
    {
        distanceZ = Vector3.Distance(camera.Transform.Position, Transform.Position);
        offset = Transform.Position - PointerPlace(camera);
        rigidboy.Velocity = Vector3.Zero;
        SetTaken(true);
    }

    private void SetTaken(bool taken) => (isTaken, rigidboy.UsesGravity, rigidboy.FreezesRotation) = (taken, !taken, taken);
}
