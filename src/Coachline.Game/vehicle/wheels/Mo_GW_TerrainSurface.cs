namespace Coachline.Game.Vehicles;

/// <summary>Tells what the active terrain is covered with at a place.</summary>
public static class Mo_GW_TerrainSurface
{
    /// <summary>The weight of each layer; null without a terrain.</summary>
    public static float[]? GetTextureMix(Vector3 position) => WeightsAt(position) is { IsEmpty: false } weights ? [.. weights] : null;

    /// <summary>The heaviest layer, and of equals the first.</summary>
    public static int GetMainTexture(Vector3 position)
    {
        var weights = WeightsAt(position);
        int main = 0;
        for (int layer = 1; layer < weights.Length; layer++)
        {
            if (weights[layer] > weights[main])
                main = layer;
        }

        return main;
    }

    /// <summary>The weights in place, for the wheels to read at every step.</summary>
    internal static ReadOnlySpan<float> WeightsAt(Vector3 position) => Terrain.Active is { } terrain ? terrain.WeightsAt(position) : [];
}
