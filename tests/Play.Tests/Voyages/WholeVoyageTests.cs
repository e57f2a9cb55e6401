/*
 * Founds a company on a headless host, has a scripted player drive one voyage, and checks the
 * report, the balance and the settings screen. It then relaunches the game to check that money and
 * voyage count persist.
 */
using Coachline.Content.Menu;
using Coachline.Testing;
using Coachline.Testing.Player;

namespace Coachline.Play.Tests.Voyages;

public class WholeVoyageTests
{
    [Fact]
    public void A_new_company_drives_a_voyage_at_a_profit_and_still_has_it_after_a_restart()
    {
        using var host = new GameHost(new HeadlessOptions { FramesPerSecond = 20 });
        var player = new ScriptedVoyage(host);
        player.FoundCompany();
        // Read after founding, so the later comparison measures the voyage alone.
        int before = Mo_Player.Instance.Money;

        var report = player.Play(new DriveOptions());

        Expect.Equal(true, report.Paid);
        Expect.Equal(0, report.Errors);
        Expect.Equal(0, report.Crashes);
        Expect.Equal(0, report.Fines);
        Expect.Above(0, report.SecondsLeft);

        // The sky goes through about the hours that the plan promised, in a few spells of weather.
        Expect.Between(0.7f, 1.5f, report.SkyHours / report.PlannedHours);
        Expect.Between(1, 5, report.WeatherSpells);
        int after = Mo_Player.Instance.Money;
        Expect.Above(before, after);
        OwnPreferences.AssertClosedToProducts();
        // Adverts may cover the menu after a voyage; this closes them until Settings can be
        // clicked, or throws after about 20 seconds.
        host.WaitPastAdverts(() => host.CanClick("Settings"), seconds: 20);
        host.Click("Settings");
        host.Run(0.5f);
        Assert.True(Views.IsShown(Menus.Category, SettingsPanel.ViewName), "The settings do not open after a voyage.");
        host.Relaunch();
        // Goes through the start scene to the menu before the player's data is read again.
        host.Launch();
        Expect.Equal(after, Mo_Player.Instance.Money);
        Expect.Equal(1, Mo_Player.Instance.VoyageCount);
    }
}
