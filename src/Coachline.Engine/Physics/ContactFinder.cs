using Jitter2;
using Jitter2.Collision;

namespace Coachline.Engine.Physics;

/// <summary>
/// Finds where bodies touch something, hands those points to the solver, and tells both parties of each new touch. The solver thus knows
/// the bodies alone, and nothing of the scenery that streams in and out around them.
/// </summary>
internal sealed class ContactFinder(ColliderSpace space, World solver)
{
    /// <summary>
    /// A body that moves farther in a step is looked ahead of, with its shape shrunk by this, so that seams do not catch it.
    /// </summary>
    private const float Skin = 0.06f;

    /// <summary>A triangle pushes along its face unless its edge offers a way out that is shorter by this much.</summary>
    private const float FacePreference = 0.15f;

    /// <summary>Normals with a larger vertical part belong to the ground, which a body that gives way glides over.</summary>
    private const float WallSlope = 0.5f;

    /// <summary>A touch that is lost for fewer steps is still the same touch.</summary>
    private const int GraceSteps = 5;

    private readonly Dictionary<(int, int), Touch> touches = [];
    private readonly List<(PlacedCollider Own, PlacedCollider Other, Contact Contact)> begun = [];
    private readonly List<PlacedCollider> neighbours = [];
    private readonly List<Convex> pieces = [];
    private readonly List<Vector3> points = [];
    private int step;

    public void Find(List<Body> bodies, float seconds)
    {
        step++;
        foreach (var body in bodies)
        {
            if (!Searches(body))
                continue;
            foreach (var own in body.Solids)
                FindAround(own, body, seconds);
        }

        ForgetEnded();
    }

    public void Announce()
    {
        foreach (var (own, other, contact) in begun)
        {
            var mirrored = new Contact(own.Collider, contact.Points, -contact.Normal, -contact.RelativeVelocity) { Own = other.Collider };
            own.Tell(static (IContactListener listener, Contact news) => listener.OnContact(news), contact);
            other.Tell(static (IContactListener listener, Contact news) => listener.OnContact(news), mirrored);
        }

        begun.Clear();
    }

    private static bool Searches(Body? body) => body is { IsPushable: true, IsAsleep: false };

    /// <summary>
    /// Bodies that their own scripts steer take no notice of scenery, and only notice each other, until one is knocked loose.
    /// </summary>
    private static bool Pushes(Body body, PlacedCollider other) => body.IsLoose || other.Body is { IsLoose: true };

    private static bool Meets(PlacedCollider own, Body body, PlacedCollider other) =>
        !other.IsTrigger
        && other.Body != body
        && !(Searches(other.Body) && other.Id < own.Id)
        && (other.IsPushable || body.IsLoose);

    private static bool TryTouch(in Convex shape, in Convex piece, Vector3 movement, out Meeting meeting)
    {
        if (shape.Penetrates(piece, out var point, out var normal, out float depth))
        {
            meeting = new Meeting(Vector3.Zero, point, normal, depth);
            if (piece.IsTriangle)
                meeting = AlongFace(shape, piece, meeting);
            return true;
        }

        meeting = default;
        if (movement.Length() < Skin || !shape.Shrunk(Skin).Sweeps(movement, piece, out point, out normal, out float share))
            return false;

        var ahead = movement * share;
        depth = Vector3.Dot(shape.Farthest(normal) + ahead - point, normal);
        meeting = new Meeting(ahead, point + normal * depth, normal, depth);
        return true;
    }

    private static Meeting AlongFace(in Convex shape, in Convex triangle, Meeting shortest)
    {
        var normal = triangle.FaceNormal;
        if (Vector3.Dot(normal, triangle.Position - shape.Position) < 0)
            normal = -normal;
        float depth = Vector3.Dot(shape.Farthest(normal) - triangle.Position, normal);
        if (depth > shortest.Depth + FacePreference)
            return shortest;

        return shortest with { Normal = normal, Depth = Vector3.Dot(shortest.Point - triangle.Position, normal) };
    }

