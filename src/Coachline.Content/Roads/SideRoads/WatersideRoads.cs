namespace Coachline.Content.Roads;

/// <summary>Side roads along the shore and over rivers.</summary>
public static class WatersideRoads
{
    public static SideRoad Cliff(string name)
    {
        var piece = new SideRoad(name, 400, bend: -24, rise: 5) { Land = { Farmed = 0, CutSlope = 1.8f } };
        piece.Land.Hill(70, 200, new Vector2(130, 200), 70);
        Bay(piece, shore: -45, depth: 16, rim: 22);
        piece.Main.Rails.Add(Stretch.All);
        piece.Countryside(Trees.Southern, openness: 0.45f);
        return piece;
    }

    public static SideRoad YachtPort(string name)
    {
        var piece = new SideRoad(name, 400, section: CrossSection.Street) { Land = { Farmed = 0 } };
        Bay(piece, shore: -30, depth: 4, rim: 12);
        piece.Countryside(Trees.Southern, openness: 0.55f);
        piece.Frontage(1, new Stretch(90, 310), spacing: 14, setBack: 10, new Vector2(13, 12), (mesh, plan) =>
            Buildings.TownHouse(mesh, plan, piece.Random.Next(2, 5), piece.Random, isSouthern: true));
        foreach (var berth in Trees.Row(new Vector3(-38, -2, 110), new Vector3(-38, -2, 290), 9))
        {
            using (piece.Frame(berth, -90))
                Props.Yacht(piece.Structures, 0xF4F4F0, underSail: false);
        }

        return piece;
    }

    public static SideRoad Bridge(string name, float depth, float rise)
    {
        var piece = new SideRoad(name, rise: rise);
        piece.Land.River(150, width: 50, depth, bank: 40);
        piece.Main.Bridges.Add(new Stretch(70, 230));
        piece.Countryside(Trees.Broadleaf, openness: 0.42f);
        return piece;
    }

    /// <summary>Opens the sea on the left, from that x out to the horizon.</summary>
    private static void Bay(SideRoad piece, float shore, float depth, float rim)
    {
        const float Headland = 70;
        piece.Land.WaterLevel = 2 - depth;
        piece.Land.Flatten(new Rect(-Land.Horizon, Headland, Land.Horizon + shore, piece.Length - 2 * Headland), -depth, rim);
    }
}
