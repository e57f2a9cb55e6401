/*
 * Builds the planning half of the voyage screen: four pages on the left that share one area, and a
 * summary on the right. The route page leads to the lists of cities and times, and confirming the
 * route or the fare hands over to Mo_Jobs. The constructor makes the controls, VoyageScreen.Rules
 * passes them to Mo_Jobs, and Wire attaches the clicks once that component exists. The cell
 * factories make the entries for the time and catering grids, each with its own component.
 */
namespace Coachline.Content.Menu;

// The plan: route, departure time, fare and catering, and their summary.
public static partial class VoyageScreen
{
    /// <summary>Marks the top quarter of the fare's band.</summary>
    private static Image ExpensiveZone() =>
        Ui.Box(Theme.Bad.WithAlpha(0.6f), Theme.Round).Set(zone => zone.Pane.AnchorMin = new Vector2(0.75f, 0));

    /// <summary>
    /// Factory for prefabTime. The component is added and its OnChoose bound in one expression, so
    /// a click goes to the component of this very cell.
    /// </summary>
    private static SceneObject TimeCell()
    {
        var cell = Ui.CardButton(Ui.Label("", Theme.Strong).Centered().As(out var time)).Named("Time");
        return cell.Calling(cell.Owner.Add(new Mo_GW_ButtonTime { txtTime = time }).OnChoose).Owner;
    }

    /// <summary>
    /// Factory for prefabCatering. Picture and price start empty and are given to the component to
    /// fill.
    /// </summary>
    private static SceneObject CateringCell()
    {
        var cell =
            Ui.CardButton(Ui.Icon(null, 40).As(out var picture), Ui.Label("", Theme.Caption).Centered().As(out var price)).Named("Snack");
        // The component also gets the card's own mark, with which it can show whether the item is
        // selected.
        var item = cell.Owner.Add(new Mo_GW_ButtonCatering { imgCatering = picture, txtPrice = price, selected = cell.Mark });
        return cell.Calling(item.OnSelect).Owner;
    }

    private sealed class Plan
    {
        public readonly SceneObject Area;
        public readonly StackLayout Route, Cities, Times, Service, Summary;
        public readonly GridLayout TimeCells, CateringCells;
        public readonly Transform CityRows;
        public readonly Label From, To, Time, Name, Distance, Duration, Fuel, Fare, CateringCost;
        public readonly Button Confirm;
        public readonly ProgressBar FareBand;

        private readonly Button pickFrom, pickTo, pickTime, cheaper, dearer, clear, proceed;
        /// <summary>
        /// One slot for each page made with MenuParts.Page, at indices 0 to 2. A fourth such page
        /// needs a larger array, or its out argument fails with an index out of range.
        /// </summary>
        private readonly Button[] backs = new Button[3];

        public Plan()
        {
            // The starting page, and the only one of the four without a back button of its own;
            // the screen's back button leaves from here.
            Route = Ui.Panel(
                Ui.Text("PlanRoute", Theme.Heading).Tall(36),
                MenuParts.Picker(Icons.Pin, "RouteFrom", out From).As(out pickFrom),
                MenuParts.Picker(Icons.Flag, "RouteTo", out To).As(out pickTo),
                MenuParts.Picker(Icons.Clock, "DepartureTime", out Time).As(out pickTime),
                MenuParts.Hint("PlanRouteHint"),
                Ui.Spacer(),
                Ui.PrimaryButton("ConfirmRoute").Keyed(Key.Enter).As(out Confirm));
            // One list serves both ends of the route, so it is Mo_Jobs that has to know which of
            // the two is being chosen.
            Cities = MenuParts.Page("ChooseCity", out backs[0], MenuParts.List(out CityRows), MenuParts.Hint("ChooseCityHint"));
            Times = MenuParts.Page(
                "ChooseTime",
                out backs[1],
                Ui.Scroll(Ui.Grid(76, 46).Spaced(Theme.SmallGap).As(out TimeCells)),
                MenuParts.Hint("ChooseTimeHint"));
            // Unlike the times, the catering grid is given no scroll of its own, so a longer list
            // of caterings takes its height from the spacer below it.
            Service = MenuParts.Page("FareAndCatering", out backs[2],
                Ui.Card(
                    Ui.Row(
                        Ui.Text("TicketPrice", Theme.Strong).Growing(),
                        Ui.IconButton(Icons.Minus, size: 40).Named("Cheaper").As(out cheaper),
                        Ui.Label("", Theme.Heading).Colored(Theme.Accent).Centered().Wide(76).As(out Fare),
                        Ui.IconButton(Icons.Plus, size: 40).Named("Dearer").As(out dearer)).Spaced(Theme.TinyGap),
                    Ui.Meter().As(out FareBand).With(ExpensiveZone()),
                    MenuParts.Hint("TicketPriceHint")),
                Ui.Row(
                    Ui.Text("CateringChoice", Theme.Overline).Growing(),
                    Ui.IconButton(Icons.Reset, size: 30).Named("NoCatering").As(out clear)),
                Ui.Grid(80, 82).Spaced(Theme.SmallGap).As(out CateringCells),
                Ui.Spacer(),
                Ui.PrimaryButton("ChooseDriver").Keyed(Key.Enter).As(out proceed));

            Summary = Ui.Panel(
                Ui.Row(Ui.Text("VoyageSummary", Theme.Overline), Ui.Label("", Theme.Heading).As(out Name)),
                Ui.Row(
                    Fact(Icons.Road, "RouteDistance", out Distance),
                    Fact(Icons.Stopwatch, "RouteDuration", out Duration),
                    Fact(Icons.Fuel, "RouteFuel", out Fuel),
                    Fact(Icons.Cup, "RouteCatering", out CateringCost)));
            // The pages lie in one group of fixed width, so switching between them moves nothing
            // else. The spacer above the summary pushes it to the foot of the remaining space.
            var pages = Ui.Group(Route, Cities, Times, Service).Wide(MenuParts.FormWidth);
            Area = Ui.Row(pages, Ui.Column(Ui.Spacer(), Summary).Growing()).Spaced(Theme.LargeGap).Named("Planning").Owner;
        }

        public void Wire(Mo_Jobs jobs)
        {
            // The two city pickers have a method each because they open the same list for
            // different ends. The time picker has a page to itself and just enables it.
            pickFrom.Calling(jobs.BtnChooseCityFrom);
            pickTo.Calling(jobs.BtnChooseCityTo);
            pickTime.Calling(() => jobs.EnableScreen(jobs.screenTimes));
            Confirm.Calling(jobs.BtnSelectRoute);
            // Calling returns the button, so Repeats can be set in the same statement. Here only
            // the two fare buttons have it, as the fare is changed in steps.
            cheaper.Calling(jobs.BtnTicketPriceSub).Repeats = true;
            dearer.Calling(jobs.BtnTicketPriceAdd).Repeats = true;
            clear.Calling(jobs.ResetCateringScreen);
            proceed.Calling(jobs.BtnCreateVoyage);
            // Each back button calls EnableScreen without a page, leaving it to Mo_Jobs which one
            // that brings up.
            foreach (var back in backs)
                back.Calling(() => jobs.EnableScreen());
        }
    }
}
