namespace Coachline.Engine.Paths;

/// <summary>Works out which way to go over a <see cref="NavigationArea"/>. It only advises, and moves nothing itself.</summary>
public sealed class NavigationAgent : Component
{
    private static readonly List<NavigationAgent> Running = [];

    private Quaternion heading = Quaternion.Identity;

    static NavigationAgent() => Restart.Resets(Running.Clear);

    /// <summary>The distance that it keeps from the area's edge and from other agents.</summary>
    public float Radius { get; init; } = 0.5f;

    public float Speed { get; init; } = 1;

    /// <summary>How fast its advice may swing round, in degrees a second.</summary>
    public float AngularSpeed { get; init; } = 120;

    /// <summary>How far above the ground it may be.</summary>
    public float Height { get; init; } = 2;

    /// <summary>It makes way for agents whose number is no higher.</summary>
    public int AvoidancePriority { get; init; }

    public Vector3? Destination { get; set; }

    public Vector3 DesiredVelocity { get; private set; }

    public bool IsOnArea => NavigationArea.Under(Transform.Position, Height) is not null;

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);

    protected override void OnPhysicsStep()
    {
        if (Destination is not { } destination)
            return;

        // Off the area it holds on for where it was last sent, which brings it back.
        var here = Transform.Position;
        var goal = NavigationArea.Under(here, Height)?.Nearest(destination, Radius) ?? destination;
        var way = (goal - here).Flat.Normalized + Crowding(here);
        heading = Quaternion.RotateTowards(heading, Quaternion.LookRotation(way), AngularSpeed * Time.PhysicsStep);
        DesiredVelocity = heading * Vector3.Forward * Speed;
    }

    private Vector3 Crowding(Vector3 here)
    {
        var push = Vector3.Zero;
        foreach (var other in Running)
        {
            var away = (here - other.Transform.Position).Flat;
            if (other.AvoidancePriority <= AvoidancePriority && away.Length() < Radius + other.Radius)
                push += away.Normalized;
        }

        return push;
    }
}
