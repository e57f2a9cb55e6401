namespace Coachline.Engine.Interface;

/// <summary>Raises an event when it is clicked, and two more for whatever acts only while it is held.</summary>
public sealed class Button : Control, IClickHandler
{
    private const float RepeatAfter = 0.4f;
    private const float RepeatInterval = 0.06f;

    private float untilRepeat;

    /// <summary>Clicks again and again while it is held, for stepping through numbers.</summary>
    public bool Repeats { get; set; }

    /// <summary>For one that is pressed all the time, such as a pedal, where a click each time would be a nuisance.</summary>
    public bool IsSilent { get; set; }

    public WiredEvent OnClick { get; } = [];

    public WiredEvent OnPress { get; } = [];

    public WiredEvent OnRelease { get; } = [];

    void IClickHandler.OnPointerClick(PointerEvent pointer)
    {
        if (!IsUsable)
            return;
        if (!IsSilent)
            PlayClick();
        OnClick.Invoke();
    }

    private protected override void Pressed(PointerEvent pointer)
    {
        untilRepeat = RepeatAfter;
        OnPress.Invoke();
    }

    private protected override void Released() => OnRelease.Invoke();

    protected override void OnFrame()
    {
        if (!Repeats || !IsPressed || !IsUsable || (untilRepeat -= Time.RealDelta) > 0)
            return;
        untilRepeat = RepeatInterval;
        OnClick.Invoke();
    }
}
