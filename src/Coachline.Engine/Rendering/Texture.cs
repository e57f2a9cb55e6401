using System.IO.Compression;
using System.Runtime.InteropServices;

namespace Coachline.Engine.Rendering;

/// <summary>A picture in memory: sRGB with straight alpha, the top row first. Texture coordinate (0, 0) is its top left corner.</summary>
public class Texture(int width, int height, Color32[] pixels) : Asset
{
    /// <summary>The rows that the last few changes wrote, by version.</summary>
    private readonly (int Top, int End)[] bands = new (int, int)[8];

    private Color32[]? pixels = pixels;
    private byte[] packed = [];

    /// <summary>The latest version that was written all over.</summary>
    private int wholeSince;

    public Texture(int width, int height)
        : this(width, height, new Color32[width * height])
    {
    }

    public static Texture White { get; } = new(1, 1, [Color.White]);

    public int Width { get; } = width;

    public int Height { get; } = height;

    /// <summary>Asking for these unpacks a <see cref="Packed"/> picture for good.</summary>
    public Color32[] Pixels
    {
        get
        {
            if (pixels is not null)
                return pixels;

            var unpacked = new Color32[Width * Height];
            CopyTo(unpacked);
            return pixels = unpacked;
        }
    }

    /// <summary>Whether the picture tiles beyond its edges rather than smearing them.</summary>
    public bool Repeats { get; init; }

    /// <summary>Whether smaller versions are kept for drawing it small. Pictures that change often do without.</summary>
    public bool HasMipmaps { get; init; } = true;

    public int Version { get; private set; }

    /// <summary>A finished picture, kept compressed: once the graphics card has it, nobody is likely to read it again.</summary>
    public static Texture Packed(int width, int height, ReadOnlySpan<Color32> pixels, bool repeats)
    {
        using var packed = new MemoryStream();
        using (var packer = new DeflateStream(packed, CompressionLevel.Fastest))
            packer.Write(MemoryMarshal.AsBytes(pixels));
        return new Texture(width, height, []) { pixels = null, packed = packed.ToArray(), Repeats = repeats };
    }

    /// <param name="destination">Exactly as long as the picture.</param>
    public void CopyTo(Span<Color32> destination)
    {
        if (pixels is not null)
        {
            pixels.CopyTo(destination);
            return;
        }

        using var unpacker = new DeflateStream(new MemoryStream(packed), CompressionMode.Decompress);
        unpacker.ReadExactly(MemoryMarshal.AsBytes(destination));
    }

    /// <summary>Call after writing to <see cref="Pixels"/>.</summary>
    public void MarkChanged()
    {
        Version++;
        wholeSince = Version;
    }

    /// <summary>Call after writing to only these rows of <see cref="Pixels"/>, so that a copy elsewhere need not start afresh.</summary>
    public void MarkChanged(int top, int rows)
    {
        Version++;
        bands[Version % bands.Length] = (top, top + rows);
    }

    /// <summary>
    /// The rows written since a version, from the first to the one after the last; none when that is not known or it was all.
    /// </summary>
    public (int Top, int End)? RowsChangedSince(int version)
    {
        if (version < wholeSince || Version - version > bands.Length || version >= Version)
            return null;

        var (top, end) = (Height, 0);
        for (int changed = version + 1; changed <= Version; changed++)
            (top, end) = (Math.Min(top, bands[changed % bands.Length].Top), Math.Max(end, bands[changed % bands.Length].End));
        return (top, end);
    }
}
