/*
 * Start releases one vehicle at once, and each late frame then feeds a timer that releases the
 * next when it reaches a randomly drawn interval. The trigger callbacks only set the flag that
 * lets this timer run. Both the timed releases and the optional starting vehicles go through one
 * method, which puts a vehicle on the lane.
 */
namespace Coachline.Game.Drive;

/// <summary>Releases a vehicle onto one street every so often, whenever its own trigger is clear.</summary>
public sealed class Mo_GW_TrafficSpawnerRandom : Component, ITriggerListener
{
    private const float StartCarsDelay = 0.5f;

    public Mo_GW_TrafficLaneWPContainer? followWaypoints;
    public bool spawnStartCars;

    /// <summary>The waypoints that get a vehicle at the start, each named "Waypoint " and its index.</summary>
    public List<Transform> spawnWaypoints = [];

    public float spawnMinTime = 3;
    public float spawnMaxTime = 10;
    public bool isSpawnableNow = true;

    private float _timer;
    private float _randomSpawnTime;

    public void Spawn() => Release(Transform, firstTarget: 0);

    public void RandomSpawnTime() => (_timer, _randomSpawnTime) = (0, Chance.Range(spawnMinTime, spawnMaxTime));

    public void OnTriggerStay(Collider other) => isSpawnableNow &= !Mo_GW_TrafficCar.IsTraffic(other);

    /// <summary>
    /// This sets the flag even if another vehicle is still inside; that one's next stay callback
    /// clears it again.
    /// </summary>
    public void OnTriggerExit(Collider other) => isSpawnableNow |= Mo_GW_TrafficCar.IsTraffic(other);

    protected override void OnStart()
    {
        if (Mo_TrafficSpawner.ins is null)
        {
            Enabled = false;
            Owner.SetActive(false);
            return;
        }

        Spawn();
        RandomSpawnTime();
        if (spawnStartCars)
            this.Coroutine(SpawnStartCars, StartCarsDelay);
    }

    protected override void OnLateFrame()
    {
        // A blocked trigger pauses the timer without resetting it, so time already waited still
        // counts.
        _timer += isSpawnableNow ? Time.Delta : 0;
        if (_timer < _randomSpawnTime)
            return;

        Spawn();
        RandomSpawnTime();
    }

    private void SpawnStartCars()
    {
        // A vehicle placed at "Waypoint 3" heads for index 4, the one after it.
        foreach (var waypoint in spawnWaypoints)
            Release(waypoint, waypoint.Name.Replace("Waypoint ", "").ToInt() + 1)?.LaneChangeDisabled();
    }

    private Mo_GW_TrafficCar? Release(Transform where, int firstTarget)
    {
        // When this yields null, nothing is steered, and a timed release waits a whole new
        // interval.
        var car = Mo_TrafficSpawner.ins?.Spawn(currentLaneId: 1, where);
        if (followWaypoints is { } lane)
            car?.SteerDirection(lane, firstTarget);
        return car;
    }
}
