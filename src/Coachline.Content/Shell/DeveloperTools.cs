/*
 * Assembles two objects for developers, a command console and a frame-rate counter, which
 * ManagerSet wraps in templates. Console first lays out a hidden panel and the button that opens
 * it, then creates the manager that holds references to the panel's parts, and last connects the
 * buttons to it. Both results are marked to outlive the scene in which they are made.
 */
namespace Coachline.Content.Shell;

/// <summary>The console and the frame-rate counter, which go along from scene to scene.</summary>
public static class DeveloperTools
{
    private const int ConsoleOrder = 500;

    public static SceneObject Console()
    {
        // The out variables pick controls out of the nested layout, for the manager and the
        // handlers further down. The cheats row stays empty for now, because its buttons call a
        // manager that does not exist yet.
        var panel = Ui.Panel(
            Ui.Row(Ui.Text("Console", Theme.Heading), Ui.Spacer(), Ui.IconButton(Icons.Close).Named("CloseConsole").As(out var close)),
            Ui.Scroll(Ui.Column().Spaced(Theme.TinyGap).As(out var lines)).Growing().As(out var scroll),
            Ui.Row(Ui.Field("ConsoleHint").Named("Command").Growing().As(out var input), Ui.PrimaryButton("ConsoleRun").As(out var run)),
            Ui.Row().Spaced(Theme.SmallGap).As(out var cheats)).Sized(820, 560).Pinned(Anchor.Center).Named("Console").Hidden();
        var opener = Ui.Button("Console").Named("OpenConsole").Pinned(Anchor.Top, 0, Theme.SmallGap);

        var root = Ui.Canvas("Console manager", ConsoleOrder, opener, panel).Owner;
        root.Add(new Mo_ConsoleCommands());
        var console = root.Add(new Mo_ConsoleManager
        {
            dontDestroy = true,
            console = panel.Owner,
            btnConsole = opener.Owner,
            consoleMessage = Ui.Label("", Theme.Body).Verbatim().Wrapped().Owner,
            consoleGrid = lines.Transform,
            input = input,
            scroll = scroll,
        });
        opener.Calling(() => console.console.SetActive(true));
        close.Calling(() => console.console.SetActive(false));
        run.Calling(console.Command);
        // Submitting the field runs the same command as the button, so both ways share one path.
        input.OnSubmit.Add(_ => console.Command());
        cheats.With(
            Ui.Button("ConsoleMoney", console.AddMoney).Growing(),
            Ui.Button("ConsoleGold", console.AddGold).Growing(),
            Ui.Button("ConsoleSpeed", console.SpeedMode).Growing(),
            Ui.Button("ConsoleTest", console.TestMode).Growing(),
            Ui.Button("ConsoleInterface", console.UIToggle).Growing());

        var guides = root.AddChild("Guides");
        var settings = Resources.Require<Mo_GameSettings>("Settings/GameSettings");
        // The inner Add runs first, so the pen is already on the object when the view that refers
        // to it is added.
        guides.Add(new GuideView { settings = settings, pen = guides.Add(new GuidePen()) });
        return root;
    }

    /// <summary>It waits unseen for its key.</summary>
    public static SceneObject FrameRate()
    {
        var root = new SceneObject("Frame rate");
        root.Add(new Mo_GW_DontDestroyOnLoad());
        root.Add(new Mo_GW_LowMemoryTrigger());
        // Only the child is switched off; the root and its two other components stay active.
        root.AddChild("Counter").Add(new Mo_GW_FPSCounter()).Owner.SetActive(false);
        return root;
    }
}
