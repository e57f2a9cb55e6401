/*
 * Builds a box in the world on demand; setting a measure invalidates the placed collider.
 */
namespace Coachline.Engine.Physics;

/// <summary>A box along its object's axes.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Center { get; set => Reshape(ref field, value); }

    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    /// <summary>
    /// Size 2 at scale -3 gives half size 3.
    /// </summary>
    internal override Convex Measure() => Convex.Box(Transform, Center, Size);
}
