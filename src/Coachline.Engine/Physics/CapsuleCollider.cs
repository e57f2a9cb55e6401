namespace Coachline.Engine.Physics;

/// <summary>A post with round ends, along its object's up axis.</summary>
public sealed class CapsuleCollider : Collider
{
    public Vector3 Center { get; set => Reshape(ref field, value); }

    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set => Reshape(ref field, value); } = 2;

    internal override Convex Measure()
    {
        var scale = Vector3.Abs(Transform.Scale);
        float radius = Radius * MathF.Max(scale.X, scale.Z);
        float halfShaft = MathF.Max(Height * scale.Y / 2 - radius, 0);
        return new Convex(Transform.TransformPoint(Center), Transform.Rotation, Vector3.Up * halfShaft, radius);
    }
}
