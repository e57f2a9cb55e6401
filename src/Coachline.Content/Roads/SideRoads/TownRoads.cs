namespace Coachline.Content.Roads;

/// <summary>Side roads through built-up places.</summary>
public static class TownRoads
{
    private static readonly Stretch BuiltUp = new(20, SideRoad.UsualLength - 20);

    public static SideRoad Metro(string name)
    {
        var piece = Street(name, SideRoad.UsualLength);
        Flats(piece, 1, BuiltUp);
        WithTrain(piece, x: -18);
        return piece;
    }

    public static SideRoad Train(string name)
    {
        var piece = new SideRoad(name);
        piece.Countryside(Trees.Broadleaf);
        WithTrain(piece, x: 22);
        return piece;
    }

    public static SideRoad TwoSides(string name)
    {
        var piece = Street(name, SideRoad.UsualLength);
        Shops(piece, 1, BuiltUp);
        Shops(piece, -1, BuiltUp);
        return piece;
    }

    public static SideRoad Mosque(string name)
    {
        var piece = Street(name, SideRoad.UsualLength);
        Shops(piece, -1, BuiltUp);
        piece.Level(new Rect(10, 110, 60, 80), color: 0xD5CDBB);
        piece.Build(40, 150, 90, Buildings.MosquePlan, (mesh, _) => Buildings.Mosque(mesh, piece.Random));
        return piece;
    }

    /// <summary>The outskirts of a town, built up on the right or on both hands.</summary>
    public static SideRoad Outskirts(string name, float length, bool isOnBothSides)
    {
        var piece = Street(name, length);
        var stretch = new Stretch(25, length - 25);
        Flats(piece, 1, stretch);
        if (isOnBothSides)
        {
            piece.Frontage(-1, stretch, spacing: 22, setBack: 14, new Vector2(11, 8), (mesh, plan) => Buildings.House(mesh, plan, piece.Random));
            piece.Hamlet(new Rect(-100, 25, 60, length - 50));
        }

        piece.BothWays(() => piece.Sign(8.3f, 10, size: 1, RoadSigns.SpeedLimit(70)));
        return piece;
    }

    private static SideRoad Street(string name, float length)
    {
        var piece = new SideRoad(name, length, section: CrossSection.Street) { Land = { Farmed = 0.2f } };
        piece.Countryside(Trees.Broadleaf, openness: 0.55f);
        piece.BothWays(() => piece.Plant([TreeKind.Lime, TreeKind.Cherry], Trees.Row(new Vector3(10.5f, 0, 20), new Vector3(10.5f, 0, length - 20), 20), 0.8f));
        return piece;
    }

    private static void Shops(SideRoad piece, int hand, Stretch stretch) => piece.Frontage(
        hand, stretch, spacing: 13, setBack: 9, new Vector2(13, 12), (mesh, plan) => Buildings.TownHouse(mesh, plan, piece.Random.Next(3, 6), piece.Random));

    private static void Flats(SideRoad piece, int hand, Stretch stretch) => piece.Frontage(
        hand, stretch, spacing: 37, setBack: 18, new Vector2(24, 14), (mesh, plan) => Buildings.Apartments(mesh, plan, piece.Random.Next(4, 8), piece.Random));

    private static void WithTrain(SideRoad piece, float x)
    {
        var track = Way.From(new Vector3(x, 0, BuiltUp.From)).Straight(BuiltUp.Length);
        piece.Level(new Rect(x - 10, BuiltUp.From, 20, BuiltUp.Length), color: 0x8FA85A);
        Railway.Track(piece.Structures, track);
        Railway.Train(piece.Structures, track, from: 70, cars: 4, stripe: 0x1B5FB5);
    }
}
