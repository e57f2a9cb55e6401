/*
 * Runs on a timer that, when it expires, draws one open spawn point at random and puts an idle
 * pooled vehicle there. On start the points and the two markers are set at their distances along
 * the road, and the right-hand points are copied to serve behind. Street waypoints use the same
 * pool through the second Spawn overload, which heeds neither the timer nor the flags that stop
 * highway spawning. Both overloads end in Place, which switches the vehicle on or, when the pool
 * yields none, resets the pool's bookkeeping.
 */
using static Coachline.Game.Drive.Mo_GW_TrafficSpawnPoint;

namespace Coachline.Game.Drive;

/// <summary>Puts highway traffic on the lanes ahead of the coach and behind it, from the pool that it keeps for all spawners.</summary>
[StepOrder(1)] // After whatever moves the spawn points along with the coach.
public sealed partial class Mo_TrafficSpawner : Mo_Singleton<Mo_TrafficSpawner>
{
    /// <summary>
    /// With the default distances the markers stand at 180 + 120 = 300 ahead and -60 - 30 = -90
    /// behind, so both spawn lines lie between them.
    /// </summary>
    private const float FrontDestroyerMargin = 120;
    private const float BackDestroyerMargin = 30;

    public bool active = true;

    /// <summary>Whether it only keeps the pool, and spawns nothing itself.</summary>
    public bool onlyForPool;

    public bool enableWpSpawner = true;
    public Template? wpSpawner;

    public RoadType roadType;
    public Mo_GW_TrafficSpawnPoint[] leftSpawnPoints = [];
    public Mo_GW_TrafficSpawnPoint[] rightSpawnPoints = [];
    public List<Mo_GW_TrafficSpawnPoint> allSpawnPoints = [];
    public float frontSpawnDistance = 180;
    public float backSpawnDistance = -60;
    public Transform? frontDestroyer;
    public Transform? backDestroyer;
    public bool spawnFromBack = true;
    public float spawnFromBackSpeedMultiplier = 1.2f;

    /// <summary>When false, a spawn is tried every frame.</summary>
    public bool timerEnabled = true;

    public float spawnMinTime = 3;
    public float spawnMaxTime = 6;

    private float _timer;
    private float _randomSpawnTime;

    public enum RoadType { OneWay, TwoWay }

    /// <summary>
    /// Copies made for behind the coach are only in allSpawnPoints, so they don't appear here.
    /// Without the filter the caller gets the field's own array, and writing to it changes the
    /// spawner.
    /// </summary>
    public Mo_GW_TrafficSpawnPoint[] GetSpawnPoints(LanePosition lanePosition, bool onlyActives)
    {
        var side = lanePosition == LanePosition.Right ? rightSpawnPoints : leftSpawnPoints;
        return onlyActives ? Array.FindAll(side, point => point.active) : side;
    }

    /// <summary>Opens or closes a lane to new vehicles, ahead and behind.</summary>
    public void SetSpawnPointStatus(LanePosition lanePosition, int spawnPointId, bool status)
    {
        foreach (var point in allSpawnPoints.Where(point => point.lanePosition == lanePosition && point.laneId == spawnPointId))
            point.active = status;
    }

    /// <summary>
    /// TrySpawn passes over a point whose count isn't 0, so this makes such points eligible again.
    /// </summary>
    public void ResetSpawnPoints() => allSpawnPoints.ForEach(point => point.count = 0);

    public void RandomSpawnTime() => (_timer, _randomSpawnTime) = (0, Chance.Range(spawnMinTime, spawnMaxTime));

    public void Spawn(Mo_GW_TrafficSpawnPoint lane)
    {
        var car = Place(GetPoolObject(lane, getByLaneId: true), lane.Transform, lane.laneId, lane.lanePosition);
        // Comes after Place, since Place resets the car.
        if (lane.isBack)
            car?.SetStartSpeed(spawnFromBackSpeedMultiplier);
    }

