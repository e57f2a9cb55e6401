namespace Coachline.Desktop.Graphics;

/// <summary>What the passes of a frame share: the OpenGL context with its shaders and its copies of the assets.</summary>
internal sealed class Gpu(GL gl)
{
    /// <summary>Stands in for a render target that no camera has drawn yet.</summary>
    private static readonly Texture Unseen = new(1, 1, [Color.Black]);

    private readonly AssetCache<Texture, GpuTexture> textures = new(_ => new GpuTexture(gl));
    private readonly uint noVertices = gl.GenVertexArray();
    private readonly bool hasAnisotropy = gl.IsExtensionPresent("GL_EXT_texture_filter_anisotropic");
    private int collections;
    private Scene? scene;

    public GL Gl => gl;

    public ShaderLibrary Shaders { get; } = new(gl);

    public AssetCache<Mesh, GpuMesh> Meshes { get; } = new(_ => new GpuMesh(gl));

    public AssetCache<RenderTarget, Sheet> Targets { get; } = new(target => new Sheet(gl, SheetKind.Target, target.Width, target.Height));

    /// <summary>What has been drawn since the frame began, over all passes.</summary>
    public FrameCost Cost { get; set; }

    public void BeginFrame()
    {
        Cost = default;

        // Most assets outlive their scene, in case it comes back, but their copies are quickly made again.
        if (scene != Stage.ActiveScene)
        {
            scene = Stage.ActiveScene;
            textures.FreeAll();
            Meshes.FreeAll();
            NativeHeap.Trim();
        }

        // Assets only die in a collection.
        if (collections == GC.CollectionCount(0))
            return;
        collections = GC.CollectionCount(0);
        textures.FreeOrphans();
        Meshes.FreeOrphans();
        Targets.FreeOrphans();
    }

    public void Bind(Slot slot, Texture texture)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + (int)slot);
        if (texture is not RenderTarget target)
            textures[texture].Bind(texture, hasAnisotropy ? Quality.Current.Anisotropy : 1);
        else if (Targets.Find(target) is { } drawn)
            Bind(slot, drawn);
        else
            Bind(slot, Unseen);
    }

    public void Bind(Slot slot, Sheet sheet)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + (int)slot);
        gl.BindTexture(TextureTarget.Texture2D, sheet.Texture);
    }

    public void Switch(EnableCap capability, bool on)
    {
        if (on)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }

    /// <summary>Runs the shader in use over the whole viewport.</summary>
    public void Cover()
    {
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
