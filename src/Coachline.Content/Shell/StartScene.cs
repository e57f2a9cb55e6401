namespace Coachline.Content.Shell;

/// <summary>The first scene. It starts what lasts for the whole run, and sends the player on to the menu.</summary>
public static class StartScene
{
    public static SceneDefinition Definition { get; } = new(SceneNames.Start, Build) { Preparations = () => ManagerSet.Preparations };

    /// <summary>Adds the remote services, which stay when the scene goes.</summary>
    public static void AddServicesTo(Scene scene)
    {
        var services = scene.Add("Remote services");
        services.Add(new Mo_GW_DontDestroyOnLoad());
        services.Add(new Init());
        var setup = services.Add(new QOV_MyRemoteSetup
        {
            AppId = ServiceSettings.Text("appId"),
            ApiKey = ServiceSettings.Text("apiKey"),
            ProjectId = ServiceSettings.Text("projectId"),
            Uri = ServiceSettings.Address("productDatabase"),
            privacyPolicyAddress = ServiceSettings.Text("privacyPolicy"),
            PermissionPanel = services.AddChild("Consent"),
            NetworkPanel = services.AddChild("Offline"),
        });
        setup.PermissionPanel.SetActive(false);
        setup.NetworkPanel.SetActive(false);
    }

    private static void Build(Scene scene)
    {
        ManagerSet.AddTo(scene);
        AddServicesTo(scene);
        scene.Add("Camera").Add(new Camera { Backdrop = Backdrop.Color });
        scene.Add("Launch").Add(new Launch());
    }

    /// <summary>Goes through the manager, since it is the one that knows the loading scene's name.</summary>
    private sealed class Launch : Component
    {
        protected override void OnStart() => Mo_LoadingScreen.Required.LoadScene(SceneNames.Menu);
    }
}
