namespace Coachline.Engine.Rendering;

/// <summary>A picture in memory: sRGB with straight alpha, the top row first. Texture coordinate (0, 0) is its top left corner.</summary>
public class Texture(int width, int height, Color32[] pixels) : Asset
{
    public Texture(int width, int height)
        : this(width, height, new Color32[width * height])
    {
    }

    public static Texture White { get; } = new(1, 1, [Color.White]);

    public int Width { get; } = width;

    public int Height { get; } = height;

    public Color32[] Pixels { get; } = pixels;

    /// <summary>Whether the picture tiles beyond its edges rather than smearing them.</summary>
    public bool Repeats { get; init; }

    /// <summary>Whether smaller versions are kept for drawing it small. Pictures that change often do without.</summary>
    public bool HasMipmaps { get; init; } = true;

    public int Version { get; private set; }

    /// <summary>Call after writing to <see cref="Pixels"/>.</summary>
    public void MarkChanged() => Version++;
}
