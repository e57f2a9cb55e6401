/*
 * Sorts the keys once, then joins the two around the asked time with a cubic whose end slopes come
 * from neighbouring keys.
 */
namespace Coachline.Engine.Geometry;

/// <summary>A smooth line through (time, value) keys, level before the first key and after the last.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    private readonly (float Time, float Value)[] keys = [.. keys.OrderBy(key => key.Time)];

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0;
        if (time <= keys[0].Time)
            return keys[0].Value;
        if (time >= keys[^1].Time)
            return keys[^1].Value;

        int next = 1;
        // Stops with from.Time < time <= to.Time, so span stays above 0 even where keys share a
        // time.
        while (keys[next].Time < time)
            next++;

        var (from, to) = (keys[next - 1], keys[next]);
        float span = to.Time - from.Time;
        float t = (time - from.Time) / span;
        float rest = 1 - t;
        return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + span * t * rest * (SlopeAt(next - 1) * rest - SlopeAt(next) * t);
    }

    private float SlopeAt(int index)
    {
        // At either end the key stands in for its missing neighbour, giving the adjoining
        // segment's slope.
        var before = keys[Math.Max(index - 1, 0)];
        var after = keys[Math.Min(index + 1, keys.Length - 1)];
        return (after.Value - before.Value) / (after.Time - before.Time);
    }
}
