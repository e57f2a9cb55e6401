/*
 * Paints a landscape poster from five colour settings, with two ready palettes, Sunset and
 * Morning. Draw works from the sky forward to the dark foreground, and each layer hides the lower
 * edge of the one behind it. Land takes its colour from Haze and Shade by its nearness, so one
 * palette tints mountains, town, viaduct and woods alike. Deck and Shore tie the layers together:
 * the coach stands on the one, and the lake begins at the other. Town, lake and foreground draw on
 * one random generator in turn.
 */
namespace Coachline.Content.Shell;

/// <summary>A coach on a viaduct, in the manner of a travel poster, on a sheet of 320 by 180. The foot is dark, to carry text.</summary>
/// <param name="Sky">From the zenith down to the horizon.</param>
/// <param name="Haze">The colour of the farthest land.</param>
/// <param name="Shade">The colour of the nearest land. What lies between is a mix of the two.</param>
public sealed record TravelPoster(uint[] Sky, uint Sun, uint Haze, uint Shade, uint Windows)
{
    private const int Width = 320;
    private const int Height = 180;
    /// <summary>
    /// Six pixels to a unit make a picture of 1920 by 1080.
    /// </summary>
    private const int PixelsToUnit = 6;
    private const float Deck = 106;
    private const float Shore = 121;

    public static TravelPoster Sunset { get; } =
        new([0x23285F, 0x6A3F86, 0xE06A6B, 0xFFB866, 0xFFE0A0], Sun: 0xFFF3CF, Haze: 0xD9798A, Shade: 0x141634, Windows: 0xFFD98A);

    public static TravelPoster Morning { get; } =
        new([0x1E6FB8, 0x49A4DC, 0x9AD6EA, 0xE4F2E2, 0xFFF3CE], Sun: 0xFFFDF0, Haze: 0x8FC3DA, Shade: 0x0B2530, Windows: 0x8ED4EE);

    public Sprite Draw() => new(Picture.Draw(Width * PixelsToUnit, Height * PixelsToUnit, sheet =>
    {
        // A fixed seed gives the same picture at each call. The generator is passed along, so one
        // more random number in the town would also change the lake and the firs.
        var random = new Random(7);
        DrawSky(sheet);
        DrawMountains(sheet);
        DrawTown(sheet, random);
        DrawLake(sheet, random);
        DrawViaduct(sheet);
        // The wheels touch y = 0 in the coach's own units, which At puts on the deck. At a scale
        // of 1.1 its front, at 84, comes to 112 + 92.4 = 204.4.
        sheet.At(112, Deck, () => DrawCoach(sheet), scale: 1.1f);
        DrawForeground(sheet, random);
    }, PixelsToUnit));

    /// <summary>
    /// The tree is 10 units tall above its origin, so dividing by 10 makes height its real size.
    /// The trunk goes 2 units lower, to root it in the ground: a fir of height 20 reaches 4 below
    /// y.
    /// </summary>
    private static void DrawFir(Picture sheet, Color color, float x, float y, float height) => sheet.At(x, y, () => sheet.Path(
        color,
        "M0 -10 L1.3 -7.2 H0.7 L2.1 -4.4 H1.2 L3 -1.2 H0.3 V2 H-0.3 V-1.2 H-3 L-1.2 -4.4 H-2.1 L-0.7 -7.2 H-1.3Z"), scale: height / 10);

    /// <summary>The colour of land, from 0 at the horizon to 1 at the viewer's feet.</summary>
    private Color Land(float nearness) => Color.Lerp(Color.Hex(Haze), Color.Hex(Shade), nearness);

    /// <summary>Land whose foot stands in mist.</summary>
    private Ink Misty(float nearness, float top) => Ink.Linear(new(0, top), new(0, Shore), Land(nearness), Land(nearness - 0.14f));

