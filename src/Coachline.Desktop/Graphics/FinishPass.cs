/*
 * Takes the drawn scene through up to three stages: several samples are resolved to one, the glow
 * is gathered and blurred on a small sheet, and a last shader writes both out. Draw binds the
 * output after the first two, because they bind framebuffers of their own. The sheets in between
 * are kept from frame to frame.
 */
namespace Coachline.Desktop.Graphics;

/// <summary>Carries the scene to the screen, smoothing its edges and spreading its glow on the way.</summary>
internal sealed class FinishPass(Gpu gpu)
{
    /// <summary>The glow is spread at this height whatever the window's, so that it looks the same in all.</summary>
    private const int GlowLines = 180;

    private readonly GL gl = gpu.Gl;
    private Sheet? resolved;
    private Sheet? glow;
    private Sheet? halfBlurred;

    public void Draw(Sheet scene, uint output, bool bloom)
    {
        if (scene.Samples > 1)
            scene = Resolve(scene);
        if (bloom)
            gpu.Bind(Slot.EmissionMap, SpreadGlow(scene));

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, output);
        gl.Viewport(0, 0, (uint)Screen.Width, (uint)Screen.Height);
        var filter = scene.Size == Screen.Size ? Features.Smoothed.If(Quality.Current.SmoothsEdges) : Features.Stretched;
        Run(ShaderKind.Finish, scene, Vector2.Zero, filter | Features.Bloom.If(bloom));
    }

    private Sheet Resolve(Sheet scene)
    {
        var (width, height) = (scene.Width, scene.Height);
        var sheet = Sheet.Begin(gl, ref resolved, SheetKind.Flat, width, height);
        // Begin bound the sheet for reading and drawing alike, so the reading side has to be
        // turned back to the scene before the copy.
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, scene.Handle);
        gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        return sheet;
    }

    private Sheet SpreadGlow(Sheet scene)
    {
        // A scene of 1920 by 1080 gives 180 * 1920 / 1080 = 320 columns.
        int width = Math.Max(GlowLines * scene.Width / scene.Height, 1);
        var gathered = Sheet.Begin(gl, ref glow, SheetKind.Flat, width, GlowLines);
        Run(ShaderKind.Glow, scene, new Vector2(0.25f) / gathered.Size);

        var across = Sheet.Begin(gl, ref halfBlurred, SheetKind.Flat, width, GlowLines);
        Run(ShaderKind.Blur, gathered, Vector2.UnitX / gathered.Size);

        // The first blur has read this sheet already, so it can take the second.
        gathered.Begin();
        Run(ShaderKind.Blur, across, Vector2.UnitY / gathered.Size);
        return gathered;
    }

    private void Run(ShaderKind shader, Sheet source, Vector2 stride, Features features = Features.None)
    {
        gpu.Shaders.Use(shader, features).Set(Uniform.Stride, stride);
        gpu.Bind(Slot.ColorMap, source);
        gpu.Cover();
    }
}
