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

        // A town's boxes share one object with hundreds of colliders and no listener, and each is met for the first time while
        // driving, so finding nobody must not cost a frame anything.
        changesSeen = changes;
        var other = bodyOwner == owner ? null : bodyOwner;
        int count = CountListeners(owner) + (other is null ? 0 : CountListeners(other));
        if (count == 0)
        {
            all = ofStays = [];
            return this;
        }

        all = new Component[count];
        int filled = CopyListeners(owner, 0);
        if (other is not null)
            CopyListeners(other, filled);
        ofStays = Array.FindAll(all, WantsStays);
        return this;
    }

    private static int CountListeners(SceneObject holder)
    {
        int count = 0;
        foreach (var component in holder.ComponentList)
        {
            if (component is ITriggerListener)
                count++;
        }

        return count;
    }

    private int CopyListeners(SceneObject holder, int at)
    {
        foreach (var component in holder.ComponentList)
        {
            if (component is ITriggerListener)
                all[at++] = component;
        }

        return at;
    }
}
