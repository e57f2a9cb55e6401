/*
 * Pairs materials with colours for roads and what stands beside them; materials made here are
 * shared by name, while most colours belong to the surface.
 */
namespace Coachline.Content.Roads;

/// <summary>What roads and their structures are made of.</summary>
public static class RoadSurfaces
{
    public static Surface Asphalt => new(
        Resources.Shared("Roads/Asphalt", () => new Material { Texture = Finishes.Grain(0).Material.Texture, DecalLevel = 1 }),
        Color.Hex(0x5D6067));

    public static Surface Gravel => Finishes.Grain(0x9C9880);

    public static Surface Concrete => Surface.Matt(0xC3C0B8);

    public static Surface Steel => Surface.Matt(0xB9C0C6);

    public static Surface DarkSteel => Surface.Matt(0x69717A);

    public static Surface White => Surface.Matt(0xF2F2EE);

    public static Surface Red => Surface.Matt(0xD23B30);

    public static Surface Water =>
        Resources.Shared("Roads/Water", () => new Material { Shading = Shading.Water, Color = Color.Hex(0x2F83A6) });

    /// <summary>
    /// The colour is not in the shared material, so one material serves every paint. Its decal
    /// level lies between the asphalt's 1 and the route line's 3.
    /// </summary>
    public static Surface Paint(uint rgb = 0xF0F0EA) =>
        new(Resources.Shared("Roads/Paint", () => new Material { DecalLevel = 2 }), Color.Hex(rgb));
}
