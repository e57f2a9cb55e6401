/*
 * Route takes the pane under the pointer and compares it with what is remembered from earlier
 * calls. Hover and wheel follow that pane, but a press fixes its targets until release, so drags
 * and releases reach them wherever the pointer goes.
 */
namespace Coachline.Engine.Interface;

/// <summary>Turns the state of the mouse into the events of the pointer handlers.</summary>
internal sealed class PointerRouter
{
    /// <summary>In canvas units. A hand that moves less than this is still clicking.</summary>
    private const float DragThreshold = 6;

    private Pane? hit;
    private Pane? hovered;
    /// <summary>
    /// The pane hit by the press. While set, a press is in progress; a press on nothing leaves it
    /// null and starts no drag.
    /// </summary>
    private Pane? origin;
    private Pane? pressed;
    private Pane? clickable;
    private Pane? dragged;
    private Vector2 pressedAt;

    public bool IsBusy => hit is not null || origin is not null;

    public void Route(Pane? underPointer)
    {
        hit = underPointer;
        Hover(Handlers.Nearest<IHoverHandler>(hit));
        if (Mouse.Wheel != 0)
            Handlers.Wheel(Handlers.Nearest<IWheelHandler>(hit));

        if (Mouse.WasPressed())
            Press();
        else if (origin is not null && Mouse.Movement != default)
            Drag();

        // Not an else, so a press already let go by this call is still released.
        if (origin is not null && !Mouse.IsHeld())
            Release();
    }

    private void Hover(Pane? pane)
    {
        if (pane == hovered)
            return;
        Handlers.Exit(hovered);
        Handlers.Enter(hovered = pane);
    }

    private void Press()
    {
        (origin, pressedAt) = (hit, Mouse.Position);
        clickable = Handlers.Nearest<IClickHandler>(hit);
        Handlers.Press(pressed = Handlers.Nearest<IPressHandler>(hit));
    }

    private void Drag()
    {
        // The threshold is scaled to pixels: at a scale of 2, the pointer must be over 12 pixels
        // from the press. Once dragged is set, distance no longer matters.
        if (dragged is null && Vector2.Distance(pressedAt, Mouse.Position) > DragThreshold * Canvas.Scale)
        {
            dragged = Handlers.Nearest<IDragHandler>(origin.OrNull());

            // Dragging a list by one of its buttons lets go of the button.
            if (dragged is not null && dragged != pressed)
            {
                Handlers.Release(pressed);
                pressed = clickable = null;
            }
        }

        Handlers.Drag(dragged);
    }

    private void Release()
    {
        Handlers.Release(pressed);
        Handlers.EndDrag(dragged);
        // Clicks only if the pointer is back over the same click handler; a drag that took over
        // has cleared clickable, and Click ignores null.
        if (clickable == Handlers.Nearest<IClickHandler>(hit))
            Handlers.Click(clickable);
        origin = pressed = clickable = dragged = null;
    }
}
