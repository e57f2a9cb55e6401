using System.Runtime.InteropServices;

namespace Coachline.Desktop.Graphics;

/// <summary>A texture on the graphics card, with its colours multiplied by alpha so that filtering leaves no dark fringes.</summary>
internal sealed unsafe class GpuTexture(GL gl) : IDisposable
{
    private readonly uint handle = gl.GenTexture();
    private int version = -1;
    private int anisotropy = 1;

    public void Bind(Texture texture, int wantedAnisotropy)
    {
        gl.BindTexture(TextureTarget.Texture2D, handle);
        if (version != texture.Version)
            Upload(texture);
        if (texture.HasMipmaps && anisotropy != wantedAnisotropy)
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxAnisotropy, anisotropy = wantedAnisotropy);
    }

    /// <summary>Sets the bound texture to smooth filtering.</summary>
    public static void SetSampling(GL gl, bool repeats = false, bool mipmapped = false)
    {
        var wrap = repeats ? GLEnum.Repeat : GLEnum.ClampToEdge;
        Set(TextureParameterName.TextureWrapS, wrap);
        Set(TextureParameterName.TextureWrapT, wrap);
        Set(TextureParameterName.TextureMagFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureMinFilter, mipmapped ? GLEnum.LinearMipmapLinear : GLEnum.Linear);

        void Set(TextureParameterName name, GLEnum value) => gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
    }

    public void Dispose() => gl.DeleteTexture(handle);

    private static Color32 Premultiplied(Color32 color) => color.A == byte.MaxValue
        ? color
        : new Color32((byte)(color.R * color.A / 255), (byte)(color.G * color.A / 255), (byte)(color.B * color.A / 255), color.A);

    private void Upload(Texture texture)
    {
        if (texture.RowsChangedSince(version) is var (top, end))
            UploadRows(texture, top, end);
        else
            UploadWhole(texture);
    }

    /// <summary>Sends only the rows that have changed, as an atlas does when it takes in one more letter.</summary>
    private void UploadRows(Texture texture, int top, int end)
    {
        version = texture.Version;
        var rows = texture.Pixels.AsSpan(top * texture.Width, (end - top) * texture.Width);
        void* memory = NativeMemory.Alloc((nuint)rows.Length, (nuint)sizeof(Color32));
        var pixels = new Span<Color32>(memory, rows.Length);
        for (int i = 0; i < rows.Length; i++)
            pixels[i] = Premultiplied(rows[i]);
        gl.TexSubImage2D(
            TextureTarget.Texture2D, 0, 0, top, (uint)texture.Width, (uint)(end - top), PixelFormat.Rgba, PixelType.UnsignedByte, memory);
        NativeMemory.Free(memory);
        if (texture.HasMipmaps)
            gl.GenerateMipmap(TextureTarget.Texture2D);
    }

    private void UploadWhole(Texture texture)
    {
        version = texture.Version;
        var (width, height) = ((uint)texture.Width, (uint)texture.Height);

        // Not from a pool, which would keep the largest picture's megabytes for ever.
        void* memory = NativeMemory.Alloc(width * height, (nuint)sizeof(Color32));
        var pixels = new Span<Color32>(memory, texture.Width * texture.Height);
        texture.CopyTo(pixels);
        foreach (ref var pixel in pixels)
            pixel = Premultiplied(pixel);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, width, height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, memory);
        NativeMemory.Free(memory);

        SetSampling(gl, texture.Repeats, texture.HasMipmaps);
        if (!texture.HasMipmaps)
            return;

        // Ground is mostly seen at a slant, where the level that the card would choose is a blur.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureLodBias, -0.6f);
        gl.GenerateMipmap(TextureTarget.Texture2D);
    }
}
