/*
 * Checks each town map against its plan: the minimap routes in and out of the terminal, their turn
 * prompts, the traffic lanes, and the space a coach needs. Some tests spawn a map in a host with
 * managers, others read the template's prototype without spawning it. Routes are compared as lists
 * of points in driving order. The helpers at the end sweep a coach along those points and match
 * the prompts to the bends.
 */
using Coachline.Content.Towns;
using Coachline.Game.Tests.Roads;
using Coachline.Testing;

namespace Coachline.Game.Tests.Towns;

public sealed class TownTests : IDisposable
{
    private readonly GameHost host = new();

    /// <summary>
    /// Taken from the plans themselves, so a new town is tested as soon as it is listed there.
    /// </summary>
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

        // Coaches come in at x = 2 and go out at x = -2, the two sides of the road that meets the
        // town at the origin.
        AssertNear(new Vector3(2, 0, 0), inwards[0]);
        AssertNear(terminal.destination.Position, inwards[^1]);
        // Spans the last eleven pieces, so the route has to run straight into the bay and not just
        // end there.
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

        // Shows the way out first, to prove that asking for the way in also hides the other route
        // once the wait is over.
        terminal.miniMapWaypointExit.SetActive(true);
        map.StartRoutine(map.SetWaypoints(terminal, isEnter: true, wait: 1));
        host.Step(2);
        Assert.False(terminal.miniMapWaypointEnter.IsActive);

