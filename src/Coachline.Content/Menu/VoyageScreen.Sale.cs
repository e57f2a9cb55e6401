/*
 * Builds the half of the voyage screen that follows planning, with the player's own sale on the
 * left and the rivals on the right. The own panel holds two blocks in the same place, the
 * countdown and the call to depart, which Mo_Jobs receives as separate objects. The whole area
 * starts hidden, since the screen opens on the plan. As with the plan, the constructor builds,
 * VoyageScreen.Rules hands over the controls and Wire connects the buttons afterwards.
 */
namespace Coachline.Content.Menu;

// The countdown: the player's own tickets selling on the left, the rivals' on the right.
public static partial class VoyageScreen
{
    /// <summary>
    /// Factory for prefabCompany. The texts start empty and are given to Mo_GW_ButtonCompany, along
    /// with the stars.
    /// </summary>
    private static SceneObject RivalRow()
    {
        var row = Ui.Card(
            Ui.Row(Ui.Label("", Theme.Strong).Verbatim().Growing().As(out var name), Ui.Stars(out var stars, size: 14)),
            Ui.Row(
                Ui.Label("", Theme.Caption).Growing().As(out var route),
                Ui.Icon(Icons.Passengers, 16).Colored(Theme.Muted),
                Ui.Label("", Theme.Caption).Wide(22).As(out var passengers),
                Ui.Label("", Theme.Caption with { Weight = FontWeight.Bold, Color = Theme.Accent }).As(out var fare)).Spaced(6)).Spaced(2);
        // The stars start switched off, so a new row shows no rating until its component turns
        // some on.
        Array.ForEach(stars, star => star.SetActive(false));
        return row.Owner.Add(new Mo_GW_ButtonCompany
        {
            txtCompanyName = name,
            txtRoute = route,
            txtTicketPrice = fare,
            txtPassengerCount = passengers,
            imgStars = stars,
        }).Owner;
    }

    private sealed class Sale
    {
        private const float RivalsWidth = 360;

        public readonly SceneObject Area;
        public readonly StackLayout Countdown, Ready;
        public readonly Transform RivalRows;
        public readonly Label Name, Distance, Duration, Tickets, Takings, Clock;
        public readonly Image Coin;

        private readonly Button skip, start;

        public Sale()
        {
            // The price label on the skip button is discarded because nothing here passes it on;
            // only the button itself is kept, for Wire.
            Countdown = Ui.Column(
                Ui.Text("DepartureIn", Theme.Overline).Centered(),
                Ui.Label("", Theme.Display with { Size = 52 }).Colored(Theme.Accent).Centered().As(out Clock),
                Ui.Spacer(),
                MenuParts.GoldButton("SkipWait", out _).Tall(Theme.ControlHeight).As(out skip)).Spaced(0);
            // Counterpart of the countdown, with the button that starts the voyage. Both blocks
            // grow in the same column, so either can take the free height when the other is off.
            Ready = Ui.Column(
                Ui.Emblem(Icons.Coach, 64, Theme.Good),
                Ui.Text("ReadyToDepart", Theme.Heading).Centered(),
                MenuParts.Hint("ReadyToDepartHint").Centered(),
                Ui.Spacer(),
                Ui.PrimaryButton("StartVoyage", icon: Icons.SteeringWheel)
                    .Keyed(Key.Enter).As(out start)).Spaced(Theme.SmallGap).Centered();

            var own = Ui.Panel(
                Ui.Text("TicketsOnSale", Theme.Overline),
                Ui.Label("", Theme.Title).As(out Name),
                Ui.Stat(Icons.Road, "RouteDistance", out Distance),
                Ui.Stat(Icons.Stopwatch, "RouteDuration", out Duration),
                Ui.Row(
                    Ui.Card(
                        Ui.Text("TicketsSold", Theme.Overline),
                        Ui.Row(Ui.Icon(Icons.Ticket, 32).Colored(Theme.Accent), Ui.Label("", Theme.Title).As(out Tickets))).Growing(),
                    Ui.Card(Ui.Text("TicketTakings", Theme.Overline), Ui.Price(out Coin, out Takings, Theme.Title)).Growing()),
                Ui.Column(Countdown.Growing(), Ready.Growing()).Padded(new Insets(0, 2 * Theme.LargeGap, 0, 0)).Growing());
            // The column starts empty; its transform becomes gridCompany, the parent for the rival
            // rows.
            var rivals = Ui.Panel(Ui.Text("RivalDepartures", Theme.Overline), Ui.Column().Spaced(Theme.SmallGap).As(out var rows));
            RivalRows = rows.Transform;
            // The rivals' panel is pinned by its bottom right corner, so that corner stays put as
            // rows are added.
            Area = Ui.Group(own.Docked(Anchor.Left, MenuParts.FormWidth), rivals.Wide(RivalsWidth).Pinned(Anchor.BottomRight))
                .Named("Sale").Hidden();
        }

        /// <summary>
        /// Call it after Rules has put the controls into jobs and the screen has been added.
        /// </summary>
        public void Wire(Mo_Jobs jobs)
        {
            skip.Calling(jobs.Btn_StartTimeNow);
            start.Calling(jobs.OnClickStartVoyage);
        }
    }
}
