using Coachline.Content.Coaches;
using Coachline.Content.Towns;

namespace Coachline.Content.Menu;

/// <summary>The depot, and the screens from which the company is run.</summary>
public static class MenuScene
{
    /// <summary>One for each run. Every load builds its own depot behind the loading screen, and hands it over to the scene.</summary>
    public static SceneDefinition Define()
    {
        Depot? prepared = null;
        return new(SceneNames.Menu, scene => Build(scene, Interlocked.Exchange(ref prepared, null) ?? new Depot()))
        {
            Preparations = () => [() => prepared = new Depot(), .. CoachContent.Preparations],
        };
    }

    private static void Build(Scene scene, Depot depot)
    {
        ManagerSet.AddTo(scene);
        DialogBox.AddTo(scene);
        scene.Add("Shortcuts").Add(new Mo_GW_KeyboardShortcuts());
        scene.Add(depot.Root);

        var menu = new MenuFrame(scene, depot.GaragePoint);
        MainScreen.AddTo(menu);
        GarageScreen.AddTo(menu, depot);
        VoyageScreen.AddTo(menu);
        TerminalsScreen.AddTo(menu);
        CompanyScreen.AddTo(menu);
        CompanyForm.AddTo(menu);
        LevelUpScreen.AddTo(menu);
        Downloads.DownloadsScreen.AddTo(menu);
        Ads.AdServices.AddTo(menu.Main, menu.Manager);
        DriversScreen.AddTo(menu);
        GiftScreen.AddTo(menu);
        RankingScreen.AddTo(menu);
        menu.Dialogs.With(SettingsPanel.ForMenu());
        ReturnedDrivers.AddTo(menu);
        VersionNotes.AddTo(menu);
        Curtain.AddTo(scene);
    }
}
