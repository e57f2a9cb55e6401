/*
 * Takes the host through the screens as a lazy iterator: each name is handed over while its screen
 * is up, and the steps towards the next run only when the caller asks for it. The caller must
 * therefore finish with one screen before moving on, as the steps build on each other.
 */
namespace Coachline.Testing;

/// <summary>The screens that belong to no menu: those of the start, and those that may come up over anything.</summary>
public static class StartTour
{
    private const float SettleSeconds = 0.5f;
    private const float CurtainSeconds = 3;

    /// <summary>Stops on each screen and says its name.</summary>
    public static IEnumerable<string> Screens(GameHost host)
    {
        host.Load(SceneNames.Start);
        host.WaitForScene(SceneNames.Loading);
        yield return Settled("loading");

        host.WaitForScene(SceneNames.Menu);
        host.Run(CurtainSeconds);
        var consent = Stage.Find<QOV_MyRemoteSetup>()?.PermissionPanel;
        consent?.SetActive(true);
        yield return Settled("consent");

        consent?.SetActive(false);
        Reachability.Override = false;
        yield return Settled("offline");

        Reachability.Override = true;
        host.Run(SettleSeconds);
        QOV_MyAdController.instance?.ShowRewardAd("Gift");
        host.WaitUntil(() => host.CanClick("CloseAd"));
        yield return Settled("advert");

        host.Click("CloseAd");
        ToggleConsole();
        yield return Settled("console");

        ToggleConsole();
        new Player.DriveOptions().Plan();
        Mo_LoadingScreen.Required.LoadScene(SceneNames.Game);
        host.WaitForScene(SceneNames.Loading);
        yield return Settled("setting-off");

        // Runs before the yield hands over the name, so the half second has passed by the time the
        // caller looks.
        string Settled(string screen)
        {
            host.Run(SettleSeconds);
            return screen;
        }

        void ToggleConsole()
        {
            // Alt stays down across the press of Z, so that both count together, and is let go
            // before later keys.
            host.Hold(Key.LeftAlt);
            host.Press(Key.Z);
            host.Release(Key.LeftAlt);
        }
    }
}