    private void DrawSky(Picture sheet)
    {
        // DrawLake repeats this x of 236 for the reflection, so move both together.
        var sun = new Vector2(236, 62);
        sheet.Fill(Ink.Linear(Vector2.Zero, new(0, 100), [.. Sky.Select(band => Color.Hex(band))]));
        // The glow reaches zero opacity at 70, the circle's own radius, so no rim shows.
        sheet.Circle(Ink.Radial(sun, 70, Color.Hex(Sun, 0.6f), Color.Hex(Sun, 0.15f), Color.Hex(Sun, 0)), sun.X, sun.Y, 70);
        sheet.Circle(Sun, sun.X, sun.Y, 15);

        foreach (var (x, y, size) in new[] { (150f, 34f, 0.8f), (262f, 30f, 1.1f), (188f, 52f, 0.6f), (14f, 52f, 0.8f) })
        {
            sheet.At(x, y, () => sheet.Path(
                Color.Hex(Sun, 0.28f),
                "M0 0 Q1 -3.5 7 -3.5 Q10 -9 17 -7 Q22 -12 29 -6 Q36 -7 38 -3 Q45 -3 47 0Z"), scale: size);
        }

        foreach (var (x, y) in new[] { (205f, 30f), (212f, 26f), (216f, 33f) })
            sheet.At(x, y, () => sheet.Path(Ink.Pen(Land(0.8f), 0.4f), "M-2 -0.6 Q-0.8 -1.3 0 0 Q0.8 -1.3 2 -0.6"));
    }

    private void DrawMountains(Picture sheet)
    {
        // The foot goes to 125, below Shore, and the lake later cuts it off in a straight line.
        // Misty lightens it by 0.14 on the way down, which here ends at 0, the pure haze.
        sheet.Path(Misty(0.14f, 50),
            "M0 76 L22 62 L34 69 L62 45 L80 62 L92 56 L124 78 L150 63 L182 82 L208 73 L236 84 L270 66 L286 73 L304 58 L320 68 V125 H0Z");
        // This light and the shadow after it reuse corners of the ridge above, such as 62, 45, so
        // they must change along with it.
        sheet.Path(
            Color.Hex(Sun, 0.4f), "M62 45 L75 57 L69 55 L66 61 L62 54 L57 57 L54 52Z M304 58 L312 63 L307 63 L304 68 L301 63 L296 65Z");
        sheet.Path(
            Land(0.3f).WithAlpha(0.35f), "M62 45 L58 64 L66 80 L50 104 H0 V76 L22 62 L34 69Z M150 63 L146 80 L152 100 H104 L124 78Z");
        sheet.Path(Misty(0.34f, 72), "M0 84 Q24 70 52 82 T112 88 T180 92 T250 92 Q288 80 320 86 V125 H0Z");
    }

    private void DrawTown(Picture sheet, Random random)
    {
        var walls = Land(0.48f);
        // Houses are 4.4 wide and 3.5 to 5.5 apart, so some overlap and others leave a gap.
        for (float x = 246; x < 304; x += random.Range(3.5f, 5.5f))
        {
            // Roofs rise towards x = 280: the last term adds 8 there, 4 at a distance of 9 and
            // nothing from 18 on.
            float top = 96 - random.Range(3f, 9f) - 8 * MathF.Max(0, 1 - MathF.Abs(x - 280) / 18);
            sheet.Rectangle(walls, x, top, 4.4f, 24);
            // One window to a row, in the left or right column, with a random opacity so that some
            // look lit and others nearly dark.
            for (float y = top + 1.5f; y < 97; y += 2.4f)
                sheet.Rectangle(Color.Hex(Windows, random.Range(0.1f, 0.9f)), x + random.Pick([0.9f, 2.6f]), y, 0.9f, 1.1f);
        }

        sheet.Path(walls, "M262 98 V82 L264 73 L266 82 V98Z");
        // The near bank comes after the houses to hide their feet, which end at uneven heights.
        sheet.Path(Misty(0.5f, 95), "M0 96 Q30 90 70 102 T150 112 Q200 112 230 101 T320 97 V125 H0Z");
    }

