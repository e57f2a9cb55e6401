namespace Coachline.Engine.Rendering;

/// <summary>A picture for the interface or for a flat sign in the world.</summary>
public sealed class Sprite : Asset
{
    private const int PlainVectorSize = 128;

    private readonly Lazy<Texture> texture;
    private readonly Func<int, Texture>? draw;

    public Sprite(Texture texture) => this.texture = new Lazy<Texture>(texture);

    /// <summary>A square vector picture, which the interface has drawn anew for each size in pixels that it shows it at.</summary>
    public Sprite(Func<int, Texture> draw) => (this.draw, texture) = (draw, new Lazy<Texture>(() => draw(PlainVectorSize)));

    public Texture Texture => texture.Value;

    /// <summary>The width in pixels of the rim that keeps its size when the picture is stretched; 0 stretches all of it.</summary>
    public float Border { get; init; }

    /// <summary>Width over height.</summary>
    public float Aspect => IsVector ? 1 : (float)Texture.Width / Texture.Height;

    internal bool IsVector => draw is not null;

    internal Texture DrawAt(int pixels) => draw?.Invoke(pixels) ?? Texture;
}
