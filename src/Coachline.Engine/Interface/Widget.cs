namespace Coachline.Engine.Interface;

/// <summary>A component that has a say in how its object's <see cref="Pane"/> is measured, placed or shown.</summary>
public abstract class Widget : Component
{
    public Pane Pane => Pane.Of(this);

    internal virtual float ContentWidth() => 0;

    internal virtual float ContentHeight(float width) => 0;

    /// <summary>Changes what the pane and everything below it inherit.</summary>
    internal virtual void Affect(ref PaneLook look)
    {
    }
}
