/*
 * Maps segment names to functions that build them, in four tables that each become a shelf of
 * resource paths. Filling the tables builds no road: an entry only turns a name into a Segment
 * when it is called. Register walks the tables and hands Resources a deferred factory for each
 * entry, which calls the function and then ToSegment. A path can be resolved to one of these
 * templates only once Register has run.
 */
namespace Coachline.Content.Roads;

/// <summary>Every segment template, under the name by which the road tables know it.</summary>
public static class RoadContent
{
    /// <summary>
    /// Ends in a slash because the shelf is appended directly: "Toll" on the shelf "_Roads" becomes
    /// "Roads/RoadPrefabs/_Roads/Toll".
    /// </summary>
    public const string Folder = "Roads/RoadPrefabs/";

    /// <summary>The length of the plain pieces that begin and end a side road.</summary>
    private const float ConnectionLength = 200;

    /// <summary>
    /// The keys become part of the resource paths, so their spelling, "Standart" and "Skyscrapper"
    /// included, has to match what the road tables ask for. Each taper repeats the two numbers of
    /// its key as arguments, so change both together.
    /// </summary>
    private static readonly Catalogue Highways = new()
    {
        ["Standart_3x3_Farmland"] = OpenCountry.Farmland,
        ["Standart_3x3_Woodland"] = OpenCountry.Woodland,
        ["Standart_2x2"] = OpenCountry.TwoLanes,
        ["Standart_2x2_Construction"] = OpenCountry.RoadWorks,
        ["Connection_1to2"] = name => OpenCountry.Taper(name, 1, 2),
        ["Connection_2to1"] = name => OpenCountry.Taper(name, 2, 1),
        ["Connection_2to3"] = name => OpenCountry.Taper(name, 2, 3),
        ["Connection_3to2"] = name => OpenCountry.Taper(name, 3, 2),
        ["Factory_3x3"] = Industry.Factory,
        ["Train_3x3"] = Industry.Train,
        ["Airport_3x3"] = Industry.Airport,
        ["Tunnel_3x3"] = Uplands.Tunnel,
        ["Mountain_3x3"] = Uplands.Mountain,
        ["Bridge_3x3"] = Crossings.ArchBridge,
        ["Istanbul_Bridge_3x3"] = Crossings.SuspensionBridge,
        ["Skyscrapper_3x3"] = Cityscapes.Skyscrapers,
        ["Istanbul_Skyscrapper_3x3"] = Cityscapes.TowersAndMinarets,
        ["Istanbul_Stadium_3x3"] = Cityscapes.Stadium,
        ["Toll"] = ServiceAreas.Toll,
        ["GasStation"] = ServiceAreas.GasStation,
        ["Hotel"] = ServiceAreas.Hotel,
        ["Restaurant"] = ServiceAreas.Restaurant,
        ["PoliceControl"] = ServiceAreas.PoliceControl,
        ["RestArea1"] = ServiceAreas.PicnicArea,
        ["RestArea2"] = ServiceAreas.LorryPark,
    };

    /// <summary>
    /// "OneSide" and "Bridge" are the same Trumpet and differ only in whether it passes over.
    /// </summary>
    private static readonly Catalogue Junctions = new()
    {
        ["OneSide"] = name => new Trumpet(name, passesOver: false),
        ["Bridge"] = name => new Trumpet(name, passesOver: true),
        ["Bridge_TwoSide"] = name => new Flyover(name),
    };

    /// <summary>
    /// Lambdas appear where a method needs more than the name. Those that pass UsualLength reuse
    /// methods which the connections below call with a shorter length.
    /// </summary>
    private static readonly Catalogue SideRoads = new()
    {
        ["R1_Curve"] = CountryRoads.Curve,
        ["R2_Cliff"] = WatersideRoads.Cliff,
        ["R3_YachtPort"] = WatersideRoads.YachtPort,
        ["R4_Bridge"] = WatersideRoads.TrussBridge,
        ["R4_Bridge2"] = WatersideRoads.GorgeBridge,
        ["R5_Train"] = TownRoads.Train,
        ["R6_Intersection"] = name => Crossroads.Intersection(name, SideRoad.UsualLength),
        ["R7_Uphill_Houses"] = CountryRoads.UphillHouses,
        ["R7_Uphill_Field"] = CountryRoads.UphillField,
        ["R8_Downhill"] = CountryRoads.Downhill,
        ["R8_Downhill_Houses"] = CountryRoads.DownhillHouses,
        ["R9_GasStation"] = name => CountryRoads.GasStation(name, isAmongFields: false),
        ["R9_GasStation_Field"] = name => CountryRoads.GasStation(name, isAmongFields: true),
        ["R10_City_Metro"] = TownRoads.Metro,
        ["R11_City_TwoSide"] = TownRoads.TwoSides,
        ["R12_City_Mosquee"] = TownRoads.Mosque,
        ["Transition_1Side"] = name => TownRoads.Outskirts(name, SideRoad.UsualLength, isOnBothSides: false),
        ["Transition_2Side"] = name => TownRoads.Outskirts(name, SideRoad.UsualLength, isOnBothSides: true),
        ["Connection_Forest"] = name => CountryRoads.Forest(name, SideRoad.UsualLength),
    };

    /// <summary>
    /// "Transition_1Side" and "Transition_2Side" are keys of the side roads too, but do not clash
    /// because the shelf sets their paths apart. The roundabout takes no length, since it fixes its
    /// own at 240.
    /// </summary>
    private static readonly Catalogue Connections = new()
    {
        ["Circle"] = Crossroads.Roundabout,
        ["Transition_1Side"] = name => TownRoads.Outskirts(name, ConnectionLength, isOnBothSides: false),
        ["Transition_2Side"] = name => TownRoads.Outskirts(name, ConnectionLength, isOnBothSides: true),
        ["Forest"] = name => CountryRoads.Forest(name, ConnectionLength),
        ["Intersection"] = name => Crossroads.Intersection(name, ConnectionLength),
    };

    public static void Register()
    {
        DestinationBoards.Register();
        Highways.Register("_Roads");
        Junctions.Register("_HighwayConnections");
        SideRoads.Register("_xRoads");
        Connections.Register("_ConnectionPoints");
    }

    /// <summary>
    /// The tables are filled through the indexer, so a key written twice would silently replace the
    /// earlier entry instead of throwing.
    /// </summary>
    private sealed class Catalogue : Dictionary<string, Func<string, Segment>>
    {
        public void Register(string shelf)
        {
            // Each pass has its own name and declare, so each lambda keeps the right pair. The
            // function receives the bare key, not the full path.
            foreach (var (name, declare) in this)
                Resources.RegisterTemplate($"{Folder}{shelf}/{name}", () => declare(name).ToSegment());
        }
    }
}
