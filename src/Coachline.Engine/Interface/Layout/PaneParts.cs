/*
 * Takes a snapshot of an object's components by kind, which the pane keeps for as long as
 * Describes holds and otherwise replaces. The content sizes come from the widgets; a layout is a
 * widget too, so measuring a pane descends through its layout into the members.
 */
namespace Coachline.Engine.Interface;

/// <summary>The components beside a pane, sorted once so that no frame has to search for them.</summary>
internal sealed class PaneParts(SceneObject owner)
{
    private readonly int count = owner.ComponentList.Count;
    private readonly Component last = owner.ComponentList[^1];

    public Widget[] Widgets { get; } = [.. owner.ComponentList.OfType<Widget>()];

    public Graphic[] Graphics { get; } = [.. owner.ComponentList.OfType<Graphic>()];

    public Component[] Handlers { get; } = [.. owner.ComponentList.Where(component => component is IPointerHandler)];

    public KeyBinding[] Bindings { get; } = [.. owner.ComponentList.OfType<KeyBinding>()];

    public Layout? Layout { get; } = owner.Get<Layout>();

    public AspectFitter? Fitter { get; } = owner.Get<AspectFitter>();

    public Control? Control { get; } = owner.Get<Control>();

    public IPaneRoot? Root { get; } = owner.Get<IPaneRoot>();

    /// <summary>
    /// Compares just the count and the last component, so the check costs the same however many
    /// there are.
    /// </summary>
    public bool Describes(SceneObject sceneObject) => sceneObject.ComponentList.Count == count && sceneObject.ComponentList[^1] == last;

    public float ContentWidth()
    {
        float widest = 0;
        // Enabled is read at each measurement, because switching a widget does not renew the
        // snapshot.
        foreach (var widget in Widgets)
            widest = MathF.Max(widest, widget.Enabled ? widget.ContentWidth() : 0);
        return widest;
    }

    public float ContentHeight(float width)
    {
        float tallest = 0;
        foreach (var widget in Widgets)
            tallest = MathF.Max(tallest, widget.Enabled ? widget.ContentHeight(width) : 0);
        return tallest;
    }
}
