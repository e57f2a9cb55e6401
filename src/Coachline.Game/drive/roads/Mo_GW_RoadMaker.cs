namespace Coachline.Game.Drive;

/// <summary>A designer's notes on how a road was laid out. Nothing reads them while the game runs.</summary>
public sealed class Mo_GW_RoadMaker : Component
{
    public float roadDistance = 50;
    public float mapDistance = 1000;
    public List<Template> mapPrefabs = [];
}
