/*
 * Answers rays, swept spheres and sphere overlaps against the colliders in Space. Each query asks
 * Space.Near for the colliders around its region, passes them through the filter, and tests the
 * rest by shape: casts by way of Cast, overlaps by PlacedCollider.IsReachedBy. The methods that
 * give a single hit come down to Nearest, where a ray is a cast of radius zero. Candidates and
 * Pieces are static scratch lists that the queries share, so one query has to finish before the
 * next begins.
 */
namespace Coachline.Engine.Physics;

// Queries allocate nothing. A ray or sphere does not hit a collider that it starts in.
public static partial class PhysicsWorld
{
    /// <summary>
    /// Callers may pass an infinite distance: the cap keeps the cast's end point, and so its
    /// region, finite.
    /// </summary>
    private const float LongestCast = 10_000;

    /// <summary>Widens the region along a cast, so that rounding drops nothing that it grazes.</summary>
    private const float CastMargin = 0.01f;

    private static readonly List<PlacedCollider> Candidates = [];
    /// <summary>
    /// PiecesIn empties and refills this for each collider, so what it holds is good only while
    /// that collider is being tested.
    /// </summary>
    private static readonly List<Convex> Pieces = [];

    public static bool Raycast(Ray ray, float distance, out RayHit hit, QueryFilter filter = default) =>
        Nearest(ray, 0, distance, filter, out hit) is not null;

    public static bool Linecast(Vector3 from, Vector3 to, out RayHit hit, QueryFilter filter = default) =>
        Raycast(new Ray(from, (to - from).Normalized), Vector3.Distance(from, to), out hit, filter);

    public static bool SphereCast(Ray ray, float radius, float distance, out RayHit hit, QueryFilter filter = default) =>
        Nearest(ray, radius, distance, filter, out hit) is not null;

    /// <summary>Fills the list with one hit for each collider along the ray, in no particular order.</summary>
    public static void RaycastAll(Ray ray, float distance, List<RayHit> hits, QueryFilter filter = default) =>
        SphereCastAll(ray, 0, distance, hits, filter);

    /// <inheritdoc cref="RaycastAll"/>
    public static void SphereCastAll(Ray ray, float radius, float distance, List<RayHit> hits, QueryFilter filter = default)
    {
        hits.Clear();
        var cast = new Cast(ray, radius, MathF.Min(distance, LongestCast));
        foreach (var placed in Space.Near(cast.Region, filter.Layers, Candidates))
        {
            if (filter.Sees(placed) && cast.Hits(placed, out var hit))
                hits.Add(hit);
        }
    }

    /// <summary>Fills the list with the colliders that reach into a sphere.</summary>
    public static void OverlapSphere(Vector3 center, float radius, List<Collider> found, QueryFilter filter = default)
    {
        found.Clear();
        var sphere = Convex.Ball(center, radius);
        foreach (var placed in Space.Near(sphere.Bounds, filter.Layers, Candidates))
        {
            if (filter.Sees(placed) && placed.IsReachedBy(sphere, Pieces))
                found.Add(placed.Collider);
        }
    }

    private static PlacedCollider? Nearest(Ray ray, float radius, float distance, QueryFilter filter, out RayHit nearest)
    {
        nearest = default;
        PlacedCollider? found = null;
        var cast = new Cast(ray, radius, MathF.Min(distance, LongestCast));
        foreach (var placed in Space.Near(cast.Region, filter.Layers, Candidates))
        {
            // Each hit shortens the cast for the candidates still to come: after a hit at 30 on a
            // cast of 100, one at 45 fails, while one at exactly 30 passes and takes its place.
            if (filter.Sees(placed) && cast.Hits(placed, out var hit))
                (found, nearest, cast) = (placed, hit, cast with { Length = hit.Distance });
        }

        return found;
    }

    private readonly record struct Cast(Ray Ray, float Radius, float Length)
    {
        public Bounds Region => new Bounds(Ray.Origin, Ray.Origin).Including(Ray.PointAt(Length)).Grown(Radius + CastMargin);

        public bool Hits(PlacedCollider placed, out RayHit nearest)
        {
            // The infinite distance stands for no hit yet, so that the first finite one is nearer.
            // After a miss it is still there, and callers must not use the hit.
            nearest = new RayHit(placed.Collider, default, default, float.PositiveInfinity);
            foreach (var piece in placed.PiecesIn(Region, Pieces))
            {
                if (Meets(piece, out var point, out var normal, out float distance) && distance <= Length && distance < nearest.Distance)
                    nearest = new RayHit(placed.Collider, point, normal, distance);
            }

            return float.IsFinite(nearest.Distance);
        }

        private bool Meets(in Convex piece, out Vector3 point, out Vector3 normal, out float distance)
        {
            if (Radius > 0)
            {
                var ball = Convex.Ball(Ray.Origin, Radius);
                // The sweep covers the whole length and gives back a share of it: 0.25 of a length
                // of 40 is a distance of 10. Its normal points into the piece, and is turned round
                // to suit RayHit.
                bool swept = ball.Sweeps(Ray.Direction * Length, piece, out point, out var inwards, out float share);
                (normal, distance) = (-inwards, share * Length);
                return swept;
            }

            // The ray is tested without its length, so it is left to Hits to drop what lies too
            // far.
            bool hit = piece.IsHitBy(Ray, out distance, out normal);
            point = Ray.PointAt(distance);
            return hit;
        }
    }
}
