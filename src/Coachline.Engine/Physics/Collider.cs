namespace Coachline.Engine.Physics;

/// <summary>
/// A shape that things bump into, or as a trigger pass through and are noticed by. It follows its transform, and belongs to the
/// nearest <see cref="Physics.Body"/> at or above its object; without one, nothing can push it.
/// </summary>
public abstract class Collider : Component
{
    [NotCopied]
    private PlacedCollider? placed;

    private protected Collider()
    {
    }

    public bool IsTrigger
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Replace();
        }
    }

    public PhysicsMaterial? Material { get; set; }

    /// <summary>The body that it is part of while it is running.</summary>
    public Body? Body => placed?.Body;

    /// <summary>The box around it in the world.</summary>
    public Bounds Bounds => Measure().Bounds;

    internal virtual TriangleTree? Triangles => null;

    /// <summary>Its shape at its present place in the world; for a mesh, the box around that.</summary>
    internal abstract Convex Measure();

    /// <summary>Joins whichever body is now above it. Staying with the same one disturbs none of its contacts.</summary>
    internal void FindBody()
    {
        if (placed is not null && placed.Body != BodyAbove())
            Replace();
    }

    protected override void OnEnable() => placed ??= PhysicsWorld.Space.Add(this, BodyAbove());

    protected override void OnReparent() => FindBody();

    protected override void OnDisable()
    {
        if (placed is not null)
            PhysicsWorld.Space.Remove(placed);
        placed = null;
    }

    private protected void Reshape<T>(ref T measure, T value)
    {
        measure = value;
        placed?.Invalidate();
    }

    private Body? BodyAbove()
    {
        for (var level = Transform; level is not null; level = level.Parent)
        {
            if (level.Get<Body>() is { IsRunning: true } body)
                return body;
        }

        return null;
    }

    private void Replace()
    {
        if (placed is null)
            return;
        OnDisable();
        OnEnable();
    }
}
