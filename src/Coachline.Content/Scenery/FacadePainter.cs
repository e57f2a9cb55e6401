/*
 * Draws the repeating picture of a façade's windows and wraps it in a material with a second
 * picture for the night. MakeMaterial calls Paint twice, Paint walks the cells row by row and
 * gives each a Window, and PaintCell passes that to the method for the façade's style. The style
 * methods work from back to front and paint only through Window, which lets one set of strokes
 * serve day and night. The material is shared under a key of style, wall and accent, so nothing
 * else may influence the painting.
 */
namespace Coachline.Content.Scenery;

/// <summary>Paints a façade twice with the same strokes: as it looks by day, and the light that its windows give at night.</summary>
internal sealed class FacadePainter(Facade facade)
{
    /// <summary>Every window is designed in a square of this many units.</summary>
    private const float Cell = 100;

    /// <summary>Pixels to a window. Lights, and the plain panes of offices, need few.</summary>
    private const int FinePixels = 128, CoarsePixels = 64;

    private const float LitShare = 0.45f;

    private static readonly Color Frame = Color.Hex(0xF7F5EE);
    private static readonly Color Shadow = Color.Black.WithAlpha(0.2f);
    private static readonly uint[] LampColors = [0xFFD58A, 0xFFC670, 0xFFE7B8, 0xE8D9A8];
    private static readonly uint[] Blooms = [0xE0453E, 0xF08FB4, 0xF5D04A];

    private readonly Color wall = Color.Hex(facade.Wall);
    private readonly Color accent = Color.Hex(facade.Accent);

    public Material MakeMaterial()
    {
        var material = new Material { Texture = Paint(isNight: false), Gloss = facade.Style == FacadeStyle.Glass ? 0.8f : 0 };
        return material.LitAtNight(Paint(isNight: true));
    }

    private Texture Paint(bool isNight)
    {
        var (bays, storeys) = facade.Repeat;
        // By day four bays come to 4 * 128 = 512 pixels and eight bays to 8 * 64 = 512, so the
        // wide pictures grow no larger.
        int pixels = isNight || bays > 4 ? CoarsePixels : FinePixels;
        return Picture.Draw(bays * pixels, storeys * pixels, scale: pixels / Cell, repeats: true, draw: picture =>
        {
            picture.Fill(isNight ? Color.Black : wall);
            // Both passes must seed alike and draw the same numbers in the same order, or the
            // curtains and flowers of the day would not match the windows of the night.
            var random = new Random((int)facade.Wall);
            for (int cell = 0; cell < bays * storeys; cell++)
            {
                // The lamp is picked by day too, though it is then dropped, because skipping it
                // would shift the numbers that follow. An unlit window gets black and not null,
                // since null means day.
                var lamp = random.NextSingle() < LitShare ? Color.Hex(random.Pick(LampColors)) : Color.Black;
                var window = new Window(picture, isNight ? lamp : null, random.NextSingle());
                picture.At(cell % bays * Cell, cell / bays * Cell, () => PaintCell(window));
            }
        });
    }

    private void PaintCell(Window window)
    {
        // A style without an arm of its own falls through to Arched.
        Action<Window> paint = facade.Style switch
        {
            FacadeStyle.Classic => Classic,
            FacadeStyle.Shutters => Shutters,
            FacadeStyle.Timbered => Timbered,
            FacadeStyle.Brick => Brick,
            FacadeStyle.Balconies => Balcony,
            FacadeStyle.Ribbon => Ribbon,
            FacadeStyle.Glass => Glass,
            FacadeStyle.Works => Works,
            _ => Arched,
        };
        paint(window);
    }

    private void Classic(Window window)
    {
        window.Solid(accent, 0, 95, Cell, 3);
        window.Solid(Shadow, 0, 98, Cell, 2);
        window.Solid(accent, 25, 17, 50, 60);
        window.Solid(accent, 21, 11, 58, 5);
        window.Solid(Shadow, 23, 16, 54, 2.5f);
        Casement(window, 30, 22, 40, 52);
    }

