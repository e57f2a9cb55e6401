/*
 * Runs the company's business through menu clicks in a running game, then checks the player's data
 * and what the screen shows. The constructor launches a game, founds a company and returns to the
 * main menu, so a test body begins there. Restart moves the host's clock and relaunches, which is
 * how the tests reach both stored state and things that depend on elapsed time.
 */
using Coachline.Testing;

namespace Coachline.Play.Tests.Company;

/// <summary>The company's everyday business, by the pointer alone.</summary>
public sealed class RunningTheCompanyTests : IDisposable
{
    private readonly GameHost host = new();

    public RunningTheCompanyTests()
    {
        host.Launch();
        host.FoundCompany();
        host.BackToMainMenu();
    }

    /// <summary>
    /// Looked up on each use, so a check after Restart reads the instance that is current then and
    /// not one kept from before.
    /// </summary>
    private static Mo_Player Player => Mo_Player.Instance;

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_driver_who_is_sent_off_is_paid_exactly_once_across_restarts()
    {
        SendOffFirstDriver();
        Expect.Equal(false, Mo_Jobs.Required.countdownObj.IsActive);
        // Both values are taken before the first restart, as the later sums build on them.
        // Assert.Single also proves that sending the driver off recorded exactly one voyage.
        var (money, earnings) = (Player.Money, Assert.Single(Player.Voyages).GetTotalIncome());

        // One minute on, the driver is still away: dismissal is not on offer and nothing has been
        // paid.
        Restart(after: TimeSpan.FromMinutes(1));
        Click("MenuDrivers", "DriverShow");
        Expect.Equal(false, host.CanClick("DriverDismiss"));
        Expect.Equal(money, Player.Money);

        // The advances add up, so the clock now stands 1 hour and 1 minute after the departure and
        // the driver is back.
        Restart(after: TimeSpan.FromHours(1));
        Click("DriversBackDone");
        Expect.Equal(false, Mo_Jobs.Required.showingAds);

        // Another launch after the return would show a second payment: the balance must be money +
        // earnings, not money + 2 * earnings.
        Restart(after: TimeSpan.FromHours(1));
        Expect.Above(0, earnings);
        Expect.Equal(money + earnings, Player.Money);
        Expect.Equal(1, Player.VoyageCountDrivers);
        Click("MenuDrivers", "DriverShow", "DriverDismiss");
        Assert.Empty(Player.Drivers);
    }

    [Fact]
    public void A_second_coach_is_bought_painted_and_assigned_while_a_driver_has_the_first()
    {
        Mo_Player.AddMoney(200_000);
        Click("MenuGarage", "GarageGallery", "ChevronRight", "GarageBuy", "OK", "Back");
        Click("GarageMyVehicles", "2 - Belora Swift", "GarageColors", "Lime", "Buy");
        host.BackToMainMenu();
        // The driver takes one coach away, so the voyage planned below has to end up with the
        // other, whose id is 2.
        SendOffFirstDriver();

        Restart(after: TimeSpan.Zero);
        host.PlanRoute();
        Click("OK");
        host.SetOff();
        host.WaitForScene(SceneNames.Game);

        var lime = Assert.IsType<Mo_AssetColor>(Mo_DBAsset.Required.GetColors()?.GetByName("Lime"));
        Expect.Equal(2, Mo_GameManager.Required.assetVehicle?.id);
        Expect.Equal(lime.color, Mo_GameManager.Required.vehicleBody?.material.Color);
    }

    [Fact]
    public void The_daily_gift_comes_back_by_itself_when_its_day_is_over()
    {
        // The pair is compared as a whole, so a change in either money or gold counts as a gift.
        var before = (Player.Money, Player.Gold);
        Click("MenuGifts", "GiftBox");
        Assert.True(before != (Player.Money, Player.Gold), "The gift gave neither money nor gold.");
        Expect.Equal(false, host.CanClick("GiftBox"));

        Restart(after: TimeSpan.FromHours(23));
        Expect.Equal(true, host.CanClick("NewVoyage"));

        // 23 + 1 hours complete the day. The box must be clickable straight after launch, without
        // a click on MenuGifts.
        Restart(after: TimeSpan.FromHours(1));
        Expect.Equal(true, host.CanClick("GiftBox"));
    }

