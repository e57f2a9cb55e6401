using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Coachline.Engine.Physics;

/// <summary>Pins a point of its body to another body, and lets it swivel there: a trailer on its tow ball.</summary>
public sealed class BallJoint : Component
{
    internal static readonly List<BallJoint> Running = [];

    [NotCopied]
    private (RigidBody? Own, RigidBody? Other) joined;

    [NotCopied]
    private BallSocket? socket;

    private Vector3 anchorOnOther;

    static BallJoint() => Restart.Resets(Running.Clear);

    public required Body Connected { get; init; }

    /// <summary>In the object's own space. It holds on to whatever point of the other body is there when it is made.</summary>
    public Vector3 Anchor { get; init; }

    private Body Own => field ??= Require<Body>();

    /// <summary>A body that is weighed again gets a new counterpart in the solver, and the old one takes its joints with it.</summary>
    internal void HandToSolver()
    {
        if (joined == (Own.Solved, Connected.Solved))
            return;

        Release();
        joined = (Own.Solved, Connected.Solved);
        if (joined is not ({ } own, { } other))
            return;

        socket = PhysicsWorld.Solver.CreateConstraint<BallSocket>(own, other);
        socket.Initialize(Transform.TransformPoint(Anchor));
        socket.Anchor2 = Connected.Transform.TransformPoint(anchorOnOther);
    }

    protected override void OnCreate() => anchorOnOther = Connected.Transform.InverseTransformPoint(Transform.TransformPoint(Anchor));

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable()
    {
        Running.Remove(this);
        Release();
    }

    private void Release()
    {
        if (socket is { Handle.IsZero: false })
            PhysicsWorld.Solver.Remove(socket);
        (socket, joined) = (null, default);
    }
}
