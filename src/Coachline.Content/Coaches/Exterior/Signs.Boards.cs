/*
 * Builds number plates on a coach's skin and free-standing destination signs. Both are made facing
 * backwards along their own Z axis, so a smaller Z is nearer to the reader. AddPlates places its
 * plates with AddOnSkin, whereas Destination returns its sign for the caller to place.
 */
namespace Coachline.Content.Coaches;

// Number plates and destination signs.
internal static partial class Signs
{
    private const float SignHeightInUnits = 100;

    private static readonly Vector2 PlateSize = new(0.66f, 0.15f);

    public static void AddPlates(SceneObject body, Hull hull)
    {
        // The front plate holds the link to the rear one, so the rear plate must exist before the
        // link is set.
        var front = AddPlate(body, hull.OnNose(0, 0.56f));
        front.twin = AddPlate(body, hull.OnTail(0, 0.81f));
    }

    /// <summary>A destination sign of this many metres, with its housing behind it.</summary>
    public static SceneObject Destination(Vector2 size)
    {
        var sign = new SceneObject("Destination sign");
        // The housing is 0.06 m deep and centred 0.032 m back, so its face lies 2 mm behind the
        // display.
        sign.Show(mesh => mesh.Box(Finish.Rubber, Vector3.Forward * 0.032f, new Vector3(size + new Vector2(0.04f), 0.06f)));

        // The canvas is 100 units high whatever the sign's size, so one font size fits all signs.
        // A sign of 1.5 by 0.24 m gets 0.0024 m per unit and 625 units of width.
        float metresPerUnit = size.Y / SignHeightInUnits;
        var display = sign.AddChild("Display");
        display.Add(new WorldCanvas { Size = size / metresPerUnit, MetresPerUnit = metresPerUnit, Glow = 1.2f });
        // The amber text is a child of the dark one, so whatever moves the dark text carries both,
        // and the halo keeps its offset.
        var halo = AddLettering(display, Color.Hex(0x7A2C00), Vector2.Zero);
        AddLettering(halo.Owner, Color.Hex(0xFFA81C), new Vector2(-2, 2));
        display.Add(new Mo_GW_LedScreen { text = halo, scrollSpeed = 7 });
        return sign;
    }

    private static Label AddLettering(SceneObject parent, Color color, Vector2 offset)
    {
        var label = parent.AddChild("Text").Add(new Label
        {
            Text = "COACHLINE EXPRESS\t",
            Size = 92,
            Weight = FontWeight.Bold,
            Color = color,
            IsRich = false,
            SmallestScale = 1,
        });
        label.Pane.Pin(Anchor.Left, offset);
        return label;
    }

    private static Mo_GW_Plate AddPlate(SceneObject body, (Vector3 Position, Vector3 Normal) skin)
    {
        const float BandWidth = 0.09f;
        // Centres the band at -0.285, flush with the plate's left edge, and 3 mm in front of its
        // face. The number is centred on the rest of the plate, at 0.045.
        var band = new Vector3((BandWidth - PlateSize.X) / 2, 0, -0.013f);
        var plate = AddOnSkin(body, "Plate", skin);
        plate.Show(mesh =>
        {
            mesh.Box(Finish.Cabin(0xF4F4EE), Vector3.Zero, new Vector3(PlateSize, 0.02f));
            mesh.Panel(Finish.Cabin(0x1747B5), band, PlateSize with { X = BandWidth });
        }).CastsShadows = false;

        var number = new WorldText { Size = 0.14f, MaxWidth = PlateSize.X - BandWidth - 0.04f, Color = Color.Hex(0x101216) };
        return plate.Add(new Mo_GW_Plate
        {
            txtCountryCode = plate.AddChild("Country", band).Add(new WorldText { Text = "EU", Size = 0.06f, MaxWidth = BandWidth - 0.01f }),
            txtPlate = plate.AddChild("Number", band with { X = BandWidth / 2 }).Add(number),
        });
    }
}
