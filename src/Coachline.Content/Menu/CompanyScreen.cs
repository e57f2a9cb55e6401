/*
 * Lays out the company screen as two panels, one docked left with the identity and the counts, the
 * other pinned bottom right with the money. The out variables link the steps: they are filled
 * while the panels are built, then handed to Mo_Company in its initializer. The buttons are wired
 * last, since two of them call methods of the object that AddScreen returns.
 */
namespace Coachline.Content.Menu;

/// <summary>The company at a glance, and its books.</summary>
public static class CompanyScreen
{
    public static void AddTo(MenuFrame menu)
    {
        var identity = Ui.Panel(
            Ui.Spacer(),
            MenuParts.Logo(144),
            Ui.Label("", Theme.Title).Verbatim().Wrapped().Centered().As(out var company),
            Ui.Row(MenuParts.Portrait(36).As(out var portrait), Ui.Label("", Theme.Strong).Verbatim().As(out var owner))
                .Spaced(Theme.SmallGap).Centered(),
            Ui.Spacer(),
            Ui.Row(
                Count(Icons.Medal, "Level", out var level),
                Count(Icons.Coach, "CompanyCoaches", out var coaches),
                Count(Icons.Driver, "CompanyDrivers", out var drivers)).Spaced(Theme.SmallGap),
            MenuParts.Hint("CompanyLevelHint").Centered(),
            Ui.Button("EditCompany", icon: Icons.Edit).As(out var edit)).Centered();
        var books = Ui.Panel(
            Ui.Text("CompanyBooks", Theme.Overline),
            MenuParts.MoneyStat(Icons.ArrowUp, "CompanyIncome", out var incomeCoin, out var income),
            MenuParts.MoneyStat(Icons.ArrowDown, "CompanyExpense", out var expenseCoin, out var expense),
            MenuParts.MoneyStat(Icons.Wallet, "CompanyBalance", out var balanceCoin, out var balance),
            Ui.Divider(),
            MenuParts.MoneyStat(Icons.Company, "CompanyValue", out var valueCoin, out var value),
            MenuParts.MoneyStat(Icons.Coach, "FleetValue", out var fleetCoin, out var fleet),
            Ui.Button("SponsorAdvert", icon: Icons.Video).As(out var sponsor)).Named("Books");

        var screen = Ui.Screen(Menus.Category, Mo_Company.ViewName, "MenuCompany", out var back,
            identity.Docked(Anchor.Left, MenuParts.FormWidth),
            books.Wide(360).Pinned(Anchor.BottomRight));
        // The coach count goes to txtTruckCount, so go by the field and not by the local name. The
        // labels share one type, and so do the coin images, which means that a swapped pair would
        // still compile and show the wrong figure. Income and expense are tinted on the way in,
        // because Colored hands the label back.
        var rules = menu.AddScreen(screen, new Mo_Company
        {
            cameraHorizontal = 250,
            cameraVertical = 6,
            changeCameraOffset = true,
            cameraOffset = new Vector3(-3.2f, 0.2f, -3),
            txtCompanyName = company,
            txtDriverName = owner,
            txtLevel = level,
            txtDriverCount = drivers,
            txtTruckCount = coaches,
            txtIncome = income.Colored(Theme.Good),
            txtExpense = expense.Colored(Theme.Bad),
            txtRemainingMoney = balance,
            txtCompanyValue = value,
            txtVehicleValue = fleet,
            imgAvatar = portrait,
            imgIncome = incomeCoin,
            imgExpense = expenseCoin,
            imgRemainingMoney = balanceCoin,
            imgCompanyValue = valueCoin,
            imgVehicleValue = fleetCoin,
        });

        back.Calling(MenuFrame.Leaves(screen));
        edit.Calling(rules.EditCompany);
        // The lambda evaluates GiftReward when the button is pressed, whereas the other two
        // handlers are bound while the screen is built.
        sponsor.Calling(() => rules.SellCompany(QOV_MyAdController.GiftReward));
    }

    /// <summary>
    /// The label starts empty and leaves through count, so the card shows no figure until the
    /// label's holder writes one.
    /// </summary>
    private static StackLayout Count(Sprite icon, string term, out Label count) =>
        Ui.Card(
            Ui.Icon(icon, 28).Colored(Theme.Accent),
            Ui.Label("", Theme.Title).Centered().As(out count),
            Ui.Text(term, Theme.Overline).Centered())
            .Spaced(2).Centered().Growing();
}
