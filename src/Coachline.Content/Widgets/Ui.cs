namespace Coachline.Content.Widgets;

/// <summary>
/// The widget kit. Each call makes a dormant object and returns its main component, so a screen is one nested expression shaped like the
/// screen, and <see cref="WidgetExtensions.As"/> picks out what the rules need. Captions are terms, and name their objects.
/// </summary>
public static partial class Ui
{
    public static Canvas Canvas(string name, int sortOrder, params ReadOnlySpan<SceneMember> children) =>
        Make(name, new Canvas { SortOrder = sortOrder, ClickSound = Sound.Click }).With(children);

    /// <summary>Fills its parent and places nothing: its children fill it too, or are pinned.</summary>
    public static SceneObject Group(params ReadOnlySpan<SceneMember> children) => Blank("Group").With(children);

    public static StackLayout Row(params ReadOnlySpan<SceneMember> children) =>
        Make("Row", new StackLayout { Spacing = Theme.Gap, Align = Anchor.Left }).With(children);

    public static StackLayout Column(params ReadOnlySpan<SceneMember> children) =>
        Make("Column", new StackLayout { Spacing = Theme.Gap, IsVertical = true }).With(children);

    /// <summary>As many columns as fit, each at least this wide.</summary>
    public static GridLayout Grid(float cellWidth, float cellHeight, params ReadOnlySpan<SceneMember> children) =>
        Make("Grid", new GridLayout { CellSize = new Vector2(cellWidth, cellHeight), Spacing = Theme.Gap }).With(children);

    /// <summary>A column on the dark surface that stands over the scene.</summary>
    public static StackLayout Panel(params ReadOnlySpan<SceneMember> children) =>
        Column(children).Named("Panel").Padded(Theme.LargeGap).Backed(Theme.Panel, Theme.PanelRadius).Rimmed().Blocking();

    /// <summary>A lighter column within a panel.</summary>
    public static StackLayout Card(params ReadOnlySpan<SceneMember> children) =>
        Column(children).Named("Card").Spaced(Theme.SmallGap).Padded(Theme.Gap).Backed(Theme.Card);

    /// <summary>A dark capsule for a read-out straight over the scene.</summary>
    public static StackLayout Pill(params ReadOnlySpan<SceneMember> children) =>
        Row(children).Named("Pill").Spaced(Theme.SmallGap).Padded(16, 0).Tall(40).Backed(Theme.Glass, Theme.Round).Rimmed();

    /// <summary>Takes up the spare room in a row or column.</summary>
    public static SceneObject Spacer() => Blank("Spacer").Growing();

    /// <summary>A line across a column.</summary>
    public static Image Divider() => Box(Theme.Line, radius: 0).Named("Divider").Tall(1);

    /// <summary>Scrolls a row sideways and anything else up and down. In a row or column it takes the spare room.</summary>
    public static ScrollView Scroll(Layout content)
    {
        const float barWidth = 6;
        const float gutter = 14;
        bool vertical = content is not StackLayout { IsVertical: false };
        var thumb = Box(Theme.Muted.WithAlpha(0.55f), Theme.Round).Named("Thumb");
        var bar =
            Make("ScrollBar", new ScrollBar { IsVertical = vertical, Handle = thumb.Pane }).Backed(Theme.Card, Theme.Round).With(thumb);
        var view = new ScrollView
        {
            Content = content.Pane,
            IsVertical = vertical,
            Bar = bar,
            BarRoom = gutter,
            Padding = vertical ? default : new Insets(0, 0, 0, gutter),
        };
        return Make("Scroll", view).Growing().With(content, bar.Docked(vertical ? Anchor.Right : Anchor.Bottom, barWidth).Hidden());
    }

    /// <summary>A term, which follows the language.</summary>
    public static Label Text(string term, Lettering? lettering = null)
    {
        var label = Label("", lettering);
        if (term.Length > 0)
            label.Named(term).Owner.Add(new LocalisedLabel { Term = term, InCapitals = lettering?.InCapitals ?? false });
        return label;
    }

    /// <summary>A text as it stands, such as one that the game fills in.</summary>
    public static Label Label(string text = "", Lettering? lettering = null)
    {
        var style = lettering ?? Theme.Body;
        return Make(
            "Label",
            new Label { Text = text, Size = style.Size, Weight = style.Weight, Color = style.Color, Tracking = style.Tracking });
    }

    public static Image Icon(Sprite? sprite, float size = Theme.IconSize) => Picture(sprite).Named("Icon").Sized(size, size);

    /// <summary>A sprite that keeps its proportions in whatever room it is given.</summary>
    public static Image Picture(Sprite? sprite = null) =>
        Make("Picture", new Image { Sprite = sprite, NeedsPicture = true, PreservesAspect = true });

    public static Image Box(Color color, float radius = Theme.Radius) => Make("Box", new Image { Color = color, Radius = radius });

    /// <summary>An icon in the accent colour on a soft disc, to head a dialog or a row.</summary>
    public static SceneObject Emblem(Sprite icon, float size = 56, Color? color = null) =>
        Group(Icon(icon, MathF.Round(size * 0.28f) * 2).Colored(color ?? Theme.Accent).Pinned(Anchor.Center))
            .Named("Emblem").Sized(size, size).Backed((color ?? Theme.Accent).WithAlpha(0.16f), Theme.Round);

    private static SceneObject Blank(string name) => new SceneObject(name).Add(new Pane()).Owner;

    private static T Make<T>(string name, T component)
        where T : Component => Blank(name).Add(component);
}
