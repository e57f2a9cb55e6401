using System.Diagnostics;
using System.Globalization;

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

    // What the result shows, read off the screen in whole money, and what moved in the profile: the pay-out, what was bought on
    // the road, and all of it from planning to the menu. A figure that the result does not show is null.
    public int? CardTickets { get; init; }

    public int? CardCosts { get; init; }

    public int? CardFines { get; init; }

    public int? CardProfit { get; init; }

    public int PaidOut { get; init; }

    public int SpentOnRoad { get; init; }

    public int MoneyChange { get; init; }

    /// <summary>The junctions where the navigator's arrow or its distance disagreed with the route.</summary>
    public int NavigatorMismatches { get; init; }

    /// <summary>For each view, the seconds of driving in which scenery hid the coach from its camera.</summary>
    public Dictionary<string, float> HiddenCoachSeconds { get; init; } = [];
}

/// <summary>Plays the whole loop as a person would: plan in the menu, wait, board, drive, park, collect, and come back.</summary>
public sealed class ScriptedVoyage(GameHost host)
{
    private const float SecondsPerHour = 3600;

    /// <summary>The result counts its lines up one after another: four beats of a second, and the last count.</summary>
    private const float CountUpSeconds = 5;

    /// <summary>How long after the time allowed a late driver leaves the departure bay.</summary>
    private const float LateSeconds = 60;

    /// <summary>What is left in a tank that is about to run dry.</summary>
    private const float LastDrops = 0.001f;

    /// <summary>How long the menu waits before it looks for returned drivers again, with time to spare.</summary>
    private const float ReturnsLookedForSeconds = 3;

    private int bonus;
    private int paidOut;
    private (int? Tickets, int? Costs, int? Fines, int? Profit) card;

    public VoyageTwist Twists { get; init; }

    private static int Money => Mo_Player.Instance.Money;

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
        var startedAt = Time.Elapsed;
        Mo_GameManager? drive = null;
        (var sky, var views) = (new SkyWatch(), new ViewWatch());
        var navigator = new NavigatorWatch();
        var driver = new ScriptedDriver(host)
        {
            Kind = options.Driver,
            Seed = options.Seed,
            RefuelsByAdvert = Twists.HasFlag(VoyageTwist.RunDry),
        };
        driver.Step = () => { host.Step(); sky.Look(); navigator.Look(driver.Way, driver.Progress); views.Look(); };
        int voyagesBefore = VoyagesMade();
        var (incomeBefore, moneyBefore, spentBefore) = (0, 0, 0);
        try
        {
            Prepare(options);
            (incomeBefore, moneyBefore, spentBefore) = (Mo_Player.Instance.MoneyIncoming, Money, Mo_Player.Instance.MoneyExpense);
            if (Twists.HasFlag(VoyageTwist.Hired))
            {
                SendDriver(options);
            }
            else
            {
                Depart(options);
                drive = Mo_GameManager.Required;
                Drive(driver);
                Collect();
            }
        }
        catch (Exception failure) when (failure is InvalidOperationException or TimeoutException)
        {
            Log.Error($"{options.From} to {options.To}: {failure.Message}");
        }

