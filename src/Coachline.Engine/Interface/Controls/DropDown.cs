namespace Coachline.Engine.Interface;

/// <summary>Shows one of several options, and the list of them all when it is clicked.</summary>
public sealed class DropDown : Control, IClickHandler
{
    private const float Gap = 4;

    private readonly List<SceneObject> rows = [];
    private int chosen;

    /// <summary>The texts. One that is a term is shown translated.</summary>
    public List<string> Options { get; set; } = [];

    /// <summary>The index of the chosen option. A change raises <see cref="OnChanged"/>, whoever makes it.</summary>
    public int Value
    {
        get => chosen;
        set
        {
            int before = chosen;
            SetWithoutNotice(value);
            if (chosen != before && IsInScene)
                OnChanged.Invoke(chosen);
        }
    }

    public WiredEvent<int> OnChanged { get; } = [];

    public required Label Caption { get; set; }

    /// <summary>An inactive canvas that holds <see cref="List"/>, and is switched on while the list is open.</summary>
    public required Canvas Popup { get; set; }

    public required Pane List { get; set; }

    /// <summary>An inactive row that is copied beside itself for each option. Its child "active" marks the chosen one.</summary>
    public required Button Row { get; set; }

    public void SetWithoutNotice(int index) => chosen = Math.Max(Math.Min(index, Options.Count - 1), 0);

    public void Close() => Popup.Owner.SetActive(false);

    void IClickHandler.OnPointerClick(PointerEvent pointer)
    {
        if (!IsUsable)
            return;

        PlayClick();
        rows.ForEach(row => row.DestroyNow());
        rows.Clear();
        rows.AddRange(Options.Select((_, index) => MakeRow(index)));
        Popup.Owner.SetActive(true);
        PlaceList();
    }

    private protected override void ShowState() => Caption.Text = chosen < Options.Count ? Localisation.Text(Options[chosen]) : "";

    protected override void OnDisable() => Close();

    private SceneObject MakeRow(int index)
    {
        var row = Row.Owner.Copy(Row.Transform.Parent);
        row.Name = Options[index];
        row.GetInChildren<Label>()?.Text = Localisation.Text(Options[index]);
        row.Transform.Find("active")?.Owner.SetActive(index == chosen);
        row.Require<Button>().OnClick.AddListener(() =>
        {
            Close();
            Value = index;
        });
        row.SetActive(true);
        return row;
    }

    private void PlaceList()
    {
        var own = Rect.Between(Pane.ScreenArea.Min / Canvas.Scale, Pane.ScreenArea.Max / Canvas.Scale);
        List.Size = new Vector2(own.Width, 0);
        List.Pin(Anchor.BottomLeft);
        float below = own.Y - Gap - List.Rect.Height;
        List.Position = new Vector2(own.X, below >= 0 ? below : own.Max.Y + Gap);
    }
}
