namespace Coachline.Game.Drive;

/// <summary>Names the segment templates that make up each kind of highway.</summary>
public sealed class Mo_DBRoad : Asset
{
    /// <summary>The first entry is also the scenery beyond a highway's exit.</summary>
    public RoadDB[] db = [];

    public enum Road
    {
        Standart_3x3,
        Factory_3x3,
        Tunnel_3x3,
        Bridge_3x3,
        Train_3x3,
        Airport_3x3,
        Mountain_3x3,
        Skyscrapper_3x3,
        Istanbul_Stadium_3x3,
        Istanbul_Skyscrapper_3x3,
        Istanbul_Bridge_3x3,
        Toll,
        GasStation,
        Hotel,
        Restaurant,
        PoliceControl,
        RestArea1,
        RestArea2,
        Standart_2x2,
        Standart_2x2_Construction,
        Connection_1to2,
        Connection_2to1,
        Connection_2to3,
        Connection_3to2,
    }

    public List<Template> TemplatesOf(Road kind, bool reverse) =>
        SegmentTemplates.Load(kind, Array.Find(db, entry => entry.value == kind)?.resourceNames, Mo_RM.GetRoadPrefab, reverse);

    public sealed class RoadDB
    {
        public Road value;
        public string[] resourceNames = [];
    }
}
