/*
 * Works the widgets as a player would, with pointer and keys sent through the host, and checks
 * what they report. Callbacks add words to one shared list, so a single comparison proves both the
 * order of events and that nothing else fired. Widgets must be shown before they are used, and
 * held keys or reported input take effect only as the host steps.
 */
using Coachline.Content.Widgets;

namespace Coachline.Game.Tests.Widgets;

public sealed class ControlTests : WidgetBench
{
    private readonly List<string> heard = [];

    [Fact]
    public void A_click_needs_press_and_release_on_one_usable_button()
    {
        Show(Ui.Row(Noting("Go").As(out var go), Noting("Stop").As(out var stop)).Pinned(Anchor.Center));

        // Three tries follow: a drag that ends on the other button, a click on a disabled button,
        // and a press and release that both arrive before the next step. Only the last counts,
        // which leaves a single Go.
        Host.Drag(go.Pane.ScreenRect.Center, stop.Pane.ScreenRect.Center);
        stop.Interactable = false;
        Host.Click(stop.Pane.ScreenRect.Center);
        Mouse.ReportPosition(go.Pane.ScreenRect.Center);
        Mouse.Report(MouseButton.Left, true);
        Mouse.Report(MouseButton.Left, false);
        Host.Step(2);

        Assert.Equal(["Go"], heard);
        Assert.True(InterfaceSystem.IsPointerOver);
        // The row sits in the centre, so a pointer at 1, 1 near the window's corner is over no
        // widget.
        Host.MovePointer(Vector2.One);
        Assert.False(InterfaceSystem.IsPointerOver);
    }

    [Fact]
    public void A_dialog_keeps_pointer_and_keys_from_the_screen_and_one_Escape_closes_only_the_dialog()
    {
        var dialog = Ui.Dialog("Test", "Ask", Ui.Panel(Ui.Button("No").Shortcut(Key.Escape).As(out var no)));
        no.Calling(dialog.Hide);
        Show(Noting("Leave").Shortcut(Key.Escape, Key.L).Pinned(Anchor.TopLeft), dialog.Shown());

        // The click is refused with an error that names the pane in the way, here the dialog's
        // Modal.
        Assert.Contains("covered by Canvas/Ask/Modal", Assert.Throws<InvalidOperationException>(() => Host.Click("Leave")).Message);
        Host.Press(Key.L);
        // Escape closes the dialog at once but stays down for a second. Leave shares that key and
        // must not answer until it has been released and pressed again.
        Host.Hold(Key.Escape);
        Host.Run(1);
        Host.Release(Key.Escape);
        Host.Step();
        Assert.Empty(heard);

        Host.Press(Key.Escape);
        Assert.Equal(["Leave"], heard);
    }

    [Fact]
    public void A_key_holds_its_button_until_released_or_hidden_and_is_silent_while_typing()
    {
        Show(Ui.Column(Ui.Button("Gas").Keyed(Key.W).As(out var gas), Ui.Field("Name")).Pinned(Anchor.Center));
        gas.OnRelease.Add(() => heard.Add("up"));

        Host.Hold(Key.W);
        Host.Run(0.5f);
        Assert.True(gas.IsPressed);
        // Hiding the button counts as letting go, although W is still down.
        gas.Owner.SetActive(false);
        Assert.Equal(["up"], heard);

        gas.Owner.SetActive(true);
        // W was never released, so the button is pressed again once it is back.
        Host.Step(2);
        Assert.True(gas.IsPressed);
        // The click gives the keyboard to the field, which frees the button even though W is still
        // held.
        Host.Click("Name");
        Assert.False(gas.IsPressed);
    }

