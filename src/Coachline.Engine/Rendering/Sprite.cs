namespace Coachline.Engine.Rendering;

/// <summary>A picture for the interface or for a flat sign in the world.</summary>
public sealed class Sprite(Texture texture) : Asset
{
    public Texture Texture { get; } = texture;

    /// <summary>The width in pixels of the rim that keeps its size when the picture is stretched; 0 stretches all of it.</summary>
    public float Border { get; init; }
}
