/*
 * Drives a bare object along a known route and checks what the navigator on it shows. Guide lays
 * the route with its commands and starts the guidance; Drive then puts the coach at one point
 * after another, with a step of the host for each. Along supplies points a metre apart, so that on
 * these corners an index is also the distance driven. The last test needs no driving: it reads
 * each junction's routes and compares every command with the way that the road takes after it.
 */
using Coachline.Content.Roads;
using Coachline.Content.Widgets;
using Coachline.Testing.Player;
using static Coachline.Game.Drive.Mo_MiniMap;

namespace Coachline.Game.Tests.Roads;

public sealed class NavigatorTests : IDisposable
{
    /// <summary>How far past a corner's point its turn is still under way.</summary>
    private const int CornerSize = 5;

    /// <summary>North, then right to the east and right again to the south: the end is 40 m from the start, but 240 m along the route.</summary>
    private static readonly Vector3[] Corners = [Vector3.Zero, new(0, 0, 100), new(40, 0, 100), new(40, 0, 0)];

    private readonly RoadHost host = new();
    private readonly Mo_MiniMap navigator;

    public NavigatorTests()
    {
        // The navigator follows its own object when there is no coach, so here that object is the coach.
        var coach = Stage.Spawn("Coach");
        coach.Tag = Tags.Player;
        // Kinematic, so that the coach stands just where Drive puts it and physics does not move
        // it between checks.
        coach.Add(new Body { IsKinematic = true });
        coach.Add(new BoxCollider { Size = new Vector3(2, 2, 2) });
        navigator = coach.Add(new Mo_MiniMap
        {
            target = coach.AddChild("Target"),
            completed = coach.AddChild("Completed"),
            txtDestination = coach.AddChild("Destination").Add(new Label()),
            direction = coach.AddChild("Arrow").Add(new Image()),
            spriteRight = Icons.TurnRight,
            spriteLeft = Icons.TurnLeft,
            spriteStraight = Icons.ArrowUp,
        });
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_arrow_names_a_corner_until_the_coach_is_round_it()
    {
        Guide((Commands.TurnRight, Corners[1]), (Commands.Finish, Corners[^1]));
        // The corner is 100 m along, so this covers the last 20 m before it and the first metres
        // behind it, up to 104.
        foreach (var (along, place) in Along(Corners).Index().Where(point => point.Index is >= 80 and < 100 + CornerSize))
        {
            Drive(place);
            // The distance stands on both sides only so that a failure says where it happened.
            Assert.Equal((along, Icons.TurnRight), (along, navigator.direction.Sprite));
        }
    }

    [Fact]
    public void A_coach_that_backs_out_of_a_corner_is_still_told_to_turn_there()
    {
        Guide((Commands.TurnRight, Corners[1]), (Commands.Finish, Corners[^1]));
        var way = Along(Corners).ToList();
        float shown = 0;
        // Drives from 60 m to 99 m, one short of the corner, and back again to 60.
        foreach (int step in Enumerable.Range(60, 40).Concat(Enumerable.Range(60, 40).Reverse()))
        {
            Drive(way[step]);
            shown = navigator.GetRemainDistanceToNextTarget();
        }

        // At 60 m there are 40 left to the corner at 100, and the turn must not count as done.
        Assert.Equal((Icons.TurnRight, 40f), (navigator.direction.Sprite, shown));

        // This time the coach goes through, to 139 m along, and the arrow must have moved on to
        // the finish.
        foreach (int step in Enumerable.Range(60, 80))
            Drive(way[step]);
        Assert.Equal(Icons.ArrowUp, navigator.direction.Sprite);
    }

    [Fact]
    public void The_distance_runs_down_along_the_route_through_a_loop()
    {
        // With no command but the finish, the distance shown is that to the end of the route.
        Guide((Commands.Finish, Corners[^1]));
        List<float> shown = [];
        foreach (var place in Along(Corners))
        {
            Drive(place);
            shown.Add(navigator.GetRemainDistanceToNextTarget());
        }

        // Equal to its own descending order means that the distance never rises, though the route
        // bends back towards its start.
        Assert.Equal(shown.OrderDescending(), shown);
        // The legs are 100, 40 and 100 m long. A distance in a straight line would be 40 and fail.
        Assert.InRange(shown[0], 238, 242);
    }

    [Fact]
    public void Every_junction_route_names_the_side_that_it_takes_at_each_command()
    {
        foreach (string name in (string[])["OneSide", "Bridge"])
        {
            var junction = Resources.Require<Template>($"{RoadContent.Folder}_HighwayConnections/{name}").Spawn()
                .Require<Mo_GW_RoadEnterExit>();
            SceneObject?[] routes =
                [junction.miniMapWaypointExit, junction.miniMapWaypointExitReverse, junction.miniMapWaypointEnter, junction.miniMapWaypointEnterReverse];
            // A junction need not have all four routes; OfType drops those that are null.
            foreach (var route in routes.OfType<SceneObject>())
            {
                var way = Itinerary.Along(route);
                var commands = route.GetAllInChildren<Mo_GW_MiniMapCommand>(includeInactive: true);
                // The route's name is on both sides so that a failure tells which route was wrong.
                Assert.All(commands, command => Assert.Equal(
                    (route.Name, SideOf(command.command)),
                    (route.Name, SideOf(way, way.DistanceOf(command.Transform.Position)))));
            }
        }
    }

    private static string SideOf(Commands command) => command switch
    {
        Commands.TurnRight or Commands.ExitRight => "right",
        Commands.TurnLeft or Commands.ExitLeft => "left",
        _ => "ahead",
    };

    /// <summary>Which way the route goes on over 40 m: by its heading, or by how far it moves aside, as a slip road does at first.</summary>
    private static string SideOf(Itinerary way, float at)
    {
        const float Beyond = 40, Turned = 25, Shifted = 2.5f;
        // The heading is taken from one metre of road at the command and one metre 40 m further
        // on.
        var ahead = (way.PointAt(at + 1) - way.PointAt(at)).Flat.Normalized;
        var beyond = (way.PointAt(at + Beyond) - way.PointAt(at + Beyond - 1)).Flat.Normalized;
        float turned = Vector3.SignedAngle(ahead, beyond, Vector3.Up);
        // The vector is the heading turned a quarter to the right: north (0, 0, 1) gives (1, 0,
        // 0). A positive shift is therefore to the right, as a positive angle is.
        float shifted = Vector3.Dot(way.PointAt(at + Beyond) - way.PointAt(at), new Vector3(ahead.Z, 0, -ahead.X));
        // Either sign is enough: 25 degrees of turn, or 2.5 m aside for a slip road that still
        // runs almost parallel.
        return turned >= Turned || shifted >= Shifted ? "right" : turned <= -Turned || shifted <= -Shifted ? "left" : "ahead";
    }

    /// <summary>
    /// Each leg stops a metre short of its end, because the next one starts there; only the last
    /// corner has to be added. The four corners give 100 + 40 + 100 + 1 = 241 points, without a
    /// double at the bends. Index and distance agree only while the legs are whole metres long.
    /// </summary>
    private static IEnumerable<Vector3> Along(Vector3[] corners) => corners.Zip(corners.Skip(1)).SelectMany(leg =>
        Enumerable.Range(0, (int)Vector3.Distance(leg.First, leg.Second)).Select(step => leg.First + (leg.Second - leg.First).Normalized * step))
        .Append(corners[^1]);

    /// <summary>Starts guidance along the corners, with 1 km to the metre.</summary>
    private void Guide(params (Commands Command, Vector3 Place)[] commands)
    {
        // The route has to be complete with its commands before it is handed over and the guidance
        // starts.
        var route = Route.Add(host.Roads.Owner, "Route", Along(Corners));
        foreach (var (command, place) in commands)
            route.AddChild(command.ToString(), place).Add(new Mo_GW_MiniMapCommand { command = command });
        Mo_RoadManager.GuideAlong(route);
        navigator.StartGps(0);
        host.Step();
        host.Step();
        Assert.True(navigator.started);
        // With a factor of 1 the distances come out in the metres of the route, as the expected 40
        // and 240 require.
        navigator.kmMultiplier = 1;
    }

    /// <summary>
    /// The step after each move lets the navigator take in the new place, so a test that skips none
    /// shows it an unbroken drive.
    /// </summary>
    private void Drive(Vector3 place)
    {
        navigator.Transform.Position = place;
        host.Step();
    }
}
