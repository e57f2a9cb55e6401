/*
 * Builds the garage screen in two steps: AddTo fills a Mo_Garage with newly made panels and
 * buttons, then Assemble reads them back from its fields and places them in one view. Apart from
 * the title and its scrim, the mode choice is what the view starts with, as the other panels begin
 * hidden. Clicks reach the garage through the Garage property, and the view's show and hide events
 * call its Enable and Disable. The depot supplies the two points where coaches stand.
 */
using Coachline.Content.Towns;

namespace Coachline.Content.Menu;

/// <summary>The garage's panels. They keep to the bottom and the left, and leave the rest of the picture to the coach.</summary>
internal static partial class GarageScreen
{
    /// <summary>Looks a little below the coach's middle, which lifts it clear of the panels.</summary>
    private static readonly Vector3 Framing = new(0, 1, 0);

    /// <summary>
    /// Looked up anew at each use. Handlers must therefore call it inside a lambda: a bare method
    /// group such as Garage.BtnBuy would evaluate the property while the panels are being built,
    /// before AddTo has finished the object.
    /// </summary>
    private static Mo_Garage Garage => Mo_Garage.Required;

    public static void AddTo(MenuFrame menu, Depot depot)
    {
        // The initializer runs from top to bottom, and its order matters. ModelBar must come
        // before the fields that read bar, and PlateForm before those that take country, number,
        // platePrice and plateCoin. The price and coin of buyItem are dropped here, but those
        // parts still carry the names Price and Currency.
        var garage = new Mo_Garage
        {
            garagePoint = depot.GaragePoint,
            galleryPoint = depot.GalleryPoint,
            garageCameraHorizontal = Depot.BestHeading,
            galleryCameraHorizontal = Depot.BestHeading - 10,
            garageCameraOffset = Framing,
            galleryCameraOffset = Framing,

            selectMode = ModeChoice(),
            myVehicles = OwnedCoaches(),
            upgradeBar = UpgradeMenu(),
            vehicleBar = ModelBar(out var bar),
            txtCarName = bar.Name,
            imgLogo = bar.Portrait,
            txtPrice = bar.Price,
            iconPrice = bar.Coin,
            txtPassengerCapacity = bar.Seats.Value,
            txtComfort = bar.Comfort.Value,
            txtFuelCapacity = bar.Fuel.Value,
            sPassengerCapacity = bar.Seats.Meter,
            sComfort = bar.Comfort.Meter,
            sFuelCapacity = bar.Fuel.Meter,
            btnBuy = bar.Buy,
            btnSelect = bar.Select,
            txtWorking = bar.Working,
            btnPrevious = bar.Previous,
            btnNext = bar.Next,

            scrollColor = Catalogue("GarageColors", new Mo_GW_GridColor { prefab = Item<Mo_GW_ButtonColor>(132) }),
            scrollSkin = Catalogue("GarageSkins", new Mo_GW_GridSkin { prefab = Item<Mo_GW_ButtonSkin>(190) }),
            scrollWheel = Catalogue("GarageWheels", new Mo_GW_GridWheel { prefab = Item<Mo_GW_ButtonWheel>(230) }),
            scrollDecal = Catalogue("GarageDecals", new Mo_GW_GridDecal { prefab = Item<Mo_GW_ButtonDecal>(290) }),
            scrollCustomization = Catalogue("GarageExtras", new Mo_GW_GridCustomization { prefab = Item<Mo_GW_ButtonCustomization>(230) }),
            buyItem = BuyButton(out _, out _).Tall(ItemButtonHeight).Hidden().Owner,
            selectItem = Ui.Badge("GarageFitted", Theme.Good).Hidden().Owner,
            adButton = AdOffer(),

            setPlate = PlateForm(out var country, out var number, out var platePrice, out var plateCoin),
            txtPlateCC = country,
            txtPlate = number,
            txtPlatePrice = platePrice,
            imgPlatePrice = plateCoin,

            btnBackToGarage = Back(() => Garage.BtnBackToGarage()),
            btnBackToMyVehicles = Back(() => Garage.BtnBackToMyVehicles()),
            btnBackToUpgrade = Back(() => Garage.BtnBackToUpgrade()),
            loading = Ui.Pill(Ui.Icon(Icons.Wrench, 20), Ui.Text("GarageLoading")).Pinned(Anchor.Center, 0, 60).Hidden().Owner,
        };
        menu.Add(Assemble(garage), garage);
    }

