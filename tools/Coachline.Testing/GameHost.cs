using Coachline.Content;
using Coachline.Content.Shell;

namespace Coachline.Testing;

/// <summary>The real game on its real content, without a window. It begins in no scene: choose one of the three ways in.</summary>
public class GameHost(HeadlessOptions? options = null) : HeadlessHost(WithGameContent(options ?? new HeadlessOptions()))
{
    /// <summary>Starts as a player does, and waits for the menu.</summary>
    public void Launch()
    {
        Load(SceneNames.Start);
        WaitForScene(SceneNames.Menu);
    }

    /// <summary>Opens a scene built on the spot, with every manager and the remote services. No frame has run on return.</summary>
    public Scene OpenWithManagers(Action<Scene>? build = null) => Open(scene =>
    {
        ManagerSet.AddTo(scene);
        if (Stage.Find<QOV_MyRemoteSetup>() is null)
            StartScene.AddServicesTo(scene);
        build?.Invoke(scene);
    });

    /// <summary>Goes straight to one of the game's scenes, past the loading screen, and runs its first frame.</summary>
    public void Enter(string sceneName)
    {
        if (!QOV_MyRemoteSetup.accepted)
        {
            OpenWithManagers();
            WaitInRealTime(() => QOV_MyRemoteSetup.accepted);
        }

        Load(sceneName);
    }

    public void WaitForScene(string sceneName) => WaitUntil(() => Stage.ActiveScene.Name == sceneName, what: $"the scene {sceneName}");

    /// <summary>What the options register comes after the game's own content, and so can add to it or replace it.</summary>
    private static HeadlessOptions WithGameContent(HeadlessOptions options) =>
        options with { RegisterContent = GameContent.Register + options.RegisterContent };
}
