namespace Coachline.Content.Sky;

/// <summary>Surfaces that light up after dark. The sky's event hub switches them all through <see cref="Groups"/>.</summary>
public static class NightGlow
{
    /// <summary>What the event hub recolours.</summary>
    public static Mo_Emission[] Groups =>
    [
        new() { materials = [Lamps], colorNight = Color.Gray(1.9f) },
        new() { materials = [Windows], colorNight = Color.Gray(0.88f) },
    ];

    private static Material Lamps => Resources.Shared("NightGlow/Lamps", () => new Material { Color = Color.Gray(0.85f) });

    private static Material Windows =>
        Resources.Shared("NightGlow/Windows", () => new Material { Shading = Shading.Glass, Color = new Color(0.17f, 0.25f, 0.42f) });

    /// <summary>The glass of a lamp: pale by day, dazzling by night.</summary>
    public static Surface Lamp(uint rgb = 0xFFE2B0) => new(Lamps, Color.Hex(rgb));

    /// <summary>A pane that is dark by day and shows a lit room of this colour by night.</summary>
    public static Surface Window(uint rgb = 0xFFD08A) => new(Windows, Color.Hex(rgb));

    /// <summary>
    /// Makes a material glow by night where <paramref name="litParts"/> is bright: a façade's lit windows, or all of a sign.
    /// </summary>
    public static Material LitAtNight(this Material material, Texture? litParts)
    {
        material.EmissionTexture = litParts;
        material.GlowsWith = Windows;
        return material;
    }
}
