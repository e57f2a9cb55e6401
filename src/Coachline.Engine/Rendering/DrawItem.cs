namespace Coachline.Engine.Rendering;

/// <summary>One part of a mesh with one material, drawn once or at a run of the queue's placements.</summary>
public readonly record struct DrawItem(Renderer Renderer, Mesh Mesh, int Part, Material Material, Bounds Bounds)
{
    public int IndexCount { get; init; } = Mesh.Parts[Part].Length;

    public int FirstPlacement { get; init; }

    /// <summary>0 for a mesh that is drawn once, as it is.</summary>
    public int PlacementCount { get; init; }

    /// <summary>Land, roads and pavements: broad, and flat or not worth a shadow. Its decal level tells a road from the land.</summary>
    public bool IsGround => Bounds.Size.Length() > DrawQueue.SceneryScale && (Bounds.Size.Y < 1 || !Renderer.CastsShadows);
}
