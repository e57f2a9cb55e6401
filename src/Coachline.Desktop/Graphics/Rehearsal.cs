namespace Coachline.Desktop.Graphics;

/// <summary>
/// Draws every kind of material of a new scene once, on a triangle without area. Drivers compile a shader when it is first drawn with,
/// which is better waited for as the scene opens than on the road.
/// </summary>
internal sealed class Rehearsal(Gpu gpu, SurfacePainter painter)
{
    private static readonly Mesh Nothing = new() { Positions = [Vector3.Zero], Parts = [[0, 0, 0]] };
    private static readonly Texture BlankLightMap = new(3, 3) { HasMipmaps = false };

    private readonly DrawItem[] kinds = [.. Stage.FindAll<Renderer>(includeInactive: true).SelectMany(ItemsOf).DistinctBy(KindOf)];

    public void DrawShadows()
    {
        foreach (var item in kinds.Where(item => item.Material.Blend is Blend.Opaque or Blend.Cutout))
            painter.DrawAlone(item, Variant.DepthOf(item));
    }

    public void DrawColors()
    {
        gpu.Bind(Slot.LightMap, BlankLightMap);
        foreach (var item in kinds)
        {
            foreach (var variant in VariantsOf(item, painter.FullLighting))
                painter.DrawAlone(item, variant);
        }
    }

    private static IEnumerable<DrawItem> ItemsOf(Renderer renderer)
    {
        var materials = renderer is InstancedRenderer instanced
            ? instanced.Levels.SelectMany(level => level.Materials)
            : renderer.Materials;
        int placements = renderer is InstancedRenderer ? 1 : 0;
        return materials.Select(material => new DrawItem(renderer, Nothing, 0, material, default) { PlacementCount = placements });
    }

    // A software rasteriser compiles the way a texture is sampled into the shader.
    private static object KindOf(DrawItem item) =>
        (Variant.Of(item), item.Material.Texture is { } map ? (map.Repeats, map.HasMipmaps, int.IsPow2(map.Width * map.Height)) : default);

    private static Variant[] VariantsOf(DrawItem item, Variant lighting)
    {
        var bare = Variant.Of(item);
        if (item.Material.Shading == Shading.Unlit)
            return [bare];

        Variant[] lit = bare.IsCommon ? [bare, bare.With(lighting)] : [bare.With(lighting)];

        // By day only a few plain things, such as tunnels, have lamps baked in.
        bool isPlain = item.Material is { Shading: Shading.Lit, Gloss: 0, EmissionTexture: null };
        bool mayBeBaked = LightMaps.All.Length > 0 && item.Material.Blend is Blend.Opaque or Blend.Cutout
            && (isPlain || lighting.Lamps > 0);
        return mayBeBaked ? [.. lit, .. lit.Select(variant => variant.With(new Variant(Features.LightMapped)))] : lit;
    }
}
