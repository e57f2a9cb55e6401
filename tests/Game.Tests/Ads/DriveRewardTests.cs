/*
 * Checks what closing a rewarded advert gives during a drive: a free tank at the pump, or the
 * bonus once more on the result screen. The constructor starts a drive and runs it for three
 * seconds before each test. Both tests end their advert through CloseAd, which first waits until
 * the button can be clicked.
 */
using Coachline.Testing;
using Coachline.Testing.Player;

namespace Coachline.Game.Tests.Ads;

public sealed class DriveRewardTests : IDisposable
{
    private readonly GameHost host = new();

    public DriveRewardTests()
    {
        new DriveOptions("Leipzig", "Nuremberg").Begin(host);
        host.Run(3);
    }

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0.5f)]
    public void An_ad_fills_the_tank_for_nothing_unless_the_player_has_left_the_pump(bool leaves, float fuel)
    {
        var vehicle = Mo_GameManager.Required.selectedVehicle;
        vehicle.fuel = 0.5f;
        int before = Mo_Player.Instance.Money;
        Mo_UIGame.Required.BuyPanel(Mo_GW_TriggerStation.Station.fuel, fromStation: true);

        host.Click("HudFreeTank");
        if (leaves)
            Mo_UIGame.Required.BuyCancel();
        CloseAd();
        host.Run(5);

        // The tank starts at 0.5, so a player who leaves the pump before the advert closes must
        // still have that much.
        Assert.Equal(fuel, vehicle.fuel, 0.03f);
        Assert.Equal(before, Mo_Player.Instance.Money);
    }

    [Fact]
    public void An_ad_pays_the_bonus_a_second_time()
    {
        var result = Mo_GW_UIGameSuccess.Required;
        result.Show(Mo_GameManager.Required.selectedVoyage, missionTime: 300);
        host.Run(6);
        result.BtnClose1();
        host.WaitUntil(() => host.CanClick("HudDouble"));
        int before = Mo_Player.Instance.Money;

        host.Click("HudDouble");
        CloseAd();

        // With a bonus of zero, the money would match below without any payment.
        Assert.True(result.bonusMoney > 0);
        Assert.Equal((before + result.bonusMoney, false), (Mo_Player.Instance.Money, host.CanClick("HudDouble")));
    }

    private void CloseAd()
    {
        host.WaitUntil(() => host.CanClick("CloseAd"));
        host.Click("CloseAd");
    }
}
