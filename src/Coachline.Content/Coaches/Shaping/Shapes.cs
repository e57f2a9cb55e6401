namespace Coachline.Content.Coaches;

/// <summary>The outlines that coachwork keeps needing.</summary>
internal static class Shapes
{
    public static Vector2[] Box(float left, float bottom, float right, float top) =>
        [new(left, bottom), new(left, top), new(right, top), new(right, bottom)];

    /// <summary>A convex outline from its right half, listed from the bottom up.</summary>
    public static Vector2[] Symmetric(params Vector2[] half) =>
        [.. half.Select(point => point with { X = -point.X }), .. half.Reverse()];

    /// <summary>A curve between two points that is drawn towards a third.</summary>
    public static Vector2[] Bend(Vector2 from, Vector2 towards, Vector2 to, int steps) =>
    [
        .. Enumerable.Range(0, steps + 1)
            .Select(step => (float)step / steps)
            .Select(t => Vector2.Lerp(Vector2.Lerp(from, towards, t), Vector2.Lerp(towards, to, t), t)),
    ];
}
