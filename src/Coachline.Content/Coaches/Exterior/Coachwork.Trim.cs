/*
 * Lays trim on the hull by tracing shapes on a skin patch and drawing the traced pieces slightly
 * lifted. Tracing leaves the skin whole, unlike cutting, so the paint still lies beneath. Backings
 * are lifted by one Finish.Layer, and details that lie over them by two. Shell calls TrimNose,
 * TrimTail and TrimSides; ClosedShell leaves out TrimSides and draws the side blade itself. Both
 * do so before the windows are cut and the rest is painted.
 */
namespace Coachline.Content.Coaches;

// Grilles, bumpers and brightwork, traced on the skin.
internal sealed partial class Coachwork
{
    /// <summary>
    /// With a half width of 1.275 this is at x = -0.725, on the driver's side, 0.4 m up and 4 cm
    /// behind the tail.
    /// </summary>
    public Vector3 ExhaustTip => new(0.55f - design.HalfWidth, CoachDesign.Skirt + 0.08f, design.Tail + 0.04f);

    private static Vector2[] Intake => Outline.Rounded(Shapes.Symmetric(new(0.74f, 0.36f), new(0.56f, 0.68f)), 0.06f, steps: 2);

    private static Vector2[] RearBumper => Shapes.Symmetric(new(1.3f, 0.2f), new(1.3f, 0.46f), new(0.95f, 0.48f), new(0.8f, 0.6f));

    private void TrimNose(MeshBuilder mesh, Patch skin)
    {
        Vector2[] fogPocket = [new(0.82f, 0.45f), new(0.76f, 0.6f), new(1.16f, 0.64f), new(1.16f, 0.45f)];
        // A strip up to 0.37 m high that ends at the front edge of the front door, so it does not
        // run on across the doorway.
        var splitter = Stencil.Below(CoachDesign.Skirt + 0.05f) & Stencil.AheadOf(design.FrontDoor.Front);
        skin.Trace(Openings.OnNose(Intake) | Openings.OnNose(fogPocket).BothSides | splitter).Draw(mesh, Finish.Plastic, Finish.Layer);

        var chin = design.Styling.Chin;
        var cheek = new Vector2(1.22f, 1.49f);
        // The strip runs level from the middle, then turns up towards the cheek, and the bend ends
        // three tenths of the way there. A chin at (0.8, 0.9) gives a bend from (0.64, 0.9) to
        // about (0.93, 1.08).
        var dimple = Shapes.Bend(chin - new Vector2(0.16f, 0), chin, Vector2.Lerp(chin, cheek, 0.3f), 3);
        Vector2[] smile = [Vector2.UnitY * chin.Y, .. dimple, cheek];
        if (!design.Styling.HasLightBars)
            skin.Trace(Stencil.Stroke(Openings.OnNose, smile, 0.045f, 0.015f).BothSides).Draw(mesh, Finish.Aluminium, Finish.Layer);

        DrawGrille(mesh, skin, top: chin.Y - 0.08f);
        DrawBadge(mesh, skin, Openings.OnNose, y: (chin.Y + CoachDesign.WindscreenBase) / 2 - 0.01f);
    }

    private void DrawGrille(MeshBuilder mesh, Patch skin, float top)
    {
        const float Bottom = 0.76f;
        // With no bars the dark backing is left out as well, so the nose stays plain.
        int bars = design.Styling.GrilleBars;
        if (bars == 0)
            return;

        var lamp = design.Styling.Headlamp;
        var grille = skin.Trace(Openings.OnNose(Outline.Rounded(
            Shapes.Symmetric(new(lamp.InnerTop.X - 0.16f, Bottom), new(lamp.InnerTop.X - 0.05f, top)), 0.06f, steps: 2)));
        grille.Draw(mesh, Finish.Rubber, Finish.Layer);
        for (int bar = 1; bar <= bars; bar++)
        {
            // Dividing by bars + 1 leaves equal gaps, also at the top and bottom. Four bars under
            // a top of 1.01 lie at 0.81, 0.86, 0.91 and 0.96. Without the cast, integer division
            // would put them all at the bottom.
            float y = float.Lerp(Bottom, top, (float)bar / (bars + 1));
            // Traced from the grille, not from the skin, so the bars stop at its rounded outline.
            grille.Trace(Stencil.Above(y - 0.013f) & Stencil.Below(y + 0.013f)).Draw(mesh, Finish.Aluminium, 2 * Finish.Layer);
        }
    }

    /// <summary>The maker's mark: a diamond between two wings.</summary>
    private static void DrawBadge(MeshBuilder mesh, Patch skin, Func<IReadOnlyList<Vector2>, Stencil> end, float y)
    {
        // The end function decides whether the shape falls on the nose or on the tail. The diamond
        // already straddles the middle; the wing is given for one side and mirrored.
        var diamond = end([new(0, y - 0.06f), new(-0.05f, y), new(0, y + 0.06f), new(0.05f, y)]);
        var wing = end([new(0.04f, y - 0.035f), new(0.075f, y + 0.012f), new(0.27f, y + 0.04f)]);
        skin.Trace(diamond | wing.BothSides).Draw(mesh, Finish.Aluminium, 2 * Finish.Layer);
    }

