namespace Coachline.Content.Shell;

/// <summary>The first scene. It starts what lasts for the whole run, and sends the player on to the menu.</summary>
public static class StartScene
{
    /// <summary>Above every screen and advert, since nothing can go on until these panels have gone.</summary>
    private const int PanelOrder = 750;

    private const float NoticeWidth = 420;

    public static SceneDefinition Definition { get; } = new(SceneNames.Start, Build)
    {
        Preparations = () => [.. ManagerSet.Preparations, () => LoadingScene.PosterOf(SceneNames.Menu)],
    };

    /// <summary>Adds the remote services, which stay when the scene goes.</summary>
    public static void AddServicesTo(Scene scene)
    {
        var services = scene.Add("Remote services");
        services.Add(new Mo_GW_DontDestroyOnLoad());
        services.Add(new Init());
        Ads.AdServices.AddTo(services);
        var setup = services.Add(new QOV_MyRemoteSetup
        {
            AppId = ServiceSettings.Text("appId"),
            ApiKey = ServiceSettings.Text("apiKey"),
            ProjectId = ServiceSettings.Text("projectId"),
            AdData = Ads.AdServices.Data,
            Uri = ServiceSettings.Address("productDatabase"),
            privacyPolicyAddress = ServiceSettings.Text("privacyPolicy"),
            PermissionPanel = ConsentPanel(out var agree, out var readPolicy),
            NetworkPanel = OfflinePanel(),
        });
        agree.Calling(setup.Agree);
        readPolicy.Calling(setup.DisAgree);
        services.With(Ui.Canvas("Service panels", PanelOrder, setup.PermissionPanel, setup.NetworkPanel, SaveWarning(services)));
    }

    /// <summary>Stays at the top of every screen while progress cannot be saved, unless the player closes it.</summary>
    private static SceneObject SaveWarning(SceneObject services)
    {
        var notice = Ui.RowButton(Ui.Emblem(Icons.Warning, 40, Theme.Bad), Ui.Text("CannotSave").Wrapped().Growing(), Ui.Icon(Icons.Close, 16))
            .Named("CannotSave").Wide(NoticeWidth).Pinned(Anchor.Top, 0, Theme.LargeGap).Rimmed().Hidden();
        notice.Require<Image>().Color = Theme.Raised;
        notice.Calling(() => notice.Owner.SetActive(false));
        services.Add(new Mo_SaveWarning { notice = notice.Owner });
        return notice.Owner;
    }

    private static SceneObject ConsentPanel(out Button agree, out Button readPolicy) => Ui.Modal(Ui.Panel(
        Ui.Emblem(Icons.Shield),
        Ui.Text("ConsentHeader", Theme.Title).Centered(),
        Ui.Text("ConsentText").Wrapped().Centered(),
        Ui.Actions(Ui.Button("ConsentPolicy").As(out readPolicy), Ui.PrimaryButton("ConsentAgree").As(out agree))).Centered())
        .Named("Consent").Hidden();

    private static SceneObject OfflinePanel() => Ui.Modal(Ui.Panel(
        Ui.Emblem(Icons.Offline, color: Theme.Bad),
        Ui.Text("OfflineHeader", Theme.Title).Centered(),
        Ui.Text("OfflineText").Wrapped().Centered()).Centered())
        .Named("Offline").Hidden();

    private static void Build(Scene scene)
    {
        LanguageChoice.Restore();
        ManagerSet.AddTo(scene);
        AddServicesTo(scene);
        scene.Add("Camera").Add(new Camera { Backdrop = Backdrop.Color });
        scene.Add("Launch").Add(new Launch());
    }

    /// <summary>Goes through the manager, since it is the one that knows the loading scene's name.</summary>
    private sealed class Launch : Component
    {
        private static bool IsTestDrive => Resources.Load<Mo_TestMode>(Drive.GameScene.TestModePath) is { disableOnDevice: false };

        protected override void OnStart() => Mo_LoadingScreen.Required.LoadScene(IsTestDrive ? SceneNames.Game : SceneNames.Menu);
    }
}
