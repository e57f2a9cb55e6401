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
        int before = Mo_Player.Instance.Money;

        var report = player.Play(new DriveOptions());

        Assert.True(report is { Paid: true, Errors: 0, Crashes: 0, Fines: 0, SecondsLeft: > 0 }, report.ToString());

        // The sky goes through about the hours that the plan promised, in a few spells of weather.
        Assert.InRange(report.SkyHours / report.PlannedHours, 0.7f, 1.5f);
        Assert.InRange(report.WeatherSpells, 1, 5);
        int after = Mo_Player.Instance.Money;
        Assert.True(after > before);
        OwnPreferences.AssertClosedToProducts();
        host.WaitPastAdverts(() => host.CanClick("Settings"), seconds: 20);
        host.Click("Settings");
        host.Run(0.5f);
        Assert.True(Views.IsShown(Menus.Category, "Settings"), "The settings do not open after a voyage.");
        host.Relaunch();
        host.Launch();
        Assert.Equal((after, 1), (Mo_Player.Instance.Money, Mo_Player.Instance.VoyageCount));
    }
}
