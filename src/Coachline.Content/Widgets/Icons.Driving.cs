/*
 * Supplies the icons for the coach's controls and for road signs, as further public fields of
 * Icons. Plain serves where a pen of 2 will do, Layered where a drawing needs other widths or its
 * own stacking, and Rounded strokes and fills one path, which grows it by 1 unit on each side.
 * Layers are painted first to last, so an erasing layer takes away only from those before it. The
 * layers here are white; a fully opaque pixel of another colour would make IsColored true, and
 * Captioned would then leave the icon untinted.
 */
namespace Coachline.Content.Widgets;

// The coach, its controls and the road.
public static partial class Icons
{
    /// <summary>
    /// Shared path text is const, so its value is there before any static initializer runs,
    /// whatever the order between the parts of the class. It ends in Z, and what is joined to it
    /// must open with its own M.
    /// </summary>
    private const string Lamp = "M13 5.5C24 5.5 24 18.5 13 18.5C11.3 15 11.3 9 13 5.5Z";
    /// <summary>
    /// The side arcs have control points at x -0.2 and 24.2, but reach only (3.6 - 0.2) / 2 = 1.7
    /// and 22.3. The text ends in a number, so whatever follows has to start with a command letter.
    /// </summary>
    private const string BrakeDrum = "O12 12 7 M3.6 6Q-0.2 12 3.6 18M20.4 6Q24.2 12 20.4 18";

    public static readonly Sprite SteeringWheel =
        Plain("O12 12 9.5", "M3 10Q12 7.5 21 10V13Q14.5 13 13.7 17V21H10.3V17Q9.5 13 3 13Z", holes: "O12 12 1.3");

    public static readonly Sprite GasPedal = Plain(
        solid: "M9 1.5H15Q16.5 1.5 16.7 3L18 20.5Q18 22.5 16 22.5H8Q6 22.5 6 20.5L7.3 3Q7.5 1.5 9 1.5Z",
        cut: "M10.3 5.5L9.7 18.5M13.7 5.5L14.3 18.5");

    /// <summary>
    /// The grooves run from y 11.7 to 17.3, about 14.5, the middle of a pad that spans 8 to 21. The
    /// stem ends at y 9, 1 unit inside the pad, so no gap shows.
    /// </summary>
    public static readonly Sprite BrakePedal = Plain(solid: "R2.5 8 19 13 3 R10 2 4 7 1", cut: "M7 11.7V17.3M12 11.7V17.3M17 11.7V17.3");

    /// <summary>
    /// Goes through Layered for a pen of 1.8, since Plain's is fixed at 2; BrakeWarning shares the
    /// drum and the width, so the two match side by side.
    /// </summary>
    public static readonly Sprite Handbrake =
        Layered([Pen(0xFFFFFF, BrakeDrum + "M10.2 15.6V8.6H12.6A2.1 2.1 0 0 1 12.6 12.8H10.4", 1.8f)]);

    public static readonly Sprite BrakeWarning = Layered([Pen(0xFFFFFF, BrakeDrum + "M12 8.4V12.4M12 15.4V15.5", 1.8f)]);

    /// <summary>
    /// T mirrors the control point (4.5, 17) about (7, 18.5) to (9.5, 20), which bends each track
    /// into an S. The second track is the first moved 10 to the right.
    /// </summary>
    public static readonly Sprite Skid = Plain(
        "M8 15Q4.5 17 7 18.5T6 22M18 15Q14.5 17 17 18.5T16 22",
        "M4.5 13V7.5L7 2H17L19.5 7.5V13H16.5V11.5H7.5V13Z",
        holes: "M8.2 3.6H15.8L17.2 6.8H6.8Z");

    /// <summary>
    /// The lamp is passed as lines, so it is an outline and not a filled shape.
    /// </summary>
    public static readonly Sprite LowBeam = Plain(Lamp + "M8 7L2.5 9M8 11.5L2.5 13.5M8 16L2.5 18");
    /// <summary>
    /// Left and right are separate paths, each x mirrored to 24 - x (3 to 21, 11 to 13, 20.5 to
    /// 3.5), so both need the same edits.
    /// </summary>
    public static readonly Sprite IndicatorLeft = Rounded("M3 12L11 5V9.5H20.5V14.5H11V19Z");
    public static readonly Sprite IndicatorRight = Rounded("M21 12L13 5V9.5H3.5V14.5H13V19Z");
    public static readonly Sprite Hazard = Layered([Pen(0xFFFFFF, "M12 2.8L22 20.2H2ZM12 10.5L15.4 16.4H8.6Z", 1.8f)]);

    public static readonly Sprite Horn = Plain(
        "M6 12V15Q6 17.5 8.5 17.5H11Q13.5 17.5 13.5 15V12.5",
        "M1.5 8.5L4 10H12Q17.5 9.5 21 4.5H22.5V17.5H21Q17.5 12.5 12 12H4L1.5 13.5Z");

