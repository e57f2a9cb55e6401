namespace Coachline.Engine.Geometry;

/// <summary>
/// Smooth randomness over a plane, from 0 to 1, with features about one unit across. The same place always gives the same value.
/// </summary>
public static class Noise
{
    /// <param name="period">When above 0, the pattern repeats after that many units.</param>
    public static float At(float x, float y, int seed = 0, int period = 0)
    {
        var (column, row) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (across, along) = (Maths.SmoothStep(0, 1, x - column), Maths.SmoothStep(0, 1, y - row));
        return float.Lerp(Row(row), Row(row + 1), along);

        float Row(int at) => float.Lerp(Hash(Wrap(column), Wrap(at), seed), Hash(Wrap(column + 1), Wrap(at), seed), across);

        int Wrap(int cell) => period > 0 ? (cell % period + period) % period : cell;
    }

    /// <summary>Several layers, each twice as fine and half as strong as the last.</summary>
    public static float Layered(float x, float y, int layers = 3, int seed = 0, int period = 0)
    {
        var (sum, total) = (0f, 0f);
        for (int layer = 0; layer < layers; layer++)
        {
            int scale = 1 << layer;
            sum += At(x * scale, y * scale, seed + layer, period * scale) / scale;
            total += 1f / scale;
        }

        return sum / total;
    }

    /// <summary>A value for a grid cell that has nothing to do with its neighbours'.</summary>
    public static float Hash(int x, int y, int seed = 0)
    {
        uint bits = (uint)x * 0x9E3779B1 + (uint)y * 0x85EBCA77 + (uint)seed * 0xC2B2AE3D;
        bits = (bits ^ bits >> 15) * 0x2C1B3C6D;
        bits = (bits ^ bits >> 12) * 0x297A2D39;
        return (bits >> 8) / (float)(1 << 24);
    }
}
