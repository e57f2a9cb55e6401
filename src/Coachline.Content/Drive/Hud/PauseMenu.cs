/*
 * Builds the pause menu and, as a separate view, the settings that it opens. Wire ties showing,
 * hiding, resuming and leaving to the hud, and the caller must place both views on the canvas.
 */
namespace Coachline.Content.Drive.Hud;

/// <summary>What Escape brings up.</summary>
internal sealed class PauseMenu
{
    public readonly NamedView View;
    public readonly NamedView Settings = Menu.SettingsPanel.ForDrive();

    private readonly Button resume;
    private readonly Button leave;

    public PauseMenu()
    {
        View = Ui.Dialog(DriveViews.Category, "Pause", Ui.Panel(
            Ui.Text("HudPaused", Theme.Title).Centered(),
            Ui.PrimaryButton("HudResume", icon: Icons.Play).Keyed(Key.Escape).As(out resume),
            Ui.Button("HudSettings", Settings.Show, Icons.Settings),
            Ui.DangerButton("HudLeave", icon: Icons.Exit).As(out leave),
            Ui.Label("", Theme.Caption).Centered().As(out var version)).Wide(360));
        version.Owner.Add(new Mo_GW_UIVersion { txtVersion = version, headText = "Coachline " });
    }

    public void Wire(Mo_UIGame hud)
    {
        View.OnShow.Add(hud.ShowBB);
        View.OnShow.Add(hud.showsmallbb);
        View.OnHide.Add(hud.HideBanner);
        View.OnHide.Add(hud.hidesmallbb);
        // Leaving does not hide the view, so the OnHide handlers above do not run for it, and
        // their two calls are repeated here.
        leave.Calling(hud.HideBanner).Calling(hud.hidesmallbb).Calling(hud.Adbooltruecall);
        resume.Calling(View.Hide).Calling(hud.PauseToggle);
        // The menu stops taking input before the scene is loaded, so a second press cannot start
        // the load again.
        leave.Calling(() => View.Owner.GetOrAdd<CanvasGroup>().Interactable = false).Calling(() => hud.ResumeLoadScene(SceneNames.Menu));
    }
}
