using static Coachline.Game.Drive.Mo_GW_TrafficSpawnPoint;

namespace Coachline.Content.Traffic;

/// <summary>What a driving scene needs for its traffic: the pool, and the spawners that travel with the coach.</summary>
public static class TrafficRig
{
    private const int Lanes = 3;

    // Street traffic appears between these distances from the coach, and goes beyond the second.
    private const float NearestSpawn = 190;
    private const float FarthestTraffic = 290;

    public static void Register()
    {
        TrafficLayers.Separate();
        foreach (var shape in VehicleShapes.All)
            Resources.RegisterTemplate(TrafficVehicles.PathOf(shape), () => TrafficVehicles.Build(shape));
    }

    /// <summary>
    /// The drive manager fills the pool with <see cref="Mo_TrafficSpawner.Init"/>, and the highway's zones switch the rest.
    /// </summary>
    public static Mo_TrafficSpawner AddTo(Scene scene)
    {
        var traffic = scene.Add("Traffic");
        traffic.Tag = Tags.FloatOrigin;
        var band = traffic.AddChild("Band");
        band.Add(new Mo_GW_FollowPlayer());
        return traffic.Add(new Mo_TrafficSpawner
        {
            active = false,
            carsRoot = traffic.AddChild("Cars").Transform,
            poolPrefabs = TrafficVehicles.Templates,
            wpSpawner = new Template(StreetSpawner),
            roadType = Mo_TrafficSpawner.RoadType.TwoWay,
            leftSpawnPoints = SpawnPoints(band, LanePosition.Left),
            rightSpawnPoints = SpawnPoints(band, LanePosition.Right),
            frontSpawnDistance = 290,
            backSpawnDistance = -130,
            spawnFromBackSpeedMultiplier = 1.35f,
            maximumCar = 40,
            frontDestroyer = AddDestroyer(band).Transform,
            backDestroyer = AddDestroyer(band).Transform,
            spawnMinTime = 0.3f,
            spawnMaxTime = 0.7f,
        });
    }

    /// <summary>A wall across the highway that takes vehicles off it.</summary>
    public static SceneObject AddDestroyer(SceneObject parent)
    {
        var destroyer = parent.AddChild("Destroyer");
        destroyer.Add(new BoxCollider { IsTrigger = true, Center = Vector3.Up, Size = new Vector3(32, 2, 8) });
        destroyer.Add(new Mo_GW_CarDestroyer());
        return destroyer;
    }

    private static Mo_GW_TrafficSpawnPoint[] SpawnPoints(SceneObject band, LanePosition side) =>
        [.. Enumerable.Range(1, Lanes).Select(laneId => SpawnPoint(band, side, laneId))];

    private static Mo_GW_TrafficSpawnPoint SpawnPoint(SceneObject band, LanePosition side, int laneId)
    {
        bool isOncoming = side == LanePosition.Left;
        var point = band.AddChild($"{side}{laneId}", Vector3.Right * Highway.LaneOffset(laneId) * (isOncoming ? -1 : 1));

        // Wide enough to notice a vehicle that has just begun to change into the lane.
        point.Add(new BoxCollider { IsTrigger = true, Center = Vector3.Up, Size = new Vector3(6, 2, 110) });

        // Vehicles that go the coach's way stay around for minutes and oncoming ones for seconds, so far fewer of the first are needed.
        return point.Add(new Mo_GW_TrafficSpawnPoint
        {
            laneId = laneId,
            lanePosition = side,
            spawnChance = isOncoming ? 1 : laneId == Lanes ? 0.05f : 0.35f,
            spawnBackChance = 0.2f * (laneId - 1),
        });
    }

    private static SceneObject StreetSpawner()
    {
        var inner = new SceneObject("Street Traffic") { Layer = TrafficLayers.Ring };
        var outer = inner.AddChild("Reach");
        outer.Add(new SphereCollider { IsTrigger = true, Radius = FarthestTraffic });
        outer.Add(new Mo_GW_CarDestroyer { onEnter = false, onExit = true });
        inner.Add(new SphereCollider { IsTrigger = true, Radius = NearestSpawn });
        inner.Add(new Mo_TrafficWPSpawner { spawnTryTime = 1.1f, startCarsCount = 14 });
        return inner;
    }
}
