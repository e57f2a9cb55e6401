using System.Diagnostics;

namespace Coachline.Testing.Player;

/// <summary>How a voyage went, and what it earned: its tickets less its costs, and the stars' bonus on top.</summary>
/// <param name="LongestStandstillSeconds">The longest time that the coach could not get on although its driver tried.</param>
/// <param name="BayAttempts">How often the coach came to rest at the destination bay, or drove through it, before the bay took it.</param>
public sealed record VoyageReport(
    bool Paid,
    int Errors,
    int Crashes,
    int Fines,
    float GameSeconds,
    float RealSeconds,
    int DrivingSeconds,
    int SecondsLeft,
    float LongestStandstillSeconds,
    int BayAttempts,
    float PlannedHours = 0,
    float SkyHours = 0,
    int WeatherSpells = 0)
{
    public int Income { get; init; }

    public int Costs { get; init; }

    public int Profit { get; init; }

    public float Happiness { get; init; }

    public int Bonus { get; init; }

    /// <summary>The junctions where the navigator's arrow or its distance disagreed with the route.</summary>
    public int NavigatorMismatches { get; init; }
}

/// <summary>Plays the whole loop as a person would: plan in the menu, wait, board, drive, park, collect, and come back.</summary>
public sealed class ScriptedVoyage(GameHost host)
{
    private const float SecondsPerHour = 3600;

    private int bonus;

    /// <summary>Starts the game, and founds a company unless the profile has one already.</summary>
    public void FoundCompany()
    {
        host.Launch();
        if (Mo_Player.Instance.CompanyName.Length == 0)
            host.FoundCompany();
        host.BackToMainMenu();
    }

    /// <summary>Begins and ends at the main menu. Whatever goes wrong is written to the console and counted as an error.</summary>
    public VoyageReport Play(DriveOptions options)
    {
        var stopwatch = Stopwatch.StartNew();
        var (startedAt, voyagesBefore, incomeBefore) = (Time.Elapsed, Mo_Player.Instance.VoyageCount, Mo_Player.Instance.MoneyIncoming);
        Mo_GameManager? drive = null;
        var sky = new SkyWatch();
        var navigator = new NavigatorWatch();
        var driver = new ScriptedDriver(host) { Kind = options.Driver, Seed = options.Seed };
        driver.Step = () => { host.Step(); sky.Look(); navigator.Look(driver.Way, driver.Progress); };
        try
        {
            Plan(options);
            drive = Mo_GameManager.Required;
            driver.DriveWholeVoyage();
            Collect();
        }
        catch (Exception failure) when (failure is InvalidOperationException or TimeoutException)
        {
            Log.Error($"{options.From} to {options.To}: {failure.Message}");
        }

        var errors = host.TakeErrors();
        errors.Take(5).ToList().ForEach(error => Console.Error.WriteLine(error));
        return new VoyageReport(
            Paid: Mo_Player.Instance.VoyageCount == voyagesBefore + 1 && Mo_Player.Instance.MoneyIncoming > incomeBefore,
            errors.Count,
            Crashes: drive?.selectedVoyage.accident ?? 0,
            Fines: drive?.selectedVoyage.trafficPenalty ?? 0,
            GameSeconds: MathF.Round(Time.Elapsed - startedAt),
            RealSeconds: MathF.Round((float)stopwatch.Elapsed.TotalSeconds, 1),
            DrivingSeconds: drive?.timer?.GetElapsedTime() ?? 0,
            SecondsLeft: drive?.timer?.GetRemainingTime() ?? 0,
            LongestStandstillSeconds: MathF.Round(driver.LongestStandstill, 1),
            driver.BayAttempts,
            PlannedHours: MathF.Round((drive?.selectedVoyage.duration ?? 0) / SecondsPerHour, 1),
            sky.Hours,
            sky.Spells)
        {
            Income = drive?.selectedVoyage.GetIncome() ?? 0,
            Costs = drive?.selectedVoyage.GetOutgoing() ?? 0,
            Profit = drive?.selectedVoyage.GetTotalIncome() ?? 0,
            Happiness = drive?.selectedVoyage.GetHapiness() ?? 0,
            Bonus = bonus,
            NavigatorMismatches = navigator.Mismatches,
        };
    }

    /// <summary>From the main menu to the departure terminal.</summary>
    public void Plan(DriveOptions options)
    {
        options.GrantCoach();
        options.GrantTerminals();
        host.PlanRoute(options.FromCity.assetName, options.ToCity.assetName, options.Hour);
        host.SetOff();
        host.WaitForScene(SceneNames.Game);
    }

    /// <summary>From the result to the main menu.</summary>
    public void Collect()
    {
        host.Click("HudNext");
        host.WaitUntil(() => host.CanClick("HudToMenu"));
        bonus = Mo_GW_UIGameSuccess.instamce?.bonusMoney ?? 0;
        host.Click("HudToMenu");
        host.WaitPastAdverts(() => Stage.ActiveScene.Name == SceneNames.Menu);
        host.Run(3);
        host.BackToMainMenu();
    }
}
