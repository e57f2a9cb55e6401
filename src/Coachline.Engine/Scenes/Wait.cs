namespace Coachline.Engine.Scenes;

/// <summary>What a routine yields: the thing it waits for before it goes on.</summary>
public readonly struct Wait
{
    private readonly double due;
    private readonly double realDue;
    private readonly Func<bool>? condition;

    private Wait(RoutinePhase phase = RoutinePhase.Frame, double due = 0, double realDue = 0, Func<bool>? condition = null)
    {
        Phase = phase;
        this.due = due;
        this.realDue = realDue;
        this.condition = condition;
    }

    public static Wait NextFrame => default;

    public static Wait EndOfFrame => new(RoutinePhase.EndOfFrame);

    internal RoutinePhase Phase { get; }

    internal bool IsOver => Time.Exact >= due && Time.ExactReal >= realDue && (condition?.Invoke() ?? true);

    /// <summary>Game time, which stands still while the game is paused.</summary>
    public static Wait Seconds(float seconds) => new(due: Time.Exact + seconds);

    public static Wait RealSeconds(float seconds) => new(realDue: Time.ExactReal + seconds);

    /// <summary>Tests once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new(condition: condition);

    public static Wait For(Routine routine) => Until(() => routine.IsDone);
}

internal enum RoutinePhase { Frame, EndOfFrame }
