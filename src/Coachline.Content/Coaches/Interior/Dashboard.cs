using Place = (System.Numerics.Vector3 Position, System.Numerics.Vector3 Angles);

namespace Coachline.Content.Coaches;

/// <summary>
/// The mouldings around the driver. The instruments that go into them are part of the cockpit, and so is a second copy of them: the
/// body's copy dents with the body, and a dent would bring its pods over the faces of instruments that stay as they were built.
/// </summary>
internal sealed class Dashboard(Coachwork coachwork)
{
    public const float WheelRadius = 0.215f;

    private readonly CoachDesign design = coachwork.Design;

    // Places are measured from the floor under the driver's hips. Panels are read by someone who looks along their +z.
    public static Place Binnacle => (new(0, 0.93f, 0.73f), new(18, 0, 0));

    public static Place Console => (new(0.51f, 0.92f, 0.68f), new(16, 26, 0));

    public static Place Switchboard => (new(-0.43f, 0.83f, 0.66f), new(32, -28, 0));

    /// <summary>The wheel turns about the y axis of this place.</summary>
    public static Place WheelHub => (new(0, 0.765f, 0.42f), new(-27, 0, 0));

    public static Vector2 BinnacleSize => new(0.58f, 0.2f);

    public static Vector2 ConsoleSize => new(0.32f, 0.2f);

    public static Vector2 SwitchboardSize => new(0.18f, 0.12f);

    private static Surface Padding => Finish.Cabin(0x33373F);

    private static Surface Brightwork => Finish.Cabin(0xAEB5BE);

    private static Surface Recess => Finish.Cabin(0x0B0D10);

    /// <summary>A steering wheel that lies about the y axis, with its top towards +z.</summary>
    public static Model SteeringWheel() => Model.Shared("Coaches/SteeringWheel", mesh =>
    {
        var leather = Finish.Cabin(0x202226);
        mesh.Lathe(leather, Outline.Arc(new Vector2(WheelRadius, 0), 0.019f, -90, 270, 6), sides: 28, crease: 90);
        mesh.BevelledBox(Padding, new Vector3(0, -0.02f, -0.01f), new Vector3(0.17f, 0.06f, 0.15f), 0.03f, steps: 2);
        mesh.Cylinder(Brightwork, Vector3.Zero, Vector3.Up * 0.013f, 0.028f, sides: 12);
        mesh.BothSides(() =>
        {
            mesh.Beam(leather, new Vector3(0.07f, -0.02f, 0.02f), new Vector3(WheelRadius, -0.003f, 0.02f), 0.055f, 0.02f);
            mesh.Beam(Brightwork, new Vector3(0.1f, -0.012f, 0.02f), new Vector3(0.16f, -0.005f, 0.02f), 0.034f, 0.016f);
            mesh.Beam(leather, new Vector3(0.05f, -0.02f, -0.06f), new Vector3(0.11f, -0.003f, -0.185f), 0.035f, 0.02f);
        });
    });

    public Model Build() => Model.Of(Draw);

    private void Draw(MeshBuilder mesh)
    {
        DrawShelf(mesh);
        DrawPillars(mesh);
        DrawBlind(mesh);
        DrawSideConsole(mesh);
        using var seat = mesh.At(design.DriverSeat);
        DrawPod(mesh, Binnacle, BinnacleSize, hood: 0.05f);
        DrawPod(mesh, Console, ConsoleSize, hood: 0.012f);
        DrawPod(mesh, Switchboard, SwitchboardSize, hood: 0.006f);

        mesh.Cylinder(Padding, new Vector3(0, 0.2f, 0.72f), WheelHub.Position - Vector3.Up * 0.03f, 0.07f, sides: 8, endRadius: 0.045f);
        var (stalkRoot, stalkTip) = (new Vector3(0, 0.68f, 0.48f), new Vector3(0.2f, 0.74f, 0.53f));
        mesh.BothSides(() => mesh.Cylinder(Padding, stalkRoot, stalkTip, 0.009f, sides: 5, endRadius: 0.014f));
        for (int vent = 0; vent < 2; vent++)
            DrawVent(mesh, new Vector3(1.3f + vent * 0.2f, 0.63f, 0.985f));
    }

