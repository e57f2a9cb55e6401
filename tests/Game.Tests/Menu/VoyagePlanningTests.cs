/*
 * Follows a voyage from the choice of cities to the drive, with what can stop it on the way. The
 * constructor founds a company, so each test starts at the main menu with two terminals, Leipzig
 * and Nuremberg. The tests plan through the host or by single clicks, then compare the summary's
 * labels, the profile and the mission. Lack of bays, terminals or coaches is set up by writing to
 * the profile directly, before the click that has to be refused.
 */
using Coachline.Testing;

namespace Coachline.Game.Tests.Menu;

public sealed class VoyagePlanningTests : MenuBench
{
    /// <summary>
    /// Runs after the constructor of MenuBench, which has entered the menu by then; the founding
    /// form would not be there otherwise.
    /// </summary>
    public VoyagePlanningTests() => Found();

    private static Mo_Jobs Jobs => Mo_Jobs.Required;

    [Fact]
    public void A_planned_voyage_is_handed_to_the_drive_and_dropped_if_it_is_never_finished()
    {
        Host.PlanRoute(hour: 21);
        var snacks = Stage.FindAll<Mo_GW_ButtonCatering>();
        foreach (int snack in (int[])[0, 1, 1, 2, 3])
            Host.Click(snacks[snack]);
        // Holding the button for 4 seconds drives the fare to the top of its band, which is why
        // the voyage is expected to carry the band's highest price.
        Host.Hold("Dearer");
        Host.Run(4);
        Host.ReleasePointer();
        Assert.False(snacks[0].selected.ActiveSelf);
        // Kept before setting off, while the planning screen that holds it is still there.
        var band = Jobs.selectedPriceInterval;

        Host.SetOff();

        var mission = Mo_MissionManager.Required.mission;
        var voyage = Assert.Single(Player.Voyages);
        // The mission has to hold the profile's own voyage object, so that a change to one is seen
        // in the other.
        Assert.Same(voyage, mission.voyage);
        Assert.Equal(("Leipzig-Nuremberg", 298, 21), (voyage.name, voyage.distance, mission.startHour));
        Assert.Equal(voyage.duration / 10, mission.deliveryTime);
        Assert.Equal(
            (band.maxPrice, true, 4, 70),
            (voyage.ticketPrice, voyage.ticketExpensive, voyage.cateringCount, voyage.cateringPrice));
        // Only the range of the passenger count is fixed, unlike the other values.
        Assert.InRange(voyage.passengerCount, 18, 26);
        Assert.False(Player.VoyageStarting);

        // The drive is cut off before its end, and entering the menu again must find no voyage
        // left in the profile.
        Host.Relaunch();
        Host.Enter(SceneNames.Menu);
        Assert.Empty(Player.Voyages);
    }

    [Fact]
    public void Every_amount_of_the_plan_is_written_alike()
    {
        Host.PlanRoute();

        string symbol = $" {Menus.Currency.playerCurrency.symbol}";
        Assert.All([Jobs.txtVoyagePrice, Jobs.txtFuelPrice, Jobs.txtVoyageCateringPrice], money => Assert.EndsWith(symbol, money.Text));
    }

    [Fact]
    public void The_summary_tells_only_the_route_that_is_planned()
    {
        Host.PlanRoute();
        Host.Press(Key.Escape);
        Host.Run(0.5f);

        // Nuremberg was the destination. Choosing it as the departure leaves the route without an
        // end, so name, distance and fuel must all go back to their empty state.
        Click("RouteFrom", "Nuremberg");
        Assert.Equal(
            (Localisation.Text("NotChoose"), "0 KM  ", Menus.Currency.MoneyToStringWithIcon(0)),
            (Jobs.txtVoyage.Text, Jobs.txtVoyageDistance.Text, Jobs.txtFuelPrice.Text));

        Click("RouteTo", "Leipzig", "ConfirmRoute");
        Assert.Equal(("Nuremberg-Leipzig", "298 KM  "), (Jobs.txtVoyage.Text, Jobs.txtVoyageDistance.Text));
    }

    /// <summary>
    /// Each row holds the clicks to make and what the summary must then read, with null where the
    /// route and distance are not both in sight.
    /// </summary>
    [Fact]
    public void The_summary_tells_nothing_of_a_pair_of_cities_until_their_route_is_worked_out()
    {
        (string[] Steps, (string, string)? Read)[] plan =
        [
            (["NewVoyage", "RouteFrom", "Leipzig"], (Localisation.Text("NotChoose"), "0 KM  ")),
            (["RouteTo", "Nuremberg", "DepartureTime", "12:00"], null),
            (["ConfirmRoute"], ("Leipzig-Nuremberg", "298 KM  ")),
            (["FareAndCatering/Previous", "RouteTo", "Nuremberg"], null),
            (["RouteFrom", "Nuremberg"], (Localisation.Text("NotChoose"), "0 KM  ")),
        ];

        // The rows carry on from one another in the same session, so their order matters: the last
        // one starts from the pair chosen in the row before.
        foreach (var (steps, read) in plan)
        {
            Click(steps);
            Assert.Equal(read, ReadSummary());
        }
    }

