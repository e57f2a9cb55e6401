namespace Coachline.Game.Vehicles;

/// <summary>A pedal or a steering button, whose value rises to 1 while it is held and falls back when it is let go.</summary>
[StepOrder(-20)] // Before the hub that reads it.
public sealed class Mo_VDX_UIController : Component, IPressHandler
{
    public float input;
    public bool pressing;

    /// <summary>Whether the button shrinks under the finger. One that does also ramps twice as fast.</summary>
    public bool pressEffect;

    public Vector3 pressScale = Vector3.One;
    public float scaleSpeed = 5;

    public static float sensitivity => Mo_VDX_Settings.Required.UIButtonSensitivity;

    public static float gravity => Mo_VDX_Settings.Required.UIButtonGravity;

    private float Ramp => Time.Delta * (pressing ? sensitivity : -gravity);

    public void OnPointerDown(PointerEvent pointer) => OnPress(true);

    public void OnPointerUp(PointerEvent pointer) => OnPress(false);

    public void OnPress(bool pressed) => pressing = pressed;

    protected override void OnFrame() => input = Maths.Clamp01(input + Ramp);

    protected override void OnLateFrame()
    {
        if (!pressEffect)
            return;

        Transform.LocalScale = Vector3.LerpClamped(Transform.LocalScale, pressing ? pressScale : Vector3.One, Time.Delta * scaleSpeed);
        input += Ramp;
    }

    protected override void OnDisable() => (input, pressing) = (0, false);
}
