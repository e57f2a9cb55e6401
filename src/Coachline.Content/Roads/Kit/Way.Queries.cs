namespace Coachline.Content.Roads;

public sealed partial class Way
{
    private const float SamePlace = 0.01f;

    public Vector3 At(float distance, float side = 0, float up = 0)
    {
        var (from, to, share) = LegAt(distance);
        return Vector3.Lerp(from.Aside(side), to.Aside(side), share) + Vector3.Up * up;
    }

    public float YawAt(float distance)
    {
        var (from, to, share) = LegAt(distance);
        return Maths.LerpAngle(from.Yaw, to.Yaw, share);
    }

    /// <summary>Evenly spaced distances no further apart than this, both ends included.</summary>
    public IEnumerable<float> Every(float spacing)
    {
        int gaps = Math.Max(1, (int)MathF.Ceiling(Length / spacing - SamePlace));
        return Enumerable.Range(0, gaps + 1).Select(gap => Length * gap / gaps);
    }

    /// <summary>The middles of equal parts about this long, which keeps the rhythm of lamps and dashes across a joint.</summary>
    public IEnumerable<float> Middles(float spacing)
    {
        int parts = Math.Max(1, Maths.RoundToInt(Length / spacing));
        return Enumerable.Range(0, parts).Select(part => Length * (part + 0.5f) / parts);
    }

    /// <summary>Two distances and those of the corners between them.</summary>
    public IEnumerable<float> Marks(float from, float to) =>
        [from, .. distances.Where(distance => distance > from + SamePlace && distance < to - SamePlace), to];

    /// <summary>The stretches on which something holds.</summary>
    public IEnumerable<Stretch> Where(Func<float, bool> holds)
    {
        const float Probe = 2;
        float? start = null;
        float last = 0;
        foreach (float distance in Every(Probe))
        {
            if (holds(distance) != start.HasValue)
            {
                float change = FindChange(holds, last, distance);
                if (start is { } from)
                    yield return new Stretch(from, change);
                start = start is null ? change : null;
            }

            last = distance;
        }

        if (start is { } open)
            yield return new Stretch(open, Length);
    }

    /// <summary>Where on the plan the way comes nearest to a point.</summary>
    public Bearing Nearest(Vector3 point)
    {
        var (nearest, nearestShare, smallestGap) = (1, 0f, float.MaxValue);
        for (int i = 1; i < stations.Length; i++)
        {
            var (from, to) = (stations[i - 1].Position, stations[i].Position);
            float legX = to.X - from.X, legZ = to.Z - from.Z, x = point.X - from.X, z = point.Z - from.Z;
            float share = (x * legX + z * legZ) / (legX * legX + legZ * legZ);
            share = share < 0 ? 0 : share > 1 ? 1 : share;
            float gap = (x - legX * share) * (x - legX * share) + (z - legZ * share) * (z - legZ * share);
            if (gap < smallestGap)
                (nearest, nearestShare, smallestGap) = (i, share, gap);
        }

        var (start, end) = (stations[nearest - 1].Position, stations[nearest].Position);
        var (foot, heading) = (Vector3.Lerp(start, end, nearestShare), (end - start).Flat.Normalized);
        bool isAtEnd = (nearest == 1 && nearestShare == 0) || (nearest == stations.Length - 1 && nearestShare == 1);
        return new Bearing(
            float.Lerp(distances[nearest - 1], distances[nearest], nearestShare),
            Side: Vector3.Cross(heading, point - foot).Y,
            Overshoot: isAtEnd ? MathF.Abs(Vector3.Dot(point - foot, heading)) : 0,
            foot.Y);
    }

    private static float FindChange(Func<float, bool> holds, float before, float after)
    {
        bool goal = holds(after);
        while (after - before > SamePlace)
        {
            float middle = (before + after) / 2;
            (before, after) = holds(middle) == goal ? (before, middle) : (middle, after);
        }

        return after;
    }

    private (Station From, Station To, float Share) LegAt(float distance)
    {
        int found = Array.BinarySearch(distances, distance);
        int next = Math.Min(found < 0 ? ~found : found, stations.Length - 1);
        int previous = Math.Max(next - 1, 0);
        return (stations[previous], stations[next], Maths.InverseLerp(distances[previous], distances[next], distance));
    }

    /// <summary>
    /// A point as seen from a way: how far along, how far to the right, how far beyond an end, and the way's height there.
    /// </summary>
    public readonly record struct Bearing(float Distance, float Side, float Overshoot, float Height);
}
