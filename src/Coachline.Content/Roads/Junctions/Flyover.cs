/*
 * Takes a two-way side road over the highway on a hump, from x = 300 to x = -300. The constructor
 * lays the road and its land; ToSegment then adds highway beyond both ends, the navigator's route
 * and the two connection points.
 */
namespace Coachline.Content.Roads;

/// <summary>A side road that crosses the highway without joining it.</summary>
public sealed class Flyover : Junction
{
    private readonly Road road;

    public Flyover(string name)
        : base(name)
    {
        const float Foot = 230, Crest = 30, Abutment = 38;
        // The base class ends the land only towards +x, but this road leaves on both sides.
        Land.Across = new Stretch(-Half, Half);
        var way = Way.Between(Middle with { X = Half }, Middle with { X = -Half });
        // Distance 300 is the crossing: the road is 8 m up within 30 m of it, 4 m up at 130 m and
        // level from 230 m.
        var hump = way.Raised(distance => Headroom * Maths.SmoothStep(Foot, Crest, MathF.Abs(distance - Half)));
        road = Add(hump, Stem with { Traffic = LaneKind.Road });
        // Keeps the land from banking up to the road where the highway passes beneath.
        road.Bridges.Add(new Stretch(Half - Abutment, Half + Abutment));
        this.Countryside(Trees.Broadleaf, openness: 0.45f);
        BothWays(() => Signpost(new Vector3(Half - 40, 0, Half + 10), -90, lines: 2));
    }

    public override SceneObject ToSegment()
    {
        base.ToSegment();
        ExtendHighway(Root, isAhead: false);
        ExtendHighway(Root, isAhead: true);
        var route = Route.Add(Site, "Route", road.LaneWay()).Prompt(Mo_MiniMap.Commands.Straight, road.LaneWay().At(0));
        Root.Add(new Mo_GW_RoadEnterExit
        {
            isEnterHighway = false,
            connectionPoint = ConnectionPoint(1),
            connectionPoint2 = ConnectionPoint(-1),
            miniMapWaypointXRoad = route,
        });
        return Root;
    }
}
