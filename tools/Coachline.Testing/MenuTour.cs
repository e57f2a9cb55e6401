/*
 * Walks a new player through the menu and yields a name for each screen as it comes to rest.
 * Screens chains six legs, which share one host and build on each other's state, such as the
 * founded company and the money. The legs are lazy iterators, so the game moves on only when the
 * caller asks for the next name, and stopping early leaves the remaining steps undone.
 */
namespace Coachline.Testing;

/// <summary>A new player's walk through the menu.</summary>
public static class MenuTour
{
    private const float SettleSeconds = 1;

    /// <summary>Stops on each screen, once it has come to rest, and says its name.</summary>
    public static IEnumerable<string> Screens(GameHost host)
    {
        host.Enter(SceneNames.Menu);
        host.Run(SettleSeconds);
        // These calls run none of the legs' code; each leg starts when SelectMany reaches it, so
        // the array's order is the order of play.
        IEnumerable<string>[] legs = [Founding(host), Office(host), Growing(host), Packs(host), Delegating(host), Planning(host)];
        foreach (string screen in legs.SelectMany(leg => leg))
        {
            // Runs after a leg's clicks and before the caller gets the name, so the legs need no
            // settling of their own.
            host.Run(SettleSeconds);
            yield return screen;
        }
    }

    private static IEnumerable<string> Founding(GameHost host)
    {
        yield return "form";
        yield return After(host, "logos", "CompanyLogo");
        yield return After(host, "portraits", "Logo3", "YourPortrait");
        host.Click("Portrait12");
        host.FoundCompany();
        host.BackToMainMenu();
        yield return "main";
        yield return After(host, "player", "PlayerIcon");
        yield return After(host, "company", "PlayerIcon", "MenuCompany");
        yield return After(host, "edit", "EditCompany");
        // Runs only when the caller asks for the screen after "edit", as does any step that
        // follows a yield.
        host.Click("KeepCompany");
    }

    private static IEnumerable<string> Office(GameHost host)
    {
        host.BackToMainMenu();
        yield return After(host, "gift", "MenuGifts");
        yield return After(host, "prize", "GiftBox");
        yield return After(host, "offers", "Close", "MenuEarn");
        yield return After(host, "settings", "Close", "Settings");
        yield return After(host, "notes", "WhatsNew");
        yield return After(host, "delete", "Close", "DeleteData");
        // "No" turns down the deletion opened for the previous screen, since later legs still need
        // the company.
        yield return After(host, "leaderboard", "No", "Close", "PlayerIcon", "MenuLeaderboard");
        yield return After(host, "achievements", "AchievementsTab");
        yield return After(host, "account", "AccountTab");
        yield return After(host, "candidate", "Close", "PlayerIcon", "MenuDrivers", "DriverChoose");
        yield return After(host, "drivers", "DriverHire");
        yield return After(host, "driver", "DriverShow");
        host.BackToMainMenu();
    }

    /// <summary>
    /// Relies on Office having ended at the main menu, as it does not go back there first.
    /// </summary>
    private static IEnumerable<string> Growing(GameHost host)
    {
        Mo_Terminals.Required.FreeTerminalsControl();
        yield return After(host, "countries", "MenuTerminals", "TerminalCountry");
        yield return After(host, "cities", "Country/Choose", "TerminalCity");
        yield return After(host, "terminals", "UpgradeTerminal", "Hire");
        yield return After(host, "confirm", "OpenTerminal");
        // The purchase is paid from the balance, so the money has to arrive before BuyTerminal is
        // clicked.
        Mo_Player.AddMoney(150_000);
        yield return After(host, "level", "BuyTerminal", "Back");
        host.Click("CarryOn");
    }

    private static IEnumerable<string> Packs(GameHost host)
    {
        host.BackToMainMenu();
        host.Click("MenuDownloads");
        // Waits for the control itself, since a fixed number of frames could click too early.
        host.WaitInRealTime(() => host.CanClick("PackDownload"));
        host.Click("PackDownload");
        host.WaitInRealTime(() => host.CanClick("Tulip"));
        yield return After(host, "packs", "Tulip");
        host.Click("Back");
    }

    private static IEnumerable<string> Delegating(GameHost host)
    {
        host.BackToMainMenu();
        host.PlanRoute();
        host.Click("ChooseDriver");
        host.Click("SendToWork");
        host.WaitPastAdverts(() => host.CanClick("Works-DriverInfo/OK"));
        yield return "sent";
        host.Click("Works-DriverInfo/OK");
        host.BackToMainMenu();
        host.PlanRoute();
        yield return After(host, "away", "ChooseDriver");
        // Has to fall between the two screens: the driver sent to work is still out at "away", and
        // the hour brings him back for "returned".
        host.Clock.Advance(TimeSpan.FromHours(1));
        yield return After(host, "returned", "BackToPlan", "Back");
    }

    private static IEnumerable<string> Planning(GameHost host)
    {
        host.BackToMainMenu();
        yield return After(host, "route", "NewVoyage");
        yield return After(host, "times", "DepartureTime");
        host.Click("Back");
        host.PlanRoute();
        yield return After(host, "fare", "Snack", "Dearer");
        yield return After(host, "crew", "ChooseDriver");
        host.Click("TakeTheWheel");
        // SkipWait is only awaited, not clicked, so the sale runs on until StartVoyage can be
        // clicked.
        host.WaitPastAdverts(() => Mo_Jobs.Required.ticketSoldAnimation > 3 && host.CanClick("SkipWait"));
        yield return "sale";
        host.WaitPastAdverts(() => host.CanClick("StartVoyage"));
        yield return "ready";
    }

    /// <summary>
    /// Clicks in order, then returns the name, so in a yield the clicks come before the caller sees
    /// the screen. The first clicks often close the previous screen.
    /// </summary>
    private static string After(GameHost host, string screen, params ReadOnlySpan<string> clicks)
    {
        foreach (string control in clicks)
            host.Click(control);
        return screen;
    }
}
