namespace Coachline.Engine.Rendering;

/// <summary>Draws a mesh at its object's place.</summary>
public class MeshRenderer : Renderer
{
    [NotCopied]
    private (Mesh? Mesh, int MeshVersion, int PlaceVersion) measured;

    private Bounds bounds;

    public Mesh? Mesh { get; set; }

    public override Bounds Bounds
    {
        get
        {
            var current = (Mesh, Mesh?.Version ?? 0, Transform.Version);
            if (measured != current)
                (measured, bounds) = (current, (Mesh?.Bounds ?? default).Transformed(Transform.LocalToWorld));
            return bounds;
        }
    }

    internal override void Submit(DrawQueue queue)
    {
        if (Mesh is not null)
            queue.Add(this, Mesh, Materials, Bounds);
    }
}
