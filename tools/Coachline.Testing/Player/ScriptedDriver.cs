namespace Coachline.Testing.Player;

/// <summary>
/// Plays the driving scene from the departure terminal to the pay-out. It may read the world, but acts only through keys and the pointer.
/// </summary>
public sealed class ScriptedDriver(HeadlessHost host)
{
    private const float RoadSeenAhead = 250;
    private const float CarefulPatience = 90;

    /// <summary>The clumsy driver is left to struggle for a long while, so that the report shows how long a lock-up really lasts.</summary>
    private const float ClumsyPatience = 300;

    private const float FurthestStraying = 6;

    /// <summary>A drive may take this long, in game seconds, and on top of that as long as the way takes at a crawl.</summary>
    private const float LeastTimeAllowed = 600;

    /// <summary>In metres a second.</summary>
    private const float CrawlingPace = 4;

    /// <summary>A standstill at least this long, in seconds, is written down with what held the coach.</summary>
    private const float NotedStandstill = 5;

    /// <summary>How far ahead a queue is counted, in metres.</summary>
    private const float QueueSeen = 80;

    private readonly StandstillMeter standstill = new();
    private IDriving? chauffeur;
    private Random? luck;
    private BayAttempts? bayAttempts;
    private string? standstillCause;
    private float damageSeen;

    /// <summary>The whole way, once the navigator has shown it.</summary>
    public Itinerary? Way { get; private set; }

    public float Progress => chauffeur?.Progress ?? 0;

    public DriverKind Kind { get; init; }

    /// <summary>Where the clumsy driver's whims come from.</summary>
    public int Seed { get; init; } = 1;

    /// <summary>The longest time, in game seconds, that the coach could not get on although its driver tried.</summary>
    public float LongestStandstill => standstill.Longest;

    /// <summary>How many times the coach came to rest at the destination bay, or drove through it, before the bay took it.</summary>
    public int BayAttempts => bayAttempts?.Count ?? 0;

    /// <summary>Whether a tank that has run dry on the road is filled for an advert rather than for money.</summary>
    public bool RefuelsByAdvert { get; init; }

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

    /// <summary>Rolling into the departure bay is the same for every driver: the coach starts at its mouth.</summary>
    public void ParkAtDeparture()
    {
        StartEngine();
        Follow(Itinerary.Along(Departure.miniMapWaypointExit), Departure.dolyPoint, () => Drive.InStartArea, DriverKind.Careful);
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
        host.WaitUntil(() => Mo_MiniMap.Required.started);
        Way ??= Itinerary.OfVoyage(Departure.miniMapWaypointExit);
        var bay = Destination.destination.Position;
        if (Vector3.Distance(Way.PointAt(Way.DistanceOf(bay)), bay) > FurthestStraying)
            throw new InvalidOperationException($"The route breaks off after {Way.Length:0} m.");
    }

    /// <summary>Drives towards the destination bay until something has happened.</summary>
    public void DriveUntil(Func<bool> done)
    {
        var bay = Destination.destination;
        bayAttempts ??= new BayAttempts(Drive.assetVehicle?.areaSize ?? 0);
        Follow(Way ?? throw new InvalidOperationException("Set off first."), bay, done, Kind, bayAttempts);
    }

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

    public void StartEngine() => PressUntil(Key.I, () => Coach is { engineRunning: true, canControl: true }, patience: 3);

    private void PressUntil(Key key, Func<bool> done, float patience = 0.5f)
    {
        for (int attempt = 0; !done(); attempt++)
        {
            if (attempt > 20)
                throw new InvalidOperationException($"Pressing {key} does not work.");
            host.Press(key);
            for (float waited = 0; waited < patience && !done(); waited += host.FrameSeconds)
                host.Step();
        }
    }

    private void Follow(Itinerary way, Transform bay, Func<bool> done, DriverKind kind, BayAttempts? attempts = null)
    {
        var driver = kind == DriverKind.Clumsy
            ? new ClumsyDriver(host, way, Coach, luck ??= new Random(Seed))
            : (IDriving)new Chauffeur(host, way, Coach);
        chauffeur = driver;
        float stopAt = way.DistanceOf(bay.Position);
        float patience = kind == DriverKind.Clumsy ? ClumsyPatience : CarefulPatience;
        var (furthest, movedAt, deadline) = (float.MinValue, Time.RealElapsed, Time.Elapsed + LeastTimeAllowed + way.Length / CrawlingPace);
        standstill.Restart();
        while (!done())
        {
            if (Views.IsShown(DriveViews.Category, "Buy"))
                Refuel(driver);

            driver.Drive(stopAt);
            (Step ?? (() => host.Step()))();
            Measure(driver, stopAt, attempts);
            if (driver.Progress > furthest + 1)
                (furthest, movedAt) = (driver.Progress, Time.RealElapsed);
            if ((Trouble(driver, way, Time.RealElapsed - movedAt, patience) ?? TimeIsUp(deadline)) is { } trouble)
                throw new InvalidOperationException($"{driver.Progress:0} m along the {way.Length:0} m route, {trouble}.");
        }

        attempts?.Sample(driver.Progress - stopAt, 0, isAccepted: Drive.InEndArea);
        driver.LetGo();
    }

