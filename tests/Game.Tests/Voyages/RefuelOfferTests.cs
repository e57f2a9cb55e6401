/*
 * Opens the fuel offer during a voyage and compares the price on the card with the one that
 * FuelPriceCalculate gives for the same tank. The tank level is set by hand first, because the
 * price depends on it. One test goes on through the advert to the free refill, and another checks
 * the price itself without the card.
 */
using Coachline.Testing;
using Coachline.Testing.Player;

namespace Coachline.Game.Tests.Voyages;

/// <summary>An offer of fuel says what it costs, at a pump and from the breakdown service.</summary>
public sealed class RefuelOfferTests : IDisposable
{
    private readonly GameHost host = new();

    public RefuelOfferTests()
    {
        new DriveOptions("Leipzig", "Nuremberg").Begin(host);
        host.Run(3);
    }

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(true, 0.5f)]
    [InlineData(false, 0)]
    public void The_fuel_offer_shows_its_price_in_full_beside_the_free_advert(bool fromStation, float fuel)
    {
        var hud = Mo_UIGame.Required;
        Mo_GameManager.Required.selectedVehicle.fuel = fuel;
        string price = Mo_CurrencyManager.Required.ConvertMoney(Mo_UIGame.FuelPriceCalculate(fromStation)).AddSeparatorToInt();

        hud.BuyPanel(Mo_GW_TriggerStation.Station.fuel, fromStation);
        host.Run(1);

        Assert.Contains(price, host.VisibleTexts());
        Assert.True(hud.imgPrice.Owner.IsActive);
        Assert.True(host.CanClick("HudFreeTank"));
    }

    [Fact]
    public void While_an_advert_fills_the_tank_the_card_says_it_costs_nothing()
    {
        var hud = Mo_UIGame.Required;
        Mo_GameManager.Required.selectedVehicle.fuel = 0;
        string Money(int amount) => Mo_CurrencyManager.Required.ConvertMoney(amount).AddSeparatorToInt();
        // Worked out while the tank is still empty; once the advert has filled it, the same call
        // would no longer give the price that was on offer.
        string price = Money(Mo_UIGame.FuelPriceCalculate(fromStation: false));
        hud.BuyPanel(Mo_GW_TriggerStation.Station.fuel, fromStation: false);

        host.Click("HudFreeTank");
        // The advert cannot be closed at once, so the test waits for its button instead of a fixed
        // time.
        host.WaitUntil(() => host.CanClick("CloseAd"));
        host.Click("CloseAd");
        host.Run(1);

        Assert.DoesNotContain(price, host.VisibleTexts());
        Assert.Equal(Money(0), hud.txtPrice.Text);
        Assert.True(hud.txtPrice.Owner.IsActive);
    }

    /// <summary>A coach whose last step of fuel was larger than what was left ends a little below empty.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_tank_run_below_empty_costs_a_full_tank(bool fromStation)
    {
        var settings = Mo_GameManager.Required.settings;
        // The expected price is the plain figure from the settings, so the 0.012 below zero must
        // not be charged on top of a full tank.
        Mo_GameManager.Required.selectedVehicle.fuel = -0.012f;

        Assert.Equal(fromStation ? settings.fuelPriceStation : settings.fuelPriceRoad, Mo_UIGame.FuelPriceCalculate(fromStation));
    }
}
