/*
 * Composes country side roads by creating a SideRoad, shaping its land and then adding trees,
 * animals, buildings and signs to it. Slope is the common start of the four hill pieces, and
 * WithHouses turns a slope into a village. Along the road, places are distances from its start,
 * and a positive side or hand means the right. Rails have to be in place before the marker posts,
 * which leave out the stretches that have them.
 */
namespace Coachline.Content.Roads;

/// <summary>Side roads through fields, woods and villages.</summary>
public static class CountryRoads
{
    /// <summary>
    /// Downhill pieces pass this negated, so one climb and one descent cancel out.
    /// </summary>
    private const float Climb = 6;

    public static SideRoad Curve(string name)
    {
        var piece = new SideRoad(name, bend: 22);
        piece.Land.Hill(-45, 150, new Vector2(70, 120), 14);
        // Added before MarkerPosts, which skips distances inside a rail; otherwise posts would
        // also stand between 90 and 215.
        piece.Main.Rails.Add(new Stretch(90, 215));
        piece.Countryside(Trees.Mixed, openness: 0.4f);
        piece.BothWays(() => piece.Sign(9, 12, size: 1.3f, RoadSigns.Bends));
        piece.MarkerPosts();
        piece.Pasture(1, new Stretch(30, 110), Farming.Sheep);
        // The two lamps stand 5 outside the ends of the rails, at 85 on the right and 220 on the
        // left, so traffic from either end meets one on its own right before the bend.
        piece.Flasher(85, 7.5f);
        piece.Flasher(220, -7.5f);
        piece.WindTurbine(-70, 170);
        return piece;
    }

    public static SideRoad Forest(string name, float length)
    {
        // The bend grows with the length, so a piece of 200 bends by -5. The nested braces set
        // Farmed on the Land that the constructor made and do not replace it.
        var piece = new SideRoad(name, length, bend: -length / 40) { Land = { Farmed = 0 } };
        piece.Countryside(Trees.Mixed, openness: 0.12f);
        piece.MarkerPosts();
        piece.Beside(length * 0.3f, 10, Farming.LogPile, clearing: 9);
        piece.Beside(length * 0.75f, -10, Farming.LogPile, clearing: 9);
        piece.Birdsong(length / 2, 15);
        return piece;
    }

    public static SideRoad UphillHouses(string name) => WithHouses(Slope(name, Climb, bend: 8));

    public static SideRoad UphillField(string name)
    {
        var piece = Slope(name, Climb, bend: -12, farmed: 0.9f);
        piece.Harvest(1, new Stretch(30, 170));
        piece.Pasture(-1, new Stretch(60, 160), Farming.Cow);
        piece.Harvest(-1, new Stretch(190, 280));
        // The barn at 205 and the silo at 228 stand beyond the right-hand harvest, which ends at
        // 170.
        piece.Build(22, 205, 80, new Vector2(22, 12), (mesh, plan) => Buildings.Barn(mesh, plan, piece.Random));
        piece.Build(24, 228, 0, new Vector2(7, 7), (mesh, _) => Buildings.Silo(mesh, Vector3.Down, radius: 3.4f, height: 15));
        piece.WindTurbine(150, 130);
        piece.WindTurbine(-190, 190);
        piece.Balloon(new Vector3(70, 70, 240));
        return piece;
    }

    public static SideRoad Downhill(string name)
    {
        var piece = Slope(name, -Climb, bend: 14, farmed: 0.2f);
        piece.Pasture(-1, new Stretch(70, 190), Farming.Cow);
        piece.Orchard(1, new Stretch(100, 200), TreeKind.Cherry);
        piece.ChangingBillboard(20, 60);
        piece.Birdsong(150, 20);
        return piece;
    }

    public static SideRoad DownhillHouses(string name) => WithHouses(Slope(name, -Climb, bend: -8));

    public static SideRoad GasStation(string name, bool isAmongFields)
    {
        // The flag changes only the share of farmed land and the openness of the trees, not the
        // station.
        var piece = new SideRoad(name) { Land = { Farmed = isAmongFields ? 0.9f : 0.1f } };
        piece.Countryside(Trees.Broadleaf, openness: isAmongFields ? 0.65f : 0.4f);
        piece.BothWays(() => piece.FillingStation(piece.ServiceArea(RoadSigns.Fuel)));
        return piece;
    }

    private static SideRoad Slope(string name, float rise, float bend, float farmed = 0.4f)
    {
        var piece = new SideRoad(name, bend: bend, rise: rise) { Land = { Farmed = farmed } };
        // Road and land get the same rise; with only one of them raised, they would part towards
        // the far end.
        piece.RaiseLand(rise);
        // More farmland means fewer trees: 0.9 farmed gives an openness of 0.65, and 0.2 gives
        // about 0.42.
        piece.Countryside(Trees.Broadleaf, openness: 0.35f + farmed / 3);
        piece.MarkerPosts();
        return piece;
    }

    private static SideRoad WithHouses(SideRoad piece)
    {
        piece.Cottages(1, new Stretch(45, 260));
        piece.Cottages(-1, new Stretch(45, 130));
        piece.Cottages(-1, new Stretch(185, 260));
        // The church fills the gap that the left-hand cottages leave between 130 and 185. Its
        // stretch is as long as the spacing, 45, which leaves room for one.
        piece.Frontage(-1, new Stretch(135, 180), spacing: 45, setBack: 16, Buildings.ChurchPlan, (mesh, _) =>
            Buildings.Church(mesh, piece.Random));
        return piece;
    }
}
