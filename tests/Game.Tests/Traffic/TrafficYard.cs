/*
 * Opens a headless scene with the traffic rig and ground, and gives the tests helpers that place
 * vehicles, coaches and roads in it. The constructor opens the scene first, because the site and
 * the spawner are taken from it, and steps once before a test begins. What the helpers add hangs
 * below the site, and the test framework builds a new yard for each test case.
 */
using Coachline.Content.Roads;
using Coachline.Content.Traffic;
using Coachline.Testing;
using static Coachline.Game.Drive.Mo_GW_TrafficSpawnPoint;

namespace Coachline.Game.Tests.Traffic;

/// <summary>The real traffic rig on a bare plane, spawning nothing by itself.</summary>
public abstract class TrafficYard : IDisposable
{
    protected TrafficYard()
    {
        Host.OpenWithManagers(scene => TrafficRig.AddTo(scene));
        Site = Stage.Spawn("Site");
        // One metre thick and centred half a metre down, so its top is at y = 0; it reaches 2000 m
        // each way.
        Ground = Site.AddChild("Ground").Add(new BoxCollider { Center = Vector3.Down / 2, Size = new Vector3(4000, 1, 4000) });
        Spawner = Mo_TrafficSpawner.Required;
        Spawner.Init(false);
        Host.Step();
    }

    /// <summary>
    /// Created before the constructor's body runs, which needs it. At 20 frames per second a step
    /// is 0.05 s.
    /// </summary>
    protected GameHost Host { get; } = new(new HeadlessOptions { FramesPerSecond = 20 });

    protected SceneObject Site { get; }

    protected BoxCollider Ground { get; }

    protected Mo_TrafficSpawner Spawner { get; }

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static Way Ahead(float from, float length) => Way.From(Vector3.Forward * from).Straight(length);

    /// <summary>A vehicle that keeps to its lane unless it has to leave it.</summary>
    protected Mo_GW_TrafficCar Car(Vector3 position, int laneId = 1, VehicleShape? shape = null)
    {
        shape ??= VehicleShapes.Saloon;
        Spawner.poolPrefabs = [Resources.Require<Template>(TrafficVehicles.PathOf(shape))];
        // Idle vehicles of other shapes leave the pool, or the spawner could reuse one instead of
        // the shape asked for. Those on the road stay.
        Spawner.trafficCars.RemoveAll(idle => idle.Owner.Name != shape.Name && !idle.Owner.ActiveSelf);
        var car = Spawner.Spawn(laneId, Site.AddChild("Start", position).Transform)!;
        car.steerChance = 0;
        return car;
    }

    protected Mo_GW_TrafficCar HighwayCar(int laneId, float z, VehicleShape? shape = null) =>
        Car(new Vector3(Highway.LaneOffset(laneId), 0, z), laneId, shape);

    protected SceneObject StandIn(Vector3 position)
    {
        var coach = Site.AddChild("Coach", position);
        coach.Tag = Tags.Player;
        coach.Add(new Body { IsKinematic = true });
        // Reaches 6 m before and behind the position, so a coach at z = 100 fills 94 to 106.
        coach.Add(new BoxCollider { Center = Vector3.Up * 2, Size = new Vector3(2.5f, 3.2f, 12) });
        return coach;
    }

    protected Mo_GW_TrafficSpawnPoint Point(LanePosition side, int laneId, bool isBack = false) =>
        Spawner.allSpawnPoints.Single(point => (point.lanePosition, point.laneId, point.isBack) == (side, laneId, isBack));

    /// <summary>Builds something while it is dormant, as a template is, and then puts it on the site.</summary>
    protected SceneObject Lay(Action<SceneObject> build)
    {
        var part = new SceneObject("Part");
        build(part);
        // The copy is what stands in the scene, so callers must search the returned object, not
        // the one they built.
        return part.Copy(Site.Transform);
    }
}
