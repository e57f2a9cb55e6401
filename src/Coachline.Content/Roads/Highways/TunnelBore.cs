namespace Coachline.Content.Roads;

/// <summary>The inside of one tube of a highway tunnel. Its light is painted into the lining, since it is the same at every hour.</summary>
internal static class TunnelBore
{
    public const float Height = 7.5f;

    /// <summary>The lining repeats from lamp to lamp.</summary>
    private const float BayLength = 12.5f;

    /// <summary>How much wider than the lining its opening is, lest the two flicker through each other.</summary>
    private const float Clearance = 1.012f;

    private const float Middle = 9.25f;
    private const float PixelsPerMetre = 24;
    private const uint Green = 0x3FE07A;

    /// <summary>Half of the profile, as (distance from the middle, height), from the foot of the wall to the crown.</summary>
    private static readonly Vector2[] Arch =
        [new(8.75f, -0.2f), new(8.75f, 4.5f), new(8, 5.8f), new(6.4f, 6.8f), new(3.5f, 7.4f), new(0, Height)];

    /// <summary>The hole that a wall must leave, from the median over the carriageway and down to the right.</summary>
    public static IEnumerable<Vector2> Opening =>
    [
        .. Arch.Select(point => new Vector2(Middle - point.X * Clearance, point.Y * Clearance)),
        .. Arch.Reverse().Skip(1).Select(point => new Vector2(Middle + point.X * Clearance, point.Y * Clearance)),
    ];

    private static float Girth => GirthUpTo(Arch.Length - 1);

    private static Material Lining => Resources.Shared("Roads/TunnelLining", () => new Material
    {
        Shading = Shading.Unlit,
        Texture = Picture.Draw(300, (int)(Girth * PixelsPerMetre), PaintLining, repeats: true),
    });

    public static void Line(Highway piece, Way way)
    {
        var mesh = piece.Structures;

        // The hill casts no shadow, so a roof that is never seen keeps the sun out.
        mesh.Sweep(RoadSurfaces.Concrete, way, new(0, Height + 0.5f), new(19, Height + 0.5f), new(19, 0));
        foreach (var (bay, distance) in way.Middles(BayLength).Index())
        {
            piece.Light(new LampPool(way.At(distance, Middle), Radius: 12, Strength: 1.3f) { BurnsByDay = true });
            using var frame = mesh.At(way.At(distance, Middle));
            mesh.BothSides(() => DrawBay(mesh));
            switch (bay % 6)
            {
                case 1: DrawLaneSignals(mesh); break;
                case 2: mesh.BothSides(() => DrawEscapeDoor(mesh)); break;
                case 4: mesh.BothSides(() => DrawFan(mesh)); break;
                case 5: mesh.BothSides(() => DrawCallBox(mesh)); break;
            }
        }
    }

    /// <summary>A green arrow that points down at an open lane, facing -z.</summary>
    public static void LaneSignal(MeshBuilder mesh, Vector3 center, float size)
    {
        using var frame = mesh.At(center, scale: new Vector3(size));
        mesh.Box(Surface.Unlit(0x101214), Vector3.Zero, new Vector3(1, 1, 0.2f));
        mesh.Panel(Surface.Unlit(Green), new Vector3(0, 0.17f, -0.12f), new Vector2(0.18f, 0.4f));
        mesh.Triangle(Surface.Unlit(Green), new(-0.32f, 0, -0.12f), new(0.32f, 0, -0.12f), new(0, -0.38f, -0.12f));
    }

    private static float GirthUpTo(int point) => Arch.Zip(Arch.Skip(1), Vector2.Distance).Take(point).Sum();

    /// <summary>The right half of one bay: lining, cable tray, lamp and the reflectors along the foot of the wall.</summary>
    private static void DrawBay(MeshBuilder mesh)
    {
        const float End = BayLength / 2;
        for (int point = 1; point < Arch.Length; point++)
        {
            var (low, high) = (Arch[point - 1], Arch[point]);
            var area = Rect.Between(new Vector2(0, 1 - GirthUpTo(point) / Girth), new Vector2(1, 1 - GirthUpTo(point - 1) / Girth));
            mesh.Quad(Lining, new(low, End), new(high, End), new(high, -End), new(low, -End), area);
        }

        mesh.Box(Surface.Unlit(0x2A2825), new Vector3(6.3f, 6.6f, 0), new Vector3(0.7f, 0.1f, BayLength));
        mesh.Box(Surface.Unlit(0xFFF3D2), new Vector3(6.3f, 6.48f, 0), new Vector3(0.4f, 0.14f, 4.5f));
        mesh.Box(Surface.Unlit(0xFFB638), new Vector3(Arch[0].X, 1.15f, 0), new Vector3(0.25f, 0.12f, 0.3f));
    }

