namespace Coachline.Content.Drive.Hud;

/// <summary>The head count that comes up once everybody is on board.</summary>
internal sealed class PassengerListCard
{
    private const float ShownSeconds = 10;

    public readonly SceneObject Root;
    public readonly SceneObject Card;
    public readonly Label Tickets;
    public readonly Label OnBoard;
    public readonly Button Confirm;

    public PassengerListCard()
    {
        Card = Ui.Panel(
            Ui.Text("HudPassengerList", Theme.Overline),
            Ui.Stat(Icons.Ticket, "HudTickets", out Tickets),
            Ui.Stat(Icons.Passengers, "HudOnBoard", out OnBoard),
            Ui.Button("HudAllPresent", icon: Icons.Check).As(out Confirm))
            .Padded(Theme.Gap).Spaced(Theme.SmallGap).Wide(240).Pinned(Anchor.Right, 104, 10).Owner;
        Confirm.Calling(() => Confirm.Interactable = false);
        Root = Ui.Group(Card).Named("Passenger List").Hidden();

        // A driver whose hands are on the keys need not reach for the mouse to be rid of it.
        Card.Add(new Vemo.OnEvent.Mo_OnWait { updateTime = ShownSeconds, eventRuvo = { eventClass = { Confirm.OnClick.Invoke } } });
    }
}
