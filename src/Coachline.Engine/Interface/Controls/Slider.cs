namespace Coachline.Engine.Interface;

/// <summary>Sets a value by where it is pressed or dragged. The value rises to the right, or upwards.</summary>
public class Slider : Control, IDragHandler
{
    private float current;
    private float grip;

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    /// <summary>Above 0, the value is always a whole number of these from <see cref="Min"/>.</summary>
    public float Increment { get; set; }

    public bool IsVertical { get; set; }

    /// <summary>A change raises <see cref="OnChanged"/>, whoever makes it.</summary>
    public float Value
    {
        get => current;
        set
        {
            float before = current;
            SetWithoutNotice(value);
            if (current != before && IsInScene)
                OnChanged.Invoke(current);
        }
    }

    public WiredEvent<float> OnChanged { get; } = [];

    /// <summary>Stretches along its parent as far as the value.</summary>
    public Pane? Fill { get; set; }

    /// <summary>Travels the length of its parent.</summary>
    public Pane? Handle { get; set; }

    /// <summary>How much of its parent's length the handle takes.</summary>
    private protected virtual float HandleShare => 0;

    private int Axis => IsVertical ? 1 : 0;

    private float Share => Maths.InverseLerp(Min, Max, current);

    public void SetWithoutNotice(float value) =>
        current = Maths.Clamp(Increment > 0 ? Min + MathF.Round((value - Min) / Increment) * Increment : value, Min, Max);

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (IsPressed && IsUsable)
            MoveTo(pointer);
    }

    private protected override void Pressed(PointerEvent pointer)
    {
        // A handle that is taken by its edge must not jump.
        bool onHandle = Handle is not null && Handle.ScreenArea.Contains(pointer.Position);
        grip = onHandle ? ShareAt(pointer) - Share : 0;
        if (!onHandle)
            MoveTo(pointer);
    }

    private protected override void ShowState()
    {
        if (Fill is not null)
            Fill.AnchorMax = Fill.AnchorMax.WithElement(Axis, Share);
        if (Handle is null)
            return;

        float start = Share * (1 - HandleShare);
        Handle.AnchorMin = Handle.AnchorMin.WithElement(Axis, start);
        Handle.AnchorMax = Handle.AnchorMax.WithElement(Axis, start + HandleShare);
    }

    private void MoveTo(PointerEvent pointer) => Value = Maths.Lerp(Min, Max, ShareAt(pointer) - grip);

    private float ShareAt(PointerEvent pointer)
    {
        var track = Handle?.Parent ?? Pane;
        float along = ((track.ToLocal(pointer.Position) - track.Area.Min) / track.Area.Size)[Axis];
        return HandleShare < 1 && float.IsFinite(along) ? (along - HandleShare / 2) / (1 - HandleShare) : Share;
    }
}