    private void Shutters(Window window)
    {
        foreach (float x in (float[])[14, 69])
        {
            window.Solid(Shadow, x + 1, 24, 17, 52);
            window.Solid(accent, x, 22, 17, 52);
            for (float y = 26; y < 72; y += 5)
                window.Solid(Shadow, x + 2.5f, y, 12, 1.6f);
        }

        Casement(window, 33, 23, 34, 50);
    }

    private void Timbered(Window window)
    {
        window.Solid(accent, 0, 92, Cell, 8);
        window.Solid(accent, 0, 68, Cell, 5);
        // The outer posts are centred on 0 and 100, so they straddle the borders and neighbouring
        // cells draw the same post.
        foreach (float x in (float[])[-3, 22, 72, 97])
            window.Solid(accent, x, 0, 6, Cell);
        window.Shape(accent, "M0 8 L5 4 L25 62 L20 68Z M100 8 L95 4 L75 62 L80 68Z");
        window.Shape(accent, "M26 72 L34 72 L74 93 L66 93Z M74 72 L66 72 L26 93 L34 93Z");
        window.Solid(accent, 24, 14, 52, 5);
        Casement(window, 31, 22, 38, 44);
    }

    private void Brick(Window window)
    {
        for (int course = 0; course < 20; course++)
        {
            for (int brick = 0; brick < 8; brick++)
            {
                // Luck goes into the hash so that the bricks differ between cells. Odd courses
                // shift by 0.4 * 12.5 = 5 units, and a brick of 11.7 by 4.2 in a space of 12.5 by
                // 5 leaves the wall colour showing as joints.
                float shade = 0.86f + 0.24f * Noise.Hash(brick, course, (int)(window.Luck * 100));
                window.Solid(wall.Shaded(shade), (brick + course % 2 * 0.4f) * 12.5f, course * 5, 11.7f, 4.2f);
            }
        }

        window.Solid(accent, 24, 15, 52, 7);
        Casement(window, 29, 24, 42, 50);
    }

    private void Balcony(Window window)
    {
        window.Solid(wall.Shaded(0.72f), 8, 10, 84, 84);
        window.Solid(Shadow, 8, 10, 84, 7);
        window.Solid(Frame, 16, 20, 68, 60);
        window.Pane(19, 23, 36, 50);
        window.Pane(58, 23, 23, 50);
        // Awning and flowers exclude each other. Both come before the parapet at y = 62, which has
        // to cover the foot of the panes, also at night, when it is black over their light.
        if (window.Luck > 0.7f)
            window.Shape(Color.Hex(0xEFA343), "M10 10 H90 L94 32 H6Z");
        if (window.Luck < 0.4f)
            Flowers(window, 14, 59, 34);
        window.Solid(accent, 5, 62, 90, 28);
        window.Solid(Frame, 3, 89, 94, 6);
        window.Solid(Shadow, 5, 95, 90, 5);
    }

    private void Ribbon(Window window)
    {
        window.Solid(accent, 0, 20, Cell, 56);
        window.Pane(2, 23, 46, 50);
        window.Pane(52, 23, 46, 50);
        window.Solid(Shadow, 0, 20, Cell, 8);
    }

    private void Glass(Window window)
    {
        window.Solid(accent, 0, 0, Cell, Cell);
        window.Solid(wall.Shaded(0.78f), 4, 76, 96, 21);
        // Light is called directly to get a flat tone in place of the slanted reflection that Pane
        // gives.
        window.Light(wall.Shaded(0.92f + 0.2f * window.Luck), 4, 2, 96, 72);
    }

    private void Works(Window window)
    {
        for (float x = 0; x < Cell; x += 6.25f)
            window.Solid(wall.Shaded(0.9f), x, 0, 2, Cell);
        window.Solid(accent, 0, 0, Cell, 9);
        window.Solid(Color.Hex(0x9A9890), 0, 88, Cell, 12);
        window.Solid(Frame, 11, 20, 78, 20);
        // The panes start at 13, 32, 51 and 70, two units apart, and share the cell's lamp, so the
        // row lights up as one.
        for (int pane = 0; pane < 4; pane++)
            window.Pane(13 + pane * 19, 22, 17, 16);
    }

