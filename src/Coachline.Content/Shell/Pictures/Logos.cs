/*
 * Draws the company emblems once, on first use, and hands out the same sprites from then on. Each
 * entry of the list pairs an outline and a ground colour with an emblem method, and Badge paints
 * them in that order: white rim, coloured field, emblem. Emblem methods work in units of 100 by
 * 100 and paint back to front, so the order of their calls decides what covers what.
 */
namespace Coachline.Content.Shell;

/// <summary>The emblems that a company can choose from, each drawn on a sheet of 100 by 100. Profiles store a place in this list.</summary>
public static class Logos
{
    private const int Pixels = 256;
    private const uint White = 0xFFFFFF;
    private const uint Gold = 0xFFD166;

    /// <summary>
    /// The four outlines are centred on or near 50, 50, because Inset shrinks them towards that
    /// point to leave the rim.
    /// </summary>
    private const string Disc = "M3 50 A47 47 0 0 1 97 50 A47 47 0 0 1 3 50Z";
    private const string Tile = "M26 5 H74 Q95 5 95 26 V74 Q95 95 74 95 H26 Q5 95 5 74 V26 Q5 5 26 5Z";
    private const string Shield = "M50 3 Q70 12 91 12 V48 Q91 82 50 98 Q9 82 9 48 V12 Q30 12 50 3Z";
    private const string Hexagon =
        "M45 4 Q50 1 55 4 L88 23 Q93 26 93 31 V69 Q93 74 88 77 L55 96 Q50 99 45 96 L12 77 Q7 74 7 69 V31 Q7 26 12 23Z";

    /// <summary>
    /// A profile's stored place is an index into this array, so inserting, removing or reordering
    /// entries would give existing companies another emblem; new ones belong at the end. The first
    /// read draws the whole array, and if one drawing throws, Lazy keeps the exception and throws
    /// it again on later reads.
    /// </summary>
    private static readonly Lazy<Sprite[]> Drawn = new(() =>
    [
        Badge(Disc, 0x1F6FD0, Wing),
        Badge(Shield, 0xC8322F, Crown),
        Badge(Hexagon, 0x14806F, Mountains),
        Badge(Tile, 0xF0801A, Chevrons),
        Badge(Disc, 0x1E2F55, Compass),
        Badge(Tile, 0x1593B8, Waves),
        Badge(Shield, 0x5B3FB5, Lightning),
        Badge(Disc, 0x3C9A3F, Leaf),
        Badge(Hexagon, 0x353B48, Fox),
        Badge(Disc, 0xD9472B, Highway),
        Badge(Tile, 0xB42A6B, Tulip),
        Badge(Hexagon, 0x2451A8, Globe),
        Badge(Shield, 0x16394F, Lighthouse),
        Badge(Tile, 0x2A2466, Comet),
    ]);

    public static IReadOnlyList<Sprite> All => Drawn.Value;

    /// <summary>
    /// The emblem is drawn after Inset has returned, so its coordinates are those of the full sheet
    /// and not of the shrunken field. The last argument scales units to pixels: 256 / 100 = 2.56.
    /// </summary>
    private static Sprite Badge(string outline, uint ground, Action<Picture> emblem) => new(Picture.Draw(Pixels, Pixels, logo =>
    {
        var color = Color.Hex(ground);
        logo.Path(White, outline);
        var field = Ink.Linear(new(25, 0), new(75, 100), Color.Lerp(color, Color.White, 0.16f), color.Shaded(0.82f));
        // The outline is filled twice, and what the smaller copy leaves uncovered is the white
        // rim.
        Inset(logo, 0.93f, () => logo.Path(field, outline));
        emblem(logo);
    }, Pixels / 100f));

    /// <summary>
    /// Scales about the middle of the sheet: at 0.93 the origin moves to 3.5, so 50 stays at 3.5 +
    /// 46.5 = 50, while the disc's left edge goes from 3 to 6.29 and leaves a rim of about 3.3.
    /// </summary>
    private static void Inset(Picture logo, float scale, Action draw) => logo.At(50 * (1 - scale), 50 * (1 - scale), draw, scale: scale);

    private static Ink Pen(uint color, float width) => Ink.Pen(Color.Hex(color), width);

    private static void Wing(Picture logo)
    {
        logo.Path(White, "M22 70 Q22 34 50 30 L84 25 Q80 39 64 41 L50 43 Q30 47 22 70Z");
        logo.Path(White, "M26 72 Q34 51 52 48 L75 45 Q71 57 58 58 Q38 59 26 72Z");
        logo.Path(Gold, "M30 74 Q42 63 65 63 Q61 74 48 74Z");
    }

    private static void Crown(Picture logo)
    {
        logo.Path(Gold, "M30 61 L25 35 L39 47 L50 28 L61 47 L75 35 L70 61Z");
        logo.Rectangle(White, 30, 64, 40, 6, radius: 2);
        logo.Circle(White, 25, 33, 3.5f);
        logo.Circle(White, 50, 26, 4);
        logo.Circle(White, 75, 33, 3.5f);
    }

