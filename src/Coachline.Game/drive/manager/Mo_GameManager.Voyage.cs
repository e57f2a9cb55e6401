using Coachline.Game.Passengers;

namespace Coachline.Game.Drive;

// From the start of guidance to the pay-out.
public sealed partial class Mo_GameManager
{
    private const int RouteSearchSeconds = 3;
    private const int DelightedAbove = 80;
    private const int MiserableBelow = 30;

    /// <summary>How long the word that time is up stays on the screen.</summary>
    private const float LateNoticeSeconds = 8;

    /// <summary>Counts the delivery time down; there is none until guidance starts.</summary>
    public Mo_Timer? timer;

    private bool paid;

    /// <summary>Starts route guidance and the delivery timer, once.</summary>
    public void StartGps()
    {
        if (timer is not null || mapPointStart is null || mapPointEnd is null)
            return;

        SwitchOnRoute(Mo_RoadManager.Required, mapPointStart, mapPointEnd);
        Mo_MiniMap.ins?.StartGps(RouteSearchSeconds);
        startArea?.SetActive(false);

        var hud = Mo_UIGame.Required;
        timer = Owner.Add(new Mo_Timer());
        int allowed = Mission?.deliveryTime ?? 0;
        timer.StartTimer(allowed, hud.txtRemainingTime, _addHours: false, _stopOnTimeEnd: false);
        hud.ShowTimer();
        CallAfter(allowed, TellOfLateness);
    }

    /// <summary>The navigator has given its last command.</summary>
    public void ReachDestination()
    {
        Mo_AudioManager.ins?.Play("Mo_click");
        StopTimer();
    }

    /// <summary>The coach is parked in the destination bay.</summary>
    public void OnArrival()
    {
        StopTimer();
        var hud = Mo_UIGame.Required;
        if (hud.GetHapiness() > DelightedAbove)
            hud.ShowPassenger(Mo_PassengerSpeech.happyPassengers.RandomItem());
        else if (hud.GetHapiness() < MiserableBelow)
            hud.ShowPassenger(Mo_PassengerSpeech.unHappyPassengers.RandomItem());
    }

    /// <summary>Pays the voyage, once, and shows its result.</summary>
    public void GameSuccess()
    {
        if (timer is null)
        {
            Log.Info("Yuk alinmadi!!!");
            return;
        }

        if (paid)
            return;

        paid = true;
        int duration = timer.GetElapsedTime();
        Mo_Player.FinishVoyage(selectedVoyage, true, duration);
        Mo_Player.UpdateVehicle(selectedVehicle);
        Mo_Player.AddMoney(selectedVoyage.GetTotalIncome());
        PromoteDriver();
        Mo_UIGame.Required.success.Show(selectedVoyage, duration);
    }

    /// <summary>Ends the voyage from a paused delivery view, without parking.</summary>
    public void AutoPark()
    {
        Mo_UIGame.Required.PauseToggle();
        DriveViews.Hide("Delivery");
        GameSuccess();
    }

    // The waits put the navigator's commands in driving order.
    private void SwitchOnRoute(Mo_RoadManager roads, Mo_MapPoint departure, Mo_MapPoint destination)
    {
        if (roads is not { startMap: { } startMap, endMap: { } endMap, startRoad: { } startJunction })
            return;

        StartRoutine(startMap.SetWaypoints(departure, isEnter: false, wait: 0));
        StartRoutine(endMap.SetWaypoints(destination, isEnter: true, wait: 1));
        StartRoutine(startJunction.SetWaypoints(isEnter: false, wait: 0.5f));
        if (startJunction.isEnterHighway && roads.endRoad is { } endJunction)
        {
            StartRoutine(endJunction.SetWaypoints(isEnter: true, wait: 0.5f));
            roads.pool.ForEach(segment => segment.Require<Mo_GW_Road>().SetWaypoints());
            roads.RoadsAfterExit.ForEach(segment => segment.WaypointsOff());
        }

        foreach (var segment in roads.poolXStart.Concat(roads.poolXEnd))
            segment.Require<Mo_GW_Road>().SetWaypoints();
    }

    /// <summary>
    /// A clock that runs on in red asks what it costs. Only the passengers' word on arrival: the pay and the stars do not count
    /// the time, and the player should know it rather than race.
    /// </summary>
    private void TellOfLateness()
    {
        if (timer?.GetStatus() == true)
            Mo_UIGame.Required.ShowInfo(Localisation.Text("HudLate"), autoDisable: true, LateNoticeSeconds);
    }

    private void PromoteDriver()
    {
        var player = Mo_Player.Instance;
        if (settings.driverLevels.LastOrDefault(row => row.minValue <= player.VoyageCount && row.level > player.DriverLevel) is { } earned)
            Mo_Player.SetDriverLevel(earned.level);
    }

    private void StopTimer()
    {
        if (timer?.GetStatus() == true)
            timer.StopTimer(textEnabled: true);
    }
}
