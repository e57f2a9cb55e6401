/*
 * Shapes the outer skin of a coach from its design and answers where a point lies on it. The
 * constructor stacks rings of points for the right half, joins neighbouring rings into
 * four-cornered facets, and mirrors each facet to the left. Facets pair points by index, so all
 * rings of a hull must have equally many. The finished patch is only traced, never cut, and
 * callers cut their own copies.
 */
namespace Coachline.Content.Coaches;

/// <summary>The smooth, unbroken skin of a coach: level rings from the skirt to the crown of the roof.</summary>
internal sealed class Hull
{
    private const float RoofRadius = 0.3f;
    private const float Tumblehome = 0.09f;
    private const float TailBow = 0.09f;
    private const float TailCorner = 0.3f;
    /// <summary>
    /// Must stay well above the 1 mm under which Stencil drops an edge; a pinhole that lost its
    /// walls would no longer mark out one spot.
    /// </summary>
    private const float Pinhole = 0.002f;

    private readonly CoachDesign design;
    private readonly bool isCoarse;
    private readonly Patch whole;

    /// <param name="isCoarse">With few rings and corners, for coaches seen from afar.</param>
    public Hull(CoachDesign design, bool isCoarse = false)
    {
        (this.design, this.isCoarse) = (design, isCoarse);
        Vector3[][] rings = [.. Rings()];
        var right =
            from ring in Enumerable.Range(0, rings.Length - 1)
            from point in Enumerable.Range(0, rings[0].Length - 1)
            select new[] { Corner(ring, point), Corner(ring, point + 1), Corner(ring + 1, point + 1), Corner(ring + 1, point) };
        // Mirroring alone would turn a facet inside out, so Mirror also reverses the order of its
        // corners.
        whole = new Patch(right.SelectMany(facet => new[] { facet, Mirror(facet) }));

        (Vector3 Position, Vector3 Normal) Corner(int ring, int point) => (rings[ring][point], NormalAt(rings, ring, point));
    }

    /// <summary>A fresh skin to cut up.</summary>
    public Patch Skin() => whole.Trace(Stencil.Above(0));

    /// <summary>
    /// The pinhole runs through the whole body and would meet nose and tail alike, so the second
    /// stencil picks the end. The point must lie on the skin: with no facet there, PointIn has
    /// nothing to return and throws.
    /// </summary>
    public (Vector3 Position, Vector3 Normal) OnNose(float x, float y) => whole.PointIn(Stencil.End(Around(x, y)) & Stencil.AheadOf(0));

    public (Vector3 Position, Vector3 Normal) OnTail(float x, float y) => whole.PointIn(Stencil.End(Around(x, y)) & Stencil.Behind(0));

    public (Vector3 Position, Vector3 Normal) OnRightSide(float z, float y) => whole.PointIn(Stencil.Side(Around(z, y)) & Stencil.Right);

    private static Vector2[] Around(float across, float y) => Outline.Rectangle(new Vector2(Pinhole), new Vector2(across, y));

    private static (Vector3, Vector3)[] Mirror((Vector3 Position, Vector3 Normal)[] facet) =>
        [.. facet.Reverse().Select(corner => (Mirror(corner.Position), Mirror(corner.Normal)))];

    private static Vector3 Mirror(Vector3 point) => point with { X = -point.X };

    private static Vector3 NormalAt(Vector3[][] rings, int ring, int point)
    {
        if (ring == rings.Length - 1)
            return Vector3.Up;

        var (row, here) = (rings[ring], rings[ring][point]);
        // At the middle of the nose the neighbour is the mirror image of the next point. Both
        // halves thus get the same normal there, and no seam shows in the shading.
        var before = point > 0 ? row[point - 1] : Mirror(row[1]);
        var after = point < row.Length - 1 ? row[point + 1] : Mirror(row[^2]);

        // Long edges count for more, which keeps flat panels flat right up to the curve beside them.
        return Vector3.Cross(after - before, rings[ring + 1][point] - (ring > 0 ? rings[ring - 1][point] : here)).Normalized;
    }

    private IEnumerable<Vector3[]> Rings()
    {
        float eaves = design.Height - RoofRadius;
        float[] lower = isCoarse ? [CoachDesign.Skirt, 0.75f] : [CoachDesign.Skirt, 0.5f, 0.75f, 1.1f];
        float[] upper = isCoarse ? [0, 0.5f] : [0, 0.25f, 0.5f, 0.75f];
        float[] roofAngles = isCoarse ? [0, 40, 78] : [0, 20, 40, 60, 80];

        foreach (float y in lower.Concat(upper.Select(share => float.Lerp(1.5f, eaves, share))))
            yield return Ring(y, rounding: 0);
        foreach (var turn in roofAngles.Select(Outline.Direction))
            yield return Ring(eaves + turn.Y * (RoofRadius - 0.04f), rounding: 1 - turn.X);
        // The top ring keeps its number of points but is flattened onto the centre line, which
        // closes the roof without a special facet.
        yield return Array.ConvertAll(Ring(design.Height, rounding: 2), point => point with { X = 0 });
    }

    /// <summary>The right half of a ring, from the middle of the nose to the middle of the tail.</summary>
    private Vector3[] Ring(float y, float rounding)
    {
        float tuck = Squared(Maths.InverseLerp(0.75f, CoachDesign.Skirt, y));
        // Squaring makes the lean start gently: halfway between 1.5 m and the roof it is 0.25,
        // which draws each side in by about 2 cm of the full 9.
        float lean = Squared(Maths.InverseLerp(1.5f, design.Height, y));
        float halfWidth = design.HalfWidth - Tumblehome * lean - 0.025f * tuck - RoofRadius * rounding;
        float nose = design.NoseAt(y) - 0.06f * tuck - design.Dome * rounding;
        float tail = design.Tail + design.TailRake * lean + 0.08f * tuck + RoofRadius * rounding;

        var front = Quarter(halfWidth, design.Bow, CoachDesign.NoseCorner).Select(point => new Vector3(point.X, y, nose - point.Y));
        var rear = Quarter(halfWidth, TailBow, TailCorner).Select(point => new Vector3(point.X, y, tail + point.Y));
        float[] stations = isCoarse ? [0] : [0.25f, 0, -0.25f];
        return [.. front, .. stations.Select(share => new Vector3(halfWidth, y, share * design.Length)), .. rear.Reverse()];
    }

    /// <summary>A bowed end and its corner, as (x, distance behind the tip).</summary>
    private Vector2[] Quarter(float halfWidth, float bow, float corner)
    {
        float flat = halfWidth - corner;
        float[] shares = isCoarse ? [0] : [0, 0.36f, 0.7f];
        // The slope of the bow where the corner begins. Carrying it on to the full half-width
        // gives the apex, so the bend leaves the bow without a kink and ends parallel to the side.
        // With half-width 1.25, bow 0.09 and corner 0.3, the slope is about 0.11 and the apex lies
        // 0.085 behind the tip.
        float slope = 2 * bow * flat / Squared(halfWidth);
        var (start, apex) = (OnBow(flat), OnBow(flat) + new Vector2(corner, corner * slope));
        var bend = Shapes.Bend(start, apex, apex + Vector2.UnitY * corner, isCoarse ? 2 : 5);
        return [.. shares.Select(share => OnBow(share * flat)), .. bend];

        Vector2 OnBow(float x) => new(x, bow * Squared(x / halfWidth));
    }

    private static float Squared(float value) => value * value;
}
