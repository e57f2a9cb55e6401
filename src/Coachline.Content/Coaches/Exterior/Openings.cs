/*
 * Builds the stencils for glass, doors, hatches and wheel arches from the measures of one design.
 * Side shapes are outlines of length and height, while shapes on the nose and tail are outlines of
 * width and height, fitted to narrower coaches. The windscreen and the cab's side windows are
 * parted by a sloping plane, the pillar, which both sides take from PillarAt. The band methods
 * serve twice: without an inset they give the black mask, and with Border they give the glass
 * inside it, so a change to a band moves both.
 */
namespace Coachline.Content.Coaches;

/// <summary>Where a coach's skin is glazed, and where it opens. The shell and its lining are cut alike.</summary>
internal sealed class Openings(CoachDesign design)
{
    public const float DoorSill = 0.4f;

    /// <summary>
    /// A wish only: Divide stretches or shrinks the panes to fill the side evenly.
    /// </summary>
    private const float PaneLength = 1.65f;
    private const float PostWidth = 0.09f;
    private const float Border = 0.06f;
    private const float CabSill = 1.56f;
    private const float HatchLength = 1.7f;

    public float WindscreenTop => design.Height - 0.3f;

    public float RearWindowBottom => design.Belt + 0.38f;

    public float HatchTop => design.Deck - 0.06f;

    /// <summary>
    /// The outline runs out to 1.4 m and up to 5 m on purpose. The pillar plane and WindscreenTop
    /// make the real edges there, and only the lower edge comes from these points.
    /// </summary>
    public Stencil Windscreen => AheadOfPillar(0) & Stencil.Below(WindscreenTop) & Stencil.End(Shapes.Symmetric(
        new(0.5f, CoachDesign.WindscreenBase), new(1, CoachDesign.WindscreenBase + 0.03f), new(1.4f, CabSill + 0.04f), new(1.4f, 5)));

    /// <summary>The black that surrounds all the glass and makes one shape of it.</summary>
    public Stencil Mask => SideBand(0) | CabBand(0) | Chin | TailShield
        | (AheadOfPillar(-0.2f) & Stencil.Above(CabSill - Border) & Stencil.Below(design.WindowTop))
        | (AheadOfPillar(-0.03f) & Stencil.Above(CabSill - Border) & Stencil.Below(WindscreenTop + 0.08f));

    /// <summary>
    /// Each pane is a slice of one band, so sill and top run on unbroken from pane to pane. The
    /// posts are the gaps that Divide leaves between the slices.
    /// </summary>
    public Stencil SideWindows =>
        Stencil.Join(Panes().Select(pane => SideBand(Border) & Stencil.AheadOf(pane.Rear) & Stencil.Behind(pane.Front)));

    /// <summary>The driver's window, and its twin above the door.</summary>
    public Stencil CabWindows => CabBand(Border) & Stencil.AheadOf(design.FrontDoor.Rear - 0.3f);

    public Stencil RearWindow => OnTail(Outline.Rounded(
        Shapes.Symmetric(new(0.84f, RearWindowBottom), new(0.88f, design.WindowTop - Border)), 0.12f, steps: 2));

    public Stencil Arches => Stencil.Join(design.Axles.Select(axle => Arch(axle, design.ArchRadius)));

    private Stencil Chin => OnNose(Outline.Rounded(
        Shapes.Symmetric(design.Styling.Chin, new(1.24f, CabSill - Border), new(1.24f, CabSill + 0.2f)), 0.16f, steps: 2));

    /// <summary>
    /// The styling gives the lowest corner relative to the belt: Wayfarer's -0.12 lies 0.12 m below
    /// it. The shield is wider than the rear window and reaches above it, so black shows all round
    /// the glass.
    /// </summary>
    private Stencil TailShield => OnTail(Outline.Rounded(
        Shapes.Symmetric(
            design.Styling.TailShield + Vector2.UnitY * design.Belt,
            new(1.04f, design.Belt + 0.4f),
            new(1, design.WindowTop + 0.05f)),
        0.12f,
        steps: 2));

    /// <summary>
    /// An end outline alone has no limit along the coach. Keeping to the foremost 0.9 m stops a
    /// lamp from being cut into the tail as well.
    /// </summary>
    public Stencil OnNose(IReadOnlyList<Vector2> outline) => Stencil.End(Fitted(outline)) & Stencil.AheadOf(design.Nose - 0.9f);

    public Stencil OnTail(IReadOnlyList<Vector2> outline) => Stencil.End(Fitted(outline)) & Stencil.Behind(design.Tail + 0.9f);

    /// <summary>
    /// A half circle about the wheel's centre, with straight legs down to the ground so that no
    /// skin is left beside the lower half of the wheel.
    /// </summary>
    public Stencil Arch(float axle, float radius) => Stencil.Side(
        [new(axle - radius, 0), .. Outline.Arc(new Vector2(axle, design.WheelRadius), radius, 180, 0, 10), new(axle + radius, 0)]);

