/*
 * Lays out voyages between two cities with SetMap and checks what the road manager makes of them:
 * the order and facing of segments, the signs, the places of the cities and the streaming. The
 * main test carries the camera along the whole route, point by point, and looks at what is
 * switched on at each step. Tests change the city assets first and call SetMap afterwards, since
 * the layout is made from them.
 */
using static Coachline.Game.Drive.Mo_DBHighwayConnection;
using static Coachline.Game.Tests.Roads.RoadHost;

namespace Coachline.Game.Tests.Roads;

public sealed class VoyageRoadTests : IDisposable
{
    /// <summary>The road is switched on at least this many route points, of 10 m each, ahead.</summary>
    private const int PointsInSight = 55;

    private readonly RoadHost host = new();

    /// <summary>
    /// Looked up anew at each use, because Reopen replaces the scene and its managers; a stored
    /// reference would go stale between cases.
    /// </summary>
    private Mo_RoadManager Roads => host.Roads;

    public void Dispose() => host.Dispose();

    [Fact]
    public void Whichever_way_the_junctions_face_the_route_is_unbroken_and_streams_ahead_of_the_camera()
    {
        var (from, to) = (City("Leipzig"), City("Berlin"));
        (HighwayConnection Enter, bool EnterReverse, bool ExitReverse, bool Overrides)[] cases =
        [
            (HighwayConnection.OneSide, false, true, false),
            (HighwayConnection.Bridge, true, false, false),
            (HighwayConnection.OneSide, true, true, true),
            (HighwayConnection.Bridge_TwoSide, false, false, false),
            (HighwayConnection.Bridge_TwoSide, true, false, false),
        ];
        // The departure city gets the destination's road too, so that the case with the override
        // flag set has the same road to work with.
        from.road = to.road;
        foreach (var voyage in cases)
        {
            (to.road.highwayEnter, to.road.highwayEnterReverse, to.road.highwayExitReverse, from.overrideDestinationRoad) = voyage;
            // A fresh scene for each case, so that no segments or light maps of the previous
            // voyage are counted.
            host.Reopen();
            Roads.SetMap(from, to, roadsX: true);
            Drive(host.ShowRoutes());

            // With the camera at the end of the route, streaming has finished and everything
            // behind the last side road is switched off. The segments of poolXEnd are left out of
            // this check, as the camera is still there.
            Assert.False(Roads.active);
            Assert.DoesNotContain(Roads.pool.Concat(Roads.poolXStart), segment => segment.Owner.IsActive);
            Assert.Equal(Roads.pool.Count + Roads.poolXStart.Count + Roads.poolXEnd.Count + 2,
                Mo_Sky_LightMapSwitch.Required.lightmapDataPrefabs.Count);
        }
    }

    [Fact]
    public void A_reversed_element_lays_its_segments_backwards_and_only_the_first_gets_the_bend_zone()
    {
        var city = City("Berlin");
        city.road.roads =
            [new() { road = Mo_DBRoad.Road.Standart_3x3, reverse = true, curvedTrigger = Mo_GW_WorldBendTrigger.Trigger.Enabler }];
        Roads.SetMap(City("Leipzig"), city, roadsX: true);

        // The range covers indices 1 and 2, the two segments of the single element; index 0 comes
        // before it.
        Assert.Equal(["Standart_3x3_Woodland", "Standart_3x3_Farmland"], Roads.pool[1..3].Select(segment => segment.Name));
        // The segment is not turned itself: its first child is, and faces -Z.
        Assert.All(Roads.pool[1..3], segment => Assert.True(RoadOf(segment).isReverseRoad && segment.Children[0].Forward.Z < -0.99f));
        // The element asks for one bend trigger, and only the segment that is met first carries
        // it.
        Assert.Equal([1, 0], Roads.pool[1..3].Select(segment => segment.GetAllInChildren<Mo_GW_WorldBendTrigger>().Count));
        Assert.Equal(Roads.pool[4..].Select(RoadOf), Roads.RoadsAfterExit);
        Assert.False(Roads.startRoad!.highwayExitTriger.Exists() || Roads.endRoad!.highwayEnterTriger.Exists());
    }

