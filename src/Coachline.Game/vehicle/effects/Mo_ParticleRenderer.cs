namespace Coachline.Game.Vehicles;

/// <summary>Draws a mesh that is an effect, and so does not count when a vehicle is measured.</summary>
public sealed class Mo_ParticleRenderer : MeshRenderer;
