/*
 * Registers a picture for each country code under a texture path, paired with the function that
 * draws it. Plain flags go through Stripes or Bands with their colours in order, while the others
 * have a method of their own. The drawing functions share one set of units, 90 by 60, which Add
 * turns into 180 by 120 pixels.
 */
namespace Coachline.Content.Shell;

/// <summary>The countries' flags, each drawn on a sheet of 90 by 60.</summary>
public static class Flags
{
    private const int Width = 90;
    private const int Height = 60;
    private const int PixelsToUnit = 2;

    public static void Register()
    {
        Add("DE", flag => Stripes(flag, 0x1A1A1A, 0xDD0000, 0xFFCE00));
        Add("FR", flag => Bands(flag, 0x0B3C9D, 0xFFFFFF, 0xE1202E));
        Add("IT", flag => Bands(flag, 0x009246, 0xFFFFFF, 0xCE2B37));
        // Yellow is given twice to make it double height: four stripes start at 0, 15, 30 and 45,
        // so yellow fills 15 to 45.
        Add("ES", flag => Stripes(flag, 0xC60B1E, 0xFFC400, 0xFFC400, 0xC60B1E));
        Add("PL", flag => Stripes(flag, 0xFFFFFF, 0xDC143C));
        Add("TR", Turkey);
        Add("GR", Greece);
        Add(Mo_AssetCountry.DefaultCode, World);
    }

    private static void Add(string code, Action<Picture> draw) => Resources.Register(
        $"Textures/Flag/{code}",
        () => new Sprite(Picture.Draw(Width * PixelsToUnit, Height * PixelsToUnit, draw, PixelsToUnit)));

    // Each stripe is drawn to the far edge and covered by the next, which leaves no seam between them.
    private static void Stripes(Picture flag, params uint[] colors)
    {
        for (int i = 0; i < colors.Length; i++)
            flag.Rectangle(colors[i], 0, (float)Height * i / colors.Length, Width, Height);
    }

    private static void Bands(Picture flag, params uint[] colors)
    {
        for (int i = 0; i < colors.Length; i++)
            flag.Rectangle(colors[i], (float)Width * i / colors.Length, 0, Width, Height);
    }

    private static void Turkey(Picture flag)
    {
        const uint Red = 0xE30A17;
        flag.Fill(Red);
        flag.Circle(Color.White, 32, 30, 15);
        // The red disc reaches x 47.75, past the white one's edge at 47, which opens the ring into
        // a crescent.
        flag.Circle(Red, 35.75f, 30, 12);
        flag.At(51, 30, () => flag.Star(Color.White, 0, 0, 7.5f), degrees: -90);
    }

    private static void Greece(Picture flag)
    {
        const uint Blue = 0x0D5EAF;
        const uint White = 0xFFFFFF;
        const float Stripe = Height / 9f;
        Stripes(flag, Blue, White, Blue, White, Blue, White, Blue, White, Blue);
        flag.Rectangle(Blue, 0, 0, 5 * Stripe, 5 * Stripe);
        // The upright runs six stripes down, one beyond the blue square, and merges there with a
        // white stripe.
        flag.Rectangle(White, 2 * Stripe, 0, Stripe, 6 * Stripe);
        flag.Rectangle(White, 0, 2 * Stripe, 5 * Stripe, Stripe);
    }

    private static void World(Picture flag)
    {
        var pen = Ink.Pen(Color.White, 2);
        flag.Fill(0x2F6FB0);
        flag.Circle(pen, 45, 30, 19);
        flag.Oval(pen, 45, 30, 8, 19);
        flag.Line(pen, 26, 30, 64, 30);
    }
}
