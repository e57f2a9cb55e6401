/*
 * Builds the highway pieces where a coach can stop: service areas beside the road and a toll plaza
 * across it. Most go through Area, which makes the piece and, for each direction, has ServiceArea
 * lay the lane and yard and hands the returned middle point to a furnish callback. That callback
 * adds stops, buildings and parked vehicles relative to the point, often starting with Bay for the
 * coach stop, car park and travellers. It must run inside BothWays, because the point holds only
 * in the frame of that direction. Toll skips Area and furnishes the carriageways themselves.
 */
namespace Coachline.Content.Roads;

/// <summary>The places on a highway where a coach stops. Each serves both directions.</summary>
public static class ServiceAreas
{
    /// <summary>
    /// ServiceArea spends 360 m on approaches and slip lanes, so 500 leaves a straight yard of 140
    /// m, from z 180 to 320. Offsets along z from the middle have about 70 m each way before the
    /// yard ends.
    /// </summary>
    private const float Length = 500;

    /// <summary>From the lane through a service area to where coaches park, and to where cars do.</summary>
    private static readonly Vector3 ToCoachBay = new(5.5f, 0, 10), ToCarPark = new(15.5f, 0, -60);

    public static Highway GasStation(string name) => Area(name, Trees.Broadleaf, [RoadSigns.Fuel], (piece, middle) =>
    {
        piece.FillingStation(middle);
        // The with applies to ToCarPark before the sum, so only the offset along the lane changes:
        // the cars stand 22 m past the middle instead of 60 m before it.
        piece.CarPark(middle + ToCarPark with { Z = 22 }, spaces: 8);
    });

    public static Highway Restaurant(string name) => Area(name, Trees.Southern, [RoadSigns.Meals], (piece, middle) =>
    {
        const uint Color = 0xC22F2A;
        Bay(piece, middle, StopKind.Restaurant, Color, RoadSigns.Meals);
        piece.Build(middle.X + 32, middle.Z + 10, 90, new Vector2(36, 16), (mesh, plan) =>
        {
            Forecourts.Pavilion(mesh, plan, Color, piece.Random);
            // The roof is 1 m larger than the plan each way, which gives eaves of half a metre.
            Roofs.Hipped(mesh, Roofs.Clay[0], Vector3.Up * 4.5f, plan + Vector2.One, rise: 5);
        });
        // The tables end 10 m before the middle, 2 m short of the restaurant, whose 36 m side runs
        // along z from 8 m before the middle.
        foreach (var table in Trees.Scatter(new Rect(middle.X + 25, middle.Z - 34, 12, 24), spacing: 6))
            piece.Put(table.X, table.Z, 0, mesh => Props.Parasol(mesh, Color));
    });

    public static Highway Hotel(string name) => Area(name, Trees.Broadleaf, [RoadSigns.Beds, RoadSigns.Parking], (piece, middle) =>
    {
        const uint Color = 0x7A3E9D;
        Bay(piece, middle, StopKind.Rest, Color, RoadSigns.Beds);
        piece.Build(middle.X + 28, middle.Z + 10, 90, new Vector2(26, 10), (mesh, plan) =>
            Forecourts.Pavilion(mesh, plan, Color, piece.Random));
        // Centred 13 m behind the pavilion, with half depths of 5 and 8.5, so the two overlap by
        // half a metre and read as one building.
        piece.Build(middle.X + 41, middle.Z + 10, 90, new Vector2(56, 17), (mesh, plan) =>
        {
            // The height comes back from the drawing, so the sign hung 9 m below it follows when
            // the number of storeys changes.
            float height = Buildings.Apartments(mesh, plan, storeys: 7, piece.Random);
            using (mesh.At(new Vector3(18, height - 9, 0), Vector3.Up * 90))
                Forecourts.Totem(mesh, Color, RoadSigns.Beds);
        });
        piece.Put(middle.X + 31, middle.Z - 30, 0, Props.Fountain);
    });

