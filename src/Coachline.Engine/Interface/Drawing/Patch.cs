namespace Coachline.Engine.Interface;

/// <summary>
/// A small picture on a page of an atlas, in pixels. <paramref name="Offset"/> leads from a letter's pen to its lower left corner.
/// </summary>
internal readonly record struct Patch(Texture Page, Vector2 Corner, Vector2 Size, Vector2 Offset = default)
{
    /// <param name="pixel">From the patch's top left corner.</param>
    public Vector2 UvAt(Vector2 pixel) => (Corner + pixel) / Page.Width;
}
