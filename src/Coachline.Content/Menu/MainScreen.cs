/*
 * Lays out the main menu and connects its buttons to the other screens. AddTo creates the name
 * plate and offers first, because the earn dialog and the player panel need them, then places
 * everything on the shared main view and adds the Mo_MainMenu rules. Only then can the quit button
 * and Escape be connected, since both call those rules. The private methods each build one part
 * and hand back what AddTo still has to wire.
 */
using Coachline.Content.Towns;

namespace Coachline.Content.Menu;

/// <summary>The main menu: the name plate at the top, the ways to every other screen along the edges, and the coach in between.</summary>
public static class MainScreen
{
    private const float PlateHeight = 72;
    private const float TileHeight = 104;

    /// <summary>Leaves room for the ticker.</summary>
    private const float TilesFoot = 52;

    /// <summary>
    /// The first height above the row of tiles: 52 + 104 = 156, plus a gap.
    /// </summary>
    private const float OffersFoot = TilesFoot + TileHeight + Theme.Gap;

    public static void AddTo(MenuFrame menu)
    {
        // It has no size and lies under everything, so Escape reaches it only when nothing else wants the key.
        var escape = Ui.Group().Named("Escape").Pinned(Anchor.Center).Add(new Button()).Shortcut(Key.Escape);
        var plate = NamePlate(out var names);
        // The controller is looked up at the click, so it need not exist while the menu is built;
        // without one, no advert is asked for.
        var video = Offer("SponsorAdvert", Icons.Video, () => QOV_MyAdController.instance?.ShowRewardAd(QOV_MyAdController.GiftReward));
        var offers = Offer("MenuEarn", Icons.Coin, () => Menus.Show(EarnScreen.ViewName));
        // The dialog takes the button itself, which it hides once the offers are used up, so the
        // button has to be made first.
        menu.Dialogs.With(EarnScreen.Build(offers.Owner));

        // One advert to a visit, or watching them would pay better than driving.
        video.Calling(() => video.Hidden());
        menu.Main.With(
            escape,
            Ui.Scrim(Anchor.Bottom, 220),
            Ticker.Build(menu.Main),
            Tiles().Pinned(Anchor.BottomLeft, Theme.Margin, TilesFoot),
            NewVoyage().Pinned(Anchor.BottomRight, Theme.Margin, TilesFoot),
            offers.Pinned(Anchor.BottomRight, Theme.Margin, OffersFoot),
            video.Pinned(Anchor.BottomRight, Theme.Margin, OffersFoot + Theme.ControlHeight),
            menu.Corner.With(Ui.RoundButton(Icons.Settings, () => Menus.Show(SettingsPanel.ViewName)))
                .Pinned(Anchor.TopRight, Theme.Margin, Ui.HeaderHeight - Theme.SmallGap),
            plate.Pinned(Anchor.TopLeft, Theme.Margin, Theme.LargeGap),
            PlayerPanel(menu.Manager, plate, out var quit));

        // AddScreen also ties these rules to the view's show and hide events. The videoAdDefaultY
        // given here is the lower slot, where the earn offer stands; the video button itself is
        // pinned one control height above it.
        var main = menu.AddScreen(menu.Main, new Mo_MainMenu
        {
            companyInfo = names,
            videoAd = video.Owner,
            videoAdDefaultY = OffersFoot,
            cameraHorizontal = Depot.BestHeading,
            cameraVertical = 4,
            cameraRotate = true,
        });
        quit.Calling(main.AskToQuit);
        escape.Calling(main.AskToQuit);
    }

    /// <summary>
    /// Four tiles switch away from the main menu, while the gifts are a dialog that is only shown,
    /// so the menu stays beneath it.
    /// </summary>
    private static StackLayout Tiles() => Ui.Row(
        Ui.Tile("MenuGarage", Icons.Garage, MenuFrame.Opens(Mo_Garage.ViewName)),
        Ui.Tile("MenuDrivers", Icons.Driver, MenuFrame.Opens("Drivers")),
        Ui.Tile("MenuTerminals", Icons.Terminal, MenuFrame.Opens("Terminals")),
        Ui.Tile("MenuCompany", Icons.Company, MenuFrame.Opens(Mo_Company.ViewName)),
        Ui.Tile("MenuGifts", Icons.Gift, () => Menus.Show(Mo_Gifts.ViewName))).Named("Tiles");