    public static readonly Sprite Wipers = Plain("M2 8.5Q12 0.5 22 8.5L18 16.5Q12 12.5 6 16.5ZM12 20L15.5 8.5", "O12 20 2");
    public static readonly Sprite Door = Plain("R4 2.5 16 19 2 M12 3V21", "R6.6 5.5 2.8 8.5 0.8 R14.6 5.5 2.8 8.5 0.8");
    /// <summary>
    /// The straps are cut from y 6.9 to 21, a little past the case at 7 to 20.5, so that they part
    /// it from edge to edge. At 1.6 wide about x 7 and 17 they miss the handle's legs at 9 and 15.
    /// </summary>
    public static readonly Sprite Baggage = Plain("M9 7V4H15V7", "R2.5 7 19 13.5 2.5", "M7 6.9V21M17 6.9V21");
    /// <summary>
    /// The arc flags 1 0 choose the long way round, down the left and through the bottom. With the
    /// first flag at 0 only the short arc of the same circle would be drawn.
    /// </summary>
    public static readonly Sprite Power = Layered([Pen(0xFFFFFF, "M12 3V11.5M7 6.2A8.3 8.3 0 1 0 17 6.2", 2.5f)]);

    public static readonly Sprite Engine =
        Plain("M8 5H14M11 5V8M2 10V16M2 13H5M5 10L7 8H15L17 11H19V9.5H22V17.5H19V16H17.5L16 19H9.5L7.5 16.5H5Z");

    public static readonly Sprite Speedometer =
        Plain("M5 19.5A9.5 9.5 0 1 1 19 19.5M12 13.5L16.2 8.3", "O12 13.5 2.3 O6.3 13.2 1 O8 9 1 O12 7.2 1");

    public static readonly Sprite Cruise =
        Plain("M6.5 20A8.3 8.3 0 1 1 19.5 20M13 15L8.5 10.5M2 3L5 6", "O13 15 2.2 M7.2 8.2L2.6 7.2L6.2 3.6Z");

    public static readonly Sprite Gears = Plain("M5 5V19M12 5V19M19 5V12H5", "O5 4.5 2.3 O12 4.5 2.3 O19 4.5 2.3 O5 19.5 2.3 O12 19.5 2.3");

    public static readonly Sprite Boost = Plain(
        solid: "M12 1.5C13 6.5 19.5 8.5 19.5 15A7.5 7.5 0 0 1 4.5 15C4.5 12 6 10 7.5 8.5C8 10 8.5 10.5 9.5 11C9 7 10 4 12 1.5Z",
        holes: "M12 13.5Q18 19.5 12 20.5Q6 19.5 12 13.5Z");

    public static readonly Sprite Fuel = Plain(
        "M2.5 21H15.5M14 12H15.5Q17 12 17 13.5V16.5A2 2 0 0 0 21 16.5V8.5L17.5 5",
        "M4 21V5Q4 2.5 6.5 2.5H11.5Q14 2.5 14 5V21Z",
        holes: "R6.2 5 5.6 5 0.8");

    public static readonly Sprite Charge = Rounded("M13.5 2.5L5.5 13.3H11.5L10.5 21.5L18.5 10.7H12.5Z");

    /// <summary>
    /// The order matters: the jaw is erased last, from both the head and the end of the handle that
    /// reaches into it. Placed earlier, it would be painted over by the disc.
    /// </summary>
    public static readonly Sprite Wrench = Layered(
    [
        Pen(0xFFFFFF, "M4.7 19.3L14 10", 4.4f),
        Solid(0xFFFFFF, "O15.8 8.2 6.3"),
        Hole("M13.6 7L20 0.6L23.4 4L17 10.4Q13.6 10.4 13.6 7Z"),
    ]);

    public static readonly Sprite Crash = Plain(
        solid: "M12 1.5L14.3 7.6L20 4L17.6 10L23 12.3L17.2 14.3L19.8 20.8L13.8 17.3L11.2 23L9.4 16.9"
            + "L3.2 19.5L6.6 13.7L1 10.5L7.2 9.3L5.4 3.2L10.2 7Z");

    /// <summary>
    /// A circle given as a cut is erased as a ring 1.6 wide, from radius 3.1 to 4.7, and leaves the
    /// lens white inside it; given as a hole, the whole disc would go.
    /// </summary>
    public static readonly Sprite Camera = Plain(solid: "R2 6.5 20 14 3 M7.5 7L9 3.5H15L16.5 7Z", cut: "O12 13.3 3.9");
    public static readonly Sprite Mirror = Plain("R9.5 5 10 16 3 M14.5 5Q14.5 2 11 2H7Q4 2 4 5V9M13 13L16 10M13.5 17L16 14.5");
    public static readonly Sprite Radio = Plain("M6 7.5L17 2.5", "R2 7.5 20 13.5 2.5", "M14.5 12H19M14.5 16.5H19", "O8 14.2 3.3");

    public static readonly Sprite Megaphone =
        Plain("M7 15L8.5 20.5M20.5 9.5V12.5", "M4 7.5H9L17.5 3V19L9 14.5H4Q2 14.5 2 12.5V9.5Q2 7.5 4 7.5Z");

