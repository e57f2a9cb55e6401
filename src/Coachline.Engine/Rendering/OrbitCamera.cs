namespace Coachline.Engine.Rendering;

/// <summary>Carries its object round a target, always looking at it. It glides to whatever angles and distance it is given.</summary>
public sealed class OrbitCamera : Component
{
    private const float Agility = 5;
    private const float DegreesPerPixelAt720 = 0.3f;
    private const float ZoomPerNotch = 0.9f;
    private const float RestAfterDrag = 3;

    private Framing? shown;
    private float restsUntil;

    public Transform? Target { get; set; }

    /// <summary>The point looked at, from the target: x to the right of the picture, y up, z away from the camera.</summary>
    public Vector3 Offset { get; set; }

    /// <summary>The heading that the camera looks along, in degrees.</summary>
    public float Horizontal { get; set; }

    /// <summary>How steeply the camera looks down, in degrees.</summary>
    public float Vertical { get; set; }

    /// <summary>The heading at the end of the player's last drag; 0 before the first.</summary>
    public float LastHorizontal { get; private set; }

    public float MinVertical { get; set; } = 2;

    public float MaxVertical { get; set; } = 70;

    public float Distance { get; set; } = 15;

    public float MinDistance { get; set; } = 8;

    public float MaxDistance { get; set; } = 30;

    public bool AutoRotate { get; set; }

    public float AutoRotateDegreesPerSecond { get; set; } = 4;

    /// <summary>Turns with a pointer that has been dragged by that many pixels.</summary>
    public void Drag(Vector2 pixels)
    {
        var degrees = pixels * DegreesPerPixelAt720 * 720 / Screen.Height;
        LastHorizontal = Horizontal = Maths.Repeat(Horizontal + degrees.X, 360);
        Vertical = Maths.Clamp(Vertical - degrees.Y, MinVertical, MaxVertical);
        restsUntil = Time.RealElapsed + RestAfterDrag;
    }

    public void Zoom(float notches) => Distance = Maths.Clamp(Distance * MathF.Pow(ZoomPerNotch, notches), MinDistance, MaxDistance);

    protected override void OnEnable() => shown = null;

    protected override void OnLateFrame()
    {
        if (!Target.Exists())
            return;
        if (AutoRotate && Time.RealElapsed >= restsUntil)
            Horizontal = Maths.Repeat(Horizontal + AutoRotateDegreesPerSecond * Time.RealDelta, 360);

        var wanted = new Framing(
            Horizontal, Maths.Clamp(Vertical, MinVertical, MaxVertical), Maths.Clamp(Distance, MinDistance, MaxDistance), Offset);
        var framing = (shown ?? wanted).Towards(wanted, 1 - MathF.Exp(-Agility * Time.RealDelta));
        shown = framing;

        var rotation = Quaternion.Euler(framing.Vertical, framing.Horizontal, 0);
        var lookedAt = Target.Position + Quaternion.Euler(0, framing.Horizontal, 0) * framing.Offset;
        Transform.SetPlace(lookedAt + rotation * Vector3.Back * framing.Distance, rotation);
    }

    private readonly record struct Framing(float Horizontal, float Vertical, float Distance, Vector3 Offset)
    {
        public Framing Towards(Framing other, float share) => new(
            Maths.LerpAngle(Horizontal, other.Horizontal, share),
            float.Lerp(Vertical, other.Vertical, share),
            float.Lerp(Distance, other.Distance, share),
            Vector3.Lerp(Offset, other.Offset, share));
    }
}
