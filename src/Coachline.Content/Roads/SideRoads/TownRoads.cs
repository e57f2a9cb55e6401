/*
 * Puts together side roads through towns, and one through fields under a railway. Most start from
 * Street, which lays the road, countryside, avenue and street furniture, and then add buildings,
 * stops and people. Shops and Flats line one hand with buildings through the road's Frontage.
 * Places are plain distances in metres, so moving one thing means checking its neighbours by hand.
 */
namespace Coachline.Content.Roads;

/// <summary>Side roads through built-up places.</summary>
public static class TownRoads
{
    /// <summary>
    /// This fits only pieces of the usual length; Outskirts, whose length varies, works out its own
    /// stretch.
    /// </summary>
    private static readonly Stretch BuiltUp = new(20, SideRoad.UsualLength - 20);

    public static SideRoad Metro(string name)
    {
        var piece = Street(name, SideRoad.UsualLength);
        Flats(piece, 1, BuiltUp);
        // The ground levelled for the line runs from x = -34 to -10, so flats stand on the right
        // only.
        piece.ElevatedMetro(x: -22);
        piece.BusStop(-1, 84);
        piece.Crossing(96);
        return piece;
    }

    public static SideRoad Train(string name)
    {
        var piece = new SideRoad(name) { Land = { Farmed = 0 } };
        piece.Countryside(Trees.Broadleaf);
        piece.CrossingRailway(z: piece.Length / 2);
        piece.MarkerPosts();
        // The pasture ends at 120 and the harvest starts at 180, which leaves the railway's strip
        // from 140 to 160 free.
        piece.Pasture(-1, new Stretch(30, 120), Farming.Sheep);
        piece.Harvest(1, new Stretch(180, 270));
        return piece;
    }

    public static SideRoad TwoSides(string name)
    {
        var piece = Street(name, SideRoad.UsualLength);
        Shops(piece, 1, BuiltUp);
        Shops(piece, -1, BuiltUp);
        piece.Crossing(150);
        piece.BusStop(1, 90);
        piece.BusStop(-1, 210);
        piece.Terrace(new Stretch(184, 193), side: 7.6f, canvas: 0xC8402E);
        piece.Crowd(142, -7.5f, people: 3);
        return piece;
    }

    public static SideRoad Mosque(string name)
    {
        var piece = Street(name, SideRoad.UsualLength);
        Shops(piece, -1, BuiltUp);
        piece.Level(new Rect(10, 30, 60, 240), color: 0x8DB457);
        piece.Build(36, 150, 90, Buildings.MosquePlan, (mesh, _) => Buildings.Mosque(mesh, piece.Random));
        // The paving's top is at -0.4 + 0.5 = 0.1, the height at which the pools are set. It
        // reaches x = 59, short of the cypresses at 63.
        piece.Structures.Block(Surface.Matt(0xDDD3BC), new Vector3(34, -0.4f, 150), new Vector3(50, 0.5f, 130));
        foreach (float z in (float[])[108, 192])
        {
            piece.Pool(new Vector3(24, 0.1f, z), new Vector2(12, 30));
            // Each light stands halfway between its pool and the mosque's middle, at z = 129 and
            // 171.
            piece.Light(new LampPool(new Vector3(18, 0, (z + 150) / 2), Radius: 30, Strength: 2));
        }

        var cypresses = Trees.Row(new Vector3(63, 0, 40), new Vector3(63, 0, 260), spacing: 12);
        piece.Site.Plant([TreeKind.Cypress], cypresses, screened: piece.IsInView);
        piece.Crossing(150);
        piece.Crowd(140, 12, people: 3);
        return piece;
    }

    /// <summary>The outskirts of a town, built up on the right or on both hands.</summary>
    public static SideRoad Outskirts(string name, float length, bool isOnBothSides)
    {
        var piece = Street(name, length);
        // The piece must be longer than 50, or nothing is left between the two margins.
        var stretch = new Stretch(25, length - 25);
        Flats(piece, 1, stretch);
        if (isOnBothSides)
        {
            piece.Cottages(-1, stretch);
            piece.Hamlet(new Rect(-100, 25, 60, length - 50));
        }
        else
        {
            piece.ChangingBillboard(-17, length / 2);
        }

        piece.BusStop(1, length / 2 - 6);
        piece.BothWays(() => piece.Sign(8.3f, 10, size: 1, RoadSigns.SpeedLimit(70)));
        return piece;
    }

    private static SideRoad Street(string name, float length)
    {
        // The nested initializer sets a property on the Land that the piece already has; it
        // doesn't replace it.
        var piece = new SideRoad(name, length, section: CrossSection.Street) { Land = { Farmed = 0.2f } };
        piece.Countryside(Trees.Broadleaf, openness: 0.55f);
        var avenue = Trees.Row(new Vector3(10.5f, 0, 20), new Vector3(10.5f, 0, length - 20), 20);
        // The points are given for x = 10.5 only, and BothWays plants them for each direction.
        piece.BothWays(() => piece.Plant([TreeKind.Lime, TreeKind.Cherry], avenue, 0.8f));
        piece.Furnish(1, new Stretch(20, length - 20));
        piece.Furnish(-1, new Stretch(20, length - 20));
        return piece;
    }

    /// <summary>
    /// The houses are as wide as their spacing, so they form a closed row: 20 of them between 20
    /// and 280, from 26.5 to 273.5. The drawing lambda draws its random numbers afresh each time it
    /// runs.
    /// </summary>
    private static void Shops(SideRoad piece, int hand, Stretch stretch) => piece.Frontage(
        hand, stretch, spacing: 13, setBack: 9, new Vector2(13, 12), (mesh, plan) => Buildings.TownHouse(
            mesh, plan, piece.Random.Next(3, 6), piece.Random));

    /// <summary>
    /// Blocks 24 wide at a spacing of 37 leave gaps of 13. The built-up stretch holds seven, from
    /// 38.5 to 260.5.
    /// </summary>
    private static void Flats(SideRoad piece, int hand, Stretch stretch) => piece.Frontage(
        hand, stretch, spacing: 37, setBack: 18, new Vector2(24, 14), (mesh, plan) => Buildings.Apartments(
            mesh, plan, piece.Random.Next(4, 8), piece.Random));
}
