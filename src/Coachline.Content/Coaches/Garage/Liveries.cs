namespace Coachline.Content.Coaches;

/// <summary>
/// The skins that are laid over a coach's paint. Each is one side unrolled: x runs from 0 in the middle of the tail, round the corner at
/// 9 and along to the nose at 91, to 100; y runs up from the road, with the side windows beginning at 20. The first is each
/// model's own <see cref="FactoryStripes"/>, which leave the paint showing; the others cover it.
/// </summary>
internal static class Liveries
{
    private const float PixelsPerMetre = 100;
    private const float SheetHeight = 4.2f;
    private const float SheetWidthInUnits = 100;
    private const float BeltInUnits = 20;

    public static IReadOnlyList<(string Name, Action<Picture>? Draw)> All { get; } =
    [
        ("Factory", null), ("Sunset", Sunset), ("Riviera", Riviera), ("Alpine", Alpine), ("Midnight", Midnight), ("Carnival", Carnival),
    ];

    public static string PathOf(CoachDesign design, int id) => $"Vehicles/VehicleSkinTextures/{design.Name}/{design.Name}{id}";

    /// <summary>Where a point of the body lies on the sheet.</summary>
    public static Vector2 PlaceOf(CoachDesign design, Vector3 point)
    {
        float unrolled = point.Z * (1 + (design.HalfWidth - MathF.Abs(point.X)) / design.Nose);
        return new Vector2(0.5f + unrolled / SheetWidth(design), 1 - point.Y / SheetHeight);
    }

    /// <param name="sharpness">1 for the player's own coach, less for those seen in passing.</param>
    public static Texture Skin(CoachDesign design, int id, float sharpness = 1) => Skin(design, PatternOf(design, id), sharpness);

    /// <summary>A skin of any pattern that is drawn on the sheet.</summary>
    public static Texture Skin(CoachDesign design, Action<Picture> pattern, float sharpness = 1)
    {
        float scale = PixelsPerMetre * sharpness;
        return Picture.Draw((int)(SheetWidth(design) * scale), (int)(SheetHeight * scale), picture =>
        {
            picture.Canvas.Translate(SheetWidth(design) / 2, SheetHeight);
            picture.Canvas.Scale(1, -1);
            Draw(picture, design, pattern);
        }, scale);
    }

    /// <summary>Draws a skin on a picture that is laid out as the coach's (z, y) in metres.</summary>
    public static void Draw(Picture picture, CoachDesign design, int id) => Draw(picture, design, PatternOf(design, id));

    private static Action<Picture> PatternOf(CoachDesign design, int id) => All[id].Draw ?? design.Styling.FactoryStripes;

    private static void Draw(Picture picture, CoachDesign design, Action<Picture> pattern)
    {
        picture.At(-SheetWidth(design) / 2, 0, () =>
        {
            picture.Canvas.Scale(SheetWidth(design) / SheetWidthInUnits, design.Belt / BeltInUnits);
            pattern(picture);
        });
        DrawSeams(picture, design);
    }

    private static float SheetWidth(CoachDesign design) => design.Length + 2 * design.HalfWidth;

    // Seams are too fine to be geometry, which would shimmer.
    private static void DrawSeams(Picture picture, CoachDesign design)
    {
        var seam = Ink.Pen(Color.Gray(0.03f, alpha: 0.7f), 0.014f);
        var openings = new Openings(design);
        foreach (var (rear, front) in openings.Hatches())
            picture.Rectangle(seam, rear, CoachDesign.HoldFloor, front - rear, openings.HatchTop - CoachDesign.HoldFloor, radius: 0.03f);

        float engineBay = design.Axles[^1] - design.ArchRadius - 0.2f;
        picture.Rectangle(seam, design.Tail + 0.45f, CoachDesign.HoldFloor, engineBay - design.Tail - 0.45f, 0.85f, radius: 0.03f);

        float edge = SheetWidth(design) / 2;
        picture.Rectangle(seam, -edge - 1, 0.66f, 1.86f, design.Belt + design.Styling.TailShield.Y - 0.72f, radius: 0.06f);
        picture.Line(seam, design.FrontDoor.Front, 0.71f, edge, 0.71f);

        var shade = Ink.Linear(new(0, 0.3f), new(0, 0.75f), Color.Gray(0.05f, alpha: 0.35f), Color.Gray(0.05f, alpha: 0));
        picture.Rectangle(shade, -edge, 0, 2 * edge, 0.75f);
    }

