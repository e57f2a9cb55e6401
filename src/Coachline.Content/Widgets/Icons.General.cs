/*
 * Holds the icons that do not belong to one screen: arrows, marks, signs and common objects, in
 * the same white path form as the rest of Icons. Some are parts of controls as well, since
 * KeyBadge draws the arrows at size 12, DropDown shows ChevronDown, Lever uses Menu as its grip
 * and Popups puts Close in its header. A change to one of those shows in each of these controls
 * too, and has to stay readable at their small sizes.
 */
namespace Coachline.Content.Widgets;

// Arrows, signs and the things of any menu.
public static partial class Icons
{
    /// <summary>
    /// Volume passes this as lines and as solid, so the body is filled and grows by half the pen,
    /// while the waves, found only in the lines, stay open strokes.
    /// </summary>
    private const string Speaker = "M3 9.5H6.5L11 5.5V18.5L6.5 14.5H3Z";
    private const string StarShape = "M12 3L14.7 8.9L21 9.6L16.3 13.9L17.6 20.2L12 17L6.4 20.2L7.7 13.9L3 9.6L9.3 8.9Z";

    /// <summary>
    /// The shaft stops at x 4.5, half a unit short of the tip at 4, so its end does not poke out
    /// past the head. The other arrows keep the same rule.
    /// </summary>
    public static readonly Sprite ArrowLeft = Layered([Pen(0xFFFFFF, "M20 12H4.5M11 5L4 12L11 19", 2.6f)]);
    public static readonly Sprite ArrowRight = Layered([Pen(0xFFFFFF, "M4 12H19.5M13 5L20 12L13 19", 2.6f)]);
    public static readonly Sprite ArrowUp = Layered([Pen(0xFFFFFF, "M12 20V4.5M5 11L12 4L19 11", 2.6f)]);
    public static readonly Sprite ArrowDown = Layered([Pen(0xFFFFFF, "M12 4V19.5M5 13L12 20L19 13", 2.6f)]);
    public static readonly Sprite ChevronLeft = Layered([Pen(0xFFFFFF, "M15 4.5L7.5 12L15 19.5", 2.8f)]);
    public static readonly Sprite ChevronRight = Layered([Pen(0xFFFFFF, "M9 4.5L16.5 12L9 19.5", 2.8f)]);
    public static readonly Sprite ChevronUp = Layered([Pen(0xFFFFFF, "M4.5 15.5L12 8L19.5 15.5", 2.8f)]);
    public static readonly Sprite ChevronDown = Layered([Pen(0xFFFFFF, "M4.5 8.5L12 16L19.5 8.5", 2.8f)]);
    public static readonly Sprite Check = Layered([Pen(0xFFFFFF, "M4.5 12.5L9.5 17.5L19.5 6.5", 3)]);
    public static readonly Sprite Close = Layered([Pen(0xFFFFFF, "M6 6L18 18M18 6L6 18", 2.6f)]);
    public static readonly Sprite Plus = Layered([Pen(0xFFFFFF, "M12 5V19M5 12H19", 2.8f)]);
    public static readonly Sprite Minus = Layered([Pen(0xFFFFFF, "M5 12H19", 2.8f)]);
    public static readonly Sprite Menu = Plain("M4 6H20M4 12H20M4 18H20");
    public static readonly Sprite List = Plain("M9 6H21M9 12H21M9 18H21", "O4 6 1.6 O4 12 1.6 O4 18 1.6");
    /// <summary>
    /// The ends of the arc are 6 apart at x 4.6; flags 1 1 take it clockwise the long way, over the
    /// top and right, and leave the gap on the left beside the arrowhead.
    /// </summary>
    public static readonly Sprite Reset = Plain("M4.6 9A8 8 0 1 1 4.6 15M3.8 4V9.2H9");
    public static readonly Sprite Play = Rounded("M8 5L19 12L8 19Z");
    public static readonly Sprite Pause = Plain(solid: "R5.5 4 4.5 16 1.3 R14 4 4.5 16 1.3");
    public static readonly Sprite Star = Rounded(StarShape);
    public static readonly Sprite Exit = Plain("M10 4H6Q4 4 4 6V18Q4 20 6 20H10M10 12H21M16.5 7.5L21 12L16.5 16.5");
    public static readonly Sprite Info = Plain("O12 12 9.5 M12 11.5V17", "O12 7.6 1.35");
    public static readonly Sprite Help = Plain("O12 12 9.5 M9.2 9.5C9.4 6 14.8 6 14.8 9.5C14.8 11.5 12 11.4 12 13.6", "O12 17 1.3");

    /// <summary>
    /// Strokes and fills one triangle as Rounded does, but calls Plain itself because Rounded takes
    /// no holes. The bar's radius of 1.1 is half its width of 2.2, which makes its ends round.
    /// </summary>
    public static readonly Sprite Warning =
        Plain("M12 3.5L21.5 20H2.5Z", "M12 3.5L21.5 20H2.5Z", holes: "R10.9 8.5 2.2 6.5 1.1 O12 17.6 1.3");

