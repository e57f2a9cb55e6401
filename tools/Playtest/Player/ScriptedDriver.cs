/*
 * Takes a coach from the departure terminal to the pay-out. The public steps build on one another
 * in the order in which DriveWholeVoyage calls them; SetOff fills Way, without which DriveUntil
 * throws. Follow is the frame loop under both stretches of driving: a Chauffeur works the keys,
 * the host steps, and Trouble looks for a reason to give up. Such a reason, or a key that has no
 * effect, ends in an InvalidOperationException.
 */
namespace Coachline.Playtest.Player;

/// <summary>
/// Plays the driving scene from the departure terminal to the pay-out. It may read the world, but acts only through keys and the pointer.
/// </summary>
public sealed class ScriptedDriver(HeadlessHost host)
{
    private const float RoadSeenAhead = 250;
    private const float LongestStandstill = 90;
    /// <summary>
    /// Limits both how far the coach may leave its line and how far the route may pass from the
    /// destination bay.
    /// </summary>
    private const float FurthestStraying = 6;

    private Chauffeur? chauffeur;

    /// <summary>The whole way, once the navigator has shown it.</summary>
    public Itinerary? Way { get; private set; }

    /// <summary>
    /// Counts along the itinerary followed last, so it starts afresh when a new one is begun. It is
    /// 0 before the first.
    /// </summary>
    public float Progress => chauffeur?.Progress ?? 0;

    /// <summary>Runs each frame in place of the host's plain step, for whoever wants to draw or measure.</summary>
    public Action? Step { get; set; }

    private static Mo_GameManager Drive => Mo_GameManager.Required;

    private static Mo_VDX_CarController Coach => Drive.carController ?? throw new InvalidOperationException("There is no coach to drive.");

    private static Mo_GW_VehicleBody CoachBody => Coach.Require<Mo_GW_VehicleBody>();

    private static Mo_MapPoint Departure =>
        Drive.mapPointStart ?? throw new InvalidOperationException("The drive has no departure terminal.");

    private static Mo_MapPoint Destination => Drive.mapPointEnd ?? throw new InvalidOperationException("The drive has no destination.");

    public void DriveWholeVoyage()
    {
        ParkAtDeparture();
        Board();
        SetOff();
        DriveUntil(() => Drive.InEndArea);
        Unload();
    }

    public void ParkAtDeparture()
    {
        StartEngine();
        Follow(Itinerary.Along(Departure.miniMapWaypointExit), Departure.dolyPoint, () => Drive.InStartArea);
    }

    public void Board()
    {
        SetOpenings(open: true);
        host.WaitUntil(() => Drive.PassengersSat, seconds: 40);
    }

    /// <summary>Shuts the coach, starts it and waits for the navigator.</summary>
    public void SetOff()
    {
        SetOpenings(open: false);
        StartEngine();
        // The route is read only once the navigator has started. A Way that is already there is
        // kept.
        host.WaitUntil(() => Mo_MiniMap.Required.started);
        Way ??= Itinerary.OfVoyage(Departure.miniMapWaypointExit);
        var bay = Destination.destination.Position;
        // Compares the bay with its matching point on the route: a gap of more than 6 m means that
        // the route does not reach it.
        if (Vector3.Distance(Way.PointAt(Way.DistanceOf(bay)), bay) > FurthestStraying)
            throw new InvalidOperationException($"The route breaks off after {Way.Length:0} m.");
    }

    /// <summary>Drives towards the destination bay until something has happened.</summary>
    public void DriveUntil(Func<bool> done) =>
        Follow(Way ?? throw new InvalidOperationException("Set off first."), Destination.destination, done);

    public void Unload()
    {
        SetOpenings(open: true);
        host.WaitUntil(() => Mo_UIGame.Required.success.status);
    }

    public void SetOpenings(bool open)
    {
        PressUntil(Key.O, () => CoachBody.baggageOpened == open);
        PressUntil(Key.P, () => CoachBody.doorOpened == open);
    }

    /// <summary>
    /// Both flags must come true, so each press gets 3 seconds instead of half a second before the
    /// next.
    /// </summary>
    public void StartEngine() => PressUntil(Key.I, () => Coach is { engineRunning: true, canControl: true }, patience: 3);

    private void PressUntil(Key key, Func<bool> done, float patience = 0.5f)
    {
        // Tests before pressing, so a coach already in the wanted state gets no key press.
        // Attempts 0 to 20 make 21 presses at most, then it throws.
        for (int attempt = 0; !done(); attempt++)
        {
            if (attempt > 20)
                throw new InvalidOperationException($"Pressing {key} does not work.");
            host.Press(key);
            for (float waited = 0; waited < patience && !done(); waited += host.FrameSeconds)
                host.Step();
        }
    }

    private void Follow(Itinerary way, Transform bay, Func<bool> done)
    {
        chauffeur = new Chauffeur(host, way, Coach);
        float stopAt = way.DistanceOf(bay.Position);
        // The lowest float makes the first frame count as headway, wherever on the way the coach
        // begins.
        var (furthest, movedAt) = (float.MinValue, Time.RealElapsed);
        while (!done())
        {
            if (Views.IsShown(DriveViews.Category, "Buy"))
                Refuel(chauffeur);

            // The keys are set before the step, so that the step acts on them. Step replaces the
            // host's step only here, not while waiting or pressing keys.
            chauffeur.Drive(stopAt);
            (Step ?? (() => host.Step()))();
            // Only more than a metre beyond the last mark restarts the clock: from 100 m, 100.8
            // does not, but 101.1 does. Rocking on the spot therefore still counts as standing.
            if (chauffeur.Progress > furthest + 1)
                (furthest, movedAt) = (chauffeur.Progress, Time.RealElapsed);
            if (Trouble(chauffeur, way, Time.RealElapsed - movedAt) is { } trouble)
                throw new InvalidOperationException($"{chauffeur.Progress:0} m along the {way.Length:0} m route, {trouble}.");
        }

        // Keys still held would otherwise go on driving the coach after the goal is reached.
        chauffeur.LetGo();
    }

    /// <summary>
    /// The cases are tried from top to bottom and the first that holds is reported. Null means that
    /// all is well.
    /// </summary>
    private static string? Trouble(Chauffeur driver, Itinerary way, float secondsStanding) => true switch
    {
        _ when Mo_UIGame.Required.gameover.status => "the game is over",
        _ when driver.Straying > FurthestStraying => "the coach has left the road",
        _ when MathF.Abs(Coach.Transform.Position.Y - way.PointAt(driver.Progress).Y) > 1.5f => "the coach has left the ground",
        _ when Drive.PassengersSat && !way.IsLoadedAt(driver.Progress + RoadSeenAhead) => "the road ahead is missing",
        _ when secondsStanding > LongestStandstill => $"the coach is stuck, perhaps behind {driver.Obstacle}",
        _ => null,
    };

    /// <summary>
    /// Lets go of the keys, buys, waits for the offer to vanish and makes sure that the engine
    /// runs. The time spent here counts towards the longest standstill.
    /// </summary>
    private void Refuel(Chauffeur driver)
    {
        driver.LetGo();
        host.Click("HudBuy");
        host.WaitUntil(() => !Views.IsShown(DriveViews.Category, "Buy"));
        StartEngine();
    }
}
