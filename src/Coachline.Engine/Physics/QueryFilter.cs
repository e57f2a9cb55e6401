namespace Coachline.Engine.Physics;

/// <summary>Which colliders a query sees. By default that is every solid one; a layer mask converts to a filter.</summary>
public readonly record struct QueryFilter
{
    private readonly uint skippedLayers;

    public LayerMask Layers
    {
        get => new(~skippedLayers);
        init => skippedLayers = ~value.Bits;
    }

    public bool SeesTriggers { get; init; }

    /// <summary>The colliders at and below this transform are passed through.</summary>
    public Transform? Ignored { get; init; }

    /// <summary>Sees only what cannot be pushed away, and so can be stood on.</summary>
    /// <summary>All but the layers, which the search itself sees to.</summary>
    internal bool SeesOnlyFirm { get; init; }

    public static implicit operator QueryFilter(LayerMask layers) => new() { Layers = layers };

    internal bool Sees(PlacedCollider placed) =>
        (SeesTriggers || !placed.IsTrigger)
        && !(SeesOnlyFirm && placed.IsPushable)
        && (Ignored is null || !placed.Transform.IsWithin(Ignored));
}
