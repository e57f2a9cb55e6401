using Newtonsoft.Json;

namespace Coachline.Testing.Player;

/// <summary>
/// Presses whatever it sees, at random. Left alone it would hardly ever get a voyage going, so now and then it is handed the next
/// sensible step, in whatever state it has left the game.
/// </summary>
public sealed class Monkey(GameHost host, int seed)
{
    private const float SecondsBetweenSensibleSteps = 45;
    private const float LongestStint = 400;

    private static readonly Key[] AllKeys = Enum.GetValues<Key>()[1..];
    private static readonly Key[] DrivingKeys = [Key.Up, Key.Up, Key.Up, Key.Down, Key.Left, Key.Right, Key.Space];
    private static readonly string[] Scribbles =
        ["Kâğıt Şoför", " ", "<b>{0}</b>", "\"\\", "../..", "-1", new string('W', 80), "\b\b\b", "😀"];

    private readonly Random random = new(seed);
    private readonly HashSet<string> pressed = [];
    private (Mo_GameManager Drive, ScriptedDriver Driver)? wheel;

    /// <summary>How many different controls it has pressed.</summary>
    public int ControlsPressed => pressed.Count;

    public int DrivesBegun { get; private set; }

    /// <summary>Plays for a while, and returns what has gone wrong, if anything has.</summary>
    public string? Play(TimeSpan duration)
    {
        host.Launch();
        float end = Time.RealElapsed + (float)duration.TotalSeconds;
        while (Time.RealElapsed < end)
        {
            for (float sensibleAt = Time.RealElapsed + SecondsBetweenSensibleSteps; Time.RealElapsed < sensibleAt;)
            {
                Fidget();
                if (Fault() is { } fault)
                    return fault;
            }

            TryToBeSensible();
        }

        return Fault();
    }

    private static string? FaultInProfile()
    {
        var player = Mo_Player.Instance;
        if (player.Money != player.MoneyIncoming + player.MoneyExpense)
            return $"The money, {player.Money}, is not the income, {player.MoneyIncoming}, plus the expense, {player.MoneyExpense}.";

        var stored = JsonConvert.DeserializeObject<Mo_Player>(Preferences.GetString("Player"));
        return stored?.Money == player.Money ? null : "The stored profile is not the one in play.";
    }

    private string? Fault() => host.TakeErrors() is [var first, ..] ? first.ToString() : FaultInProfile();

    private T Any<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    private Vector2 AnyPoint() => new(random.Next(Screen.Width), random.Next(Screen.Height));

    private void Fidget()
    {
        Action[] habits = [ClickAControl, ClickAControl, ClickAControl, ClickAControl, TapAKey, TapAKey, LeanOnAKey, Scribble, Swipe];
        Any(habits)();

        // Mostly too quick for a view to finish opening, and sometimes slow enough for anything.
        host.Run(random.NextSingle() * (random.Next(5) == 0 ? 3 : 0.3f));
    }

    private void ClickAControl()
    {
        if (host.VisibleControls() is not [_, ..] controls)
            return;

        var control = Any(controls);
        pressed.Add(control.Owner.Path);
        host.Click(control.ScreenRect.Center);
    }

    private void TapAKey() => host.Press(Any(AllKeys));

    private void LeanOnAKey()
    {
        var key = Any(DrivingKeys);
        host.Hold(key, !Keyboard.Raw.IsHeld(key));
    }

    private void Scribble() => host.Type(Any(Scribbles));

    private void Swipe() => host.Drag(AnyPoint(), AnyPoint(), frames: 4);

    private void TryToBeSensible()
    {
        Array.ForEach(DrivingKeys, host.Release);
        try
        {
            if (Mo_GameManager.ins is { } drive)
                DriveOn(drive);
            else if (Stage.ActiveScene.Name == SceneNames.Menu)
                PlanAVoyage();
        }
        catch (Exception refusal) when (refusal is InvalidOperationException or TimeoutException)
        {
            // The monkey has left a panel open or the coach in a ditch. Faults of the game are in the log, not here.
        }
    }

    private void PlanAVoyage()
    {
        if (host.CanClick("FoundCompany"))
            host.FoundCompany();
        host.BackToMainMenu();
        if (random.Next(3) > 0)
            return;

        host.PlanRoute(hour: random.Next(24));
        host.SetOff();
        host.WaitForScene(SceneNames.Game);
        DriveOn(Mo_GameManager.Required);
    }

    private void DriveOn(Mo_GameManager drive)
    {
        if (wheel?.Drive != drive)
        {
            wheel = (drive, new ScriptedDriver(host));
            DrivesBegun++;
        }

        var driver = wheel.Value.Driver;
        if (drive.startArea is { IsActive: true })
        {
            driver.ParkAtDeparture();
            if (random.Next(3) == 0)
                return;
            driver.Board();
        }

        driver.SetOff();
        float until = Time.Elapsed + random.NextSingle() * 2 * LongestStint;
        driver.DriveUntil(() => drive.InEndArea || Time.Elapsed > until);
    }
}
