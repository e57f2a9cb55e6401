using Coachline.Testing;
using Coachline.Testing.Player;

namespace Coachline.Game.Tests.Ads;

/// <summary>
/// A payment, a page or a reward that is asked for again, by a late callback or an event that fires twice, changes nothing. No button
/// can ask twice, so the play tests never see these.
/// </summary>
public sealed class PaidOnceTests : IDisposable
{
    /// <summary>How long the fuel takes to flow, with time to spare.</summary>
    private const float FillingSeconds = 15;

    private readonly GameHost host = new();

    public PaidOnceTests()
    {
        new DriveOptions("Leipzig", "Nuremberg").Begin(host);
        host.Run(3);
    }

    private static int Money => Mo_Player.Instance.Money;

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_voyage_is_paid_once_however_often_its_end_is_reported()
    {
        var drive = Mo_GameManager.Required;
        drive.StartGps();
        host.Run(1);
        int before = Money;

        drive.GameSuccess();
        drive.GameSuccess();

        Expect.Equal(before + drive.selectedVoyage.GetTotalIncome(), Money);
        Expect.Equal(1, Mo_Player.Instance.VoyageCount);
    }

    [Fact]
    public void The_result_turns_its_page_and_pays_the_advert_once()
    {
        var result = Mo_GW_UIGameSuccess.Required;
        result.Show(Mo_GameManager.Required.selectedVoyage, missionTime: 300);
        host.Run(6);
        int before = Money;

        result.BtnClose1();
        result.BtnClose1();
        host.Run(3);
        int bonus = result.bonusMoney;
        Expect.Equal(before + bonus, Money);

        result.WatchAdsReward();
        result.WatchAdsReward();
        Expect.Equal(before + 2 * bonus, Money);
    }

    [Fact]
    public void A_tank_is_charged_once_when_the_purchase_is_asked_for_again_while_it_fills()
    {
        var hud = Mo_UIGame.Required;
        Mo_GameManager.Required.selectedVehicle.fuel = 0.5f;
        int before = Money;
        int price = Mo_UIGame.FuelPriceCalculate(fromStation: true);
        hud.BuyPanel(Mo_GW_TriggerStation.Station.fuel, fromStation: true);

        hud.Buy();
        host.Run(1);
        hud.Buy();
        host.Run(FillingSeconds);

        Expect.Equal(before - price, Money);
    }
}
