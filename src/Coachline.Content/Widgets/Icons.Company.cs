/*
 * Draws the white icons of the business side as public fields of the partial Icons class. Each
 * field hands path text on the grid of 24 to Plain, which takes lines, solid, cut and holes in
 * that order, paints the first two and then erases the last two. The field's own name reaches the
 * sprite through CallerMemberName, so renaming a field also renames the buttons that IconButton
 * and RoundButton make from it. Icons.All finds the sprites by reflection over public static
 * fields, so a new one joins it without being listed.
 */
namespace Coachline.Content.Widgets;

// The company, its people and its property.
public static partial class Icons
{
    private const string Shoulders = "M4 21.5Q4 14 12 14Q20 14 20 21.5Z";

    /// <summary>
    /// The body "R4 2 16 17.5 3" runs from x 4 to 4 + 16 = 20 and from y 2 to 19.5, and Spelled
    /// opens it as M7 2H17 with a corner arc of 3. The shorthand matches digits and dots only, so
    /// these numbers cannot be negative, and a count other than three or five throws a
    /// FormatException on drawing.
    /// </summary>
    public static readonly Sprite Coach = Plain(
        solid: "R4 2 16 17.5 3 R5.3 18 3.6 4 1 R15.1 18 3.6 4 1 R1.2 6.5 1.8 4.5 0.8 R21 6.5 1.8 4.5 0.8",
        holes: "R6 6.5 12 6 1 R8.5 3.7 7 1.4 0.7 O7.6 16 1.3 O16.4 16 1.3");

    public static readonly Sprite Person = Plain(solid: "O12 7.3 4.6 " + Shoulders);

    /// <summary>
    /// T mirrors the last control point: (1.5, 13.7) about (8.5, 13.7) gives (15.5, 13.7), hence
    /// even shoulders. The second body starts at x 17.5, which leaves 2 units between the figures.
    /// </summary>
    public static readonly Sprite Passengers =
        Plain(solid: "O8.5 8 3.8 M1.5 20.5Q1.5 13.7 8.5 13.7T15.5 20.5Z O17 8.7 3 M17.5 20.5Q17.5 16 15 13.8Q22.8 12.6 22.8 20.5Z");

    public static readonly Sprite Driver = Plain(
        solid: "M5.5 3.8L12 1.2L18.5 3.8L16.5 7H7.5ZM7.7 8.3H16.3A4.3 4.6 0 0 1 7.7 8.3ZM3.5 22.5Q3.5 14.5 12 14.5T20.5 22.5Z",
        holes: "M9.3 14.3H14.7L12.8 17L13.5 21L12 22.6L10.5 21L11.2 17Z O12 4.3 1");

    /// <summary>
    /// Hire and Dismiss repeat the same figure and differ only in the upright stroke of the plus,
    /// so a change to the figure belongs in both.
    /// </summary>
    public static readonly Sprite Hire = Plain("M19.5 7.5V13.5M16.5 10.5H22.5", "O9 7.5 4.3 M1.5 21Q1.5 14 9 14T16.5 21Z");
    public static readonly Sprite Dismiss = Plain("M16.5 10.5H22.5", "O9 7.5 4.3 M1.5 21Q1.5 14 9 14T16.5 21Z");

    public static readonly Sprite Licence =
        Plain("R2 4.5 20 15 2.5 M14.5 10H18.5M14.5 14H17.5", "O8.3 10 2 M4.8 16.3Q4.8 12.8 8.3 12.8T11.8 16.3Z");

    /// <summary>
    /// Holes are erased after the lines are drawn. The door therefore ends at y 15.3 + 4.7 = 20,
    /// just where the ground line, 2 wide about y 21, begins; a taller door would cut into the
    /// ground.
    /// </summary>
    public static readonly Sprite Company = Plain(
        "M2 21H22",
        "R4 2.5 11 18.5 1.2 M16 9H19Q20 9 20 10V21H16Z",
        holes: "R6.3 5.3 2.3 2.3 0.3 R10.4 5.3 2.3 2.3 0.3 R6.3 9.8 2.3 2.3 0.3 R10.4 9.8 2.3 2.3 0.3 R8 15.3 3 4.7 0.4");

    public static readonly Sprite Garage =
        Plain("M3 21V8.5L12 3L21 8.5V21", "R6.5 10.5 11 2.8 0.6 R6.5 14.6 11 2.8 0.6 R6.5 18.7 11 2.8 0.6");

    /// <summary>
    /// The control point at y -2.5 lies off the grid, but the curve passes halfway to it: (9.5 -
    /// 2.5) / 2 = 3.5 is the top of the roof.
    /// </summary>
    public static readonly Sprite Terminal =
        Plain("M2 21H22M4.5 12V21M19.5 12V21M9.5 12V21M14.5 12V21", "M1.5 12.5V9.5Q12 -2.5 22.5 9.5V12.5Z", holes: "O12 8 2");

