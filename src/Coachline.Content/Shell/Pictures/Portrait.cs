/*
 * Paints a face from a handful of choices: colours, hairstyle, clothes and a few extras. Draw
 * clips the sheet to a disc and then calls the layer methods from back to front, so hair is split
 * into a part behind the body and a part over the face. The layers share no state but the sheet
 * and the record's own values. The hairstyle also decides, through IsWoman, which build, face and
 * make-up the other layers draw. Paired features are drawn once for the left and mirrored by
 * BothSides.
 */
using SkiaSharp;

namespace Coachline.Content.Shell;

/// <summary>One person's head and shoulders in flat colours, drawn back to front in a disc on a sheet of 100 by 100.</summary>
public sealed record Portrait(uint Skin, uint Hair, Portrait.Hairstyle Style, Portrait.Outfit Clothes, uint Cloth, uint Ground)
{
    private const int Pixels = 256;
    private const uint Dark = 0x2A2230;
    private const uint Linen = 0xF7F8FB;
    private const uint Brass = 0xF5C04A;

    /// <summary>
    /// The order matters: IsWoman compares against Headscarf, so a new style for women goes before
    /// it or at its place's left, and one for men after it.
    /// </summary>
    public enum Hairstyle { Long, Bob, Ponytail, Bun, Curls, Headscarf, Crop, Parted, Quiff, Bald }

    public enum Outfit { Jumper, Shirt, Jacket, Suit }

    public enum Beard { None, Stubble, Moustache, Full }

    /// <summary>
    /// Moustache is painted with the features and not by DrawBeard, since it has to lie over the
    /// mouth.
    /// </summary>
    public Beard Whiskers { get; init; }

    public bool Glasses { get; init; }

    public bool Earrings { get; init; }

    public bool Cap { get; init; }

    /// <summary>
    /// True for Long up to and including Headscarf, false from Crop on.
    /// </summary>
    private bool IsWoman => Style <= Hairstyle.Headscarf;

    /// <summary>
    /// Multiplies channel by channel and takes more from green and blue than from red, so the
    /// shadow stays warm instead of turning grey.
    /// </summary>
    private Color SkinShadow => Color.Hex(Skin) * new Color(0.9f, 0.8f, 0.77f);

    private Color HairShadow => Color.Hex(Hair).Shaded(0.8f);

    public Sprite Draw() => new(Picture.Draw(Pixels, Pixels, sheet =>
    {
        // The clip affects only what is drawn after it, so it comes first. The radius of 50 is
        // more than half of the 99 unit side and is reduced to fit, which makes the rectangle a
        // full disc.
        sheet.Canvas.ClipRoundRect(new SKRoundRect(new SKRect(0.5f, 0.5f, 99.5f, 99.5f), 50), antialias: true);
        sheet.Fill(Ink.Radial(new(50, 35), 70, Color.Lerp(Color.Hex(Ground), Color.White, 0.35f), Color.Hex(Ground)));
        // Each layer covers the ones before it: the head hides the top of the neck, the mouth lies
        // over a full beard, and glasses and cap lie over the hair.
        DrawHairBehind(sheet);
        DrawBody(sheet);
        DrawHead(sheet);
        DrawBeard(sheet);
        DrawFeatures(sheet);
        DrawHairInFront(sheet);
        DrawAccessories(sheet);
    }, Pixels / 100f));

    /// <summary>
    /// Runs the drawing twice, the second time mirrored about x = 50, so x becomes 100 - x: an eye
    /// at 42.5 gets its twin at 57.5. The callback should do nothing but draw, as its effects
    /// happen twice.
    /// </summary>
    private static void BothSides(Picture sheet, Action draw)
    {
        draw();
        // Saves the canvas and restores it on leaving the method, so that the mirroring does not
        // reach later layers. The disc's clip was set before and stays.
        using var restore = new SKAutoCanvasRestore(sheet.Canvas);
        sheet.Canvas.Scale(-1, 1, 50, 0);
        draw();
    }

    private void DrawHairBehind(Picture sheet)
    {
        // Styles without a case have nothing to show behind the head and are completed by the
        // later layers.
        switch (Style)
        {
            case Hairstyle.Long:
                sheet.Path(HairShadow, "M50 15 C28 15 26 34 26 48 C26 60 20 68 24 84 H76 C80 68 74 60 74 48 C74 34 72 15 50 15Z");
                break;
            case Hairstyle.Bob:
                sheet.Path(HairShadow, "M50 15 C27 15 25 38 25 52 Q25 68 38 68 H62 Q75 68 75 52 C75 38 73 15 50 15Z");
                break;
            case Hairstyle.Ponytail:
                sheet.Path(HairShadow, "M60 24 C80 18 82 40 78 52 Q75 64 80 72 C64 70 62 54 62 44Z");
                break;
            case Hairstyle.Bun:
                sheet.Circle(HairShadow, 50, 15, 9.5f);
                break;
            case Hairstyle.Curls:
                // Nine curls, 20 units from 50, 39, from -120 to 120 degrees; the one at 0 sits at
                // 50, 19. The gap below leaves the neck free.
                for (int degrees = -120; degrees <= 120; degrees += 30)
                    sheet.At(50, 39, () => sheet.Circle(Hair, 0, -20, 10), degrees);
                break;
        }
    }

