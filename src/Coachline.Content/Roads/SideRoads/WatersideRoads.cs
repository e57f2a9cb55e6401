/*
 * Puts together side roads beside the sea and across a river. Cliff and YachtPort open the sea
 * with Bay, then add what stands or floats there. TrussBridge and GorgeBridge get road, river and
 * scenery from Bridge, then set their steelwork on the span that both share. The land is shaped
 * first, because boats and jetties take their height from the water level at the moment they are
 * added.
 */
namespace Coachline.Content.Roads;

/// <summary>Side roads along the shore and over rivers.</summary>
public static class WatersideRoads
{
    /// <summary>
    /// This is 110 long with its middle at 150, over the river that Bridge digs, and lies within
    /// the bridged stretch from 70 to 230. Changing one of these means checking the others.
    /// </summary>
    private static readonly Stretch MainSpan = new(95, 205);

    public static SideRoad Cliff(string name)
    {
        var piece = new SideRoad(name, 400, bend: -24, rise: 5) { Land = { Farmed = 0, CutSlope = 1.8f } };
        piece.Land.Hill(70, 200, new Vector2(130, 200), 70);
        Bay(piece, shore: -45, depth: 16, rim: 22);
        // The lighthouse's islet is in the middle of the ground that Bay has just sunk to -16, so
        // it comes after. At -6 it stands 8 above the water level of -14.
        piece.Land.Flatten(new Rect(-140, 230, 20, 20), height: -6, rim: 20);
        piece.Build(-130, 240, 0, new Vector2(14, 14), (mesh, _) => Buildings.Lighthouse(mesh));
        piece.Main.Rails.Add(Stretch.All);
        piece.Countryside(Trees.Southern, openness: 0.45f);
        // This query is lazy: each random offset, 10 to 17 to the right of the road, is drawn when
        // Plant walks through it.
        var scree = piece.Main.Way.Middles(9).Select(distance => piece.Main.Way.At(distance, piece.Random.Range(10, 17)));
        piece.Plant([TreeKind.Rock], scree, scale: 1.4f);
        piece.Mooring(piece.Boat(-90, 150, yaw: 30, underSail: false));
        piece.Boat(-170, 170, yaw: -50, underSail: true);
        piece.Boat(-260, 260, yaw: 200, underSail: true);
        piece.Viewpoint();
        piece.BothWays(() => piece.Sign(9, 12, size: 1.3f, RoadSigns.Bends));
        return piece;
    }

    public static SideRoad YachtPort(string name)
    {
        const float QuayEdge = -20;
        // The same stretch places quay, palms and houses, and equals the opening that Bay leaves
        // in a piece 400 long: 70 to 400 - 70 = 330.
        var front = new Stretch(70, 330);
        var piece = new SideRoad(name, 400, section: CrossSection.Street) { Land = { Farmed = 0 } };
        Bay(piece, shore: QuayEdge, depth: 4, rim: 10);
        piece.Countryside(Trees.Southern, openness: 0.55f);
        piece.Quay(front, QuayEdge);
        // Yachts lie 7 to either side of a jetty, so 80 between jetties leaves 66 between the
        // facing rows.
        foreach (float z in (float[])[120, 200, 280])
            piece.Jetty(QuayEdge, z);
        piece.Boat(-120, 190, yaw: 60, underSail: true);
        // The palms stand on the quay's paving, which runs from x = -20 to -9.
        var palms = Trees.Row(new Vector3(-11, 0, front.From + 6), new Vector3(-11, 0, front.To - 6), spacing: 19);
        piece.Site.Plant([TreeKind.Palm], palms, screened: piece.IsInView);

        piece.Frontage(1, front, spacing: 13, setBack: 9, new Vector2(13, 12), (mesh, plan) =>
            Buildings.TownHouse(mesh, plan, piece.Random.Next(2, 5), piece.Random, isSouthern: true));
        piece.Land.Hill(95, 200, new Vector2(65, 170), 22);
        piece.Hamlet(new Rect(45, 80, 60, 240), isSouthern: true);
        piece.Terrace(new Stretch(140, 158), side: 7.6f, canvas: 0x2F7FB8);
        piece.Terrace(new Stretch(240, 254), side: 7.6f, canvas: 0xE8572E);
        piece.Viewpoint();
        piece.Crossing(200);
        piece.Crowd(208, 7.5f, people: 2);
        return piece;
    }

    public static SideRoad TrussBridge(string name)
    {
        var piece = Bridge(name, depth: 6, rise: 3);
        Spans.Truss(piece, MainSpan);
        piece.Mooring(piece.Boat(45, 157, yaw: 80, underSail: false));
        piece.Boat(-70, 139, yaw: -95, underSail: true);
        piece.Hamlet(new Rect(25, 235, 65, 55));
        return piece;
    }

    public static SideRoad GorgeBridge(string name)
    {
        var piece = Bridge(name, depth: 20, rise: 0);
        Spans.Bows(piece, MainSpan);
        piece.Balloon(new Vector3(-110, 45, 190));
        return piece;
    }

    /// <summary>
    /// The road gets the usual length, and with it a middle at 150, where the river crosses. With a
    /// rise of 0 it is quite straight and level.
    /// </summary>
    private static SideRoad Bridge(string name, float depth, float rise)
    {
        var piece = new SideRoad(name, rise: rise);
        piece.Land.River(150, width: 50, depth, bank: 40);
        piece.Main.Bridges.Add(new Stretch(70, 230));
        piece.Countryside(Trees.Broadleaf, openness: 0.42f);
        piece.MarkerPosts();
        piece.Viewpoint();
        return piece;
    }

    /// <summary>Opens the sea on the left, from that x out to the horizon.</summary>
    private static void Bay(SideRoad piece, float shore, float depth, float rim)
    {
        const float Headland = 70;
        // The water level is 2 above the height given to the sea bed, whatever the depth: 16 gives
        // a bed at -16 and water at -14, and 4 gives -4 and -2.
        piece.Land.WaterLevel = 2 - depth;
        // The width is Horizon + shore, with a negative shore, so the right edge falls exactly on
        // the shore. The first and last 70 m stay as land, so the piece must be longer than 140.
        piece.Land.Flatten(new Rect(-Land.Horizon, Headland, Land.Horizon + shore, piece.Length - 2 * Headland), -depth, rim);
    }
}
