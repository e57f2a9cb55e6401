using static Coachline.Game.Drive.Mo_GW_TrafficCar;

namespace Coachline.Game.Drive;

// The pool: one vehicle of each model to begin with, and more on demand up to the limit.
public sealed partial class Mo_TrafficSpawner
{
    public required Transform carsRoot;
    public Template[] poolPrefabs = [];
    public int maximumCar = 30;

    /// <summary>Whether a new vehicle is of a random model rather than of the next in turn.</summary>
    public bool poolRandomSpawn;

    public List<Mo_GW_TrafficCar> trafficCars = [];

    public IEnumerable<SceneObject> poolInstances => trafficCars.Select(car => car.Owner);

    public void Init(bool status)
    {
        SetPool();
        active = status;
    }

    /// <summary>An idle vehicle, still switched off; a new one if need be; or null when no more may be on the road.</summary>
    // Counted and picked by hand, with the same draw as a random item of the idle ones: a car is taken in every few seconds of a
    // drive, and a list of them or a lambda that captured the lane would be garbage each time.
    public SceneObject? GetPoolObject(Mo_GW_TrafficSpawnPoint? lane, bool getByLaneId)
    {
        int idle = 0;
        foreach (var car in trafficCars)
            idle += IsIdle(car, lane, getByLaneId) ? 1 : 0;
        if (idle == 0)
            return trafficCars.Count < maximumCar ? CreateFitting(lane, getByLaneId) : null;
        if (CountActive() >= maximumCar)
            return null;

        int chosen = Chance.Range(0, idle);
        foreach (var car in trafficCars)
        {
            if (IsIdle(car, lane, getByLaneId) && chosen-- == 0)
                return car.Owner;
        }

        throw new InvalidOperationException("An idle car went missing while one was being chosen.");
    }

    private static bool IsIdle(Mo_GW_TrafficCar car, Mo_GW_TrafficSpawnPoint? lane, bool getByLaneId) =>
        car is { Owner.ActiveSelf: false, trafficCarSpawn.spawned: false } && Fits(car, lane, getByLaneId);

    private static bool Fits(SceneMember vehicle, Mo_GW_TrafficSpawnPoint? lane, bool getByLaneId) =>
        !getByLaneId || lane is null || vehicle.Require<Mo_GW_TrafficCarSpawn>().laneIds.Contains(lane.laneId);

    private SceneObject CreateFitting(Mo_GW_TrafficSpawnPoint? lane, bool getByLaneId) =>
        CreatePoolObject(vehicle => Fits(vehicle, lane, getByLaneId));

    private int CountActive()
    {
        int active = 0;
        foreach (var car in trafficCars)
            active += car.Owner.ActiveSelf ? 1 : 0;
        return active;
    }

    /// <summary>Adds a vehicle to the pool, of a model that suits if any does.</summary>
    public SceneObject CreatePoolObject(Func<SceneObject, bool>? suits = null)
    {
        var suitable = Array.FindAll(poolPrefabs, model => suits?.Invoke(model.Prototype) ?? true);
        var models = suitable.Length > 0 ? suitable : poolPrefabs;
        var vehicle = (poolRandomSpawn ? models.RandomItem() : models[trafficCars.Count % models.Length]).Spawn(carsRoot);
        vehicle.SetActive(false);
        trafficCars.Add(vehicle.Require<Mo_GW_TrafficCar>());
        return vehicle;
    }

    public void ReturnWaypointCarsToPool() => ReturnToPool(SteerType.Waypoint);

    public void ReturnLaneCarsToPool() => ReturnToPool(SteerType.LaneChange);

    private void SetPool()
    {
        while (trafficCars.Count < poolPrefabs.Length)
            CreatePoolObject();
    }

    private void ReturnToPool(SteerType mode)
    {
        foreach (var car in trafficCars.Where(car => car.Owner.ActiveSelf && car.steerType == mode))
            car.ReturnToPool();
    }

    private void CleanUpPool()
    {
        Log.Info("No Spawning. Pool has maximum amount of car. Pool is resetting");
        foreach (var car in trafficCars.Where(car => !car.Owner.ActiveSelf))
            car.trafficCarSpawn.spawned = false;
        ResetSpawnPoints();
    }
}
