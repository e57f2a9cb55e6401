namespace Coachline.Content.Menu;

/// <summary>What all screens of the menu share while it is being built: the camera, the layers and the manager.</summary>
public sealed class MenuFrame
{
    private const int WalletOrder = 50;
    private const int DialogOrder = 100;
    private const int MessageOrder = 120;

    public MenuFrame(Scene scene, Transform garagePoint)
    {
        Scene = scene;
        Screens = scene.Add(Ui.Canvas("Screens", 0).Owner);
        Screens.Add(new Mo_SafeAreaCanvas());
        Dialogs = scene.Add(Ui.Canvas("Dialogs", DialogOrder).Owner);
        Manager = AddManager(AddCamera(garagePoint));
    }

    public Scene Scene { get; }

    public SceneObject Screens { get; }

    /// <summary>Over the screens and the wallet.</summary>
    public SceneObject Dialogs { get; }

    public Mo_UIManager Manager { get; }

    /// <summary>The main menu, for whatever else is to stand on it.</summary>
    public NamedView Main { get; } = Ui.View(Menus.Category, Menus.Main);

    /// <summary>The column of round buttons under the wallet.</summary>
    public StackLayout Corner { get; } = Ui.Column().Named("Corner");

    /// <summary>A click that leaves the main menu for a view.</summary>
    public static Action Opens(string view) => () => Menus.Switch(Menus.Main, view);

    /// <summary>A click that leaves a view for the main menu.</summary>
    public static Action Leaves(NamedView view) => () => Menus.Switch(view.Name, Menus.Main);

    /// <summary>Adds a view under an object that is always active, and puts the view's rules on that object.</summary>
    public T Add<T>(NamedView view, T rules)
        where T : Component
    {
        Screens.With(Ui.Group(view).Named(typeof(T).Name).Add(rules));
        return rules;
    }

    /// <summary>Like <see cref="Add"/>, for rules that are told when their view comes and goes.</summary>
    public T AddScreen<T>(NamedView view, T rules)
        where T : Mo_BaseScreen<T>
    {
        view.OnShow.Add(rules.Enable);
        view.OnHide.Add(rules.Disable);
        return Add(view, rules);
    }

    private OrbitCamera AddCamera(Transform garagePoint)
    {
        var camera = Scene.Add("Main Camera");
        camera.Add(new Camera());
        camera.Add(new CanvasLens { FieldOfView = 40 });
        camera.Add(new AudioListener());
        return camera.Add(new OrbitCamera
        {
            Target = garagePoint,
            Offset = new Vector3(0, 1.6f, 0),
            Distance = 17,
            MinDistance = 13,
            MaxDistance = 22,
            MaxVertical = 25,
            AutoRotate = true,
        });
    }

    private Mo_UIManager AddManager(OrbitCamera orbit)
    {
        var touchArea = Screens.AddChild(Ui.Group().Named("OrbitTouchArea")).Add(new OrbitTouchArea { Orbit = orbit });
        var wallet = Ui.Row(
            Ui.Pill(Ui.Icon(null).As(out var coin), Ui.Label("", Theme.Strong).Named("Money").As(out var money)),
            Ui.Pill(Ui.Icon(Icons.Gold), Ui.Label("", Theme.Strong).Named("Gold").As(out var gold)));
        var common = Ui.View(Menus.Category, "Common", wallet.Pinned(Anchor.TopRight, Theme.Margin, Theme.Margin));
        Scene.Add(Ui.Canvas("Wallet", WalletOrder, common.Shown()).Owner);

        var information = Ui.Dialog(Menus.Category, "Information", Ui.Panel(
            Ui.Emblem(Icons.Info),
            Ui.Label("", Theme.Title).Centered().As(out var header),
            Ui.Label().Wrapped().Centered().As(out var message),
            Ui.Actions(
                Ui.DangerButton("ResetGame").As(out var reset),
                Ui.Button("QuitGame").As(out var exit),
                Ui.PrimaryButton("OK").Shortcut(Key.Escape, Key.Enter).As(out var close))).Centered());
        Scene.Add(Ui.Canvas("Messages", MessageOrder, information).Owner);

        var manager = Scene.Add("Menu Manager").Add(new Mo_UIManager
        {
            settings = Resources.Require<Mo_GameSettings>("Settings/GameSettings"),
            txtMoney = money,
            imgMoney = coin,
            txtGold = gold,
            txtInformationHeader = header,
            txtInformation = message,
            btnInformationClose = close.Owner,
            btnInformationExit = exit.Owner,
            btnInformationReset = reset.Owner,
            cameraOrbit = orbit,
            orbitTouchArea = touchArea.Owner,
            globalTimers = Scene.Add("Global Timers"),
        });
        close.Calling(manager.CloseMessage);
        exit.Calling(manager.ExitApp);
        reset.Calling(manager.ResetAllData);
        return manager;
    }
}
