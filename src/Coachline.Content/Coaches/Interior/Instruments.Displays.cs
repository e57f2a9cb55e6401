namespace Coachline.Content.Coaches;

// The read-outs that the gauges and the navigator write to. Canvas units are millimetres.
internal static partial class Instruments
{
    private const float IconSize = 24;
    private const float IconSpacing = 30;

    private static readonly (string Name, string Strokes)[] Icons =
    [
        ("IconSignalLeft", "M11 5 L3 12 L11 19 V14 H21 V10 H11 Z"),
        ("IconLight", "M13 5 Q22 5 22 12 T13 19 Z M2 7 H9 M2 12 H9 M2 17 H9"),
        ("IconPark", "M12 2 A10 10 0 1 1 11.9 2 M10 17 V7 H13 A3 3 0 0 1 13 13 H10"),
        ("IconHazard", "M12 3 L22 20 H2 Z"),
        ("IconWiper", "M2 9 Q12 0 22 9 L18 19 H6 Z M12 19 L8 9"),
        ("IconFuel", "M4 21 V3 H14 V21 Z M4 10 H14 M14 13 H17 V19 H21 V9 L18 6"),
        ("IconSignalRight", "M13 5 L21 12 L13 19 V14 H3 V10 H13 Z"),
    ];

    private static void AddDisplays(SceneObject binnacle, SceneObject navigator)
    {
        binnacle.AddChild("DigitalSpeed", OnPanel(new Vector2(0, -28), lift: 1))
            .Add(new WorldText { Text = "0 KM", Size = 0.042f, MaxWidth = 0.155f, Color = Color.Hex(0xBFE6FF), Glow = 1 });

        var telltales = binnacle.AddChild("Telltales", OnPanel(new Vector2(0, -76), lift: 1));
        telltales.Add(new WorldCanvas { Size = new Vector2(Icons.Length * IconSpacing, IconSize), Glow = 1 });
        foreach (var (index, (name, strokes)) in Icons.Index())
        {
            var icon = new Image { Sprite = Stroked(strokes), Color = Color.Hex(0x39424E) };
            Place(telltales, name, icon, new Vector2((index - Icons.Length / 2) * IconSpacing, 0), new Vector2(IconSize));
        }

        AddNavigatorScreen(navigator);
    }

    private static void AddNavigatorScreen(SceneObject screen)
    {
        var size = Dashboard.ConsoleSize / Millimetre - new Vector2(12);
        var bar = new Vector2(size.X - 20, 50);
        screen.Add(new WorldCanvas { Size = size, Glow = 0.9f });
        Place(screen, "Map", new Image { Texture = Map() }, Vector2.Zero, size);

        var next = Place(screen, "NextTarget", null, new Vector2(0, 60), bar);
        Place(next, "Direction", new Image { NeedsPicture = true, PreservesAspect = true }, new Vector2(-112, 0), new Vector2(44));
        Place(next, "NextTargetText", Readout(), new Vector2(24, 0), new Vector2(220, 46));

        var destination = Place(screen, "Destination", null, new Vector2(-52, -62), new(184, 44));
        Place(destination, "DestinationText", Readout(), Vector2.Zero, new Vector2(170, 42));

        var tick = new Image { Sprite = Stroked("M12 2 A10 10 0 1 1 11.9 2 M7 12 L11 16 L17 8"), Color = Color.Hex(0x48D66A) };
        Place(screen, "Completed", tick, Vector2.Zero, new Vector2(130)).SetActive(false);
    }

    private static Label Readout() => new() { Size = 34, Weight = FontWeight.Bold, Align = Anchor.Center, SmallestScale = 0.5f };

    private static SceneObject Place(SceneObject parent, string name, Graphic? graphic, Vector2 position, Vector2 size)
    {
        var pane = Pane.Of(parent.AddChild(name));
        if (graphic is not null)
            pane.Owner.Add(graphic);
        pane.Pin(Anchor.Center, position);
        pane.Size = size;
        return pane.Owner;
    }

    private static Sprite Stroked(string strokes) =>
        new(Picture.Draw(96, 96, picture => picture.Path(Ink.Pen(Color.White, 2.6f), strokes), scale: 96 / IconSize));

    private static Texture Map() => Picture.Draw(308, 188, picture =>
    {
        picture.Canvas.ClipRoundRect(new SkiaSharp.SKRoundRect(new(0, 0, 308, 188), 26), antialias: true);
        picture.Fill(0x1B2A3A);
        picture.Path(0x1E4234, "M0 60 L90 50 L110 120 L0 150 Z M250 90 L308 80 V150 L262 150 Z");
        picture.Path(Ink.Pen(Color.Hex(0x3B4F66), 6), "M0 158 L120 126 L308 164 M84 0 L132 188 M0 54 L308 74 M270 0 L246 188");
        picture.Path(Ink.Pen(Color.Hex(Accent), 12), "M222 188 V130 Q222 90 190 70 T170 0");
        picture.Circle(Color.Hex(Accent, alpha: 0.3f), 222, 142, 26);
        picture.Polygon(Color.White, new(222, 122), new(237, 158), new(222, 150), new(207, 158));
        picture.Rectangle(0x12804A, 10, 9, 288, 50, radius: 16);
        picture.Rectangle(0x0B1119, 10, 134, 184, 44, radius: 16);
    });
}
