using Coachline.Content.Coaches;
using Vemo.OnEvent;

namespace Coachline.Content.ProvingGround;

/// <summary>The self-driving coaches of the test track: one laps it, and one gives chase to whoever drives onto the skid pan.</summary>
public static class TrackActs
{
    public const string ResourcePath = "ProvingGroundActs";

    /// <summary>The lapping coach keeps this far left of the middle, which takes it past a coach on the start line.</summary>
    private const float InnerLane = -3.5f;

    /// <summary>Stretches of the lap that begin a little before each bend and end in it, and one before the obstacle.</summary>
    private static readonly (float From, float To, float Speed)[] BrakeZones = [(300, 350, 40), (660, 770, 25), (940, 990, 40)];

    /// <summary>Where a block stands half in the lapping coach's way, on the back straight.</summary>
    public static Vector3 Obstacle => TestTrack.Lap.At(750, InnerLane - 2.2f);

    public static void Register() => Resources.RegisterTemplate(ResourcePath, Build);

    private static SceneObject Build()
    {
        var (acts, pan) = (new SceneObject("Acts"), TestTrack.SkidPan);
        acts.Add(new NavigationArea { Size = new Vector2(400, 1000) });
        AddBrakeZones(acts.AddChild("Brake Zones"));
        AddObstacle(acts.AddChild("Obstacle", Obstacle));

        var lapper = AddCoach(acts, "Lapping Coach", Fleet.Swift, TestTrack.Lap.At(30, InnerLane), yaw: 0);
        (lapper.waypointsContainer, lapper.maximumSpeed) = (AddRoute(acts.AddChild("Route")), 60);
        (lapper.currentWaypoint, lapper.nextWaypointPassRadius, lapper.tightRayLength) = (4, 18, 30);

        var chaser = AddCoach(acts, "Chasing Coach", Fleet.Wayfarer, new Vector3(pan.X + 8, 0, pan.Center.Y), yaw: 90);
        (chaser._AIType, chaser.maximumSpeed) = (Mo_VDX_AICarController.AIType.ChasePlayer, 20);
        AddBait(acts.AddChild("Bait", new Vector3(pan.Center.X, 0, pan.Center.Y)), pan.Size, chaser);
        return acts;
    }

    private static Mo_VDX_AIWaypointsContainer AddRoute(SceneObject route)
    {
        var places = TestTrack.Lap.Every(15).SkipLast(1).Select(distance => TestTrack.Lap.At(distance, InnerLane));
        var waypoints = places.Select(place => route.AddChild("Waypoint", place).Transform);
        return route.Add(new Mo_VDX_AIWaypointsContainer { waypoints = [.. waypoints] });
    }

    private static void AddBrakeZones(SceneObject zones)
    {
        var container = zones.Add(new Mo_VDX_AIBrakeZonesContainer());
        foreach (var (from, to, speed) in BrakeZones)
        {
            var zone = zones.AddChild("Brake Zone", TestTrack.Lap.At((from + to) / 2, up: 2));
            zone.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(16, 4, to - from) });
            zone.Add(new Mo_VDX_AIBrakeZone { targetSpeed = speed });
            container.brakeZones.Add(zone.Transform);
        }
    }

    private static void AddObstacle(SceneObject obstacle)
    {
        var size = new Vector3(3, 1.6f, 1.2f);
        obstacle.Show(mesh => mesh.BevelledBox(RoadSurfaces.Red, Vector3.Up * size.Y / 2, size, radius: 0.12f));
        obstacle.Add(new BoxCollider { Center = Vector3.Up * size.Y / 2, Size = size });
        obstacle.Add(new Mo_GW_GizmoBoxCollider());
    }

    /// <summary>The chaser waits, switched off, until the player is on the pan.</summary>
    private static void AddBait(SceneObject bait, Vector2 size, Mo_VDX_AICarController chaser)
    {
        chaser.Enabled = false;
        bait.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(size.X, 8, size.Y) });
        bait.Add(new Mo_OnTrigger_ { otherTag = [Tags.Player] }).eventRuvoEnter.eventClass.Add(() =>
        {
            chaser.targetChase = Stage.FindTagged(Tags.Player).First().Transform;
            chaser.Enabled = true;
        });
    }

    private static Mo_VDX_AICarController AddCoach(SceneObject parent, string name, CoachDesign design, Vector3 place, float yaw)
    {
        var coach = new SceneObject(name);
        var body = coach.AddChild("Body").Show(CompanyCoaches.Body(design, skin: design.SeatRows % 5 + 1));
        var controller = CoachBuilder.RunningGearOf(design).Fit(coach);
        (controller.deformableMeshFilters, controller.AIController) = ([body], true);
        foreach (var part in coach.Transform.Descendants().Append(coach.Transform))
            part.Owner.Tag = "";

        parent.AddChild(coach).Transform.SetPlace(place, Quaternion.Euler(0, yaw, 0));
        return coach.Add(new Mo_VDX_AICarController { limitSpeed = true });
    }
}
