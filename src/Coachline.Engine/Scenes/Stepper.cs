/*
 * Offers each enlisted component to the start list and to one list per repeated step, which filter
 * by its kind. Run empties the start queue before its own step, so waiting newcomers are handled
 * first.
 */
namespace Coachline.Engine.Scenes;

/// <summary>Gives every running component its steps.</summary>
internal static class Stepper
{
    private static readonly StepList Starting = new(Steps.Start);
    private static readonly Dictionary<Steps, StepList> Repeated =
        new[] { Steps.Physics, Steps.Frame, Steps.Animate, Steps.LateFrame, Steps.Overlay }
            .ToDictionary(step => step, step => new StepList(step));

    static Stepper() => Restart.Resets(() =>
    {
        Starting.Clear();
        foreach (var list in Repeated.Values)
            list.Clear();
    });

    public static void Enlist(Component component)
    {
        if (component.Kind.Steps == Steps.None)
            return;

        Starting.Add(component);
        foreach (var list in Repeated.Values)
            list.Add(component);
    }

    public static void StartNewcomers()
    {
        // A start may enlist more components, which then need another pass.
        while (Starting.HasNewcomers)
            Starting.Run();
    }

    /// <summary>
    /// Steps.Start has no entry in Repeated, so passing it throws.
    /// </summary>
    public static void Run(Steps step)
    {
        StartNewcomers();
        Repeated[step].Run();
    }
}
