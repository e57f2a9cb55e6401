namespace Coachline.Engine;

/// <summary>The game clock, in seconds. Game time stretches with <see cref="Scale"/>; real time does not.</summary>
public static class Time
{
    /// <summary>A longer frame counts as this long, so a slow machine slows the game down instead of falling ever further behind.</summary>
    public const float LongestFrame = 0.1f;

    private const float DefaultPhysicsStep = 0.02f;

    private static double elapsed;
    private static double realElapsed;
    private static double unsimulated;
    private static float frameDelta;

    static Time() => Restart.Resets(() =>
    {
        elapsed = realElapsed = unsimulated = Frame = Holds = 0;
        frameDelta = Delta = RealDelta = 0;
        Scale = 1;
        PhysicsStep = DefaultPhysicsStep;
    });

    /// <summary>The game time that this frame covers or, inside a physics step, that step.</summary>
    public static float Delta { get; private set; }

    public static float RealDelta { get; private set; }

    public static float Elapsed => (float)elapsed;

    public static float RealElapsed => (float)realElapsed;

    public static int Frame { get; private set; }

    public static float Scale { get; set; } = 1;

    public static float PhysicsStep { get; set; } = DefaultPhysicsStep;

    /// <summary>How far this frame lies between the last physics step and the next, from 0 to 1.</summary>
    public static float PhysicsBlend => Maths.Clamp01((float)(unsimulated / PhysicsStep));

    /// <summary>While above 0, game time stands still whatever its scale, as under something that the system lays over the game.</summary>
    internal static int Holds { get; set; }

    /// <summary>Stops game time until as many <see cref="Release"/>s have come; an overlay of the system's calls it.</summary>
    public static void Hold() => Holds++;

    public static void Release() => Holds--;

    internal static double Exact => elapsed;

    internal static double ExactReal => realElapsed;

    internal static void BeginFrame(float realSeconds)
    {
        Frame++;
        RealDelta = MathF.Min(realSeconds, LongestFrame);
        Delta = frameDelta = Holds > 0 ? 0 : RealDelta * Scale;
        elapsed += frameDelta;
        realElapsed += RealDelta;
        unsimulated += frameDelta;
    }

    /// <summary>Takes one physics step out of the time not yet simulated; false when less than a step is left.</summary>
    internal static bool TakePhysicsStep()
    {
        bool due = unsimulated >= PhysicsStep;
        if (due)
            unsimulated -= PhysicsStep;
        Delta = due ? PhysicsStep : frameDelta;
        return due;
    }
}
