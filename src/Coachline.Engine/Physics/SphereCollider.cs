namespace Coachline.Engine.Physics;

/// <summary>A ball. It stays round under an uneven scale, and takes the largest.</summary>
public sealed class SphereCollider : Collider
{
    public Vector3 Center { get; set => Reshape(ref field, value); }

    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    internal override Convex Measure()
    {
        var scale = Vector3.Abs(Transform.Scale);
        return Convex.Ball(Transform.TransformPoint(Center), Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
    }
}