    /// <summary>A housing with a rounded rim, which stands forward at the top to shade its face.</summary>
    private static void DrawPod(MeshBuilder mesh, Place place, Vector2 size, float hood)
    {
        using var frame = mesh.At(place.Position, place.Angles);
        var outline = Outline.Rounded(Outline.Rectangle(size), size.Y * 0.22f);
        Vector3[] back = [.. outline.Select(point => new Vector3(point.X * 0.9f, point.Y * 0.7f - 0.07f, 0.26f))];
        Vector3[][] rim = [Ring(0.004f, -0.004f, 0), Ring(0.012f, -0.012f, hood), Ring(0.024f, -0.012f, hood), Ring(0.03f, 0.06f, 0), back];
        mesh.Loft(Brightwork, [Ring(0, 0.002f, 0), rim[0]], closed: true);
        mesh.Loft(Padding, rim, closed: true, crease: 70);
        mesh.Polygon(Recess, Ring(0, 0.002f, 0));
        mesh.Polygon(Padding, [.. back.Reverse()]);

        Vector3[] Ring(float wider, float depth, float peak) =>
            [.. outline.Select(point => new Vector3(point + point * 2 * wider / size, depth - peak * (point.Y / size.Y + 0.5f)))];
    }

    private static void DrawVent(MeshBuilder mesh, Vector3 place)
    {
        mesh.Box(Brightwork, place, new Vector3(0.15f, 0.075f, 0.04f));
        for (int slot = -1; slot <= 1; slot++)
            mesh.Panel(Recess, place + new Vector3(0, slot * 0.022f, -0.021f), new Vector2(0.135f, 0.017f));
    }

    /// <summary>The shelf under the windscreen: deep before the driver, and drawn back on the right to clear the door.</summary>
    private void DrawShelf(MeshBuilder mesh)
    {
        const int Sections = 12;
        Surface[] bands = [Finish.Cabin(0x2A2D33), Finish.Cabin(design.Inlay), Brightwork, Padding, Padding, Padding];
        mesh.Loft((_, band) => bands[band], [.. Enumerable.Range(0, Sections + 1).Select(Section)], crease: 60);

        Vector3[] Section(int index)
        {
            float x = float.Lerp(1, -1, (float)index / Sections) * (design.HalfWidth - 0.03f);
            float glass = coachwork.Hull.OnNose(x, CoachDesign.WindscreenBase).Position.Z - 0.02f;
            float doorSide = Maths.SmoothStep(-0.1f, 0.55f, x);
            float edge = design.DriverSeat.Z + float.Lerp(0.74f, 0.98f, doorSide);
            float top = float.Lerp(1.62f, 1.55f, doorSide);
            return
            [
                new(x, CoachDesign.Skirt, edge + 0.04f), new(x, top - 0.26f, edge + 0.03f), new(x, top - 0.055f, edge),
                new(x, top - 0.045f, edge - 0.004f), new(x, top - 0.01f, edge + 0.005f), new(x, top + 0.01f, edge + 0.06f),
                new(x, CoachDesign.WindscreenBase + 0.02f, glass),
            ];
        }
    }

    /// <summary>The ledge under the driver's window.</summary>
    private void DrawSideConsole(MeshBuilder mesh)
    {
        var middle = new Vector3(0.13f - design.HalfWidth, 1.36f, design.DriverSeat.Z + 0.3f);
        mesh.BevelledBox(Padding, middle, new Vector3(0.2f, 0.36f, 1.2f), 0.05f, steps: 2);
        mesh.Box(Finish.Cabin(design.Inlay), middle + new Vector3(0.1f, 0.06f, 0), new Vector3(0.01f, 0.1f, 1.08f));
    }

    private void DrawPillars(MeshBuilder mesh)
    {
        Vector3[] pillar =
        [
            .. Enumerable.Range(0, 4)
                .Select(step => float.Lerp(CoachDesign.WindscreenBase, design.WindowTop, step / 3f))
                .Select(y => coachwork.Hull.OnRightSide(coachwork.Openings.PillarAt(y) - 0.055f, y))
                .Select(skin => skin.Position - skin.Normal * 0.06f),
        ];
        mesh.BothSides(() => mesh.Tube(Finish.Cabin(0x4A4F58), pillar, 0.04f, sides: 6));
    }

    private void DrawBlind(MeshBuilder mesh)
    {
        const float Edge = 2.55f;
        float top = coachwork.Openings.WindscreenTop;
        var corner = new Vector3(design.HalfWidth - 0.22f, Edge, design.NoseAt(top) - design.Bow - 0.12f);
        var cloth = new Vector3(2 * corner.X, top - Edge, 0.01f);
        mesh.Box(Finish.Cabin(0x24272C), new Vector3(0, (top + Edge) / 2, corner.Z), cloth);
        mesh.Cylinder(Brightwork, corner with { X = -corner.X }, corner, 0.011f, sides: 5);
    }
}
