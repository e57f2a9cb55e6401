namespace Coachline.Game.Tests;

/// <summary>A drawn triangle, for asking what a line of sight passes through.</summary>
internal readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C)
{
    /// <summary>Whether the line from one point to another passes through this triangle, from either side, between its ends.</summary>
    public bool Crosses(Vector3 from, Vector3 to)
    {
        var (along, first, second) = (to - from, B - A, C - A);
        var across = Vector3.Cross(along, second);
        float determinant = Vector3.Dot(first, across);
        if (MathF.Abs(determinant) < 1e-12f)
            return false;

        var offset = from - A;
        var turned = Vector3.Cross(offset, first);
        float u = Vector3.Dot(offset, across) / determinant;
        float v = Vector3.Dot(along, turned) / determinant;
        float share = Vector3.Dot(second, turned) / determinant;
        return u >= 0 && v >= 0 && u + v <= 1 && share is > 0 and < 1;
    }
}