        var errors = host.TakeErrors();
        errors.Take(5).ToList().ForEach(error => Console.Error.WriteLine(error));
        var player = Mo_Player.Instance;
        return new VoyageReport(
            Paid: VoyagesMade() == voyagesBefore + 1 && player.MoneyIncoming > incomeBefore,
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
            CardTickets = card.Tickets,
            CardCosts = card.Costs,
            CardFines = card.Fines,
            CardProfit = card.Profit,
            PaidOut = paidOut,
            SpentOnRoad = spentBefore - player.MoneyExpense,
            MoneyChange = Money - moneyBefore,
            NavigatorMismatches = navigator.Mismatches,
            HiddenCoachSeconds = views.HiddenSeconds,
        };
    }

    /// <summary>From the main menu to the departure terminal.</summary>
    public void Plan(DriveOptions options)
    {
        Prepare(options);
        Depart(options);
    }

    /// <summary>Gives the company the coach and the terminals that the voyage needs, and buys the destination's if it is to.</summary>
    private void Prepare(DriveOptions options)
    {
        options.GrantCoach();
        if (Twists.HasFlag(VoyageTwist.Hired))
        {
            foreach (string control in (string[])["MenuDrivers", "DriverChoose", "DriverHire"])
                host.Click(control);
            host.BackToMainMenu();
        }

        if (!Twists.HasFlag(VoyageTwist.BuyTerminal))
        {
            options.GrantTerminals();
            return;
        }

        // As if earlier voyages had saved up for it, and not a coin more: the company sets off with an empty purse.
        options.GrantTerminals(but: options.ToCity);
        Mo_Player.AddMoney(Math.Max(options.ToCity.price - Money, 0));
        host.BuyTerminal(options.ToCity);
    }

    private void Depart(DriveOptions options)
    {
        host.PlanRoute(options.FromCity.assetName, options.ToCity.assetName, options.Hour);
        host.SetOff();
        host.WaitForScene(SceneNames.Game);
    }

    /// <summary>From the departure terminal to the result, which it reads once it has counted up.</summary>
    private void Drive(ScriptedDriver driver)
    {
        var drive = Mo_GameManager.Required;
        driver.ParkAtDeparture();
        driver.Board();
        if (Twists.HasFlag(VoyageTwist.Late) && drive.timer is { } timer)
            host.Run(timer.GetRemainingTime() + LateSeconds);
        driver.SetOff();
        if ((Twists & (VoyageTwist.RunDry | VoyageTwist.BuyFuel)) != 0)
        {
            driver.DriveUntil(() => driver.Progress > (driver.Way?.Length ?? 0) / 2);
            drive.selectedVehicle.fuel = LastDrops;
        }

        driver.DriveUntil(() => drive.InEndArea);
        int before = Money;
        driver.Unload();
        paidOut = Money - before;
        host.Run(CountUpSeconds);
        var result = Mo_GW_UIGameSuccess.Required;
        card = (Shown(result.txtIncoming), Shown(result.txtOutgoing), Shown(result.txtPenalty), Shown(result.txtTotal));
    }

    /// <summary>Hires a driver, sends him off with the voyage, and an hour later collects what he has earned.</summary>
    private void SendDriver(DriveOptions options)
    {
        host.PlanRoute(options.FromCity.assetName, options.ToCity.assetName, options.Hour);
        host.Click("ChooseDriver");
        host.Click("SendToWork");
        host.WaitPastAdverts(() => host.CanClick("Works-DriverInfo/OK"));
        host.Click("Works-DriverInfo/OK");
        host.BackToMainMenu();
        host.Clock.Advance(TimeSpan.FromHours(1));

        // The menu looks for returned drivers once in a while, and has just looked.
        host.Run(ReturnsLookedForSeconds);
        int before = Money;
        host.Click("NewVoyage");
        host.WaitPastAdverts(() => host.CanClick("DriversBackDone"));
        paidOut = Money - before;
        card = (null, null, null, Shown(Stage.FindAll<Mo_DriverReturnLine>().Single().txtTotalMoney));
        host.Click("DriversBackDone");
        host.BackToMainMenu();
    }

    private int VoyagesMade() =>
        Twists.HasFlag(VoyageTwist.Hired) ? Mo_Player.Instance.VoyageCountDrivers : Mo_Player.Instance.VoyageCount;

    /// <summary>
    /// An amount as a label shows it, in the game's own money: "+7,680", with the language's mark between the thousands, or cut
    /// short to "4.3K".
    /// </summary>
    private static int? Shown(Label label)
    {
        string text = label.PlainText.Trim().TrimStart('+', '-');
        int size = text.EndsWith('K') ? 1_000 : text.EndsWith('M') ? 1_000_000 : 1;
        string number = size == 1 ? text.Replace(Localisation.ThousandsSeparator, "", StringComparison.Ordinal) : text[..^1];
        return decimal.TryParse(number, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out decimal amount)
            ? Mo_CurrencyManager.Required.ConvertMoneyToEuro((int)(amount * size))
            : null;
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
