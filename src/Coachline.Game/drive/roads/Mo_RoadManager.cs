namespace Coachline.Game.Drive;

/// <summary>
/// Owns the road of a voyage: a side road from the departure city, a highway along +z, and a side road to the destination. Every
/// segment is spawned once; while the coach drives, they are only switched on and off.
/// </summary>
public sealed partial class Mo_RoadManager : Mo_Singleton<Mo_RoadManager>
{
    private const string FallbackCountry = "DE";
    private const int SignNameCount = 5;

    public bool active = true;

    /// <summary>How many highway segments are on at a time.</summary>
    public int roadCount = 6;

    /// <summary>How many side-road segments are on at a time.</summary>
    public int roadCountX = 4;

    /// <summary>Follows the coach, so that it cannot turn back onto road that is switched off.</summary>
    public required SceneObject stopBarrier;
    public Transform? mainCamera;
    public TextureByCity[] texturesByCity = [];
    public Transform[] fastTravelPoints = [];

    // Each pool is in driving order.
    public List<Transform> pool = [];
    public List<Transform> poolXStart = [];
    public List<Transform> poolXEnd = [];

    public List<Mo_RoadPrefab> roadPrefabs = [];
    public List<Mo_RoadPrefabX> roadXStartPrefabs = [];
    public List<Mo_RoadPrefabX> roadXEndPrefabs = [];
    public Mo_GW_RoadEnterExit? startRoad;
    public Mo_GW_RoadEnterExit? endRoad;
    public Mo_GW_Road? sRoad;
    public Mo_GW_Road? eRoad;
    public List<Mo_GW_Road> RoadsAfterExit = [];
    public Mo_GW_Map? startMap;
    public Mo_GW_Map? endMap;

    /// <summary>The names on destination signs, separated by commas, the destination first.</summary>
    public string cities = "";
    public List<Mo_GW_CurvedLineRenderer> lineRenderers = [];
    public SceneObject? RoadXStartRoads;
    public SceneObject? RoadXEndRoads;

    /// <summary>Whether side roads lie between the cities and the junctions.</summary>
    public bool isRoadX;

    /// <summary>False when the first junction only carries one side road over to the other.</summary>
    public bool isHighway;
    public Mo_AssetCity? _cityStart;

    /// <summary>Switches a route on and keeps its line in step with the floating origin.</summary>
    public static void ShowRoute(SceneObject route)
    {
        route.SetActive(true);
        ins?.lineRenderers.Add(route.Require<Mo_GW_CurvedLineRenderer>());
    }

    /// <summary>Shows a route and hands its commands to the navigator.</summary>
    public static void GuideAlong(SceneObject route)
    {
        ShowRoute(route);
        foreach (var command in route.GetAllInChildren<Mo_GW_MiniMapCommand>(includeInactive: true))
            Mo_MiniMap.ins?.AddCommand(command);
    }

    public void SetTextureByCity(Mo_AssetCountry country)
    {
        foreach (var sign in texturesByCity)
        {
            var texture = Mo_RM.GetTexture(country.code, sign.resourcePath) ?? Mo_RM.GetTexture(FallbackCountry, sign.resourcePath);
            sign.material.Texture = sign.material.EmissionTexture = texture;
        }
    }

    private static string DrawSignNames(Mo_AssetCity destination)
    {
        List<string> names = [destination.assetName];
        var candidates = Mo_RM.GetCities().Where(city => city.country == destination.country).Select(city => city.assetName).ToList();
        while (names.Count < SignNameCount && candidates.Count > 0)
        {
            string drawn = candidates.RemoveRandom();
            if (!names.Exists(name => name.Contains(drawn, StringComparison.Ordinal)))
                names.Add(drawn);
        }

        return string.Join(',', names);
    }

    /// <summary>A sign material whose picture depends on the destination's country.</summary>
    public sealed class TextureByCity
    {
        public string resourcePath = "Textures/Tabela/";
        public required Material material;
    }
}
