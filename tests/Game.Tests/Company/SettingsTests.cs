/*
 * Covers three things that must happen once or not at all: the version notes after an update, the
 * change of the driving layout, and reports to the leaderboard. The last two are judged by the
 * host's log as well as by the resulting state, so the wording of those log messages is part of
 * what is tested.
 */
using Coachline.Content.Menu;
using Coachline.Content.Widgets;
using Coachline.Testing;
using Coachline.Testing.Player;

namespace Coachline.Game.Tests.Company;

public sealed class SettingsTests : IDisposable
{
    private readonly GameHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Version_notes_are_shown_once_after_an_update_and_never_on_a_first_run()
    {
        Assert.False(NotesComeUp());

        // Removing the mark for the installed version while other preferences stay makes the next
        // start look like the first after an update.
        Preferences.Delete($"Version-{Installation.Version}");
        Assert.True(NotesComeUp());
        host.Press(Key.Escape);
        Assert.False(Mo_UIVersionChanges.Required.IsChanged());

        Assert.False(NotesComeUp());
    }

    [Fact]
    public void On_the_road_a_new_layout_takes_effect_at_once_and_is_heard_once()
    {
        new DriveOptions().Begin(host);
        var panel = SettingsPanel.ForDrive();
        Stage.ActiveScene.Add(Ui.Canvas("Settings", 600, panel).Owner);
        // Hiding and showing the panel twice would expose a handler that is attached again at each
        // showing: one choice would then be logged more than once.
        for (int showing = 0; showing < 2; showing++)
        {
            panel.Hide();
            host.Run(0.5f);
            panel.Show();
        }

        host.Click("LayoutChoice");
        host.Click("Right-hand");

        var controls = Mo_VDX_MobileButtons.Required;
        Assert.Equal((false, true), (controls.leftControls.ActiveSelf, controls.rightControls.ActiveSelf));
        Assert.Single(host.Logged, entry => entry.Message.EndsWith("selected", StringComparison.Ordinal));
        Assert.Empty(host.LabelFaults());
    }

    [Fact]
    public void Only_a_report_that_was_stored_is_logged_as_a_success()
    {
        var social = new Mo_SocialHelper { leaderBoardKey = "Leaderboard" };
        host.OpenWithManagers(scene => scene.Add("Social").Add(social));
        // Sent before anyone has signed in, so the 7 is only logged as unauthenticated and not
        // kept.
        social.ReportScore(7);
        Leaderboards.SignIn(_ => { });
        host.Step();

        // A score of 0 leaves no line in the log, which is why "User Auth: True" is expected once,
        // for the 12.
        social.ReportScore(0);
        social.ReportScore(12);
        social.ReportProgress(99);
        host.Step();

        Assert.Equal(
            [
                "--> Report Score User Auth: False", "--> Report Score User Auth: True",
                "--> Report Score Succeded: 12 Leaderboard:company-points", "--> Report Progress Failed: ",
            ],
            host.Logged.Select(entry => entry.Message).Where(line => line.StartsWith("--> Report", StringComparison.Ordinal)));
        Assert.Equal(12, Leaderboards.BestScore(social.leaderBoardId));
    }

    /// <summary>
    /// Enters the menu afresh and gives the notes a second and a half to appear, so each call
    /// counts as another start of the game.
    /// </summary>
    private bool NotesComeUp()
    {
        host.Enter(SceneNames.Menu);
        host.Run(1.5f);
        return Views.IsShown(Menus.Category, Mo_UIVersionChanges.ViewName);
    }
}
