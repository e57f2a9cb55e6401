/*
 * Builds the parts of the dashboard that show changing text and icons: the digital speed, the row
 * of telltales and the navigator's screen. Each method creates its elements first and then passes
 * them to the component that holds them, Mo_VehicleHud or Mo_GW_MiniMapCockpit. The navigator's
 * map is a fixed picture with the read-outs laid over it.
 */
namespace Coachline.Content.Coaches;

// The read-outs that the gauges and the navigator write to. Canvas units are millimetres.
internal static partial class Instruments
{
    private const float IconSize = 24;
    private const float IconSpacing = 30;

    /// <summary>
    /// Centred on the dark window that Faces paints from y -54 to -2. The width limit of 155 mm
    /// keeps the text inside the window's 168 mm.
    /// </summary>
    private static WorldText AddDigitalSpeed(SceneObject binnacle) =>
        binnacle.AddChild("DigitalSpeed", OnPanel(new Vector2(0, -28), lift: 1))
            .Add(new WorldText { Text = $"0 {SpeedUnit}", Size = 0.042f, MaxWidth = 0.155f, Color = Color.Hex(0xBFE6FF), Glow = 1 });

    /// <summary>
    /// The hud's passiveColor must be set before this call, because each icon takes it as its
    /// starting colour.
    /// </summary>
    private static void AddTelltales(SceneObject binnacle, Mo_VehicleHud hud)
    {
        var row = binnacle.AddChild("Telltales", OnPanel(new Vector2(0, -76), lift: 1));
        // Seven places of 30 mm, numbered -3 to 3 from the middle; the outermost icons end at 102
        // mm, within the half width of 105.
        row.Add(new WorldCanvas { Size = new Vector2(7 * IconSpacing, IconSize), Glow = 1 });
        hud.iconSignals = [Add(Icons.IndicatorLeft, -3), Add(Icons.IndicatorRight, 3), Add(Icons.Hazard, 0)];
        (hud.iconLight, hud.iconPark) = (Add(Icons.LowBeam, -2), Add(Icons.Handbrake, -1));
        (hud.iconWiper, hud.iconFuel) = (Add(Icons.Wipers, 1), Add(Icons.Fuel, 2));

        Image Add(Sprite icon, int place) =>
            Ui.Icon(icon, IconSize).Colored(hud.passiveColor).Pinned(Anchor.Center, place * IconSpacing).Set(image => row.With(image));
    }

    private static void AddNavigatorScreen(SceneObject screen)
    {
        // The console's panel is 320 by 200 mm, so a rim of 6 mm is left all round.
        screen.Add(new WorldCanvas { Size = new Vector2(308, 188), Glow = 0.9f });
        screen.With(
            Ui.Picture(new Sprite(Map())),
            Ui.Row(Readout().Growing().As(out var toNext), Ui.Icon(null, 44).As(out var arrow))
                .Sized(272, 50).Pinned(Anchor.Top, 0, 9).As(out var next),
            Readout().Sized(170, 44).Pinned(Anchor.BottomLeft, 17, 10).As(out var toDestination),
            Ui.Icon(Icons.Flag, 80).Colored(Theme.Good).Pinned(Anchor.Center, -40).Hidden().As(out var completed));
        screen.Add(new Mo_GW_MiniMapCockpit
        {
            cockpitNextTarget = next.Owner,
            cockpitTxtNextTarget = toNext,
            cockpitDirection = arrow,
            cockpitDestination = toDestination.Owner,
            cockpitTxtDestination = toDestination,
            cockpitCompleted = completed.Owner,
        });
    }

    /// <summary>
    /// Blank until something writes to it.
    /// </summary>
    private static Label Readout() => Ui.Label("", Theme.Title with { Size = 34 }).Centered();

    private static Texture Map() => Picture.Draw(308, 188, picture =>
    {
        // Has to come before the drawing, as a clip only cuts what is drawn after it.
        picture.Canvas.ClipRoundRect(new SkiaSharp.SKRoundRect(new(0, 0, 308, 188), 26), antialias: true);
        picture.Fill(0x1B2A3A);
        picture.Path(0x1E4234, "M0 60 L90 50 L110 120 L0 150 Z M250 90 L308 80 V150 L262 150 Z");
        picture.Path(Ink.Pen(Color.Hex(0x3B4F66), 6), "M0 158 L120 126 L308 164 M84 0 L132 188 M0 54 L308 74 M270 0 L246 188");
        picture.Path(Ink.Pen(Color.Hex(Accent), 12), "M222 188 V130 Q222 90 190 70 T170 0");
        picture.Circle(Color.Hex(Accent, alpha: 0.3f), 222, 142, 26);
        picture.Polygon(Color.White, new(222, 122), new(237, 158), new(222, 150), new(207, 158));
        // These two bands are the backgrounds of the read-outs in AddNavigatorScreen: the upper
        // one matches the row's top and height (9 and 50), the lower one those of the distance
        // label (134 and 44). Move them together.
        picture.Rectangle(0x12804A, 10, 9, 288, 50, radius: 16);
        picture.Rectangle(0x0B1119, 10, 134, 184, 44, radius: 16);
    });
}
