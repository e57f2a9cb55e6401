/*
 * Draws the icons that keep their own colours, each as a stack of filled and stroked shapes.
 * Layers are painted in list order, so a later one covers those before it, and reordering them can
 * hide a detail. Coordinates lie on a grid about 24 units wide with y pointing down; M, L, H, V,
 * Q, C, T and Z are used as in SVG paths, while O takes a centre and radius, and R a corner, size
 * and corner radius. The sprites are static, so each is built once and shared.
 */
namespace Coachline.Content.Widgets;

// Money, moods and what is served on board. These have colours of their own.
public static partial class Icons
{
    private const uint FaceInk = 0x2A2113;
    /// <summary>
    /// The dots sit 3.6 to either side of the middle, x = 12, and the three faces share them, so
    /// that only colour and mouth tell the moods apart.
    /// </summary>
    private const string Eyes = "O8.4 9.6 1.5 O15.6 9.6 1.5";

    public static readonly Sprite Money = Layered(
    [
        Solid(0x2E8F57, "R3 4.5 20 12 1.8"),
        Solid(0x5BD68A, "R1 7.5 20 12 1.8"),
        Solid(0x23784A, "O11 13.5 3.3 O4.6 13.5 1 O17.4 13.5 1"),
    ]);

    /// <summary>
    /// The second layer repeats the three bars with the same top edges but less height, which
    /// leaves the darker colour as their lower part. Move a bar in both strings.
    /// </summary>
    public static readonly Sprite Gold = Layered(
    [
        Solid(0xE39A12, "M3 13H9.8L11.6 20.5H1Z M14.2 13H21L23 20.5H12.4Z M8.5 4.5H15.5L17.4 12H6.6Z"),
        Solid(0xFFD54F, "M3 13H9.8L10.6 16.5H2.1Z M14.2 13H21L21.9 16.5H13.4Z M8.5 4.5H15.5L16.4 8H7.6Z"),
    ]);

    public static readonly Sprite Coin =
        Layered([Solid(0xE39A12, "O12 12 10.5"), Solid(0xFFD54F, "O12 12 8"), Pen(0xE39A12, "M12 8V16", 2.6f)]);

    /// <summary>
    /// A quadratic curve gets halfway to its control point, so this mouth dips from 14 to 17; the
    /// unhappy one rises from 17 to 14.5.
    /// </summary>
    public static readonly Sprite FaceHappy =
        Layered([Solid(0x6FDC8C, "O12 12 10.8"), Solid(FaceInk, Eyes), Pen(FaceInk, "M7.3 14Q12 20 16.7 14", 1.8f)]);

    public static readonly Sprite FaceNeutral =
        Layered([Solid(0xFFCB45, "O12 12 10.8"), Solid(FaceInk, Eyes), Pen(FaceInk, "M8 15.6H16", 1.8f)]);

    public static readonly Sprite FaceUnhappy =
        Layered([Solid(0xFF7A66, "O12 12 10.8"), Solid(FaceInk, Eyes), Pen(FaceInk, "M7.8 17Q12 12 16.2 17", 1.8f)]);

    public static readonly Sprite Water = Layered(
    [
        Solid(0x9ADCFF, "M10 4H14Q17 6 17 9V21Q17 23 15 23H9Q7 23 7 21V9Q7 6 10 4Z"),
        Solid(0x2F86E0, "R9.6 1 4.8 3 0.8 M7 11H17V17.5H7Z"),
        Solid(0xFFFFFF, "M12 12Q15.4 16.2 12 16.6Q8.6 16.2 12 12Z"),
    ]);

    public static readonly Sprite Tea = Layered(
    [
        Solid(0xE9EEF5, "M3 20H21Q19.5 22.5 16.5 22.5H7.5Q4.5 22.5 3 20Z"),
        Solid(0xCFE3F0, "M7 3H17Q15.2 8 15.4 11C18 15 17.5 20 14 20H10C6.5 20 6 15 8.6 11Q8.8 8 7 3Z"),
        Solid(0xC8451C, "M8.9 6H15.1Q14.3 9 14.5 11.3C16.9 15 16.4 18.8 13.7 18.8H10.3C7.6 18.8 7.1 15 9.5 11.3Q9.7 9 8.9 6Z"),
    ]);

    /// <summary>
    /// The sleeve's corners follow the cup's taper: at y = 10.5 the cup's left side has moved in
    /// from 5.7 to about 6.2, and at 18 to about 7. Reshaping the cup means working these out
    /// again.
    /// </summary>
    public static readonly Sprite Coffee = Layered(
    [
        Solid(0xF2E7D5, "M5.7 6H18.3L16.5 22.5H7.5Z"),
        Solid(0xA8693A, "M6.2 10.5H17.8L17 18H7Z"),
        Solid(0x6B4A35, "R4.5 4 15 2.8 1 R6.5 1.8 11 3 1"),
        Solid(0xF2E7D5, "O12 14.2 2.1"),
    ]);

