/*
 * Queues added components and merges them into the ordered members only when Run begins, so one
 * added during a step waits for the next Run. The component's Listed bit stops double entry: Add
 * sets it, and Run clears it on dropping a component, which must then be added again to get this
 * step.
 */
namespace Coachline.Engine.Scenes;

/// <summary>The components that have one step, in a stable order. They may come and go while the step runs.</summary>
internal sealed class StepList(Steps step)
{
    private readonly List<Component> members = [];
    private readonly List<Component> newcomers = [];

    public bool HasNewcomers => newcomers.Count > 0;

    public static void InsertInOrder(List<Component> list, Component component)
    {
        int index = list.Count;
        // The strict comparison keeps equal orders in arrival order: 0 put into -100, 0, 100 lands
        // at index 2.
        while (index > 0 && list[index - 1].Kind.Order > component.Kind.Order)
            index--;
        list.Insert(index, component);
    }

    public void Add(Component component)
    {
        if ((component.Kind.Steps & step) == 0 || (component.Listed & step) != 0 || IsSpent(component))
            return;
        component.Listed |= step;
        newcomers.Add(component);
    }

    public void Run()
    {
        foreach (var component in newcomers)
            InsertInOrder(members, component);
        newcomers.Clear();

        int kept = 0;
        for (int i = 0; i < members.Count; i++)
        {
            var component = members[i];
            if (component.IsRunning && !IsSpent(component))
                component.Step(step);

            // Tested again because the step itself may have changed the answer. Survivors slide
            // down over dropped members, keeping their order.
            if (component.IsRunning && !IsSpent(component))
                members[kept++] = component;
            else
                component.Listed &= ~step;
        }

        members.RemoveRange(kept, members.Count - kept);
    }

    public void Clear()
    {
        members.Clear();
        newcomers.Clear();
    }

    private bool IsSpent(Component component) => step == Steps.Start && component.HasStarted;
}
