/*
 * Turns a few points into a dense curve that still passes through each of them. SmoothLine walks
 * the gaps between neighbours, takes a tangent at both ends from TangentAt and fills the gap with
 * Hermite; no points or a single one come back as they are.
 */
namespace Coachline.Game.Drive;

/// <summary>Rounds a line of points into a uniform Catmull-Rom curve.</summary>
public static class Mo_GW_LineSmoother
{
    /// <summary>The points themselves, and between each two as many more as fit at <paramref name="segmentSize"/>.</summary>
    public static Vector3[] SmoothLine(Vector3[] inputPoints, float segmentSize)
    {
        List<Vector3> line = [.. inputPoints.Take(1)];
        for (int i = 1; i < inputPoints.Length; i++)
        {
            var (from, to) = (inputPoints[i - 1], inputPoints[i]);
            var (leaving, arriving) = (TangentAt(inputPoints, i - 1), TangentAt(inputPoints, i));
            // Rounded down: a gap of 1 at size 0.15 gives 6 steps, so 5 new points. A gap shorter
            // than two segments gets none.
            int count = (int)(Vector3.Distance(from, to) / segmentSize);
            for (int step = 1; step < count; step++)
                line.Add(Hermite(from, leaving, to, arriving, (float)step / count));
            line.Add(to);
        }

        return [.. line];
    }

    private static Vector3 TangentAt(Vector3[] points, int index)
    {
        // An inner point takes half the way between its neighbours; the first and last have one
        // neighbour, so the divisor is 1 there.
        var (before, after) = (Math.Max(index - 1, 0), Math.Min(index + 1, points.Length - 1));
        return (points[after] - points[before]) / (after - before);
    }

    private static Vector3 Hermite(Vector3 from, Vector3 leaving, Vector3 to, Vector3 arriving, float t) =>
        Vector3.Lerp(from, to, Maths.SmoothStep(0, 1, t)) + t * (1 - t) * (leaving * (1 - t) - arriving * t);
}