    [Fact]
    public void Skipping_the_wait_costs_one_gold_and_holds_when_the_screen_is_shown_again()
    {
        Player.VoyageCount = 100;
        int gold = Player.Gold;
        Host.PlanRoute();
        Click("ChooseDriver", "TakeTheWheel");
        Host.Run(3);
        Host.WaitPastAdverts(() => Host.CanClick("SkipWait"));

        // The button is clicked twice and yet only one gold may go. Leaving for the main menu and
        // coming back must neither start the wait again nor charge for it again.
        Click("SkipWait", "SkipWait", "Works/Back", "NewVoyage");
        Host.WaitPastAdverts(() => Host.CanClick("StartVoyage"), seconds: 6);

        Assert.Equal(gold - 1, Player.Gold);
    }

    [Fact]
    public void A_restart_drops_the_countdown()
    {
        Host.PlanRoute();
        Click("ChooseDriver", "TakeTheWheel");

        // The game is started again while the countdown is still running, and the flag in the
        // profile must not survive it.
        Host.Relaunch();
        Host.Enter(SceneNames.Menu);
        Host.BackToMainMenu();
        Click("NewVoyage", "RouteFrom");

        Assert.False(Player.VoyageStarting);
    }

    [Fact]
    public void A_departure_needs_a_free_bay_and_a_second_terminal_in_the_country()
    {
        Click("NewVoyage");
        var abroad = Mo_RM.GetCities().First(city => city.country.code == "FR");
        Mo_Player.AddTerminal(new() { cityId = abroad.id, countryId = abroad.country.id, parkCapacity = 2 });
        // Puts one voyage in each bay of the first terminal, ending a day from now, so that none
        // is free for the whole test.
        for (int bay = 0; bay < Player.Terminals[0].parkCapacity; bay++)
            Mo_Player.AddVoyage(new() { isDriver = true, cityIdFrom = Player.Terminals[0].cityId, timeEnd = WallClock.Now.AddDays(1) });

        // The terminal abroad is the only one in its country, so no route can start there.
        Click("RouteFrom", abroad.assetName);
        Acknowledge(Localisation.Text("TerminalBuyControl"));
        Click("RouteFrom", "Leipzig");
        Acknowledge(Localisation.Text("NoParkingSpace"));
        // Neither refused city may stay behind as the chosen departure.
        Assert.Null(Jobs.selectedCityFrom);

        Click("RouteFrom", "Nuremberg", "RouteTo");
        // A full terminal can still be a destination, so Leipzig is offered. Only Nuremberg, where
        // the voyage starts, is missing.
        Assert.Equal(["Leipzig", abroad.assetName], Stage.FindAll<Mo_GW_ButtonCity>().Select(row => row.txtName.Text));
    }

    [Fact]
    public void A_busy_coach_is_swapped_for_a_free_one_and_with_none_the_voyage_waits()
    {
        Mo_Player.AddVehicle(assetId: 2, 0, 0, 0, 0);
        // Selects the first coach again and then marks it as working, so that planning meets a
        // selected coach that is busy.
        Mo_Player.SelectVehicle(Player.Vehicles[0].id);
        Player.Vehicles[0].isWorking = true;

        Host.PlanRoute();
        Click("Information/OK");
        Assert.Equal(Player.Vehicles[1].id, Mo_Player.GetSelectedVehicleID());

        // Now both coaches are working, so there is nothing to swap to and the start must be
        // refused.
        Player.Vehicles[1].isWorking = true;
        Click("ChooseDriver", "TakeTheWheel");
        Acknowledge(Localisation.Text("AllCarsWorking"));
        Assert.False(Player.VoyageStarting);
    }

    /// <summary>The route and its distance as the player can read them in the summary; nothing while it is out of sight.</summary>
    private (string, string)? ReadSummary()
    {
        // The labels keep their text while hidden, so they count only if the host sees that text
        // on the screen. If either is missing, the result is null.
        var seen = Host.VisibleTexts();
        return seen.Contains(Jobs.txtVoyage.PlainText) && seen.Contains(Jobs.txtVoyageDistance.PlainText)
            ? (Jobs.txtVoyage.Text, Jobs.txtVoyageDistance.Text)
            : null;
    }
}
