/*
 * Carries out the console's command lines. Command lowers the line and passes it to Run, which
 * first looks for a word that takes an argument, then for a command equal to the whole line. Most
 * commands reach a live object through With, which returns false when that object is absent. The
 * result travels back to Command, which clears the input on true and keeps it on false.
 */
using Coachline.Game.Drive;
using Coachline.Game.Passengers;

using static Coachline.Game.Drive.Mo_Sky_WeatherManager;

namespace Coachline.Game.Foundation;

// Each command returns whether it could be carried out. One that could not stays on the line, to be put right.
public sealed partial class Mo_ConsoleManager
{
    private const float FastDayMinutes = 0.25f;
    private const int CycledQualityLevels = 4;

    /// <summary>
    /// Written by hand, so a command added to the tables below is listed here only if it is added
    /// to this text too.
    /// </summary>
    public string help = "Time 12\nTimeScale 1\nSetCurrency TR\nRadioTest TR\nSetSnow true\nSetRain true\nTravel 1\nFastDay\n"
        + "ChangeWeather\nEnableAllRoads\nStartGps\nStopGps\nSuccess\nSuccessScreen\nStarFX\nArrival\nChangeQuality\n"
        + "DeleteAll -> Delete All Game Data\nHelp";

    /// <summary>In the order in which their words are looked for, since one is part of another.</summary>
    private (string Word, Func<string, bool> Run)[] CommandsWithArgument =>
    [
        ("timescale", TimeScale), ("time", SkyTime), ("setcurrency", SetCurrency), ("radiotest", RadioTest),
        ("setsnow", SetSnow), ("setrain", SetRain), ("travel", FastTravel),
    ];

    /// <summary>Every word that the command line understands, in lower case.</summary>
    public IEnumerable<string> CommandWords => CommandsWithArgument.Select(command => command.Word)
        .Concat(WholeLineCommands.Select(command => command.Word));

    private (string Word, Func<bool> Run)[] WholeLineCommands =>
    [
        ("fastday", FastDay), ("changeweather", ChangeWeather), ("enableallroads", EnableAllRoads), ("startgps", StartGps),
        ("stopgps", StopGps), ("success", Success), ("successscreen", SuccessScreen), ("starfx", StarFX), ("arrival", Arrival),
        ("changequality", ChangeQuality), ("deleteall", DeleteAll), ("help", () => Reply(help)),
    ];

    public void Command()
    {
        // Lowering the line lets "TimeScale 1" match the word "timescale"; it lowers the argument
        // as well.
        if (Run(input.Text.ToLowerInvariant()))
            input.Text = "";
    }

    public bool TimeScale(string scale)
    {
        // A factor below 0 becomes 0, which stops game time.
        int factor = Math.Max(scale.ToInt(), 0);
        Time.Scale = factor;
        return Reply($"Timescale is set to {factor}");
    }

    public bool SkyTime(string hour) => With(SkyDome.Instance, sky => sky.Cycle.Hour = hour.ToInt());

    /// <summary>
    /// The argument arrives in lower case, so "tr" has to be raised to "TR" again.
    /// </summary>
    public bool SetCurrency(string country) => With(Mo_CurrencyManager.ins, manager => manager.SetCurreny(country.ToUpperInvariant()));

    public bool RadioTest(string country) =>
        With(Stage.FindAll<Mo_UIRadio>(includeInactive: true).FirstOrDefault(), radio => radio.TestMode(country.ToUpperInvariant()));

    public bool SetSnow(string isOn) => HoldWeather(isOn, RainType.Snow);

    public bool SetRain(string isOn) => HoldWeather(isOn, RainType.Heavy);

    /// <summary>
    /// The index counts from 0, so "travel 1" goes to the second point. Without a road manager or a
    /// coach the result is false and nothing moves.
    /// </summary>
    public bool FastTravel(string index) => Mo_RoadManager.ins?.fastTravelPoints.ElementAtOrDefault(index.ToInt()) is { } point
        && With(Mo_GameManager.ins?.carObject, coach => coach.Transform.SetPlace(point.Position, point.Rotation));

    public bool FastDay() => With(Stage.Find<Mo_Sky_Time>(), clock => clock.DayLengthInMinutes = FastDayMinutes);

    public bool ChangeWeather() => With(Mo_Sky_WeatherManager.ins, weather => Log.Info(weather.RandomWeather()));

    public bool EnableAllRoads() => With(Mo_RoadManager.ins, roads =>
    {
        foreach (var segment in roads.pool.Concat(roads.poolXStart).Concat(roads.poolXEnd))
            segment.Owner.SetActive(true);
    });

    public bool StartGps() => With(Mo_GameManager.ins, drive => drive.StartGps());

    public bool StopGps() => With(Mo_GameManager.ins, drive => drive.ReachDestination());

    public bool Success() => With(Mo_GameManager.ins, drive => drive.GameSuccess());

    public bool Arrival() => With(Mo_GameManager.ins, drive => drive.OnArrival());

    public bool SuccessScreen() => With(Mo_UIGame.ins?.success, panel =>
    {
        panel.SetUICamera();
        DriveViews.Show("GameSuccess");
    });

    public bool StarFX() => With(Mo_UIGame.ins?.success, panel =>
    {
        panel.fxCamera.SetActive(true);
        panel.fxController.PlayStarFX();
    });

    public bool ChangeQuality()
    {
        // Steps through 0, 1, 2, 3 and back to 0; a level already above 3 also goes to 0.
        Quality.Level = Quality.Level + 1 < CycledQualityLevels ? Quality.Level + 1 : 0;
        return true;
    }

    /// <summary>The profile in memory goes too, or the next change to it would save it again.</summary>
    public bool DeleteAll()
    {
        Mo_Player.DeletePlayer();
        return Reply("All DATA DELETED!");
    }

    /// <summary>
    /// True says only that the target existed and act ran, not that act had the wished effect.
    /// </summary>
    private static bool With<T>(T? target, Action<T> act)
        where T : class
    {
        if (target is not null)
            act(target);
        return target is not null;
    }

    /// <summary>
    /// Only "true" and "false" parse, so "setrain on" returns false and changes nothing. True sets
    /// the given fall and stops random change; false sets no fall and allows random change again.
    /// Both set the storm atmosphere and scattered clouds.
    /// </summary>
    private static bool HoldWeather(string argument, RainType fall) => bool.TryParse(argument, out bool isOn) && With(
        Mo_Sky_WeatherManager.ins,
        weather => weather.SetWeather(AtmosphereType.Storm, CloudType.Scattered, isOn ? fall : RainType.None, randomChange: !isOn));

    private bool Run(string line)
    {
        foreach (var (word, run) in CommandsWithArgument)
        {
            // The first word found decides, even without an argument: "time" alone splits into one
            // piece and returns false, and no later command is tried. A whole-line command whose
            // name contained one of these words would never be reached. Pieces after the second
            // are ignored.
            if (line.Contains(word, StringComparison.Ordinal))
                return line.Split(' ') is [_, var argument, ..] && run(argument);
        }

        foreach (var (word, run) in WholeLineCommands)
        {
            // Equality keeps "success" from catching "successscreen", so the order of this table
            // does not matter.
            if (line == word)
                return run();
        }

        // Reply returns true, so an unknown line is cleared from the input, unlike a known command
        // that failed.
        return Reply("Unknown Command");
    }

    private bool Reply(string text)
    {
        Message(text);
        return true;
    }
}
