using System.Runtime.InteropServices;

namespace Coachline.Engine.Rendering;

/// <summary>A corner of a flat triangle, in pixels from the window's bottom left corner.</summary>
public readonly record struct FlatVertex(Vector2 Position, Vector2 Uv, Color32 Color);

/// <summary>A run of vertices, three to a triangle, that share a texture and a clipping rectangle in pixels.</summary>
public readonly record struct FlatBatch(Texture Texture, Rect Clip, int First, int Count);

/// <summary>
/// The flat triangles that are blended over the finished picture, back to front: all that a renderer knows of the interface.
/// </summary>
public sealed class DrawList
{
    private readonly List<FlatVertex> vertices = [];
    private readonly List<FlatBatch> batches = [];

    public ReadOnlySpan<FlatVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<FlatBatch> Batches => CollectionsMarshal.AsSpan(batches);

    public void Clear()
    {
        vertices.Clear();
        batches.Clear();
    }

    public void Add(Texture texture, Rect clip, params ReadOnlySpan<FlatVertex> triangles)
    {
        if (batches is [.., var last] && last.Texture == texture && last.Clip == clip)
            batches[^1] = last with { Count = last.Count + triangles.Length };
        else
            batches.Add(new FlatBatch(texture, clip, vertices.Count, triangles.Length));
        vertices.AddRange(triangles);
    }
}
