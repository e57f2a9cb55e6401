/*
 * Draws the garage's pictures in code instead of loading them. Portrait works in metres, with the
 * ground at zero and Y pointing up, and layers roof unit, body, glass, arches and wheels. The
 * icons go through Icon, which gives them a square of 100 by 100 units. DrawWheel serves both: it
 * draws about the origin in metres, and its caller sets place and scale.
 */
using SkiaSharp;

namespace Coachline.Content.Coaches;

/// <summary>The pictures that stand for coaches and their parts in lists.</summary>
internal static class GaragePictures
{
    private const int IconSize = 192;
    private const uint Dark = 0x10151C;
    private const uint Amber = 0xFFB020;

    /// <summary>A coach from its right side. All models share one scale, so that their sizes compare.</summary>
    public static Sprite Portrait(CoachDesign design, Color paint, int skin, float sheetMetres = 14.6f)
    {
        const int Width = 512;
        const float SheetHeight = 4.4f;
        // With the usual 14.6 m this gives about 35 pixels per metre and a picture 154 pixels
        // high. Portraits compare in size only if they are given the same sheetMetres.
        float scale = Width / sheetMetres;
        return new Sprite(Picture.Draw(Width, (int)(SheetHeight * scale), picture =>
        {
            // Puts the origin on the ground, halfway along the sheet, before the flip turns Y
            // upwards. Wayfarer, 3.3 m high, gets its ground 3.95 m below the top edge, which
            // leaves 0.65 m above the roof and 0.45 m below the wheels.
            picture.Canvas.Translate(sheetMetres / 2, (SheetHeight + design.Height) / 2 + 0.1f);
            picture.Canvas.Scale(1, -1);
            // Drawn before the body, which then hides its lower 0.2 m.
            picture.Rectangle(0xE9ECEF, design.Nose - 5, design.Height - 0.2f, 3, 0.38f, radius: 0.18f);
            // Moves nothing, but confines the clip that DrawBody sets. The wheels drawn afterwards
            // reach below the skirt and would lose their lower part to it.
            picture.At(0, 0, () => DrawBody(picture, design, paint, skin));
            foreach (float axle in design.Axles)
                picture.At(axle, design.WheelRadius, () => DrawWheel(picture, Wheels.Rims[0]), scale: design.WheelRadius / Wheels.Radius);
        }, scale));
    }

    /// <summary>A white disc with a sheen, for a button to tint.</summary>
    public static Sprite Swatch() => Icon(picture =>
    {
        picture.Circle(Ink.Radial(new(36, 32), 70, Color.White, Color.Gray(0.95f), Color.Gray(0.6f)), 50, 50, 42);
        picture.Circle(Ink.Pen(Color.White, 3), 50, 50, 46);
    });

    /// <summary>
    /// The scale brings the wheel's radius to 48 units, 2 short of the icon's edge.
    /// </summary>
    public static Sprite Wheel(RimDesign rim) =>
        Icon(picture => picture.At(50, 50, () => DrawWheel(picture, rim), scale: 48 / Wheels.Radius));

    public static Sprite Sign(float width) => Icon(picture =>
    {
        picture.Rectangle(Dark, 50 - width / 2, 50 - width * 0.2f, width, width * 0.4f, radius: 4);
        picture.Rectangle(Ink.Pen(Color.White, 2.5f), 50 - width / 2, 50 - width * 0.2f, width, width * 0.4f, radius: 4);
        picture.Text(Amber, "A - B", 50, 50, width * 0.28f);
    });

    public static Sprite Television() => Icon(picture =>
    {
        picture.Rectangle(Ink.Pen(Color.White, 6), 12, 20, 76, 50, radius: 6);
        picture.Polygon(Color.White, new(42, 33), new(63, 45), new(42, 57));
        picture.Line(Ink.Pen(Color.White, 6), 34, 82, 66, 82);
    });

    public static Sprite Wifi() => Icon(picture =>
    {
        picture.Path(Ink.Pen(Color.White, 8), "M12 40 Q50 6 88 40 M25 54 Q50 32 75 54 M38 67 Q50 57 62 67");
        picture.Circle(Color.White, 50, 80, 6);
    });

    public static Sprite Plate() => Icon(picture =>
    {
        picture.Rectangle(Color.White, 3, 34, 94, 32, radius: 4);
        picture.Rectangle(0x1747B5, 5, 36, 14, 28, radius: 3);
        picture.Text(Dark, "CL 01", 57, 50, 23);
    });

