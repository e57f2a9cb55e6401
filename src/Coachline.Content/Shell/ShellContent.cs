using Coachline.Content.Drive;
using Coachline.Content.Menu;

namespace Coachline.Content.Shell;

/// <summary>The scenes in build order, the managers and the pictures that all scenes share.</summary>
public static class ShellContent
{
    public static void Register()
    {
        Stage.Register(StartScene.Definition);
        Stage.Register(LoadingScene.Definition);
        Stage.Register(MenuScene.Define());
        Stage.Register(GameScene.Definition);

        ManagerSet.Register();
        Flags.Register();
        Coins.Register();
        LoadingScene.Register();
        Resources.Register("Materials/LowGlass", () => new Material { Color = Color.Hex(0x1C2833), Gloss = 0.6f });
        Resources.Register("Materials/LowWheels", () => new Material());
    }
}