    private void DrawLake(Picture sheet, Random random)
    {
        // The water mirrors the sky, with the colour near the horizon at the shore and a higher
        // one towards the viewer. Sky therefore needs at least four colours, or the index fails.
        sheet.Rectangle(Ink.Linear(new(0, Shore), new(0, 156), Color.Hex(Sky[3]), Color.Hex(Sky[1])), 0, Shore, Width, Height);
        for (float y = Shore + 1.5f; y < 148; y += 2.2f)
        {
            float length = random.Range(10f, 30f);
            // Glints lie around the sun's x: one 20 long with no shift runs from 226 to 246. The
            // fainter ones after it are scattered over the open water to the left.
            sheet.Rectangle(Color.Hex(Sun, 0.5f), 236 - length / 2 + random.Range(-5f, 5f), y, length, 0.6f, radius: 0.3f);
            sheet.Rectangle(Color.Hex(Sun, 0.2f), random.Range(60f, 190f), y, length, 0.4f, radius: 0.2f);
        }
    }

    private void DrawViaduct(Picture sheet)
    {
        // The arch below is drawn for a span of 40, so a change here needs a new path. Eight spans
        // fill the width of 320.
        const float Span = 40;
        var stone = Land(0.76f);
        for (float x = 0; x < Width; x += Span)
        {
            // Each pier reaches a little into the next span, so that no seam shows between them.
            sheet.At(x, Deck, () => sheet.Path(stone, "M-0.2 0 H40.2 V60 H37 L36.5 22 A16.5 16.5 0 0 0 3.5 22 L3 60 H-0.2Z"));
        }

        // The slab goes over the tops of the arches, and the railing stands on it. Both are drawn
        // before the coach, which passes in front.
        sheet.Rectangle(Land(0.86f), 0, Deck, Width, 2.2f);
        sheet.Rectangle(stone, 0, Deck - 3, Width, 0.5f);
        for (float x = 1; x < Width; x += 4)
            sheet.Rectangle(stone, x, Deck - 3, 0.4f, 3);
    }

    /// <summary>The coach heads right, with its tail above the origin.</summary>
    private void DrawCoach(Picture sheet)
    {
        const uint Trim = 0x1A2036;
        // The headlight's beam comes first, so that the body covers its start; it fades out at
        // 130.
        var beam = Ink.Linear(new(84, 0), new(130, 0), Color.Hex(0xFFF3C4, 0.55f), Color.Hex(0xFFF3C4, 0));
        sheet.Path(beam, "M84 -6.4 L130 -10 V0 H110 L84 -5Z");
        sheet.Rectangle(0xD5DAE6, 24, -27.4f, 22, 3, radius: 1.4f);
        sheet.Path(
            Ink.Linear(new(0, -26), new(0, -2), Color.White, Color.Hex(0xD9DEEC)),
            "M4 -25.5 H73 Q80 -25.5 81.5 -21 Q84 -14 84 -7 V-4 Q84 -2.4 82 -2.4 H6 L1.5 -3.4 Q0 -3.8 0 -5.5 V-21.5 Q0 -25.5 4 -25.5Z");
        // Both coloured sweeps repeat the lower outline of the body, so they end exactly at its
        // edge. The second leaves a strip of the first showing above it.
        sheet.Path(0xF5A524, "M0 -13 Q20 -13 34 -9.5 T84 -7.4 V-4 Q84 -2.4 82 -2.4 H6 L1.5 -3.4 Q0 -3.8 0 -5.5Z");
        sheet.Path(0xE0602A, "M0 -9 Q22 -9.5 36 -6.4 T84 -4.4 Q84 -2.4 82 -2.4 H6 L1.5 -3.4 Q0 -3.8 0 -5.5Z");
        sheet.Path(
            Trim, "M5 -23.4 H80.2 Q83.4 -17 83.8 -9.8 Q76 -9.6 72 -12 Q68.5 -14.2 64 -14.2 H6 Q3 -14.2 3 -17 V-21.4 Q3 -23.4 5 -23.4Z");
        // The panes lie on the dark band just drawn, which shows between them as their frames.
        DrawWindows(sheet, Color.Hex(Trim));

        sheet.Path(
            Ink.Pen(Color.Hex(Trim, 0.25f), 0.2f), "M30 -11 H59 V-3 H30Z M39.7 -11 V-3 M49.4 -11 V-3 M74 -11 V-2.6 M80.4 -9.8 V-2.6");
        sheet.Path(Ink.Pen(Color.Hex(Trim), 0.7f), "M80.5 -22.6 Q86 -22.8 86.2 -20");
        sheet.Rectangle(Trim, 85.4f, -20.6f, 1.5f, 3.8f, radius: 0.7f);
        sheet.Rectangle(0xFFFBE6, 81.6f, -6.6f, 2.4f, 1.5f, radius: 0.6f);
        sheet.Rectangle(0xE02B35, -0.1f, -12, 1, 4, radius: 0.4f);
        // Two axles at the rear and one in front. A wheel of radius 3.7 centred at -3.7 stands on
        // y = 0, and the arch of 4.5 leaves a dark gap around it.
        foreach (float axle in new[] { 13.5f, 23f, 67f })
        {
            sheet.At(axle, -3.7f, () => sheet.Path(Trim, "M-4.5 1.3 V0 A4.5 4.5 0 0 1 4.5 0 V1.3Z"));
            sheet.Circle(0x0E1120, axle, -3.7f, 3.7f);
            sheet.Circle(0xC9CFDD, axle, -3.7f, 2.2f);
            sheet.Circle(0x6B748A, axle, -3.7f, 0.9f);
        }
    }

