namespace Coachline.Engine.Scenes;

/// <summary>
/// A named thing with a transform and components. A new object is dormant: it belongs to no scene, runs no step and may be built
/// on any thread. It comes to life when it joins a scene, directly or under a parent.
/// </summary>
public sealed class SceneObject : SceneMember
{
    private static readonly Stack<List<Component>> SpareLists = [];

    public SceneObject(string name)
    {
        Name = name;
        Transform = new Transform(this);
    }

    public override SceneObject Owner => this;

    public Transform Transform { get; }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    public Layer Layer { get; set; }

    /// <summary>The scene that the object lives in; null while it is dormant.</summary>
    public Scene? Scene { get; private set; }

    /// <summary>The object's own switch.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Whether the object is in a scene and it and all its ancestors are switched on.</summary>
    public bool IsActive { get; private set; }

    public IReadOnlyList<Component> Components => ComponentList;

    public string Path => Transform.Parent is { } parent ? $"{parent.Owner.Path}/{Name}" : Name;

    internal List<Component> ComponentList { get; } = [];

    /// <summary>Only ever grows, so that a list drawn from the components can tell that it is out of date.</summary>
    internal int ComponentsAdded { get; private set; }

    /// <summary>Attaches a component. On an active object its creation step runs at once, with the fields it was given.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        ComponentList.Add(component);
        ComponentsAdded++;
        if (Scene is not null)
            ComponentIndex.Add(component);
        if (IsActive)
            component.Refresh();
        return component;
    }

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add(new T());

    /// <summary>Makes an empty child on the same layer.</summary>
    public SceneObject AddChild(string name, Vector3 position = default, Vector3 eulerAngles = default)
    {
        var child = new SceneObject(name) { Layer = Layer };
        child.Transform.LocalPosition = position;
        child.Transform.LocalEulerAngles = eulerAngles;
        return AddChild(child);
    }

    /// <summary>Adopts an object, which keeps its local place.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.Transform.SetParent(Transform, keepWorldPlace: false);
        return child;
    }

    public void SetActive(bool active)
    {
        if (ActiveSelf == active)
            return;
        ActiveSelf = active;
        if (Scene is not null)
            RefreshActivity(this);
    }

    /// <summary>Puts the object and everything below it on a layer.</summary>
    public void SetLayerDeep(Layer layer)
    {
        Layer = layer;
        foreach (var child in Transform.ChildList)
            child.Owner.SetLayerDeep(layer);
    }

    /// <summary>
    /// A deep copy at the same local place under <paramref name="parent"/>, or at the top of the active scene.
    /// References and wired listeners that point inside the tree point into the copy.
    /// </summary>
    public SceneObject Copy(Transform? parent = null) => Copy(Transform.LocalPosition, Transform.LocalRotation, parent, inWorld: false);

    /// <summary>A deep copy at a place in the world.</summary>
    public SceneObject Copy(Vector3 position, Quaternion rotation, Transform? parent = null) =>
        Copy(position, rotation, parent, inWorld: true);

    /// <summary>Destroys the object and everything below it at the end of the frame, or of the frame after a delay.</summary>
    public void Destroy(float delay = 0) => Reaper.Schedule(this, delay);

    public void DestroyNow()
    {
        if (IsDestroyed)
            return;

        SetActive(false);
        Transform.Link(null);
        Scene?.RootList.Remove(this);
        Dismantle();
    }

    public override string ToString() => Path;

    /// <summary>Tells the components of these trees that they have become active or inactive, the early ones first.</summary>
    internal static void RefreshActivity(params ReadOnlySpan<SceneObject> roots)
    {
        var changed = SpareLists.TryPop(out var spare) ? spare : [];
        foreach (var root in roots)
            root.SettleActivity(changed);

        foreach (var component in changed)
            component.Refresh();

        changed.Clear();
        SpareLists.Push(changed);
    }

    internal void OnReparented()
    {
        bool wasDormant = Scene is null;
        MoveTo(Transform.Parent is { } parent ? parent.Owner.Scene : Scene);
        if (wasDormant && Scene is null)
            return;

        RefreshActivity(this);
        NotifyReparented();
    }

    internal void MoveTo(Scene? scene)
    {
        Scene?.RootList.Remove(this);
        if (Transform.Parent is null)
            scene?.RootList.Add(this);
        Enter(scene);
    }

    private SceneObject Copy(Vector3 position, Quaternion rotation, Transform? parent, bool inWorld)
    {
        var copy = DeepCopy.Of(this);
        copy.Transform.Link(parent);
        if (inWorld)
            copy.Transform.SetPlace(position, rotation);

        if (parent is null)
            return Stage.ActiveScene.Add(copy);
        copy.OnReparented();
        return copy;
    }

    private void Enter(Scene? scene)
    {
        if (Scene == scene)
            return;
        if (Scene is null)
            ComponentList.ForEach(ComponentIndex.Add);

        Scene = scene;
        foreach (var child in Transform.ChildList)
            child.Owner.Enter(scene);
    }

    private void SettleActivity(List<Component> changed)
    {
        bool active = ActiveSelf && Scene is not null && (Transform.Parent?.Owner.IsActive ?? true);
        if (active == IsActive)
            return;

        IsActive = active;
        foreach (var component in ComponentList)
            StepList.InsertInOrder(changed, component);
        foreach (var child in Transform.ChildList)
            child.Owner.SettleActivity(changed);
    }

    private void NotifyReparented()
    {
        for (int i = 0; i < ComponentList.Count; i++)
            ComponentList[i].NotifyReparented();
        for (int i = 0; i < Transform.ChildList.Count; i++)
            Transform.ChildList[i].Owner.NotifyReparented();
    }

    private void Dismantle()
    {
        foreach (var component in ComponentList.ToArray())
            component.End();
        foreach (var child in Transform.ChildList.ToArray())
            child.Owner.Dismantle();
        IsDestroyed = Transform.IsDestroyed = true;
    }
}
