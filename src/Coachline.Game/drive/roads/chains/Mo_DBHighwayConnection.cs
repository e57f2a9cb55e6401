/*
 * Maps each junction kind to one template name and loads it as a list of one, so that a junction
 * fits the same chain element as a road.
 */
namespace Coachline.Game.Drive;

/// <summary>Names the template of each kind of highway junction.</summary>
public sealed class Mo_DBHighwayConnection : Asset
{
    public HighwayConnectionDB[] db = [];

    public enum HighwayConnection { OneSide, Bridge, Bridge_TwoSide }

    /// <summary>
    /// A kind without an entry yields a null name, which Load refuses with an exception.
    /// </summary>
    public List<Template> TemplatesOf(HighwayConnection kind) =>
        SegmentTemplates.Load(kind, Array.Find(db, entry => entry.value == kind)?.resourceName, Mo_RM.GetHighwayConnectionPrefab);

    public sealed class HighwayConnectionDB
    {
        public HighwayConnection value;
        public string resourceName = "";
    }
}
