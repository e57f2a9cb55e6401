using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Coachline.Engine.Physics;

/// <summary>
/// The one shape that collision tests deal in, placed in the world: a box with rounded edges, which with the right measures is a sharp
/// box, a ball or a capsule, or else a triangle.
/// </summary>
internal readonly record struct Convex(Vector3 Position, Quaternion Rotation, Vector3 HalfSize, float Radius) : ISupportMappable
{
    /// <summary>A ray this close to a triangle, as a share of its size, hits it, so that none slips between two neighbours.</summary>
    private const float EdgeTolerance = 1e-4f;

    /// <summary>The corners of a triangle, measured from <see cref="Position"/>.</summary>
    public (Vector3 A, Vector3 B, Vector3 C) Corners { get; private init; }

    /// <summary>A triangle's number in its mesh, counted from 1; 0 for any other shape.</summary>
    public int Number { get; private init; }

    public bool IsTriangle => Number > 0;

    public bool IsBall => HalfSize == Vector3.Zero && !IsTriangle;

    public Vector3 FaceNormal => Vector3.Cross(Corners.B - Corners.A, Corners.C - Corners.A).Normalized;

    public Bounds Bounds =>
        Bounds.Around(Vector3.Zero, HalfSize * 2).Transformed(Matrix4x4.CreateFromQuaternion(Rotation)).Grown(Radius).Moved(Position);

    public static Convex Box(Transform transform, Vector3 center, Vector3 size) =>
        new(transform.TransformPoint(center), transform.Rotation, Vector3.Abs(size * transform.Scale) / 2, 0);

    public static Convex Ball(Vector3 center, float radius) => new(center, Quaternion.Identity, Vector3.Zero, radius);

    public static Convex Triangle(Vector3 a, Vector3 b, Vector3 c, int number)
    {
        var middle = (a + b + c) / 3;
        return Ball(middle, 0) with { Corners = (a - middle, b - middle, c - middle), Number = number };
    }

    /// <summary>
    /// The part of a box that lies about a region. Tests between a small shape and a vast one would lose their precision.
    /// </summary>
    public Convex CroppedTo(Bounds region)
    {
        var local = region.Moved(-Position).Transformed(Matrix4x4.CreateFromQuaternion(Rotation.Inverted));
        var kept = new Bounds(Vector3.Clamp(local.Min, -HalfSize, HalfSize), Vector3.Clamp(local.Max, -HalfSize, HalfSize));
        return this with { Position = Position + Rotation * kept.Center, HalfSize = kept.Extents };
    }

    public Convex Shrunk(float margin) => Radius > 0
        ? this with { Radius = MathF.Max(Radius - margin, Radius / 2) }
        : this with { HalfSize = Vector3.Max(HalfSize - new Vector3(margin), HalfSize / 2) };

    /// <summary>The point of the shape that lies farthest in a direction of the world.</summary>
    public Vector3 Farthest(Vector3 direction) => Position + Rotation * LocalFarthest(Rotation.Inverted * direction);

    public bool Overlaps(in Convex other) =>
        IsBall && !other.IsTriangle ? other.GapTo(Position) <= Radius
        : other.IsBall && !IsTriangle ? GapTo(other.Position) <= other.Radius
        : NarrowPhase.Overlap(this, other, Rotation, other.Rotation, Position, other.Position);

    /// <summary>Finds how deep two shapes overlap. The normal points towards the other.</summary>
    public bool Penetrates(in Convex other, out Vector3 point, out Vector3 normal, out float depth)
    {
        bool overlaps = NarrowPhase.MprEpa(
            this, other, Rotation, other.Rotation, Position, other.Position, out var own, out _, out var towards, out depth);
        (point, normal) = (own, towards);
        return overlaps;
    }

    /// <summary>
    /// Finds the share of a movement after which the shape meets another that it was clear of. The normal points towards that.
    /// </summary>
    public bool Sweeps(Vector3 movement, in Convex other, out Vector3 point, out Vector3 normal, out float share)
    {
        bool meets = NarrowPhase.Sweep(
            this, other, Rotation, other.Rotation, Position, other.Position, movement, JVector.Zero,
            out _, out var met, out var towards, out share);
        (point, normal) = (met, ((Vector3)towards).Normalized);
        return meets && share is > 0 and <= 1 && normal != Vector3.Zero;
    }

    /// <summary>A ray that starts inside does not hit.</summary>
    public bool IsHitBy(Ray ray, out float distance, out Vector3 normal)
    {
        var local = new Ray(Rotation.Inverted * (ray.Origin - Position), Rotation.Inverted * ray.Direction);
        bool hit = IsTriangle ? HitsTriangle(local, out distance, out normal)
            : Radius > 0 ? HitsRounded(local, out distance, out normal)
            : HitsBox(local, out distance, out normal);
        normal = Rotation * normal;
        return hit;
    }

    public void SupportMap(in JVector direction, out JVector result) => result = LocalFarthest(direction);

    public void GetCenter(out JVector point) => point = JVector.Zero;

    private float GapTo(Vector3 point) =>
        Vector3.Max(Vector3.Abs(Rotation.Inverted * (point - Position)) - HalfSize, Vector3.Zero).Length() - Radius;

    private Vector3 LocalFarthest(Vector3 direction)
    {
        if (!IsTriangle)
            return Vector3.CopySign(HalfSize, direction) + (Radius > 0 ? direction.Normalized * Radius : Vector3.Zero);

        var better = Vector3.Dot(Corners.A - Corners.B, direction) >= 0 ? Corners.A : Corners.B;
        return Vector3.Dot(better - Corners.C, direction) >= 0 ? better : Corners.C;
    }

    private bool HitsRounded(Ray ray, out float distance, out Vector3 normal)
    {
        bool hit = NarrowPhase.RayCast(this, ray.Origin, ray.Direction, out distance, out var outwards);
        normal = outwards;
        return hit && distance > 0;
    }

    private bool HitsBox(Ray ray, out float distance, out Vector3 normal)
    {
        var farSides = Vector3.CopySign(HalfSize, ray.Direction);
        var entries = (-farSides - ray.Origin) / ray.Direction;
        var exits = (farSides - ray.Origin) / ray.Direction;
        distance = float.MaxNumber(entries.X, float.MaxNumber(entries.Y, entries.Z));
        var axis = distance == entries.X ? Vector3.Right : distance == entries.Y ? Vector3.Up : Vector3.Forward;
        normal = Vector3.CopySign(axis, -ray.Direction);
        return distance >= 0 && distance <= float.MinNumber(exits.X, float.MinNumber(exits.Y, exits.Z));
    }

    private bool HitsTriangle(Ray ray, out float distance, out Vector3 normal)
    {
        var (toB, toC, fromA) = (Corners.B - Corners.A, Corners.C - Corners.A, ray.Origin - Corners.A);
        var facing = Vector3.Cross(toB, toC);
        float approach = -Vector3.Dot(ray.Direction, facing);
        var across = Vector3.Cross(fromA, ray.Direction);
        float shareOfB = Vector3.Dot(toC, across) / approach;
        float shareOfC = -Vector3.Dot(toB, across) / approach;
        distance = Vector3.Dot(fromA, facing) / approach;
        normal = (facing * approach).Normalized;
        return distance >= 0 && shareOfB >= -EdgeTolerance && shareOfC >= -EdgeTolerance && shareOfB + shareOfC <= 1 + EdgeTolerance;
    }
}