    private static string? Trouble(IDriving driver, Itinerary way, float secondsStanding, float patience) => true switch
    {
        _ when Mo_UIGame.Required.gameover.status => "the game is over",
        _ when driver.Straying > FurthestStraying => "the coach has left the road",
        _ when MathF.Abs(Coach.Transform.Position.Y - way.PointAt(driver.Progress).Y) > 1.5f => "the coach has left the ground",
        _ when Drive.PassengersSat && !way.IsLoadedAt(driver.Progress + RoadSeenAhead) => "the road ahead is missing",
        _ when secondsStanding > patience => $"the coach is stuck ({driver.Doing}), perhaps behind {Describe(driver.Obstacle)}",
        _ => null,
    };

    private static string? TimeIsUp(float deadline) =>
        Time.Elapsed > deadline ? $"the voyage has gone on too long, {Time.Elapsed:0} s into the game" : null;

    /// <summary>Samples the standstill and the bay attempts, and writes down each crash and each long standstill.</summary>
    private void Measure(IDriving driver, float stopAt, BayAttempts? attempts)
    {
        var (lasted, tried) = (standstill.Current, standstill.IsTried);
        standstill.Sample(Time.Delta, driver.WantsToGo, driver.IsPressing, driver.Advance);
        attempts?.Sample(driver.Progress - stopAt, MathF.Abs(Coach.speed / 3.6f), isAccepted: false);
        NoteCrash(driver);
        NoteStandstill(driver, lasted, tried);
    }

    private void NoteCrash(IDriving driver)
    {
        if (Drive.damage <= damageSeen)
            return;
        damageSeen = Drive.damage;
        Console.Error.WriteLine($"Crash {driver.Progress:0} m along, as the driver {driver.Doing}, beside {Describe(NearestVehicle())}.");
    }

    /// <summary>Once a standstill is long, says what holds the coach; once it is over, how long it lasted and how it ended.</summary>
    private void NoteStandstill(IDriving driver, float lasted, bool tried)
    {
        if (standstill.Current > NotedStandstill && standstillCause is null)
            standstillCause = $"{Describe(driver.Obstacle)}; {VehiclesAhead()} vehicle(s) in the {QueueSeen:0} m ahead";
        if (standstill.Current > 0 || standstillCause is null)
            return;

        string stage = Drive.PassengersSat ? "on the way" : "at the bay";
        string ending = driver.WantsToGo ? "got on" : "then waited on purpose, as at a red light";
        string counted = tried ? "" : ", not counted since the driver never tried to move";
        Console.Error.WriteLine(
            $"Standstill of {lasted:0.0} s until {driver.Progress:0} m along, {stage}, held by {standstillCause}; it {ending}{counted}.");
        standstillCause = null;
    }

    /// <summary>How many vehicles of the traffic stand or drive straight ahead of the coach, as in a queue.</summary>
    private static int VehiclesAhead()
    {
        const float HalfLane = 2.5f;
        int count = 0;
        foreach (var body in PhysicsWorld.AllBodies)
        {
            var seen = Coach.Transform.InverseTransformPoint(body.Transform.Position);
            if (body.GivesWay && body.Owner.IsActive && seen.Z is > 0 and < QueueSeen && MathF.Abs(seen.X) < HalfLane)
                count++;
        }

        return count;
    }

    /// <summary>The vehicle of the traffic nearest to the coach, which is most likely what it hit.</summary>
    private static Collider? NearestVehicle()
    {
        var coach = Coach.Transform.Position;
        return PhysicsWorld.AllBodies.Where(body => body.GivesWay && body.Owner.IsActive)
            .MinBy(body => Vector3.Distance(body.Transform.Position, coach))?.Owner.GetAllInChildren<Collider>().FirstOrDefault();
    }

    /// <summary>What something in the coach's way is, and for a vehicle of the traffic what it was doing and waiting for.</summary>
    private static string Describe(Collider? thing)
    {
        if (thing is null)
            return "nothing that the driver saw";
        var place = thing.Transform.Position;
        string where = $"{thing.Owner.Path} at ({place.X:0}, {place.Z:0}), {Vector3.Distance(place, Coach.Transform.Position):0} m off";
        return thing.GetInParents<Mo_GW_TrafficCar>() is { } car ? $"{where}: {Describe(car)}" : where;
    }

    private static string Describe(Mo_GW_TrafficCar car)
    {
        var sensor = car.Owner.GetAllInChildren<Mo_GW_TrafficCar.TrafficCarFrontStopSensor>().FirstOrDefault();
        string sees = sensor is { triggerName: not "" } ? $"sees {sensor.triggerName} ({sensor.triggerTag})" : "sees nothing ahead";
        return $"a car going {car.speedCurrent:0.0} m/s for {car.speedTarget:0.0}, stopping {car.isStopping}, "
            + $"after a collision {car.carCollision}, {sees}{(sensor?.trafficStop == true ? ", held at a stop line" : "")}";
    }

    private void Refuel(IDriving driver)
    {
        driver.LetGo();
        host.WaitUntil(() => host.CanClick("HudBuy"));
        bool byAdvert = RefuelsByAdvert && host.CanClick("HudFreeTank");
        host.Click(byAdvert ? "HudFreeTank" : "HudBuy");
        if (byAdvert)
        {
            host.WaitUntil(() => host.CanClick("CloseAd"));
            host.Click("CloseAd");
        }

        host.WaitUntil(() => !Views.IsShown(DriveViews.Category, "Buy"));
        StartEngine();
    }
}
