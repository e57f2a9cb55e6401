/*
 * Delivers pointer events to the components of one pane. PointerRouter finds that pane with
 * Nearest, while KeyBinding passes its own; either way the event ends in Call, which picks the
 * components by interface and runs them through Guarded.
 */
namespace Coachline.Engine.Interface;

/// <summary>Finds and calls the pointer handlers on objects.</summary>
internal static class Handlers
{
    /// <summary>
    /// Built anew at each read from the mouse's current state, so an event that a key sets off
    /// carries the mouse's position too.
    /// </summary>
    private static PointerEvent Pointer => new(Mouse.Position, Mouse.Movement);

    /// <summary>The pane itself or its nearest ancestor on the same canvas that has a running handler of this kind.</summary>
    public static Pane? Nearest<T>(Pane? start)
        where T : IPointerHandler
    {
        var pane = start;
        // A stopped handler doesn't end the search, so an ancestor can take its place. With none
        // left the result is null, which Call ignores.
        while (pane is not null && !Array.Exists(pane.Parts.Handlers, static handler => handler is T && handler.IsRunning))
            pane = pane.Parent;
        return pane;
    }

    public static void Press(Pane? pane) => Call<IPressHandler>(pane, static handler => handler.OnPointerDown(Pointer));

    /// <summary>
    /// A handler stopped between press and release still hears the release, so it isn't left held
    /// down.
    /// </summary>
    public static void Release(Pane? pane) =>
        Call<IPressHandler>(pane, static handler => handler.OnPointerUp(Pointer), evenIfStopped: true);

    public static void Click(Pane? pane) => Call<IClickHandler>(pane, static handler => handler.OnPointerClick(Pointer));

    public static void Drag(Pane? pane) => Call<IDragHandler>(pane, static handler => handler.OnDrag(Pointer));

    public static void EndDrag(Pane? pane) => Call<IDragHandler>(pane, static handler => handler.OnDragEnd(Pointer), evenIfStopped: true);

    public static void Enter(Pane? pane) => Call<IHoverHandler>(pane, static handler => handler.OnPointerEnter());

    public static void Exit(Pane? pane) => Call<IHoverHandler>(pane, static handler => handler.OnPointerExit(), evenIfStopped: true);

    public static void Wheel(Pane? pane) => Call<IWheelHandler>(pane, static handler => handler.OnWheel(Mouse.Wheel));

    private static void Call<T>(Pane? pane, Action<T> call, bool evenIfStopped = false)
    {
        // Callers pass null when nothing was found, and panes kept from earlier frames.
        if (!pane.Exists())
            return;

        foreach (var component in pane.Parts.Handlers)
        {
            if (component is T handler && (evenIfStopped || component.IsRunning))
                Guarded.Run(call, handler, component);
        }
    }
}
