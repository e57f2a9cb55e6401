/*
 * Puts the working instruments in front of the driver: a binnacle with dials and needles, a
 * navigator and a board of switches. AddTo hangs all three on the seat at the places Dashboard
 * gives. The dial faces are painted once into a shared material, while needles and read-outs are
 * separate objects just in front of it. Face and needle take their centres and sweeps from the
 * same constants, so that a needle points at the right mark.
 */
namespace Coachline.Content.Coaches;

/// <summary>The dashboard's dials and screens. Faces are drawn in millimetres from the middle of their panel, y down.</summary>
internal static partial class Instruments
{
    private const float Millimetre = 0.001f;
    private const float PixelsPerMillimetre = 1.6f;
    private const float DialRadius = 90;
    /// <summary>
    /// Degrees to either side of upright, so a dial covers 240 in all; the fuel gauge covers 100.
    /// </summary>
    private const float DialSweep = 120;
    private const float FuelSweep = 50;
    private const uint Marking = 0xF2F5F8;
    private const uint Warning = 0xFF4A3A;
    private const uint Accent = 0x3FB4FF;

    /// <summary>A speed, as the speedometer's face prints it; the read-out beside it says the same.</summary>
    private const string SpeedUnit = "km/h";

    private static readonly Color ByDay = Color.Gray(0.8f);
    /// <summary>
    /// The panel reaches 290 mm to either side and 100 mm up and down, so a dial of radius 90 just
    /// fits its height.
    /// </summary>
    private static readonly Vector2 Speedometer = new(-188, 2);
    private static readonly Vector2 RevCounter = new(188, 2);
    private static readonly Vector2 FuelGauge = new(0, 72);

    /// <summary>
    /// Refers to the same shared material that the panel shows, so a change of its emission lights
    /// the faces. The day colour equals the emission the material starts with.
    /// </summary>
    public static Mo_EmissionChange Backlight =>
        new() { material = Faces(), colorDay = ByDay, colorNight = new Color(0.72f, 0.86f, 1) };

    /// <summary>
    /// The seat object has to stand on the floor under the driver's hips, since Dashboard measures
    /// its places from there.
    /// </summary>
    public static void AddTo(SceneObject seat)
    {
        var binnacle = seat.AddChild("Instruments", Dashboard.Binnacle.Position, Dashboard.Binnacle.Angles);
        binnacle.Show(mesh => mesh.Panel(Faces(), Vector3.Zero, Dashboard.BinnacleSize));
        binnacle.Add(new Mo_GW_VehicleHudHelper());
        // The hud's initializer runs in full before AddTelltales is entered, so the icons find
        // passiveColor already set.
        AddTelltales(binnacle, binnacle.Add(new Mo_VehicleHud
        {
            AnalogSpeedPivot = AddNeedle(binnacle, "SpeedNeedle", Speedometer, length: 74, DialSweep, maxValue: 160),
            AnalogRpmPivot = AddNeedle(binnacle, "RpmNeedle", RevCounter, length: 74, DialSweep, maxValue: 3000),
            AnalogFuelPivot = AddNeedle(binnacle, "FuelNeedle", FuelGauge, length: 46, FuelSweep, maxValue: 1),
            digitalSpeed = AddDigitalSpeed(binnacle),
            lblDigitalSpeed = SpeedUnit,
            activeColor = Color.Hex(0x3CF06A),
            passiveColor = Color.Hex(0x39424E),
            warningColor = Color.Hex(Warning),
        }));
        AddNavigatorScreen(seat.AddChild("Navigator", Dashboard.Console.Position, Dashboard.Console.Angles));
        seat.AddChild("Switches", Dashboard.Switchboard.Position, Dashboard.Switchboard.Angles).Show(DrawSwitches);
    }

    /// <summary>
    /// Turns face millimetres, y down, into metres, y up. The lift goes towards the reader, who
    /// looks along +z: (0, -28) with lift 1 becomes (0, 0.028, -0.001).
    /// </summary>
    private static Vector3 OnPanel(Vector2 place, float lift) => new Vector3(place.X, -place.Y, -lift) * Millimetre;

    /// <param name="sweep">How far it swings to either side of upright.</param>
    private static Mo_GW_AnalogPivot AddNeedle(SceneObject binnacle, string name, Vector2 pivot, float length, float sweep, float maxValue)
    {
        // Starts at +sweep, the first of the two minMax angles, so the needle rests at the zero
        // end before a value arrives.
        var needle = binnacle.AddChild(name, OnPanel(pivot, lift: 3), Vector3.Forward * sweep);
        needle.Show(mesh =>
        {
            using var inMillimetres = mesh.At(Vector3.Zero, scale: new Vector3(Millimetre));
            mesh.Polygon(Surface.Unlit(Warning), new(-3, -12, 0), new(-1.2f, length, 0), new(1.2f, length, 0), new(3, -12, 0));
            // The cap covers the pivot and rises 3 mm towards the driver, over the flat needle.
            mesh.Cylinder(Finish.Cabin(0x50555E), Vector3.Zero, Vector3.Back * 3, length * 0.13f);
        }).CastsShadows = false;
        return needle.Add(new Mo_GW_AnalogPivot { maxValue = maxValue, minMax = new Vector2(sweep, -sweep), smoothValue = sweep });
    }

