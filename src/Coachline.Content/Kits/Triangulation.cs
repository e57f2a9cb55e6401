/*
 * Turns an outline's corners into index triples. NormalOf derives the facing that Of needs to tell
 * convex corners from hollow ones. An outline of n corners, three or more, gives n - 2 triangles,
 * cut as the caller enumerates them.
 */
namespace Coachline.Content.Kits;

/// <summary>Cuts a flat outline into triangles by clipping off one free corner after another.</summary>
internal static class Triangulation
{
    public static Vector3 NormalOf(IReadOnlyList<Vector3> corners)
    {
        // Hollow parts of the fan subtract themselves, so a concave outline works too; a unit
        // square sums to (0, 0, 2) before normalising.
        var sum = Vector3.Zero;
        for (int i = 2; i < corners.Count; i++)
            sum += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        return sum.Normalized;
    }

    public static IEnumerable<(int A, int B, int C)> Of(IReadOnlyList<Vector3> corners, Vector3 normal)
    {
        List<int> left = [.. Enumerable.Range(0, corners.Count)];
        while (left.Count >= 3)
        {
            // With no free corner, FirstOrDefault gives place 0, so a corner is still removed and
            // the loop ends.
            int tip = Enumerable.Range(0, left.Count).FirstOrDefault(place => IsFree(Around(place)));
            yield return Around(tip);
            left.RemoveAt(tip);
        }

        (int A, int B, int C) Around(int place) =>
            (left[(place + left.Count - 1) % left.Count], left[place], left[(place + 1) % left.Count]);

        bool IsFree((int A, int B, int C) triangle)
        {
            // Points are compared by position, so a repeat of one of the triangle's own corners
            // doesn't block it, while another point lying on an edge does.
            var (a, b, c) = (corners[triangle.A], corners[triangle.B], corners[triangle.C]);
            return Turn(a, b, c) > 0 && !left.Select(index => corners[index]).Any(point =>
                point != a && point != b && point != c && Turn(a, b, point) >= 0 && Turn(b, c, point) >= 0 && Turn(c, a, point) >= 0);
        }

        float Turn(Vector3 a, Vector3 b, Vector3 c) => Vector3.Dot(Vector3.Cross(b - a, c - a), normal);
    }
}
