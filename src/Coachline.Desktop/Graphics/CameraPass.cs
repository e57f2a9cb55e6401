/*
 * Draws one camera's view into a sheet: a shadow map first where one applies, then solid surfaces,
 * sky and see-through surfaces. Both passes share one draw queue, whose view is aimed at the light
 * and then at the camera, and one uniform buffer, which Share refills for each. The shadow pass
 * must therefore end before the camera's own sheet is begun.
 */
namespace Coachline.Desktop.Graphics;

/// <summary>Draws what one camera sees.</summary>
internal sealed class CameraPass
{
    /// <summary>Textures have their top row first, and OpenGL draws its bottom row first.</summary>
    private static readonly Matrix4x4 UpsideDown = Matrix4x4.CreateScale(1, -1, 1);

    private readonly Gpu gpu;
    private readonly GL gl;
    private readonly DrawQueue queue = new();
    private readonly LampSet lamps = new();
    private readonly SkyPainter sky;
    private readonly uint viewBuffer;
    private Sheet? shadowMap;
    /// <summary>
    /// Only the last scene is remembered, so returning to an earlier one rehearses it again.
    /// </summary>
    private Scene? rehearsed;

    public CameraPass(Gpu gpu)
    {
        (this.gpu, gl) = (gpu, gpu.Gl);
        sky = new SkyPainter(gpu);
        Surfaces = new SurfacePainter(gpu, queue, lamps);
        viewBuffer = gl.GenBuffer();
        // This binding outlasts changes of content, so Share can refill the buffer without
        // renewing it.
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, viewBuffer);
    }

    public SurfacePainter Surfaces { get; }

    /// <summary>Whether more frames will follow, for whose sake a new scene gets a <see cref="Rehearsal"/>.</summary>
    public bool Rehearses { get; set; }

    public void Draw(Camera camera, Sheet sheet)
    {
        var (sun, air, quality) = (Sunlight.Find(), Surroundings.Current, Quality.Current);
        bool isTarget = camera.Target is not null;
        bool hasShadows = sun.CastsShadows && quality.ShadowSize > 0 && !isTarget && !camera.IsOrthographic;
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        // A camera with a target neither gets the scene's rehearsal nor uses it up.
        var rehearsal = isTarget ? null : RehearsalIfDue();
        var shadow = hasShadows ? DrawShadows(camera, sun, quality.ShadowSize, rehearsal) : default;

        Clear(camera, sheet.Begin());
        var view = queue.View;
        view.LookThrough(camera);
        lamps.Gather(view, daylight: air.SkyLight.Linear.Y);
        Share(new ViewBlock(isTarget ? view.WorldToClip * UpsideDown : view.WorldToClip, camera, view.Bend, air, sun, shadow));

        // Turning the image over for a target reverses the winding of triangles, as mirroring
        // does, so the two together cancel out.
        Surfaces.Prepare(hasShadows ? new Frustum(shadow.WorldToClip) : null, flipped: isTarget != camera.IsMirrored);
        Surfaces.DrawSolid();
        if (camera.Backdrop == Backdrop.Sky)
            sky.Draw(camera, upsideDown: isTarget);
        Surfaces.DrawSeeThrough();
        rehearsal?.DrawColors();
        gl.Disable(EnableCap.DepthTest);
    }

    private Rehearsal? RehearsalIfDue()
    {
        if (!Rehearses || rehearsed == Stage.ActiveScene)
            return null;

        rehearsed = Stage.ActiveScene;
        return new Rehearsal(gpu, Surfaces);
    }

    private ShadowFrame DrawShadows(Camera camera, Sunlight sun, int size, Rehearsal? rehearsal)
    {
        var frame = ShadowFrame.Around(camera, sun.ToLight, size);
        var map = Sheet.Begin(gl, ref shadowMap, SheetKind.Shadow, size, size);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        queue.View.CastShadowsFor(camera, frame.WorldToClip);
        Share(new ViewBlock(frame.WorldToClip, camera, default, Surroundings.Current, sun, frame));
        Surfaces.Prepare();
        Surfaces.DrawSolid();
        rehearsal?.DrawShadows();
        gpu.Bind(Slot.ShadowMap, map);
        return frame;
    }

    private void Clear(Camera camera, Sheet sheet)
    {
        var (corner, size) = (Vector2.Round(camera.Viewport.Min * sheet.Size), Vector2.Round(camera.Viewport.Size * sheet.Size));
        // A target's image is upside down, so its corner is measured from the other edge: on a
        // sheet 100 high, a part 30 high at 10 starts at 100 - 10 - 30 = 60.
        if (camera.Target is not null)
            corner.Y = sheet.Height - corner.Y - size.Y;

        gl.Viewport((int)corner.X, (int)corner.Y, (uint)size.X, (uint)size.Y);
        gl.Scissor((int)corner.X, (int)corner.Y, (uint)size.X, (uint)size.Y);
        // Clearing ignores the viewport, so a camera with only part of the sheet needs the scissor
        // to spare the rest.
        gpu.Switch(EnableCap.ScissorTest, camera.Viewport != Rect.Unit);
        gl.ClearColor(camera.BackgroundColor.R, camera.BackgroundColor.G, camera.BackgroundColor.B, 0);
        // With any backdrop but a plain colour, only depth is cleared and the sheet's colours
        // stay.
        gl.Clear(ClearBufferMask.DepthBufferBit | (camera.Backdrop == Backdrop.Color ? ClearBufferMask.ColorBufferBit : 0));
        gl.Disable(EnableCap.ScissorTest);
    }

    private void Share(in ViewBlock block)
    {
        gl.BindBuffer(BufferTargetARB.UniformBuffer, viewBuffer);
        // Replacing the whole store leaves draws already issued with the values they were given.
        gl.BufferData(BufferTargetARB.UniformBuffer, new ReadOnlySpan<ViewBlock>(in block), BufferUsageARB.StreamDraw);
    }
}
