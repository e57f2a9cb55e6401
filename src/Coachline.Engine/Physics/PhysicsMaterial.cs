namespace Coachline.Engine.Physics;

/// <summary>What a collider is made of. Of two that meet, the lower friction and the higher bounce count.</summary>
public sealed class PhysicsMaterial : Asset
{
    internal static PhysicsMaterial Ordinary { get; } = new();

    public float Friction { get; init; } = 0.6f;

    /// <summary>The share of its speed with which a body comes back.</summary>
    public float Bounce { get; init; }
}
