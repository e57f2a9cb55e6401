namespace Coachline.Engine.Interface;

/// <summary>Where the pointer is and how far it has come since the last frame, in the window's pixels with y up.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Movement);

/// <summary>
/// A component that makes its pane take the pointer. Each event goes to the nearest object, from the one hit upwards, that handles it.
/// </summary>
public interface IPointerHandler;

/// <summary>Every press is followed by a release, wherever the pointer has gone meanwhile.</summary>
public interface IPressHandler : IPointerHandler
{
    void OnPointerDown(PointerEvent pointer);

    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Hears a press that is released on the same object.</summary>
public interface IClickHandler : IPointerHandler
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>Hears the pointer move while it is held down.</summary>
public interface IDragHandler : IPointerHandler
{
    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer)
    {
    }
}

/// <summary>Hears the pointer come over its object and leave it.</summary>
public interface IHoverHandler : IPointerHandler
{
    void OnPointerEnter();

    void OnPointerExit();
}

/// <summary>Hears the mouse wheel while the pointer is over its object.</summary>
public interface IWheelHandler : IPointerHandler
{
    /// <param name="notches">Positive away from the player.</param>
    void OnWheel(float notches);
}
