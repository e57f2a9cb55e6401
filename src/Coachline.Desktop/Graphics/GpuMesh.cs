/*
 * Keeps a mesh's vertices and indices in two buffers and draws one of its parts at a time, once or
 * at many placements. Draw compares versions and uploads the whole mesh again when it has changed,
 * so nobody needs to announce a change. The parts lie end to end in the index buffer, in the order
 * of Mesh.Parts, and both Draw and Upload rely on that.
 */
using System.Buffers;

namespace Coachline.Desktop.Graphics;

/// <summary>A mesh on the graphics card.</summary>
internal sealed unsafe class GpuMesh(GL gl) : IDisposable
{
    private const uint FirstPlacementAttribute = 5;

    private readonly uint layout = gl.GenVertexArray();
    private readonly uint vertexBuffer = gl.GenBuffer();
    private readonly uint indexBuffer = gl.GenBuffer();
    private int version = -1;

    /// <param name="placementBuffer">Holds the placements of the item's queue.</param>
    public void Draw(in DrawItem item, uint placementBuffer)
    {
        // Has to come before Upload, since the vertex array records the index buffer and the
        // attributes that are bound while it is current.
        gl.BindVertexArray(layout);
        if (version != item.Mesh.Version)
            Upload(item.Mesh);

        int firstIndex = 0;
        for (int part = 0; part < item.Part; part++)
            firstIndex += item.Mesh.Parts[part].Length;

        // With an index buffer bound this is an offset in bytes, not an address: after parts of 6
        // and 12 indices the third starts at 18 * 4 = 72.
        var indices = (void*)(firstIndex * sizeof(int));
        if (item.PlacementCount == 0)
        {
            gl.DrawElements(PrimitiveType.Triangles, (uint)item.IndexCount, DrawElementsType.UnsignedInt, indices);
            return;
        }

        // Described anew for each instanced draw, as the buffer and the first placement can
        // differ; a divisor of 1 moves on once per instance instead of once per vertex.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, placementBuffer);
        gl.DescribeVertices<Placement>([4, 1, VertexLayout.Color], FirstPlacementAttribute, item.FirstPlacement, divisor: 1);
        gl.DrawElementsInstanced(
            PrimitiveType.Triangles, (uint)item.IndexCount, DrawElementsType.UnsignedInt, indices, (uint)item.PlacementCount);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffers([vertexBuffer, indexBuffer]);
    }

    private static T At<T>(T[] values, int index, T fallback) => index < values.Length ? values[index] : fallback;

    private void Upload(Mesh mesh)
    {
        // A second upload shows that the mesh changes, so the driver is told to expect more. This
        // must be read before the version is overwritten.
        var usage = version < 0 ? BufferUsageARB.StaticDraw : BufferUsageARB.StreamDraw;
        version = mesh.Version;
        UploadVertices(mesh, usage);

        int size = 0;
        foreach (int[] part in mesh.Parts)
            size += part.Length * sizeof(int);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, (nuint)size, null, usage);

        int offset = 0;
        foreach (int[] part in mesh.Parts)
        {
            gl.BufferSubData<int>(BufferTargetARB.ElementArrayBuffer, offset, part);
            offset += part.Length * sizeof(int);
        }
    }

    private void UploadVertices(Mesh mesh, BufferUsageARB usage)
    {
        // The rented array may be longer than asked for and hold old data, so only the filled
        // length is sent.
        var vertices = ArrayPool<Vertex>.Shared.Rent(mesh.Positions.Length);
        Color32 white = Color.White;
        for (int i = 0; i < mesh.Positions.Length; i++)
        {
            var position = mesh.Positions[i];
            // A mesh without light map coordinates gets its own ground position, x and z, in their
            // place.
            var lightMapUv = At(mesh.LightMapUvs, i, new Vector2(position.X, position.Z));
            vertices[i] =
                new Vertex(position, At(mesh.Normals, i, Vector3.Up), At(mesh.Uvs, i, default), lightMapUv, At(mesh.Colors, i, white));
        }

        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, vertices.AsSpan(0, mesh.Positions.Length), usage);
        gl.DescribeVertices<Vertex>([3, 3, 2, 2, VertexLayout.Color]);
        ArrayPool<Vertex>.Shared.Return(vertices);
    }

    /// <summary>
    /// The order and sizes of the fields must match the list given to DescribeVertices in
    /// UploadVertices.
    /// </summary>
    private readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Vector2 LightMapUv, Color32 Color);
}
