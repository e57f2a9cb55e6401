/*
 * Builds the dialog for a failed drive and the Mo_GW_UIGameOver that governs it. Wire must be
 * called once the hud has its cruiseControl, since that field is read there and then.
 */
namespace Coachline.Content.Drive.Hud;

/// <summary>The end of a drive that went wrong.</summary>
internal sealed class GameOverDialog
{
    public readonly SceneObject Root;
    public readonly Mo_GW_UIGameOver Rules;

    private readonly NamedView view;
    private readonly Button leave;

    public GameOverDialog()
    {
        view = Ui.Dialog(DriveViews.Category, "GameOver", Ui.Panel(
            Ui.Emblem(Icons.Crash, color: Theme.Bad),
            Ui.Text("HudGameOver", Theme.Title).Centered(),
            Ui.Text("HudGameOverText").Wrapped().Centered(),
            Ui.Column(Ui.PrimaryButton("HudToMenu").Keyed(Key.Enter).As(out leave)).Tall(Theme.ControlHeight)).Centered());
        Root = Ui.Group(view).Named("Game Over");
        // Rules sits on the group around the view, not on the view, and is given the button alone.
        // The column around the button keeps its own height.
        Rules = Root.Add(new Mo_GW_UIGameOver { buttonsGameOver = leave.Owner });
    }

    public void Wire(Mo_UIGame hud)
    {
        // Cruise control is switched off as the dialog appears, without waiting for the player to
        // press anything.
        view.OnShow.Add(hud.cruiseControl.CruiseOff);
        leave.Calling(() => hud.ResumeLoadScene(SceneNames.Menu));
    }
}
