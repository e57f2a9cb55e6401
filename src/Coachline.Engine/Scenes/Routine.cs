/*
 * Steps iterators across frames. Begin runs a routine to its first pause at once and lists it only
 * if it has not finished; ResumeAll then advances listed routines whose current Wait belongs to
 * the given phase and is over. Stopped routines are just marked, and leave the list after the
 * loop.
 */
namespace Coachline.Engine.Scenes;

/// <summary>A method that runs across frames, yielding a <see cref="Wait"/> wherever it pauses.</summary>
[NotCopied]
public sealed class Routine
{
    private static readonly List<Routine> Waiting = [];

    private readonly Component owner;
    private readonly IEnumerator<Wait> steps;
    private int lastFrame;

    static Routine() => Restart.Resets(Waiting.Clear);

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps;
    }

    public bool IsDone { get; private set; }

    public void Stop() => IsDone = true;

    internal static void ResumeAll(RoutinePhase phase)
    {
        for (int i = 0, count = Waiting.Count; i < count; i++)
        {
            var routine = Waiting[i];
            // Keeps a routine that Begin already stepped this frame from stepping again in the
            // Frame phase.
            bool ranThisFrame = phase == RoutinePhase.Frame && routine.lastFrame == Time.Frame;
            if (!routine.IsDone && routine.steps.Current.Phase == phase && !ranThisFrame)
                routine.Resume();
        }

        Waiting.RemoveAll(static routine => routine.IsDone);
    }

    internal void Begin()
    {
        Resume();
        if (!IsDone)
            Waiting.Add(this);
    }

    private void Resume()
    {
        try
        {
            // On the first call MoveNext has not run yet, so an iterator's default Wait must count
            // as over.
            if (!steps.Current.IsOver)
                return;
            lastFrame = Time.Frame;
            if (!steps.MoveNext())
                Stop();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception, owner);
        }
    }
}
