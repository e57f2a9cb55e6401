namespace Coachline.Content.Roads;

/// <summary>A piece of highway that side roads join at its middle. Its land stops where theirs begins.</summary>
public abstract class Junction : Highway
{
    /// <summary>From the middle to both ends of the piece, and to where a side road attaches.</summary>
    protected const float Half = 300;

    /// <summary>The difference in height between a side road and the highway that it crosses.</summary>
    protected const float Headroom = 8;

    private const float ApproachLength = 600;

    protected Junction(string name)
        : base(name, 2 * Half)
    {
        (Land.Reach, Land.Farmed, Land.Hills) = (Half, 0, 25);
        Land.Across = Land.Across with { To = Half };
        PlantMedian(new Stretch(0, Half - 40));
        PlantMedian(new Stretch(Half + 40, Length));
    }

    protected static CrossSection Stem { get; } = CrossSection.Country with { Edge = Edge.Rail, LampSpacing = 40, Traffic = null };

    protected sealed override IEnumerable<Way> Routes => [];

    /// <summary>Where the side road leaves towards +x (+1) or towards -x (-1).</summary>
    protected Transform ConnectionPoint(int hand) =>
        Site.AddChild("ConnectionPoint", Middle with { X = hand * Half }, Vector3.Up * (hand > 0 ? 0 : 180)).Transform;

    /// <summary>
    /// Carries the highway on to the horizon before the piece's start or after its end, where no chain continues it. The wall that
    /// ends it stands at its far end: the one ahead is turned half round, which the highway, alike both ways, does not show.
    /// </summary>
    protected void ExtendHighway(SceneObject parent, bool isAhead)
    {
        var approach = Resources.Shared("Roads/Approach", () => new Template(BuildApproach)).Spawn(parent.Transform);
        approach.Transform.Position = Vector3.Forward * (isAhead ? Length + ApproachLength : -ApproachLength);
        if (isAhead)
            approach.Transform.Rotation = Quaternion.Euler(0, 180, 0);
    }

    private static SceneObject BuildApproach()
    {
        var piece = new Highway("Approach", ApproachLength);
        piece.PlantMedian();
        piece.Countryside(Trees.Mixed);
        // Far from the junction, where a driver who has gone on past it meets the end of the world.
        piece.Walls.Block(RoadSurfaces.Concrete, Vector3.Zero, new Vector3(2 * piece.Land.Reach, 10, 1));
        return piece.Finish();
    }
}
