namespace Coachline.Content.Scenery;

/// <summary>Repeating grey patterns that take their colour from the surface: leaves, tiles, paving, grass.</summary>
public static class Finishes
{
    /// <summary>The mean of the leaf pattern, by which plain foliage is dimmed to match it.</summary>
    public const float LeafBrightness = 0.86f;

    private const int Side = 128;

    public static Surface Leaves(uint rgb) => Patterned("Leaves", rgb, DrawLeaves, new Vector2(3, 2));

    /// <summary>One repeat is eight tiles each way.</summary>
    public static Surface RoofTiles(uint rgb) => Patterned("RoofTiles", rgb, picture => DrawCourses(picture, 8, 8, joint: 0.62f));

    /// <summary>One repeat is four slabs each way.</summary>
    public static Surface Paving(uint rgb) => Patterned("Paving", rgb, picture => DrawCourses(picture, 4, 4, joint: 0.8f));

    /// <summary>Small setts laid over a road as a decal, so that a strip paved with them never reads as a lane. One repeat is eight each way.</summary>
    public static Surface Setts(uint rgb) => Patterned("Setts", rgb, picture => DrawCourses(picture, 8, 8, joint: 0.7f), decal: true);

    /// <summary>One repeat is four upright ribs: furrows, boards, corrugated sheet.</summary>
    public static Surface Ribbed(uint rgb) => Patterned("Ribbed", rgb, picture =>
    {
        picture.Fill(Color.White);
        for (int rib = 0; rib < 4; rib++)
            picture.Rectangle(new Ink(Color.Gray(0.8f)) { Blur = 2 }, rib * Side / 4 + 10, -8, 12, Side + 16);
    });

    /// <summary>The fine unevenness of grass, sand or asphalt.</summary>
    public static Surface Grain(uint rgb)
    {
        var material = Resources.Shared("Finishes/Grain", () => new Material { Texture = Picture.Compute(Side, Side, Speck, true) });
        return new Surface(material, Color.Hex(rgb));

        static Color Speck(float u, float v) => Color.Gray(0.88f + 0.12f * Noise.Layered(u * 16, v * 16, layers: 3, period: 16));
    }

    private static Surface Patterned(string name, uint rgb, Action<Picture> draw, Vector2? tiling = null, bool decal = false)
    {
        return new Surface(Resources.Shared($"Finishes/{name}", Make), Color.Hex(rgb));

        Material Make() =>
            new() { Texture = Picture.Draw(Side, Side, draw, repeats: true), Tiling = tiling ?? Vector2.One, DecalLevel = decal ? 2 : 0 };
    }

    private static void DrawLeaves(Picture picture)
    {
        const int Dabs = 520;
        var random = new Random(1);
        picture.Fill(Color.Gray(0.7f));
        for (int dab = 0; dab < Dabs; dab++)
        {
            var (x, y, radius) = (random.Range(0, Side), random.Range(0, Side), random.Range(2.5f, 5));
            var shade = Color.Gray(float.Lerp(0.72f, 1, (float)dab / Dabs));

            // A dab that crosses an edge comes in again at the other.
            foreach (float across in (float[])[x, x < Side / 2 ? x + Side : x - Side])
            {
                picture.Oval(shade, across, y, radius, radius * 0.75f);
                picture.Oval(shade, across, y < Side / 2 ? y + Side : y - Side, radius, radius * 0.75f);
            }
        }
    }

    private static void DrawCourses(Picture picture, int columns, int rows, float joint)
    {
        var (width, height) = ((float)Side / columns, (float)Side / rows);
        picture.Fill(Color.Gray(joint));
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column <= columns; column++)
            {
                var shade = Color.Gray(1 - Noise.Hash(column % columns, row) * (1 - joint) * 0.4f);
                picture.Rectangle(shade, (column - row % 2 * 0.5f) * width, row * height, width - 1, height - 1.8f, radius: 1.5f);
            }
        }
    }
}
