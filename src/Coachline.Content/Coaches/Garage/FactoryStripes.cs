/*
 * Paints each model's stripes as filled paths and pen strokes on a sheet 100 units wide. Later
 * shapes cover earlier ones, so the order of calls is part of each design.
 */
namespace Coachline.Content.Coaches;

/// <summary>The stripes that each model is sold with, which suit any paint. They are laid out like all <see cref="Liveries"/>.</summary>
internal static class FactoryStripes
{
    private const uint White = 0xF4F6F8;
    private const uint Silver = 0xB9C4CF;
    private const uint Graphite = 0x27303A;

    public static void Swoosh(Picture picture)
    {
        // The graphite shape repeats this one about half a unit shallower, so a thin white line is
        // left along its edge. Change both together.
        picture.Path(White, "M0 0 V7.1 H9 C20 7.1 30 6 46 5.6 L100 5 V0 Z");
        picture.Path(Graphite, "M0 0 V6.6 H9 C20 6.6 30 5.6 46 5.2 L100 4.6 V0 Z");
        picture.Path(White, "M78 8.4 C52 8.2 30 10.5 17 22 L11.5 44 H0 V19.5 H9 C19 8 46 6.4 78 8.4 Z");
        picture.Path(Silver, "M70 10.2 C50 10.6 33 13.5 24 21 H20.5 C30 12.2 48 9.8 70 10.2 Z");
    }

    public static void Dart(Picture picture)
    {
        // The graphite leaves a white edge that narrows from 1.8 to 1.4 units.
        picture.Path(White, "M0 0 V9.4 H11 L20 14.4 L88 7.6 L100 7 V0 Z");
        picture.Path(Graphite, "M0 0 V7.6 H12 L21 12 L88 6 L100 5.6 V0 Z");
        picture.Rectangle(White, 0, 31.2f, 100, 20);
    }

    public static void Wave(Picture picture)
    {
        picture.Path(Silver, "M0 0 V18.4 H9 C26 18.4 30 9.6 52 9.6 S80 7 100 6.6 V0 Z");
        picture.Path(White, "M0 0 V17 H9 C24 17 28 8.4 52 8.4 S80 6.4 100 6.2 V0 Z");
        // Drawn last, across both waves.
        picture.Rectangle(Graphite, 0, 0, 100, 3.8f);
    }

    public static void TwoTone(Picture picture)
    {
        const uint Gold = 0xDDB253;
        // An open path used twice: closed along the top edge it bounds the fill, and left open it
        // guides the gold pen. The line therefore stays on the colour's edge.
        const string Line = "M0 10.4 H8 C12 10.4 13 12.6 20 12.6 H62 C76 12.6 78 6.2 90 6.2 H100";
        picture.Path(0xD9DDE1, $"{Line} V0 H0 Z");
        picture.Path(Ink.Pen(Color.Hex(Gold), 0.45f), Line);
        picture.Rectangle(Graphite, 0, 0, 100, 3.6f);
    }

    public static void Leaf(Picture picture)
    {
        picture.Path(White, "M0 0 V7 H9 C12 7 11 12 13 21 C15 11 26 6 50 6 C66 6 76 11 81 17 V30.6 H0 V50 H100 V0 Z");
        picture.Path(Ink.Pen(Color.Hex(White), 0.4f), "M17 20 C22 11.6 42 8 70 11.4");
        picture.Rectangle(Graphite, 0, 0, 100, 4.6f);
    }
}