    public static readonly Sprite Toilets =
        Plain(solid: "O6.5 4 2.3 R3.3 7.5 6.4 8 1.8 R4.6 13 3.8 9 0.8 O17 4 2.3 M15.3 7.5H18.7L21.8 17H18.7V22H15.3V17H12.2Z");

    public static readonly Sprite Shop = Plain("M2 3.5H5L7.5 15.5H18.5L21 7H6", "O9 20 1.9 O17.3 20 1.9");

    /// <summary>
    /// The notches are circles centred on the side edges, x 1.5 and 1.5 + 21 = 22.5, so only their
    /// inner halves take anything away.
    /// </summary>
    public static readonly Sprite Ticket =
        Plain(solid: "R1.5 5.5 21 13 2", cut: "M15.5 7.8V8.6M15.5 11.6V12.4M15.5 15.4V16.2", holes: "O1.5 12 2.4 O22.5 12 2.4");

    public static readonly Sprite Route = Plain("M9 19H16.5A3.5 3.5 0 0 0 16.5 12H7.5A3.5 3.5 0 0 1 7.5 5H15 O5.5 19 2.4", "O18.5 5 3.3");

    public static readonly Sprite Pin =
        Plain(solid: "M12 22.5C7 17 4.5 13.2 4.5 9.3A7.5 7.5 0 0 1 19.5 9.3C19.5 13.2 17 17 12 22.5Z", holes: "O12 9.3 2.9");

    public static readonly Sprite Map = Plain("M3 6L9 3.5L15 6L21 3.5V18L15 20.5L9 18L3 20.5ZM9 4V17.5M15 6.5V20");
    public static readonly Sprite Flag = Plain("M5 2.5V21.5", "M5 3.5Q9 1.5 12.5 3.7T20.5 3.5V14Q16 16.4 12.5 14.2T5 14Z");

    public static readonly Sprite Trophy =
        Plain("M7 5H3Q3 11 8 11.3M17 5H21Q21 11 16 11.3M12 14V19", "M6.5 2.5H17.5V9.5A5.5 5.5 0 0 1 6.5 9.5Z R7 18.5 10 3.2 1");

    public static readonly Sprite Medal = Plain("O12 9 6.3 M8.5 14.5L7 21.8L12 19.3L17 21.8L15.5 14.5", "O12 9 2.8");

    public static readonly Sprite Wallet =
        Plain("M5 6L16 3L17 6", "R2.5 6 19 14.5 2.5", "M22 10.6H16.5A2.7 2.7 0 0 0 16.5 16H22", "O16.8 13.3 0.9");

    public static readonly Sprite Receipt = Plain("M5 2.5H19V21.5L15.5 19.3L12 21.5L8.5 19.3L5 21.5ZM9 8H15M9 12.5H15");

    public static readonly Sprite Gift =
        Plain("M12 7C10 0.5 4.5 3 7.5 6.5M12 7C14 0.5 19.5 3 16.5 6.5", "R2.5 7 19 4.8 1.2 R4 13 16 8.7 1.2", "M12 7.8V22");

    public static readonly Sprite Package = Plain("M12 2.5L20.5 7V17L12 21.5L3.5 17V7ZM4 7.3L12 11.7L20 7.3M12 12V21M8 4.8L16.2 9.3");

    public static readonly Sprite Paint = Plain(
        solid: "M12 2C25 2 25 15.5 17 15.5Q13.3 15.3 14.3 18Q15.5 22 12 22C-1.3 22 -1.3 2 12 2Z",
        holes: "O6.6 12 1.7 O9 7.2 1.7 O14.5 6.7 1.7 O18 10.8 1.7");

    public static readonly Sprite Livery = Plain("R3 3 14 5.5 1.5 M17 5.7H20.5V12H11V15", "R3 3 14 5.5 1.5 R9 14.5 4 7.8 1.2");

    /// <summary>
    /// Layered, because Plain has one pen width and this needs two. The rim covers radii 8.8 - 1.8
    /// = 7 to 10.6, and the spokes are 8 long, so they end inside it.
    /// </summary>
    public static readonly Sprite Wheel = Layered(
    [
        Pen(0xFFFFFF, "O12 12 8.8", 3.6f),
        Pen(0xFFFFFF, "M12 12V4M12 12L19.6 9.5M12 12L16.7 18.5M12 12L7.3 18.5M12 12L4.4 9.5", 1.8f),
        Solid(0xFFFFFF, "O12 12 2.6"),
    ]);

    public static readonly Sprite Decal =
        Plain("M6 3.5H18Q20.5 3.5 20.5 6V13L13 20.5H6Q3.5 20.5 3.5 18V6Q3.5 3.5 6 3.5ZM20 13H15.5Q13 13 13 15.5V20");

    public static readonly Sprite Sparkles =
        Plain(solid: "M10 5Q11 13 19 14Q11 15 10 23Q9 15 1 14Q9 13 10 5ZM18.5 1Q19 5 23 5.5Q19 6 18.5 10Q18 6 14 5.5Q18 5 18.5 1Z");
}
