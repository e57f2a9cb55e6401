/*
 * Lets the player page through drivers and coaches, sends a free pair off, and settles the voyages
 * whose time is up. BtnCreateVoyage opens the panel; each step through either list stores the
 * selection and calls ControlWorking, which decides what the panel offers. OnClickSendToWork then
 * starts the countdown with that selection. Separately, ControlReturnedDrivers looks for finished
 * voyages, pays for them and shows the list, with returnedDriverControl and showingAds holding
 * back repeated checks.
 */
namespace Coachline.Game.Company;

// Choosing a hired driver and a coach for the plan, and paying those who have come back.
public sealed partial class Mo_Jobs
{
    /// <summary>
    /// Serves two delays: how long a new check is held back, and how long the list of returned
    /// drivers is up before it counts as showing.
    /// </summary>
    private const float GuardSeconds = 2;

    public required SceneObject driversObject;
    public required SceneObject vehiclesObject;

    /// <summary>The offer to drive the voyage oneself.</summary>
    public required SceneObject playerObject;

    public required SceneObject btnNextDriver;
    public required SceneObject btnPrevDriver;
    public required SceneObject btnNextVehicle;
    public required SceneObject btnPrevVehicle;
    public required SceneObject btnSendToWork;
    public required SceneObject vehicleWorking;
    public required SceneObject remainingTime;
    public required Image imgDriver;
    public required Label txtDriverName;
    public required Label txtVehicleName;
    public required Label txtVehicleConsumption;
    public required Label txtRemainingTime;
    public required Image imgWorkingDriver;
    public required Label txtWorkingDriverName;
    public required Label txtWorkingRemainingTime;

    public Mo_Player.Driver? selectedDriver;
    public Mo_Player.Vehicle? selectedVehicle;
    public int selectedDriverIndex;
    public int selectedVehicleIndex;

    /// <summary>Whether a check for returned drivers has only just run.</summary>
    public bool returnedDriverControl;

    /// <summary>Whether the list of returned drivers has been up for a while, and must not be replaced under the player's eyes.</summary>
    public bool showingAds;

    private Vector3 playerObjectPosition;

    /// <summary>
    /// Built anew on each call, so selectedDriverIndex is a position in this order by id and not in
    /// the profile's own list.
    /// </summary>
    private static List<Mo_Player.Driver> DriversInOrder => [.. Player.Drivers.OrderBy(driver => driver.id)];

    private static List<Mo_Player.Vehicle> VehiclesInOrder => [.. Player.Vehicles.OrderBy(vehicle => vehicle.assetId)];

    /// <summary>
    /// Counts down, in a label, to the end of a driver's voyage. Offline the clock cannot be trusted, and the label says so.
    /// </summary>
    public static void ShowTimeAway(Mo_Player.Driver? driver, Label clock, string offline)
    {
        // The timer lives on the label's owner and is reused, so repeated calls restart one timer
        // instead of piling up several.
        var timer = clock.Owner.GetOrAdd<Mo_Timer>();
        // Switched off when offline, so that a timer left from an earlier call does not write over
        // the offline text.
        timer.Enabled = Reachability.IsOnline;
        if (Reachability.IsOnline)
            timer.StartTimer(SecondsUntil(driver?.ActiveVoyage()?.timeEnd ?? WallClock.Now), clock);
        else
            clock.Text = offline;
    }

    public void BtnCreateVoyage()
    {
        if (!routeCreated)
            return;

        EnableScreen();
        GetDrivers();
        GetVehicles();
        Menus.Show("Works-SelectDriver");
        screenRoute.SetActive(false);
    }

    public void OnClickNextDriver(int step)
    {
        // A position outside the list gives null and the index stays put: at 0, a step of -1
        // changes nothing, so paging stops at the ends and does not wrap round.
        if (DriversInOrder.ElementAtOrDefault(selectedDriverIndex + step) is not { } driver)
            return;
        selectedDriverIndex += step;
        ShowDriver(driver);
    }

    public void OnClickNextVehicle(int step)
    {
        if (VehiclesInOrder.ElementAtOrDefault(selectedVehicleIndex + step) is not { } vehicle)
            return;
        selectedVehicleIndex += step;
        ShowVehicle(vehicle);
    }

    public void OnClickSendToWork()
    {
        // The connection is checked first because the end of a driver's voyage is measured by the
        // clock. A missing driver or coach fails the patterns below just as a working one does.
        if (!Reachability.IsOnline)
            Menus.Tell("NoInternet");
        else if (selectedDriver is { isWorking: false } && selectedVehicle is { isWorking: false })
            VoyageStarting();
    }

    public void ControlReturnedDrivers()
    {
        if (Reachability.IsOnline)
            ControlPassed();
    }

    /// <summary>The list of returned drivers has been closed.</summary>
    public void DisableShowingAds()
    {
        // Without this, closing the list within the two seconds would let the pending call set
        // showingAds afterwards and block the checks that follow.
        CancelCalls(ShowAd);
        showingAds = false;
    }