    private void DrawBody(Picture sheet)
    {
        var fold = Color.Hex(Cloth).Shaded(0.8f);
        // The shoulders end at 101, just past the sheet, so no ground shows beneath them.
        sheet.Path(Cloth, IsWoman ? "M17 101 Q17 79 40 75 H60 Q83 79 83 101Z" : "M11 101 Q11 78 39 73 H61 Q89 78 89 101Z");
        // The linen is laid before neck, tie and lapels, which leave only part of it visible.
        if (Clothes is Outfit.Jacket or Outfit.Suit)
            sheet.Path(Linen, "M39 74 H61 L50 101Z");
        if (Clothes == Outfit.Jumper)
            sheet.Path(Ink.Pen(fold, 5), "M41 75 Q50 87 59 75");

        sheet.Path(Skin, IsWoman ? "M43.5 60 H56.5 L58 75 Q50 86 42 75Z" : "M42 60 H58 L58.5 74 Q50 85 41.5 74Z");
        sheet.Path(SkinShadow, "M43 60 H57 V68 Q50 74 43 68Z");

        // A suit brings a tie for everyone, a shirt only for men. The collar drawn further down
        // covers the sides of its knot.
        if (Clothes is Outfit.Suit || (Clothes is Outfit.Shirt && !IsWoman))
            sheet.Path(0xC93A3F, "M50 79 L53.5 83 L52 86 L55 101 H45 L48 86 L46.5 83Z");
        if (Clothes is Outfit.Jacket or Outfit.Suit)
            BothSides(sheet, () => sheet.Path(fold, "M40 73 L50 101 H45 L33 87 L37 84 L32 78Z"));
        if (Clothes is Outfit.Shirt or Outfit.Suit)
            BothSides(sheet, () => sheet.Path(Clothes == Outfit.Suit ? Color.Hex(0xDDE2EC) : fold, "M41.5 70 L50 80 L43 86 L37.5 75Z"));
    }

    private void DrawHead(Picture sheet)
    {
        // With a headscarf, Hair is the colour of the cloth. The cloth is painted before the face,
        // which leaves it as a frame, and the ears are left out because it covers them.
        if (Style == Hairstyle.Headscarf)
        {
            sheet.Path(HairShadow, "M32 60 Q26 76 32 82 Q52 96 70 80 Q73 72 68 60Z");
            sheet.Path(Hair, "M50 15 C30 15 26 32 27 48 Q28 72 50 78 Q72 72 73 48 C74 32 70 15 50 15Z");
        }
        else
        {
            BothSides(sheet, () => sheet.Oval(SkinShadow, 31.5f, 47, 3.6f, 5));
        }

        sheet.Path(Skin, IsWoman
            ? "M32.5 42 C32.5 27 40 21 50 21 C60 21 67.5 27 67.5 42 C67.5 57 59 67 50 67 C41 67 32.5 57 32.5 42Z"
            : "M32 42 C32 26 39 20 50 20 C61 20 68 26 68 42 C68 60 61 68 50 68 C39 68 32 60 32 42Z");
        // The cheeks: a blurred red at low opacity, fainter for men.
        BothSides(sheet, () => sheet.Oval(new Ink(Color.Hex(0xE8604F, IsWoman ? 0.3f : 0.16f)) { Blur = 1.5f }, 39, 53, 4, 2.6f));
    }

    private void DrawBeard(Picture sheet)
    {
        // The full beard hangs to 71.5, below the man's chin at 68, while the stubble stops at the
        // chin.
        const string Jaw = "M32 45 Q35 55 41 55 Q50 51 59 55 Q65 55 68 45 C69 63 61 71.5 50 71.5 C39 71.5 31 63 32 45Z";
        const string Shadow = "M32.3 48 Q35 56 41 55.5 Q50 52 59 55.5 Q65 56 67.7 48 C66.5 61 60 68 50 68 C40 68 33.5 61 32.3 48Z";
        if (Whiskers == Beard.Full)
            sheet.Path(Hair, Jaw);
        if (Whiskers == Beard.Stubble)
            sheet.Path(Color.Hex(Hair, 0.22f), Shadow);
    }

