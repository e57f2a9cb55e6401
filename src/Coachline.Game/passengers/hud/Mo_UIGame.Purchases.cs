using Tavo_AdsManager;

using static Coachline.Game.Drive.Mo_GW_TriggerStation;

namespace Coachline.Game.Passengers;

// The buy panel for fuel and food.
public sealed partial class Mo_UIGame
{
    private const float PurchaseSeconds = 13;
    private const float FuelRecheckSeconds = 3;

    public required Label txtHeader;
    public required Label txtBuyMessage;
    public required Label txtPrice;
    public required Image imgPrice;
    public required ProgressBar buyBar;

    public Station selectedStation;

    /// <summary>False when the tank ran dry on the road.</summary>
    private bool _fromStation;

    /// <summary>The price of the purchase that is under way, which is paid when that ends or the scene does.</summary>
    private int? unpaid;

    /// <summary>Raised with true when a purchase begins, and with false when the panel is ready for the next.</summary>
    public WiredEvent<bool> PurchasingChanged { get; } = new();

    private int Price => selectedStation switch
    {
        Station.restaurant => Drive.settings.restaurantPrice,
        Station.fuel => FuelPriceCalculate(_fromStation),
        _ => 0,
    };

    /// <summary>
    /// The share of a full tank that goes in, at its price. The last step of fuel may take a tank a little below empty, and that
    /// is still an empty tank.
    /// </summary>
    public static int FuelPriceCalculate(bool fromStation) => Maths.RoundToInt(
        (1 - Math.Max(Drive.selectedVehicle.fuel, 0)) * (fromStation ? Drive.settings.fuelPriceStation : Drive.settings.fuelPriceRoad));

    public void BuyPanel(Station station, bool fromStation)
    {
        if (unpaid is not null)
            return;

        StopCoach();
        Play("Mo_click");
        (selectedStation, _fromStation) = (station, fromStation);

        ShowPurchasePrice(Price);
        imgPrice.Sprite = Mo_CurrencyManager.Required.GetPlayerMoneyIcon();
        // Fuel says its price as food does: the breakdown service's is dearer than a pump's, and nobody should pay it unawares.
        txtPrice.Owner.SetActive(station is Station.restaurant or Station.fuel);
        txtBuyMessage.Owner.SetActive(station == Station.fuel);
        if (station == Station.restaurant)
        {
            txtHeader.Text = Localisation.Text("BuyFood");
            buyBar.SetWithoutAnimation(0);
        }
        else if (station == Station.fuel)
        {
            txtHeader.Text = Localisation.Text(Drive.assetVehicle is { isFuel: false } ? "Charge" : "BuyFuel");
            txtBuyMessage.Text = Localisation.Text(fromStation ? "FuelBuy1" : "FuelBuy2");
            buyBar.SetWithoutAnimation(Drive.selectedVehicle.fuel);
        }

        DriveViews.ShowInsteadOfGame("Buy");
    }

    public void Buy()
    {
        if (unpaid is not null)
            return;

        int price = Price;
        if (Mo_Player.Instance.Money < price)
        {
            ShowMessage(Localisation.Text("NotEnoughCashForThis"), Localisation.Text("NotEnoughCash"));
            return;
        }

        if (selectedStation == Station.restaurant)
        {
            Play("Mo_eat");
            HungryFull();
        }

        if (warning == 0)
            warningObj.SetActive(false);
        BeginPurchase(price);
    }

    public void reward_fuel() => Ads?.ShowRewardAd(QOV_MyAdController.FuelReward);

    /// <summary>The reward for watching an advertisement: a free tank, unless the player has left the pump meanwhile.</summary>
    public void fuel()
    {
        if (unpaid is null && Mo_Player.Instance.Money >= 0 && Views.IsShown(DriveViews.Category, "Buy"))
            BeginPurchase(0);
    }

    public void BuyCancel()
    {
        if (unpaid is not null)
            return;

        Drive.EnableCar();
        DriveViews.Show("Game");
        DriveViews.Hide("Buy");
        CancelCalls(FuelControl);
        CallAfter(FuelRecheckSeconds, FuelControl);
    }

    private void BeginPurchase(int price)
    {
        unpaid = price;

        // What is paid, now that it is known: a tank that an advertisement pays for costs the player nothing.
        ShowPurchasePrice(price);
        if (selectedStation == Station.fuel)
        {
            Drive.selectedVehicle.fuel = 1;
            Mo_Player.UpdateVehicle(Drive.selectedVehicle);
            FuelControl();
        }

        buyBar.Value = 1;
        PurchasingChanged.Invoke(true);
        this.Coroutine(FinishPurchase, PurchaseSeconds);
    }

    /// <summary>In full, as the result counts it: a price cut short to "2.2K" is not the price.</summary>
    private void ShowPurchasePrice(int price) => txtPrice.Text = Mo_CurrencyManager.Required.ConvertMoney(price).AddSeparatorToInt();

    private void FinishPurchase()
    {
        Play("Mo_cash");
        SettleUnpaidPurchase();
        PurchasingChanged.Invoke(false);
        BuyCancel();
        if (_fromStation)
            return;

        Drive.selectedVoyage.outOfFuel++;
        Complain(Mo_PassengerSpeech.outOfFuel, Mo_PassengerSpeech.unHappyPassenger);
    }

    private void SettleUnpaidPurchase()
    {
        if (unpaid is { } price)
            Mo_Player.AddMoney(-price);
        unpaid = null;
    }
}
