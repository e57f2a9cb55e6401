/*
 * Builds the controls that hold a value, each as a small tree of boxes, labels and groups. A
 * method makes the visible parts first, hands them to a component such as Toggle, Slider or
 * InputField, and returns that component rather than its outer pane, so callers can read and
 * listen to it. Tab makes the toggles that Tabs then joins into a strip, and Setting puts any
 * control beside a caption. Later children are laid over earlier ones, so the order in With
 * matters.
 */
namespace Coachline.Content.Widgets;

public static partial class Ui
{
    private const int PopupOrder = 900;
    /// <summary>
    /// A least width, which DropDown and Field may outgrow in a layout.
    /// </summary>
    private const float FieldWidth = 220;
    private const float FieldInset = 14;

    public static Toggle Switch(bool isOn = false)
    {
        var mark = Box(Theme.Accent, Theme.Round).Named("active");
        var knob = Box(Color.White, Theme.Round).Named("Knob").Sized(22, 22).Pinned(Anchor.Left);
        var toggle = new Toggle { IsOn = isOn, Mark = mark.Owner, Knob = knob.Pane };
        // An inset of 3 leaves 28 - 6 = 22 of height, exactly the knob, and 52 - 6 = 46 of width,
        // so the knob has 24 to travel.
        return Make("Switch", toggle).Sized(52, 28).Backed(Color.Hex(0x3A475E), Theme.Round).With(mark, Group(knob).Filling(3));
    }

    /// <summary>One choice among the <see cref="Tabs"/>. Its page is active while it is chosen.</summary>
    public static Toggle Tab(string term, Sprite? icon = null, SceneMember? page = null)
    {
        // 10 - 2 = 8, which is the strip's radius of 12 less its padding of 4, so the corners of
        // tab and strip run parallel.
        const float radius = Theme.Radius - 2;
        var mark = ActiveMark(radius);
        // The mark goes in first, to lie behind the icon and the text.
        var row = Row(mark).Named(term).Spaced(Theme.SmallGap).Padded(Theme.Gap, 0).Aligned(Anchor.Center).Backed(Color.Clear, radius);
        if (icon is not null)
            row.With(Icon(icon, 20));

        var tab = row.With(Text(term, Theme.Strong with { Size = 16 })).Growing().Owner.Add(new Toggle { Mark = mark.Owner });
        // The page is hidden at once, and from then on follows the toggle, since SetActive
        // receives the new state on each change.
        if (page is not null)
            tab.OnChanged.Add(page.Hidden().Owner.SetActive);
        return tab;
    }

    /// <summary>A strip of tabs of one width, the first of them chosen.</summary>
    public static ToggleGroup Tabs(params ReadOnlySpan<Toggle> tabs)
    {
        // At least one tab is needed, as an empty span throws here.
        tabs[0].IsOn = true;
        // Runs the first tab's handlers by hand, so that its page, which Tab had hidden, is shown
        // from the start. Handlers added afterwards miss this call.
        tabs[0].OnChanged.Invoke(true);
        var strip = Row([.. tabs]).Named("Tabs").Spaced(Theme.TinyGap).Padded(Theme.TinyGap).Tall(Theme.ControlHeight);
        return strip.Backed(Theme.Well, Theme.Radius + 2).Owner.Add(new ToggleGroup());
    }

    public static Slider Slider(float min = 0, float max = 1, float value = 0)
    {
        const float knobSize = 22;
        var fill = Box(Theme.Accent, Theme.Round).Named("Fill");
        var knob = Box(Color.White, Theme.Round).Named("Handle").Sized(knobSize, knobSize).Pinned(Anchor.Center);
        // Half a knob is kept free at either end, so a knob centred on the rail's end stays within
        // the slider. The 11 above and below leave a rail 28 - 22 = 6 thick.
        var rail = Box(Color.Hex(0x3A475E), Theme.Round).Named("Rail").Filling(new Insets(knobSize / 2, 11)).With(fill, knob);
        var slider = new Slider { Min = min, Max = max, Value = value, Fill = fill.Pane, Handle = knob.Pane };
        return Make("Slider", slider).Tall(28).AtLeast(160, 0).With(rail);
    }

