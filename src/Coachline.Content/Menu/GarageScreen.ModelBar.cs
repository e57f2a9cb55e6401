/*
 * Builds the bar with the coach's name, portrait, gauges and price, and the arrows that step
 * through the models. ModelBar returns the hidden bar and passes its changeable parts out as a
 * BarParts record, from which the garage's fields are filled. The buttons look up Garage when
 * clicked, since the garage object is still being built when this code runs.
 */
namespace Coachline.Content.Menu;

// The bar that describes the coach on display, in the gallery and in the garage alike.
internal static partial class GarageScreen
{
    private static SceneObject ModelBar(out BarParts parts)
    {
        var name = Ui.Column(
            Ui.Label("", Theme.Title with { Size = 24 }).As(out var title),
            Ui.Picture().Tall(62).As(out var portrait));
        // Buy, select and the working notice share this column and are all built visible. Their
        // owner objects go out in parts, so choosing between them is left to whoever holds them.
        var deal = Ui.Column(
            Ui.Price(out var coin, out var price, Theme.Title).Aligned(Anchor.Center),
            Ui.PrimaryButton("GarageBuy", () => Garage.BtnBuy()).As(out var buy),
            Ui.PrimaryButton("GarageSelect", () => Garage.BtnSelect(), Icons.SteeringWheel).As(out var select),
            Ui.Text("GarageWorking", Theme.Strong).Colored(Theme.Info).Wrapped().Centered().As(out var working));
        var row = Ui.Row(
            name.Spaced(Theme.TinyGap).Wide(260),
            Gauge(Icons.Seat, "GarageSeats", out var seats),
            Gauge(Icons.Star, "GarageComfort", out var comfort),
            Gauge(Icons.Fuel, "GarageEconomy", out var fuel),
            deal.Spaced(Theme.SmallGap).Aligned(Anchor.Center).Wide(220));

        // The arrows belong to the group and not to the panel, so they are pinned to its sides,
        // yet hiding the bar hides them too.
        var bar = Ui.Group(
            Ui.Panel(row.Spaced(Theme.Margin + Theme.SmallGap)).Padded(Theme.Margin, 16).Docked(Anchor.Bottom, margin: Theme.Margin),
            Arrow(Icons.ChevronLeft, Anchor.Left, Key.Left, () => Garage.BtnPrev()).As(out var previous),
            Arrow(Icons.ChevronRight, Anchor.Right, Key.Right, () => Garage.BtnNext()).As(out var next));
        // The arguments go by position and several neighbours share a type: the three gauges, the
        // three owner objects and the two arrows. A swap would compile and mix them up, so keep
        // this order in step with the record.
        parts = new BarParts(title, portrait, price, coin, seats, comfort, fuel, buy.Owner, select.Owner, working.Owner, previous, next);
        return bar.Named("VehicleBar").Hidden();
    }

    private static Button Arrow(Sprite icon, Anchor side, Key key, Action onClick) =>
        Ui.RoundButton(icon, onClick, size: 64).Shortcut(key).Pinned(side, Theme.Margin, 40);

    /// <summary>
    /// Value and meter leave together as one GaugeParts, because the garage needs both for the same
    /// quantity: the label for the text, the meter for the bar.
    /// </summary>
    private static StackLayout Gauge(Sprite icon, string term, out GaugeParts parts)
    {
        var gauge = Ui.Column(
            Ui.Row(Ui.Icon(icon, 18).Colored(Theme.Muted), Ui.Text(term, Theme.Overline)).Spaced(Theme.SmallGap),
            Ui.Label("", Theme.Heading).As(out var value),
            Ui.Meter().As(out var meter));
        parts = new GaugeParts(value, meter);
        return gauge.Spaced(6).Aligned(Anchor.Center).Growing();
    }

    private sealed record GaugeParts(Label Value, ProgressBar Meter);

    private sealed record BarParts(
        Label Name, Image Portrait, Label Price, Image Coin,
        GaugeParts Seats, GaugeParts Comfort, GaugeParts Fuel,
        SceneObject Buy, SceneObject Select, SceneObject Working, Button Previous, Button Next);
}
