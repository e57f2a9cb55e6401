namespace Coachline.Game.Drive;

/// <summary>What the elements of highways and side roads share: one or more segments, laid the same way round.</summary>
public abstract class ChainElement
{
    public bool reverse;

    /// <summary>Empty in the data assets; filled in the chains that are made from them.</summary>
    public List<Template> roadPrefabs = [];
}

/// <summary>One element of a highway.</summary>
public sealed class Mo_RoadPrefab : ChainElement
{
    public Mo_GW_WorldBendTrigger.Trigger curvedTrigger;
    public Mo_DBRoad.Road road;
}

/// <summary>One element of a side road.</summary>
public sealed class Mo_RoadPrefabX : ChainElement
{
    public Mo_DBRoadX.RoadX road;
}
