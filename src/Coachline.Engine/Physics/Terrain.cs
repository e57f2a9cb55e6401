using System.Runtime.InteropServices;

namespace Coachline.Engine.Physics;

/// <summary>A map of what the land is covered with, reaching from its object's position along the world's x and z.</summary>
public sealed class Terrain : Component
{
    static Terrain() => Restart.Resets(() => Active = null);

    public static Terrain? Active { get; private set; }

    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>The weight of each layer, indexed by the cell along x, the cell along z, and the layer.</summary>
    public float[,,]? LayerWeights { get; set; }

    /// <summary>The weights of the layers at a place, or beyond the map at its nearest edge; empty without a map.</summary>
    public ReadOnlySpan<float> WeightsAt(Vector3 position)
    {
        if (LayerWeights is not { Length: > 0 } weights)
            return [];

        var offset = position - Transform.Position;
        return MemoryMarshal.CreateReadOnlySpan(
            ref weights[Cell(offset.X / Size.X, weights.GetLength(0)), Cell(offset.Z / Size.Y, weights.GetLength(1)), 0],
            weights.GetLength(2));

        static int Cell(float share, int cells) => Math.Clamp((int)(share * cells), 0, cells - 1);
    }

    protected override void OnEnable() => Active = this;

    protected override void OnDisable()
    {
        if (Active == this)
            Active = null;
    }
}