    /// <summary>
    /// Takes the panels from the garage's fields, so it can only run on a filled object. A new
    /// panel has to be added both to the initializer and to this list, or it would be built without
    /// ever joining the view.
    /// </summary>
    private static NamedView Assemble(Mo_Garage garage)
    {
        var view = Ui.View(
            Menus.Category,
            Mo_Garage.ViewName,
            Ui.Scrim(Anchor.Top, 2 * Ui.HeaderHeight),
            Ui.Text("GarageTitle", Theme.Title).Shadowed().Tall(48).Pinned(Anchor.TopLeft, Theme.Margin + 64, Theme.LargeGap),
            garage.loading, garage.selectMode, garage.myVehicles, garage.upgradeBar, garage.vehicleBar,
            garage.scrollColor, garage.scrollSkin, garage.scrollWheel, garage.scrollDecal, garage.scrollCustomization, garage.setPlate,
            garage.adButton, garage.buyItem, garage.selectItem,
            garage.btnBackToGarage, garage.btnBackToMyVehicles, garage.btnBackToUpgrade);
        view.OnShow.Add(garage.Enable);
        view.OnHide.Add(garage.Disable);
        return view;
    }

    /// <summary>
    /// The back buttons share one corner and the Escape key, so they start hidden, and showing two
    /// at once would stack them and make Escape ambiguous.
    /// </summary>
    private static SceneObject Back(Action onClick) =>
        Ui.RoundButton(Icons.ArrowLeft, onClick, size: 48).Named("Back").Shortcut(Key.Escape)
            .Pinned(Anchor.TopLeft, Theme.Margin, Theme.LargeGap).Hidden().Owner;

    /// <summary>
    /// Its back button is shown at once, unlike the others, because it sits inside this group and
    /// so appears and disappears with the two choices.
    /// </summary>
    private static SceneObject ModeChoice()
    {
        var choices = Ui.Row(
            Choice("GarageMyVehicles", "GarageMyVehiclesHint", Icons.Wrench, () => Garage.BtnMyVehicles()),
            Choice("GarageGallery", "GarageGalleryHint", Icons.Shop, () => Garage.BtnGallery()));
        return Ui.Group(Back(() => Garage.BtnClose()).Shown(), choices.Spaced(Theme.LargeGap).Pinned(Anchor.Bottom, 0, Theme.Margin));

        static Button Choice(string term, string hint, Sprite icon, Action onClick) =>
            Ui.Tile(term, icon, onClick).With(Ui.Text(hint, Theme.Caption).Centered()).Sized(320, 132);
    }

    /// <summary>
    /// The grid component sits on the column inside the scroll, where the cards go, while the
    /// returned object is the outer panel. Hiding that panel thus hides the title, the count and
    /// the cards together.
    /// </summary>
    private static SceneObject OwnedCoaches()
    {
        var list = Ui.Column().Spaced(Theme.SmallGap);
        var panel = Ui.Panel(
            Ui.Row(Ui.Text("GarageMyVehicles", Theme.Heading).Growing(), Ui.Label("", Theme.Caption).As(out var count)),
            Ui.Scroll(list));
        list.Owner.Add(new Mo_GW_GridVehicle { txtVehicleCount = count, prefab = new Template(OwnedCoach) });
        return panel.Wide(340).AtMost(height: 600).Pinned(Anchor.TopLeft, Theme.Margin, Ui.HeaderHeight).Hidden().Owner;
    }

    /// <summary>
    /// Serves as the template's builder, so one call makes one card with its own component. The
    /// argument of Calling is evaluated first: the component is added to the card, and its OnClick
    /// then becomes the card's handler.
    /// </summary>
    private static SceneObject OwnedCoach()
    {
        var card = Ui.CardButton(Ui.Picture().Sized(250, 72).As(out var portrait), Ui.Label("", Theme.Strong).Centered().As(out var name));
        return card.Calling(card.Owner.Add(new Mo_GW_ButtonVehicle { brandLogo = portrait, brandName = name }).OnClick).Owner;
    }

    private static SceneObject UpgradeMenu()
    {
        return Ui.Panel(
                Ui.Text("GarageCustomise", Theme.Overline),
                Entry("GarageColors", Icons.Paint, () => Garage.scrollColor),
                Entry("GarageSkins", Icons.Livery, () => Garage.scrollSkin),
                Entry("GarageWheels", Icons.Wheel, () => Garage.scrollWheel),
                Entry("GarageDecals", Icons.Decal, () => Garage.scrollDecal),
                Entry("GarageExtras", Icons.Sparkles, () => Garage.scrollCustomization))
            .Spaced(Theme.SmallGap).Padded(Theme.Gap).Wide(210).Pinned(Anchor.TopLeft, Theme.Margin, Ui.HeaderHeight).Hidden().Owner;

        // The panel comes as a function because UpgradeMenu runs before the catalogues are made.
        // Reading Garage.scrollColor here directly would be too early; the click reads it once the
        // fields are filled.
        static Button Entry(string term, Sprite icon, Func<SceneObject> panel) =>
            Ui.RowButton(Ui.Icon(icon).Colored(Theme.Accent), Ui.Text(term, Theme.Strong).Growing())
                .Named(term).Calling(() => Garage.BtnSelectUpgrade(panel()));
    }
}
