/*
 * Builds the terminals screen and hands its controls to a Mo_Terminals component, which runs it.
 * The left side holds four pages in one docked area: the form, the confirmation and the two lists
 * to choose from. The form's pickers lead to the lists, its main button to the first purchase step
 * and the confirmation's button to the second, while the other three pages return to the form.
 * Rows for countries and owned terminals come from factory methods that attach their own component
 * and wire their own buttons. Controls are built first, the component second and the clicks last,
 * because the handlers are methods of the component.
 */
namespace Coachline.Content.Menu;

/// <summary>Opening a terminal on the left, with its lists of countries and cities; the company's own terminals on the right.</summary>
public static class TerminalsScreen
{
    /// <summary>
    /// A tick on a solid shape, given to Mo_Terminals as spriteActive; Lacks is its counterpart,
    /// spritePassive.
    /// </summary>
    private static readonly Sprite Has =
        Icons.Layered([Icons.Solid(0x5BD68A, "O12 12 11"), Icons.Pen(0x101724, "M7 12.5L10.5 16L17 8.5", 3)]);
    /// <summary>
    /// Also the starting picture of both facility icons in TerminalRow, so a new row shows neither
    /// facility until its component changes that.
    /// </summary>
    private static readonly Sprite Lacks = Icons.Layered([Icons.Pen(0x66748C, "O12 12 9.5 M8 12H16", 2.4f)]);

    public static void AddTo(MenuFrame menu)
    {
        // The out variables gathered here are the form's own set. The confirmation repeats the
        // offer with a second set, whose names end in Again and which goes to the fields ending in
        // 2.
        var form = Ui.Panel(
            Ui.Text("NewTerminal", Theme.Heading).Tall(36),
            MenuParts.Picker(Icons.Globe, "TerminalCountry", out var country).As(out var pickCountry),
            MenuParts.Picker(Icons.Pin, "TerminalCity", out var city).As(out var pickCity),
            Offer(out var parking, out var capacity, out var coin, out var price),
            MenuParts.Hint("NewTerminalHint"),
            MenuParts.Hint("FreeTerminalsHint").As(out var free),
            Ui.Spacer(),
            Ui.PrimaryButton("OpenTerminal", icon: Icons.Terminal).As(out var open));
        // The second step of buying. It shows the city and the offer once more, on labels separate
        // from the form's, so both sets need filling.
        var confirmation = MenuParts.Page("ConfirmTerminal", out var cancel,
            Ui.Spacer(),
            Ui.Row(Ui.Emblem(Icons.Terminal, 96)).Centered(),
            Ui.Label("", Theme.Title).Centered().As(out var cityAgain),
            Offer(out var parkingAgain, out var capacityAgain, out var coinAgain, out var priceAgain),
            Ui.Spacer(),
            Ui.PrimaryButton("BuyTerminal", icon: Icons.Check).As(out var buy));
        var countries = MenuParts.Page("ChooseCountry", out var leaveCountries, MenuParts.List(out var countryRows));
        var cities = MenuParts.Page("ChooseCity", out var leaveCities, MenuParts.List(out var cityRows));
        var owned = Ui.Panel(Ui.Text("MyTerminals", Theme.Heading).Tall(36), MenuParts.List(out var terminalRows)).Named("MyTerminals");

        // The list of owned terminals may grow only to the reference canvas height less the header
        // and a margin. Pinned to the top right, it would otherwise run off the screen with many
        // terminals.
        var screen = Ui.Screen(Menus.Category, "Terminals", "MenuTerminals", out var back,
            Ui.Group(form, confirmation, countries, cities).Docked(Anchor.Left, MenuParts.FormWidth),
            owned.Wide(480).AtMost(height: Canvas.Reference.Y - Ui.HeaderHeight - Theme.Margin).Pinned(Anchor.TopRight));
        // Everything the component needs is set in the initializer, before AddScreen takes it.
        // AddScreen returns the same kind of component, and its methods serve as click handlers
        // below.
        var terminals = menu.AddScreen(screen, new Mo_Terminals
        {
            cameraHorizontal = 188,
            cameraVertical = 3,
            changeCameraOffset = true,
            cameraOffset = new Vector3(0.8f, 2, -4),
            screenNewTerminal = form.Owner,
            freeTerminalsHint = free.Owner,
            txtSelectedCountry = country,
            txtSelectedCity = city,
            txtParkCapacity = parking,
            txtPassengerCapacity = capacity,
            txtPrice = price,
            imgPrice = coin,
            screenNewTerminal2 = confirmation.Owner,
            txtCityName2 = cityAgain,
            txtParkCapacity2 = parkingAgain,
            txtPassengerCapacity2 = capacityAgain,
            txtPrice2 = priceAgain,
            imgPrice2 = coinAgain,
            screenCountries = countries.Owner,
            gridCountry = countryRows,
            prefabCountry = new Template(CountryRow),
            screenCities = cities.Owner,
            gridCity = cityRows,
            prefabCity = new Template(MenuParts.CityRow),
            screenMyTerminals = owned.Owner,
            gridTerminal = terminalRows,
            prefabTerminal = new Template(TerminalRow),
            spriteActive = Has,
            spritePassive = Lacks,
        });

        // This leaves the whole screen, unlike the pages' own back buttons, which only go back to
        // the form.
        back.Calling(MenuFrame.Leaves(screen));
        pickCountry.Calling(terminals.BtnChooseCountry);
        pickCity.Calling(terminals.BtnChooseCity);
        // Opening takes two clicks: this one starts the first step, and the buy button on the
        // confirmation page calls the second.
        open.Calling(terminals.BtnOpenOffice1);
        buy.Calling(terminals.BtnOpenOffice2);
        // Cancelling the purchase and leaving either list end in the same place, the form. A
        // further page with a back button belongs in this array too.
        foreach (var toForm in (Button[])[cancel, leaveCountries, leaveCities])
            toForm.Calling(() => terminals.EnableScreen(form.Owner));
    }

