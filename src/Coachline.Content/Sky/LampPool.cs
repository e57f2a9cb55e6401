namespace Coachline.Content.Sky;

/// <summary>The light that a fixed lamp throws on the ground under it. Only x and z of its place in the template count.</summary>
public readonly record struct LampPool(Vector3 Position, float Radius = 17, float Strength = 1)
{
    public Color Color { get; init; } = Color.Hex(0xFFDFAE);

    /// <summary>For the lamps of tunnels and canopies.</summary>
    public bool BurnsByDay { get; init; }

    public Bounds Reach => Bounds.Around(Position.Flat, new Vector3(2 * Radius, 0, 2 * Radius));

    /// <summary>The amount of light at a point of the ground.</summary>
    public Vector3 LightAt(Vector3 point)
    {
        float outward = (point - Position).Flat.LengthSquared() / (Radius * Radius);
        float left = MathF.Max(1 - outward, 0);
        return Color.Linear * (Strength * left * left / (1 + 3 * outward));
    }
}
