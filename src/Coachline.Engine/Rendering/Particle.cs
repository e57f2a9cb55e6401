namespace Coachline.Engine.Rendering;

/// <summary>One speck of a <see cref="ParticleSystem"/>, in the space that the system simulates in.</summary>
public record struct Particle(Vector3 Position, Vector3 Velocity, Color Color, float Size, float Lifetime)
{
    public float Age { get; set; }

    /// <summary>Its turn about the line of sight, in degrees.</summary>
    public float Roll { get; set; }
}
