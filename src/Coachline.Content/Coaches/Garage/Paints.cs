/*
 * Lists the body colours with their prices, finds a colour by its id and makes the glossy material
 * that carries a skin.
 */
namespace Coachline.Content.Coaches;

/// <summary>The body colours, in the order of their ids.</summary>
internal static class Paints
{
    /// <summary>
    /// A new entry anywhere but at the end shifts the ids of those after it.
    /// </summary>
    public static IReadOnlyList<(string Name, uint Rgb, int Price)> All { get; } =
    [
        ("Coachline blue", 0x0B66BE, 0), ("Signal red", 0xC4161F, 800), ("Tangerine", 0xF26A12, 800), ("Sunflower", 0xF0B014, 800),
        ("Lime", 0x6DB022, 800), ("Lagoon", 0x08A59C, 1000), ("Forest", 0x12603C, 1000), ("Burgundy", 0x6E1229, 1200),
        ("Navy", 0x14295C, 1200), ("Violet", 0x5F2DA3, 1200), ("Champagne", 0xB8975F, 1500), ("Silver", 0x9AA3AD, 1500),
        ("Graphite", 0x3A4049, 1500), ("Black", 0x101216, 2000), ("Pearl", 0xE4E7EB, 2000),
    ];

    /// <summary>
    /// Throws for an id outside 0 to 14.
    /// </summary>
    public static Color Of(int id) => Color.Hex(All[id].Rgb);

    public static Material Lacquer(Color color, Texture skin, float gloss = 0.85f) =>
        new() { Shading = Shading.Paint, Gloss = gloss, Color = color, Texture = skin };
}
