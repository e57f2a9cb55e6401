/*
 * Turns and zooms a camera round a target once a frame, after reading the mouse. Input only
 * changes the wanted angles and the wanted distance; the real rotation and distance then ease
 * towards them. Position is worked out last, from the new rotation and distance, so the target
 * stays in line with the view.
 */
namespace Coachline.Game.Company;

/// <summary>A camera that the mouse drags round a target, and that starts circling by itself when left alone.</summary>
public sealed class Mo_SmoothCameraOrbit : Component
{
    // It moves by the frame rather than by the clock, as if every frame took this long.
    private const float FrameStep = 0.02f;
    private const float ZoomDragShare = 0.125f;
    private const float IdleEaseIn = 0.005f;

    public Transform? target;
    public Vector3 targetOffset;
    public float distance = 5;
    public float maxDistance = 20;
    public float minDistance = 0.6f;
    public float xSpeed = 200;
    public float ySpeed = 200;
    public int yMinLimit = -80;
    public int yMaxLimit = 80;
    public int zoomRate = 40;
    public float zoomDampening = 5;

    /// <summary>How long it must be left alone before it circles; 0 or less means never.</summary>
    public float autoRotate = 1;

    public float autoRotateSpeed = 0.1f;

    private float xDeg;
    private float yDeg;
    private float currentDistance;
    private float desiredDistance;
    private float idleTimer;
    private float idleSmooth;

    protected override void OnEnable()
    {
        // Without a target, a point straight ahead at the starting distance serves as one.
        if (!target.Exists())
            target = Stage.ActiveScene.Add("Cam Target", Transform.Position + Transform.Forward * distance).Transform;

        currentDistance = desiredDistance = distance;
        xDeg = Vector3.Angle(Vector3.Right, Transform.Right);
        yDeg = Vector3.Angle(Vector3.Up, Transform.Up);
    }

    protected override void OnLateFrame()
    {
        if (Mouse.IsHeld(MouseButton.Middle) && Keyboard.IsHeld(Key.LeftAlt) && Keyboard.IsHeld(Key.LeftControl))
            Zoom(Axes.Get("Mouse Y") * ZoomDragShare);
        else if (Mouse.IsHeld())
            Drag();
        else
            Idle();

        Zoom(Axes.Get("Mouse ScrollWheel"));
        // Limits are applied after both kinds of zoom and before easing, so the camera never heads
        // for a distance outside them.
        desiredDistance = Maths.Clamp(desiredDistance, minDistance, maxDistance);
        // With the default dampening, 5 * 0.02 closes a tenth of the gap each frame.
        currentDistance = Maths.Lerp(currentDistance, desiredDistance, zoomDampening * FrameStep);
        if (target.Exists())
            Transform.Position = target.Position - (Transform.Forward * currentDistance + targetOffset);
    }

    /// <summary>
    /// The step grows with the distance: at 5, an amount of 0.1 gives 0.1 * 0.02 * 40 * 5 = 0.4, so
    /// 4.6 is left.
    /// </summary>
    private void Zoom(float amount) => desiredDistance -= amount * FrameStep * zoomRate * MathF.Abs(desiredDistance);

    private void Drag()
    {
        xDeg += Axes.Get("Mouse X") * xSpeed * FrameStep;
        yDeg -= Axes.Get("Mouse Y") * ySpeed * FrameStep;
        idleTimer = idleSmooth = 0;
        Turn(zoomDampening * FrameStep);
    }

    private void Idle()
    {
        idleTimer += FrameStep;
        if (autoRotate > 0 && idleTimer > autoRotate)
        {
            // Speed builds on itself, from 0 to 0.0001 in the first frame and then faster, up to
            // 1. A drag sets it back to 0.
            idleSmooth = Maths.Clamp01(idleSmooth + (idleSmooth + FrameStep) * IdleEaseIn);
            xDeg += xSpeed * Time.Delta * idleSmooth * autoRotateSpeed;
        }

        Turn(2 * zoomDampening * FrameStep);
    }

    private void Turn(float share)
    {
        yDeg = Maths.Clamp(yDeg, yMinLimit, yMaxLimit);
        Transform.Rotation = Quaternion.Lerp(Transform.Rotation, Quaternion.Euler(yDeg, xDeg, 0), Maths.Clamp01(share));
    }
}
