namespace Coachline.Engine.Scenes;

/// <summary>The components in the open scenes by type, so that looking for one that is not there costs nothing.</summary>
internal static class ComponentIndex
{
    private static readonly Dictionary<Type, List<Component>> ByType = [];
    private static readonly HashSet<List<Component>> Littered = [];

    static ComponentIndex() => Restart.Resets(() =>
    {
        ByType.Clear();
        Littered.Clear();
    });

    public static void Add(Component component)
    {
        for (var type = component.GetType(); IsIndexed(type); type = type.BaseType!)
        {
            if (!ByType.TryGetValue(type, out var list))
                ByType[type] = list = [];
            list.Add(component);
        }
    }

    public static void Forget(Component component)
    {
        for (var type = component.GetType(); IsIndexed(type); type = type.BaseType!)
        {
            if (ByType.TryGetValue(type, out var list))
                Littered.Add(list);
        }
    }

    /// <summary>Drops destroyed components all at once, since a whole scene of them may go in one frame.</summary>
    public static void Sweep()
    {
        foreach (var list in Littered)
            list.RemoveAll(static component => component.IsDestroyed);
        Littered.Clear();
    }

    public static IReadOnlyList<Component> Of(Type type) => ByType.TryGetValue(type, out var list) ? list : Array.Empty<Component>();

    private static bool IsIndexed(Type type) => type != typeof(Component);
}