        host.WaitUntil(() => terminal.miniMapWaypointEnter.IsActive);
        Assert.False(terminal.miniMapWaypointExit.IsActive);
    }

    /// <summary>The coach is hedged in, but the chase view follows it some metres up, over the hedge.</summary>
    [Theory]
    [MemberData(nameof(MapIds))]
    public void Every_tree_whose_crown_the_chase_view_can_come_into_from_the_streets_and_lawns_has_a_shape_that_keeps_it_out(int id)
    {
        Assert.Empty(ReachableCrowns.Unscreened(Spawn(id).Owner));
    }

    [Fact]
    public void Every_lane_leads_on_to_another_or_out_of_town()
    {
        foreach (var plan in TownMaps.All)
        {
            // Compares lane ends with lane starts to within a centimetre. Exactly one end may be
            // left without a follower, and it must lie where the town's road leaves.
            var lanes = Resources.Require<Template>($"Maps/Map{plan.Id}").Prototype.GetAllInChildren<Mo_GW_TrafficLaneWPContainer>();
            var ends = lanes.Select(lane => lane.waypoints[^1].Position);

            var wayOut = Assert.Single(ends, end => !lanes.Exists(next => Vector3.Distance(end, next.waypoints[0].Position) < 0.01f));
            AssertNear(new Vector3(-2, 0, 0), wayOut);
        }
    }

    /// <summary>
    /// A 12 m coach that turns a corner from its own lane swings its side and rear up to 3 m over the kerb, from where the kerb starts to
    /// curve on the street it leaves to a little past the curve on the street it takes.
    /// </summary>
    [Theory]
    [MemberData(nameof(MapIds))]
    public void Nothing_solid_stands_where_a_coach_cuts_the_corners_of_its_route(int id)
    {
        const float CornerSweep = 22, OverKerb = 3, KerbFromMiddle = 7.2f;
        var plan = TownMaps.All.Single(plan => plan.Id == id);
        var map = Resources.Require<Template>($"Maps/Map{id}").Prototype;
        // Leaves out triggers, and solids that reach more than half a metre below zero.
        var standing = map.GetAllInChildren<Collider>().FindAll(solid => !solid.IsTrigger && solid.Bounds.Min.Y > -0.5f);
        // Corner points in plan view, with z as the second value.
        Vector2[][] routes = [[Vector2.Zero, .. plan.TurnsIn, plan.TerminalCenter], [plan.TerminalCenter, .. plan.TurnsOut, Vector2.Zero]];

        // Takes three successive points at a time, the middle one being the turn. A solid is
        // struck if it lies within 22 m of the turn and less than 7.2 + 3 = 10.2 m from the centre
        // line of either leg.
        var struck = from route in routes
                     from leg in route.Zip(route.Skip(1), route.Skip(2))
                     from solid in standing
                     let box = solid.Bounds
                     where Gap(box, leg.Second, leg.Second) < CornerSweep
                     where Math.Min(Gap(box, leg.First, leg.Second), Gap(box, leg.Second, leg.Third)) - KerbFromMiddle < OverKerb
                     select $"{solid.Owner.Name} {box.Size} at {box.Center} by the turn at {leg.Second}";
        Assert.Empty(struck);

        // From the box to a piece of a centre line, which runs along x or z, for the streets meet at right angles.
        static float Gap(Bounds box, Vector2 from, Vector2 to)
        {
            // On each axis one of the two differences is positive when the box lies beside the
            // piece, and both are negative or zero when they overlap. For a piece from (0, 0) to
            // (0, 50) and a box over x 9 to 11 and z 20 to 22, the larger values are 9 and -22,
            // which clamp to (9, 0) and give 9.
            var (min, max) = (Vector2.Min(from, to), Vector2.Max(from, to));
            var below = min - new Vector2(box.Max.X, box.Max.Z);
            var above = new Vector2(box.Min.X, box.Min.Z) - max;
            return Vector2.Max(Vector2.Zero, Vector2.Max(below, above)).Length();
        }
    }

    private static Vector3[] PointsOf(SceneObject route) =>
        [.. route.GetAllInChildren<Mo_GW_CurvedLinePoint>().Select(point => point.Transform.Position)];

    /// <summary>
    /// Used for places and for unit directions; for the latter 0.05 allows about three degrees.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) => Assert.InRange(Vector3.Distance(expected, actual), 0, 0.05f);

    /// <summary>Sweeps the corners of a 14 m coach along the points, with half a metre to spare on each side.</summary>
    private static void AssertDrivable(Vector3[] points)
    {
        const float HalfWidth = 1.3f, Nose = 7;
        List<Collider> struck = [];
        // Points up to z = 1 are skipped, so the sweep starts just inside the town.
        foreach (var (here, next) in points.Zip(points.Skip(1)).Where(leg => leg.First.Z > 1))
        {
            // The ray starts 1 m up and reaches 1 cm below the point, so a point that floats
            // higher than that over the ground fails.
            Assert.True(PhysicsWorld.Raycast(new Ray(here + Vector3.Up, Vector3.Down), 1.01f, out _), $"No ground at {here}");
            foreach (float along in (float[])[-Nose, 0, Nose])
            {
                // With a radius of 1.8 m around a centre 2 m up, the sphere clears level ground by
                // 0.2 m and does not report it. Solids owned by an "Arm" are let through.
                PhysicsWorld.OverlapSphere(here + (next - here).Normalized * along + Vector3.Up * 2, HalfWidth + 0.5f, struck);
                Assert.DoesNotContain(struck, obstacle => obstacle.Owner.Name != "Arm");
            }
        }
    }

    private static void AssertPromptsMatchTurns(SceneObject route)
    {
        // A bend must be complete within eight points of its prompt, and the points must run at
        // least nine beyond it. The last prompt of the route is left out.
        const int PointsAhead = 8;
        var points = PointsOf(route);
        var prompts = route.GetAllInChildren<Mo_GW_MiniMapCommand>()[..^1];
        var places = prompts.ConvertAll(prompt => Nearest(prompt.Transform.Position));
        var turns = places.Select(at => Vector3.SignedAngle(Heading(at), Heading(at + PointsAhead), Vector3.Up));

        Assert.Equal(places.Order(), places);
        Assert.Equal(
            prompts.Select(prompt => $"{prompt.command}"),
            turns.Select(turn => turn > 70 ? "TurnRight" : turn < -70 ? "TurnLeft" : ""));
        // Adds up all changes of heading. A bend without a prompt, a prompt without a bend or a
        // wobble in the line breaks the match: three prompts need 270 degrees.
        Assert.Equal(90 * prompts.Count, Enumerable.Range(0, points.Length - 2).Sum(at => Vector3.Angle(Heading(at), Heading(at + 1))), 2f);

        int Nearest(Vector3 place) => points.Index().MinBy(point => Vector3.Distance(point.Item, place)).Index;

        Vector3 Heading(int at) => points[at + 1] - points[at];
    }

    /// <summary>
    /// The managers are opened before the map is spawned.
    /// </summary>
    private Mo_GW_Map Spawn(int id)
    {
        host.OpenWithManagers();
        return Resources.Require<Template>($"Maps/Map{id}").Spawn().Require<Mo_GW_Map>();
    }
}
