/*
 * Scrolls by keeping two distances from the content's start: offset, where it is, and goal, where
 * it is heading. The wheel and the end of a drag move only the goal, and OnLateFrame eases the
 * offset after it; a drag, the bar and Progress set both at once. Arrange measures the range,
 * takes in a moved bar, places the content and writes the result back to the bar.
 */
namespace Coachline.Engine.Interface;

/// <summary>A window on one long child, which the wheel, a drag or a scroll bar moves. Children that float stay where they are.</summary>
public sealed class ScrollView : Layout, IDragHandler, IWheelHandler
{
    private const float UnitsPerNotch = 72;
    private const float Agility = 16;
    private const float CoastSeconds = 0.15f;
    private const float SmallestHandle = 0.1f;

    private float offset;
    private float goal;
    private float range;
    private float dragSpeed;
    /// <summary>
    /// The bar's value as last written here; NaN until then, so that its initial value is not taken
    /// for a move.
    /// </summary>
    private float barValue = float.NaN;

    public required Pane Content { get; set; }

    public bool IsVertical { get; set; } = true;

    /// <summary>Shown only while there is something to scroll.</summary>
    public ScrollBar? Bar { get; set; }

    /// <summary>Taken from the content's width while an upright bar is shown.</summary>
    public float BarRoom { get; set; }

    /// <summary>From 0 at the top or left end of the content to 1 at the other.</summary>
    public float Progress
    {
        get => range > 0 ? offset / range : 0;
        set
        {
            Content.Settled();
            offset = goal = Maths.Clamp01(value) * range;
        }
    }

    internal bool IsMoving => offset != goal;

    void IWheelHandler.OnWheel(float notches) => goal = Maths.Clamp(goal - notches * UnitsPerNotch, 0, range);

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        float moved = (IsVertical ? pointer.Movement.Y : -pointer.Movement.X) / Canvas.Scale;
        offset = goal = Maths.Clamp(offset + moved, 0, range);
        dragSpeed = moved / MathF.Max(Time.RealDelta, float.Epsilon);
    }

    /// <summary>
    /// Coasts on from the last speed: 1000 units a second carries it 150 further, within the range.
    /// </summary>
    void IDragHandler.OnDragEnd(PointerEvent pointer) => goal = Maths.Clamp(offset + dragSpeed * CoastSeconds, 0, range);

    internal override float ContentWidth() => Content.WantedWidth + Padding.Total.X;

    internal override float ContentHeight(float width) =>
        Content.WantedHeight(IsVertical ? width - Padding.Total.X : Content.WantedWidth) + Padding.Total.Y;

    internal override void Affect(ref PaneLook look) => look.Clip = look.Clip.Intersect(Pane.ScreenArea);

    internal override void Arrange(Rect room)
    {
        if (Bar is { IsVertical: true, Owner.ActiveSelf: true })
            room = room with { Width = room.Width - BarRoom };

        float window = IsVertical ? room.Height : room.Width;
        float length = MathF.Max(window, IsVertical ? Content.WantedHeight(room.Width) : Content.WantedWidth);
        range = length - window;
        // Needs the new range, and must run before the bar is overwritten below, or the player's
        // move would be lost.
        FollowBar();
        (offset, goal) = (MathF.Min(offset, range), MathF.Min(goal, range));
        // At offset 0 the tops meet: with a window of 300 and a length of 1000, the content starts
        // 700 below the room's bottom edge.
        Content.Cell = IsVertical
            ? room with { Y = room.Y - range + offset, Height = length }
            : room with { X = room.X - offset, Width = length };

        if (Bar is null)
            return;
        Bar.Size = length > 0 ? MathF.Max(window / length, SmallestHandle) : 1;
        Bar.SetWithoutNotice(IsVertical ? 1 - Progress : Progress);
        // Read back because the bar may clamp or round what it was given.
        barValue = Bar.Value;
    }

    protected override void OnLateFrame()
    {
        // Exponential, so the pace hardly depends on the frame rate; the snap within half a unit
        // lets the easing end.
        float share = 1 - MathF.Exp(-Agility * Time.RealDelta);
        offset = MathF.Abs(goal - offset) < 0.5f ? goal : float.Lerp(offset, goal, share);
        dragSpeed *= 1 - share;
        Bar?.Owner.SetActive(range >= 1);
    }

    private void FollowBar()
    {
        if (Bar is not null && !float.IsNaN(barValue) && Bar.Value != barValue)
            offset = goal = (IsVertical ? 1 - Bar.Value : Bar.Value) * range;
    }
}
