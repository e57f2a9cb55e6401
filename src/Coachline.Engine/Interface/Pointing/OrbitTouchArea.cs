namespace Coachline.Engine.Interface;

/// <summary>A pane on which dragging turns an orbit camera and the wheel zooms it.</summary>
public sealed class OrbitTouchArea : Widget, IDragHandler, IWheelHandler
{
    public OrbitCamera? Orbit { get; set; }

    void IDragHandler.OnDrag(PointerEvent pointer) => Orbit.OrNull()?.Drag(pointer.Movement);

    void IWheelHandler.OnWheel(float notches) => Orbit.OrNull()?.Zoom(notches);
}
