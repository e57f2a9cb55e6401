namespace Coachline.Game.Drive;

/// <summary>The highway that leads to a city, from the junction where the coach joins it to the one where it leaves.</summary>
public sealed class Mo_AssetRoad : Asset
{
    public bool highwayEnterReverse;
    public Mo_DBHighwayConnection.HighwayConnection highwayEnter;
    public bool highwayExitReverse;
    public Mo_DBHighwayConnection.HighwayConnection highwayExit;
    public List<Mo_RoadPrefab> roads = [];

    /// <summary>The chain in driving order: a junction, the roads, a junction and some scenery beyond it.</summary>
    /// <param name="reverse">Lists the roads between the junctions backwards.</param>
    public List<Mo_RoadPrefab> GetRoads(bool reverse)
    {
        var junctions = Mo_RM.GetHighwayConnectionDB();
        var table = Mo_RM.GetRoadDB();
        var between = roads.ConvertAll(element => new Mo_RoadPrefab
        {
            road = element.road,
            reverse = element.reverse,
            curvedTrigger = element.curvedTrigger,
            roadPrefabs = table.TemplatesOf(element.road, element.reverse != reverse),
        });
        if (reverse)
            between.Reverse();

        return
        [
            new() { reverse = highwayEnterReverse, roadPrefabs = junctions.TemplatesOf(highwayEnter) },
            .. between,
            new() { reverse = highwayExitReverse, roadPrefabs = junctions.TemplatesOf(highwayExit) },
            new() { roadPrefabs = table.TemplatesOf(table.db[0].value, reverse) },
        ];
    }
}
