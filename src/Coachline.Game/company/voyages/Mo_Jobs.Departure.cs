/*
 * Ends a countdown by recording the plan as a voyage, along one of two paths. The player's own
 * trip starts in OnClickStartVoyage and goes on in the driving scene; a hired driver's starts in
 * SendDriverOff and simply runs until its end time. Both go through CreateVoyage, which stores the
 * voyage, clears routeCreated and returns stage to None, so a new route is needed before the next
 * countdown.
 */
namespace Coachline.Game.Company;

// Turning the plan into a voyage of the profile.
public sealed partial class Mo_Jobs
{
    /// <summary>The share of a route's planned duration that it takes in play.</summary>
    private const float PlayedShare = 0.1f;

    private const int TestDriverSeconds = 10;

    /// <summary>
    /// The first matching band sets the lower bound: an experience of 6 misses the first two and
    /// falls under 8, which gives a draw between 4.4 and 4.6.
    /// </summary>
    public static float GetDriverVoyageHapiness(int experience)
    {
        float least = experience switch
        {
            <= 2 => 4.0f,
            <= 5 => 4.2f,
            <= 8 => 4.4f,
            <= 12 => 4.6f,
            _ => 4.8f,
        };
        return Chance.Range(least, least + 0.2f);
    }

    /// <summary>Hands the voyage to the driving scene.</summary>
    public void OnClickStartVoyage()
    {
        // CreateVoyage below sets stage back to None, so a second click stops here and cannot
        // record the voyage twice.
        if (stage != Countdown.WaitingForPlayer)
            return;

        Mo_AudioManager.ins?.StopBackgroundMusic();
        Menus.Hide("Works-SelectDriver");
        Menus.Hide("Works");
        Mo_MissionManager.Required.SetMission(new Mo_Mission
        {
            voyage = CreateVoyage(isDriver: false),
            startHour = selectedDateTime?.Hour ?? 0,
            deliveryTime = (routeDuration * PlayedShare).ToInt(),
            cityStart = selectedCityFrom,
            cityEnd = selectedCityTo,
        });
        Mo_UIManager.Required.LoadScene(SceneNames.Game);
        Adbool = true;
    }

    /// <summary>
    /// Negative once the moment has passed.
    /// </summary>
    private static int SecondsUntil(DateTime moment) => (moment - WallClock.Now).TotalSeconds.ToInt();

    /// <summary>Drops the voyages that the player set out on and never finished.</summary>
    private static void ClearVoyages() =>
        Player.Voyages.FindAll(voyage => voyage is { isActive: true, isDriver: false })
            .ForEach(voyage => Mo_Player.RemoveVoyage(voyage.id));

    private void SendDriverOff(Mo_Player.Driver driver)
    {
        // The driver may have been dismissed while the tickets sold.
        if (Mo_Player.GetDriver(driver.id) is null)
        {
            // No voyage is made on this path, so the stage has to be released here, or no further
            // countdown could begin.
            EndCountdown();
            ResetScreens();
            return;
        }

        // Must come first, as the panel below counts down to the end time of the voyage stored
        // here.
        CreateVoyage(isDriver: true);
        WorkingDriverInfo(driver.id);
    }

    private void EndCountdown()
    {
        stage = Countdown.None;
        Mo_Player.StartingVoyage(false, WallClock.Now);
    }

    private Mo_Player.Voyage CreateVoyage(bool isDriver)
    {
        var voyage = new Mo_Player.Voyage
        {
            name = routeName,
            isDriver = isDriver,
            vehicleId = Mo_Player.GetSelectedVehicleID(),
            timeStart = WallClock.Now,
            cityIdFrom = selectedCityFrom?.id ?? 0,
            cityIdTo = selectedCityTo?.id ?? 0,
            cateringPrice = CalculateCateringPrice(),
            cateringCount = cateringSelections.Count,
            fuelPrice = routeFuelPrice,
            passengerCount = ticketSold,
            ticketPrice = selectedTicketPrice,
            ticketExpensive = IsTicketExpensive(),
            distance = routeDistance,
            duration = routeDuration,
            comfort = playerVehicle.comfort,
        };
        // Replaces the player's vehicle, set above, with the chosen coach, before the voyage is
        // added to the profile.
        if (isDriver && selectedDriver is { } driver && selectedVehicle is { } vehicle)
            Crew(voyage, driver, vehicle);

        Mo_Player.AddVoyage(voyage);
        routeCreated = false;
        EndCountdown();
        return voyage;
    }

    private void Crew(Mo_Player.Voyage voyage, Mo_Player.Driver driver, Mo_Player.Vehicle vehicle)
    {
        var person = Mo_Drivers.Required.GetDriver(driver.id);
        // A speed bonus shortens the trip by division: a routeDuration of 600 and a bonus of 100
        // give 600 * 0.1 * 100 / 200 = 30 seconds. A bonus of 0 leaves the full 60.
        int seconds =
            Menus.Settings.testMode ? TestDriverSeconds : (routeDuration * PlayedShare * (100 / (person.speedBonus + 100f))).ToInt();
        voyage.timeEnd = WallClock.Now.AddSeconds(seconds);
        (voyage.driverId, voyage.driverSalary, voyage.vehicleId) = (driver.id, person.salary, vehicle.id);
        voyage.hapiness = GetDriverVoyageHapiness(person.experience);

        // Both stay marked until AddReturnedDriver clears them, and meanwhile OnClickSendToWork
        // refuses the pair.
        driver.isWorking = vehicle.isWorking = true;
        Mo_Player.UpdateDriver(driver);
        Mo_Player.UpdateVehicle(vehicle);
    }
}
