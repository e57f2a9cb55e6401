using Coachline.Content.Scenery;
using Coachline.Content.Vehicles;

namespace Coachline.Game.Tests.Roads;

/// <summary>Finds the trees of a spawned scene whose crowns the chase view can come into, but which have no shape to keep it out.</summary>
public static class ReachableCrowns
{
    /// <summary>
    /// How far from the foot of a tree a coach may stand and still have the chase view in its crown: the view rests 10 m behind the
    /// coach, some metres up, and the widest crowns reach a few metres from their trunks.
    /// </summary>
    private const float ViewReach = 12;

    /// <summary>The height over the ground of a coach at which the chase view looks out.</summary>
    private static readonly Vector3 EyeLevel = Vector3.Up * 5;

    /// <summary>Where round a tree's foot it looks for ground that a coach could stand on.</summary>
    private static readonly Vector3[] Around =
    [
        Vector3.Zero,
        .. Enumerable.Range(0, 8).Select(step => Quaternion.Euler(0, step * 45, 0) * Vector3.Forward * ViewReach),
    ];

    /// <summary>
    /// Each tree with a crown that stands within reach of solid ground, with nothing solid between the view over that ground and
    /// its leaves, and that no shape on the view's own layer holds.
    /// </summary>
    public static IEnumerable<string> Unscreened(SceneObject scene)
    {
        PhysicsWorld.SyncTransforms();
        var screens = scene.GetAllInChildren<BoxCollider>().Where(box => box.Owner.Layer == Sightlines.Layer).ToList()
            .ConvertAll(box => box.Bounds);
        List<RayHit> hits = [];
        foreach (var stand in scene.GetAllInChildren<InstancedRenderer>())
        {
            if (!Enum.TryParse<TreeKind>(stand.Owner.Name, out var kind) || TreeModel.Crown(kind) is not var (centre, _))
                continue;

            foreach (var tree in stand.Placements)
            {
                var foot = stand.Transform.TransformPoint(tree.Position);
                var leaves = stand.Transform.TransformPoint(tree.Position + centre * tree.Scale);
                if (!screens.Exists(screen => screen.Contains(leaves)) && Around.Any(offset => IsInView(foot + offset, leaves, hits)))
                    yield return $"A {kind} at {foot}";
            }
        }
    }

    /// <summary>
    /// Whether a coach can stand on the lowest solid ground under a place, and see the leaves from over its roof. What is run into
    /// rather than driven on, such as a wall round a building beyond the fences, is no ground.
    /// </summary>
    private static bool IsInView(Vector3 place, Vector3 leaves, List<RayHit> hits)
    {
        const float Over = 80;
        PhysicsWorld.RaycastAll(new Ray(place + Vector3.Up * Over, Vector3.Down), 2 * Over, hits);
        hits.RemoveAll(hit => hit.Collider.Material == Grounds.Barrier);
        return hits.Count > 0 && !PhysicsWorld.Linecast(hits.MinBy(hit => hit.Point.Y).Point + EyeLevel, leaves, out _);
    }
}
