/*
 * Draws posters from a table of brands, each with a name, two colours and an emblem path. Poster
 * paints a brand once into a shared material; Draw puts it on a roadside frame, and Posters lists
 * the materials of the whole table.
 */
namespace Coachline.Content.Scenery;

/// <summary>Roadside posters for brands that exist nowhere else. They carry names only, so they read in any language.</summary>
public static class Billboards
{
    private static readonly Vector2 PosterSize = new(10, 5);

    /// <summary>
    /// Emblems are drawn around their own origin and stay within about 40 units of it, which keeps
    /// them inside the pale disc of radius 58 behind them.
    /// </summary>
    private static readonly (string Name, uint Ground, uint Mark, string Emblem)[] Brands =
    [
        ("Fizzola", 0xE8572E, 0xFFE9A8, "M-6 -40 H6 V-22 L16 -6 V38 H-16 V-6 L-6 -22Z"),
        ("AeroLume", 0x2477C2, 0xFFFFFF, "M-34 4 L36 -28 L12 30 L0 12 L-10 24 L-12 8 L22 -18 L-18 8Z"),
        ("Moccavia", 0x5A3826, 0xF3D9A8, "M-28 -14 H18 Q38 -14 34 2 Q30 12 16 12 Q10 26 -5 26 Q-28 26 -28 -14Z M-34 30 H26 V35 H-34Z"),
        ("Verdelo", 0x4C9A45, 0xF1FBD8, "M-28 30 Q-34 -26 32 -32 Q34 30 -20 24 L8 -8 L-24 32Z"),
        ("Voltiko", 0x2B2D52, 0xFFD43B, "M8 -40 L-24 6 H-4 L-10 40 L24 -10 H4Z"),
        ("Sol Marea", 0x19A5B0, 0xFFE066, "M-26 8 A26 26 0 0 1 26 8Z M-36 16 Q-18 8 0 16 T36 16 V24 Q18 32 0 24 T-36 24Z"),
    ];

    public static Material[] Posters => [.. Enumerable.Range(0, Brands.Length).Select(Poster)];

    /// <summary>A lit poster on two legs, 10 m wide and 10 m tall, facing -z. Any number picks a brand.</summary>
    public static void Draw(MeshBuilder mesh, int brand)
    {
        var (center, steel) = (Vector3.Up * 7.5f, Surface.Matt(0x596066));
        // The legs start 2 m below ground, for slopes, and end at 6 m, behind the poster's lower
        // edge at 5 m.
        mesh.BothSides(() => mesh.Block(steel, new Vector3(3, -2, 0.3f), new Vector3(0.35f, 8, 0.35f)));
        mesh.Box(steel, center, new Vector3(PosterSize + new Vector2(0.4f), 0.3f));
        // The remainder wraps any index into the table: with six brands, -8 gives 2. The panel
        // sits 2 cm in front of the frame's face.
        mesh.Panel(Poster(Math.Abs(brand) % Brands.Length), center + Vector3.Back * 0.17f, PosterSize);
    }

    /// <summary>
    /// Takes an index already within the table, which is also the sharing key. The picture is 2:1
    /// like PosterSize, so circles stay round.
    /// </summary>
    private static Material Poster(int brand) => Resources.Shared($"Posters/{brand}", () =>
    {
        var (name, ground, mark, emblem) = Brands[brand];
        var texture = Picture.Draw(256, 128, picture =>
        {
            picture.Fill(Ink.Linear(Vector2.Zero, new Vector2(256, 128), Color.Hex(ground).Shaded(1.2f), Color.Hex(ground).Shaded(0.8f)));
            picture.Circle(Color.White.WithAlpha(0.16f), 52, 64, 58);
            picture.At(52, 64, () => picture.Path(mark, emblem));
            picture.Text(Color.White, name, 176, 58, 38, fit: 140);
            picture.Path(Ink.Pen(Color.Hex(mark), 5), "M114 88 Q176 104 240 84");
        });
        return new Material { Texture = texture, DecalLevel = 1 }.LitAtNight(texture);
    });
}
