/*
 * Builds a dialog with an empty header and text, which the hud fills through the labels exposed
 * here; the button, Enter and Escape all just hide it, so it needs no Wire step.
 */
namespace Coachline.Content.Drive.Hud;

/// <summary>Something that the player has to acknowledge.</summary>
internal sealed class MessageDialog
{
    public readonly NamedView View;
    public readonly Label Header;
    public readonly Label Text;

    public MessageDialog()
    {
        View = Ui.Dialog(DriveViews.Category, "Message", Ui.Panel(
            Ui.Emblem(Icons.Warning),
            Ui.Label("", Theme.Title).Centered().As(out Header),
            Ui.Label().Wrapped().Centered().As(out Text),
            Ui.Actions(Ui.PrimaryButton("HudOk").Shortcut(Key.Enter, Key.Escape).As(out var close))).Centered());
        close.Calling(View.Hide);
    }
}
