namespace Coachline.Game.Vehicles;

/// <summary>The on-screen steering wheel. It is turned by dragging, or by the steering keys, and springs back when let go.</summary>
[StepOrder(-20)] // Before the hub that reads it.
public sealed class Mo_VDX_UISteeringWheelController : Component, IPressHandler, IDragHandler
{
    /// <summary>The frame rate at which the wheel's return was tuned. Slower frames move it further, so that it returns as quickly.</summary>
    public const float ReferenceFrameRate = 60;

    /// <summary>From -1 to 1, in hundredths.</summary>
    public float input;

    /// <summary>Degrees to the right.</summary>
    public float steeringWheelAngle;

    public float steeringWheelMaximumsteerAngle = 270;

    /// <summary>Degrees a frame at <see cref="ReferenceFrameRate"/>, and as many a second at any rate.</summary>
    public float steeringWheelResetPosSpeed = 20;

    /// <summary>Pixels from the hub within which a drag does not turn it.</summary>
    public float steeringWheelCenterDeadZoneRadius = 5;

    private float steeringWheelTempAngle;

    public bool isSteeringWheelPressed { get; private set; }

    public void OnPointerDown(PointerEvent pointer) =>
        (isSteeringWheelPressed, steeringWheelTempAngle) = (true, BearingOf(FromHub(pointer)));

    public void OnPointerUp(PointerEvent pointer) => isSteeringWheelPressed = false;

    public void OnDrag(PointerEvent pointer)
    {
        var grip = FromHub(pointer);
        float bearing = BearingOf(grip);
        if (grip.Length() > steeringWheelCenterDeadZoneRadius)
            steeringWheelAngle += Maths.DeltaAngle(steeringWheelTempAngle, bearing);
        steeringWheelAngle = Math.Clamp(steeringWheelAngle, -steeringWheelMaximumsteerAngle, steeringWheelMaximumsteerAngle);
        steeringWheelTempAngle = bearing;
    }

    protected override void OnFrame()
    {
        float keyedAngle = Axes.Get("Horizontal") * steeringWheelMaximumsteerAngle;
        if (!isSteeringWheelPressed)
            steeringWheelAngle = Maths.MoveTowards(steeringWheelAngle, keyedAngle, steeringWheelResetPosSpeed * ReferenceFrameRate * Time.Delta);

        Transform.LocalEulerAngles = Vector3.Back * steeringWheelAngle;
        input = MathF.Round(steeringWheelAngle / steeringWheelMaximumsteerAngle, 2);
    }

    protected override void OnDisable() => (isSteeringWheelPressed, input, steeringWheelAngle) = (false, 0, 0);

    /// <summary>Degrees clockwise from the top.</summary>
    private static float BearingOf(Vector2 grip) => MathF.Atan2(grip.X, grip.Y) * Maths.RadToDeg;

    private Vector2 FromHub(PointerEvent pointer) => pointer.Position - Pane.Of(Owner).ScreenPosition;
}
