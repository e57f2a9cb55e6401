/*
 * Spawns the road templates one at a time and probes them with rays and swept spheres, and checks
 * the cities' road lists as plain data, without spawning anything. The two spawning tests gather
 * faults as text, at most three per template, and assert once after the loop, so a single run
 * reports on all templates. Each piece is destroyed before the next is spawned, because the probes
 * look at the whole physics world.
 */
using Coachline.Content.Roads;

namespace Coachline.Game.Tests.Roads;

public sealed class PieceTests : IDisposable
{
    private const float CoachHalfWidth = 1.4f;
    /// <summary>
    /// Compared with the Y of a unit heading, so it is the sine of the slope: 8.5 cm of climb per
    /// metre driven, or about 4.9 degrees.
    /// </summary>
    private const float Steepest = 0.085f;

    private readonly RoadHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Every_piece_is_level_at_its_joints_and_clear_along_every_route()
    {
        Template[] templates = Resources.LoadAll<Template>(RoadContent.Folder);
        // The value is discarded: the read is only for what it sets off, spread over threads
        // before the loop below spawns the pieces in turn.
        Parallel.ForEach(templates, template => _ = template.Prototype);

        List<string> faults = [];
        foreach (var template in templates)
        {
            var piece = template.Spawn();
            // The casts ask the physics world, which must first take over the poses of the newly
            // spawned colliders.
            PhysicsWorld.SyncTransforms();
            var routes = piece.GetAllInChildren<Mo_GW_CurvedLineRenderer>(includeInactive: true);
            Assert.NotEmpty(routes);
            // The fault sequences are lazy, so probing stops at the third fault, and joint faults,
            // which come first, can crowd out those of the routes. AddRange runs them to the end
            // here, while the piece still exists.
            faults.AddRange(JointFaults(piece).Concat(routes.SelectMany(RouteFaults)).Take(3).Select(fault => $"{template.Name}: {fault}"));
            piece.DestroyNow();
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>A coach that has left the road may be driven anywhere within a piece's fences, over the verges and the fields.</summary>
    [Fact]
    public void Every_tree_whose_crown_the_chase_view_can_come_into_from_where_a_coach_stands_has_a_shape_that_keeps_it_out()
    {
        List<string> faults = [];
        foreach (var template in Resources.LoadAll<Template>(RoadContent.Folder))
        {
            var piece = template.Spawn();
            faults.AddRange(ReachableCrowns.Unscreened(piece).Take(3).Select(fault => $"{template.Name}: {fault}"));
            piece.DestroyNow();
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void Every_highway_keeps_its_lanes_across_joints_and_every_voyage_passes_a_fuel_station()
    {
        foreach (var city in Mo_RM.GetCities())
        {
            // Carries the lane count at the end of one element to the start of the next. It starts
            // at 3 and must be 3 again after the last element.
            int lanes = 3;
            foreach (var element in city.road.roads)
            {
                var (first, last) = LanesOf(element.road);
                Assert.True(lanes == (element.reverse ? last : first), $"{city.Name} has a step before {element.road}.");
                lanes = element.reverse ? first : last;
            }

            // Fuel may stand on the side road only where the city's own highway list is empty and
            // it does not override the destination's road.
            bool hasFuel = city.road.roads.Exists(element => element.road == Mo_DBRoad.Road.GasStation)
                || (!city.overrideDestinationRoad && city.road.roads.Count == 0
                    && city.sideRoad.roads.Any(element => $"{element.road}".Contains("GasStation", StringComparison.Ordinal)));
            Assert.True(lanes == 3 && hasFuel, city.Name);
            Assert.True(city.sideRoad.GetRoads().Count > host.Roads.roadCountX, city.Name);
        }

        // A second name part of "3x2" gives (3, 2), which the caller swaps for a reversed element:
        // 2 lanes in, 3 out. The pattern for "2x2" looks at the second part too, and other names
        // count as three lanes throughout.
        static (int First, int Last) LanesOf(Mo_DBRoad.Road kind) => $"{kind}".Split('_') switch
        {
            ["Connection", [var from, .., var to]] => (from - '0', to - '0'),
            [_, "2x2", ..] => (2, 2),
            _ => (3, 3),
        };
    }

    private static IEnumerable<string> JointFaults(SceneObject piece)
    {
        // Only vertices within 1 cm of either end are judged, and they may be 1 mm off the common
        // level.
        float length = piece.Require<Mo_GW_Road>().lenght;
        return piece.Transform.Find("Body/Site/Land")!.GetAllInChildren<MeshRenderer>()
            .SelectMany(chunk => chunk.Mesh!.Positions)
            .Where(point => (point.Z < 0.01f || point.Z > length - 0.01f) && MathF.Abs(point.Y - Land.Level) > 0.001f)
            .Select(point => $"the land is not level at {point}");
    }

    private static IEnumerable<string> RouteFaults(Mo_GW_CurvedLineRenderer route)
    {
        var ground = route.GetInParents<Mo_GW_Road>()!.groundCollider;
        // Called for its effect on linePositions, which the loop reads next.
        route.GetPoints();
        foreach (var (from, to) in route.linePositions.Zip(route.linePositions.Skip(1)))
        {
            var (middle, heading) = ((from + to) / 2, (to - from).Normalized);
            var aside = Vector3.Cross(Vector3.Up, heading) * CoachHalfWidth;
            if (MathF.Abs(heading.Y) > Steepest)
                yield return $"too steep at {middle}";

            foreach (var wheel in (Vector3[])[middle - aside, middle + aside])
            {
                // The ray starts 4.5 m above the wheel and ends 0.5 m below it. The nearest hit
                // must be the piece's own ground, so anything hanging lower than 4.5 m over the
                // wheel's path is a fault as well.
                bool hasGround = PhysicsWorld.Raycast(new Ray(wheel + Vector3.Up * 4.5f, Vector3.Down), 5, out var hit);
                if (!hasGround || hit.Collider.Owner != ground || MathF.Abs(hit.Point.Y - wheel.Y) > 0.06f)
                    yield return $"no clear asphalt at {wheel}";
            }

            // With its centre 2 m up, the sphere sweeps the space from 0.6 m to 3.4 m above the
            // route, clear of the asphalt itself.
            if (PhysicsWorld.SphereCast(new Ray(from + Vector3.Up * 2, heading), CoachHalfWidth, Vector3.Distance(from, to),
                out var obstacle))
            {
                yield return $"{obstacle.Collider} is in the way at {obstacle.Point}";
            }
        }
    }
}
