namespace Coachline.Content.Coaches;

/// <summary>What coaches are trimmed with. Only body paint and rims are lacquer, since low quality swaps materials by their shading.</summary>
internal static class Finish
{
    /// <summary>The step by which things traced on the skin are stacked above it.</summary>
    public const float Layer = 0.004f;

    public static Surface Plastic => Surface.Satin(0x23262B);

    public static Surface Rubber => Surface.Satin(0x111214);

    public static Surface Shadow => Surface.Satin(0x08090A);

    public static Surface Aluminium => Surface.Satin(0xD3D8DE);

    public static Surface BlackGlass => Lens(0x0A0D12);

    public static Material Glass => Resources.Shared("Coaches/Glass", () => new Material
    {
        Shading = Shading.Glass, Blend = Blend.Transparent, Gloss = 1,
    });

    public static Surface TintedGlass => new(Glass, Color.Hex(0x050D14, alpha: 0.8f));

    public static Surface ClearGlass => new(Glass, Color.Hex(0x08161E, alpha: 0.55f));

    /// <summary>Everything within the coach, which the cabin lights brighten.</summary>
    public static Material CabinMaterial => Resources.Shared("Coaches/Cabin", () => new Material { Gloss = 0.15f, Emission = CabinByDay });

    public static Color CabinByDay => Color.Gray(0.36f);

    public static Color CabinByNight => new(0.5f, 0.46f, 0.42f);

    public static Surface Cabin(uint rgb) => new(CabinMaterial, Color.Hex(rgb));

    public static Surface Lens(uint rgb) =>
        new(Resources.Shared("Coaches/Lens", () => new Material { Shading = Shading.Glass, Gloss = 0.95f }), Color.Hex(rgb));

    /// <summary>A lamp that is on.</summary>
    public static Surface Glow(uint rgb, float brightness) => new(
        Resources.Shared(FormattableString.Invariant($"Coaches/Glow{brightness}"), () => new Material
        {
            Color = Color.Black, Emission = Color.Gray(brightness),
        }),
        Color.Hex(rgb));
}
