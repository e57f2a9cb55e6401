/*
 * Turns a template's lamps into a day map and a night map, and tells each renderer near a lamp
 * where to read them. BakeLamps joins the lamps' reaches into one plan, Map finds a renderer's
 * place on it, and Draw adds up the light. Both maps cover the same plan, so one mapping serves
 * both.
 */
namespace Coachline.Content.Sky;

/// <summary>Bakes the pools of a template's lamps into its day and night light maps, which are plans of it seen from above.</summary>
public static class LampLight
{
    private const float MetresPerPixel = 1.25f;
    private const int MostPixels = 512;

    /// <summary>A dark rim, which everything beyond the plan takes its light from.</summary>
    private const float Margin = 8;

    private static readonly Texture Unlit = new(1, 1, [Color.Black]);

    /// <summary>Call last, when the template's meshes are in place. Lamp positions are in the root's own space.</summary>
    public static Mo_GW_PrefabLightmapData BakeLamps(this SceneObject root, IReadOnlyList<LampPool> lamps)
    {
        // Aggregate throws on an empty list, so this return has to come first.
        if (lamps.Count == 0)
            return root.Add(new Mo_GW_PrefabLightmapData());

        var lit = lamps.Select(lamp => lamp.Reach).Aggregate((all, next) => all.Including(next));
        // Adds 8 m on each side, so one lamp of radius 17 gives a plan of 50 m. The height grows
        // from 0 to 16 m too, which keeps the division by plan.Size in Map finite.
        var plan = Bounds.Around(lit.Center, lit.Size + new Vector3(2 * Margin));
        Matrix4x4.Invert(root.Transform.LocalToWorld, out var worldToRoot);
        var renderers = root.GetAllInChildren<Renderer>(includeInactive: true)
            .Where(renderer => renderer is MeshRenderer or InstancedRenderer && IsReached(renderer.Bounds.Transformed(worldToRoot), lamps));

        return root.Add(new Mo_GW_PrefabLightmapData
        {
            m_RendererInfo = [.. renderers.Select(renderer => Map(renderer, renderer.MeshToWorld * worldToRoot, plan))],
            m_Lightmaps = [Draw(plan, [.. lamps.Where(lamp => lamp.BurnsByDay)])],
            m_Lightmaps_night = [Draw(plan, lamps)],
        });
    }

    private static bool IsReached(Bounds box, IReadOnlyList<LampPool> lamps) =>
        lamps.Any(lamp => (box.ClosestPoint(lamp.Position) - lamp.Position).Flat.Length() < lamp.Radius);

    private static Mo_GW_PrefabLightmapData.RendererInfo Map(Renderer renderer, Matrix4x4 meshToRoot, Bounds plan)
    {
        var toPlan = meshToRoot * Matrix4x4.CreateTranslation(-plan.Min) * Matrix4x4.CreateScale(Vector3.One / plan.Size);
        // Scale and offset can only take u from x and v from z, so any term that mixes the axes
        // rules them out. A half turn passes, as it only flips signs.
        bool isTurned =
            MathF.Abs(meshToRoot.M13) + MathF.Abs(meshToRoot.M31) + MathF.Abs(meshToRoot.M21) + MathF.Abs(meshToRoot.M23) > 1e-4f;
        if (!isTurned)
            return new(renderer, 0, new Vector4(toPlan.M11, toPlan.M33, toPlan.M41, toPlan.M43));

        // A turned mesh cannot be laid on the plan by scale and offset, so a small one takes the light that falls on its middle.
        var middle = Vector3.Transform((renderer as MeshRenderer)?.Mesh?.Bounds.Center ?? default, toPlan);
        // A scale of zero makes the whole mesh read one spot. The footprint is measured before the
        // renderer's own scale is applied.
        return renderer is MeshRenderer { Mesh: { } mesh } large && mesh.Bounds.Size.Flat.Length() > Margin
            ? new(WithOwnCoordinates(large, mesh, toPlan), 0, new Vector4(1, 1, 0, 0))
            : new(renderer, 0, new Vector4(0, 0, middle.X, middle.Z));
    }

    private static MeshRenderer WithOwnCoordinates(MeshRenderer renderer, Mesh mesh, Matrix4x4 toPlan)
    {
        // Cloned first, since other renderers may share the mesh and would get these coordinates
        // too.
        renderer.Mesh = mesh.Clone();
        renderer.Mesh.LightMapUvs =
            [.. mesh.Positions.Select(position => Vector3.Transform(position, toPlan)).Select(spot => new Vector2(spot.X, spot.Z))];
        return renderer;
    }

    private static Texture Draw(Bounds plan, IReadOnlyList<LampPool> lamps)
    {
        if (lamps.Count == 0)
            return Unlit;

        var (width, height) = (PixelsFor(plan.Size.X), PixelsFor(plan.Size.Z));
        var pixelSize = plan.Size / new Vector3(width, 1, height);
        var light = new Vector3[width * height];
        foreach (var lamp in lamps)
        {
            // The margin keeps these ranges inside the array: the lone lamp above has 40 pixels of
            // 1.25 m and fills columns 6 to 33.
            var (first, last) = ((lamp.Reach.Min - plan.Min) / pixelSize, (lamp.Reach.Max - plan.Min) / pixelSize);
            for (int row = (int)first.Z; row < last.Z; row++)
            {
                for (int column = (int)first.X; column < last.X; column++)
                    light[row * width + column] += lamp.LightAt(plan.Min + new Vector3(column + 0.5f, 0, row + 0.5f) * pixelSize);
            }
        }

        return new Texture(width, height, Array.ConvertAll(light, LightMaps.Encode)) { HasMipmaps = false };

        static int PixelsFor(float metres) => Math.Min((int)(metres / MetresPerPixel), MostPixels);
    }
}
