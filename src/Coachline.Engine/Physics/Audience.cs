namespace Coachline.Engine.Physics;

/// <summary>The trigger listeners of one collider. Hundreds of overlaps stay at every step, and hardly anybody wants to hear it.</summary>
internal sealed class Audience(SceneObject owner, SceneObject? bodyOwner)
{
    private static readonly Dictionary<Type, bool> HearsStays = [];

    private int changesSeen = -1;
    private Component[] all = [];
    private Component[] ofStays = [];

    public Component[] All => Refreshed().all;

    public Component[] OfStays => Refreshed().ofStays;

    private static bool WantsStays(Component listener)
    {
        var type = listener.GetType();
        if (!HearsStays.TryGetValue(type, out bool wants))
        {
            var methods = type.GetInterfaceMap(typeof(ITriggerListener)).TargetMethods;
            HearsStays[type] = wants = Array.Exists(methods, method =>
                method.Name.EndsWith(nameof(ITriggerListener.OnTriggerStay), StringComparison.Ordinal)
                && method.DeclaringType != typeof(ITriggerListener));
        }

        return wants;
    }

    private Audience Refreshed()
    {
        int changes = owner.ComponentsAdded + (bodyOwner?.ComponentsAdded ?? 0);
        if (changes == changesSeen)
            return this;

        changesSeen = changes;
        all = [.. owner.ComponentList.Union(bodyOwner?.ComponentList ?? []).Where(component => component is ITriggerListener)];
        ofStays = Array.FindAll(all, WantsStays);
        return this;
    }
}
