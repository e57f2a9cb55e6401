namespace Coachline.Game.Company;

// The figures of a planned route, and the price of its tickets.
public sealed partial class Mo_Jobs
{
    /// <summary>The panel of the route's figures, from its name to the catering.</summary>
    public required SceneObject voyageSummaryObj;
    public required Label txtVoyage;
    public required Label txtVoyageDistance;
    public required Label txtVoyageDuration;
    public required Label txtFuelPrice;
    public required Label txtVoyagePrice;

    /// <summary>Shows where in its band the price lies.</summary>
    public ProgressBar? ticketPriceBar;

    public bool routeCreated;
    /// <summary>From and To by their asset names, as the voyage keeps it.</summary>
    public string routeName = "";

    /// <summary>Kilometres.</summary>
    public int routeDistance;

    /// <summary>Seconds.</summary>
    public int routeDuration;

    public int routeFuelPrice;
    public Mo_TicketPrices.Interval selectedPriceInterval = new();
    public int selectedTicketPrice;
    public int maxTicketSold;
    public int minTicketSold;
    public int ticketSold;

    /// <summary>The model of the player's own coach, which every figure of the route assumes.</summary>
    public static Mo_AssetVehicle playerVehicle =>
        Mo_RM.GetVehicle(Mo_Player.GetSelectedVehicle()?.assetId ?? Mo_Player.vehicleStartId)
            ?? throw new InvalidDataException("The player's coach has no model.");

    /// <summary>Makes sure that the player's coach is a free one, with a full tank. False when all are out working.</summary>
    public static bool ControlPlayerVehicle()
    {
        if (Player.Vehicles.Where(vehicle => !vehicle.isWorking).MaxBy(vehicle => vehicle.id) is not { } coach)
            return false;

        if (Mo_Player.GetSelectedVehicle() is { isWorking: false } selected)
        {
            coach = selected;
        }
        else
        {
            Mo_Player.SelectVehicle(coach.id);
            Mo_UIManager.Required.ShowMessage(
                $"{Localisation.Text("AssignVehicle")} {Localisation.Text("AssignedVehicle")}: {playerVehicle.assetName}");
        }

        coach.fuel = 1;
        Mo_Player.UpdateVehicle(coach);
        return true;
    }

    public void BtnSelectRoute()
    {
        if (selectedCityFrom is not { } from || selectedCityTo is not { } to || selectedDateTime is null)
            return;

        routeCreated = true;
        routeName = $"{from.assetName}-{to.assetName}";
        routeDistance = Mo_GW_Distance.Between(from, to);
        routeDuration = routeDistance * Menus.Settings.MinuteEquals100Km / 100 * 60;
        ControlPlayerVehicle();
        routeFuelPrice = (playerVehicle.fuelLiterPerKM * routeDistance * from.country.fuelLiterPrice).ToInt();
        (maxTicketSold, minTicketSold) = (playerVehicle.passengerCapacity, playerVehicle.passengerCapacity / 2);
        ShowRoute($"{from.DisplayName}-{to.DisplayName}", routeDistance, routeDuration, routeFuelPrice);
        ShowSummary();

        var intervals = Menus.Settings.ticketPrices.priceIntervals;
        selectedPriceInterval =
            intervals.Find(band => band.minDistance <= routeDistance && routeDistance <= band.maxDistance) ?? intervals[^1];
        ticketSoldAnimation = 0;
        SetTicketPrice((selectedPriceInterval.minPrice + selectedPriceInterval.maxPrice) / 2);
        EnableScreen(screenCaterings);
    }

    public void BtnTicketPriceAdd() => StepTicketPrice(+1);

    public void BtnTicketPriceSub() => StepTicketPrice(-1);

    /// <summary>Whether the price lies in the top quarter of its band.</summary>
    public bool IsTicketExpensive()
    {
        var band = selectedPriceInterval;
        return selectedTicketPrice > (band.maxPrice + (band.minPrice + band.maxPrice) / 2) / 2;
    }

    public int CalculateTicketSold()
    {
        int mid = (maxTicketSold + minTicketSold) / 2;
        return IsTicketExpensive() ? Chance.Range(minTicketSold, mid) : Chance.Range(mid, maxTicketSold);
    }

    private void ResetRouteScreen()
    {
        (selectedCityFrom, selectedDateTime, selectedDriver, selectedVehicle) = (null, null, null, null);
        SelectCityTo(null);
        txtFrom.Text = txtDateTime.Text = NotChosen;
        usedNameList.Clear();
    }

    /// <summary>Until the route is worked out again, the summary tells none, rather than the one before.</summary>
    private void ForgetRoute()
    {
        routeCreated = false;
        ShowRoute(NotChosen, distance: 0, duration: 0, fuelPrice: 0);
        txtVoyagePrice.Text = Menus.Currency.MoneyToStringWithIcon(0);
        ShowSummary();
    }

    /// <summary>
    /// The figures are worked out only when the route is confirmed. Until then a chosen pair of cities would be called not chosen
    /// and the way between them nought, so the summary stays out of sight while a pair waits for it.
    /// </summary>
    private void ShowSummary() =>
        voyageSummaryObj.SetActive(routeCreated || selectedCityFrom is null || selectedCityTo is null);

    private void ShowRoute(string name, int distance, int duration, int fuelPrice)
    {
        txtVoyage.Text = name;
        txtVoyageDistance.Text = $"{distance} KM  ";
        txtVoyageDuration.Text = $"{duration.ConvertTimeToHour()}  ";
        txtFuelPrice.Text = Menus.Currency.MoneyToStringWithIcon(fuelPrice);
    }

    private void StepTicketPrice(int step)
    {
        if (routeCreated)
            SetTicketPrice(Math.Clamp(selectedTicketPrice + step, selectedPriceInterval.minPrice, selectedPriceInterval.maxPrice));
    }

    private void SetTicketPrice(int price)
    {
        selectedTicketPrice = price;
        txtVoyagePrice.Text = Menus.Currency.MoneyToStringWithIcon(price);
        ticketPriceBar?.SetWithoutAnimation(Maths.InverseLerp(selectedPriceInterval.minPrice, selectedPriceInterval.maxPrice, price));
        ticketSold = CalculateTicketSold();
    }
}