    [Fact]
    public void A_list_scrolls_to_a_far_row_and_dragging_it_clicks_nothing()
    {
        var list = Ui.Scroll(Ui.Column([.. Enumerable.Range(1, 60).Select(number => Noting($"Row {number}"))]));
        Show(list.Sized(300, 300).Pinned(Anchor.Center));
        Assert.False(Host.Sees("Row 40"));

        Host.Drag("Row 3", new Vector2(0, 100));
        Assert.True(list.Progress > 0);
        // Row 40 is out of view here, yet a click by name reaches it. It is also the only row
        // heard, so the drag across Row 3 clicked nothing.
        Host.Click("Row 40");
        Assert.Equal(["Row 40"], heard);

        // The bar's value runs from the bottom, so 0 shows the last row.
        list.Bar?.Value = 0;
        Host.Step();
        Assert.True(Host.Sees("Row 60"));
    }

    [Fact]
    public void A_field_edits_at_its_caret_within_its_limit_and_gives_the_keys_back()
    {
        Show(Ui.Field("Plate", characterLimit: 6).Pinned(Anchor.Center).As(out var field));
        field.OnSubmit.Add(heard.Add);

        // The backspace removes x and leaves Çş12. Home and Delete then take the Ç, and the next
        // text goes in before ş12: its first three characters fill the limit of six and zzz is
        // dropped.
        Host.Type("Plate", "Çşx\b12");
        Host.Press(Key.Home);
        Host.Press(Key.Delete);
        Host.Type("<b>zzz");
        Assert.True(Keyboard.IsCaptured);
        Host.Press(Key.Enter);

        Assert.Equal(["<b>ş12"], heard);
        Assert.True(Host.Sees("<b>ş12"));
        Assert.False(Keyboard.IsCaptured);

        Host.Click("Plate");
        // Clicking back into the field and typing replaces the old text instead of adding to it.
        Host.Type("new");
        Assert.Equal("new", field.Text);
    }

    [Fact]
    public void Choices_change_by_the_pointer_and_say_so_once()
    {
        var (first, second) = (Ui.Label("First page"), Ui.Label("Second page"));
        var (quality, volume, gear) = (Ui.DropDown("Low", "High"), Ui.Slider(0, 10), Ui.Lever(3));
        quality.OnChanged.Add(index => heard.Add($"option {index}"));
        Show(
            Ui.Panel(Ui.Tabs(Ui.Tab("One", page: first), Ui.Tab("Two", page: second)), first, second, quality, volume, gear)
                .Pinned(Anchor.Center));

        // The second click on the open tab changes nothing. Low opens the list and High picks
        // index 1, so the drop-down reports once.
        Host.Click("Two");
        Host.Click("Two");
        Host.Click("Low");
        Host.Click("High");
        // The drag goes far beyond the slider's end, so the value stops at 10.
        Host.Drag("Slider", new Vector2(900, 0));
        Host.Drag("Lever", new Vector2(0, 8));

        Assert.Equal((false, true), (Host.Sees("First page"), Host.Sees("Second page")));
        Assert.Equal(["option 1"], heard);
        Assert.Equal((10, 0.5f), (volume.Value, gear.Value));
    }

    [Fact]
    public void A_view_comes_and_goes_while_time_stands_still_and_can_turn_back_half_way()
    {
        Show(Ui.View("Test", "Pause").As(out var view));
        view.OnShow.Add(() => heard.Add("show"));
        view.OnShown.Add(() => heard.Add("shown"));
        view.OnHide.Add(() => heard.Add("hide"));
        view.OnHidden.Add(() => heard.Add("hidden"));
        Time.Scale = 0;

        Views.Show("Test", "Pause");
        Views.Show("Test", "Pause");
        Host.Run(1);
        view.Hide();
        Host.Step(2);
        // The view turns back before it is fully hidden, and then again before it is fully shown.
        // That is why the second show has no shown after it, and only the last hide ends in
        // hidden.
        view.Show();
        view.Hide();
        Host.Run(1);

        Assert.Equal(["show", "shown", "hide", "show", "hide", "hidden"], heard);
        Assert.False(view.Owner.ActiveSelf);
    }

    private Button Noting(string name) => Ui.Button(name, () => heard.Add(name));
}
