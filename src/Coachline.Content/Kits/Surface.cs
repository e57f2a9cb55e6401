namespace Coachline.Content.Kits;

/// <summary>What a face is covered with. Faces that share a material are drawn together, whatever their colours.</summary>
public readonly record struct Surface(Material Material, Color Color)
{
    public static implicit operator Surface(Material material) => new(material, Color.White);

    public static Surface Matt(uint rgb) => Matt(Color.Hex(rgb));

    public static Surface Matt(Color color) => new(Plain("Matt", gloss: 0), color);

    /// <summary>Plastic, painted steel, leather.</summary>
    public static Surface Satin(uint rgb) => Satin(Color.Hex(rgb));

    public static Surface Satin(Color color) => new(Plain("Satin", gloss: 0.45f), color);

    /// <summary>Lacquer, chrome, and windows that cannot be seen through.</summary>
    public static Surface Glossy(uint rgb) => Glossy(Color.Hex(rgb));

    public static Surface Glossy(Color color) =>
        new(Resources.Shared("Glossy", () => new Material { Shading = Shading.Paint, Gloss = 0.85f }), color);

    public static Surface Unlit(uint rgb) => new(Resources.Shared("Unlit", () => new Material { Shading = Shading.Unlit }), Color.Hex(rgb));

    public Surface Shaded(float brightness) => this with { Color = Color.Shaded(brightness) };

    private static Material Plain(string name, float gloss) => Resources.Shared(name, () => new Material { Gloss = gloss });
}