    /// <summary>
    /// Called once for the form and once for the confirmation, so both show the same facts in the
    /// same layout. Parking and capacity are both labels: swapping them in a call would compile and
    /// show the wrong figures.
    /// </summary>
    private static StackLayout Offer(out Label parking, out Label capacity, out Image coin, out Label price) => Ui.Card(
        Ui.Stat(Icons.Parking, "ParkCapacity", out parking),
        Ui.Stat(Icons.Passengers, "PassengerCapacity", out capacity),
        Ui.Divider(),
        MenuParts.MoneyStat(Icons.Wallet, "TerminalPrice", out coin, out price));

    /// <summary>
    /// Factory for prefabCountry. Choosing and unlocking are two separate buttons in one row, and
    /// the component is given both, along with the badge, as objects.
    /// </summary>
    private static SceneObject CountryRow()
    {
        // The choose button comes first and fills the row, with the flag, the name and the unlock
        // button as its siblings. Unlocking is therefore a button of its own and not part of the
        // one beneath.
        var row = Ui.Row(
            Ui.RowButton(Ui.Spacer(), Ui.Icon(Icons.ChevronRight, 16).Colored(Theme.Muted)).Named("Choose").Filling().As(out var choose),
            MenuParts.Flag().As(out var flag),
            Ui.Label("", Theme.Strong).Growing().As(out var name),
            MenuParts.GoldButton("UnlockCountry", out var gold).As(out var unlock),
            Ui.Badge("ComingSoon", Theme.Muted).As(out var comingSoon))
            .Named("Country").Padded(new Insets(16, 0, Theme.SmallGap, 0)).Tall(54).Backed(Theme.Card.WithAlpha(0.04f));
        var country = row.Owner.Add(new Mo_GW_ButtonCountry
        {
            imgFlag = flag,
            txtName = name,
            txtGold = gold,
            btnUnlock = unlock.Owner,
            btnChoose = choose.Owner,
            comingSoon = comingSoon.Owner,
        });
        // The handlers are methods of this row's own component, so a click acts on the country of
        // that row.
        choose.Calling(country.OnChoose);
        unlock.Calling(country.OnUnlock);
        return row.Owner;
    }

    /// <summary>
    /// Factory for prefabTerminal. The first line names the terminal and carries the upgrade
    /// button; the second shows two figures and two facilities.
    /// </summary>
    private static SceneObject TerminalRow()
    {
        var row = Ui.Card(
            Ui.Row(
                MenuParts.Flag().As(out var flag),
                Ui.Column(Ui.Label("", Theme.Strong).As(out var city), Ui.Label("", Theme.Caption).As(out var country)).Spaced(0).Growing(),
                MenuParts.GoldButton("UpgradeTerminal", out var gold).As(out var upgrade)),
            Ui.Row(
                Fact(Icons.Parking, Ui.Label("", Theme.Strong).As(out var parking)),
                Fact(Icons.Passengers, Ui.Label("", Theme.Strong).As(out var capacity)),
                Fact(Icons.Toilets, Ui.Icon(Lacks, 18).As(out var toilets)),
                Fact(Icons.Cup, Ui.Icon(Lacks, 18).As(out var cafe)))).Named("Terminal");
        // The facility icons are passed as images, so that their sprite can be swapped, and the
        // upgrade button as an object.
        var terminal = row.Owner.Add(new Mo_GW_ButtonTerminal
        {
            imgFlag = flag,
            txtCityName = city,
            txtCountryName = country,
            txtGold = gold,
            txtParkCapacity = parking,
            txtPassengerCapacity = capacity,
            imgHasWC = toilets,
            imgHasCaffe = cafe,
            btnUpgrade = upgrade.Owner,
        });
        upgrade.Calling(terminal.OnUpgrade);
        return row.Owner;

        // Takes any Graphic, so that a label with a figure and an icon for a facility fit the same
        // cell. All four cells grow, and so share the width of the line.
        static StackLayout Fact(Sprite icon, Graphic value) =>
            Ui.Row(Ui.Icon(icon, 20).Colored(Theme.Muted), value)
                .Spaced(Theme.SmallGap).Centered().Tall(32).Backed(Theme.Well, Theme.SmallGap).Growing();
    }
}
