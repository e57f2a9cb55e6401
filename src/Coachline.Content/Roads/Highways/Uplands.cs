namespace Coachline.Content.Roads;

/// <summary>Highways between mountains and through them.</summary>
public static class Uplands
{
    private const float Portal = 150;
    private const float BoreHeight = 7.5f;

    /// <summary>From the median over the carriageway and down to the right.</summary>
    private static readonly Vector2[] Bore =
    [
        new(0.5f, -0.2f), new(0.5f, 4.5f), new(2.5f, 6.6f), new(6, BoreHeight),
        new(12.5f, BoreHeight), new(16, 6.6f), new(18, 4.5f), new(18, -0.2f),
    ];

    public static Highway Mountain(string name)
    {
        var piece = new Highway(name, 600) { Land = { Farmed = 0, SnowLine = 135, CutSlope = 1.3f } };
        piece.Land.Hill(120, 250, new Vector2(170, 230), 70);
        piece.Land.Hill(-115, 380, new Vector2(160, 200), 60);
        piece.Land.Hill(300, 330, new Vector2(260, 270), 185);
        piece.Land.Hill(-290, 280, new Vector2(250, 270), 200);
        piece.PlantMedian();
        piece.Countryside(Trees.Conifers, openness: 0.3f);
        piece.BothWays(() =>
        {
            piece.Wood([TreeKind.Rock], new Rect(22, 100, 20, 400), spacing: 16, clearings: 0.45f, scale: 1.8f);

            // Cloud gathers on the pass, until the weather next changes by itself.
            piece.Zone(new Vector3(9, 0, 40))
                .Add(new Mo_Sky_SetWeather { cloud = Mo_Sky_WeatherManager.CloudType.Broken, randomChange = true });
        });
        return piece;
    }

    public static Highway Tunnel(string name)
    {
        var piece = new Highway(name, 500) { Land = { Farmed = 0, CutSlope = 0.8f } };
        piece.Land.Hill(0, 250, new Vector2(420, 215), 85);
        piece.Countryside(Trees.Conifers, openness: 0.3f);
        piece.PlantMedian(new Stretch(0, Portal - 5));
        piece.PlantMedian(new Stretch(piece.Length - Portal + 5, piece.Length));
        foreach (var carriageway in piece.Carriageways)
            carriageway.Tunnels.Add(new Stretch(Portal, piece.Length - Portal));

        piece.BothWays(() =>
        {
            piece.Land.Holes.Add(piece.Placed(new Rect(-20, Portal, 40, 10)));
            piece.Clear(0, Portal, 26);
            piece.Sign(Highway.RailLine + 1.5f, 60, size: 1.6f, RoadSigns.SpeedLimit(80));
            piece.Zone(new Vector3(9, 0, Portal + 8)).Add(new Mo_GW_TriggerWeatherEffect { effectStatus = false });
            piece.Zone(new Vector3(9, 0, piece.Length - Portal)).Add(new Mo_GW_TriggerWeatherEffect { effectStatus = true });
            Line(piece, Way.From(Vector3.Forward * Portal).Straight(piece.Length - 2 * Portal));
            using (piece.Frame(Vector3.Forward * Portal))
                Headwall(piece.Structures);
        });
        return piece;
    }

    /// <summary>The lining of one bore, with its lamps.</summary>
    private static void Line(Highway piece, Way way)
    {
        var mesh = piece.Structures;
        Vector3[][] rings =
            [.. way.Every(20).Select(distance => Bore.Reverse().Select(point => way.At(distance, point.X, point.Y)).ToArray())];
        mesh.Loft((_, point) => Surface.Matt(point is 0 or 6 ? 0xCFC6AEu : 0x6F6C66), rings);

        // The hill casts no shadow, so a roof that is never seen keeps the sun out.
        mesh.Sweep(RoadSurfaces.Concrete, way, new(0, BoreHeight + 0.5f), new(19, BoreHeight + 0.5f), new(19, 0));
        foreach (var (side, hand) in ((float, int)[])[(Bore[0].X + 0.03f, 1), (Bore[^1].X - 0.03f, -1)])
            mesh.Sweep(Surface.Matt(0x2A8FA8), way, new(side, 2.2f + 0.35f * hand), new(side, 2.2f - 0.35f * hand));
        foreach (float distance in way.Middles(25))
        {
            mesh.Tube(Surface.Matt(0x4A4946), [.. Bore.Select(point => way.At(distance, point.X, point.Y))], 0.16f, sides: 4);
            mesh.Box(Surface.Unlit(0x3FE07A), way.At(distance + 4, Bore[^1].X, 3.3f), new Vector3(0.5f, 0.4f, 0.9f));
        }

        foreach (float distance in way.Middles(12.5f))
        {
            foreach (float side in (float[])[5.5f, 13])
                mesh.Box(Surface.Unlit(0xFFE2A0), way.At(distance, side, BoreHeight - 0.25f), new Vector3(0.5f, 0.2f, 3));
            piece.Light(new LampPool(way.At(distance, 9), Radius: 13, Strength: 0.9f) { BurnsByDay = true });
        }
    }

    private static void Headwall(MeshBuilder mesh) => mesh.BothSides(() =>
    {
        const float Top = 11.5f, Depth = 11;
        Vector2[] outline = [new(0, -0.2f), new(0, Top), new(22, Top), new(32, -0.2f), .. Bore.Reverse()];
        mesh.Prism(RoadSurfaces.Concrete, outline, -0.5f, Depth, crease: 0);
        mesh.Box(RoadSurfaces.White, new Vector3(11.2f, Top, -0.5f), new Vector3(22.4f, 0.7f, 1.2f));
        for (int lane = 1; lane <= 3; lane++)
            mesh.Box(
                Surface.Unlit(0x3FE07A), new Vector3(lane * CrossSection.LaneWidth, BoreHeight + 1, -0.6f), new Vector3(0.8f, 0.8f, 0.2f));
    });
}
