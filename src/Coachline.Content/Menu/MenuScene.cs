namespace Coachline.Content.Menu;

/// <summary>The garage, and the screens from which the company is run.</summary>
public static class MenuScene
{
    public static SceneDefinition Definition { get; } = new(SceneNames.Menu, Build);

    private static void Build(Scene scene)
    {
        ManagerSet.AddTo(scene);
        DialogBox.AddTo(scene);
        var camera = scene.Add("Main Camera", new Vector3(0, 2, -12));
        camera.Add(new Camera());
        camera.Add(new AudioListener());
    }
}
