namespace Coachline.Engine.Rendering;

/// <summary>An opaque texture that a camera draws, for materials and the interface to show. Its pixels stay on the graphics card.</summary>
public sealed class RenderTarget(int width, int height) : Texture(width, height, []);