    /// <summary>
    /// Lock and Unlock share body and keyhole and differ only in the shackle: here it is a half
    /// circle with both legs, there it stops at (15.8, 5.3) without the right leg. Keep the shared
    /// texts equal.
    /// </summary>
    public static readonly Sprite Lock = Plain("M8 10V7.5A4 4 0 0 1 16 7.5V10", "R4.5 10 15 11.5 2.5", "M12 15V18", "O12 14.6 1.7");
    public static readonly Sprite Unlock = Plain("M8 10V6.5A4 4 0 0 1 15.8 5.3", "R4.5 10 15 11.5 2.5", "M12 15V18", "O12 14.6 1.7");
    public static readonly Sprite Edit = Plain("M4 20L5 15.5L16.5 4Q17.5 3 18.5 4L20 5.5Q21 6.5 20 7.5L8.5 19ZM14.5 6.5L17.5 9.5");
    public static readonly Sprite Download = Plain("M12 3.5V15M7 10.5L12 15.5L17 10.5M4 16.5V20.5H20V16.5");

    public static readonly Sprite Speech =
        Plain("M6 4H18Q21 4 21 7V13Q21 16 18 16H11L6.5 20V16H6Q3 16 3 13V7Q3 4 6 4Z", "O8 10 1.2 O12 10 1.2 O16 10 1.2");

    /// <summary>
    /// The clapper's ends are 5 apart, twice its radius of 2.5, so it is a half circle that hangs
    /// down to y 19.8 + 2.5 = 22.3.
    /// </summary>
    public static readonly Sprite Bell =
        Plain("M4 17.5H20", "M5 17C7 15 6 13 6.3 9.5C7 1 17 1 17.7 9.5C18 13 17 15 19 17ZM9.5 19.8A2.5 2.5 0 0 0 14.5 19.8Z");

    public static readonly Sprite Clock = Plain("O12 12 9.5 M12 6.5V12L15.8 14.3");
    public static readonly Sprite Stopwatch = Plain("O12 13.5 8 M9.5 2H14.5M12 2V5M12 13.5L15 10M18.3 7L19.8 5.5");
    public static readonly Sprite Calendar = Plain("R3.5 5 17 16 2.5 M3.5 10H20.5M8 2.5V6.5M16 2.5V6.5", "R7 13 3.6 3.6 0.8");
    public static readonly Sprite Globe = Plain("O12 12 9.5 M2.5 12H21.5M12 2.5C6.5 7 6.5 17 12 21.5C17.5 17 17.5 7 12 2.5");

    public static readonly Sprite Shield =
        Plain("M12 2.5L20 5.5V11.5C20 16.5 16.5 20 12 21.5C7.5 20 4 16.5 4 11.5V5.5ZM8.5 12L11 14.5L15.5 9.5");

    public static readonly Sprite Document = Plain("M5 2.5H14L19 7.5V21.5H5ZM13.5 3V8H18.5M9 13H15M9 17H15");
    public static readonly Sprite Sliders = Plain("M3 6H21M3 12H21M3 18H21", "O8 6 2.8 O16 12 2.8 O10 18 2.8");
    public static readonly Sprite Volume = Plain(Speaker + "M15 9Q17 12 15 15M18 6Q23 12 18 18", Speaker);
    public static readonly Sprite Video = Plain("R2.5 4.5 19 15 3", "M9.5 8L16.2 12L9.5 16Z");
    public static readonly Sprite Monitor = Plain("R2.5 4 19 12.5 2 M8 20.5H16M12 17V20");

    /// <summary>
    /// The cut runs parallel to the slash, about 1.84 away. Half the slash is 1 wide and half the
    /// cut 0.8, together 1.8, so it clears a strip of the waves beside the slash without eating
    /// into the slash itself.
    /// </summary>
    public static readonly Sprite Offline =
        Plain("M2.5 9Q12 0.5 21.5 9M5.8 12.6Q12 7 18.2 12.6M9 16Q12 13.4 15 16M4 3L20 20", "O12 19.6 1.6", "M5.4 1.8L21.4 18.8");

    /// <summary>
    /// Four crossing strokes make eight teeth: the straight ones reach 8.5 from the centre and the
    /// diagonals 6 × 1.414, about the same. The hole has to come last, or the disc would fill it
    /// again.
    /// </summary>
    public static readonly Sprite Settings = Layered(
    [
        Pen(0xFFFFFF, "M12 3.5V20.5M3.5 12H20.5M6 6L18 18M18 6L6 18", 4),
        Solid(0xFFFFFF, "O12 12 7.8"),
        Hole("O12 12 3.4"),
    ]);
}
