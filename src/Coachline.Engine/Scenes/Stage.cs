namespace Coachline.Engine.Scenes;

/// <summary>The scenes: which exist, which are open and what is in them. A change of scene happens at the start of a frame.</summary>
public static class Stage
{
    private static readonly List<SceneDefinition> Definitions = [];
    private static readonly List<Scene> OpenScenes = [];
    private static readonly List<SceneLoad> Loads = [];
    private static readonly List<Scene> Unloads = [];
    private static Scene survivors = Blank("Survivors");

    static Stage() => Restart.Resets(() =>
    {
        Definitions.Clear();
        Loads.Clear();
        Unloads.Clear();
        OpenScenes.Clear();
        survivors = Blank("Survivors");
        Priority = LoadPriority.Normal;
        SceneOpened = null;
    });

    /// <summary>Raised after a scene's creation steps, before its first frame.</summary>
    public static event Action<Scene>? SceneOpened;

    /// <summary>The scene that new objects join: the oldest open one.</summary>
    public static Scene ActiveScene
    {
        get
        {
            if (OpenScenes.Count == 0)
                OpenScenes.Add(Blank("Empty"));
            return OpenScenes[0];
        }
    }

    /// <summary>Every known scene, in build order.</summary>
    public static IReadOnlyList<SceneDefinition> BuildOrder => Definitions;

    public static LoadPriority Priority { get; set; } = LoadPriority.Normal;

    /// <summary>The top objects of all open scenes, then those that survive scene changes.</summary>
    public static IEnumerable<SceneObject> Roots => OpenScenes.Append(survivors).SelectMany(scene => scene.Roots);

    /// <summary>Appends a scene to the build order.</summary>
    public static void Register(SceneDefinition definition) => Definitions.Add(definition);

    /// <summary>Opens a scene at the start of the next frame, however long that takes.</summary>
    public static void Load(string name, bool additive = false) => LoadAsync(name, additive)?.FinishPreparing();

    public static void Load(int index, bool additive = false) => LoadAsync(index, additive)?.FinishPreparing();

    /// <summary>Prepares a scene in the background. An unknown one is an error in the log, and null.</summary>
    public static SceneLoad? LoadAsync(string name, bool additive = false) =>
        Begin(Definitions.Find(known => known.Name == name), name, additive);

    public static SceneLoad? LoadAsync(int index, bool additive = false) => Begin(Definitions.ElementAtOrDefault(index), index, additive);

    public static void Unload(Scene scene) => Unloads.Add(scene);

    /// <summary>Lets an object, with the whole tree that it is part of, survive scene changes.</summary>
    public static void KeepAcrossScenes(SceneObject sceneObject) => sceneObject.Transform.Root.Owner.MoveTo(survivors);

    /// <summary>Makes an empty object at the top of the active scene.</summary>
    public static SceneObject Spawn(string name) => ActiveScene.Add(name);

    /// <summary>The first component of this type on an active object, enabled or not.</summary>
    public static T? Find<T>()
        where T : Component
    {
        var candidates = ComponentIndex.Of(typeof(T));
        for (int i = 0; i < candidates.Count; i++)
        {
            if (candidates[i] is T { IsDestroyed: false, Owner.IsActive: true } found)
                return found;
        }

        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : Component =>
        [.. ComponentIndex.Of(typeof(T)).Cast<T>().Where(component => component.Exists() && (includeInactive || component.Owner.IsActive))];

    /// <summary>The first active object of that name. This walks every scene, so keep the result.</summary>
    public static SceneObject? FindObject(string name) => ActiveObjects().FirstOrDefault(found => found.Name == name);

    /// <summary>The active objects with that tag. This walks every scene, so keep the result.</summary>
    public static IEnumerable<SceneObject> FindTagged(string tag) => ActiveObjects().Where(found => found.Tag == tag);

    /// <summary>Opens a scene at once, outside a frame.</summary>
    internal static Scene Open(SceneDefinition definition, bool additive)
    {
        if (!additive)
            CloseOpenScenes();

        var scene = new Scene(definition.Name, Definitions.IndexOf(definition));
        OpenScenes.Add(scene);
        Guarded.Run(definition.Build, scene, definition.Name);
        scene.Open();
        SceneOpened?.Invoke(scene);
        return scene;
    }

    internal static void ApplyChanges()
    {
        while (Loads.Find(static load => load.IsReady) is { } load)
        {
            Loads.Remove(load);
            Open(load.Definition, load.IsAdditive);
            load.IsDone = true;
        }

        foreach (var scene in Unloads)
        {
            if (OpenScenes.Remove(scene))
                scene.Close();
        }

        Unloads.Clear();
    }

    internal static void FinishPreparing() => Loads.ForEach(static load => load.FinishPreparing());

    internal static void CloseAll()
    {
        FinishPreparing();
        CloseOpenScenes();
        survivors.Close();
    }

    private static SceneLoad? Begin(SceneDefinition? definition, object asked, bool additive)
    {
        if (definition is null)
        {
            Log.Error($"There is no scene {asked}.");
            return null;
        }

        var load = new SceneLoad(definition, additive, Priority);
        Loads.Add(load);
        return load;
    }

    private static void CloseOpenScenes()
    {
        foreach (var scene in OpenScenes.ToArray())
            scene.Close();
        OpenScenes.Clear();
    }

    private static IEnumerable<SceneObject> ActiveObjects() => Roots.SelectMany(ActiveTree);

    private static IEnumerable<SceneObject> ActiveTree(SceneObject top) =>
        top.IsActive ? top.Transform.Children.SelectMany(child => ActiveTree(child.Owner)).Prepend(top) : [];

    private static Scene Blank(string name)
    {
        var scene = new Scene(name, -1);
        scene.Open();
        return scene;
    }
}
