/*
 * Drives the developer console the way a person would, through key chords, typed lines and clicks,
 * and reads the outcome from the game's state. Each test first opens the managers or begins a
 * drive, since the console is reached through the running scene, and then toggles it open where it
 * has to type. A command has two visible results, the last line of the grid and the text left in
 * the input, and the tests tell success, refusal and an unknown word apart by those two together.
 */
using Coachline.Testing;
using Coachline.Testing.Player;

namespace Coachline.Game.Tests.DeveloperTools;

public sealed class ConsoleTests : IDisposable
{
    private readonly GameHost host = new();

    private static Mo_ConsoleManager Console => Mo_ConsoleManager.Required;

    /// <summary>
    /// Null as long as the grid has no lines, which is how a command without any reply shows up in
    /// the tests.
    /// </summary>
    private static string? LastLine => Console.consoleGrid.Children is [.., var last] ? last.Require<Label>().Text : null;

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Three outcomes: an answered line is cleared, an unknown one is answered and cleared too, and
    /// a known command that lacks a usable argument or a drive stays in the input with no reply.
    /// "success" is left standing here, yet it is obeyed during a drive.
    /// </summary>
    [Theory]
    [InlineData("TimeScale 2", "Timescale is set to 2", "")]
    [InlineData("fastday ", "Unknown Command", "")]
    [InlineData("", "Unknown Command", "")]
    [InlineData("time", null, "time")]
    [InlineData("setrain maybe", null, "setrain maybe")]
    [InlineData("success", null, "success")]
    [InlineData("travel 0", null, "travel 0")]
    public void A_line_is_answered_and_cleared_unless_it_cannot_be_carried_out(string line, string? reply, string left)
    {
        host.OpenWithManagers();
        ToggleConsole();

        Enter(line);

        Assert.Equal((reply, left), (LastLine, Console.input.Text));
    }

    [Fact]
    public void Help_names_every_command()
    {
        host.OpenWithManagers();
        ToggleConsole();

        Enter("help");

        // The help is one grid entry with a command at the start of each text line. Both sides are
        // sorted, so order is free, but a command missing or listed twice fails.
        var named = LastLine!.Split('\n').Select(line => line.Split(' ')[0].ToLowerInvariant());
        Assert.Equal(Console.CommandWords.Order(), named.Order());
    }

    [Fact]
    public void The_profile_can_be_enriched_changed_to_another_currency_and_wiped_for_good()
    {
        host.OpenWithManagers();
        int money = Mo_Player.Instance.Money;
        ToggleConsole();

        host.Click("ConsoleMoney");
        Enter("SetCurrency TR");
        Assert.Equal(money + 1_000_000, Mo_Player.Instance.Money);
        Assert.Same(Mo_RM.GetCountries().Single(country => country.code == "TR").currency, Mo_CurrencyManager.Required.playerCurrency);

        Enter("DeleteAll");
        Mo_Player.AddGold(1);
        // The balance must be back at the amount read before the million was added, and the gold
        // granted after the wipe must not bring the old profile back.
        Assert.Equal((money, 1), (Mo_Player.Instance.Money, Mo_Player.Instance.Vehicles.Count));
        Assert.Empty(host.LabelFaults());
    }

    [Fact]
    public void Only_errors_of_the_log_are_shown()
    {
        host.OpenWithManagers();
        // The error goes first, so that a warning let through would take its place as the last
        // line.
        Log.Error("Broken");
        Log.Warning("Bent");

        Assert.Equal(Assert.Single(host.TakeErrors()).Message, LastLine);
    }