    private void FindAround(PlacedCollider own, Body body, float seconds)
    {
        var region = own.Bounds.Including(own.Bounds.Moved(body.Velocity * seconds));
        foreach (var other in space.Near(region, PhysicsWorld.LayersMetBy(own.Layer), neighbours))
        {
            if (!Meets(own, body, other))
                continue;

            var closing = body.Velocity - (other.Body?.Velocity ?? Vector3.Zero);
            var normal = Vector3.Zero;
            points.Clear();
            foreach (var piece in other.PiecesIn(region, pieces))
            {
                if (!TryTouch(own.Shape, piece, closing * seconds, out var meeting)
                    || (body.IsKinematic && MathF.Abs(meeting.Normal.Y) > WallSlope))
                {
                    continue;
                }

                normal = meeting.Normal;
                AddPoints(own, body, other, piece, meeting);
            }

            if (points.Count > 0)
                Note(own, other, normal, closing);
        }
    }

    private void AddPoints(PlacedCollider own, Body body, PlacedCollider other, in Convex piece, Meeting meeting)
    {
        var (ahead, point, normal, depth) = meeting;
        var manifold = default(CollisionManifold);
        var shape = own.Shape;
        manifold.BuildManifold(
            shape, piece, shape.Rotation, piece.Rotation, shape.Position + ahead, piece.Position, point, point - normal * depth, normal);
        for (int i = 0; i < manifold.Count; i++)
            points.Add((Vector3)manifold.ManifoldB[i]);
        if (!Pushes(body, other))
            return;

        var pushed = other.Body is { IsPushable: true } otherBody ? otherBody.Knock() : solver.NullBody;
        solver.GetOrCreateArbiter((ulong)own.Id, (ulong)other.Id << 32 | (uint)piece.Number, body.Knock(), pushed, out var arbiter);
        for (int i = 0; i < manifold.Count; i++)
            solver.RegisterContact(arbiter, (Vector3)manifold.ManifoldA[i] - ahead, manifold.ManifoldB[i], normal);

        var ownMaterial = own.Collider.Material ?? PhysicsMaterial.Ordinary;
        var otherMaterial = other.Collider.Material ?? PhysicsMaterial.Ordinary;
        arbiter.Handle.Data.Friction = MathF.Min(ownMaterial.Friction, otherMaterial.Friction);
        arbiter.Handle.Data.Restitution = MathF.Max(ownMaterial.Bounce, otherMaterial.Bounce);
    }

    private void Note(PlacedCollider own, PlacedCollider other, Vector3 towardsOther, Vector3 closing)
    {
        var key = (Math.Min(own.Id, other.Id), Math.Max(own.Id, other.Id));
        if (!touches.ContainsKey(key))
            begun.Add((own, other, new Contact(other.Collider, [.. points], -towardsOther, -closing) { Own = own.Collider }));
        touches[key] = new Touch(own, other, step);
    }

    private void ForgetEnded()
    {
        foreach (var (key, (own, other, lastSeen)) in touches)
        {
            bool isBroken = own.IsGone || other.IsGone;
            bool rests = own.Body is { IsAsleep: true } && !other.HasMoved;
            if (rests && !isBroken)
                touches[key] = new Touch(own, other, step);
            if (!isBroken && (rests || step - lastSeen < GraceSteps))
                continue;

            // The solver remembers its points, and would go on leaning on something that is no longer there.
            touches.Remove(key);
            own.Body?.LoseSupport();
            other.Body?.LoseSupport();
        }
    }

    private readonly record struct Touch(PlacedCollider Own, PlacedCollider Other, int LastSeen);

    /// <summary>
    /// Where a shape is deepest in another, once it has moved <paramref name="Ahead"/>. The normal points towards the other.
    /// </summary>
    private readonly record struct Meeting(Vector3 Ahead, Vector3 Point, Vector3 Normal, float Depth);
}
