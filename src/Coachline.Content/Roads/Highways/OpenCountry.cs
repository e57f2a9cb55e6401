/*
 * Makes the plainer highway pieces: fields, a wood, a two-lane stretch, road works, and the taper
 * that joins stretches with different lane counts. A method creates a Highway, sets its land and
 * planting, adds roadside objects and returns it. BothWays repeats a block for the opposite
 * carriageway in a frame turned about the middle of the piece, so its coordinates are written as
 * one driver sees them. Taper instead picks the one direction that loses a lane and signs only
 * that.
 */
namespace Coachline.Content.Roads;

/// <summary>Highways through farmland, and the pieces where they narrow and widen.</summary>
public static class OpenCountry
{
    public static Highway Farmland(string name)
    {
        var piece = new Highway(name) { Land = { Farmed = 0.6f } };
        piece.PlantMedian();
        piece.Countryside(Trees.Broadleaf, openness: 0.55f);
        piece.BothWays(() => piece.Gantry(110));
        // Turned by 90, the barn takes z 210 to 230, which leaves it between the hamlet, ending at
        // 200, and the silo at 240.
        piece.Build(62, 220, 90, new Vector2(20, 11), (mesh, plan) => Buildings.Barn(mesh, plan, piece.Random));
        piece.Put(66, 240, 0, piece.Structures, mesh => Buildings.Silo(mesh, Vector3.Down, radius: 3, height: 15));
        piece.Hamlet(new Rect(50, 170, 30, 30));
        foreach (var (x, z) in ((float, float)[])[(-130, 110), (-190, 290), (-300, 180), (210, 320)])
            piece.WindTurbine(x, z);
        return piece;
    }

    public static Highway Woodland(string name)
    {
        var piece = new Highway(name) { Land = { Farmed = 0.15f } };
        piece.Land.Hill(95, 210, new Vector2(120, 190), 26);
        piece.PlantMedian();
        piece.Countryside(Trees.Mixed, openness: 0.38f);
        piece.Hamlet(new Rect(-170, 130, 100, 140), spacing: 34);

        // One source that keeps pace with the coach stands for all the birds of the wood.
        var birds = piece.Root.AddChild("Birdsong", new Vector3(60, 10, 0));
        birds.Add(new Mo_GW_FollowPlayer());
        Roadside.AddBirds(birds);
        // Church takes no plan, so the lambda drops it and the footprint goes to Build alone.
        piece.Build(-110, 300, 0, Buildings.ChurchPlan, (mesh, _) => Buildings.Church(mesh, piece.Random));
        piece.BothWays(() =>
        {
            piece.Billboard(28, 60);
            piece.Sign(Highway.RailLine + 1.5f, 150, size: 1.6f, RoadSigns.SpeedLimit(100));
        });
        return piece;
    }

    public static Highway TwoLanes(string name)
    {
        var piece = new Highway(name, lanes: 2) { Land = { Farmed = 0.7f } };
        piece.PlantMedian();
        piece.Countryside(Trees.Broadleaf, openness: 0.6f);
        piece.BothWays(() =>
        {
            // The poplars start 30 m after the signpost, so the row does not stand in front of it
            // for approaching traffic.
            piece.Plant([TreeKind.Poplar], Trees.Row(new Vector3(27, 0, 90), new Vector3(27, 0, 380), 18));
            piece.Signpost(new Vector3(22, 0, 60), 0, lines: 3);
        });
        return piece;
    }

