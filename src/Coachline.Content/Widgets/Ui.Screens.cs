namespace Coachline.Content.Widgets;

// Views are made hidden; the one that a scene starts with is marked Shown().
public static partial class Ui
{
    /// <summary>The room that a screen's header takes from the top. Its right half is left free, for the player's money.</summary>
    public const float HeaderHeight = 88;

    private const float DialogWidth = 480;

    /// <summary>A bare view: a <see cref="Group"/> that is shown and hidden by name.</summary>
    public static NamedView View(string category, string name, params ReadOnlySpan<SceneMember> children) =>
        Make(name, new NamedView { Category = category, Name = name }).With(children).Hidden();

    /// <summary>
    /// A whole screen: a title beside a back button that Escape presses too, and a body for the children to fill or be pinned in.
    /// </summary>
    public static NamedView Screen(
        string category,
        string name,
        string titleTerm,
        out Button back,
        params ReadOnlySpan<SceneMember> children)
    {
        var body = Group(children).Named("Body").Filling(new Insets(Theme.Margin, HeaderHeight, Theme.Margin, Theme.Margin));
        var view = View(category, name, Scrim(Anchor.Top, 1.5f * HeaderHeight), Header(titleTerm, out back), body);
        (view.Motion, view.Moves) = (ViewMotion.FromBottom, body.Require<Pane>());
        return view;
    }

    public static StackLayout Header(string titleTerm, out Button back) =>
        Row(
            RoundButton(Icons.ArrowLeft, size: 48).Named("Back").Shortcut(Key.Escape).As(out back),
            Text(titleTerm, Theme.Title).Named("Title").Shadowed())
            .Named("Header").Spaced(16).Pinned(Anchor.TopLeft, Theme.Margin, Theme.LargeGap);

    /// <summary>Darkens the scene towards one edge, behind what stands there without a panel.</summary>
    public static Image Scrim(Anchor edge, float depth)
    {
        var opposite = Enum.GetValues<Anchor>().First(other => other.Point == Vector2.One - edge.Point);
        return Make("Scrim", new Image { Color = Theme.Backdrop, FadeTint = Color.White.WithAlpha(0), FadeTowards = opposite })
            .Docked(edge, depth);
    }

    /// <summary>A <see cref="Modal"/> that pops up as a view.</summary>
    public static NamedView Dialog(string category, string name, StackLayout panel)
    {
        var view = View(category, name, Modal(panel));
        (view.Motion, view.Moves) = (ViewMotion.Pop, panel.Pane);
        return view;
    }

    /// <summary>Puts a panel in the middle, over a dimmed backdrop that keeps pointer and keys from all beneath.</summary>
    public static SceneObject Modal(StackLayout panel)
    {
        if (panel.Pane.Size.X == 0)
            panel.Wide(DialogWidth);
        panel.Get<Image>()?.Color = Color.Hex(0x172030);
        return Group(panel.Spaced(16).Padded(Theme.Margin + Theme.TinyGap).Pinned(Anchor.Center))
            .Named("Modal").Backed(Theme.Backdrop, radius: 0).Modal();
    }

    /// <summary>The buttons at the foot of a dialog, all of one width. The primary one goes last.</summary>
    public static StackLayout Actions(params IEnumerable<Button> buttons) =>
        Row([.. buttons.Select(button => button.Growing())]).Named("Actions").Padded(new Insets(0, Theme.SmallGap, 0, 0));
}
