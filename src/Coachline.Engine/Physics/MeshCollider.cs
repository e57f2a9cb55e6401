namespace Coachline.Engine.Physics;

/// <summary>
/// The triangles of a mesh, solid from both sides: for ground and walls. They are sorted once for each mesh, so that switching and
/// moving the collider costs no more than a box does. On a free body, and against another mesh, it counts as the box around it.
/// </summary>
public sealed class MeshCollider : Collider
{
    [NotCopied]
    private TriangleTree? triangles;

    /// <summary>Setting it sorts the triangles, which a template's builder thereby does off the main thread.</summary>
    public Mesh? Mesh
    {
        get;
        set
        {
            Reshape(ref field, value);
            triangles = value is null ? null : TriangleTree.Of(value);
        }
    }

    internal override TriangleTree Triangles => triangles ??= Mesh is null ? TriangleTree.Empty : TriangleTree.Of(Mesh);

    internal override Convex Measure() => Convex.Box(Transform, Triangles.Bounds.Center, Triangles.Bounds.Size);
}
