namespace Coachline.Desktop;

/// <summary>How much of the world one frame drew, over all cameras and the shadow pass.</summary>
public readonly record struct FrameCost(int Draws, int Triangles)
{
    internal FrameCost With(in DrawItem item) => new(Draws + 1, Triangles + item.IndexCount / 3 * Math.Max(item.PlacementCount, 1));
}
