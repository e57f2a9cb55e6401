namespace Coachline.Engine.Scenes;

/// <summary>The objects that were loaded together and go together.</summary>
[NotCopied]
public sealed class Scene
{
    private readonly double openedAt = Time.Exact;
    private bool open;

    internal Scene(string name, int index)
    {
        Name = name;
        Index = index;
    }

    public string Name { get; }

    /// <summary>The place in the build order; -1 for a scene outside it.</summary>
    public int Index { get; }

    /// <summary>The game time since it was opened.</summary>
    public float Age => (float)(Time.Exact - openedAt);

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    /// <summary>Makes an empty object at the top of the scene.</summary>
    public SceneObject Add(string name, Vector3 position = default, Vector3 eulerAngles = default)
    {
        var root = new SceneObject(name);
        root.Transform.LocalPosition = position;
        root.Transform.LocalEulerAngles = eulerAngles;
        return Add(root);
    }

    /// <summary>Puts a tree at the top of the scene. While the scene is being built it stays dormant, to wake with the rest.</summary>
    public SceneObject Add(SceneObject root)
    {
        if (!open)
        {
            RootList.Add(root);
            return root;
        }

        root.Transform.SetParent(null);
        root.MoveTo(this);
        SceneObject.RefreshActivity(root);
        return root;
    }

    internal void Open()
    {
        SceneObject[] roots = [.. RootList.Where(root => root.Transform.Parent is null && root.Exists())];
        RootList.Clear();
        open = true;
        foreach (var root in roots)
            root.MoveTo(this);
        SceneObject.RefreshActivity(roots);
    }

    internal void Close()
    {
        // Everything is switched off before anything is destroyed, so that parting steps still find their neighbours.
        foreach (var root in RootList.ToArray())
            root.SetActive(false);
        while (RootList.Count > 0)
            RootList[^1].DestroyNow();
    }
}