    private void TrimTail(MeshBuilder mesh, Patch skin)
    {
        const float LouvrePitch = 0.085f;
        const int Louvres = 4;
        var plateRecess = Outline.Rounded(Shapes.Symmetric(new(0.36f, 0.7f), new(0.42f, 0.92f)), 0.04f, steps: 1);
        skin.Trace(Openings.OnTail(RearBumper) | Openings.OnTail(plateRecess)).Draw(mesh, Finish.Plastic, Finish.Layer);
        skin.Trace(Openings.OnTail(Shapes.Box(0.88f, 0.58f, 1.14f, 0.62f)).BothSides).Draw(mesh, Finish.Lens(0xB0141C), 2 * Finish.Layer);

        // An electric coach gets no slots. The four others start at 1.04, 1.125, 1.21 and 1.295,
        // each 3.5 cm wider per side than the one below, and the top one ends at about 1.337.
        for (int louvre = 0; louvre < (design.IsElectric ? 0 : Louvres); louvre++)
        {
            var (y, halfWidth) = (1.04f + louvre * LouvrePitch, 0.5f + louvre * 0.035f);
            var slot = Shapes.Symmetric(new(halfWidth, y), new(halfWidth + 0.02f, y + 0.042f));
            skin.Trace(Openings.OnTail(slot)).Draw(mesh, Finish.Rubber, Finish.Layer);
        }

        float shieldBottom = design.Belt + design.Styling.TailShield.Y;
        // Above the slots the badge sits midway between 1.36 and the lower edge of the shield: an
        // edge at 1.9 gives 1.63. Without slots it can sit lower, at 1.3.
        DrawBadge(mesh, skin, Openings.OnTail, design.IsElectric ? 1.3f : (shieldBottom + 1.36f) / 2);
        if (!design.IsElectric)
            DrawExhaustPipe(mesh);
    }

    private void DrawExhaustPipe(MeshBuilder mesh)
    {
        mesh.Cylinder(Finish.Aluminium, ExhaustTip + Vector3.Forward * 0.3f, ExhaustTip, 0.055f);
        // A narrower dark disc, one layer behind the end of the pipe, passes for its hollow.
        mesh.Cylinder(Finish.Shadow, ExhaustTip, ExhaustTip + Vector3.Back * Finish.Layer, 0.042f);
    }

    private void TrimSides(MeshBuilder mesh, Patch skin)
    {
        skin.Trace(BladeStencil()).Draw(mesh, Finish.Aluminium, 2 * Finish.Layer);
        if (design.IsElectric)
            return;

        // Six slots, the lowest at 0.66 and the highest at 1.06. Each starts 2.5 cm further
        // forward than the one below, which makes the stack lean.
        for (int louvre = 0; louvre < 6; louvre++)
        {
            var (y, rear) = (0.66f + louvre * 0.08f, design.Tail + 0.6f + louvre * 0.025f);
            skin.Trace(Stencil.Side(Shapes.Box(rear, y, rear + 0.75f, y + 0.04f))).Draw(mesh, Finish.Rubber, Finish.Layer);
        }
    }

    /// <summary>
    /// Points here are in side view: x is the distance along the coach and y the height. Strokes
    /// that meet share a point and a width there, so the joint does not show: for Arch both are
    /// 0.12 wide at (cab - 3, top). A blade that is not listed gives an empty stencil, and nothing
    /// is drawn.
    /// </summary>
    private Stencil BladeStencil()
    {
        var (belt, top, cab, tail) = (design.Belt, design.WindowTop + 0.02f, design.CabRear, design.Tail);
        var cantRail = Stencil.Stroke(Stencil.Side, [new(cab - 1.6f, top), new(tail + 1, top)], 0.07f, 0.025f);
        return design.Styling.Blade switch
        {
            Blade.Hockey => cantRail | Sweep(new(cab - 1.6f, top), new(cab - 0.5f, top), new(cab + 0.1f, 1.72f), 0.07f, 0.24f),
            Blade.Sail => cantRail | Sweep(new(cab - 1.6f, top), new(cab - 0.4f, top), new(cab - 0.1f, 1.8f), 0.07f, 0.34f),
            Blade.Arch => Sweep(new(cab + 0.25f, 1.6f), new(cab - 0.3f, top), new(cab - 3, top), 0.03f, 0.12f)
                | Stencil.Stroke(Stencil.Side, [new(cab - 3, top), new(tail + 1, top)], 0.12f, 0.03f),
            Blade.Tail => Sweep(new(tail + 1.6f, top), new(tail + 2.1f, belt + 0.25f), new(tail + 3.5f, belt + 0.15f), 0.16f, 0.03f),
            _ => Stencil.Join([]),
        };

        static Stencil Sweep(Vector2 from, Vector2 towards, Vector2 to, float startWidth, float endWidth) =>
            Stencil.Stroke(Stencil.Side, Shapes.Bend(from, towards, to, 7), startWidth, endWidth);
    }
}