    public static readonly Sprite Juice = Layered(
    [
        Solid(0xD8ECF7, "M5.5 6H17.5L16 22.5H7Z"),
        Solid(0xFF9F1C, "M6.9 9.5H16.1L15 21.3H8Z"),
        Pen(0x5BD68A, "M11.5 17L13.5 3L18 1.8", 1.5f),
        Solid(0xFFC93C, "O5.7 6.3 3.3"),
        Solid(0xFFE9A6, "O5.7 6.3 2.1"),
    ]);

    public static readonly Sprite Soda = Layered(
    [
        Solid(0xC9D2DE, "R7.5 1.8 9 20.7 1.2"),
        Solid(0x9B5DE5, "R6.3 3.8 11.4 16.8 1.8"),
        Solid(0xFFFFFF, "O11 14.5 2.2 O14 10.3 1.4 O10.8 8 1"),
    ]);

    /// <summary>
    /// The lighter disc is smaller and set up and to the left, so the dark rim is 0.7 wide on the
    /// left and 1.5 on the right.
    /// </summary>
    public static readonly Sprite Biscuit = Layered(
    [
        Solid(0xC98A45, "O12 12 10"),
        Solid(0xE5AE68, "O11.6 11.5 8.9"),
        Solid(0x5A3520, "O8 8.5 1.5 O14.5 7 1.2 O16.3 13 1.6 O11.3 12.5 1.1 O7.3 14.7 1.2 O12.3 17.3 1.4"),
    ]);

    public static readonly Sprite Cake = Layered(
    [
        Solid(0xD99A55, "M5 13H19L17 22.5H7Z"),
        Pen(0xB2742F, "M9 15L9.7 21M12 15V21M15 15L14.3 21", 1),
        Solid(0xFFB3C7, "R3.5 9.8 17 4.7 2.3 R6 6 12 6 3"),
        Solid(0xE5383B, "O12 4.3 2.3"),
    ]);

    /// <summary>
    /// The wrapper comes after the squares because its slanted edge cuts across the lower right
    /// one. The blue starts 2.2 below the pale layer, which leaves a strip of that showing.
    /// </summary>
    public static readonly Sprite Chocolate = Layered(
    [
        Solid(0x6B3E26, "R6 1.5 12 14 1.2"),
        Solid(0x94603D, "R7.2 2.7 4.2 3.6 0.5 R12.6 2.7 4.2 3.6 0.5 R7.2 7.4 4.2 3.6 0.5 R12.6 7.4 4.2 3.6 0.5"),
        Solid(0xE9EEF5, "M5.2 12.5L18.8 9.5V15H5.2Z"),
        Solid(0x2F86E0, "M5.2 14.7L18.8 11.7V22.5H5.2Z"),
    ]);

    /// <summary>
    /// Each T mirrors the curve before it, which makes the green line a wave. The top slice is
    /// painted later and covers the tips of its crests.
    /// </summary>
    public static readonly Sprite Sandwich = Layered(
    [
        Solid(0xD99A55, "R2 14.5 20 4.8 2.4"),
        Pen(0xE5483B, "M3.5 14H20.5"),
        Pen(0x6FCF57, "M2 12.3Q4 10.5 6 12.3T10 12.3T14 12.3T18 12.3T22 12.3", 1.8f),
        Solid(0xEDB673, "M2 11Q2 5.5 8 5.5H16Q22 5.5 22 11Z"),
        Pen(0xFBE3B8, "M7.5 9L9 7.3M11.5 9L13 7.3M15.5 9L17 7.3", 1),
    ]);

    public static readonly Sprite Apple = Layered(
    [
        Solid(0xEF4B45, "M12 7.5C3 2.5 0.5 14 6.5 20.5Q9 23 12 21.3Q15 23 17.5 20.5C23.5 14 21 2.5 12 7.5Z"),
        Pen(0x8A5A36, "M12 7.5Q12 4.5 10.3 3", 1.4f),
        Solid(0x6FCF57, "M12.7 5.5Q13.2 1.3 17.8 1.5Q17.3 5.7 12.7 5.5Z"),
        Pen(0xFFA39E, "M6.5 13Q6.2 10.3 8 9.5", 1.3f),
    ]);

    public static readonly Sprite IceCream = Layered(
    [
        Solid(0xE5AE68, "M7 12H17L12 23.3Z"),
        Solid(0xFFB3C7, "O8.8 10 3.7"),
        Solid(0x9BE3C0, "O15.2 10 3.7"),
        Solid(0xFFF1D0, "O12 5.3 3.9"),
    ]);

    /// <summary>
    /// The three wisps are one curve repeated 4.3 further right each time. The bowl starts at 11.5,
    /// so it hides the flat base of the food at 12.
    /// </summary>
    public static readonly Sprite Meal = Layered(
    [
        Pen(0xC9D2DE, "M8 7Q6.5 5.3 8 4T8 1.5M12.3 7Q10.8 5.3 12.3 4T12.3 1.5M16.6 7Q15.1 5.3 16.6 4T16.6 1.5", 1.2f),
        Solid(0xF29E38, "M3.5 12Q12 6.5 20.5 12Z"),
        Solid(0xE9EEF5, "M1.5 11.5H22.5Q22 18 16.5 20V22H7.5V20Q2 18 1.5 11.5Z"),
        Pen(0x2F86E0, "M4.5 14.7H19.5", 1.2f),
    ]);
}
