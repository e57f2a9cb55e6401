namespace Coachline.Engine.Scenes;

/// <summary>Carries out deferred destruction at the end of a frame, when nothing is in the middle of using the victims.</summary>
internal static class Reaper
{
    private static readonly List<(SceneMember Victim, double Due)> Doomed = [];

    static Reaper() => Restart.Resets(Doomed.Clear);

    public static void Schedule(SceneMember victim, float delay) => Doomed.Add((victim, Time.Exact + delay));

    public static void Run()
    {
        for (int i = 0; i < Doomed.Count; i++)
        {
            var (victim, due) = Doomed[i];
            if (due > Time.Exact)
                continue;
            if (victim is Component component)
                component.RemoveNow();
            else
                victim.Owner.DestroyNow();
        }

        Doomed.RemoveAll(static entry => entry.Victim.IsDestroyed);
        ComponentIndex.Sweep();
    }
}
