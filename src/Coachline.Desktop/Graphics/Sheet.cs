/*
 * Wraps a framebuffer with the attachments its kind calls for: textures where the result is read
 * back, renderbuffers for depth that is not and for colour with several samples. Passes keep a
 * sheet in a field and call the static Begin with the size they want, which replaces it when
 * needed and makes it current. Neither Begin clears it, so what was drawn before stays until it is
 * drawn over or cleared. The sheet owns its OpenGL objects and frees them in Dispose.
 */
namespace Coachline.Desktop.Graphics;

/// <summary>What a <see cref="Sheet"/> holds.</summary>
internal enum SheetKind
{
    /// <summary>Colour and glow, with depth.</summary>
    Scene,

    /// <summary>Opaque colour, with depth.</summary>
    Target,

    /// <summary>Colour alone.</summary>
    Flat,

    /// <summary>Depth alone, to be compared against.</summary>
    Shadow,
}

/// <summary>Something off the screen to draw on, and to read back as a texture unless it has several samples to a pixel.</summary>
internal sealed unsafe class Sheet : IDisposable
{
    private readonly GL gl;
    /// <summary>
    /// The renderbuffers, kept so that Dispose can delete them.
    /// </summary>
    private readonly List<uint> buffers = [];

    public Sheet(GL gl, SheetKind kind, int width, int height, int samples = 1)
    {
        this.gl = gl;
        (Width, Height, Samples) = (width, height, samples);
        Handle = gl.GenFramebuffer();
        // The Attach methods work on the bound framebuffer, so this comes first.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);

        var format = kind == SheetKind.Target ? InternalFormat.Rgb8 : InternalFormat.Rgba8;
        // With several samples there is no texture and Texture stays 0; FinishPass.Resolve copies
        // such a sheet to a flat one before a shader reads it.
        if (samples > 1)
            AttachBuffer(FramebufferAttachment.ColorAttachment0, format);
        else if (kind == SheetKind.Shadow)
            Texture = AttachShadowTexture();
        else
            Texture = AttachTexture(FramebufferAttachment.ColorAttachment0, format, PixelFormat.Rgba);

        if (kind is SheetKind.Scene or SheetKind.Target)
            AttachBuffer(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24);
        // New storage has undefined contents, so the colour is cleared before anyone can read it.
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    public uint Handle { get; }

    public uint Texture { get; }

    public int Width { get; }

    public int Height { get; }

    public int Samples { get; }

    public Vector2 Size => new(Width, Height);

    /// <summary>Makes a kept sheet the one to draw on, first replacing it if it is missing or of another size.</summary>
    public static Sheet Begin(GL gl, ref Sheet? kept, SheetKind kind, int width, int height, int samples = 1)
    {
        // The kind is not compared, so a field must be used for one kind throughout.
        if (kept is null || (kept.Width, kept.Height, kept.Samples) != (width, height, samples))
        {
            // Whoever still holds the old sheet is left with deleted handles, so ask for it
            // through Begin rather than keeping it.
            kept?.Dispose();
            kept = new Sheet(gl, kind, width, height, samples);
        }

        return kept.Begin();
    }

    public Sheet Begin()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        // The viewport is not part of a framebuffer and would otherwise keep the size of the last
        // one.
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
        return this;
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Handle);
        // OpenGL ignores the 0 of a sheet without a texture.
        gl.DeleteTexture(Texture);
        buffers.ForEach(gl.DeleteRenderbuffer);
    }

    private uint AttachTexture(FramebufferAttachment attachment, InternalFormat format, PixelFormat channels)
    {
        uint texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        // Null reserves the storage without filling it.
        gl.TexImage2D(TextureTarget.Texture2D, 0, format, (uint)Width, (uint)Height, 0, channels, PixelType.UnsignedByte, null);
        // Needed even for plain sampling: by default OpenGL expects mipmaps, and a texture without
        // them would not be complete.
        GpuTexture.SetSampling(gl);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, attachment, TextureTarget.Texture2D, texture, 0);
        return texture;
    }

    private uint AttachShadowTexture()
    {
        uint texture = AttachTexture(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent16, PixelFormat.DepthComponent);
        // A lookup then returns the result of comparing a depth with the stored one, instead of
        // the depth itself.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        // There is no colour attachment, so drawing and reading colour are turned off.
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
        return texture;
    }

    private void AttachBuffer(FramebufferAttachment attachment, InternalFormat format)
    {
        uint buffer = gl.GenRenderbuffer();
        buffers.Add(buffer);
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        // Zero samples give ordinary storage, which matches a colour texture; otherwise depth and
        // colour get the same count, as a framebuffer must have to be complete.
        gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer, Samples > 1 ? (uint)Samples : 0, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