    /// <summary>A picnic place among trees.</summary>
    public static Highway PicnicArea(string name) => Area(name, Trees.Mixed, [RoadSigns.Parking], (piece, middle) =>
    {
        Bay(piece, middle, StopKind.Rest, 0x3D8560, RoadSigns.Parking);
        piece.Build(middle.X + 28, middle.Z + 14, 90, new Vector2(13, 8), (mesh, plan) => Buildings.House(mesh, plan, piece.Random));
        foreach (var place in Trees.Scatter(new Rect(middle.X + 25, middle.Z - 55, 16, 56), spacing: 8))
        {
            // Next(2) gives 0 or 1, so benches and parasols are equally likely. The yaw then
            // varies by up to 30 either side of 90.
            Action<MeshBuilder> seat = piece.Random.Next(2) == 0 ? Props.Bench : mesh => Props.Parasol(mesh, 0x3D8560);
            piece.Put(place.X, place.Z, piece.Random.Range(60, 120), seat);
        }
    });

    /// <summary>A lorry drivers' halt with a café.</summary>
    public static Highway LorryPark(string name) => Area(name, Trees.Conifers, [RoadSigns.Parking], (piece, middle) =>
    {
        const uint Color = 0x19A5B0;
        Bay(piece, middle, StopKind.Rest, Color, RoadSigns.Parking);
        piece.Build(middle.X + 28, middle.Z + 10, 90, new Vector2(30, 13), (mesh, plan) =>
            Forecourts.Pavilion(mesh, plan, Color, piece.Random));
        // Both lorries stand past the pavilion, which ends 25 m after the middle, and before the
        // end of the yard at 70.
        piece.Park(Traffic.VehicleShapes.Tanker, middle + new Vector3(16, 0, 42));
        piece.Park(Traffic.VehicleShapes.BoxLorry, middle + new Vector3(16, 0, 58));
    });

    public static Highway PoliceControl(string name) => Area(name, Trees.Broadleaf, [RoadSigns.Scales], (piece, middle) =>
    {
        const uint Color = 0x1B4FA0;
        // The stop lies on the service lane itself, not in a bay beside it, so the plate, canopy
        // and booth are all placed around the same point.
        piece.AddStop(StopKind.WeighBridge, middle);
        piece.Markings.Floor(RoadSurfaces.Paint(0x9AA3AB), middle + Vector3.Up * 0.025f, new Vector2(3.6f, 20));
        piece.Canopy(middle, new Vector2(14, 16), Color, -5, 5);
        piece.Island(middle + Vector3.Right * 5, new Vector2(1.8f, 14));
        Forecourts.Booth(piece.Structures, middle + Vector3.Right * 5, Color);
        piece.Build(middle.X + 27, middle.Z, 90, new Vector2(22, 11), (mesh, plan) => Forecourts.Pavilion(mesh, plan, Color, piece.Random));
        piece.Put(middle.X + 14, middle.Z - 76, 0, piece.Structures, mesh => Forecourts.Totem(mesh, Color, RoadSigns.Scales));
        // The cones line the right of the lane and stop 2 m before the plate, which begins 10 m
        // before the middle.
        foreach (var place in Trees.Row(middle + new Vector3(3.5f, 0, -55), middle + new Vector3(3.5f, 0, -12), 6))
            Machines.Cone(piece.Details, place);
        foreach (float along in (float[])[-24, 20])
        {
            // The stripe and the blue light are separate shapes laid over the parked car, so all
            // three must use this one position.
            var car = middle + new Vector3(8.5f, 0, along);
            piece.Park(Traffic.VehicleShapes.Estate, car, paint: 0xF2F2F2);
            piece.Details.Box(Surface.Satin(Color), car + Vector3.Up * 0.7f, new Vector3(1.87f, 0.22f, 3.2f));
            piece.Details.Block(Surface.Unlit(0x2F7BFF), car + new Vector3(0, 1.45f, -0.3f), new Vector3(1.2f, 0.2f, 0.3f));
        }
    });

