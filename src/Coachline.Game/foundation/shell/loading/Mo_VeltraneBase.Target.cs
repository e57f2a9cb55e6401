namespace Coachline.Game.Foundation;

// Asking for a scene. The request is static because it has to outlive the scene that made it.
public partial class Mo_VeltraneBase
{
    private const int NoScene = -1;

    public static int targetSceneIndex = NoScene;

    /// <summary>Null when the target is given by its index.</summary>
    public static string? targetSceneName;

    static Mo_VeltraneBase() => Restart.Resets(ForgetTarget);

    public static void LoadScene(string levelName)
    {
        (targetSceneIndex, targetSceneName) = (NoScene, levelName);
        LoadLoadingScene();
    }

    public static void LoadScene(int levelNum)
    {
        targetSceneName = null;
        if (!IsLegalLevelIndex(levelNum))
        {
            Log.Warning($"No Scene with Buildindex {levelNum} found.");
            return;
        }

        targetSceneIndex = levelNum;
        LoadLoadingScene();
    }

    public static bool IsLegalLevelIndex(int levelNum) => levelNum >= 0 && levelNum < Stage.BuildOrder.Count;

    public static void LoadLoadingScene()
    {
        Stage.Priority = LoadPriority.High;
        Stage.Load(Mo_LoadingScreenConfig.loadingSceneName);
    }

    private static void ForgetTarget() => (targetSceneIndex, targetSceneName) = (NoScene, null);
}