    [Fact]
    public void Signs_name_the_destination_first_and_make_do_with_the_cities_that_there_are()
    {
        var destination = City("Dijon");
        // Dijon and Berlin are put in the same country, so Berlin can follow the destination on
        // the signs.
        destination.country = City("Berlin").country = Resources.Require<Mo_AssetCountry>("Countries/Poland");
        Roads.SetMap(City("Leipzig"), destination, roadsX: true);

        Assert.Equal("Dijon,Berlin", Roads.cities);
        Assert.All(Roads.sRoad!.roadSigns, sign => Assert.Equal(["Dijon", "Berlin"], sign.cityNames.Select(text => text.Text)));
        Assert.Equal("DE", Roads.texturesByCity[0].material.Texture?.Name);
    }

    [Fact]
    public void Without_side_roads_the_cities_stand_at_the_junctions_and_a_short_highway_is_not_streamed()
    {
        var city = City("Berlin");
        city.road.roads.Clear();
        Roads.SetMap(City("Leipzig"), city, roadsX: false);

        // An empty highway list is reported as exactly one error, which is taken from the host
        // here and checked by how it begins.
        Assert.StartsWith("Olusturulacak", Assert.Single(host.TakeErrors()).Message, StringComparison.Ordinal);
        Assert.False(Roads.Enabled);
        Assert.True(Vector3.Distance(Roads.endRoad!.connectionPoint.Position, Roads.endMap!.Transform.Position) < 0.01f);
        // The city's forward axis lines up with the connection point's right, not with its forward
        // axis.
        Assert.True(Vector3.Angle(Roads.endRoad.connectionPoint.Right, Roads.endMap.Transform.Forward) < 0.1f);
    }

    /// <summary>
    /// Expects the points in driving order, from 2 m left of the start city's origin to 2 m right
    /// of the end city's. Starting at the second point gives each one a predecessor to measure
    /// from.
    /// </summary>
    private void Drive(List<Transform> route)
    {
        AssertNear(Roads.startMap!.Transform.TransformPoint(Vector3.Left * 2), route[0].Position, within: 0.05f);
        AssertNear(Roads.endMap!.Transform.TransformPoint(Vector3.Right * 2), route[^1].Position, within: 0.05f);
        foreach (var (index, point) in route.Index().Skip(1))
        {
            // A change of parent means that one segment's line ends and the next begins. Those two
            // points must coincide within 5 cm, while neighbours on one line may be 10.5 m apart,
            // their 10 m spacing and some slack.
            bool isJoint = point.Parent != route[index - 1].Parent;
            AssertNear(route[index - 1].Position, point.Position, within: isJoint ? 0.05f : 10.5f);

            host.Eye.Position = point.Position;
            host.Step();
            // At index 10 this is point 65, some 550 m on; near the end it stays at the last
            // point.
            var ahead = route[Math.Min(index + PointsInSight, route.Count - 1)];
            Assert.True(point.Owner.IsActive && ahead.Owner.IsActive, $"No road ahead of {point}");

            var barrier = Roads.stopBarrier.Transform;
            // Distance along the barrier's own Z axis, in front or behind. An active barrier must
            // be at least 100 m from the camera.
            float fromBarrier = MathF.Abs(barrier.InverseTransformPoint(point.Position).Z);
            Assert.False(barrier.Owner.IsActive && fromBarrier < 100, $"The barrier is at {point}");
        }

        static void AssertNear(Vector3 expected, Vector3 actual, float within) =>
            Assert.True(Vector3.Distance(expected, actual) < within, $"The route jumps from {expected} to {actual}.");
    }
}
