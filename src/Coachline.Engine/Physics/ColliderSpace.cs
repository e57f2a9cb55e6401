using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Coachline.Engine.Physics;

/// <summary>
/// Knows which colliders are where. It files them on a map of its own that stays put when the world's origin shifts, so a shift refiles
/// nothing; the exact tests are made in the world, where numbers stay small.
/// </summary>
internal sealed class ColliderSpace
{
    /// <summary>How far a collider may stray before it is filed again.</summary>
    private const float Slack = 0.25f;
    private const float MobileSlack = 2;

    /// <summary>Less than this is rounding, not movement.</summary>
    private const float Stillness = 0.02f;

    private readonly DynamicTree tree = new(static (_, _) => false);
    private readonly List<PlacedCollider> colliders = [];
    private readonly List<IDynamicTreeProxy> candidates = [];
    private Vector3 worldToMap;
    private int lastId;
    private int followedFrame = -1;

    public List<PlacedCollider> All => colliders;

    public PlacedCollider Add(Collider collider, Body? body)
    {
        var placed = new PlacedCollider(collider, body, ++lastId) { Slot = colliders.Count };
        colliders.Add(placed);
        body?.Attach(placed);
        Invalidate();
        return placed;
    }

    public void Remove(PlacedCollider placed)
    {
        var last = colliders[placed.Slot] = colliders[^1];
        last.Slot = placed.Slot;
        colliders.RemoveAt(colliders.Count - 1);
        placed.IsGone = true;
        placed.Body?.Detach(placed);
        if (placed.Filed is not null)
            tree.RemoveProxy(placed);
    }

    public void Shift(Vector3 offset)
    {
        worldToMap -= offset;
        Invalidate();
    }

    /// <summary>Makes the next search look at every transform first.</summary>
    public void Invalidate() => followedFrame = -1;

    public void FollowTransforms()
    {
        followedFrame = Time.Frame;
        foreach (var placed in colliders)
        {
            placed.FollowTransform();
            if (placed.NeedsFiling)
                File(placed);
        }
    }

    /// <summary>Fills a list with the colliders of some layers whose boxes reach into a region of the world.</summary>
    public List<PlacedCollider> Near(Bounds region, LayerMask layers, List<PlacedCollider> found)
    {
        if (followedFrame != Time.Frame)
            FollowTransforms();

        var onMap = region.Moved(worldToMap);
        found.Clear();
        candidates.Clear();
        tree.Query(candidates, new JBoundingBox(onMap.Min, onMap.Max));
        foreach (var candidate in candidates)
        {
            var placed = (PlacedCollider)candidate;
            if (!layers.Contains(placed.Layer))
                continue;

            placed.FollowTransform();
            if (placed.Bounds.Intersects(region))
                found.Add(placed);
        }

        return found;
    }

    /// <summary>Notes that a collider's overlaps are known for the place where it is now.</summary>
    public void Settle(PlacedCollider placed)
    {
        placed.HasMoved = false;
        placed.Home ??= placed.Bounds.Moved(worldToMap);
    }

    private void File(PlacedCollider placed)
    {
        var box = placed.Bounds.Moved(worldToMap);
        placed.NeedsFiling = false;
        placed.IsMobile |= placed.Home is { } home && !(home.Grown(Stillness).Encloses(box) && box.Grown(Stillness).Encloses(home));
        placed.HasMoved |= placed.IsMobile || placed.Home is null;
        if (placed.Filed?.Encloses(box.Grown(Stillness)) == true || !float.IsFinite(box.Size.LengthSquared()))
            return;

        bool isNew = placed.Filed is null;
        placed.Filed = box.Grown(placed.IsMobile ? MobileSlack : Slack);
        if (isNew)
            tree.AddProxy(placed, false);
        else
            tree.Update(placed);
    }
}