    /// <summary>
    /// The second line of path text holds two branches that mirror each other through the centre,
    /// (3.3, 10.1) to (20.7, 13.9), and the third is the second with each y turned to 24 - y. Move
    /// one branch and the other three have to follow.
    /// </summary>
    public static readonly Sprite Climate = Layered(
    [
        Pen(
            0xFFFFFF,
            "M12 2V22M3.3 7L20.7 17M20.7 7L3.3 17M9.3 3.5L12 6.2L14.7 3.5M9.3 20.5L12 17.8L14.7 20.5"
            + "M3.3 10.1L7 9.1L6 5.4M20.7 13.9L17 14.9L18 18.6"
            + "M3.3 13.9L7 14.9L6 18.6M20.7 10.1L17 9.1L18 5.4",
            1.7f),
    ]);

    public static readonly Sprite Multimedia = Plain("R2.5 4 19 13 2 M8 20.8H16", "M10 7.3L15.5 10.5L10 13.7Z");

    /// <summary>
    /// The dome is a half circle, as its width of 17 is twice 8.5, and its top is at y 16.5 - 8.5 =
    /// 8. The knob reaches down to 6.3 + 1.8 = 8.1, so they just overlap.
    /// </summary>
    public static readonly Sprite Service =
        Plain("M2 19H22", "M3.5 16.5A8.5 8.5 0 0 1 20.5 16.5Z O12 6.3 1.8", "M7.2 13.8Q7.9 11.6 10 10.8");

    public static readonly Sprite Food = Plain("M4.5 3V8A3 3 0 0 0 10.5 8V3M7.5 3V21M18.5 3V21", "M19 2Q13.5 4 13.5 14H19Z");

    public static readonly Sprite Cup =
        Plain("M17 10.5H18.5A2.8 2.8 0 0 1 18.5 16H16.5M7.5 2.5V5.5M12.5 2.5V5.5", "M3 8.5H17V16Q17 21 12 21H8Q3 21 3 16Z");

    /// <summary>
    /// The thick pen makes the back and the cushion; the second Pen names no width and falls back
    /// to PenWidth, 2.
    /// </summary>
    public static readonly Sprite Seat =
        Layered([Pen(0xFFFFFF, "M7 7.5L9 15H18", 4.4f), Pen(0xFFFFFF, "M12.5 17V21M8.5 21H17M12.5 9.5H17"), Solid(0xFFFFFF, "O5.7 3 2")]);

    /// <summary>
    /// The inner contour runs against the outer one, which keeps the bowl of the letter out of the
    /// erased area under either fill rule.
    /// </summary>
    public static readonly Sprite Parking =
        Plain(solid: "R2.5 2.5 19 19 4", holes: "M8.3 6H13A4.2 4.2 0 0 1 13 14.4H10.8V18H8.3ZM10.8 8.3V12.1H13A1.9 1.9 0 0 0 13 8.3Z");

    public static readonly Sprite TrafficLight = Plain(solid: "R6.5 1.5 11 21 3.5", holes: "O12 6 2.2 O12 12 2.2 O12 18 2.2");
    public static readonly Sprite Road = Plain("M8 3.5L3 20.5M16 3.5L21 20.5M12 4V6.5M12 10.5V13.5M12 17.5V20.5");
    public static readonly Sprite Navigator = Rounded("M12 3L19.5 20.5L12 16.3L4.5 20.5Z");
    /// <summary>
    /// These signs also mirror in pairs by 24 - x, TurnLeft with TurnRight and KeepLeft with
    /// KeepRight.
    /// </summary>
    public static readonly Sprite TurnLeft = Layered([Pen(0xFFFFFF, "M18 21V14Q18 9 13 9H5M9.5 4L4.5 9L9.5 14", 3)]);
    public static readonly Sprite TurnRight = Layered([Pen(0xFFFFFF, "M6 21V14Q6 9 11 9H19M14.5 4L19.5 9L14.5 14", 3)]);
    public static readonly Sprite KeepLeft = Layered([Pen(0xFFFFFF, "M16 21V17Q16 14 14 12L7 5M6.5 12V4.5H14", 3)]);
    public static readonly Sprite KeepRight = Layered([Pen(0xFFFFFF, "M8 21V17Q8 14 10 12L17 5M17.5 12V4.5H10", 3)]);
    /// <summary>
    /// The ends of the arc are 18.5 - 10.5 = 8 apart, twice the radius of 4, so it is a half
    /// circle; the last flag, 0, sends it round the right side.
    /// </summary>
    public static readonly Sprite Roundabout = Layered([Pen(0xFFFFFF, "M12 22V18.5A4 4 0 0 0 12 10.5V3M8 6.5L12 2.5L16 6.5", 3)]);

    public static readonly Sprite Sun =
        Plain("M12 2V4M12 20V22M2 12H4M20 12H22M5 5L6.3 6.3M17.7 17.7L19 19M19 5L17.7 6.3M6.3 17.7L5 19", "O12 12 4.8");
}
