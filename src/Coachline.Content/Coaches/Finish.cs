namespace Coachline.Content.Coaches;

/// <summary>What coaches are trimmed with. Only paint and rims are lacquer, since low quality swaps by shading.</summary>
internal static class Finish
{
    /// <summary>The step by which things traced on the skin are stacked above it.</summary>
    public const float Layer = 0.004f;

    public static Surface Plastic => Surface.Satin(0x23262B);

    public static Surface Rubber => Surface.Satin(0x111214);

    public static Surface Shadow => Surface.Satin(0x08090A);

    public static Surface Aluminium => Surface.Satin(0xD3D8DE);

    public static Surface BlackGlass =>
        new(Resources.Shared("Coaches/BlackGlass", () => new Material { Shading = Shading.Glass, Gloss = 1 }), Color.Hex(0x080C12));

    public static Material Glass => Resources.Shared("Coaches/Glass", () => new Material
    {
        Shading = Shading.Glass,
        Blend = Blend.Transparent,
        Gloss = 1,
    });

    public static Surface TintedGlass => new(Glass, Color.Hex(0x02070C, alpha: 0.78f));

    public static Surface ClearGlass => new(Glass, Color.Hex(0x040C12, alpha: 0.4f));

    /// <summary>The light in the passengers' saloon: what the windows let in by day, and warm lamps by night.</summary>
    public static Mo_EmissionChange SaloonLight => new()
    {
        material = Resources.Shared("Coaches/Saloon", () => new Material { Emission = IndoorDaylight }),
        colorDay = IndoorDaylight,
        colorNight = new Color(0.98f, 0.88f, 0.72f),
    };

    private static Color IndoorDaylight => Color.Gray(0.45f);

    public static Surface Upholstery(uint rgb) => new(SaloonLight.material, Color.Hex(rgb));

    /// <summary>The cab, the steps and the hold, which stay dim.</summary>
    public static Surface Cabin(uint rgb) =>
        new(Resources.Shared("Coaches/Cabin", () => new Material { Gloss = 0.15f, Emission = Color.Gray(0.4f) }), Color.Hex(rgb));

    public static Surface Lens(uint rgb) =>
        new(Resources.Shared("Coaches/Lens", () => new Material { Gloss = 0.8f, Emission = Color.Gray(0.3f) }), Color.Hex(rgb));

    /// <summary>A lamp that is on.</summary>
    public static Surface Glow(uint rgb, float brightness) => new(
        Resources.Shared(FormattableString.Invariant($"Coaches/Glow{brightness}"), () => new Material
        {
            Color = Color.Black,
            Emission = Color.Gray(brightness),
        }),
        Color.Hex(rgb));
}
