namespace Coachline.Engine.Rendering;

/// <summary>
/// Lets things that move share in the baked light of the ground that they are on. The light maps in view, where they are laid out by
/// x and z, are read as plans of the world.
/// </summary>
public sealed class LampProbe
{
    /// <summary>Anything larger is not evenly lit enough for one reading to do.</summary>
    private const float LargestSize = 20;

    private readonly List<(int Index, Texture Map, Matrix4x4 WorldToMap)> plans = [];

    public void Survey(DrawQueue queue)
    {
        plans.Clear();
        for (int i = 0; i < queue.SolidCount; i++)
        {
            var (renderer, area) = (queue[i].Renderer, queue[i].Renderer.LightMapArea);
            if (LightMaps.Of(renderer) is not { } map || queue[i].Mesh.LightMapUvs.Length > 0 || area.X == 0
                || Knows(renderer.LightMapIndex))
            {
                continue;
            }

            var meshToMap = Matrix4x4.CreateScale(area.X, 1, area.Y) with { Translation = new Vector3(area.Z, 0, area.W) };
            if (Matrix4x4.Invert(renderer.MeshToWorld, out var worldToMesh))
                plans.Add((renderer.LightMapIndex, map, worldToMesh * meshToMap));
        }
    }

    /// <summary>The amount of lamp light on something that has no light map of its own.</summary>
    public Vector3 LightOn(in Bounds bounds)
    {
        var light = Vector3.Zero;
        if (bounds.Size.LengthSquared() > LargestSize * LargestSize)
            return light;

        foreach (var (_, map, worldToMap) in plans)
        {
            var spot = Vector3.Transform(bounds.Center, worldToMap);
            light += LightMaps.Read(map, new Vector2(spot.X, spot.Z));
        }

        return light;
    }

    private bool Knows(int index)
    {
        foreach (var plan in plans)
        {
            if (plan.Index == index)
                return true;
        }

        return false;
    }
}
