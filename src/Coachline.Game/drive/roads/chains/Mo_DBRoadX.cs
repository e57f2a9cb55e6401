/*
 * Maps each side road kind to an ordered list of template names, which SegmentTemplates loads,
 * backwards on request. A kind without an entry, or a name that loads nothing, raises an
 * InvalidDataException.
 */
namespace Coachline.Game.Drive;

/// <summary>Names the segment templates that make up each kind of side road.</summary>
public sealed class Mo_DBRoadX : Asset
{
    public RoadXDB[] db = [];

    public enum RoadX
    {
        R1_Curve,
        R2_Cliff,
        R3_YachtPort,
        R4_Bridge,
        R4_Bridge2,
        R5_Train,
        R6_Intersection,
        R7_Uphill_Houses,
        R7_Uphill_Field,
        R8_Downhill,
        R8_Downhill_Houses,
        R9_GasStation,
        R9_GasStation_Field,
        R10_City_Metro,
        R11_City_TwoSide,
        R12_City_Mosquee,
        /// <summary>
        /// The kinds above count up from 0 to 15, so one inserted among them shifts the numbers of
        /// those after it, but not these.
        /// </summary>
        Transition_1Side = 150,
        Transition_2Side = 151,
        Connection_Forest = 152,
    }

    public List<Template> TemplatesOf(RoadX kind, bool reverse) =>
        SegmentTemplates.Load(kind, Array.Find(db, entry => entry.value == kind)?.resourceNames, Mo_RM.GetRoadXPrefab, reverse);

    public sealed class RoadXDB
    {
        public RoadX value;
        public string[] resourceNames = [];
    }
}
