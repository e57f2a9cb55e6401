namespace Coachline.Game.Drive;

/// <summary>Names the template of each piece that a side road can begin or end with.</summary>
public sealed class Mo_DBConnectionPoint : Asset
{
    public ConnectionPointDB[] db = [];

    public enum ConnectionPoint { Circle, Transition_1Side, Transition_2Side, Forest, Intersection }

    public List<Template> TemplatesOf(ConnectionPoint kind) =>
        SegmentTemplates.Load(kind, Array.Find(db, entry => entry.value == kind)?.resourceName, Mo_RM.GetConnectionPointPrefab);

    public sealed class ConnectionPointDB
    {
        public ConnectionPoint value;
        public string resourceName = "";
    }
}
