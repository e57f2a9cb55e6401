/*
 * Holds a set of layers as one bit per layer index, so building and testing sets is plain bit
 * arithmetic.
 */
namespace Coachline.Engine.Scenes;

/// <summary>A set of layers.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static LayerMask All => new(uint.MaxValue);

    public static LayerMask None => default;

    public static LayerMask Of(params ReadOnlySpan<Layer> layers)
    {
        uint bits = 0;
        // Indices 0 and 3 give 1 | 8 = 9; a repeated layer changes nothing.
        foreach (var layer in layers)
            bits |= 1u << layer.Index;
        return new LayerMask(bits);
    }

    public static LayerMask AllBut(params ReadOnlySpan<Layer> layers) => new(~Of(layers).Bits);

    public bool Contains(Layer layer) => (Bits & (1u << layer.Index)) != 0;
}