    private static void AddReturnedDriver(Mo_Player.Voyage voyage)
    {
        // Finished first: should the game stop half-way through, a voyage is never paid a second time.
        int money = voyage.GetTotalIncome();
        // A coach or driver no longer in the profile is passed over, and the voyage is still
        // finished and paid.
        Mo_Player.GetVehicle(voyage.vehicleId)?.isWorking = false;
        voyage.Driver()?.isWorking = false;
        Mo_Player.FinishVoyage(voyage, byPlayer: false);
        Mo_Player.AddMoney(money);
        Mo_DriverReturn.ins?.AddReturnedDriver(Mo_Drivers.Required.GetDriver(voyage.driverId), money);
    }

    private void GetDrivers()
    {
        var drivers = DriversInOrder;
        driversObject.SetActive(drivers.Count > 0);
        // With no drivers to show beside it, the player's own offer moves to X = 0.
        playerObject.Transform.LocalPosition = drivers.Count > 0 ? playerObjectPosition : playerObjectPosition with { X = 0 };
        btnNextDriver.SetActive(drivers.Count > 1);
        btnPrevDriver.SetActive(drivers.Count > 1);
        selectedDriverIndex = 0;
        // A step of 0 shows the first entry through the same range check, which makes an empty
        // list harmless.
        OnClickNextDriver(0);
    }

    private void GetVehicles()
    {
        // A coach is chosen here only for a hired driver, so without drivers there is nothing to
        // pick.
        if (Player.Drivers.Count == 0)
            return;

        btnNextVehicle.SetActive(Player.Vehicles.Count > 1);
        btnPrevVehicle.SetActive(Player.Vehicles.Count > 1);
        selectedVehicleIndex = 0;
        OnClickNextVehicle(0);
    }

    private void ShowDriver(Mo_Player.Driver driver)
    {
        selectedDriver = driver;
        Mo_Drivers.Introduce(Mo_Drivers.Required.GetDriver(driver.id), imgDriver, txtDriverName);
        ControlWorking();
    }

    private void ShowVehicle(Mo_Player.Vehicle vehicle)
    {
        selectedVehicle = vehicle;
        var model = Mo_RM.GetVehicle(vehicle.assetId);
        // Positions count from 0 and the label from 1, so the first coach reads "1-" and its name.
        txtVehicleName.Text = $"{selectedVehicleIndex + 1}-{model?.assetName}";
        txtVehicleConsumption.Text = FormattableString.Invariant($"{model?.fuelLiterPerKM} LT PER KM");
        ControlWorking();
    }

    private void ControlWorking()
    {
        // Nothing selected counts as not away. That matters while the panel fills, since the
        // driver is shown before the coach.
        bool driverAway = selectedDriver is { isWorking: true };
        bool vehicleAway = selectedVehicle is { isWorking: true };
        remainingTime.SetActive(driverAway);
        vehiclesObject.SetActive(!driverAway);
        // A driver who is away hides the coaches altogether, so the coach's own notice appears
        // only when the driver is free. The send button needs both to be free.
        vehicleWorking.SetActive(vehicleAway && !driverAway);
        btnSendToWork.SetActive(!driverAway && !vehicleAway);
        if (driverAway)
            ShowTimeAway(selectedDriver, txtRemainingTime, "NO INTERNET");
    }

    private void WorkingDriverInfo(int driverId)
    {
        ShowTimeAway(Mo_Player.GetDriver(driverId), txtWorkingRemainingTime, "No Internet");
        Mo_Drivers.Introduce(Mo_Drivers.Required.GetDriver(driverId), imgWorkingDriver, txtWorkingDriverName);
        Menus.Show("Works-DriverInfo");
    }

    private void ControlPassed()
    {
        // Checks stop while one has just run, while the list is up, and while the version changes
        // are flagged as changed.
        if (returnedDriverControl || showingAds || Mo_UIVersionChanges.ins is { isChanged: true })
            return;

        Mo_DriverReturn.ins?.ClearList();
        // FindAll returns a list of its own, so finishing voyages during the loop cannot disturb
        // it. The player's own trips are left out, as they do not end by the clock.
        var returned = Player.Voyages.FindAll(voyage => voyage is { isActive: true, isDriver: true } && voyage.timeEnd < WallClock.Now);
        returned.ForEach(AddReturnedDriver);
        // Set even when nobody has returned, so an empty check also holds off the next for two
        // seconds.
        returnedDriverControl = true;
        CallAfter(GuardSeconds, ReturnedDriverControlReset);
        if (returned.Count == 0)
        {
            // Gifts are looked at only when there is no list of returned drivers to show.
            Mo_Gifts.ins?.ControlGifts();
            return;
        }

        Menus.Show("Driver-Return");
        // Comes after the voyages are settled, so the score is read from the profile as they left
        // it.
        Mo_SocialHelper.ins?.ReportScore(Player.CompanyPoint.ToInt());
        Menus.Play("Mo_cash");
        // The delay matches the guard above: for the first two seconds returnedDriverControl holds
        // off a new check, and from then on showingAds does, until the list is closed.
        CallAfter(GuardSeconds, ShowAd);
    }

    private void ReturnedDriverControlReset() => returnedDriverControl = false;

    private void ShowAd() => showingAds = true;
}
