namespace Coachline.Content.Kits;

/// <summary>Flat shapes as lists of points, clockwise with y up.</summary>
public static class Outline
{
    /// <summary>The point on the unit circle that many degrees anticlockwise from +x.</summary>
    public static Vector2 Direction(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));

    public static Vector2[] Circle(float radius, int sides, Vector2 center = default) => Arc(center, radius, 360, 0, sides)[..^1];

    /// <summary>Both ends included; clockwise when the angle falls.</summary>
    public static Vector2[] Arc(Vector2 center, float radius, float fromDegrees, float toDegrees, int steps) =>
        [.. Enumerable.Range(0, steps + 1)
            .Select(step => center + Direction(float.Lerp(fromDegrees, toDegrees, (float)step / steps)) * radius)];

    public static Vector2[] Rectangle(Vector2 size, Vector2 center = default) =>
        [center - size / 2, center + size * new Vector2(-0.5f, 0.5f), center + size / 2, center + size * new Vector2(0.5f, -0.5f)];

    /// <summary>Replaces every corner with a curve that begins <paramref name="radius"/> before it.</summary>
    public static Vector2[] Rounded(IReadOnlyList<Vector2> corners, float radius, int steps = 3)
    {
        List<Vector2> points = [];
        for (int i = 0; i < corners.Count; i++)
        {
            var corner = corners[i];
            var entry = Towards(corner, corners[(i + corners.Count - 1) % corners.Count]);
            var exit = Towards(corner, corners[(i + 1) % corners.Count]);
            for (int step = 0; step <= steps; step++)
            {
                float t = (float)step / steps;
                points.Add(Vector2.Lerp(Vector2.Lerp(entry, corner, t), Vector2.Lerp(corner, exit, t), t));
            }
        }

        return [.. points];

        Vector2 Towards(Vector2 from, Vector2 to) => Vector2.Lerp(from, to, MathF.Min(0.49f, radius / Vector2.Distance(from, to)));
    }
}
