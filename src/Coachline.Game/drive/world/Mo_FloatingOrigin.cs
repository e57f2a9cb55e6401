using Coachline.Game.Vehicles;

namespace Coachline.Game.Drive;

/// <summary>
/// Keeps its object near the origin, where coordinates are precise, by moving the whole world back whenever it has strayed. Nothing is
/// switched off for that, so routines run on and no trigger fires again. It goes last, after vehicles and cameras have moved.
/// </summary>
[StepOrder(1000)]
public sealed class Mo_FloatingOrigin : Mo_Singleton<Mo_FloatingOrigin>
{
    public float threshold = 100;

    /// <summary>Bodies further out than this fall asleep after a shift; 0 leaves them alone.</summary>
    public float physicsThreshold = 1000;
    public float defaultSleepThreshold = 0.14f;
    public bool checkParticles;

    /// <summary>Raised after every shift. Whoever holds a place in the world adds <see cref="LastShift"/> to it.</summary>
    public WiredEvent onMove = new();

    /// <summary>0 until the first shift, which therefore comes at once.</summary>
    public float sqrThreshold;

    /// <summary>1 once there has been a shift.</summary>
    public int control;

    /// <summary>What the latest shift added to every position.</summary>
    public Vector3 LastShift { get; private set; }

    protected override void OnLateFrame()
    {
        var strayed = Transform.Position.Flat;
        if (strayed.LengthSquared() <= sqrThreshold)
            return;

        (control, sqrThreshold, LastShift) = (1, threshold * threshold, -strayed);
        MoveRoots();
        PhysicsWorld.ShiftOrigin(LastShift);
        Mo_RoadManager.ins?.lineRenderers.ForEach(Redraw);
        Stage.Find<Mo_VDX_Skidmarks>()?.Shift(LastShift);
        onMove.Invoke();
        if (checkParticles)
            MoveParticles();
        if (physicsThreshold > 0)
            RestFarBodies();
    }

    /// <summary>Lines on road that is switched off catch up when it is switched on.</summary>
    private static void Redraw(Mo_GW_CurvedLineRenderer line)
    {
        if (line.IsRunning)
            line.Set();
    }

    private void MoveRoots()
    {
        foreach (var root in Owner.Scene?.Roots ?? [])
        {
            if (root.Tag is Tags.FloatOrigin or Tags.Player || root.Transform == Transform.Root)
                root.Transform.Position += LastShift;
        }
    }

    private void MoveParticles()
    {
        foreach (var system in Stage.FindAll<ParticleSystem>(includeInactive: true).Where(system => system.InWorldSpace))
        {
            foreach (ref var particle in system.Particles)
                particle.Position += LastShift;
        }
    }

    private void RestFarBodies()
    {
        foreach (var body in PhysicsWorld.AllBodies)
            body.SleepThreshold = body.Transform.Position.Length() > physicsThreshold ? float.MaxValue : defaultSleepThreshold;
    }
}
