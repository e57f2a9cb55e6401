/*
 * Puts the voyage screen together from its three parts and connects them to one Mo_Jobs component.
 * AddTo creates Plan, Sale and Crew, places the first two on the screen and the crew's views among
 * the dialogs, and then lets Rules copy their controls into the component. Only after that can the
 * parts be wired, since their buttons call its methods. The parts don't know one another; what
 * links them is Mo_Jobs and the handlers set in AddTo.
 */
namespace Coachline.Content.Menu;

/// <summary>Planning a voyage: the route, then fare and catering, beside a summary that fills in as the plan grows.</summary>
public static partial class VoyageScreen
{
    /// <summary>
    /// Rules turns these into Mo_Jobs.Catering in the same order. To offer something new, add a
    /// pair here; the grid's cells come from a template and need no change.
    /// </summary>
    private static readonly (Sprite Picture, float Price)[] Caterings =
    [
        (Icons.Water, 0.2f), (Icons.Tea, 0.3f), (Icons.Coffee, 0.5f), (Icons.Biscuit, 0.4f), (Icons.Apple, 0.4f), (Icons.Juice, 0.6f),
        (Icons.Soda, 0.6f), (Icons.Chocolate, 0.7f), (Icons.Cake, 0.8f), (Icons.IceCream, 1), (Icons.Sandwich, 1.2f), (Icons.Meal, 2),
    ];

    public static void AddTo(MenuFrame menu)
    {
        // The three constructors only build controls and don't depend on each other, so their
        // order is free.
        var (plan, sale, crew) = (new Plan(), new Sale(), new Crew());
        var screen = Ui.Screen(Menus.Category, "Works", "NewVoyage", out var back, plan.Area, sale.Area);
        // The chooser and the farewell dialog go to the menu's dialogs, so they are not children
        // of the voyage screen.
        menu.Dialogs.With(crew.Chooser, crew.SentOff);
        var jobs = menu.AddScreen(screen, Rules(plan, sale, crew));

        back.Calling(MenuFrame.Leaves(screen));
        // The summary gives way while the chooser is open. The two handlers belong together:
        // without the second, the summary would stay hidden once the player went back to the plan.
        crew.Chooser.OnShow.Add(() => plan.Summary.Hidden());
        crew.Chooser.OnHide.Add(() => plan.Summary.Shown());
        // Wiring comes after AddScreen, which returns the component whose methods the buttons
        // call.
        plan.Wire(jobs);
        sale.Wire(jobs);
        crew.Wire(jobs, screen);
    }

    /// <summary>
    /// The one place where controls meet the fields of Mo_Jobs, so a control added to a part must
    /// also be assigned here to reach it. Fields that take a whole block get its Owner, while texts
    /// and images are passed as they are. Take care with similar names: remainingTime is the card
    /// around the driver's return clock, txtRemainingTime the label in it, and
    /// txtWorkingRemainingTime the label in the dialog.
    /// </summary>
    private static Mo_Jobs Rules(Plan plan, Sale sale, Crew crew) => new()
    {
        cameraHorizontal = 228,
        cameraVertical = 4,
        changeCameraOffset = true,
        cameraOffset = new Vector3(-2.5f, 1.2f, -2.2f),
        caterings = [.. Caterings.Select(offer => new Mo_Jobs.Catering { sprite = offer.Picture, price = offer.Price })],

        voyageObj = plan.Area,
        screenRoute = plan.Route.Owner,
        screenCities = plan.Cities.Owner,
        screenTimes = plan.Times.Owner,
        screenCaterings = plan.Service.Owner,
        gridCity = plan.CityRows,
        prefabCity = new Template(MenuParts.CityRow),
        gridTime = plan.TimeCells.Transform,
        prefabTime = new Template(TimeCell),
        gridCatering = plan.CateringCells.Transform,
        prefabCatering = new Template(CateringCell),
        txtFrom = plan.From,
        txtTo = plan.To,
        txtDateTime = plan.Time,
        btn_ok = plan.Confirm,
        voyageSummaryObj = plan.Summary.Owner,
        txtVoyage = plan.Name,
        txtVoyageDistance = plan.Distance,
        txtVoyageDuration = plan.Duration,
        txtFuelPrice = plan.Fuel,
        txtVoyagePrice = plan.Fare,
        ticketPriceBar = plan.FareBand,
        txtVoyageCateringPrice = plan.CateringCost,

        voyageStartingObj = sale.Area,
        countdownObj = sale.Countdown.Owner,
        startObj = sale.Ready.Owner,
        txtStartingVoyageName = sale.Name,
        txtStartingVoyageDistance = sale.Distance,
        txtStartingVoyageDuration = sale.Duration,
        txtStartingTicketSold = sale.Tickets,
        txtStartingTotalPrice = sale.Takings,
        imgStartingTotalPrice = sale.Coin,
        txtStartingRemainingTime = sale.Clock,
        gridCompany = sale.RivalRows,
        prefabCompany = new Template(RivalRow),

        playerObject = crew.Player.Owner,
        playerName = crew.PlayerName,
        driversObject = crew.Drivers.Owner,
        vehiclesObject = crew.Vehicles.Owner,
        btnPrevDriver = crew.PreviousDriver.Owner,
        btnNextDriver = crew.NextDriver.Owner,
        btnPrevVehicle = crew.PreviousVehicle.Owner,
        btnNextVehicle = crew.NextVehicle.Owner,
        btnSendToWork = crew.Send.Owner,
        vehicleWorking = crew.VehicleAway.Owner,
        remainingTime = crew.DriverAway.Owner,
        imgDriver = crew.Face,
        txtDriverName = crew.DriverName,
        txtVehicleName = crew.VehicleName,
        txtVehicleConsumption = crew.Consumption,
        txtRemainingTime = crew.AwayClock,
        imgWorkingDriver = crew.SentFace,
        txtWorkingDriverName = crew.SentName,
        txtWorkingRemainingTime = crew.SentClock,
    };

    /// <summary>
    /// Used by the plan's summary, where four of these stand in one row and, as each grows, share
    /// its width. The out label is the figure that is filled in later.
    /// </summary>
    private static StackLayout Fact(Sprite icon, string term, out Label value) =>
        Ui.Row(Ui.Emblem(icon, 44), Ui.Figure(term, out value).Growing()).Growing();
}
