namespace Coachline.Content.Roads;

/// <summary>Side roads through fields, woods and villages.</summary>
public static class CountryRoads
{
    private const float Climb = 6;

    public static SideRoad Curve(string name)
    {
        var piece = new SideRoad(name, bend: 22);
        piece.Land.Hill(-45, 150, new Vector2(70, 120), 14);
        piece.Main.Rails.Add(new Stretch(90, 215));
        piece.Countryside(Trees.Mixed, openness: 0.4f);
        piece.BothWays(() => piece.Sign(9, 12, size: 1.3f, RoadSigns.Bends));
        return piece;
    }

    public static SideRoad Forest(string name, float length)
    {
        var piece = new SideRoad(name, length, bend: -length / 40) { Land = { Farmed = 0 } };
        piece.Countryside(Trees.Mixed, openness: 0.12f);
        return piece;
    }

    public static SideRoad UphillHouses(string name) => WithHouses(Slope(name, Climb, bend: 8));

    public static SideRoad UphillField(string name) => Slope(name, Climb, bend: -12, farmed: 0.9f);

    public static SideRoad Downhill(string name) => Slope(name, -Climb, bend: 14, farmed: 0.2f);

    public static SideRoad DownhillHouses(string name) => WithHouses(Slope(name, -Climb, bend: -8));

    public static SideRoad GasStation(string name, bool isAmongFields)
    {
        var piece = new SideRoad(name) { Land = { Farmed = isAmongFields ? 0.9f : 0.1f } };
        piece.Countryside(Trees.Broadleaf, openness: isAmongFields ? 0.65f : 0.4f);
        piece.BothWays(() => piece.FillingStation(piece.ServiceArea(RoadSigns.Fuel)));
        return piece;
    }

    private static SideRoad Slope(string name, float rise, float bend, float farmed = 0.4f)
    {
        var piece = new SideRoad(name, bend: bend, rise: rise) { Land = { Farmed = farmed } };
        piece.RaiseLand(rise);
        piece.Countryside(Trees.Broadleaf, openness: 0.35f + farmed / 3);
        return piece;
    }

    private static SideRoad WithHouses(SideRoad piece)
    {
        foreach (int hand in (int[])[-1, 1])
            piece.Frontage(hand, new Stretch(50, 250), spacing: 28, setBack: 13, new Vector2(11, 8), (mesh, plan) => Buildings.House(mesh, plan, piece.Random));
        return piece;
    }
}
