/*
 * Turns the stored description of a side road into a chain of elements with their templates
 * loaded. GetRoads resolves the two ends through the connection table and each road through the
 * side road table, in stored order, and puts the results in new elements, so the asset's own roads
 * stay unfilled.
 */
namespace Coachline.Game.Drive;

/// <summary>The side road between a highway junction and a city.</summary>
public sealed class Mo_AssetRoadX : Asset
{
    public bool connectionEnterReverse;
    public Mo_DBConnectionPoint.ConnectionPoint connectionEnter;
    public bool connectionExitReverse;
    public Mo_DBConnectionPoint.ConnectionPoint connectionExit;
    public Mo_RoadPrefabX[] roads = [];

    /// <summary>The chain from the junction to the city.</summary>
    public List<Mo_RoadPrefabX> GetRoads()
    {
        var connections = Mo_RM.GetConnectionPointDB();
        var table = Mo_RM.GetRoadXDB();
        // A reversed road has its templates listed backwards and keeps the flag too; an end has a
        // single template, so only the flag matters.
        return
        [
            new() { reverse = connectionEnterReverse, roadPrefabs = connections.TemplatesOf(connectionEnter) },
            .. roads.Select(element => new Mo_RoadPrefabX
            {
                road = element.road,
                reverse = element.reverse,
                roadPrefabs = table.TemplatesOf(element.road, element.reverse),
            }),
            new() { reverse = connectionExitReverse, roadPrefabs = connections.TemplatesOf(connectionExit) },
        ];
    }
}
