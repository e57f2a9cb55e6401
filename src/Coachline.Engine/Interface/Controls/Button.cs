namespace Coachline.Engine.Interface;

/// <summary>Raises an event when it is clicked, and two more for whatever acts only while it is held.</summary>
public sealed class Button : Control, IClickHandler
{
    public WiredEvent OnClick { get; } = [];

    public WiredEvent OnPress { get; } = [];

    public WiredEvent OnRelease { get; } = [];

    void IClickHandler.OnPointerClick(PointerEvent pointer)
    {
        if (!IsUsable)
            return;
        PlayClick();
        OnClick.Invoke();
    }

    private protected override void Pressed(PointerEvent pointer) => OnPress.Invoke();

    private protected override void Released() => OnRelease.Invoke();
}