    private void Arched(Window window)
    {
        for (float y = 0; y < Cell; y += 6.25f)
            window.Solid(wall.Shaded(0.93f), 0, y, Cell, 0.8f);
        window.Solid(accent, -6, 0, 12, Cell);
        window.Solid(accent, 94, 0, 12, Cell);
        window.Shape(accent, "M25 80 V30 A25 17 0 0 1 75 30 V80Z");
        // The head of the arch is a Shape and not a Pane, so it stays dark even when the panes
        // below are lit.
        window.Shape(Window.Sky, "M31 30 A19 13 0 0 1 69 30Z");
        window.Pane(31, 32, 18, 44);
        window.Pane(51, 32, 18, 44);
    }

    /// <summary>
    /// Lays the glass over its frame, then the curtain, bars and sill, which must cover it by day
    /// and darken it by night. Luck decides the extras: above 0.5 a curtain, which at 0.9 hangs
    /// half way down, and below 0.35 flowers, so a window never has both.
    /// </summary>
    private static void Casement(Window window, float x, float y, float width, float height)
    {
        window.Solid(Frame, x - 2, y - 2, width + 4, height + 4);
        window.Pane(x, y, width, height);
        var curtain = Color.Hex(0xEDE4D0, 0.55f);
        if (window.Luck > 0.5f)
            window.Solid(curtain, x, y, width, height * (window.Luck - 0.4f));
        window.Solid(Shadow, x, y, width, 4);
        window.Solid(Frame, x + width / 2 - 1.2f, y, 2.4f, height);
        window.Solid(Frame, x, y + height * 0.3f, width, 2.2f);
        window.Solid(Shadow, x - 4, y + height + 4, width + 8, 3.5f);
        window.Solid(Frame, x - 5, y + height + 1, width + 10, 3.5f);
        if (window.Luck < 0.35f)
            Flowers(window, x, y + height - 2, width);
    }

    private static void Flowers(Window window, float x, float y, float width)
    {
        window.Solid(Color.Hex(0x4C8A3A), x - 1, y - 3, width + 2, 8);
        // Blooms stand 5 units apart, so a width of 34 holds seven. They share one colour: a Luck
        // of 0.25 gives 25 % 3 = 1, the second.
        for (int bloom = 0; bloom * 5 < width; bloom++)
            window.Solid(Color.Hex(Blooms[(int)(window.Luck * 100) % Blooms.Length]), x + bloom * 5, y - 5 + bloom % 2 * 3.5f, 3.6f, 3.6f);
    }

    /// <summary>One cell of the picture. With a lamp it is night: glass shows that colour, and all else is black.</summary>
    private sealed record Window(Picture Picture, Color? Lamp, float Luck)
    {
        public static Color Sky { get; } = Color.Hex(0x7FA3BF);

        public void Solid(Color color, float x, float y, float width, float height) =>
            Picture.Rectangle(Dimmed(color), x, y, width, height);

        public void Shape(Color color, string path) => Picture.Path(Dimmed(color), path);

        public void Light(Ink byDay, float x, float y, float width, float height) =>
            Picture.Rectangle(Lamp is { } lamp ? lamp : byDay, x, y, width, height);

        public void Pane(float x, float y, float width, float height)
        {
            var reflection = Ink.Linear(new(x, y), new(x + width / 3, y + height), Sky.Shaded(0.8f + 0.3f * Luck), Color.Hex(0x2F4356));
            Light(reflection, x, y, width, height);
        }

        /// <summary>
        /// By night the strokes are blackened and not left out, because they have to hide the glass
        /// that they overlap.
        /// </summary>
        private Color Dimmed(Color color) => Lamp is null ? color : color.Shaded(0);
    }
}