    private void DrawWindows(Picture sheet, Color silhouettes)
    {
        var glass = Ink.Linear(new(0, -23), new(0, -11), Color.Hex(Windows), Color.Hex(Windows).Shaded(0.7f));
        for (int pane = 0; pane < 7; pane++)
        {
            // Panes are 8.8 wide at a pitch of 9.6, leaving 0.8 between them. The seventh ends at
            // 71, just short of the front pane at 72.4.
            float left = 4.6f + pane * 9.6f;
            sheet.Rectangle(glass, left, -22.5f, 8.8f, 7.3f, radius: 0.7f);
            // The remainder moves the passengers by 0, 1.7 or 3.4 in turn, so that they do not sit
            // in a rigid row.
            Sitter(left + 2.4f + pane % 3 * 1.7f, -15.1f);
        }

        sheet.Path(glass, "M72.4 -22.5 H79.5 Q82.2 -17 82.8 -10.8 Q76.4 -10.8 72.4 -13Z");
        Sitter(76, -11.2f);

        void Sitter(float x, float y) => sheet.At(x, y, () =>
        {
            sheet.Circle(silhouettes, 0.3f, -3.7f, 1.1f);
            sheet.Path(silhouettes, "M-2.6 0 L-3 -3.6 Q-2.2 -4.6 -1.5 -3.6 L-1.2 -2 Q0 -3 1 -2 L1.7 0Z");
        });
    }

    private void DrawForeground(Picture sheet, Random random)
    {
        var wood = Land(0.9f);
        sheet.Path(wood, "M0 116 Q40 118 80 138 Q120 150 170 146 Q230 148 262 134 Q292 120 320 118 V180 H0Z");
        // Firs come in from both edges, to 66 on the left and about 267 on the right, and leave
        // the middle open for the coach. Their feet sink by 0.2 a step, along with the slope.
        for (float step = 0; step < 66; step += random.Range(3f, 6f))
        {
            DrawFir(sheet, wood, step, 119 + step * 0.2f, random.Range(11f, 19f));
            DrawFir(sheet, wood, Width - step * 0.8f, 121 + step * 0.2f, random.Range(9f, 16f));
        }

        // The darkest land covers the foot of the sheet down to 180 and gives text an even ground.
        sheet.Path(Shade, "M0 134 Q50 134 100 144 T220 146 Q280 138 320 136 V180 H0Z");
        // The tall firs stand at the edges to frame the view: one of 62 at y 138 reaches up to 76.
        foreach (var (x, height) in new[] { (5f, 62f), (21f, 44f), (315f, 52f), (301f, 32f) })
            DrawFir(sheet, Color.Hex(Shade), x, 138, height);
    }
}
