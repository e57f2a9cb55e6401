using Coachline.Content.Towns;
using Coachline.Testing;

namespace Coachline.Game.Tests.Towns;

public sealed class TownTests : IDisposable
{
    private readonly GameHost host = new();

    public static TheoryData<int> MapIds => [.. TownMaps.All.Select(plan => plan.Id)];

    public void Dispose() => host.Dispose();

    [Theory]
    [MemberData(nameof(MapIds))]
    public void The_routes_join_the_bays_to_the_country_road_with_room_for_a_coach_and_true_prompts(int id)
    {
        var terminal = Spawn(id).GetMapPoint(1)!;
        terminal.EnableDynamicObjects();
        host.Step(1);
        var (inwards, outwards) = (PointsOf(terminal.miniMapWaypointEnter), PointsOf(terminal.miniMapWaypointExit));

        AssertNear(new Vector3(2, 0, 0), inwards[0]);
        AssertNear(terminal.destination.Position, inwards[^1]);
        AssertNear(terminal.destination.Forward, (inwards[^1] - inwards[^12]).Normalized);
        AssertNear(terminal.startPoint.Position, outwards[0]);
        AssertNear(terminal.startPoint.Forward, (terminal.dolyPoint.Position - outwards[0]).Normalized);
        AssertNear(new Vector3(-2, 0, 0), outwards[^1]);
        foreach (var route in (SceneObject[])[terminal.miniMapWaypointEnter, terminal.miniMapWaypointExit])
        {
            AssertDrivable(PointsOf(route));
            AssertPromptsMatchTurns(route);
        }
    }

    [Fact]
    public void A_map_hides_its_decoration_and_routes_until_they_are_asked_for()
    {
        var map = Spawn(3);
        var terminal = map.GetMapPoint(1)!;
        Assert.Null(map.GetMapPoint(2));
        Assert.False(terminal.dynamicObjects!.IsActive || terminal.miniMapWaypointEnter.IsActive || terminal.miniMapWaypointExit.IsActive);

        terminal.miniMapWaypointExit.SetActive(true);
        map.StartRoutine(map.SetWaypoints(terminal, isEnter: true, wait: 1));
        host.Step(2);
        Assert.False(terminal.miniMapWaypointEnter.IsActive);

        host.WaitUntil(() => terminal.miniMapWaypointEnter.IsActive);
        Assert.False(terminal.miniMapWaypointExit.IsActive);
    }

    [Fact]
    public void Every_lane_leads_on_to_another_or_out_of_town()
    {
        foreach (var plan in TownMaps.All)
        {
            var lanes = Resources.Require<Template>($"Maps/Map{plan.Id}").Prototype.GetAllInChildren<Mo_GW_TrafficLaneWPContainer>();
            var ends = lanes.Select(lane => lane.waypoints[^1].Position);

            var wayOut = Assert.Single(ends, end => !lanes.Exists(next => Vector3.Distance(end, next.waypoints[0].Position) < 0.01f));
            AssertNear(new Vector3(-2, 0, 0), wayOut);
        }
    }

    private static Vector3[] PointsOf(SceneObject route) =>
        [.. route.GetAllInChildren<Mo_GW_CurvedLinePoint>().Select(point => point.Transform.Position)];

    private static void AssertNear(Vector3 expected, Vector3 actual) => Assert.InRange(Vector3.Distance(expected, actual), 0, 0.05f);

    /// <summary>Sweeps the corners of a 14 m coach along the points, with half a metre to spare on each side.</summary>
    private static void AssertDrivable(Vector3[] points)
    {
        const float HalfWidth = 1.3f, Nose = 7;
        List<Collider> struck = [];
        foreach (var (here, next) in points.Zip(points.Skip(1)).Where(leg => leg.First.Z > 1))
        {
            Assert.True(PhysicsWorld.Raycast(new Ray(here + Vector3.Up, Vector3.Down), 1.01f, out _), $"No ground at {here}");
            foreach (float along in (float[])[-Nose, 0, Nose])
            {
                PhysicsWorld.OverlapSphere(here + (next - here).Normalized * along + Vector3.Up * 2, HalfWidth + 0.5f, struck);
                Assert.DoesNotContain(struck, obstacle => obstacle.Owner.Name != "Arm");
            }
        }
    }

    private static void AssertPromptsMatchTurns(SceneObject route)
    {
        const int PointsAhead = 8;
        var points = PointsOf(route);
        var prompts = route.GetAllInChildren<Mo_GW_MiniMapCommand>()[..^1];
        var places = prompts.ConvertAll(prompt => Nearest(prompt.Transform.Position));
        var turns = places.Select(at => Vector3.SignedAngle(Heading(at), Heading(at + PointsAhead), Vector3.Up));

        Assert.Equal(places.Order(), places);
        Assert.Equal(
            prompts.Select(prompt => $"{prompt.command}"),
            turns.Select(turn => turn > 70 ? "TurnRight" : turn < -70 ? "TurnLeft" : ""));
        Assert.Equal(90 * prompts.Count, Enumerable.Range(0, points.Length - 2).Sum(at => Vector3.Angle(Heading(at), Heading(at + 1))), 2f);

        int Nearest(Vector3 place) => points.Index().MinBy(point => Vector3.Distance(point.Item, place)).Index;

        Vector3 Heading(int at) => points[at + 1] - points[at];
    }

    private Mo_GW_Map Spawn(int id)
    {
        host.OpenWithManagers();
        return Resources.Require<Template>($"Maps/Map{id}").Spawn().Require<Mo_GW_Map>();
    }
}
