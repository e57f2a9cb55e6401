/*
 * Runs pooled traffic through simulated time and checks which vehicles are on the road: from the
 * highway's spawn points, on a street round a coach and out of a local zone. The last test reads
 * the phases of a pair of traffic lights. The base class leaves the spawner quiet, so a test
 * switches on or calls the source it needs, then advances the host.
 */
using Coachline.Content.Traffic;
using Vemo.OnEvent;
using static Coachline.Game.Drive.Mo_GW_TrafficSpawnPoint;

namespace Coachline.Game.Tests.Traffic;

public sealed class SpawnerTests : TrafficYard
{
    private IEnumerable<Mo_GW_TrafficCar> OnTheRoad => Spawner.trafficCars.Where(car => car.Owner.IsActive);

    [Fact]
    public void The_highway_fills_both_ways_in_the_open_lanes_and_the_pool_keeps_to_its_limit()
    {
        (Spawner.active, Spawner.maximumCar) = (true, 12);
        Spawner.SetSpawnPointStatus(LanePosition.Right, 3, false);
        HashSet<LanePosition> sides = [];
        for (int second = 0; second < 90; second++)
        {
            Host.Run(1);
            foreach (var car in OnTheRoad)
            {
                var record = car.trafficCarSpawn;
                sides.Add(record.currentLanePosition);
                // The equality checks both directions: a Right record needs X and Forward.Z above
                // zero, and a record of the other side fails if both are.
                Assert.Equal(record.currentLanePosition == LanePosition.Right, car.Transform is { Position.X: > 0, Forward.Z: > 0 });
                Assert.False(record is { currentLanePosition: LanePosition.Right, currentLaneId: 3 } || car.carCollision);
            }
        }

        // The pool counts idle vehicles too, so exactly 12 shows that it filled up to its limit
        // and no further.
        Assert.Equal((2, 12), (sides.Count, Spawner.trafficCars.Count));
        Spawner.active = false;
        Host.Run(60);
        Assert.Empty(OnTheRoad);
    }

    [Theory]
    [InlineData("", true)]
    [InlineData(Tags.NotSpawn, false)]
    public void A_vehicle_from_behind_comes_faster_and_only_on_ground_that_allows_it(string groundTag, bool stays)
    {
        Ground.Owner.Tag = groundTag;
        Spawner.Spawn(Point(LanePosition.Right, 3, isBack: true));
        var car = Assert.Single(OnTheRoad);
        Assert.Contains(3, car.trafficCarSpawn.laneIds);
        Assert.True(car.speedCurrent > car.speedMax / 6);

        // Both cases get this far with the vehicle active; ground that forbids it takes effect
        // only in the steps after the spawn.
        Host.Step(2);
        Assert.Equal(stays, car.Owner.IsActive);
    }

    [Fact]
    public void Street_traffic_starts_all_round_then_appears_only_far_off_and_goes_when_left_behind()
    {
        // The street runs on to z = 1720, so the bound of 300 checked below is not where the road
        // ends.
        Lay(part => part.AddStreetLane(Ahead(-280, 2000)));
        var coach = StandIn(Vector3.Right * 30);
        var streets = Spawner.wpSpawner!.Spawn(coach.Transform).Require<Mo_TrafficWPSpawner>();

        // There is no room for all the starting vehicles, and the tries must end all the same.
        Host.Run(0.6f);
        Assert.InRange(OnTheRoad.Count(), 3, streets.startCarsCount - 1);
        Assert.NotEmpty(streets.wpItems);
        Assert.All(streets.wpItems, slot => Assert.True(Vector3.Distance(slot.Transform.Position, coach.Transform.Position) > 180));

        Host.Run(60);
        Assert.NotEmpty(OnTheRoad);
        Assert.All(OnTheRoad, car => Assert.True(car is { Transform.Position.Z: < 300, carCollision: false }));

        // Disabled before the vehicles go back, so that it cannot send out new ones meanwhile.
        streets.Disable();
        Spawner.ReturnWaypointCarsToPool();
        Host.Run(5);
        Assert.Empty(OnTheRoad);
    }

    [Fact]
    public void A_local_spawner_releases_vehicles_on_to_its_street_one_after_another()
    {
        var street = Lay(part => part.AddLane(Ahead(10, 900), spacing: 100)).GetInChildren<Mo_GW_TrafficLaneWPContainer>()!;
        Site.AddZone("Source", Vector3.Zero, 0, new Vector3(4, 3, 30))
            .Add(new Mo_GW_TrafficSpawnerRandom
            {
                followWaypoints = street,
                spawnStartCars = true,
                spawnWaypoints = [street.waypoints[3]],
            });

        Host.Run(1);
        Assert.Equal([1, 4], OnTheRoad.Select(car => car.currentTarget).Order());
        Host.Run(24);
        Assert.InRange(OnTheRoad.Count(), 3, 10);
    }

    [Fact]
    public void Lights_never_let_both_roads_go_and_fine_only_while_the_other_has_green()
    {
        var lights = Lay(part =>
            TrafficLights.Add(part, [new Approach(Vector3.Back * 20, 0), new Approach(Vector3.Left * 20, 90)], 5, (6, 4)));
        var stops = lights.GetAllInChildren<BoxCollider>(includeInactive: true).FindAll(box => box.Owner.Tag == Tags.TrafficStop);
        // Stops and fines are paired by index below, so the fines are sorted by yaw, while the
        // stops keep the order in which the search finds them.
        var fines = lights.GetAllInChildren<Mo_TrafficLightPenalty>(includeInactive: true)
            .OrderBy(fine => fine.Transform.EulerAngles.Y).ToList();
        List<string> phases = [];
        for (float end = Time.Elapsed + 25; Time.Elapsed < end; Host.Step())
        {
            // One character for each approach, a fine taking precedence over a stop: "o!" is the
            // first road free while the second fines, "xx" is both held.
            string phase = string.Concat(stops.Zip(fines, (stop, fine) => fine.IsRunning ? '!' : stop.IsRunning ? 'x' : 'o'));
            if (phases.LastOrDefault() != phase)
                phases.Add(phase);
        }

        Assert.Equal(["o!", "xx", "!o", "xx", "o!"], phases);
    }
}
