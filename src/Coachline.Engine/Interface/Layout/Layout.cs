namespace Coachline.Engine.Interface;

/// <summary>Places the active children of its pane, and gives the pane a size to fit them.</summary>
public abstract class Layout : Widget
{
    [NotCopied]
    private readonly List<Pane> members = [];

    public Insets Padding { get; set; }

    /// <summary>Sets the <see cref="Pane.Cell"/> of each member, within the pane less its padding.</summary>
    internal abstract void Arrange(Rect room);

    private protected List<Pane> Members()
    {
        members.Clear();
        foreach (var child in Transform.ChildList)
        {
            if (child.Owner.ActiveSelf && Pane.Of(child) is { Floats: false, Parts.Root: null } pane)
                members.Add(pane);
        }

        return members;
    }
}
