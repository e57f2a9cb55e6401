namespace Coachline.Engine.Rendering;

/// <summary>
/// The baked light of the open scenes, which renderers refer to by index. A map's colour is lamp light, added to what else falls on
/// the surface; its alpha is how much of the sky's light gets there.
/// </summary>
public static class LightMaps
{
    static LightMaps() => Restart.Resets(() => All = []);

    public static Texture[] All { get; set; } = [];

    public static Texture? Of(Renderer renderer) => (uint)renderer.LightMapIndex < All.Length ? All[renderer.LightMapIndex] : null;
}
