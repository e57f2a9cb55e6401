/*
 * Holds the two views for choosing who drives: the chooser, with the player's card beside the
 * driver's, and the dialog shown once a driver has left. The constructor only builds controls and
 * keeps them in fields. VoyageScreen.Rules then passes those fields to Mo_Jobs, and Wire connects
 * the buttons to it, so Wire has to run last. Both views are added to the menu's dialogs and not
 * to the voyage screen, which is why Wire is also given that screen.
 */
namespace Coachline.Content.Menu;

// Who drives: the player, or a hired driver with one of the coaches.
public static partial class VoyageScreen
{
    private sealed class Crew
    {
        public readonly NamedView Chooser, SentOff;
        public readonly StackLayout Player, Drivers, Vehicles, DriverAway, VehicleAway;
        public readonly Label PlayerName, DriverName, VehicleName, Consumption, AwayClock, SentName, SentClock;
        public readonly Image Face, SentFace;
        public readonly Button PreviousDriver, NextDriver, PreviousVehicle, NextVehicle, Send;

        private const float CardWidth = 340;
        private const float CardHeight = 420;
        private const float FaceSize = 112;

        /// <summary>
        /// Private, since only Wire needs them; the public controls are also handed to Mo_Jobs.
        /// </summary>
        private readonly Button drive, back, acknowledge;

        /// <summary>
        /// The readonly fields are filled as out arguments, which C# allows only inside the
        /// constructor. Moving a part of this into a helper method means returning its controls
        /// instead.
        /// </summary>
        public Crew()
        {
            Player = Ui.Panel(
                Ui.Text("DriveYourself", Theme.Overline).Centered(),
                MenuParts.Portrait(FaceSize),
                Ui.Label("", Theme.Heading).Verbatim().Centered().As(out PlayerName),
                Ui.Text("DriveYourselfHint", Theme.Body with { Color = Theme.Muted }).Wrapped().Centered().Growing(),
                Ui.PrimaryButton("TakeTheWheel", icon: Icons.SteeringWheel).Keyed(Key.Enter).As(out drive));
            // Built ahead of the driver's panel, which contains it, and kept in a field so that
            // Mo_Jobs can address the coach picker apart from the rest of the panel.
            Vehicles = Ui.Card(Ui.Row(
                Arrow(Icons.ChevronLeft, "PreviousVehicle").As(out PreviousVehicle),
                Ui.Column(
                    Ui.Label("", Theme.Strong).Centered().As(out VehicleName),
                    Ui.Label("", Theme.Caption).Centered().As(out Consumption)).Spaced(0).Growing(),
                Arrow(Icons.ChevronRight, "NextVehicle").As(out NextVehicle)));
            // The return clock, the notice that the coach is away and the send button all sit in
            // this panel, and each reaches Mo_Jobs separately.
            Drivers = Ui.Panel(
                Ui.Text("SendADriver", Theme.Overline).Centered(),
                Ui.Row(
                    Arrow(Icons.ChevronLeft, "PreviousDriver").As(out PreviousDriver),
                    Ui.Icon(null, FaceSize).As(out Face),
                    Arrow(Icons.ChevronRight, "NextDriver").As(out NextDriver)).Spaced(Theme.LargeGap).Centered(),
                Ui.Label("", Theme.Heading).Verbatim().Centered().As(out DriverName),
                Vehicles,
                Ui.Spacer(),
                ReturnClock(out AwayClock).As(out DriverAway),
                Ui.Card(Ui.Text("CoachIsAway", Theme.Strong).Colored(Theme.Bad).Centered()).As(out VehicleAway),
                Ui.Button("SendToWork", icon: Icons.Driver).As(out Send));

            // Half the distance between the card centres. If the gap were 20, the centres would
            // lie at -180 and 180 and the inner edges at -10 and 10, leaving just the gap between
            // the cards.
            const float apart = (CardWidth + Theme.LargeGap) / 2;
            // The backdrop comes first so that it lies behind the rest. The cards reach 210 above
            // and below the centre; the title at 210 + 44 = 254 and the back button at -258 keep
            // clear of them.
            Chooser = Ui.View(Menus.Category, "Works-SelectDriver",
                Ui.Group().Backed(Theme.Backdrop, radius: 0).Modal(),
                Ui.Text("WhoDrives", Theme.Title).Shadowed().Pinned(Anchor.Center, 0, CardHeight / 2 + 44),
                Player.Centered().Sized(CardWidth, CardHeight).Pinned(Anchor.Center, -apart),
                Drivers.Sized(CardWidth, CardHeight).Pinned(Anchor.Center, apart),
                Ui.Button("BackToPlan", icon: Icons.ArrowLeft)
                    .Shortcut(Key.Escape).Pinned(Anchor.Center, 0, -CardHeight / 2 - 48).As(out back));

            SentOff = Ui.Dialog(Menus.Category, "Works-DriverInfo", Ui.Panel(
                Ui.Icon(null, FaceSize).As(out SentFace),
                Ui.Label("", Theme.Title).Verbatim().Centered().As(out SentName),
                Ui.Text("DriverHasLeft").Colored(Theme.Muted).Wrapped().Centered(),
                ReturnClock(out SentClock),
                Ui.Actions(Ui.PrimaryButton("OK").Shortcut(Key.Escape, Key.Enter).As(out acknowledge))).Centered());
        }

        /// <summary>
        /// Needs the finished jobs component, and the voyage screen for the check on acknowledging.
        /// </summary>
        public void Wire(Mo_Jobs jobs, NamedView screen)
        {
            drive.Calling(jobs.OnClickPlay);
            Send.Calling(jobs.OnClickSendToWork);
            // One method serves both arrows, with the sign giving the direction; the coach arrows
            // work the same way.
            PreviousDriver.Calling(() => jobs.OnClickNextDriver(-1));
            NextDriver.Calling(() => jobs.OnClickNextDriver(+1));
            PreviousVehicle.Calling(() => jobs.OnClickNextVehicle(-1));
            NextVehicle.Calling(() => jobs.OnClickNextVehicle(+1));
            // Hiding the chooser also brings back the plan's summary, through the OnHide handler
            // set in AddTo. The player then returns to the fare and catering page.
            back.Calling(Chooser.Hide).Calling(() => jobs.EnableScreen(jobs.screenCaterings));
            acknowledge.Calling(SentOff.Hide).Calling(() =>
            {
                // The dialog lives outside the voyage screen and can be acknowledged while that
                // screen is not shown. Jobs is enabled again only if the screen is there to see.
                if (screen.IsShown)
                    jobs.Enable();
            });
        }

        private static Button Arrow(Sprite icon, string name) => Ui.IconButton(icon, size: 36).Named(name);

        /// <summary>
        /// The chooser and the dialog each get their own copy, and so their own label to keep up to
        /// date.
        /// </summary>
        private static StackLayout ReturnClock(out Label clock) =>
            Ui.Card(
                Ui.Text("DriverBackIn", Theme.Overline).Centered(),
                Ui.Label("", Theme.Title).Colored(Theme.Accent).Centered().As(out clock)).Spaced(0);
    }
}
