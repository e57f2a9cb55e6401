namespace Coachline.Desktop.Graphics;

/// <summary>Tells OpenGL how a struct in the bound buffer divides into attributes.</summary>
internal static unsafe class VertexLayout
{
    /// <summary>Stands for a <see cref="Color32"/> in a list of attributes, whose other entries count floats.</summary>
    public const int Color = 0;

    public static void DescribeVertices<T>(this GL gl, ReadOnlySpan<int> attributes, uint location = 0, int firstItem = 0, uint divisor = 0)
        where T : unmanaged
    {
        int offset = firstItem * sizeof(T);
        foreach (int floats in attributes)
        {
            gl.EnableVertexAttribArray(location);
            if (floats == Color)
                gl.VertexAttribPointer(location, 4, VertexAttribPointerType.UnsignedByte, normalized: true, (uint)sizeof(T), (void*)offset);
            else
                gl.VertexAttribPointer(location, floats, VertexAttribPointerType.Float, normalized: false, (uint)sizeof(T), (void*)offset);
            gl.VertexAttribDivisor(location++, divisor);
            offset += floats == Color ? sizeof(Color32) : floats * sizeof(float);
        }
    }
}
