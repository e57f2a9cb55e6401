namespace Coachline.Game.Foundation;

/// <summary>Searches of the object tree by name and by layer. Inactive objects count, unless it says otherwise.</summary>
public static class Mo_FindExtensions
{
    private const int MostStepsUp = 15;

    /// <summary>A descendant of that name. Later children are searched first, and a match loses to a match below itself.</summary>
    public static SceneObject? FindChild(this SceneObject? parent, string? aName)
    {
        if (!parent.Exists() || string.IsNullOrEmpty(aName))
            return null;

        var children = parent.Transform.Children;
        for (int i = children.Count - 1; i >= 0; i--)
        {
            var child = children[i].Owner;
            if (child.FindChild(aName) is { } deeper)
                return deeper;
            if (child.Name == aName)
                return child;
        }

        return null;
    }

    /// <summary>The last direct child of that name.</summary>
    public static SceneObject? FindChildSimple(this SceneObject parent, string aName) =>
        parent.Transform.Children.LastOrDefault(child => child.Name == aName)?.Owner;

    /// <summary>The direct children, from the last to the first.</summary>
    public static List<SceneObject> FindChildLumets(this SceneObject parent) =>
        [.. parent.Transform.Children.Reverse().Select(child => child.Owner)];

    /// <summary>Follows a path of names, one level for each.</summary>
    public static SceneObject? FindChildAbsolute(this SceneObject parent, params string[] aNameList) =>
        aNameList.Aggregate<string, SceneObject?>(parent, (reached, name) => reached?.FindChildSimple(name));

    /// <summary>Every active object on a layer, the last first; null when there is none.</summary>
    public static List<SceneObject>? FindLumetsWithLayer(Layer aLayer)
    {
        var found = Stage.Roots
            .SelectMany(root => root.Transform.Descendants().Prepend(root.Transform))
            .Select(member => member.Owner)
            .Where(member => member.IsActive && member.Layer == aLayer)
            .Reverse()
            .ToList();
        return found.Count > 0 ? found : null;
    }

    /// <summary>Climbs for as long as the parents are on that layer.</summary>
    public static SceneObject FindTopParentInCurrentLayer(this SceneObject start, Layer aLayer)
    {
        var reached = start;
        for (int step = 0; step < MostStepsUp && reached.Transform.Parent?.Owner is { } parent && parent.Layer == aLayer; step++)
            reached = parent;
        return reached;
    }

    /// <summary>The target itself or its first descendant of that name.</summary>
    public static Transform? SearchTransform(this Transform target, string name) =>
        target.Descendants().Prepend(target).FirstOrDefault(candidate => candidate.Name == name);
}
