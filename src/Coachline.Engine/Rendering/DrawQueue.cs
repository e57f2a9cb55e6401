using System.Runtime.InteropServices;

namespace Coachline.Engine.Rendering;

/// <summary>What a view has to draw, in order: solid things roughly from near to far, then see-through things from far to near.</summary>
public sealed class DrawQueue
{
    /// <summary>What is larger than this is part of the scenery, and no longer a thing in it.</summary>
    internal const float SceneryScale = 30;

    private const float Band = 1e4f;

    private readonly List<DrawItem> items = [];
    private readonly List<Placement> placements = [];
    private readonly List<long> order = [];

    public View View { get; } = new();

    public int Count => items.Count;

    /// <summary>How many items come before the first see-through one.</summary>
    public int SolidCount { get; private set; }

    public ReadOnlySpan<Placement> Placements => CollectionsMarshal.AsSpan(placements);

    public ref readonly DrawItem this[int index] => ref CollectionsMarshal.AsSpan(items)[(int)order[index]];

    /// <summary>Asks every renderer that <see cref="View"/> can see for its items.</summary>
    public void Fill()
    {
        items.Clear();
        placements.Clear();
        order.Clear();
        SolidCount = 0;

        foreach (var renderer in Renderer.Running)
        {
            if (View.Admits(renderer) && IsInSight(renderer))
                renderer.Submit(this);
        }

        order.Sort();
    }

    /// <summary>Queues each part of a mesh with its material.</summary>
    internal void Add(Renderer renderer, Mesh mesh, Material[] materials, in Bounds bounds, int firstPlacement = 0, int placementCount = 0)
    {
        for (int part = 0; part < Math.Min(mesh.Parts.Length, materials.Length); part++)
        {
            var item = new DrawItem(renderer, mesh, part, materials[part], bounds);
            Add(item with { FirstPlacement = firstPlacement, PlacementCount = placementCount });
        }
    }

    internal void Add(in DrawItem item)
    {
        bool isSolid = item.Material.Blend is Blend.Opaque or Blend.Cutout;
        bool isFadedOut = !isSolid && item.Material is { Color.A: < 0.004f, Shading: not Shading.Glass };
        if (item.IndexCount == 0 || isFadedOut || (View.IsForShadows && (!isSolid || item.Material.DecalLevel > 0)))
            return;

        // Positive floats sort like their bits, and the index in the low half keeps equal ranks in the order they came.
        order.Add((long)BitConverter.SingleToInt32Bits(RankOf(item, isSolid)) << 32 | (uint)items.Count);
        items.Add(item);
        if (isSolid)
            SolidCount++;
    }

    internal void Add(in Placement placement) => placements.Add(placement);

    private bool IsInSight(Renderer renderer)
    {
        var bounds = renderer.Bounds;
        return View.Sees(bounds) && !View.IsTooSmall(bounds)
            && View.DetailDistance(bounds.ClosestPoint(View.Eye)) <= renderer.DrawDistance
            && (renderer.LodGroup?.Shows(renderer.LodLevels, View) ?? true);
    }

    private float RankOf(in DrawItem item, bool isSolid) =>
        isSolid ? MathF.Min(Lateness(item), Band)
        : item.Material.DecalLevel > 0 ? 2 * Band + item.Material.DecalLevel
        : 4 * Band - MathF.Min(Vector3.Distance(View.Eye, item.Bounds.Center), Band);

    /// <summary>
    /// Whatever hides most should go first, so that what it hides is never shaded: the near before the far, a few broad faces before
    /// the many small ones of the same building, and last the ground from its top layer down.
    /// </summary>
    private float Lateness(in DrawItem item)
    {
        const float Foreground = 70, ForGround = 400, PerLayer = 80, MostForDetail = 20, PerMetreOfSize = 0.1f, IndicesPerMetre = 100;
        float size = item.Bounds.Size.Length();
        float distance = Vector3.Distance(View.Eye, item.Bounds.ClosestPoint(View.Eye));
        if (item.IsGround)
            return MathF.Max(ForGround - PerLayer * item.Material.DecalLevel, 0) + distance / Foreground;

        // Further off, things cover so few pixels that changing the shader between them costs more than their order saves.
        if (distance > Foreground || View.IsForShadows)
            return 2 * Foreground + Kinship(item);
        return distance + size * PerMetreOfSize + (size > SceneryScale ? MathF.Min(item.IndexCount / IndicesPerMetre, MostForDetail) : 0);
    }

    /// <summary>A small number that items share if they are drawn alike.</summary>
    private float Kinship(in DrawItem item)
    {
        int instanced = Math.Sign(item.PlacementCount);
        int look = (int)item.Material.Shading * 4 + (item.Material.Texture is null ? 2 : 0) + Math.Sign(item.Material.Gloss);
        return View.IsForShadows ? instanced : look * 2 + instanced;
    }
}
