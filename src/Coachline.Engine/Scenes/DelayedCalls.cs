/*
 * Keeps a list of postponed calls and runs the due ones when RunDue is called. Entries ended by
 * Cancel, by a single run or by their owner's destruction are only marked, and RunDue removes them
 * after its loop. A running call can therefore add or cancel others without disturbing the
 * iteration.
 */
namespace Coachline.Engine.Scenes;

/// <summary>The calls that components have put off. Two delegates to the same method of the same object count as the same call.</summary>
internal static class DelayedCalls
{
    private static readonly List<Entry> Pending = [];

    static DelayedCalls() => Restart.Resets(Pending.Clear);

    public static void Add(Component owner, Action call, float delay, float? interval) =>
        Pending.Add(new Entry(owner, call, interval) { Due = Time.Exact + delay });

    public static bool IsPending(Component owner, Action? call)
    {
        foreach (var entry in Pending)
        {
            if (entry.Matches(owner, call))
                return true;
        }

        return false;
    }

    public static void Cancel(Component owner, Action? call)
    {
        foreach (var entry in Pending)
            entry.IsOver |= entry.Matches(owner, call);
    }

    public static void RunDue()
    {
        // The count is fixed first, so calls added during this pass wait for the next.
        for (int i = 0, count = Pending.Count; i < count; i++)
        {
            var entry = Pending[i];
            entry.IsOver |= entry.Owner.IsDestroyed;
            if (entry.IsOver || entry.Due > Time.Exact)
                continue;

            // Settled before the call runs, so a one-off call can put itself off again and
            // IsPending sees only the new entry.
            entry.IsOver = entry.Interval is null;
            // With Due 2, an interval of 0.5 and a time of 3, Due becomes 3 and not 2.5, so missed
            // repeats do not pile up.
            entry.Due = Math.Max(entry.Due + (entry.Interval ?? 0), Time.Exact);
            Guarded.Run(entry.Call, entry.Owner);
        }

        Pending.RemoveAll(static entry => entry.IsOver);
    }

    private sealed record Entry(Component Owner, Action Call, float? Interval)
    {
        public double Due { get; set; }

        public bool IsOver { get; set; }

        public bool Matches(Component owner, Action? call) => !IsOver && Owner == owner && (call is null || Call == call);
    }
}