    /// <summary>Puts a vehicle on a street, for the caller to give it a lane to follow. Null when the pool has none left.</summary>
    public Mo_GW_TrafficCar? Spawn(int currentLaneId, Transform spawnPoint) =>
        Place(GetPoolObject(null, getByLaneId: false), spawnPoint, currentLaneId, LanePosition.Right);

    protected override void OnStart()
    {
        if (onlyForPool)
            return;

        MoveAlongRoad(frontDestroyer, frontSpawnDistance + FrontDestroyerMargin);
        MoveAlongRoad(backDestroyer, backSpawnDistance - BackDestroyerMargin);
        LineUpSpawnPoints();
        RandomSpawnTime();
        if (enableWpSpawner && Mo_GameManager.ins?.carObject is { } coach)
            wpSpawner?.Spawn(coach.Transform).Transform.Reset(resetScale: false);
    }

    protected override void OnLateFrame()
    {
        // Returns before the timer advances, so a pause keeps the time already waited.
        if (!active || onlyForPool)
            return;

        _timer += Time.Delta;
        if (timerEnabled && _timer < _randomSpawnTime)
            return;

        TrySpawn();
        // A new wait is drawn even if the try placed nothing.
        RandomSpawnTime();
    }

    private static void MoveAlongRoad(Transform? marker, float z) => marker?.LocalPosition = marker.LocalPosition with { Z = z };

    /// <summary>
    /// Appends to allSpawnPoints, so a second run would list each point twice and add further back
    /// copies.
    /// </summary>
    private void LineUpSpawnPoints()
    {
        foreach (var point in leftSpawnPoints.Concat(rightSpawnPoints))
        {
            MoveAlongRoad(point.Transform, frontSpawnDistance);
            // Place copies the point's rotation, so this turn makes left-hand vehicles face the
            // other way.
            if (roadType == RoadType.TwoWay && leftSpawnPoints.Contains(point))
                point.Transform.LocalEulerAngles = new Vector3(0, 180, 0);
            allSpawnPoints.Add(point);
        }

        // Back lanes are numbered by array position, the first being 1, so the order of
        // rightSpawnPoints matters.
        if (spawnFromBack)
            allSpawnPoints.AddRange(rightSpawnPoints.Select((point, index) => MakeBackPoint(point, laneId: index + 1)));
    }

    private Mo_GW_TrafficSpawnPoint MakeBackPoint(Mo_GW_TrafficSpawnPoint front, int laneId)
    {
        var back = front.Owner.Copy(front.Transform.Parent).Require<Mo_GW_TrafficSpawnPoint>();
        back.Owner.Name = $"back{laneId}";
        (back.isBack, back.laneId, back.spawnChance) = (true, laneId, front.spawnBackChance);
        MoveAlongRoad(back.Transform, backSpawnDistance);
        return back;
    }

    private void TrySpawn()
    {
        var open = allSpawnPoints.FindAll(point => point.active);
        // One point is drawn per try; if it is unsuitable, no other is tried. A spawnChance of 0.3
        // needs a draw above 0.7.
        if (open.Count > 0 && open.RandomItem() is { count: 0, Enabled: true } spawnLane && Chance.Value > 1 - spawnLane.spawnChance)
            Spawn(spawnLane);
    }

    private Mo_GW_TrafficCar? Place(SceneObject? vehicle, Transform where, int laneId, LanePosition side)
    {
        if (vehicle is null)
        {
            // Clears the spawned flag on switched-off cars, so a later call may find one; this
            // call still fails.
            CleanUpPool();
            return null;
        }

        var car = vehicle.Require<Mo_GW_TrafficCar>();
        // Moved while still switched off, so it doesn't become active at its previous place.
        car.Transform.SetPlace(where.Position, where.Rotation);
        vehicle.SetActive(true);
        (car.trafficCarSpawn.spawned, car.trafficCarSpawn.currentLaneId, car.trafficCarSpawn.currentLanePosition) = (true, laneId, side);
        car.Reset();
        return car;
    }
}