    private static Material Faces() => Resources.Shared("Coaches/Dials", () =>
    {
        var size = Dashboard.BinnacleSize / Millimetre;
        var faces = Picture.Draw((int)(size.X * PixelsPerMillimetre), (int)(size.Y * PixelsPerMillimetre), picture =>
        {
            // Moves the origin to the middle of the panel, so the dial centres serve here just as
            // they do in OnPanel.
            picture.Canvas.Translate(size.X / 2, size.Y / 2);
            picture.Rectangle(0x090B0F, -size.X / 2, -size.Y / 2, size.X, size.Y, radius: 34);
            picture.Rectangle(0x101C28, -84, -54, 168, 52, radius: 8);
            // The numbers must agree with the needles' maxValue in AddTo: 8 steps of 20 make 160,
            // and 6 steps of 5, times 100, make 3000. A redFrom of 9 lies past the last step, so
            // the speedometer has no red marks; the rev counter's start at 25.
            picture.At(Speedometer.X, Speedometer.Y, () => DrawDial(picture, SpeedUnit, step: 20, steps: 8, redFrom: 9));
            picture.At(RevCounter.X, RevCounter.Y, () => DrawDial(picture, "× 100", step: 5, steps: 6, redFrom: 5));
            picture.At(FuelGauge.X, FuelGauge.Y, () => DrawFuelGauge(picture));
        }, PixelsPerMillimetre);
        return new Material { Color = Color.Gray(0.2f), Blend = Blend.Cutout, Texture = faces, EmissionTexture = faces, Emission = ByDay };
    });

    private static void DrawDial(Picture picture, string unit, int step, int steps, int redFrom)
    {
        var face = Ink.Radial(Vector2.Zero, DialRadius, Color.Hex(0x05070A), Color.Hex(0x0A111A), Color.Hex(0x183450));
        picture.Circle(face, 0, 0, DialRadius);
        picture.Circle(Ink.Pen(Color.Hex(0xAEB5BE), 3), 0, 0, DialRadius);
        picture.Text(Accent, unit, 0, 56, size: 17);
        // Goes by half steps: even ones get a long tick and a number, odd ones a short tick only.
        // On the speedometer, half 8 is step 4, which prints 80 at the top of the dial.
        for (int half = 0; half <= 2 * steps; half++)
        {
            // Runs from -210 to 30 degrees; the 90 taken off makes the middle of the scale point
            // straight up.
            var outwards = Outline.Direction(DialSweep * ((float)half / steps - 1) - 90);
            // The limit counts whole steps, so it is doubled to compare with half steps.
            var color = Color.Hex(half >= 2 * redFrom ? Warning : Marking);
            bool isNumbered = half % 2 == 0;
            DrawTick(picture, Ink.Pen(color, isNumbered ? 3.2f : 1.8f), outwards, from: isNumbered ? 76 : 80, to: 85);
            if (isNumbered)
                picture.Text(color, FormattableString.Invariant($"{half / 2 * step}"), outwards.X * 59, outwards.Y * 63, size: 17);
        }
    }

    private static void DrawFuelGauge(Picture picture)
    {
        const int Quarters = 4;
        for (int quarter = 0; quarter <= Quarters; quarter++)
        {
            // The five ticks lie 25 degrees apart, from -140 through -90, which is upright, to
            // -40.
            var outwards = Outline.Direction(float.Lerp(-FuelSweep, FuelSweep, (float)quarter / Quarters) - 90);
            DrawTick(picture, Ink.Pen(Color.Hex(quarter == 0 ? Warning : Marking), 3), outwards, from: 46, to: 56);
        }

        picture.Text(Warning, "0", -56, -26, size: 17);
        picture.Text(Marking, "1", 56, -26, size: 17);
    }

    private static void DrawTick(Picture picture, Ink pen, Vector2 outwards, float from, float to) =>
        picture.Line(pen, outwards.X * from, outwards.Y * from, outwards.X * to, outwards.Y * to);

    private static void DrawSwitches(MeshBuilder mesh)
    {
        uint[] lamps = [0xFFB020, 0x48D66A, Accent, Marking, Warning, Marking, 0xFFB020, 0x48D66A];
        foreach (var (index, lamp) in lamps.Index())
        {
            // Four columns at x -54, -18, 18 and 54, in rows at y -25 and 25. Index 5 gives (-18,
            // 25), the second switch of the lower row.
            var place = new Vector2(index % 4 * 36 - 54, index / 4 * 50 - 25);
            mesh.Box(Finish.Cabin(0x3C4048), OnPanel(place, lift: 2), new Vector3(28, 40, 10) * Millimetre);
            // The switch is 10 mm deep about lift 2, so its front is at 7; the lamp at 8 stays
            // clear of it.
            mesh.Panel(Surface.Unlit(lamp), OnPanel(place - Vector2.UnitY * 9, lift: 8), new Vector2(14, 5) * Millimetre);
        }
    }
}
