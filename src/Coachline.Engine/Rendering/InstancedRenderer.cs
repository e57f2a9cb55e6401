namespace Coachline.Engine.Rendering;

/// <summary>What the copies of an <see cref="InstancedRenderer"/> look like up to a distance from the camera.</summary>
public sealed record InstanceLevel(float Distance, Mesh Mesh, Material[] Materials);

/// <summary>
/// Draws one model at many places, such as the trees of a wood. Each copy is culled and given its level of detail by itself.
/// </summary>
public sealed class InstancedRenderer : Renderer
{
    /// <summary>Over this last share of their reach the copies shrink away, so that none is seen to vanish.</summary>
    private const float ShrinkShare = 0.12f;

    private Bounds? localBounds;

    /// <summary>From the nearest to the farthest.</summary>
    public required InstanceLevel[] Levels { get; init; }

    public required Placement[] Placements { get; init; }

    public override Bounds Bounds => (localBounds ??= MeasureAll()).Transformed(Transform.LocalToWorld);

    /// <summary>The box around one copy at the origin, whichever way it is turned.</summary>
    private Bounds CopyBounds
    {
        get
        {
            var model = Levels[0].Mesh.Bounds;
            float radius = Vector3.Max(Vector3.Abs(model.Min), Vector3.Abs(model.Max)).Flat.Length();
            return new Bounds(new Vector3(-radius, model.Min.Y, -radius), new Vector3(radius, model.Max.Y, radius));
        }
    }

    internal override void Submit(DrawQueue queue)
    {
        var bounds = Bounds;
        float nearest = queue.View.DetailDistance(bounds.ClosestPoint(queue.View.Eye));
        float farthest = queue.View.DetailDistance(queue.View.Eye + Vector3.Abs(bounds.Center - queue.View.Eye) + bounds.Extents);
        float from = -1;
        foreach (var level in Levels)
        {
            if (nearest <= level.Distance && farthest > from)
                SubmitLevel(queue, level, from);
            from = level.Distance;
        }
    }

    private static Bounds Place(in Bounds box, Vector3 position, float scale) =>
        new(position + box.Min * scale, position + box.Max * scale);

    private void SubmitLevel(DrawQueue queue, InstanceLevel level, float from)
    {
        var toWorld = Transform.LocalToWorld;
        var copy = CopyBounds.Transformed(toWorld with { Translation = Vector3.Zero });
        float reach = Levels[^1].Distance;
        int first = queue.Placements.Length;
        Bounds? seen = null;

        foreach (ref readonly var placement in Placements.AsSpan())
        {
            var position = Vector3.Transform(placement.Position, toWorld);
            float distance = queue.View.DetailDistance(position);
            if (distance <= from || distance > level.Distance)
                continue;

            var box = Place(copy, position, placement.Scale);
            if (!queue.View.Sees(box) || queue.View.IsTooSmall(box))
                continue;

            queue.Add(placement with { Scale = placement.Scale * MathF.Min((1 - distance / reach) / ShrinkShare, 1) });
            seen = seen?.Including(box) ?? box;
        }

        if (seen is { } bounds)
            queue.Add(this, level.Mesh, level.Materials, bounds, first, queue.Placements.Length - first);
    }

    private Bounds MeasureAll()
    {
        var copy = CopyBounds;
        Bounds? all = null;
        foreach (var placement in Placements)
        {
            var box = Place(copy, placement.Position, placement.Scale);
            all = all?.Including(box) ?? box;
        }

        return all ?? default;
    }
}
