using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Coachline.Engine.Physics;

/// <summary>A collider from being switched on until being switched off. Switched on again it is a newcomer, with no contacts.</summary>
internal sealed class PlacedCollider(Collider collider, Body? body, int id) : IDynamicTreeProxy
{
    /// <summary>How much of a box is kept around a region that is being searched.</summary>
    private const float CropMargin = 2;

    private int measuredVersion = -1;
    private Matrix4x4 worldToMesh;

    public Collider Collider { get; } = collider;

    public Transform Transform { get; } = collider.Transform;

    public Body? Body { get; } = body;

    public int Id { get; } = id;

    public bool IsTrigger { get; } = collider.IsTrigger;

    public Layer Layer => Transform.Owner.Layer;

    public bool IsPushable => Body is { IsPushable: true };

    public bool IsMesh { get; } = collider is MeshCollider;

    public Audience Audience => field ??= new Audience(Transform.Owner, Body?.Owner);

    public bool IsGone { get; set; }

    /// <summary>Whether it has a body, or has left the place where the first physics step found it.</summary>
    public bool IsMobile { get; set; } = body is not null;

    /// <summary>Its box at that first step, on the space's own map.</summary>
    public Bounds? Home { get; set; }

    /// <summary>Whether its overlaps have to be looked for again.</summary>
    public bool HasMoved { get; set; }

    /// <summary>Whether the space has yet to catch up with <see cref="Bounds"/>.</summary>
    public bool NeedsFiling { get; set; }

    /// <summary>The roomy box under which the space has filed it, on the space's own map.</summary>
    public Bounds? Filed { get; set; }

    public int Slot { get; set; }

    public Convex Shape { get; private set; }

    public Bounds Bounds { get; private set; }

    int IDynamicTreeProxy.NodePtr { get; set; } = DynamicTree.NullNode;

    int IPartitionedSetIndex.SetIndex { get; set; } = -1;

    JVector IDynamicTreeProxy.Velocity => JVector.Zero;

    JBoundingBox IDynamicTreeProxy.WorldBoundingBox => new(Filed.GetValueOrDefault().Min, Filed.GetValueOrDefault().Max);

    public void Invalidate()
    {
        measuredVersion = -1;
        PhysicsWorld.Space.Invalidate();
    }

    public void FollowTransform()
    {
        if (measuredVersion == Transform.Version)
            return;

        measuredVersion = Transform.Version;
        Shape = Collider.Measure();
        Bounds = Shape.Bounds;
        NeedsFiling = true;
        if (IsMesh)
            Matrix4x4.Invert(Transform.LocalToWorld, out worldToMesh);
    }

    /// <summary>Fills a list with the convex pieces of the collider that may reach into a region.</summary>
    public List<Convex> PiecesIn(Bounds region, List<Convex> pieces)
    {
        pieces.Clear();
        if (Collider.Triangles is { } triangles)
            triangles.Collect(region.Transformed(worldToMesh), Transform.LocalToWorld, pieces);
        else
            pieces.Add(Shape.Radius > 0 ? Shape : Shape.CroppedTo(region.Grown(CropMargin)));
        return pieces;
    }

    public bool IsReachedBy(in Convex shape, List<Convex> scratch)
    {
        foreach (var piece in PiecesIn(shape.Bounds, scratch))
        {
            if (shape.Overlaps(piece))
                return true;
        }

        return false;
    }

    /// <summary>Calls the listeners on the collider's object, then those beside its body.</summary>
    public void Tell<TListener, TNews>(Action<TListener, TNews> call, TNews news)
    {
        Tell(Transform.Owner, call, news);
        if (Body is not null && Body.Owner != Transform.Owner)
            Tell(Body.Owner, call, news);
    }

    private static void Tell<TListener, TNews>(SceneObject target, Action<TListener, TNews> call, TNews news)
    {
        for (int i = 0; i < target.ComponentList.Count; i++)
        {
            var component = target.ComponentList[i];
            if (component is not TListener listener || !component.IsRunning)
                continue;

            try
            {
                call(listener, news);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, component);
            }
        }
    }
}