    /// <summary>A plaza right across the highway. Nothing solid stands between the lanes, which keep their width.</summary>
    public static Highway Toll(string name)
    {
        const uint Color = 0x12794A;
        var piece = new Highway(name) { IsSpawnable = false };
        // Planting leaves z 170 to 230 free for the plaza around the middle at 200.
        piece.PlantMedian(new Stretch(0, 170));
        piece.PlantMedian(new Stretch(230, 400));
        piece.Countryside(Trees.Broadleaf);
        // The outer supports at 18.6 stand beyond the rails at 17.4 and the third in the median,
        // which keeps the lanes clear.
        piece.Canopy(piece.Middle, new Vector2(42, 22), Color, -18.6f, 0, 18.6f);
        // This booth is on the axis, so it is drawn once, outside BothWays, or two would coincide.
        Forecourts.Booth(piece.Structures, piece.Middle, Color);
        piece.BothWays(() =>
        {
            piece.Sign(Highway.RailLine + 2, 20, size: 2.2f, RoadSigns.Toll, RoadSigns.SpeedLimit(50));
            piece.AddStop(StopKind.Toll, piece.Middle with { X = Highway.FirstLane });
            piece.Island(piece.Middle with { X = 16.2f }, new Vector2(1.6f, 14));
            Forecourts.Booth(piece.Structures, piece.Middle with { X = 16.2f }, Color);
            piece.Floodlight(piece.Middle + new Vector3(8, 5.5f, 0));
            piece.Level(new Rect(20, 170, 30, 60), color: 0xB3B1AA);
            piece.Build(34, 200, 90, new Vector2(22, 11), (mesh, plan) => Forecourts.Pavilion(mesh, plan, Color, piece.Random));
            // The count matches the three lanes that Highway gives by default. Here lanes count
            // from 0 at the right, unlike LaneOffset, which counts from 1.
            for (int lane = 0; lane < 3; lane++)
            {
                var stop = piece.Middle with { X = Highway.FirstLane - lane * CrossSection.LaneWidth };
                // The canopy is 22 deep, so its edge is 11 m before the middle and the panel hangs
                // 0.1 m in front of it, towards arriving traffic.
                piece.Structures.Panel(RoadSigns.Toll, stop + new Vector3(0, 7.8f, -11.1f), new Vector2(2.2f));
                var divider = Way.From(stop + new Vector3(-2, 0.03f, -50)).Straight(70);
                piece.Markings.Sweep(RoadSurfaces.Paint(0xF2BE22), divider, new(-0.25f, 0), new(0.25f, 0));
            }
        });
        return piece;
    }

    private static Highway Area(string name, TreeKind[] trees, Material[] offers, Action<Highway, Vector3> furnish)
    {
        var piece = new Highway(name, Length) { Land = { Farmed = 0.3f } };
        piece.PlantMedian();
        piece.Countryside(trees, openness: 0.42f);
        // ServiceArea is an argument, so it finishes the lane and yard before furnish adds to
        // them.
        piece.BothWays(() => furnish(piece, piece.ServiceArea(offers)));
        return piece;
    }

    /// <summary>A place for a coach beside the lane, a car park, and the sign that draws them in.</summary>
    private static void Bay(Highway piece, Vector3 middle, StopKind kind, uint color, Material offer)
    {
        // With the middle at x 36, z 250, coaches stop at x 41.5, z 260 and cars park around x
        // 51.5, z 190.
        piece.AddStop(kind, middle + ToCoachBay);
        piece.CarPark(middle + ToCarPark, spaces: 12);
        // At 76 m before the middle, the sign stands just ahead of the yard, so drivers meet it
        // first.
        piece.Put(middle.X + 14, middle.Z - 76, 0, piece.Structures, mesh => Forecourts.Totem(mesh, color, offer));
        piece.Put(middle.X + 20, middle.Z - 4, 90, Props.LitterBin);
        piece.Light(new LampPool(middle + ToCoachBay, Radius: 24));

        // A child of Site does not pick up the current direction's frame by itself, so Placed and
        // Facing convert the position and yaw. Without them both groups would stand on the same
        // side. The height of 0.12 is the top of the pavement.
        var travellers = piece.Site.AddChild(
            "Travellers", piece.Placed(middle + new Vector3(20.5f, 0.12f, 0)), Vector3.Up * piece.Facing(0));
        // The first two stand 1.2 m apart with opposite yaws, facing each other as if talking; the
        // third is alone further along.
        foreach (var (z, yaw) in ((float, float)[])[(-12, 10), (-10.8f, 190), (22, 260)])
            Stations.AddPerson(travellers, piece.Random.Pick(People.Cast.Travellers), Vector3.Forward * z, yaw);
        piece.Luxuries.Add(travellers);
    }
}
