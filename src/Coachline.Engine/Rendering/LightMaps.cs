namespace Coachline.Engine.Rendering;

/// <summary>
/// The baked light of the open scenes, which renderers refer to by index. A map holds lamp light, which is added to whatever else
/// falls on the surface. A map of one pixel stands for none.
/// </summary>
public static class LightMaps
{
    /// <summary>The amount of light that white stands for. The surface shader has the same number.</summary>
    private const float Range = 2;

    static LightMaps() => Restart.Resets(() => All = []);

    public static Texture[] All { get; set; } = [];

    public static Texture? Of(Renderer renderer) => (uint)renderer.LightMapIndex < All.Length && All[renderer.LightMapIndex] is { Width: > 1 } map ? map : null;

    /// <summary>The pixel for an amount of light, where 1 is the noon sun's.</summary>
    public static Color32 Encode(Vector3 light) => Color.From(new Vector4(Vector3.SquareRoot(light / Range), 1));
}
