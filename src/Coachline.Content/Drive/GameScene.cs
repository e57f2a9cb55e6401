namespace Coachline.Content.Drive;

/// <summary>The drive between two cities.</summary>
public static class GameScene
{
    public static SceneDefinition Definition { get; } = new(SceneNames.Game, Build);

    private static void Build(Scene scene)
    {
        ManagerSet.AddTo(scene);
        var camera = scene.Add("Main Camera", new Vector3(0, 2, -12));
        camera.Add(new Camera());
        camera.Add(new AudioListener());
    }
}