    /// <summary>An upright lever with a number of fixed positions, the lowest at value 0.</summary>
    public static ScrollBar Lever(int positions)
    {
        const float width = 52;
        var handle = Box(Theme.Accent).Named("Handle").With(Icon(Icons.Menu, 20).Colored(Theme.OnAccent).Pinned(Anchor.Center));
        // Takes two positions or more, because the step divides by the gaps between them. With 5,
        // the handle fills a fifth of the track and moves by 1 / 4, through 0, 0.25, 0.5, 0.75 and
        // 1.
        var lever = new ScrollBar { IsVertical = true, Size = 1f / positions, Increment = 1f / (positions - 1), Handle = handle.Pane };
        return Make("Lever", lever).Sized(width, 40 * positions).Backed(Theme.Glass, Theme.Radius + Theme.TinyGap).Rimmed()
            .With(Group(handle).Filling(Theme.TinyGap));
    }

    /// <param name="options">Terms, or texts as they stand.</param>
    public static DropDown DropDown(params IEnumerable<string> options)
    {
        // A hidden sample row, given to the component as Row; its padding and least height replace
        // those set by RowButton.
        var row = RowButton(Label("", Theme.Strong).Growing()).Padded(Theme.Gap, 0).AtLeast(0, 40).Hidden();
        // Clears the card colour that RowButton gave it, so the list's own backing shows through.
        row.Require<Image>().Color = Color.Clear;
        // Seven rows at their least height take 7 × 40 + 6 × 2 + 12 = 304, so an eighth goes past
        // 320 and the list has to scroll.
        var list = Scroll(Column(row).Spaced(2)).Named("Options").Padded(6).AtMost(height: 320).Backed(Color.Hex(0x1B2536)).Rimmed();
        // Comes before the list in the popup, hence beneath it. A press on it and the Escape key
        // both end in Close.
        var outside = Make("Outside", new Button()).Modal();
        var dropDown = new DropDown
        {
            Options = [.. options],
            Caption = Label("", Theme.Strong).Growing(),
            Popup = Canvas("Popup", PopupOrder, outside.Shortcut(Key.Escape), list).Hidden(),
            List = list.Pane,
            Row = row,
        };
        // Wired only now, because the component needs the popup, and with it this button, before
        // it exists itself.
        outside.Calling(dropDown.Close);

        var face = Row(dropDown.Caption, Icon(Icons.ChevronDown, 18).Colored(Theme.Muted), dropDown.Popup).Padded(FieldInset, 0);
        return face.Named("DropDown").Tall(Theme.ControlHeight).AtLeast(FieldWidth, 0).Backed(Theme.Raised).Rimmed().Owner.Add(dropDown);
    }

    public static InputField Field(string placeholderTerm = "", int characterLimit = 0)
    {
        var caret = Box(Theme.Accent, radius: 0).Named("Caret").Sized(2, 22).Pinned(Anchor.Left).Hidden();
        var selection = Box(Theme.Accent.WithAlpha(0.3f), radius: 2).Named("Selection").Hidden();
        // Selection and caret are children of the label, so they move along with it. The label
        // keeps its full width for long text, and the clipping group around it hides what sticks
        // out.
        var label = Label("", Theme.Strong).Unshrinking().Pinned(Anchor.Left).With(selection, caret);
        var placeholder = Text(placeholderTerm).Named("Placeholder").Colored(Theme.Muted.WithAlpha(0.7f));
        var focusMark = Group().Named("Focus").Backed(Color.Clear).Rimmed(Theme.Accent, width: 2).Hidden();
        var field = new InputField
        {
            CharacterLimit = characterLimit,
            Label = label,
            Caret = caret.Pane,
            Placeholder = placeholder.Owner,
            FocusMark = focusMark,
            SelectionMark = selection.Owner,
        };
        // The object is named after its placeholder term, or "Field" if that is empty.
        return Make(placeholderTerm.Length > 0 ? placeholderTerm : "Field", field).Tall(Theme.ControlHeight).AtLeast(FieldWidth, 0)
            .Backed(Theme.Well).Rimmed().With(focusMark, Group(placeholder, label).Filling(new Insets(FieldInset, 0)).Clipping());
    }

    /// <summary>A line of a form: a caption on the left, its control on the right.</summary>
    public static StackLayout Setting(string term, SceneMember control) =>
        Row(Text(term).Named("Caption").Growing(), control).Named(term).AtLeast(0, 40);
}
