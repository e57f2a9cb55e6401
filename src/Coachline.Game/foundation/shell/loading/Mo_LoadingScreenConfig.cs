namespace Coachline.Game.Foundation;

/// <summary>How the loading scene loads, and what it shows meanwhile.</summary>
public sealed class Mo_LoadingScreenConfig : Asset
{
    private const string DefaultLoadingScene = "GW-LoadingScene_5";

    public static string loadingSceneName = DefaultLoadingScene;

    /// <summary>Whether the target opens beside the loading scene, which is unloaded afterwards, rather than in its place.</summary>
    public bool loadAdditively;
    public LoadPriority loadThreadPriority = LoadPriority.Low;
    public bool showSceneInfos;
    public Mo_SceneInfo[] sceneInfos = [];
    public bool showRandomTip = true;
    public Mo_LoadingTip[] gameTips = [];

    static Mo_LoadingScreenConfig() => Restart.Resets(() => loadingSceneName = DefaultLoadingScene);

    public Mo_SceneInfo? GetSceneInfo(string? sceneName) => Array.Find(sceneInfos, info => info.sceneName == sceneName);

    public Mo_LoadingTip GetGameTip() => gameTips.RandomItem();
}
