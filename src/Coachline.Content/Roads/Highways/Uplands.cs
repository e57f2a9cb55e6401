/*
 * Builds two highway pieces with high ground around them: an open mountain pass and a hill with a
 * tunnel through it. Both methods first shape the piece's Land, then plant it and furnish each
 * direction through BothWays, and return the Highway for the caller to finish. The hills ignore
 * the road, because the land is cut back from the carriageways only when heights are worked out.
 * The tunnel therefore needs matching entries in several places: the carriageways' Tunnels, the
 * land's Holes, the bore's lining and the Headwall all start from Portal.
 */
namespace Coachline.Content.Roads;

/// <summary>Highways between mountains and through them.</summary>
public static class Uplands
{
    /// <summary>
    /// Metres from either end of the tunnel piece to a mouth, so a 500 m piece has its bore from
    /// 150 to 350. Keep it a multiple of 10, since the hole at the mouth must cover whole land
    /// cells.
    /// </summary>
    private const float Portal = 150;

    public static Highway Mountain(string name)
    {
        var piece = new Highway(name, 600) { Land = { Farmed = 0, SnowLine = 135, CutSlope = 1.3f } };
        // The two lower hills reach over the centre line (120 - 170 = -50 and -115 + 160 = 45),
        // which leaves the road in a cutting. The two tall ones stop 40 m short of it.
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
        // The stretch lifts the limit that cuttings put on the ground; without it the hill would
        // be sliced open along the whole road. Halfway, 100 m inside, the ground may stand 10 + 90
        // * 0.8 = 82 m above the road bed.
        foreach (var carriageway in piece.Carriageways)
            carriageway.Tunnels.Add(new Stretch(Portal, piece.Length - Portal));

        piece.BothWays(() =>
        {
            piece.Land.Holes.Add(piece.Placed(new Rect(-20, Portal, 40, 10)));
            piece.Clear(0, Portal, 26);
            piece.Sign(Highway.RailLine + 1.5f, 60, size: 1.6f, RoadSigns.SpeedLimit(80));
            piece.Zone(new Vector3(9, 0, Portal + 8)).Add(new Mo_GW_TriggerWeatherEffect { effectStatus = false });
            piece.Zone(new Vector3(9, 0, piece.Length - Portal)).Add(new Mo_GW_TriggerWeatherEffect { effectStatus = true });
            TunnelBore.Line(piece, Way.From(Vector3.Forward * Portal).Straight(piece.Length - 2 * Portal));
            using (piece.Frame(Vector3.Forward * Portal))
                Headwall(piece.Structures);
        });
        return piece;
    }

    /// <summary>
    /// Draws one half of the wall from the centre line outwards, with z = 0 at the mouth, which is
    /// why the caller shifts the frame to Portal. The reversed opening closes the outline around
    /// the bore, and the depth carries the concrete past the 10 m hole in the land.
    /// </summary>
    private static void Headwall(MeshBuilder mesh) => mesh.BothSides(() =>
    {
        const float Top = 11.5f, Depth = 11;
        Vector2[] outline = [new(0, -0.2f), new(0, Top), new(22, Top), new(32, -0.2f), .. TunnelBore.Opening.Reverse()];
        mesh.Prism(RoadSurfaces.Concrete, outline, -0.5f, Depth, crease: 0);
        mesh.Box(RoadSurfaces.White, new Vector3(11.2f, Top, -0.5f), new Vector3(22.4f, 0.7f, 1.2f));
        for (int lane = 1; lane <= 3; lane++)
            TunnelBore.LaneSignal(mesh, new Vector3(lane * CrossSection.LaneWidth, TunnelBore.Height + 1.3f, -0.6f), size: 1.5f);
    });
}
