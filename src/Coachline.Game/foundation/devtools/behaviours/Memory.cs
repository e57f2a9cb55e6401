namespace Coachline.Game.Foundation;

/// <summary>Frees what it can whenever the system runs short of memory, from its start to the end of the run.</summary>
public sealed class Mo_GW_LowMemoryTrigger : Component
{
    protected override void OnStart() => Application.LowMemory.AddListener(static () =>
    {
        Log.Error("Out Of Memory!!!");
        Resources.UnloadUnused();
    });
}

/// <summary>Loads whole folders of resources ahead of need.</summary>
public sealed class Mo_GW_ResourcesLoader : Component
{
    public string[] paths = [];

    public void LoadResources()
    {
        Resources.UnloadUnused();
        foreach (string path in paths)
            Log.Info($"Resources {path}: {Resources.LoadAll<Asset>(path).Length}");
    }

    protected override void OnCreate() => LoadResources();
}
