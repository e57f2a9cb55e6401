namespace Coachline.Content.Shell;

/// <summary>What the player sees between two scenes: a picture, a tip and the progress.</summary>
public static class LoadingScene
{
    public static SceneDefinition Definition { get; } = new(SceneNames.Loading, Build);

    private static void Build(Scene scene)
    {
        ManagerSet.AddTo(scene);
        var camera = scene.Add("Camera");
        camera.Add(new Camera { Backdrop = Backdrop.Color });
        scene.Add("Loader").Add(new Mo_VeltraneBase
        {
            config = new Mo_LoadingScreenConfig { loadThreadPriority = LoadPriority.High },
            audioListener = camera.Add(new AudioListener()),
            behaviorAfterLoad = Mo_VeltraneBase.BehaviorAfterLoad.ContinueAutomatically,
        });
    }
}
