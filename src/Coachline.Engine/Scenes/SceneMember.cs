namespace Coachline.Engine.Scenes;

/// <summary>What scene objects, their transforms and their components have in common: a place in a tree, and an end.</summary>
public abstract class SceneMember
{
    private protected SceneMember()
    {
    }

    /// <summary>The object that this is, or belongs to.</summary>
    public abstract SceneObject Owner { get; }

    internal bool IsDestroyed { get; set; }

    /// <summary>The first component of this kind on the same object.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in Owner.ComponentList)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>A component that the object was built with and cannot work without.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{Owner.Path} has no {typeof(T).Name}.");

    /// <summary>The first component of this kind on the object or the nearest ancestor that has one.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Owner.Transform.Parent?.GetInParents<T>();

    /// <summary>The first component of this kind on the object or below it, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (Get<T>() is { } own)
            return own;

        foreach (var child in Owner.Transform.ChildList)
        {
            if ((includeInactive || child.Owner.ActiveSelf) && child.GetInChildren<T>(includeInactive) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>Every component of this kind on the object and below it, depth first.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    private void Collect<T>(List<T> found, bool includeInactive)
    {
        foreach (var component in Owner.ComponentList)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in Owner.Transform.ChildList)
        {
            if (includeInactive || child.Owner.ActiveSelf)
                child.Collect(found, includeInactive);
        }
    }
}
