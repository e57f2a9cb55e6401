namespace Coachline.Desktop.Graphics;

/// <summary>One build of the surface shader.</summary>
internal readonly record struct Variant(Features Features, int Lamps = 0)
{
    private const Features CommonFeatures = Features.Textured | Features.Instanced | Features.EmissionMapped;

    /// <summary>
    /// Matt and solid, as most of every picture is. Only these are worth a second build for where there is no shadow and no lamp.
    /// </summary>
    public bool IsCommon => (Features & ~CommonFeatures) == Features.None;

    /// <summary>What an item needs in any light.</summary>
    public static Variant Of(in DrawItem item) => new(FeaturesOf(item.Material) | Features.Instanced.If(item.PlacementCount > 0));

    /// <summary>What an item needs to cast its shadow.</summary>
    public static Variant DepthOf(in DrawItem item)
    {
        var holes = (Features.Cutout | Features.Textured).If(item.Material is { Blend: Blend.Cutout, Texture: not null });
        return new Variant(Features.DepthOnly | holes | Features.Instanced.If(item.PlacementCount > 0));
    }

    /// <summary>What is seen through takes no lamps: a windscreen fills the picture, and would hardly show them.</summary>
    public Variant With(Variant other) =>
        new(Features | other.Features, Features.HasFlag(Features.Blended) ? 0 : Math.Max(Lamps, other.Lamps));

    private static Features FeaturesOf(Material material) =>
        Features.Textured.If(material.Texture is not null)
        | Features.EmissionMapped.If(material.EmissionTexture is not null && material.Glow.Brightest > 0)
        | material.Shading switch
        {
            Shading.Unlit => Features.Unlit,
            Shading.Paint => Features.Paint,
            Shading.Glass => Features.Glass,
            Shading.Water => Features.Water,
            _ => Features.Glossy.If(material.Gloss > 0.2f),
        }
        | material.Blend switch
        {
            Blend.Cutout => Features.Cutout,
            Blend.Transparent => Features.Blended,
            Blend.Additive => Features.Blended | Features.Additive,
            _ => Features.None,
        };
}
