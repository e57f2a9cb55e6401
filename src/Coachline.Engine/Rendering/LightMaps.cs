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

    public static Texture? Of(Renderer renderer) =>
        (uint)renderer.LightMapIndex < All.Length && All[renderer.LightMapIndex] is { Width: > 1 } map ? map : null;

    /// <summary>The pixel for an amount of light, where 1 is the noon sun's.</summary>
    public static Color32 Encode(Vector3 light) => Color.From(new Vector4(Vector3.SquareRoot(light / Range), 1));

    /// <summary>The amount of light at a place in a map; none outside it.</summary>
    public static Vector3 Read(Texture map, Vector2 uv)
    {
        var place = uv * new Vector2(map.Width, map.Height) - new Vector2(0.5f);
        if (!new Rect(0, 0, map.Width - 1, map.Height - 1).Contains(place))
            return Vector3.Zero;

        var (first, share) = ((int)place.Y * map.Width + (int)place.X, place - Vector2.Truncate(place));
        return Color.Lerp(Row(first), Row(first + map.Width), share.Y).Linear * Range;

        Color Row(int left) => Color.Lerp(map.Pixels[left], map.Pixels[left + 1], share.X);
    }
}