    private static void DrawLaneSignals(MeshBuilder mesh)
    {
        const float Level = 6.55f;
        mesh.Box(Surface.Unlit(0x45423D), new Vector3(0, Level + 0.3f, 0.2f), new Vector3(13, 0.18f, 0.18f));
        for (int lane = 1; lane <= 3; lane++)
            LaneSignal(mesh, new Vector3(lane * CrossSection.LaneWidth - Middle, Level, 0), size: 0.95f);
    }

    private static void DrawFan(MeshBuilder mesh)
    {
        var (mouth, axis) = (new Vector3(2.6f, 6.75f, -2), Vector3.Forward);
        mesh.Cylinder(Surface.Unlit(0x8A857A), mouth, mouth + axis * 4, 0.62f);
        mesh.Cylinder(Surface.Unlit(0x141414), mouth - axis * 0.03f, mouth, 0.52f);
        mesh.Cylinder(Surface.Unlit(0x6C685F), mouth - axis * 0.3f, mouth, 0.08f, sides: 6, endRadius: 0.2f);
    }

    private static void DrawEscapeDoor(MeshBuilder mesh)
    {
        var foot = Vector3.Right * Arch[0].X;
        mesh.Block(Surface.Unlit(0x1F9D57), foot, new Vector3(0.2f, 3.6f, 4.4f));
        mesh.Block(Surface.Unlit(0x0F4A2C), foot, new Vector3(0.26f, 2.5f, 1.6f));
        mesh.Box(Surface.Unlit(Green), foot + new Vector3(-0.55f, 3.3f, 0), new Vector3(1, 0.55f, 0.1f));
    }

    private static void DrawCallBox(MeshBuilder mesh)
    {
        var foot = Vector3.Right * Arch[0].X;
        mesh.Block(Surface.Unlit(0xD9621E), foot, new Vector3(0.7f, 2.5f, 1.4f));
        mesh.Box(Surface.Unlit(0xFFF1D0), foot + new Vector3(-0.4f, 3, 0), new Vector3(0.6f, 0.6f, 0.1f));
    }

    /// <summary>Drawn in metres: x along the bay, and y from the foot of the wall up and over to the crown.</summary>
    private static void PaintLining(Picture picture)
    {
        const float PanelTop = 4.7f, PanelsToABay = 5;
        picture.Canvas.Translate(0, (int)(Girth * PixelsPerMetre));
        picture.Canvas.Scale(PixelsPerMetre, -PixelsPerMetre);
        picture.Fill(Ink.Linear(new Vector2(0, PanelTop), new Vector2(0, Girth), Color.Hex(0x6A6154), Color.Hex(0x2B2926)));
        picture.Rectangle(0xBDB194, 0, 0, BayLength, PanelTop);
        picture.Rectangle(0x1D7F99, 0, 2.2f, BayLength, 0.6f);
        picture.Rectangle(0xE0A232, 0, 2.9f, BayLength, 0.14f);
        for (int panel = 0; panel < PanelsToABay; panel++)
            picture.Rectangle(Color.Black.WithAlpha(0.3f), panel * BayLength / PanelsToABay, 0, 0.09f, PanelTop);

        var grime = Ink.Linear(Vector2.Zero, new Vector2(0, 2), Color.Black.WithAlpha(0.7f), Color.Black.WithAlpha(0));
        picture.Rectangle(grime, 0, 0, BayLength, 2);
        picture.Rectangle(0x2E2B27, 0, PanelTop, BayLength, 0.16f);
        picture.Rectangle(Color.Black.WithAlpha(0.5f), 0, 0, 0.3f, Girth);

        var (lamp, glow) = (new Vector2(BayLength / 2, 5), Color.Hex(0xFFE3A6));
        picture.Fill(Ink.Radial(lamp, BayLength / 2, glow.WithAlpha(0.55f), glow.WithAlpha(0.22f), glow.WithAlpha(0)));
    }
}
