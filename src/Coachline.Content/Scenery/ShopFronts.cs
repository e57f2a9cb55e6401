/*
 * Builds the ground-floor shops of a street as flat panels cut from one shared picture, with
 * striped awnings in front of some. Row divides a wall into equal shops, picks a cell of the sheet
 * for each and adds the geometry to the caller's mesh. Paint draws the sheet twice, for day and
 * for night, both times through PaintShop, so that the shapes coincide. A shop's index in Shops
 * ties it together: it fixes the cell, the drawing and the awning's colour.
 */
namespace Coachline.Content.Scenery;

/// <summary>The ground floors of a shopping street: one sheet of drawn fronts, and the awnings over them.</summary>
public static class ShopFronts
{
    public const float Height = 4;

    private const float UsualWidth = 7.5f;
    private const int Columns = 4;
    private const int Rows = 4;
    private const int CellWidth = 256;
    private const int CellHeight = 128;

    /// <summary>
    /// Sixteen entries fill the 4 by 4 cells exactly; a seventeenth would land in a row below the
    /// sheet. The position of an entry also seeds its wares and places its door, so reordering the
    /// list redraws the fronts.
    /// </summary>
    private static readonly (string Name, uint Color)[] Shops =
    [
        ("Café Lunara", 0x7A2E2E), ("PIZZA NINO", 0x2F6B45), ("Bellaflor", 0x8A4F7D), ("OPTIK VEDO", 0x24507A),
        ("Panetto", 0xA8672B), ("MODA LIVIA", 0x2B2F36), ("Gelato Pia", 0x3F9AA0), ("LIBRINO", 0x5B3F2C),
        ("Bistro Ferro", 0x1F3F5C), ("FRESKA", 0x4F8F2F), ("Velo Tam", 0xC2502B), ("HOTEL ORLA", 0x3A3357),
        ("Kebap Usta", 0xB0322C), ("FOTO LUMA", 0xB98A1E), ("Salon Mira", 0xA9566B), ("TONIKA", 0x2C6E68),
    ];

    private static readonly uint[] Wares = [0xD9534A, 0xF0C24B, 0x5FA8D3, 0xF4EFE2, 0x78B55A, 0xC98B5A];

    private static Material Sheet =>
        Resources.Shared("ShopFronts", () => new Material { Texture = Paint(isNight: false) }.LitAtNight(Paint(isNight: true)));

    /// <summary>Fills a wall of that width with shops, seen by someone who looks along +z.</summary>
    public static void Row(MeshBuilder mesh, Vector3 foot, float width, Random random, float awningShare = 0.55f)
    {
        // Rounding keeps fronts near the usual width and still fills the wall: 20 m gives 3 shops
        // of 6.67 m, 11 m gives one of 11 m, and a very short wall still gets one.
        int count = Math.Max(1, Maths.RoundToInt(width / UsualWidth));
        float each = width / count;
        int first = random.Next(Shops.Length);
        for (int i = 0; i < count; i++)
        {
            // A step of 5 shares no factor with 16, so sixteen different shops pass before one
            // returns: after 14 come 3, 8 and 13.
            int shop = (first + i * 5) % Shops.Length;
            var middle = foot + Vector3.Right * ((i + 0.5f) * each - width / 2);
            var area = new Rect((float)(shop % Columns) / Columns, (float)(shop / Columns) / Rows, 1f / Columns, 1f / Rows);
            mesh.Panel(Sheet, middle + Vector3.Up * Height / 2, new Vector2(each, Height), area);
            if (random.NextSingle() < awningShare)
                Awning(mesh, middle, each - 0.8f, Shops[shop].Color);
        }
    }

    private static void Awning(MeshBuilder mesh, Vector3 foot, float width, uint color)
    {
        const float StripesPerMetre = 1.25f;
        var canvas = Resources.Shared($"Awnings/{color}", () => new Material
        {
            DoubleSided = true,
            Texture = Picture.Compute(16, 1, (u, _) => u < 0.5f ? Color.Hex(color).Shaded(1.25f) : Color.Hex(0xF4EFE2), repeats: true),
        });
        // The half repeat ends the cloth on the coloured half with which it began: a width of 5.9
        // gives 7.375, rounded to 7, so 7.5 repeats make 8 coloured stripes and 7 pale ones.
        var stripes = new Rect(0, 0, MathF.Round(width * StripesPerMetre) + 0.5f, 1);
        var (half, wall, edge) = (Vector3.Right * width / 2, foot + Vector3.Up * 3.05f, foot + new Vector3(0, 2.5f, -1.3f));
        mesh.Quad(canvas, edge - half, wall - half, wall + half, edge + half, stripes);
        mesh.Panel(canvas, edge + Vector3.Down * 0.1f, new Vector2(width, 0.2f), stripes);
    }

    private static Texture Paint(bool isNight) => Picture.Draw(Columns * CellWidth, Rows * CellHeight, picture =>
    {
        foreach (var (index, shop) in Shops.Index())
            picture.At(index % Columns * CellWidth, index / Columns * CellHeight, () => PaintShop(picture, index, shop, isNight));
    });

    private static void PaintShop(Picture picture, int index, (string Name, uint Color) shop, bool isNight)
    {
        // The seed is the index alone and no draw depends on isNight, so the wares keep their
        // places between the two sheets. A draw made for only one of them would shift all that
        // follow.
        var random = new Random(index);
        var paint = Color.Hex(shop.Color).Shaded(isNight ? 0.25f : 1);
        picture.Rectangle(isNight ? Color.Black : Color.Hex(0xD8D2C4), 0, 0, CellWidth, CellHeight);
        picture.Rectangle(paint, 8, 3, CellWidth - 16, CellHeight - 3);
        picture.Rectangle(Color.Black.WithAlpha(0.3f), 8, 29, CellWidth - 16, 3);
        picture.Text(0xFFF6DD, shop.Name, CellWidth / 2, 16, 22, fit: 200);

        float door = 16 + index % 3 * 96;
        var (top, bottom) = isNight ? (0xFFE2A6u, 0xD9A35Cu) : (0x33475Au, 0x7C98AAu);
        var glass = Ink.Linear(new Vector2(0, 36), new Vector2(0, 120), Color.Hex(top), Color.Hex(bottom));
        picture.Rectangle(glass, 16, 38, 224, 72);
        for (float x = 20; x < 228; x += random.Range(11, 18))
        {
            foreach (float shelf in (float[])[82, 108])
            {
                float height = random.Range(7, 18);
                picture.Rectangle(Color.Hex(random.Pick(Wares)).Shaded(0.85f), x, shelf - height, 9, height, radius: index % 2 * 4);
            }
        }

        picture.Rectangle(paint, 16, 82, 224, 2);
        foreach (float post in (float[])[77, 175])
            picture.Rectangle(paint, post, 36, 4, 76);
        // The door is painted late to cover the wares and the shelf behind it. Its frame, 42 wide,
        // starts at 11, 107 or 203 and so misses the posts at 77 and 175.
        picture.Rectangle(paint, door - 5, 36, 42, 92);
        picture.Rectangle(glass, door + 2, 44, 28, 72);
        picture.Rectangle(0xE6D9A8, door + 24, 82, 3, 12);
    }
}