    private static void Mountains(Picture logo)
    {
        logo.Circle(Gold, 66, 34, 9);
        logo.Path(0xA8E0D2, "M48 68 L65 44 L82 68Z");
        logo.Path(White, "M18 68 L42 28 L66 68Z");
        // Shades the right side of the white peak, so it has to follow it and share its summit at
        // 42, 28.
        logo.Path(0xA8E0D2, "M42 28 L66 68 H46 L38 55 L45 46Z");
    }

    private static void Chevrons(Picture logo)
    {
        logo.Path(0xFFE2B8, "M21 29 H36 L55 50 L36 71 H21 L40 50Z");
        logo.Path(White, "M46 29 H61 L80 50 L61 71 H46 L65 50Z");
    }

    private static void Compass(Picture logo)
    {
        logo.Circle(Pen(0x7F9BD1, 2), 50, 50, 25);
        // Drawn about the origin inside At, so that the turn of 45 degrees is about the star's own
        // centre.
        logo.At(50, 50, () => logo.Star(0x7F9BD1, 0, 0, 24, points: 4, depth: 0.3f), degrees: 45);
        logo.Star(White, 50, 50, 37, points: 4, depth: 0.27f);
        // Colours the upward arm of the white star: its tip at 13 is the star's radius of 37 above
        // the centre.
        logo.Path(Gold, "M50 13 L57 43 L50 50 L43 43Z");
    }

    private static void Waves(Picture logo)
    {
        logo.Path(Gold, "M33 44 A17 17 0 0 1 67 44Z");
        // Each T mirrors the curve before it, so crests and troughs alternate every 14 units. The
        // lower line starts 7 units further in and with a trough, which sets the two out of step.
        logo.Path(Pen(White, 6), "M22 56 Q29 49 36 56 T50 56 T64 56 T78 56 M29 71 Q36 78 43 71 T57 71 T71 71");
    }

    private static void Lightning(Picture logo) => logo.Path(Gold, "M58 18 L30 54 H46 L41 82 L70 43 H53Z");

    private static void Leaf(Picture logo)
    {
        logo.Path(White, "M31 67 Q18 28 74 25 Q78 78 31 67Z");
        // The veins take the green of this badge's ground in the list above, so they look cut out
        // of the leaf; change both together.
        logo.Path(Pen(0x3C9A3F, 3), "M32 67 Q44 48 62 37 M44 52 L43 41 M44 53 L57 55");
        logo.Path(Pen(White, 4), "M31 68 L26 76");
    }

    private static void Fox(Picture logo)
    {
        logo.Path(0xF58232, "M27 24 L43 37 H57 L73 24 L77 54 L50 78 L23 54Z");
        logo.Path(White, "M23 54 Q44 52 50 78 Q56 52 77 54 L50 79Z M30 32 L38 39 L29 44Z M70 32 L62 39 L71 44Z");
        logo.Circle(0x20242C, 40, 51, 2.6f);
        logo.Circle(0x20242C, 60, 51, 2.6f);
        logo.Circle(0x20242C, 50, 75, 3.6f);
    }

    private static void Highway(Picture logo)
    {
        logo.Path(Gold, "M29 42 A21 21 0 0 1 71 42Z");
        logo.Path(White, "M44 46 H56 L76 76 Q50 90 24 76Z");
        logo.Path(0xC23F26, "M49.3 49 H50.7 L51 55 H49Z M48.8 59 H51.2 L51.6 67 H48.4Z M48.2 71 H51.8 L52.4 81 H47.6Z");
    }

    private static void Tulip(Picture logo)
    {
        logo.Path(0xFFC2DC, "M50 18 Q64 32 50 54 Q36 32 50 18Z");
        logo.Path(White, "M32 25 Q46 29 50 42 Q54 29 68 25 Q73 58 50 59 Q27 58 32 25Z");
        logo.Path(Gold, "M48 62 H52 V76 Q58 63 73 63 Q70 81 50 82 Q30 81 27 63 Q42 63 48 76Z");
    }

    private static void Globe(Picture logo)
    {
        logo.Circle(Pen(White, 4), 50, 50, 25);
        logo.Oval(Pen(White, 3), 50, 50, 11, 25);
        // The lines end at 27 and 73 because a circle of radius 25 is about 23.3 wide to each side
        // at 9 units from its centre.
        logo.Path(Pen(White, 3), "M27 41 H73 M27 59 H73");
        logo.Circle(Gold, 69, 32, 7);
    }

    private static void Lighthouse(Picture logo)
    {
        logo.Path(Gold, "M42 33 L21 25 V41Z M58 33 L79 25 V41Z M46 29 H54 V37 H46Z");
        logo.Path(White, "M42 28 L50 19 L58 28Z M43 39 H57 L62 77 H38Z");
        // The bands widen downwards, from 42–58 to 39–61, to follow the sloping walls of the
        // tower.
        logo.Path(0xE2483D, "M42 47 H58 L59 55 H41Z M40 63 H60 L61 71 H39Z");
    }

    private static void Comet(Picture logo)
    {
        logo.Path(Pen(0x9C92F0, 4), "M22 60 L38 44 M42 80 L57 65");
        logo.Path(Pen(White, 5), "M24 77 L46 55");
        logo.At(62, 39, () => logo.Star(Gold, 0, 0, 21, depth: 0.46f), degrees: 12);
    }
}