    private void DrawFeatures(Picture sheet)
    {
        // Under a headscarf the brows cannot follow Hair, which is then the colour of cloth.
        var brows = Style == Hairstyle.Headscarf ? Color.Hex(Dark) : Color.Hex(Hair).Shaded(0.7f);
        BothSides(sheet, () =>
        {
            sheet.Oval(Dark, 42.5f, 45.5f, 1.9f, 2.3f);
            sheet.Path(Ink.Pen(brows, IsWoman ? 1.2f : 1.9f), "M38.6 40.4 Q42 38.2 45.8 39.8");
            if (IsWoman)
                sheet.Path(Ink.Pen(Color.Hex(Dark), 1), "M43.5 43.6 Q41 43 39.2 44.6");
        });
        // The glints are placed singly and not mirrored, because light falls from one side: both
        // sit 0.6 right of their pupil, at 43.1 and 58.1, where a mirrored one would be at 56.9.
        sheet.Circle(Color.White, 43.1f, 44.7f, 0.6f);
        sheet.Circle(Color.White, 58.1f, 44.7f, 0.6f);
        sheet.Path(Ink.Pen(SkinShadow, 1.4f), "M47.6 52 Q50 54 52.4 52");

        sheet.Path(IsWoman ? 0xC2434Fu : 0x8E3B38u, "M43.8 56.8 Q50 58 56.2 56.8 Q54.5 62.6 50 62.6 Q45.5 62.6 43.8 56.8Z");
        sheet.Path(Color.White, "M45.2 57.7 Q50 58.6 54.8 57.7 Q53.6 60.3 50 60.3 Q46.4 60.3 45.2 57.7Z");
        if (Whiskers == Beard.Moustache)
            BothSides(sheet, () => sheet.Path(HairShadow, "M50.2 54.4 Q44 52.6 40.8 58.6 Q46 59 50.2 57Z"));
    }

    private void DrawHairInFront(Picture sheet)
    {
        string? outline = Style switch
        {
            Hairstyle.Long => "M50 16 C32 16 28 32 30 52 Q34 38 42 33 Q51 29 55 25 Q64 33 70 52 C72 32 68 16 50 16Z",
            Hairstyle.Bob => "M50 16 C31 16 28 34 30 56 Q34 48 35 36 Q52 37 60 31 Q66 40 70 56 C72 34 69 16 50 16Z",
            Hairstyle.Ponytail => "M50 17 C34 17 29 30 32 45 Q34 37 38 32 Q50 36 63 31 Q66 37 68 45 C71 30 66 17 50 17Z",
            Hairstyle.Bun => "M50 18 C34 18 29 30 32 45 Q36 33 50 27 Q64 33 68 45 C71 30 66 18 50 18Z",
            Hairstyle.Curls => "M50 15 Q28 17 31 43 Q36 39 37 33 Q42 35 45 30 Q50 34 55 30 Q58 35 63 33 Q64 39 69 43 Q72 17 50 15Z",
            Hairstyle.Headscarf => "M50 16 C32 16 28 32 31 50 Q34 32 50 28 Q66 32 69 50 C72 32 68 16 50 16Z",
            Hairstyle.Crop => "M50 17 C34 17 29 28 32 45 H34 Q36 38 36 31 Q50 27 64 31 Q64 38 66 45 H68 C71 28 66 17 50 17Z",
            Hairstyle.Parted => "M52 15 Q42 14 38 20 C29 22 29 34 32 45 H34 Q35 36 40 29 Q52 36 64 32 L66 45 H68 C72 28 68 16 52 15Z",
            Hairstyle.Quiff => "M32 45 Q27 28 35 21 Q42 12 56 13 Q62 13 66 10 Q69 16 66 22 Q72 30 68 45 H66 L63 30 Q50 33 37 30 L34 45Z",
            _ => null,
        };
        // Under a cap, men keep their front hair only when cropped. A quiff, for instance, rises
        // to y 10 at x 66 and would stick out above the cap.
        if (outline is not null && (!Cap || IsWoman || Style == Hairstyle.Crop))
            sheet.Path(Hair, outline);
    }

    private void DrawAccessories(Picture sheet)
    {
        // The ear ends at y 52 and the ring starts at 51.7, so it hangs from the lobe.
        if (Earrings)
            BothSides(sheet, () => sheet.Circle(Ink.Pen(Color.Hex(Brass), 1.2f), 31.5f, 54, 2.3f));
        if (Glasses)
        {
            var frame = Ink.Pen(Color.Hex(Dark), 1.3f);
            BothSides(sheet, () =>
            {
                sheet.Rectangle(Color.Gray(1, 0.18f), 36.4f, 41.4f, 11.4f, 9, radius: 3.8f);
                sheet.Rectangle(frame, 36.4f, 41.4f, 11.4f, 9, radius: 3.8f);
                // Half the bridge and one arm: the bridge stops at the mirror line, x = 50, and
                // its twin completes it.
                sheet.Path(frame, "M50 44 L47.8 44.6 M36.4 44.4 L32.6 43.6");
            });
        }

        if (Cap)
        {
            sheet.Path(0x2B4475, "M31 30 L25 21 Q34 10 50 10 Q66 10 75 21 L69 30Z");
            sheet.Path(0x161D30, "M31 27 H69 V33 Q50 43 31 33Z");
            sheet.Line(Ink.Pen(Color.Hex(Brass), 1.3f), 32, 30.5f, 68, 30.5f);
            sheet.Star(Brass, 50, 20, 4.6f);
        }
    }
}
