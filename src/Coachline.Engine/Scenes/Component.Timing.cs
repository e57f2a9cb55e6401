namespace Coachline.Engine.Scenes;

// Routines end when their object is switched off. Delayed calls end only when cancelled or when the component is destroyed.
public abstract partial class Component
{
    private List<Routine>? routines;

    /// <summary>Runs a routine up to its first wait now, and the rest as its waits pass. On an inactive object it does not run.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps)
    {
        var routine = new Routine(this, steps.GetEnumerator());
        if (ending || !Owner.IsActive)
        {
            Log.Warning($"A routine cannot start on {this}, which is inactive.");
            routine.Stop();
            return routine;
        }

        routines ??= [];
        routines.RemoveAll(static other => other.IsDone);
        routines.Add(routine);
        routine.Begin();
        return routine;
    }

    public void StopAllRoutines()
    {
        routines?.ForEach(static routine => routine.Stop());
        routines?.Clear();
    }

    /// <summary>Calls once after that much game time.</summary>
    public void CallAfter(float seconds, Action call) => DelayedCalls.Add(this, call, seconds, interval: null);

    public void CallEvery(float interval, Action call, float firstAfter = 0) => DelayedCalls.Add(this, call, firstAfter, interval);

    /// <summary>Whether this method, or with null any at all, is waiting to be called.</summary>
    public bool IsCallPending(Action? call = null) => DelayedCalls.IsPending(this, call);

    /// <summary>Cancels the pending calls of this method, or with null all of the component's.</summary>
    public void CancelCalls(Action? call = null) => DelayedCalls.Cancel(this, call);
}
