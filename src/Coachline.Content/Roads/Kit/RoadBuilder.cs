namespace Coachline.Content.Roads;

/// <summary>Draws one road of a piece. Its lines, rails and pavements stop wherever another road runs over them.</summary>
internal sealed partial class RoadBuilder(RoadPiece piece, Road road, MeshBuilder asphalt, MeshBuilder borders)
{
    private const float LineWidth = 0.2f;

    /// <summary>From the middle of one line of a double line to the middle of the other.</summary>
    private const float DoubleLineSpacing = 0.4f;
    private const float PaintLift = 0.02f;

    private static readonly int[] Hands = [-1, 1];

    private static readonly Vector3 LampPost = new(0.25f, 9, 0.25f);

    private readonly Way way = road.Way;
    private readonly CrossSection section = road.Section;
    private readonly List<Road> others = [.. piece.Roads.Where(other => other != road)];

    public void Build()
    {
        asphalt.Trace(RoadSurfaces.Asphalt, way, new Stretch(0, way.Length), at => [new(road.LeftEdge(at), 0), new(road.RightEdge, 0)]);
        if (section.IsMarked)
            Mark();
        foreach (int hand in Hands)
            Border(hand);
        foreach (var span in way.Where(IsAloft))
            Deck(span);
        if (section.LampSpacing > 0)
            Illuminate();
    }

    private void Mark()
    {
        SolidLine(_ => road.RightLine);
        SolidLine(road.LeftLine);
        int dividers = section.Lanes * (section.IsTwoWay ? 2 : 1);
        for (int divider = 1; divider < dividers; divider++)
        {
            float side = road.RightLine - divider * CrossSection.LaneWidth;
            switch (section.LineAt(divider))
            {
                case LaneLine.Dashed:
                    DashedLine(side);
                    break;
                case LaneLine.Solid:
                    SolidLine(_ => side);
                    break;
                case LaneLine.Double:
                    SolidLine(_ => side - DoubleLineSpacing / 2);
                    SolidLine(_ => side + DoubleLineSpacing / 2);
                    break;
            }
        }
    }

    private void SolidLine(Func<float, float> sideAt)
    {
        foreach (var stretch in way.Where(at => !IsInOtherLanes(way.At(at, sideAt(at)))))
            Stripe(stretch, sideAt);
    }

    private void DashedLine(float side)
    {
        var (period, dash) = section.IsTwoWay ? (10f, 4f) : (20f, 7f);
        foreach (float middle in way.Middles(period).Where(at => side > road.LeftLine(at) + 1 && !IsInOtherLanes(way.At(at, side))))
            Stripe(new Stretch(middle - dash / 2, middle + dash / 2), _ => side);
    }

    private void Stripe(Stretch stretch, Func<float, float> sideAt) => piece.Markings.Trace(
        RoadSurfaces.Paint(), way, stretch, at => [new(sideAt(at) - LineWidth / 2, PaintLift), new(sideAt(at) + LineWidth / 2, PaintLift)]);

    private void Illuminate()
    {
        const float SetBack = 1, Overhang = 5, Radius = 19;

        // Where two roads run close, as a slip road beside its carriageway or either side of the point where they part, a coach
        // that strays off one or hesitates between them crosses the strip between; no post stands within a lane's width of either.
        const float Clearance = CrossSection.LaneWidth;
        foreach (var (index, distance) in way.Middles(section.LampSpacing).Index())
        {
            int hand = section.IsTwoWay && index % 2 == 1 ? -1 : 1;
            var foot = way.At(distance, road.Outside(hand, distance, SetBack));
            if (road.IsTunnelled(distance) || others.Exists(other => other.IsNear(foot, Clearance)))
                continue;

            // The post is solid, as in town, so that neither a coach nor a camera passes through it.
            using (piece.Frame(foot, way.YawAt(distance) + 90 * hand))
            {
                Props.StreetLamp(piece.Structures);
                piece.Walls.Block(RoadSurfaces.Steel, Vector3.Down, LampPost);
            }

            piece.Light(new LampPool(way.At(distance, road.Outside(hand, distance, -Overhang)), Radius));
        }
    }

    private bool IsInOtherLanes(Vector3 point) => others.Exists(other => other.Section.IsMarked && other.Covers(point, lanesOnly: true));
}