    private static void Sunset(Picture picture)
    {
        picture.Fill(Ink.Linear(new(0, 4), new(0, 36), Color.Hex(0xB3174B), Color.Hex(0xE8471C), Color.Hex(0xFF9F1C)));
        picture.Oval(0xFFD84D, 21, 11, 6.5f, 8.5f);
        picture.Path(0xD9331F, "M0 10 C10 14 16 9 26 10 S44 14 58 10 S84 8 100 11 V0 H0 Z");
        picture.Path(0x8A1555, "M0 8.5 C14 5 22 11 36 8.5 S56 6 70 8.5 S90 7 100 7 V0 H0 Z");
        picture.Path(0x3D1560, "M0 6 C16 8 28 4.5 44 6 S76 5 100 5.5 V0 H0 Z");
    }

    private static void Riviera(Picture picture)
    {
        picture.Fill(0xF7FAFC);
        picture.Path(0x7FDCE6, "M0 26 C10 30 14 20 26 22 S60 24 72 19 S86 8 100 10 V0 H0 Z");
        picture.Path(0x1499CE, "M0 19 C10 14 18 22 32 20.5 S60 22 70 16 S86 6 100 7.5 V0 H0 Z");
        picture.Path(0x0A5AA6, "M0 11 C12 17 20 9 32 11.5 S50 14 64 9 S86 5 100 5.5 V0 H0 Z");
        picture.Path(Ink.Pen(Color.White, 0.35f), "M0 11 C12 17 20 9 32 11.5 S50 14 64 9 S86 5 100 5.5");
        picture.Path(0x0A2F6B, "M0 7 C12 4 24 9 38 6.5 S70 4 100 4 V0 H0 Z");
    }

    private static void Alpine(Picture picture)
    {
        picture.Fill(Ink.Linear(new(0, 8), new(0, 36), Color.Hex(0x17784F), Color.Hex(0x1F9463), Color.Hex(0xBFE6D2)));
        picture.Path(0xEEF6F4, "M0 15 L5 10 L12 16 L15 13 L20 19 L25 12 L28 14.5 L35 8 L44 12 L52 8 H72 L79 14 L86 8 L100 6 V0 H0 Z");
        picture.Path(0xA5C6CB, "M20 19 L19 13 L22 9 L30 6 L25 12 Z M12 16 L11 11 L15 7 L15 13 Z M79 14 L78 9 L86 6 V8 Z");
        picture.Path(0x0D4733, "M0 8 C14 11 24 6 38 7 S66 5 80 6.5 L100 6 V0 H0 Z");
    }

    private static void Midnight(Picture picture)
    {
        const uint Gold = 0xDDB253;
        picture.Fill(0x121829);
        picture.Path(Gold, "M88 9 C58 7 30 9 14 22 L11.2 31 L11.4 21 C26 6.5 58 6 88 9 Z");
        picture.Path(Gold, "M74 11.6 C52 11 32 13.5 21 21 H19.8 C31 12.6 52 10.4 74 11.6 Z");
        picture.Path(Ink.Pen(Color.Hex(Gold), 0.3f), "M0 6.6 H9 C24 6.6 34 5 50 5 H100");
    }

    private static void Carnival(Picture picture)
    {
        const float Tile = 3.2f;
        uint[] colors = [0xFFC21A, 0xFF6B2C, 0xE92F7B, 0x19C2C9, 0xF7F3FF];
        var random = new Random(5);
        picture.Fill(Ink.Linear(new(0, 0), new(100, 0), Color.Hex(0x8A2BC2), Color.Hex(0x3E1E94)));
        for (float x = 0; x < 80; x += Tile / 2)
        {
            for (float y = 0; y < (x < 28 ? 40 : 12); y += Tile)
            {
                if (random.NextSingle() < (x + y) / 70)
                    continue;
                var (foot, tip) = Maths.RoundToInt(2 * x / Tile + y / Tile) % 2 == 0 ? (y, y + Tile) : (y + Tile, y);
                picture.Polygon(colors[random.Next(colors.Length)], new(x - Tile / 2, foot), new(x, tip), new(x + Tile / 2, foot));
            }
        }
    }
}
