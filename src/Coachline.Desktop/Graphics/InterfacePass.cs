/*
 * Sends the whole list of interface triangles to one buffer, then draws it batch by batch, each
 * with its own clip rectangle and texture. It binds no framebuffer, so the picture goes to the one
 * that the caller left bound. Blending and clipping are switched off again at the end, or later
 * passes would inherit them.
 */
namespace Coachline.Desktop.Graphics;

/// <summary>Blends the interface's triangles over the finished picture.</summary>
internal sealed class InterfacePass(Gpu gpu)
{
    private readonly GL gl = gpu.Gl;
    private readonly uint layout = gpu.Gl.GenVertexArray();
    private readonly uint buffer = gpu.Gl.GenBuffer();

    public void Draw(DrawList list)
    {
        if (list.Vertices.IsEmpty)
            return;

        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, list.Vertices, BufferUsageARB.StreamDraw);
        gl.DescribeVertices<FlatVertex>([2, 2, VertexLayout.Color]);

        gl.Enable(EnableCap.Blend);
        gl.Enable(EnableCap.ScissorTest);
        // The source factor is one because GpuTexture has already multiplied colours by alpha.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        foreach (var batch in list.Batches)
            Draw(batch);
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.Blend);
    }

    private void Draw(in FlatBatch batch)
    {
        var min = Vector2.Round(Vector2.Clamp(batch.Clip.Min, Vector2.Zero, Screen.Size));
        // Clamping to min keeps the size from going negative: a clip from -30 to -10 becomes 0 to
        // 0 and draws nothing.
        var size = Vector2.Round(Vector2.Clamp(batch.Clip.Max, min, Screen.Size)) - min;
        gl.Scissor((int)min.X, (int)min.Y, (uint)size.X, (uint)size.Y);

        gpu.Shaders.Use(ShaderKind.Flat, Features.Textured.If(batch.Texture != Texture.White))
            .Set(Uniform.Stride, Vector2.One / Screen.Size);
        gpu.Bind(Slot.ColorMap, batch.Texture);
        gl.DrawArrays(PrimitiveType.Triangles, batch.First, (uint)batch.Count);
    }
}
