namespace Coachline.Game.Vehicles;

/// <summary>
/// The layer of shapes that only block the view, such as the crowns of street trees: the chase and orbit cameras keep out of them,
/// the roadside and cinematic cameras keep them off the line to the vehicle, and everything else passes through them unnoticed.
/// </summary>
public static class Sightlines
{
    public static Layer Layer { get; } = "Sightlines";

    /// <summary>Call when a scene that has such shapes is built, before anything moves.</summary>
    public static void Separate() => PhysicsWorld.MeetOnly(Layer, LayerMask.None);

    /// <summary>For the view's casts: they must meet triggers too, so as to find its screens, and leave the rest to <see cref="Blocks"/>.</summary>
    public static QueryFilter Seen { get; } = new() { SeesTriggers = true };

    /// <summary>Whether the camera keeps out of a collider: anything solid, and the view's own screens.</summary>
    public static bool Blocks(Collider collider) => !collider.IsTrigger || collider.Owner.Layer == Layer;

    /// <summary>
    /// The nearest hit, along a line from a vehicle, on anything that blocks the view of it, a tree's crown too, other than the
    /// vehicle itself; null when the line is clear. The hits are gathered in the caller's list, so that nothing is made per frame.
    /// </summary>
    public static RayHit? FirstBlock(Transform vehicle, Ray line, float reach, List<RayHit> hits)
    {
        PhysicsWorld.RaycastAll(line, reach, hits, Seen);
        RayHit? nearest = null;
        foreach (var hit in hits)
        {
            if (Blocks(hit.Collider) && !hit.Collider.Transform.IsWithin(vehicle) && !(nearest?.Distance < hit.Distance))
                nearest = hit;
        }

        return nearest;
    }
}
