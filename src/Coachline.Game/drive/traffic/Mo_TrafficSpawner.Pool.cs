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
    public SceneObject? GetPoolObject(Mo_GW_TrafficSpawnPoint? lane, bool getByLaneId)
    {
        var idle = trafficCars.FindAll(car => car is { Owner.ActiveSelf: false, trafficCarSpawn.spawned: false } && Fits(car));
        if (idle.Count == 0)
            return trafficCars.Count < maximumCar ? CreatePoolObject(Fits) : null;
        return trafficCars.Count(car => car.Owner.ActiveSelf) < maximumCar ? idle.RandomItem().Owner : null;

        bool Fits(SceneMember vehicle) =>
            !getByLaneId || lane is null || vehicle.Require<Mo_GW_TrafficCarSpawn>().laneIds.Contains(lane.laneId);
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