    /// <param name="inset">How far within the doorway's edge.</param>
    public Stencil FrontDoor(float inset)
    {
        // Caps the doorway at 2.85 m on coaches whose windows reach higher.
        float lintel = MathF.Min(design.WindowTop, 2.85f);
        var box = Shapes.Box(design.FrontDoor.Rear + inset, DoorSill + inset, design.FrontDoor.Front - inset, lintel - inset);
        return Stencil.Side(box) & BehindPillar(0.1f + inset) & Stencil.Right;
    }

    public Stencil MiddleDoor(float inset) => Stencil.Right & Stencil.Side(
        Shapes.Box(design.MiddleDoor.Rear + inset, DoorSill + inset, design.MiddleDoor.Front - inset, design.Belt + 0.04f - inset));

    /// <summary>The hatches of one side, from the rear to the front.</summary>
    public IEnumerable<(float Rear, float Front)> Hatches() => Divide(design.Hold.Rear, design.Hold.Front, HatchLength, gap: 0);

    /// <summary>
    /// Takes a span from Hatches. Only the right side is cut.
    /// </summary>
    public Stencil Hatch((float Rear, float Front) span) =>
        Stencil.Side(Shapes.Box(span.Rear, CoachDesign.HoldFloor, span.Front, HatchTop)) & Stencil.Right;

    public IEnumerable<(float Rear, float Front)> Panes() =>
        Divide(design.Tail + 0.5f, design.FrontDoor.Rear - 0.35f, PaneLength, PostWidth);

    /// <summary>Where the side edge of the windscreen is at a height.</summary>
    public float PillarAt(float y)
    {
        // The share is 0 at the cab's sill and 1 at the windscreen's top: with a top of 3 m, a
        // height of 2.28 m gives 0.5. Lerp does not clamp, so the line runs on straight beyond
        // both ends, and one plane can stand for the whole pillar.
        float share = (y - CabSill) / (WindscreenTop - CabSill);
        return float.Lerp(design.NoseAt(CabSill), design.NoseAt(WindscreenTop), share) - design.Bow - 0.16f;
    }

    private static IEnumerable<(float Rear, float Front)> Divide(float rear, float front, float wantedLength, float gap)
    {
        // At least one span is made, and the spans fill the range exactly. A range of 8 m with a
        // wanted 1.65 m gives 5 spans of 1.6 m; a gap of 0.09 m takes 0.045 m off both ends of
        // each, leaving 1.51 m.
        int count = Math.Max(1, Maths.RoundToInt((front - rear) / wantedLength));
        float length = (front - rear) / count;
        return Enumerable.Range(0, count).Select(i => (rear + i * length + gap / 2, rear + (i + 1) * length - gap / 2));
    }

    private Stencil SideBand(float inset)
    {
        // The front edge takes no inset, because the band runs on past the cab's rear and the
        // panes end the glass before it.
        var (rear, front, top) = (design.Tail + 0.5f + inset, design.CabRear + 0.3f, design.WindowTop - inset);
        Vector2[] corners =
        [
            new(front + 0.4f, design.Belt + inset), new(rear + 0.3f, design.Belt + design.Styling.Wedge + inset),
            new(rear + design.TailRake, top), new(front + 0.4f, top),
        ];
        return Stencil.Side(Outline.Rounded(corners, 0.2f, steps: inset > 0 ? 1 : 3));
    }

    // The sill sweeps down from the passengers' windows to the driver's, who sits lower.
    private Stencil CabBand(float inset)
    {
        // With Border as inset this is CabSill itself; without one it is the lower edge of the
        // mask.
        float sill = CabSill - Border + inset;
        // The sweep starts two metres further back for each metre that the belt lies above the
        // cab's sill, so a higher deck gets a longer sweep, not a steeper one.
        var start = new Vector2(design.CabRear - 2 * (design.Belt - CabSill) + inset, design.Belt + 0.05f + inset);
        var sweep = Shapes.Bend(start, new Vector2(design.CabRear + 0.1f, sill), new Vector2(design.Nose - 1, sill), 4);
        float top = design.WindowTop - inset;
        return Stencil.Side([.. sweep, new(design.Nose, sill), new(design.Nose, top), start with { Y = top }])
            & BehindPillar(0.05f + inset);
    }

    /// <summary>
    /// A positive distance shrinks the region, here and in BehindPillar: this plane moves forwards,
    /// the other one backwards.
    /// </summary>
    private Stencil AheadOfPillar(float by) => Stencil.Beyond(new Vector3(0, CabSill, PillarAt(CabSill) + by), PillarFacing);

    private Stencil BehindPillar(float by) => Stencil.Beyond(new Vector3(0, CabSill, PillarAt(CabSill) - by), -PillarFacing);

    /// <summary>
    /// At right angles to the pillar's line: if the pillar leans back 0.25 m per metre of height,
    /// this is (0, 0.25, 1). Its length is not 1 unless the pillar is upright.
    /// </summary>
    private Vector3 PillarFacing => new(0, PillarAt(CabSill) - PillarAt(CabSill + 1), 1);

    /// <summary>
    /// Nose and tail outlines are drawn for a coach of full width. Only X is scaled, so heights
    /// stay, and circles become slightly narrow on a slimmer coach.
    /// </summary>
    private Vector2[] Fitted(IReadOnlyList<Vector2> outline) =>
        [.. outline.Select(point => point with { X = point.X * design.HalfWidth / CoachDesign.FullHalfWidth })];
}