    [Fact]
    public void Every_setting_is_kept_and_shown_again_after_a_restart()
    {
        string[] switches = ["SettingMusic", "SettingEffects", "SettingNavigator", "SettingHands", "SettingVibration", "SettingSocial"];
        Click("Settings");
        Click([.. switches.Select(setting => $"{setting}/Switch")]);
        // The language comes last, because the choices before it are clicked by their English
        // names.
        Click("QualityChoice", "Low", "SteeringChoice", "Steering wheel", "LayoutChoice", "Right-hand", "LanguageChoice", "Türkçe");

        Restart(after: TimeSpan.Zero);
        // The settings are opened twice, so filling in the controls must not itself flip a stored
        // value.
        Click("Settings", "Close", "Settings");

        Expect.Equal(false, Player.MusicStatus);
        Expect.Equal(false, Player.SfxStatus);
        // One click on each switch turns this one on and the others off, since it alone starts
        // off. That is why a single lit toggle is expected below.
        Expect.Equal(true, Player.Facebook);
        Expect.Equal(2, Player.SelectedControl);
        Expect.Equal(1, Player.SelectedLayout);
        // The fallback of 1 makes a key that was never written count as on, and so fail.
        Assert.All(["GpsSound", "DriverHand", "Vibration"], key => Assert.True(Preferences.GetInt(key, 1) == 0, $"{key} is still on."));
        Expect.Equal(false, Mo_AudioManager.Required.IsMusicPlaying);
        Expect.Equal(false, InterfaceSystem.SoundsOn);
        Expect.Equal(1, Quality.Budget);
        Assert.All(["Ayarlar", "Düşük", "Direksiyon simidi", "Sağ el", "Türkçe"], text => Assert.True(host.Sees(text), $"The settings do not show {text}."));
        Assert.Same(
            Mo_Settings.Required.toggleFacebook, Assert.Single(Mo_Settings.Required.GetAllInChildren<Toggle>(), toggle => toggle.IsOn));
        OwnPreferences.AssertClosedToProducts();
    }

    [Fact]
    public void Deleting_all_data_starts_the_game_again()
    {
        // The hired driver and the silenced effects give the deletion something to undo, which the
        // checks below look for.
        Click("MenuDrivers", "DriverChoose", "DriverHire", "Back", "Settings", "SettingEffects/Switch", "DeleteData", "Yes");

        host.FoundCompany("Second Wind");

        Expect.Equal("Second Wind", Player.CompanyName);
        Expect.Equal(Mo_Player.moneyAtBegining, Player.Money);
        Assert.Empty(Player.Drivers);
        Assert.Single(Player.Vehicles);
        Expect.Equal(true, InterfaceSystem.SoundsOn);
        Expect.Equal(true, Preferences.Has("Drivers"));
    }

    private void Click(params string[] controls)
    {
        foreach (string control in controls)
        {
            host.Click(control);
            host.Run(0.3f);
        }
    }

    /// <summary>
    /// Needs the main menu on screen. Returns only once the driver is marked as working, after any
    /// adverts that come between.
    /// </summary>
    private void SendOffFirstDriver()
    {
        Click("MenuDrivers", "DriverChoose", "DriverHire");
        host.BackToMainMenu();
        host.PlanRoute();
        Click("ChooseDriver", "SendToWork");
        host.WaitPastAdverts(() => Player.Drivers[0].isWorking);
    }

    /// <summary>
    /// The clock moves before the relaunch, so the game already finds the later time as it starts.
    /// </summary>
    private void Restart(TimeSpan after)
    {
        host.Clock.Advance(after);
        host.Relaunch();
        host.Launch();
        host.Run(1);
    }
}
