using Jitter2;

namespace Coachline.Engine.Physics;

/// <summary>Everything solid in the open scenes: it moves the bodies, reports contacts and triggers, and answers queries.</summary>
public static partial class PhysicsWorld
{
    /// <summary>For each layer, those that it passes through.</summary>
    private static readonly uint[] IgnoredLayers = new uint[Layer.Limit];

    private static Simulation? simulation;

    static PhysicsWorld() => Restart.Resets(() =>
    {
        simulation?.Solver.Dispose();
        simulation = null;
        Bodies.Clear();
        Array.Clear(IgnoredLayers);
    });

    public static Vector3 Gravity => new(0, -9.81f, 0);

    /// <summary>Every enabled body on an active object.</summary>
    public static IReadOnlyList<Body> AllBodies => Bodies;

    internal static List<Body> Bodies { get; } = [];

    internal static ColliderSpace Space => Running.Space;

    internal static World Solver => Running.Solver;

    private static Simulation Running => simulation ??= new Simulation();

    /// <summary>Makes the colliders of two layers pass through each other unnoticed, triggers included.</summary>
    public static void IgnoreBetween(Layer one, Layer other)
    {
        IgnoredLayers[one.Index] |= LayerMask.Of(other).Bits;
        IgnoredLayers[other.Index] |= LayerMask.Of(one).Bits;
    }

    /// <summary>Makes a layer ignore all but these.</summary>
    public static void MeetOnly(Layer layer, LayerMask others)
    {
        IgnoredLayers[layer.Index] |= ~others.Bits;
        for (int index = 0; index < Layer.Limit; index++)
            IgnoredLayers[index] |= (~others.Bits >> index & 1) << layer.Index;
    }

    /// <summary>
    /// Call along with moving the whole world's transforms by <paramref name="offset"/>. Bodies then keep their motion, and nothing
    /// counts as having moved, left a trigger or entered one.
    /// </summary>
    public static void ShiftOrigin(Vector3 offset)
    {
        Space.Shift(offset);
        foreach (var body in Bodies)
        {
            body.Shift(offset);
            foreach (var wheel in body.Undercarriage.Wheels)
                wheel.Shift(offset);
        }
    }

    /// <summary>Queries notice far moves once a frame and at each physics step. This makes them notice now.</summary>
    public static void SyncTransforms() => Space.Invalidate();

    internal static LayerMask LayersMetBy(Layer layer) => new(~IgnoredLayers[layer.Index]);

    /// <summary>Puts the bodies' transforms a share of the way from the step before last to the last one.</summary>
    internal static void ShowBodies(float blend = 1)
    {
        // All look first: showing one body moves the transforms of those below it, which they would take for being put elsewhere.
        foreach (var body in Bodies)
            body.NoticeBeingMoved();
        foreach (var body in Bodies)
            body.Show(blend);
    }

    internal static void Step() => simulation?.Step(Time.PhysicsStep);

    internal static void DeliverPointerPress()
    {
        if (simulation is null || !Mouse.WasPressed() || Camera.Main is not { } camera)
            return;

        var filter = new QueryFilter { Layers = camera.Layers, SeesTriggers = true };
        Nearest(camera.ScreenToRay(Mouse.Position), 0, camera.FarClip, filter, out _)
            ?.Tell(static (IPointerPressListener listener, int _) => listener.OnPointerPress(), 0);
    }

    private sealed class Simulation
    {
        private readonly ContactFinder contacts;
        private readonly TriggerTracker triggers;

        public Simulation()
        {
            contacts = new ContactFinder(Space, Solver);
            triggers = new TriggerTracker(Space);
        }

        public ColliderSpace Space { get; } = new();

        // Bodies see to their own weight and sleep, since their wheels need both before the solver runs.
        public World Solver { get; } = new() { SolveMode = SolveMode.Deterministic, Gravity = Vector3.Zero, AllowDeactivation = false };

        public void Step(float seconds)
        {
            Space.FollowTransforms();
            foreach (var body in Bodies)
                body.Accelerate(seconds);
            contacts.Find(Bodies, seconds);

            foreach (var body in Bodies)
                body.HandToSolver();
            foreach (var joint in BallJoint.Running)
                joint.HandToSolver();
            Solver.Step(seconds, multiThread: false);
            foreach (var body in Bodies)
                body.TakeFromSolver(seconds);

            Space.FollowTransforms();
            triggers.Step();
            contacts.Announce();
        }
    }
}
