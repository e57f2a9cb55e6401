namespace Coachline.Engine.Sky;

/// <summary>
/// Keeps the particles beside it in a box before the main camera, so that a few hundred seem to fill the world. One that leaves the
/// box comes in again at the other side, however fast the camera moves or the world is shifted.
/// </summary>
[StepOrder(100)]
public sealed class Precipitation : Component
{
    /// <summary>Nothing falls this close to the camera, which may be under a vehicle's roof.</summary>
    public float ShelterRadius { get; set; } = 2.6f;

    protected override void OnLateFrame()
    {
        if (Camera.Main is not { } camera)
            return;

        var system = Require<ParticleSystem>();
        var eye = camera.Transform.Position;
        float width = system.Area.X;
        var center = Transform.Position = eye + camera.Transform.Forward * width * 0.42f + Vector3.Up;
        foreach (ref var particle in system.Particles)
        {
            particle.Position -= Vector3.Round((particle.Position - center).Flat / width) * width;
            if ((particle.Position - eye).Flat.LengthSquared() < ShelterRadius * ShelterRadius)
                particle.Age = particle.Lifetime;
        }
    }
}
