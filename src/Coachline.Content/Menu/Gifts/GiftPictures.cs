/*
 * Draws two sprites in code, the gift box from layered paths and the glow from a disc with rays.
 * Both go through Drawn, which scales the drawing to whatever pixel size the sprite is asked for.
 */
namespace Coachline.Content.Menu;

/// <summary>The gift box and the light behind it, each drawn on a sheet of 100 by 100.</summary>
public static class GiftPictures
{
    private const int Rays = 14;

    public static Sprite Box { get; } = Drawn(DrawBox);

    public static Sprite Glow { get; } = Drawn(DrawGlow);

    /// <summary>
    /// The last argument is the scale from sheet to pixels: at 210 pixels it is 2.1, so a point at
    /// 50 lands at 105.
    /// </summary>
    private static Sprite Drawn(Action<Picture> draw) => new(pixels => Picture.Draw(pixels, pixels, draw, pixels / 100f));

    private static Ink Shaded(uint top, uint bottom, float from, float to) =>
        Ink.Linear(new(0, from), new(0, to), Color.Hex(top), Color.Hex(bottom));

    private static void DrawBox(Picture sheet)
    {
        sheet.Path(Shaded(0xF0524A, 0xD13A3E, 40, 95), "M17 42 L50 52 V96 L17 83Z");
        sheet.Path(Shaded(0xC22F3C, 0x9E2238, 40, 95), "M83 42 L50 52 V96 L83 83Z");
        sheet.Path(0xFFC93C, "M29 46 L38 49 V91.3 L29 87.7Z");
        sheet.Path(0xE39B1F, "M71 46 L62 49 V91.3 L71 87.7Z");
        // Painted before the lid, whose rim reaches y 61 in the middle, so there only the strip
        // from 61 to 65 is left as shadow.
        sheet.Path(Color.Black.WithAlpha(0.2f), "M17 46 L50 57 L83 46 V53 L50 65 L17 53Z");

        sheet.Path(0xFF8272, "M50 23 L88 35 L50 48 L12 35Z");
        sheet.Path(0xF85E54, "M12 35 L50 48 V61 L12 47.5Z");
        sheet.Path(0xCF3743, "M88 35 L50 48 V61 L88 47.5Z");
        sheet.Path(0xFFE07A, "M27 40.1 L65 27.7 L74 30.6 L36.5 43.4Z M73 40.1 L35 27.7 L26 30.6 L63.5 43.4Z");
        sheet.Path(0xFFCF48, "M27 40.1 L36.5 43.4 V56.2 L27 52.8Z");
        sheet.Path(0xEBA526, "M73 40.1 L63.5 43.4 V56.2 L73 52.8Z");

        var ribbon = Shaded(0xFFE58A, 0xF7B32B, 8, 36);
        sheet.Path(ribbon, "M50 34 C44 10 24 4 23 18 C22 29 36 35 50 34 C64 35 78 29 77 18 C76 4 56 10 50 34Z");
        sheet.Path(0xC9821A, "M47 32 C41 20 31 15 30 20 C30 26 39 31 47 32Z M53 32 C59 20 69 15 70 20 C70 26 61 31 53 32Z");
        sheet.Rectangle(0xFFD75E, 44, 26, 12, 11, radius: 4.5f);
    }

    private static void DrawGlow(Picture sheet)
    {
        // The gradient is centred on zero, so whatever uses it has to be drawn with the origin
        // moved to the middle of the sheet.
        var light = Ink.Radial(Vector2.Zero, 50, Theme.Accent.WithAlpha(0.4f), Theme.Accent.WithAlpha(0.14f), Theme.Accent.WithAlpha(0));
        sheet.At(50, 50, () => sheet.Circle(light, 0, 0, 50));
        // Fourteen rays stand about 25.7 degrees apart; the float 360f keeps that fraction, which
        // whole-number division would cut to 25.
        for (int ray = 0; ray < Rays; ray++)
            sheet.At(50, 50, () => sheet.Path(light, "M0 0 L-5.5 -50 H5.5Z"), degrees: 360f * ray / Rays);
    }
}