    [Fact]
    public void In_a_drive_it_commands_the_sky_the_road_and_the_voyage()
    {
        new DriveOptions().Begin(host);
        ToggleConsole();

        Array.ForEach(["time 7", "setsnow TRUE", "radiotest tr", "enableallroads", "startgps", "travel 1", "changequality"], Obey);
        // Read before the scene runs on, as the clock moves with it.
        Assert.Equal(7, SkyDome.Instance!.Cycle.Hour, 0.1f);
        Assert.True(Mo_Sky_WeatherManager.Required is { Rain: Mo_Sky_WeatherManager.RainType.Snow, randomChange: false });
        host.Run(2);
        var arrival = Mo_RoadManager.Required.fastTravelPoints[1].Position;
        Assert.InRange(Vector3.Distance(Mo_GameManager.Required.carObject!.Transform.Position, arrival), 0, 1);

        host.Click("ConsoleSpeed");
        host.Click("ConsoleTest");
        Assert.True(Mo_GameManager.Required.IsSpeedMode());
        Assert.True(Stage.Find<GuidePen>()!.Enabled);

        // The whole series, with its arrival and success commands, may add just one voyage to the
        // profile.
        Array.ForEach(["fastday", "changeweather", "stopgps", "arrival", "successscreen", "starfx", "success"], Obey);
        Assert.Equal(1, Mo_Player.Instance.VoyageCount);
    }

    [Fact]
    public void The_developer_keys_work_but_not_while_a_field_is_typed_in()
    {
        new DriveOptions().Begin(host);
        Array.ForEach([Key.Y, Key.G, Key.B, Key.U], host.Press);
        host.Run(1);
        Assert.Equal(22, SkyDome.Instance!.Cycle.Hour, 0.2f);
        Assert.True(host.Sees(" fps)"));
        // Both the bloom and the game view have to be off; either one still on fails.
        Assert.False(Stage.Find<CameraEffects>()!.Bloom || Views.IsShown(DriveViews.Category, "Game"));

        ToggleConsole();
        // Gives the input the focus, so T counts as typing and the hour stays at 22. The same key
        // sets it to 12 once the console is closed.
        host.Click("Command");
        host.Press(Key.T);
        Assert.Equal(22, SkyDome.Instance.Cycle.Hour, 0.2f);

        ToggleConsole();
        host.Press(Key.T);
        Assert.Equal(12, SkyDome.Instance.Cycle.Hour, 0.2f);
    }

    [Fact]
    public void While_it_is_open_the_keys_never_reach_the_coach_whether_or_not_its_line_has_the_focus()
    {
        new DriveOptions().Begin(host);
        var coach = Mo_GameManager.Required.carController!;
        ToggleConsole();
        host.Step();

        Assert.True(Console.input.IsFocused);
        DriveHard();
        Assert.Equal("wd ", Console.input.Text);
        Assert.Equal((0f, 0f, 0f), (coach.gasInput, coach.handbrakeInput, MathF.Round(coach.steerInput, 2)));

        // The console stays open without the focus, so this round shows that being open is enough
        // to hold the keys back.
        Console.input.Blur();
        DriveHard();
        Assert.Equal((0f, 0f, 0f), (coach.gasInput, coach.handbrakeInput, MathF.Round(coach.steerInput, 2)));

        ToggleConsole();
        // The counterpart: with the console closed, W does reach the coach.
        host.Hold(Key.W);
        host.Run(0.5f);
        Assert.True(coach.gasInput > 0);

        void DriveHard()
        {
            // Held keys and typed characters are reported to the host separately, so a real key
            // press needs both.
            Array.ForEach([Key.W, Key.D, Key.Space], key => host.Hold(key));
            host.Type("wd ");
            host.Run(0.5f);
            Array.ForEach([Key.W, Key.D, Key.Space], host.Release);
            host.Step();
        }
    }

    /// <summary>
    /// The same chord opens and closes the console, so calls must come in pairs to leave it closed.
    /// </summary>
    private void ToggleConsole()
    {
        host.Hold(Key.LeftAlt);
        host.Press(Key.Z);
        host.Release(Key.LeftAlt);
        host.Step();
    }

    private void Enter(string line)
    {
        host.Type("Command", line);
        host.Press(Key.Enter);
    }

    /// <summary>
    /// Both checks are needed: an unknown command clears the input as well, and a refused one gives
    /// no "Unknown Command" but leaves its text behind.
    /// </summary>
    private void Obey(string line)
    {
        Enter(line);
        Assert.Equal("", Console.input.Text);
        Assert.NotEqual("Unknown Command", LastLine);
    }
}
