/*
 * Turns the headlamp and tail lamp corners of a coach's styling into stencils for its lamps. Parts
 * of a lamp are given as fractions of its quadrangle, outwards first and then upwards, so they
 * follow its slant on any model. Openings places the outlines on the nose or tail and fits them to
 * the coach's width, and BothSides adds the twin across the middle. The stencils are built anew at
 * each read.
 */
namespace Coachline.Content.Coaches;

/// <summary>Where each lamp of a coach lies on its skin. The indicators are those of the right side; the rest come in pairs.</summary>
internal sealed class LampLayout(CoachDesign design, Openings openings)
{
    private const float MarkerSpacing = 2.2f;

    private readonly Quadrangle head = design.Styling.Headlamp;
    private readonly Quadrangle tail = design.Styling.TailLamp;

    public Stencil HeadHousings => openings.OnNose(Outline.Rounded(head.Corners, 0.05f, steps: 2)).BothSides;

    public Stencil HeadLenses => (HeadLens(0.3f) | HeadLens(0.6f)).BothSides;

    /// <summary>
    /// The light bar spans the middle already, so it stays outside BothSides. Its 0.845 is halfway
    /// between 0.78 and 0.91, which lines it up with the upper strip.
    /// </summary>
    public Stencil RunningLights => openings.OnNose(head.Part(0.05f, 0.78f, 0.97f, 0.91f)).BothSides
        | openings.OnNose(head.Part(0.05f, 0.2f, 0.1f, 0.78f)).BothSides | LightBar(openings.OnNose, head, 0.845f);

    public Stencil FogLamps => openings.OnNose(Shapes.Box(0.86f, 0.5f, 1.06f, 0.55f)).BothSides;

    public Stencil TailHousings => openings.OnTail(Outline.Rounded(tail.Corners, 0.05f, steps: 2)).BothSides;

    /// <summary>
    /// Three strips form a bracket that is open towards the middle, and the brake light fits inside
    /// it. Below come the indicator (0.18 to 0.31) and the reversing light (0.05 to 0.15), so
    /// moving one band can make it overlap the next.
    /// </summary>
    public Stencil TailLights => (openings.OnTail(tail.Part(0.1f, 0.88f, 0.92f, 0.96f))
        | openings.OnTail(tail.Part(0.72f, 0.42f, 0.92f, 0.88f))
        | openings.OnTail(tail.Part(0.1f, 0.34f, 0.92f, 0.42f))).BothSides | LightBar(openings.OnTail, tail, 0.92f);

    public Stencil BrakeLights => openings.OnTail(tail.Part(0.1f, 0.45f, 0.66f, 0.85f)).BothSides
        | openings.OnTail(Shapes.Box(-0.36f, design.WindowTop - 0.035f, 0.36f, design.WindowTop + 0.015f));

    public Stencil ReversingLights => openings.OnTail(tail.Part(0.1f, 0.05f, 0.92f, 0.15f)).BothSides;

    public Stencil Indicators => openings.OnTail(tail.Part(0.1f, 0.18f, 0.92f, 0.31f))
        | openings.OnNose(head.Part(0.8f, 0.15f, 0.97f, 0.68f))
        | (Stencil.Side(Outline.Rectangle(new(0.16f, 0.05f), new(design.FrontAxle + design.ArchRadius, 1.1f))) & Stencil.Right);

    /// <summary>
    /// Wayfarer's 10.8 m give 4 + 1 candidates, 2.2 m apart. Those at the front door or within 0.12
    /// m of a wheel arch are dropped, not moved.
    /// </summary>
    public Stencil SideMarkers => Stencil.Join(
        from step in Enumerable.Range(0, (int)(design.Length / MarkerSpacing) + 1)
        let z = design.Tail + 0.8f + step * MarkerSpacing
        where z < design.FrontDoor.Rear && design.Axles.All(axle => MathF.Abs(z - axle) > design.ArchRadius + 0.12f)
        select Stencil.Side(Outline.Rectangle(new(0.11f, 0.04f), new(z, 0.37f))));

    public Stencil FrontOutlineMarkers => openings.OnNose(RoofMarker(openings.WindscreenTop + 0.03f)).BothSides;

    public Stencil RearOutlineMarkers => openings.OnTail(RoofMarker(design.WindowTop - 0.02f)).BothSides;

    private static Vector2[] RoofMarker(float y) => Outline.Rectangle(new(0.12f, 0.035f), new(0.8f, y));

    /// <summary>
    /// The radius follows the lamp's height at that point. The lens reaches from 0.15 to 0.69 of
    /// it, below the running light at 0.78.
    /// </summary>
    private Stencil HeadLens(float outwards) =>
        openings.OnNose(Outline.Circle(0.27f * (head.At(outwards, 1).Y - head.At(outwards, 0).Y), 10, head.At(outwards, 0.42f)));

    private Stencil LightBar(Func<IReadOnlyList<Vector2>, Stencil> end, Quadrangle lamp, float upwards)
    {
        // The bar ends at a point inside the lamp, so it joins the lit strip without a gap. Models
        // without bars get an empty stencil, which adds nothing to the union.
        var joint = lamp.At(0.1f, upwards);
        return design.Styling.HasLightBars ? end(Shapes.Box(-joint.X, joint.Y - 0.018f, joint.X, joint.Y + 0.018f)) : Stencil.Join([]);
    }
}
