/*
 * Tries single menu widgets on a bare stage, built in code and put into a scene that has the
 * managers. Show wraps plain widgets in a canvas, while the curtain is added to the scene directly
 * because it has its own setup. Each test then runs the clock in small amounts and looks at
 * positions, texts and active states between them, so the lengths of the runs are tied to the
 * widgets' own timings.
 */
using Coachline.Content.Menu;
using Coachline.Content.Widgets;
using Coachline.Testing;

namespace Coachline.Game.Tests.Company;

public sealed class MenuWidgetTests : IDisposable
{
    private readonly GameHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_fade_ends_just_short_of_gone_and_says_so_once()
    {
        int completions = 0;
        var group = Ui.Group().Add(new CanvasGroup());
        group.Owner.Add(new Mo_GW_CanvasFaderScript
        {
            fadeType = Mo_GW_CanvasFaderScript.FadeType.fade_out,
            startFadingOnCreate = true,
            onCompleteEvent = { () => completions++ },
        });
        Show(group);

        host.Run(1);

        // The fade stops at a small remainder and not at zero, so a check for an alpha of 0 would
        // never come true.
        Assert.InRange(group.Alpha, 0.01f, 0.05f);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void Slides_run_while_the_game_is_paused_and_wait_their_turn()
    {
        var first = Ui.Group().Add(new Mo_GW_CanvasSlider());
        var second = Ui.Group().Add(new Mo_GW_CanvasSlider { playWhenThisEnds = first });
        Show(first, second);
        // With the scale at zero, game time stands still; the slides must move by real time.
        Time.Scale = 0;
        first.Animate(Mo_GW_CanvasSlider.Side.Left);
        // Both are started together, but the second is linked to the first. After half a second
        // the first is still 250 from its place and the second has not left 500.
        second.Animate(Mo_GW_CanvasSlider.Side.Top);

        host.Run(0.5f);
        Assert.Equal(-250, Pane.Of(first).Position.X, tolerance: 1);
        Assert.Equal(500, Pane.Of(second).Position.Y);

        host.Run(0.6f);
        Assert.Equal(Vector2.Zero, Pane.Of(second).Position);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void The_curtain_opens_unless_the_player_is_back_from_a_drive_and_closes_with_sparks(int inGame, bool seen)
    {
        // The flag decides whether the curtain is seen: 1 keeps it away, 0 shows it. It reads 0
        // afterwards in both cases, so it works for one return only.
        Preferences.SetInt("InGame", inGame);
        var curtain = Curtain.AddTo(host.OpenWithManagers());
        host.Run(0.5f);
        Assert.Equal((seen, 0), (curtain.left.Owner.IsActive, Preferences.GetInt("InGame")));

        host.Run(1);
        curtain.PlayDisable();
        host.Run(1.1f);
        // At -480 the left half is in its closed position, and the sparks are on while it is
        // there.
        Assert.Equal((-480f, true), (curtain.left.LocalPosition.X, curtain.particle.IsActive));

        host.Run(1.5f);
        Assert.False(curtain.left.Owner.IsActive || curtain.particle.IsActive);
    }

    [Fact]
    public void The_curtain_stays_shut_while_the_picture_clears_from_black_and_then_opens()
    {
        Preferences.SetInt("InGame", 0);
        var scene = host.OpenWithManagers();
        var fade = Mo_LoadingScreen.Required.fade ?? throw new InvalidOperationException("There is no fade.");
        // The fade has to be running before the curtain is added, since the curtain is to find it
        // and wait.
        fade.StartFadeFromTo(Color.Black, Color.Clear, 2);
        var curtain = Curtain.AddTo(scene);

        host.Run(1.9f);
        Assert.True(fade.IsFading());
        Assert.Equal((-480f, 480f, true), (curtain.left.LocalPosition.X, curtain.right.LocalPosition.X, curtain.left.Owner.IsActive));

        host.Run(0.5f);
        Assert.False(fade.IsFading());
        // After 2.4 seconds the fade of 2 seconds is over, and the left half has moved outwards
        // past its closed position.
        Assert.True(curtain.left.LocalPosition.X < -480);

        host.Run(1);
        Assert.False(curtain.left.Owner.IsActive || curtain.right.Owner.IsActive);
    }

    [Fact]
    public void The_tickers_lines_never_overlap_and_start_over_after_the_last()
    {
        var ticker = Ticker.Build(Ui.View(Menus.Category, Menus.Main));
        Show(ticker);
        List<Label> lines = [];

        while (lines.Count < 14)
        {
            host.Run(0.5f);
            var running = ticker.GetAllInChildren<Label>();
            // Collects each label once, in order of appearance. ToList finishes the query before
            // the list that it reads from is added to.
            lines.AddRange(running.Except(lines).ToList());
            // Pairs each line with its right-hand neighbour: three lines give the pairs 0-1 and
            // 1-2. The right edge of one must lie before the left edge of the next.
            Assert.All(
                running.Zip(running.Skip(1)), pair => Assert.True(pair.First.Pane.ScreenRect.Max.X < pair.Second.Pane.ScreenRect.Min.X));
        }

        Assert.StartsWith("Money: <color=#89BA0AFF>10.0K €</color> - ", lines[0].Text);
        Assert.Equal(lines[0].Text, lines[13].Text);
        Assert.False(lines[0].Exists());
    }

    [Fact]
    public void The_tickers_lines_on_show_turn_to_a_new_language_at_once_and_stay_apart()
    {
        var ticker = Ticker.Build(Ui.View(Menus.Category, Menus.Main));
        Show(ticker);
        host.Run(12);
        // Keeps the texts and not the labels, because the same labels are given new texts when the
        // language changes.
        List<string> english = [.. ticker.GetAllInChildren<Label>().Select(line => line.Text)];

        Localisation.Language = Localisation.Turkish;
        host.Step();

        // Guards the test itself: with fewer lines on show, the checks for distance would prove
        // little.
        Assert.True(english.Count > 2);
        // The clock runs in the loop's last part, so the first check comes right after the single
        // step that follows the change.
        for (int check = 0; check < 8; check++, host.Run(0.5f))
        {
            var running = ticker.GetAllInChildren<Label>();
            Assert.All(running, line => Assert.DoesNotContain(line.Text, english));
            Assert.All(
                running.Zip(running.Skip(1)), pair => Assert.True(pair.First.Pane.ScreenRect.Max.X < pair.Second.Pane.ScreenRect.Min.X));
        }
    }

    [Fact]
    public void The_tickers_money_on_show_follows_a_reward_paid_while_it_runs()
    {
        var ticker = Ticker.Build(Ui.View(Menus.Category, Menus.Main));
        Show(ticker);
        host.Run(0.5f);
        // Holds on to the label, so the later check proves that this line was rewritten and not
        // replaced by another. 10.0K and 3500 make 13.5K.
        var money = ticker.GetAllInChildren<Label>().Single(line => line.Text.StartsWith("Money:", StringComparison.Ordinal));

        Mo_Player.Instance.Money += 3500;
        host.Step();

        Assert.True(money.Exists());
        Assert.StartsWith("Money: <color=#89BA0AFF>13.5K €</color> - ", money.Text);
    }

    [Fact]
    public void The_small_widgets_do_what_they_are_wired_to()
    {
        var picker = Ui.Group().Add(new Mo_GW_ColorPickerBySliders
        { redSlider = Ui.Slider(value: 1), greenSlider = Ui.Slider(value: 0.5f), blueSlider = Ui.Slider() });
        var friend = Ui.Group()
            .Add(new Mo_GW_FriendItem { txtUserName = Ui.Label(), btnAccept = Ui.Button("Yes"), btnCancel = Ui.Button("No") });
        var reward = Ui.Text("Earn0");
        var filler = reward.Owner.Add(new Mo_GW_ParamaterLocalization());
        // The amount is filled in whenever the label is translated, which turns the term into
        // "Earn 1.5K €".
        reward.Require<LocalisedLabel>().OnTranslating.Add(() => filler.Money(1500));
        var loader = Ui.Group().Add(new Mo_GW_LoadScene());
        Show(picker, friend, reward, loader);

        friend.Init("7", "Ada", showButtons: false);
        host.Step();
        Assert.Equal((new Color(1, 0.5f, 0), "Earn 1.5K €"), (picker.color, reward.Text));
        Assert.Equal(("Ada", false), (friend.txtUserName.Text, friend.btnAccept.Owner.ActiveSelf));

        loader.Load(SceneNames.Menu);
        // The menu is asked for, but the loading scene has to come first.
        host.WaitForScene(SceneNames.Loading);
    }

    /// <summary>
    /// One canvas holds the widgets given, in a scene with the managers that they look up.
    /// </summary>
    private void Show(params SceneMember[] widgets) => host.OpenWithManagers(scene => scene.Add(Ui.Canvas("Test", 0, widgets).Owner));
}
