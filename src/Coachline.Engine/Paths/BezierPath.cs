/*
 * Turns a list of points into a chain of cubic curves and answers questions by distance along it.
 * The constructor samples every curve once, through AddCurve and AddSample, into three parallel
 * lists of points, directions and running distances. Afterwards the lists no longer change: Blend
 * looks up a distance between two samples, and ClosestDistance goes the other way, from a point to
 * a distance.
 */
namespace Coachline.Engine.Paths;

/// <summary>A smooth open path through points, measured in metres from the first. Distances beyond its ends read as the ends.</summary>
[NotCopied]
public sealed class BezierPath
{
    private const float HandleShare = 0.34f;
    private const float DegreesPerSample = 3;

    private readonly List<Vector3> samples = [];
    private readonly List<Vector3> directions = [];
    private readonly List<float> distances = [];

    public BezierPath(IReadOnlyList<Vector3> points)
    {
        ArgumentOutOfRangeException.ThrowIfZero(points.Count);
        AddSample(points[0], HeadingAt(points, 0));
        for (int i = 1; i < points.Count; i++)
            AddCurve(points[i - 1], HeadingAt(points, i - 1), points[i], HeadingAt(points, i));
    }

    /// <summary>
    /// The sum of the straight legs between samples, so a bend measures slightly shorter than the
    /// true curve.
    /// </summary>
    public float Length => distances[^1];

    public Vector3 PointAt(float distance) => Blend(samples, distance);

    public Vector3 DirectionAt(float distance) => Blend(directions, distance).Normalized;

    /// <summary>Facing along the path, upright.</summary>
    public Quaternion RotationAt(float distance) => Quaternion.LookRotation(DirectionAt(distance));

    /// <summary>How far along the path its nearest point to this one lies.</summary>
    public float ClosestDistance(Vector3 point)
    {
        var (closest, smallestGap) = (0f, float.MaxValue);
        for (int i = 1; i < samples.Count; i++)
        {
            var leg = samples[i] - samples[i - 1];
            // The floor under the divisor keeps two samples at the same place from dividing zero
            // by zero; t is then 0.
            float t = Maths.Clamp01(Vector3.Dot(point - samples[i - 1], leg) / MathF.Max(leg.LengthSquared(), 1e-12f));
            float gap = Vector3.DistanceSquared(point, samples[i - 1] + leg * t);
            // Of equally near legs the first is kept. A path of one sample has no legs and gives
            // 0.
            if (gap < smallestGap)
                (closest, smallestGap) = (float.Lerp(distances[i - 1], distances[i], t), gap);
        }

        return closest;
    }

    // The longer leg has the greater say, so that a long straight stays straight up to the corner that ends it.
    private static Vector3 HeadingAt(IReadOnlyList<Vector3> points, int index)
    {
        // At either end of the path the clamped index makes one leg zero, so the heading is that
        // of the other leg.
        var arriving = points[index] - points[Math.Max(index - 1, 0)];
        var leaving = points[Math.Min(index + 1, points.Count - 1)] - points[index];
        return (arriving + leaving).Normalized;
    }

    private void AddCurve(Vector3 from, Vector3 fromHeading, Vector3 to, Vector3 toHeading)
    {
        var chord = to - from;
        var first = from + fromHeading * chord.Length() * HandleShare;
        var second = to - toHeading * chord.Length() * HandleShare;
        // Sharper bends get more samples: a straight curve needs 1 step, while 45 degrees off the
        // chord at both ends gives 1 + 90 / 3 = 31.
        int steps = 1 + (int)((Vector3.Angle(fromHeading, chord) + Vector3.Angle(chord, toHeading)) / DegreesPerSample);
        for (int step = 1; step <= steps; step++)
        {
            float t = (float)step / steps;
            var middle = Vector3.Lerp(first, second, t);
            // Repeated blending (de Casteljau) leaves two points, behind and ahead, whose join
            // touches the curve, so it gives the direction as well as the point.
            var behind = Vector3.Lerp(Vector3.Lerp(from, first, t), middle, t);
            var ahead = Vector3.Lerp(middle, Vector3.Lerp(second, to, t), t);
            AddSample(Vector3.Lerp(behind, ahead, t), (ahead - behind).Normalized);
        }
    }

    private void AddSample(Vector3 point, Vector3 direction)
    {
        // This has to come before the point is added, since samples[^1] must still be the previous
        // point.
        distances.Add(samples.Count == 0 ? 0 : Length + Vector3.Distance(samples[^1], point));
        samples.Add(point);
        directions.Add(direction);
    }

    private Vector3 Blend(List<Vector3> values, float distance)
    {
        // A miss gives the complement of the next larger index. With distances 0, 10 and 25, a
        // distance of 16 gives next 2, previous 1 and a share of 6 / 15 = 0.4.
        int found = distances.BinarySearch(distance);
        int next = Math.Min(found < 0 ? ~found : found, values.Count - 1);
        int previous = Math.Max(next - 1, 0);
        return Vector3.Lerp(values[previous], values[next], Maths.InverseLerp(distances[previous], distances[next], distance));
    }
}
