namespace Coachline.Engine.Rendering;

/// <summary>Draws a mesh at its object's place.</summary>
public class MeshRenderer : Renderer
{
    /// <summary>Scenery lower than this would fill the shadow map and shade nothing.</summary>
    private const float KerbHeight = 0.4f;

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
        if (Mesh is null)
            return;

        if (Mesh.Bounds.Size.Length() < DrawQueue.SceneryScale)
        {
            queue.Add(this, Mesh, Materials, Bounds);
            return;
        }

        // The parts of scenery lie far enough apart to be worth culling one by one.
        for (int part = 0; part < Math.Min(Mesh.Parts.Length, Materials.Length); part++)
        {
            var own = Mesh.BoundsOf(part);
            bool liesOnTheGround = own.Max.Y < KerbHeight && own.Min.Y > -KerbHeight;
            var box = own.Transformed(Transform.LocalToWorld);
            if (queue.View.Sees(box) && !queue.View.IsTooSmall(box) && !(liesOnTheGround && queue.View.IsForShadows))
                queue.Add(new DrawItem(this, Mesh, part, Materials[part], box));
        }
    }
}
