namespace Coachline.Engine.Interface;

/// <summary>
/// Something the player operates. It shows its state by itself: the image on its object lightens under the pointer and darkens when
/// pressed, and all of it pales while it cannot be used.
/// </summary>
public abstract class Control : Widget, IPressHandler, IHoverHandler
{
    private const float HoverLight = 0.12f;
    private const float PressedLight = -0.18f;
    private const float LightPerSecond = 2;
    private const float DisabledAlpha = 0.5f;

    private int presses;

    public bool Interactable { get; set; } = true;

    public bool IsHovered { get; private set; }

    /// <summary>Held down by the pointer or by a key.</summary>
    public bool IsPressed => presses > 0;

    /// <summary>Whether it answers now: running, interactable, and in no group that is not.</summary>
    public bool IsUsable => IsRunning && Interactable && Pane.Look.Interactable;

    /// <summary>How far its image is blended to white or, below 0, to black.</summary>
    internal float Light { get; private set; }

    void IHoverHandler.OnPointerEnter() => IsHovered = true;

    void IHoverHandler.OnPointerExit() => IsHovered = false;

    void IPressHandler.OnPointerDown(PointerEvent pointer)
    {
        if (IsUsable && presses++ == 0)
            Pressed(pointer);
    }

    void IPressHandler.OnPointerUp(PointerEvent pointer)
    {
        if (IsPressed && --presses == 0)
            Released();
    }

    internal override void Affect(ref PaneLook look)
    {
        if (Interactable)
            return;
        look.Alpha *= DisabledAlpha;
        look.Interactable = false;
    }

    private protected virtual void Pressed(PointerEvent pointer)
    {
    }

    private protected virtual void Released()
    {
    }

    /// <summary>Makes its parts show its value.</summary>
    private protected virtual void ShowState()
    {
    }

    private protected void PlayClick() => GetInParents<Canvas>()?.PlayClick();

    protected override void OnLateFrame()
    {
        float light = IsPressed ? PressedLight : IsHovered && IsUsable ? HoverLight : 0;
        Light = Maths.MoveTowards(Light, light, LightPerSecond * Time.RealDelta);
        ShowState();
    }

    protected override void OnEnable() => Light = 0;
}
