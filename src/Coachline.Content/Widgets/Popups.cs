namespace Coachline.Content.Widgets;

/// <summary>Dialogs that are more than a question: a title with a close button, over whatever they hold.</summary>
public static class Popups
{
    public static NamedView Build(
        string category, string name, string titleTerm, Sprite icon, float width, params ReadOnlySpan<SceneMember> body)
    {
        var header = Ui.Row(
            Ui.Emblem(icon, 44),
            Ui.Text(titleTerm, Theme.Title).Growing(),
            Ui.IconButton(Icons.Close, size: 40).Named("Close").Shortcut(Key.Escape).As(out var close));
        var view = Ui.Dialog(category, name, Ui.Panel(header).With(body).Wide(width));
        close.Calling(view.Hide);
        return view;
    }
}
