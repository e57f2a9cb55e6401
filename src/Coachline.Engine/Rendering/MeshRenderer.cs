namespace Coachline.Engine.Rendering;

/// <summary>Draws a mesh at its object's place.</summary>
public class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    public override Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Transform.LocalToWorld);
}