    public static Sprite Stars(int count) => Icon(picture =>
    {
        // No stars would leave the icon empty, so zero gets a crossed circle. Its arc ends at 49.9
        // instead of 50 because an SVG arc whose ends coincide is not drawn.
        if (count == 0)
            picture.Path(Ink.Pen(Color.White, 5), "M50 22 A28 28 0 1 1 49.9 22 M30 70 L70 30");
        // The stars share the width evenly: three have their centres at 16.7, 50 and 83.3 with a
        // radius of 16, so they do not touch.
        for (int star = 0; star < count; star++)
            picture.Star(Amber, (star + 0.5f) * 100 / count, 50, radius: 48f / count);
    });

    /// <summary>What is always on the coach's television.</summary>
    public static Texture Programme() => Picture.Draw(64, 36, picture =>
    {
        picture.Fill(Ink.Linear(Vector2.Zero, new(0, 30), Color.Hex(0x2E8BEF), Color.Hex(0xCFEBFF)));
        picture.Circle(Amber, 48, 10, 5);
        picture.Path(0x2F9E55, "M0 26 Q16 12 32 24 T64 20 V36 H0 Z");
    });

    private static Sprite Icon(Action<Picture> draw) => new(Picture.Draw(IconSize, IconSize, draw, scale: IconSize / 100f));

    private static void DrawBody(Picture picture, CoachDesign design, Color paint, int skin)
    {
        Vector2[] profile =
        [
            new(design.Tail, CoachDesign.Skirt), new(design.Tail, 1.6f), new(design.Tail + design.TailRake, design.Height),
            new(design.Nose - design.Rake, design.Height), new(design.Nose, 1.4f), new(design.Nose, CoachDesign.Skirt),
        ];
        // The invariant culture matters: a decimal comma would be read as a separator in SVG path
        // data and split the number in two.
        var points = Outline.Rounded(profile, 0.4f).Select(point => FormattableString.Invariant($"{point.X:F3} {point.Y:F3}"));
        using var body = SKPath.ParseSvgPathData($"M{string.Join('L', points)}Z");
        // Has to come before the paint, since the fill, the livery and the glass all run past the
        // body's outline.
        picture.Canvas.ClipPath(body, antialias: true);
        picture.Fill(paint);
        Liveries.Draw(picture, design, skin);

        // The front corners lie a metre ahead of the nose, and the clip cuts the glass to the
        // slope of the windscreen.
        Vector2[] glazing =
        [
            new(design.Tail + 0.7f, design.Belt + design.Styling.Wedge), new(design.Tail + 0.6f + design.TailRake, design.WindowTop),
            new(design.Nose + 1, design.WindowTop), new(design.Nose + 1, 1.5f),
            new(design.CabRear + 0.4f, 1.5f), new(design.CabRear - 0.8f, design.Belt),
        ];
        var glass = Ink.Linear(new(0, design.WindowTop), new(0, 1.5f), Color.Hex(0x3C566E), Color.Hex(Dark));
        picture.Polygon(glass, Outline.Rounded(glazing, 0.25f));
        // Uses the same division into panes as the model itself, so the picture shows the right
        // number of posts.
        foreach (var pane in new Openings(design).Panes())
            picture.Line(Ink.Pen(Color.Hex(Dark), 0.07f), pane.Front, design.Belt + 0.2f, pane.Front, design.WindowTop - 0.04f);
        picture.Rectangle(Dark, design.FrontDoor.Rear, 0.6f, 0.9f, 1, radius: 0.05f);
        // Reaches 0.1 m past the nose, so that the clip gives the headlamp the nose's own edge.
        picture.Rectangle(Color.White, design.Nose - 0.4f, 0.85f, 0.5f, 0.18f, radius: 0.08f);
        // Darkens the arches only. Portrait adds the smaller wheels on top once the body is done.
        foreach (float axle in design.Axles)
            picture.Circle(Dark, axle, design.WheelRadius, design.ArchRadius);
    }

    private static void DrawWheel(Picture picture, RimDesign rim)
    {
        picture.Circle(0x3A3D43, 0, 0, Wheels.Radius);
        picture.Circle(rim.Lip, 0, 0, Wheels.RimRadius);
        picture.Circle(rim.Face, 0, 0, Wheels.RimRadius * 0.9f);
        picture.Circle(Color.Hex(rim.Face).Shaded(0.7f), 0, 0, 0.09f);
        // Openings are outlined for a rim of radius 1, hence the scaling. They come last, in a
        // dark colour, to look like holes through the face.
        foreach (var opening in rim.OpeningOutlines())
            picture.Polygon(Dark, opening.Select(point => point * Wheels.RimRadius));
    }
}
