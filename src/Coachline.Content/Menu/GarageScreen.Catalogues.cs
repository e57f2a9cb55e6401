/*
 * Builds the garage's catalogue shelves, the cards that fill them, the purchase and advert
 * buttons, and the plate form. Catalogue and PlateForm both pass their panel to Rising, which
 * wraps it in a hidden holder that slides up. Clicks on the purchase and advert buttons and
 * changes to the plate fields look up the Garage property when they happen, because these parts
 * are built before the garage object is complete.
 */
namespace Coachline.Content.Menu;

// The shelves along the bottom from which parts are tried on, and the plate's form.
internal static partial class GarageScreen
{
    private const float ShelfHeight = 222;
    private const float ItemButtonHeight = 34;

    private static SceneObject Catalogue(string term, CatalogueList list)
    {
        // The list component is placed on the row inside the scroll, not on the panel, so it lives
        // on the very object that holds the cards.
        var shelf = Ui.Row().Spaced(Theme.SmallGap + 2).Set(row => row.Owner.Add(list));
        var panel = Ui.Panel(Ui.Text(term, Theme.Overline), Ui.Scroll(shelf)).Spaced(Theme.SmallGap).Padded(16, Theme.Gap);
        return Rising(term + "Shelf", panel.Docked(Anchor.Bottom, ShelfHeight, Theme.Margin));
    }

    /// <summary>A hidden holder, in which a panel slides up when the garage opens it.</summary>
    private static SceneObject Rising(string name, StackLayout panel)
    {
        var holder = Ui.Group(panel).Named(name).Hidden();
        // The holder moves and the panel doesn't, so the panel keeps its own docking. It waits 222
        // units below its place, and the tween brings it back to zero in a quarter of a second.
        // The plate form uses the same drop, though it isn't a shelf.
        holder.Transform.LocalPosition = Vector3.Down * ShelfHeight;
        holder.Add(new TweenAnimation { Recipe = rising => rising.Transform.TweenLocalPosition(Vector3.Zero, 0.25f).Eased(Ease.OutCubic) });
        return holder;
    }

    private static Template Item<TItem>(float width)
        where TItem : CatalogueItem, new() => new(() =>
    {
        // The picture is 20 narrower than the card, so a colour card 132 wide gets a picture of
        // 112. The padlock and the tick are pinned to the same corner, so showing both would
        // overlap them.
        var card = Ui.CardButton(
            Ui.Picture().Sized(width - 20, 72).As(out var picture),
            Ui.Label("", Theme.Strong with { Size = 15 }).Centered().Tall(22).As(out var name),
            Ui.Row().Aligned(Anchor.Center).Unstretched().Tall(ItemButtonHeight).As(out var buttons),
            Ui.Icon(Icons.Lock, 16).Colored(Theme.Muted).Pinned(Anchor.TopRight, Theme.SmallGap, Theme.SmallGap).As(out var padlock),
            Ui.Icon(Icons.Check, 16).Colored(Theme.Good).Pinned(Anchor.TopRight, Theme.SmallGap, Theme.SmallGap).As(out var tick));
        var item = card.Owner.Add(new TItem
        {
            image = picture,
            txtName = name,
            iconLock = padlock.Owner,
            iconSelection = tick.Owner,
            bgActive = card.Owner.FindChild("active"),
            upgradeBtnTransform = buttons.Transform,
        });
        return card.Calling(item.OnClick).Wide(width).Owner;
    });

    private static Button BuyButton(out Label price, out Image coin) => Ui.PrimaryButton("", () => Garage.OnButtonBuy())
        .Named("Buy").Spaced(Theme.TinyGap).Padded(Theme.SmallGap, 0).AtLeast(112, 0)
        .With(
            Ui.Icon(Icons.Money, 22).Named("Currency").As(out coin),
            Ui.Label("", Theme.Strong with { Weight = FontWeight.Bold, Color = Theme.OnAccent }).Named("Price").As(out price));

    /// <summary>
    /// The bottom offset adds up the shelf's margin, its height and a gap, which keeps the offer
    /// just above an open shelf.
    /// </summary>
    private static SceneObject AdOffer() => Ui.Button("GarageWatchAd", () => Garage.OnRewardAd(), Icons.Video)
        .Pinned(Anchor.BottomRight, Theme.Margin, Theme.Margin + ShelfHeight + Theme.Gap).Hidden().Owner;

    private static SceneObject PlateForm(out InputField country, out InputField number, out Label price, out Image coin)
    {
        var panel = Ui.Panel(
            Ui.Text("ExtraPlate", Theme.Heading),
            Ui.Text("GaragePlateHint", Theme.Caption),
            Ui.Row(
                Ui.Field("GaragePlateCountry", characterLimit: 3).AtLeast(0, 0).Wide(120).As(out country),
                Ui.Field("GaragePlateNumber", characterLimit: 12).Growing().As(out number),
                BuyButton(out price, out coin).Wide(150)));
        // The typed text is ignored and the field itself is passed on, read from the garage at the
        // moment of the change.
        country.OnChanged.Add(_ => Garage.SetPlateCC(Garage.txtPlateCC));
        number.OnChanged.Add(_ => Garage.SetPlate(Garage.txtPlate));
        return Rising("PlateForm", panel.Wide(620).Pinned(Anchor.Bottom, 0, Theme.Margin));
    }
}
