/*
 * Builds three highway pieces with large scenery: works on both sides, a railway between two
 * hills, and an airport. A public method makes a Highway, plants its median and countryside,
 * levels ground, draws into the piece's Structures and returns it. Positions are metres, x across
 * the road and z along it. Work inside BothWays is done once per direction in a turned frame; the
 * rest stands where its coordinates say. TunnelMouth, Terminal and ControlTower draw around their
 * own origin, so the caller must set a frame first, while Runway takes its start in the piece's
 * coordinates.
 */
namespace Coachline.Content.Roads;

/// <summary>Highways past works, a railway and an airport.</summary>
public static class Industry
{
    private const uint Apron = 0xB3B1AA;

    public static Highway Factory(string name)
    {
        var piece = new Highway(name);
        var random = piece.Random;
        piece.PlantMedian();
        piece.Countryside(Trees.Broadleaf, openness: 0.6f);
        // The works is built twice, and the second lands at (-x, 400 - z): the factory at x 62, z
        // 170 has its twin at x -62, z 230. Both share one random, so adding or reordering calls
        // can change the look of later buildings.
        piece.BothWays(() =>
        {
            piece.Level(new Rect(30, 50, 130, 300), Apron);
            piece.Build(62, 170, 90, new Vector2(64, 36), (mesh, plan) => Buildings.Factory(mesh, plan, random));
            piece.Build(60, 300, 90, new Vector2(60, 30), (mesh, plan) => Buildings.Warehouse(mesh, plan, random));
            piece.Build(125, 110, 90, new Vector2(70, 40), (mesh, plan) => Buildings.Warehouse(mesh, plan, random));
            Machines.Containers(piece.Structures, new Vector3(38, Land.Level, 70), columns: 6, rows: 3, random);
            foreach (float z in (float[])[220, 234, 248])
                Buildings.Silo(piece.Structures, new Vector3(48, Land.Level, z), radius: 5.5f, height: 22);
            // Height follows z, which keeps the pair unequal: 200 / 3.6 is about 55.6 m and 225 /
            // 3.6 is 62.5 m.
            foreach (float z in (float[])[200, 225])
                Buildings.Stack(piece.Structures, new Vector3(95, Land.Level, z), height: z / 3.6f);
        });

        // Points are (radius, height): up the outside, across a rim 1 m thick at 60 and back down
        // the inside to 45, so the open top shows a wall with thickness.
        Vector2[] cooler = [new(24, 0), new(17, 25), new(13.5f, 45), new(14.5f, 60), new(13.5f, 60), new(12.5f, 45)];
        piece.Put(125, 290, 0, piece.Structures, mesh => mesh.Lathe(RoadSurfaces.Concrete, cooler, sides: 18));
        return piece;
    }

    /// <summary>A line that comes out of one hill, runs beside the highway past a halt, and goes into another.</summary>
    public static Highway Train(string name)
    {
        // Line is the x midway between the tracks, and Portal is how far each tunnel mouth lies
        // from its end of the piece. On 600 m that leaves open track from z 110 to 490.
        const float Line = 40, Portal = 110;
        var piece = new Highway(name, 600) { Land = { CutSlope = 1.5f, Farmed = 0.2f } };
        var mesh = piece.Structures;
        piece.PlantMedian();
        piece.Countryside(Trees.Mixed, openness: 0.55f);
        piece.Level(new Rect(20, Portal, 50, piece.Length - 2 * Portal), color: 0x8FA85A);

        // This track heads towards -z at x 37.7, so its right is -x and an offset of -4.6 lands at
        // x 42.3, equally far from Line. Reversing that one makes the two trains face opposite
        // ways.
        var track = Way.From(new Vector3(Line - 2.3f, 0, piece.Length - Portal), 180).Straight(piece.Length - 2 * Portal);
        var otherTrack = track.Offset(-4.6f).Reversed();
        Railway.Track(mesh, track);
        Railway.Track(mesh, otherTrack);
        Railway.Train(mesh, track, from: 150, cars: 8, stripe: 0xD22B26);
        Railway.Train(mesh, otherTrack, from: 260, cars: 4, stripe: 0x1B5FB5);
        foreach (var (z, yaw) in ((float, float)[])[(Portal, 180), (piece.Length - Portal, 0)])
        {
            // The hill is centred 40 m beyond the mouth, at z 70 or 530. The yaw turns the mouth
            // so that its body runs into the hill and its face looks along the open track.
            piece.Land.Hill(Line + 20, z + (yaw == 0 ? 40 : -40), new Vector2(70, 52), 24);
            piece.Clear(Line, z, 14);
            using (mesh.At(new Vector3(Line, Land.Level, z), Vector3.Up * yaw))
                TunnelMouth(mesh);
        }

        mesh.Block(RoadSurfaces.Concrete, new Vector3(Line + 8, Land.Level, 300), new Vector3(7, 1.3f, 150));
        piece.Canopy(new Vector3(Line + 8, 0, 300), new Vector2(7, 60), 0x1B5FB5, 0);
        piece.Build(Line + 20, 300, 90, new Vector2(26, 11), (house, plan) => Buildings.TownHouse(house, plan, 2, piece.Random));
        piece.Hamlet(new Rect(80, 210, 70, 180));
        return piece;
    }

