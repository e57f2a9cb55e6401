using System.Runtime.CompilerServices;

namespace Coachline.Engine.Rendering;

/// <summary>The part of the world that a view takes in.</summary>
public readonly struct Frustum
{
    private readonly Planes planes;

    public Frustum(in Matrix4x4 worldToClip)
    {
        var columns = Matrix4x4.Transpose(worldToClip);
        planes[0] = columns.W + columns.Z;
        planes[1] = columns.W + columns.X;
        planes[2] = columns.W - columns.X;
        planes[3] = columns.W + columns.Y;
        planes[4] = columns.W - columns.Y;
        planes[5] = columns.W - columns.Z;
    }

    /// <summary>False only for a box that is certainly out of sight.</summary>
    public bool Touches(in Bounds box)
    {
        var (center, extents) = (new Vector4(box.Center, 1), new Vector4(box.Extents, 0));
        foreach (var plane in planes)
        {
            if (Vector4.Sum(plane * center + Vector4.Abs(plane) * extents) < 0)
                return false;
        }

        return true;
    }

    [InlineArray(6)]
    private struct Planes
    {
        private Vector4 first;
    }
}
