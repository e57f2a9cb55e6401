using Coachline.Game.Company;
using Coachline.Game.Drive;
using Coachline.Game.Passengers;

namespace Coachline.Game.Foundation;

/// <summary>
/// The developers' console, which Left Alt + Z opens in any scene: the log, a command line and a few cheats. While it is open it has the
/// keys, so that what is typed never drives the coach, and its command line takes them without a click.
/// </summary>
public sealed partial class Mo_ConsoleManager : Mo_Singleton<Mo_ConsoleManager>
{
    private const int CheatMoney = 1_000_000;
    private const int CheatGold = 5000;

    /// <summary>Long enough for a new line to have been laid out.</summary>
    private const float ScrollDelay = 0.1f;

    public bool showLogs;
    public bool showWarnings;
    public bool showErrors = true;
    public required SceneObject console;
    public required SceneObject btnConsole;
    public required SceneObject consoleMessage;
    public required Transform consoleGrid;
    public required InputField input;
    public required ScrollView scroll;
    public bool ui = true;

    public static IReadOnlyDictionary<LogLevel, Color> logTypeColors { get; } = new Dictionary<LogLevel, Color>
    {
        [LogLevel.Error] = Color.Red,
        [LogLevel.Exception] = Color.Red,
        [LogLevel.Info] = Color.White,
        [LogLevel.Warning] = new(1, 0.92156863f, 0.015686275f),
    };

    /// <summary>The settings of whichever of the menu and the drive is open.</summary>
    private static IEnumerable<Mo_GameSettings> OpenSettings =>
        new[] { Mo_UIManager.ins?.settings, Mo_GameManager.ins?.settings }.OfType<Mo_GameSettings>();

    public void HandleLog(LogEntry entry)
    {
        if (entry.Level switch { LogLevel.Error => showErrors, LogLevel.Warning => showWarnings, LogLevel.Info => showLogs, _ => false })
            Message(entry.Message, logTypeColors[entry.Level]);
    }

    public void Message(string text) => Message(text, Color.Green);

    public void Message(string text, Color color)
    {
        var line = consoleMessage.Copy(consoleGrid);
        line.SetActive(true);
        var label = line.Require<Label>();
        (label.Text, label.Color) = (text, color);
        StartRoutine(ScrollToBottom());
    }

    public void AddMoney()
    {
        Mo_Player.AddMoney(CheatMoney);
        Message("Added $1.000.000");
    }

    public void AddGold()
    {
        Mo_Player.AddGold(CheatGold);
        Message($"Added {CheatGold} GOLD");
    }

    public void SpeedMode()
    {
        if (Mo_GameManager.ins is { carController: { } coach } drive)
            Message($"Speed Mode: {drive.SpeedMode(coach)}");
    }

    public void TestMode()
    {
        foreach (var settings in OpenSettings)
        {
            settings.testMode = !settings.testMode;
            Message($"Test Mode is Set to {settings.testMode}");
        }
    }

    public void UIToggle()
    {
        ui = !ui;
        DriveViews.SetVisible(ui);
        Log.Info($"UI: {ui}");
        if (Mo_Garage.ins is null)
            return;

        if (ui)
        {
            Views.Show(Menus.Category, Mo_Garage.ViewName);
            Views.Show(Menus.Category, "Common");
        }
        else
        {
            Views.Hide(Menus.Category, Mo_Garage.ViewName);
        }
    }

    protected override void OnEnable() => Log.Written += HandleLog;

    protected override void OnDisable()
    {
        Log.Written -= HandleLog;
        Keyboard.Release(this);
    }

    protected override void OnStart()
    {
        if (Mo_ProjectType.ins?.Type == Mo_ProjectType.Build.PC)
            btnConsole.SetActive(false);
        foreach (var settings in OpenSettings)
            settings.testMode = false;
    }

    protected override void OnFrame()
    {
        // Read past the capture, or the console could not be closed again.
        if (Keyboard.Raw.IsHeld(Key.LeftAlt) && Keyboard.Raw.WasPressed(Key.Z))
            console.SetActive(!console.ActiveSelf);

        if (!console.ActiveSelf)
        {
            Keyboard.Release(this);
            return;
        }

        Keyboard.Capture(this);

        // Typing after a click elsewhere in the panel, or after a command, goes to the command line all the same. The key that
        // opened the console is let go first, lest it be typed.
        if (!input.IsFocused && !Keyboard.Raw.IsHeld(Key.LeftAlt))
            input.Focus();
    }

    private IEnumerable<Wait> ScrollToBottom()
    {
        yield return Wait.Seconds(ScrollDelay);
        scroll.Progress = 1;
    }
}
