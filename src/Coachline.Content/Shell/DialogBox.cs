/*
 * Builds the menu's yes-or-no dialog on a canvas of its own and hands its labels and yes button to
 * Mo_DialogBox.
 */
namespace Coachline.Content.Shell;

/// <summary>The menu's question with a yes and a no.</summary>
public static class DialogBox
{
    private const int SortOrder = 110;

    public static void AddTo(Scene scene)
    {
        var dialog = Ui.Dialog(Mo_DialogBox.Category, Mo_DialogBox.ViewName, Ui.Panel(
            Ui.Emblem(Icons.Help),
            Ui.Label("", Theme.Title).Centered().As(out var header),
            Ui.Label().Wrapped().Centered().As(out var message),
            Ui.Actions(Ui.Button("No").Shortcut(Key.Escape).As(out var no), Ui.PrimaryButton("Yes").As(out var yes))).Centered());

        var canvas = scene.Add(Ui.Canvas("Question", SortOrder, dialog).Owner);
        // No, also reached by Escape, is wired to Close here, while yes gets no handler in this
        // method. Both labels start empty.
        no.Calling(canvas.Add(new Mo_DialogBox { txtHeader = header, txtMessage = message, btnYes = yes }).Close);
    }
}