    private static Button NewVoyage()
    {
        var button = Ui.PrimaryButton("NewVoyage", MenuFrame.Opens("Works"), Icons.Route).Sized(300, TileHeight).Spaced(Theme.Gap);
        button.Require<Image>().Radius = Theme.PanelRadius;
        // A missing label or icon is passed over without an error. The icon is found by its name,
        // so renaming it would leave it at its default size.
        button.GetInChildren<Label>()?.Size = Theme.Title.Size;
        button.Transform.Find("Icon")?.Sized(40, 40);
        return button.Shortcut(Key.Enter);
    }

    /// <summary>
    /// Hands back the button, not the pill, so that a caller can add a further click handler, as
    /// AddTo does to hide the video offer.
    /// </summary>
    private static Button Offer(string term, Sprite icon, Action onClick) =>
        Ui.Pill(Ui.Icon(icon, 20), Ui.Text(term, Theme.Strong with { Size = 15 }))
            .Named(term).Tall(38).Owner.Add(new Button()).Calling(onClick);

    /// <summary>
    /// The two name labels start empty and belong to the Mo_GW_CompanyInfos added here, which goes
    /// out to the caller because Mo_MainMenu needs it too.
    /// </summary>
    private static Button NamePlate(out Mo_GW_CompanyInfos names)
    {
        var plate = Ui.Pill(
            MenuParts.Portrait(52),
            Ui.Column(Ui.Label("", Theme.Heading).Verbatim().As(out var company), Ui.Label("", Theme.Caption).Verbatim().As(out var player))
                .Spaced(0).Aligned(Anchor.Left),
            Ui.Icon(Icons.ChevronDown, 16).Colored(Theme.Muted))
            .Named("PlayerIcon").Spaced(Theme.Gap).Padded(new Insets(10, 0, Theme.LargeGap, 0)).Tall(PlateHeight).AtMost(width: 520);
        names = plate.Owner.Add(new Mo_GW_CompanyInfos { txtCompanyName = company, txtPlayerName = player });
        return plate.Owner.Add(new Button());
    }

    /// <summary>
    /// Builds the panel that unfolds under the plate. The plate's click and the panel's Escape both
    /// go to the same OnClickIcon, so opening and folding take one path.
    /// </summary>
    private static StackLayout PlayerPanel(Mo_UIManager manager, Button plate, out Button quit)
    {
        // Like the main menu's own, it has no size; lying over that one, it folds the panel before anybody is asked to quit.
        var fold = Ui.Group().Named("Fold").Pinned(Anchor.Center).Add(new Button()).Shortcut(Key.Escape);
        var panel = Ui.Panel(
            fold,
            Ui.Button("MenuLeaderboard", manager.ShowLeaderBoard, Icons.Trophy),
            Ui.Button("MenuAchievements", manager.ShowAchievements, Icons.Medal),
            Ui.Button("QuitGame", icon: Icons.Exit).As(out quit)).Named("PlayerPanel").Padded(Theme.Gap).Spaced(Theme.SmallGap).Wide(260);
        // Not set to play on enabling; it is handed to Mo_UIPlayerIcon with the panel it animates.
        var unfolding = panel.Owner.Add(new TweenAnimation { Recipe = Unfold });
        var icon = plate.Owner.Add(new Mo_UIPlayerIcon { bottomPanel = panel.Owner, animations = [unfolding] });
        plate.Calling(icon.OnClickIcon);
        fold.Calling(icon.OnClickIcon);
        return panel.Pinned(Anchor.TopLeft, Theme.Margin, Theme.LargeGap + PlateHeight + Theme.SmallGap).Hidden();
    }

    private static Tween Unfold(SceneObject panel)
    {
        // The starting height is set on each run. Without it, a second unfolding would go from
        // full size to full size and show nothing.
        panel.Transform.LocalScale = new Vector3(1, 0.6f, 1);
        // Real time keeps the 0.15 seconds independent of the game's time scale.
        return panel.Transform.TweenScale(Vector3.One, 0.15f).Eased(Ease.OutCubic).OnRealTime();
    }
}
