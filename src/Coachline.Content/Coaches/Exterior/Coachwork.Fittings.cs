/*
 * Draws the parts that stand clear of the hull: the mirror arms and housings, the pod and boxes on
 * the roof, and the spoiler. The shell, the closed shell and the shadow silhouette share these
 * methods, so a change here shows in all three. Positions come from the design's measurements and
 * from the openings, in the coach's own space. MirrorSize, MirrorPlaces and MirrorTurn are public
 * because CoachBuilder fits the live mirror glass with them.
 */
namespace Coachline.Content.Coaches;

// What stands proud of the skin: mirrors, and the gear on the roof.
internal sealed partial class Coachwork
{
    public static Vector2 MirrorSize => new(0.24f, 0.44f);

    /// <summary>The middle of each mirror's glass, left then right. The right one hangs ahead, to be seen through the windscreen.</summary>
    public Vector3[] MirrorPlaces =>
    [
        new(-design.HalfWidth - 0.25f, 2.18f, Openings.PillarAt(2.18f) + 0.11f),
        new(design.HalfWidth + 0.04f, 2.08f, design.Nose + 0.26f),
    ];

    /// <summary>How a mirror is turned: its back is towards +z, and its glass about halfway between the driver and the tail.</summary>
    public Quaternion MirrorTurn(Vector3 place) =>
        Quaternion.LookRotation(((place - design.DriverSeat).Flat.Normalized + Vector3.Forward).Flat);

    private void DrawMirrorArms(MeshBuilder mesh)
    {
        // The arm starts just under the window tops but no higher than 2.96 m. A coach 3.2 m high
        // gives 2.84 - 0.04 = 2.8, while one of 3.8 m has windows up to 3.44 and is held to 2.96.
        float rootHeight = MathF.Min(design.WindowTop, 3) - 0.04f;
        var root = Hull.OnRightSide(Openings.PillarAt(rootHeight) - 0.08f, rootHeight).Position;
        var bezel = Outline.Rounded(Outline.Rectangle(MirrorSize + new Vector2(0.045f)), 0.05f, steps: 2);
        foreach (var place in MirrorPlaces)
        {
            // The root is found on the right side and mirrored by the sign of place.X. Taking 0.03
            // off first sinks the tube's end into the skin, so no gap shows.
            var from = root with { X = MathF.CopySign(root.X - 0.03f, place.X) };
            var to = place + new Vector3(0, MirrorSize.Y / 2 + 0.01f, 0.09f);
            var elbow = to with { Y = rootHeight + 0.14f };
            // The curve runs in shares of the two legs: (0, 0) is the root, (1, 0) would be the
            // elbow and (1, 1) is the mirror. The bend between them rounds off the elbow.
            var arm = Shapes.Bend(Vector2.Zero, Vector2.UnitX, Vector2.One, 5)
                .Select(share => from + (elbow - from) * share.X + (to - elbow) * share.Y);
            mesh.Tube(paint, [.. arm], 0.048f, sides: 6);
            using (mesh.At(place, MirrorTurn(place)))
            {
                mesh.BevelledBox(paint, Vector3.Forward * 0.075f, new Vector3(MirrorSize + new Vector2(0.05f), 0.13f), 0.06f, steps: 2);
                mesh.Prism(Finish.Plastic, bezel, 0.008f, 0.06f);
                // Lies 4 mm behind the mirror's place, where CoachBuilder puts the live glass, so
                // that the live picture covers this dull pane when it is switched on.
                mesh.Panel(Finish.BlackGlass with { Color = Color.Hex(0x6F8496) }, Vector3.Forward * 0.004f, MirrorSize * 0.94f);
            }
        }
    }

    private void DrawRoofGear(MeshBuilder mesh)
    {
        float front = design.Nose - design.Rake - design.Dome - 0.9f;
        float length = design.IsElectric ? design.Length - 4.4f : design.Length * 0.25f;
        DrawRoofPod(mesh, front, length, height: design.IsElectric ? 0.3f : 0.22f);

        // The boxes fill whatever roof the pod leaves free. On a 12 m coach with a rake of 0.6 and
        // a dome of 0.5 the pod starts at z = 4; a 3 m pod leaves boxes at 0 and -2.6, a 7.6 m
        // electric one leaves a single box at -4.6.
        for (float z = front - length - 1; z > design.Tail + 1.2f; z -= 2.6f)
            mesh.BevelledBox(Surface.Satin(0x39414A), new Vector3(0, design.Height, z), new Vector3(0.62f, 0.12f, 0.8f), 0.05f);
        if (design.Styling.HasSpoiler)
            DrawSpoiler(mesh);
    }

    /// <summary>The fairing over the air conditioning or the batteries.</summary>
    private void DrawRoofPod(MeshBuilder mesh, float front, float length, float height)
    {
        const int Fans = 3;
        float halfWidth = design.HalfWidth - 0.38f;
        float foot = design.Height - 0.05f;
        (float Z, float Width, float Rise)[] sections =
        [
            (front - length, 0.86f, 0), (front - length + 0.1f, 0.96f, 0.8f), (front - length + 0.35f, 1, 1),
            (front - 0.8f, 1, 1), (front - 0.3f, 0.92f, 0.68f), (front, 0.72f, 0),
        ];
        // Half-width and height as shares, which Ring scales for each section. A rise of 0
        // flattens the first and last sections to the foot, 5 cm below the roof line, so the ends
        // of the loft are closed and hidden.
        Vector2[] arch = [new(-1, 0), new(-0.95f, 0.65f), new(-0.8f, 1), new(0.8f, 1), new(0.95f, 0.65f), new(1, 0)];
        mesh.Loft(Surface.Satin(0xE9ECEF), [.. sections.Select(Ring)], crease: 70);

        for (int fan = 0; fan < Fans; fan++)
        {
            // The fans stand 0.65, 1.13 and 1.61 m ahead of the pod's rear end. The roof of the
            // pod is level from 0.35 m after that end to 0.8 m before the front, so a pod under
            // about 2.61 m would leave the third fan hanging over the slope.
            var hub = new Vector3(0, foot + height, front - length + 0.65f + fan * 0.48f);
            mesh.Cylinder(Finish.Plastic, hub, hub + Vector3.Up * 0.015f, 0.2f, sides: 10);
        }

        var grating = new Vector3(halfWidth * 0.58f, foot + height + 0.006f, front - length / 2 - 0.2f);
        mesh.BothSides(() => mesh.Floor(Surface.Satin(0x7B838C), grating, new Vector2(0.22f, length - 1.4f)));

        Vector3[] Ring((float Z, float Width, float Rise) section) =>
            [.. arch.Select(point => new Vector3(point.X * halfWidth * section.Width, foot + point.Y * height * section.Rise, section.Z))];
    }

    private void DrawSpoiler(MeshBuilder mesh)
    {
        // The rear edge of the roof, where the raked tail meets it. The quarter turn below lays
        // the wing's outline along the coach, so that the prism's -reach to reach runs from side
        // to side.
        float edge = design.Tail + design.TailRake;
        Vector2[] wing = [new(-0.9f, -0.03f), new(-0.3f, 0.02f), new(0.02f, 0), new(0.03f, -0.05f), new(-0.1f, -0.24f), new(-0.5f, -0.24f)];
        float reach = design.HalfWidth - 0.36f;
        using (mesh.At(new Vector3(0, design.Height - 0.02f, edge), new Vector3(0, 90, 0)))
            mesh.Prism(paint, wing, -reach, reach, crease: 30);
    }
}
