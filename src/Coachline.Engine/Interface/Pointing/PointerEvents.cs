/*
 * Republishes the handler calls that its pane receives as events. Its mere presence makes the pane
 * the nearest handler for presses, clicks, drags and hovering, so these stop here instead of
 * reaching an ancestor, even with no listener wired.
 */
namespace Coachline.Engine.Interface;

/// <summary>Every pointer event of its pane, as lists to wire listeners to.</summary>
public sealed class PointerEvents : Component, IPressHandler, IClickHandler, IDragHandler, IHoverHandler
{
    public WiredEvent<PointerEvent> Down { get; } = [];

    public WiredEvent<PointerEvent> Up { get; } = [];

    public WiredEvent<PointerEvent> Click { get; } = [];

    public WiredEvent<PointerEvent> Drag { get; } = [];

    public WiredEvent<PointerEvent> DragEnd { get; } = [];

    public WiredEvent Enter { get; } = [];

    public WiredEvent Exit { get; } = [];

    void IPressHandler.OnPointerDown(PointerEvent pointer) => Down.Invoke(pointer);

    void IPressHandler.OnPointerUp(PointerEvent pointer) => Up.Invoke(pointer);

    void IClickHandler.OnPointerClick(PointerEvent pointer) => Click.Invoke(pointer);

    void IDragHandler.OnDrag(PointerEvent pointer) => Drag.Invoke(pointer);

    /// <summary>
    /// Replaces the interface's empty default body, without which DragEnd would stay silent.
    /// </summary>
    void IDragHandler.OnDragEnd(PointerEvent pointer) => DragEnd.Invoke(pointer);

    void IHoverHandler.OnPointerEnter() => Enter.Invoke();

    void IHoverHandler.OnPointerExit() => Exit.Invoke();
}