    /// <summary>Two lanes each way past the work on a third, which is fenced off in the median.</summary>
    public static Highway RoadWorks(string name)
    {
        const float BeaconSpacing = 12, BeaconLine = 5.6f;
        var piece = new Highway(name, lanes: 2);
        // The bare earth takes the place of median planting, so PlantMedian is not called here.
        piece.Land.Patch(new Rect(-10, 40, 20, 320), 0xA88A5E);
        piece.Countryside(Trees.Mixed);
        piece.BothWays(() =>
        {
            piece.Sign(Highway.RailLine + 1.5f, 15, size: 1.8f, RoadSigns.RoadWorks, RoadSigns.SpeedLimit(80));
            foreach (float x in (float[])[6.2f, 13.8f])
            {
                piece.Markings.Sweep(
                    RoadSurfaces.Paint(0xF2BE22), Way.From(new Vector3(x, 0.03f, 40)).Straight(320), new(-0.15f, 0), new(0.15f, 0));
            }

            foreach (var place in Trees.Row(new Vector3(BeaconLine, 0, 40), new Vector3(BeaconLine, 0, 360), BeaconSpacing))
                Machines.Beacon(piece.Details, place);
            // The cones begin at z 46, half a spacing after the first beacon at 40, and stand
            // between the yellow line at 13.8 and the rail.
            foreach (var place in Trees.Row(new Vector3(15.5f, 0, 46), new Vector3(15.5f, 0, 354), BeaconSpacing))
                Machines.Cone(piece.Details, place);

            // The machines stand on or near the axis that both directions share, so the second set
            // falls among the first: the excavator at z 90 and 310, the roller at 150 and 250.
            // Keep them well short of the middle at 200, or the two sets collide.
            piece.Put(0, 90, 0, piece.Structures, Machines.Excavator);
            piece.Put(0, 102, 0, piece.Structures, mesh =>
                mesh.Lathe(Finishes.Grain(0xB39562), [new(3.6f, -0.2f), new(1, 2.3f), new(0, 2.6f)], 8));
            piece.Put(0, 150, 0, piece.Structures, Machines.Roller);
            piece.Park(Traffic.VehicleShapes.BoxLorry, new Vector3(1, Land.Level, 180), paint: 0xE8762B);
        });
        return piece;
    }

    /// <summary>
    /// Expects two different lane counts, since the sign and arrows are placed whatever the numbers
    /// are.
    /// </summary>
    public static Highway Taper(string name, int lanes, int lanesAtEnd)
    {
        var piece = new Highway(name, 300, lanes, lanesAtEnd) { IsSpawnable = false };
        piece.PlantMedian();
        piece.Countryside(lanes > lanesAtEnd ? Trees.Broadleaf : Trees.Mixed);

        bool narrowsAhead = lanes > lanesAtEnd;
        // Finds the traffic that loses a lane. For 3 to 2 it enters at z 0 with its rail at +x;
        // for 2 to 3 it is the oncoming traffic, entering at z 300 with its rail at -x.
        var (hand, start) = narrowsAhead ? (1, 0f) : (-1, piece.Length);
        // The lane next to the median is the one that ends, because lane 1 keeps its place.
        float endingLane = Highway.FirstLane - (Math.Max(lanes, lanesAtEnd) - 1) * CrossSection.LaneWidth;
        piece.Put(hand * (Highway.RailLine + 1.5f), start + hand * 10, narrowsAhead ? 0 : 180, mesh =>
            RoadSigns.Post(mesh, 2, RoadSigns.Narrows));
        // In this frame +z is the way the narrowing traffic drives, so one set of distances serves
        // both cases. The road narrows from 100 to 200 m, and the arrows at 20, 50 and 80 come
        // before that.
        using (piece.Frame(Vector3.Forward * start, narrowsAhead ? 0 : 180))
        {
            foreach (float z in (float[])[20, 50, 80])
                PaintArrow(piece.Markings, new Vector3(endingLane, 0.02f, z));
        }

        return piece;
    }

    /// <summary>An arrow that tells traffic to move to the right.</summary>
    private static void PaintArrow(MeshBuilder mesh, Vector3 place)
    {
        // The outline is laid flat by using its y as z, then stretched lengthways so that it reads
        // from a driver's low angle. The yaw of 14 leans it to the right.
        using (mesh.At(place, Vector3.Up * 14, new Vector3(1.3f, 1, 3.5f)))
            mesh.Polygon(RoadSurfaces.Paint(), [.. RoadSigns.ArrowOutline.Select(point => new Vector3(point.X, 0, point.Y))]);
    }
}