    public static Highway Airport(string name)
    {
        var piece = new Highway(name, 600) { Land = { Hills = 45 } };
        var mesh = piece.Structures;
        piece.PlantMedian();
        piece.Countryside(Trees.Broadleaf, openness: 0.65f);
        piece.BothWays(() => piece.Gantry(60));
        piece.Level(new Rect(30, 110, 130, 380), Apron);
        piece.Level(new Rect(20, 0, 160, 600), color: 0x93B558);
        piece.Level(new Rect(-160, 0, 140, 600), color: 0x93B558);
        Runway(piece, new Vector3(-75, 0, 30), length: 540);

        piece.Build(125, 300, 90, new Vector2(220, 36), (hall, plan) => Terminal(hall, plan, piece.Random));
        piece.Put(60, 450, 0, mesh, ControlTower);
        foreach (var (index, livery) in ((uint[])[0xD22B26, 0x1B5FB5, 0x19A5B0, 0xE8962B]).Index())
        {
            piece.Put(70, 210 + index * 55, 75, mesh, plane => Machines.Airliner(plane, livery));
            // Starts 1 m inside the terminal, whose front is at x 125 - 36 / 2 = 107. Aircraft and
            // bridge share the step of 55, so change both together.
            mesh.Beam(RoadSurfaces.Steel, new Vector3(108, 4, 204 + index * 55), new Vector3(84, 4, 210 + index * 55), 2.6f, 2.6f);
        }

        piece.Put(-75, 130, 0, mesh, plane => Machines.Airliner(plane, 0x3D8560));
        // A frame is used here because this aircraft needs a height and a pitch besides its place.
        using (mesh.At(new Vector3(-75, 26, 430), Vector3.Left * 11))
            Machines.Airliner(mesh, 0xD22B26);
        return piece;
    }

    private static void TunnelMouth(MeshBuilder mesh)
    {
        mesh.Block(Surface.Matt(0xA59C8C), Vector3.Forward * 12, new Vector3(15, 9.5f, 30));
        Vector2[] arch = [new(-5.5f, 0), .. Outline.Arc(new Vector2(0, 3), 5.5f, 180, 0, steps: 8), new(5.5f, 0)];
        // The block is 30 deep around z 12, so its face is at -3. The dark arch sits 0.1 in front,
        // or the two would flicker.
        mesh.Polygon(Surface.Unlit(0x0C0D0F), [.. arch.Select(point => new Vector3(point, -3.1f))]);
    }

    private static void Runway(Highway piece, Vector3 start, float length)
    {
        var way = Way.From(start).Straight(length);
        piece.Structures.Sweep(RoadSurfaces.Asphalt, way, new(-20, 0), new(20, 0));
        // 540 m gives 15 sections of 36 m, each with an 18 m dash at its middle. The lamps stand 1
        // m outside the asphalt.
        foreach (float distance in way.Middles(36))
        {
            piece.Markings.Floor(RoadSurfaces.Paint(), way.At(distance, up: 0.03f), new Vector2(1, 18));
            foreach (float side in (float[])[-21, 21])
                piece.Structures.Block(NightGlow.Lamp(0xBFD8FF), way.At(distance, side), new Vector3(0.5f));
        }

        for (float side = -16; side <= 16; side += 4)
        {
            // Nine bars lie across each end. Centred 14 m in and 20 m long, they cover 4 to 24 m
            // from the end.
            foreach (float distance in (float[])[14, length - 14])
                piece.Markings.Floor(RoadSurfaces.Paint(), way.At(distance, side, 0.03f), new Vector2(1.8f, 20));
        }
    }

    private static void Terminal(MeshBuilder mesh, Vector2 plan, Random random)
    {
        const float Height = 12;
        const int Vaults = 5;
        Buildings.Glazing[0].Walls(mesh, Vector3.Zero, new Vector3(plan.X, Height, plan.Y), random);
        float width = plan.X / Vaults;
        for (int vault = 0; vault < Vaults; vault++)
        {
            // A unit half circle is stretched into a vault: a plan of 220 gives 44 m wide and 6 m
            // high, centred at -88, -44, 0, 44 and 88. The integer Vaults / 2 centres the row only
            // for an odd count. Scale z stays 1, so the 4 m overhangs remain metres.
            using (mesh.At(new Vector3((vault - Vaults / 2) * width, Height, 0), scale: new Vector3(width / 2, 6, 1)))
                mesh.Prism(RoadSurfaces.White, Outline.Arc(Vector2.Zero, 1, 180, 0, steps: 8), -plan.Y / 2 - 4, plan.Y / 2 + 4);
        }
    }

    private static void ControlTower(MeshBuilder mesh)
    {
        // The three shapes stack by height, shaft to 36, glass to 40, roof above, so a change to
        // one must carry on to the next. The shaft starts 1 m below ground.
        mesh.Lathe(RoadSurfaces.White, [new(4.5f, -1), new(2.6f, 20), new(2.6f, 32), new(6, 36)], sides: 10);
        mesh.Lathe(NightGlow.Window(0xBFE8D0), [new(5.6f, 36), new(6.8f, 40)], sides: 10, crease: 0);
        mesh.Lathe(RoadSurfaces.Red, [new(5, 40), new(7.4f, 40), new(7.4f, 40.8f), new(0.3f, 42), new(0, 49)], sides: 10);
    }
}
