/*
 * Builds the drivers screen from two side columns, each a group holding a list and a details panel
 * that share one place. The details panels start hidden, and ShowList is the way back from details
 * to list, used by the back button and when the screen closes. Mo_Drivers receives the lists, the
 * details and the row template. Hiring, dismissing and opening a driver go through the handlers of
 * the row and details components, which are wired here as their buttons are built.
 */
namespace Coachline.Content.Menu;

/// <summary>Candidates on the left and the company's own drivers on the right. A driver's details take the place of their list.</summary>
public static class DriversScreen
{
    private const float SideWidth = 440;

    public static void AddTo(MenuFrame menu)
    {
        var candidates = List("DriverCandidates", Ui.Text("DriverHireFee", Theme.Caption), out var candidateRows);
        var staff = List("DriverStaff", Ui.Label("", Theme.Caption).As(out var staffCount), out var staffRows);
        // The list must exist before its details, because the details' back button captures it in
        // order to show it again.
        var candidateDetails = Details(candidates).Named("CandidateDetails");
        var staffDetails = Details(staff).Named("StaffDetails");
        var view = Ui.Screen(Menus.Category, "Drivers", "DriversTitle", out var back, Ui.Row(
            Ui.Group(candidates, candidateDetails).Wide(SideWidth),
            Ui.Spacer(),
            Ui.Group(staff.With(MenuParts.Hint("DriverStaffHint")), staffDetails).Wide(SideWidth)));

        // The two name assets are fetched with Require while the screen is being built, not when
        // it is first opened. Row is passed as a method, so the template can build rows later.
        menu.AddScreen(view, new Mo_Drivers
        {
            txtFemaleNames = Resources.Require<TextAsset>("DriverNames/Female"),
            txtMaleNames = Resources.Require<TextAsset>("DriverNames/Male"),
            hireDrivers = candidates.Owner,
            hireDriversGrid = candidateRows,
            infoHireDrivers = candidateDetails,
            myDrivers = staff.Owner,
            myDriversGrid = staffRows,
            infoMyDrivers = staffDetails,
            txtMyDriversCount = staffCount,
            butonPrefab = new Template(Row),
            cameraHorizontal = 160,
        });
        back.Calling(MenuFrame.Leaves(view));
        // Resets both columns once the screen is hidden, so it opens on the lists next time even
        // if it was left with a driver's details showing.
        view.OnHidden.Add(() => ShowList(candidates, candidateDetails));
        view.OnHidden.Add(() => ShowList(staff, staffDetails));
    }

    /// <summary>
    /// Keeps the two panels of a column exclusive: they occupy the same group, so showing the list
    /// without hiding the details would leave one over the other.
    /// </summary>
    private static void ShowList(StackLayout list, Mo_GW_DriversInfo details)
    {
        details.Hidden();
        list.Shown();
    }

    /// <summary>
    /// The rows' parent leaves through rows, separate from the returned panel, so that the caller
    /// can give Mo_Drivers both the panel to hide and the place to fill.
    /// </summary>
    private static StackLayout List(string titleTerm, Label note, out Transform rows) =>
        Ui.Panel(Ui.Row(Ui.Text(titleTerm, Theme.Heading).Named("Title").Growing(), note), MenuParts.List(out rows)).Named(titleTerm);

    private static SceneObject Row()
    {
        var row = Ui.Row(
            Ui.Icon(null, 52).As(out var face),
            Ui.Column(
                Ui.Label("", Theme.Strong).Verbatim().As(out var name),
                Ui.Price(out var coin, out var pay, Theme.Body with { Size = 15 })).Spaced(2).Centered().Growing(),
            RowAction("DriverChoose").As(out var hire),
            RowAction("DriverShow").As(out var show)).Padded(10, 0).Tall(68).Backed(Theme.Card);
        // Hire and show are both built into the row, and nothing here picks between them. The
        // component receives both owner objects along with the labels.
        var item = row.Owner.Add(new Mo_GW_ButtonDriver
        {
            image = face,
            txtName = name,
            txtSalary = pay,
            imgSalary = coin,
            btnHire = hire.Owner,
            btnShow = show.Owner,
        });
        hire.Calling(item.OnHire);
        show.Calling(item.OnShow);
        return row.Owner;
    }

    private static Button RowAction(string term) => Ui.Button(term).Padded(Theme.Gap, 0).Tall(38).AtLeast(76, 0);

    /// <summary>
    /// Builds the same panel for candidates and staff, with the cards and buttons for either case:
    /// facts, fee, route with clock, hire and dismiss. The list argument serves only the back
    /// button.
    /// </summary>
    private static Mo_GW_DriversInfo Details(StackLayout list)
    {
        var facts = Ui.Card(
            Ui.Stat(Icons.Calendar, "DriverAge", out var age),
            Ui.Stat(Icons.Licence, "DriverExperience", out var experience),
            Ui.Stat(Icons.Document, "DriverEducation", out var education),
            Ui.Stat(Icons.Speedometer, "DriverSpeed", out var speed),
            MenuParts.MoneyStat(Icons.Receipt, "DriverSalary", out var salaryCoin, out var salary));
        var fee = Ui.Card(MenuParts.MoneyStat(Icons.Wallet, "DriverHireFee", out var feeCoin, out var commission));
        var away = Ui.Card(
            Ui.Text("DriverAway", Theme.Overline).Centered(),
            Ui.Label("", Theme.Heading).Centered().As(out var route),
            Ui.Label("", Theme.Display).Colored(Theme.Accent).Centered().As(out var clock)).Padded(Theme.LargeGap);
        var panel = Ui.Panel(
            Ui.Icon(null, 144).As(out var face),
            Ui.Label("", Theme.Title).Verbatim().Centered().As(out var name),
            facts,
            fee,
            away,
            Ui.Spacer(),
            Ui.Actions(
                Ui.Button("DriverBack", icon: Icons.ChevronLeft).Shortcut(Key.Escape).As(out var back),
                Ui.PrimaryButton("DriverHire", icon: Icons.Hire).As(out var hire),
                Ui.DangerButton("DriverDismiss", icon: Icons.Dismiss).As(out var dismiss))).Aligned(Anchor.Top).Hidden();

        // Two names mislead here. The salary field takes the card with the hire fee, while
        // txtSalary and imgSalary belong to the salary line inside the facts card. The info,
        // remainingTime and salary fields hold whole cards, and the txt and img fields hold the
        // parts within them.
        var details = panel.Owner.Add(new Mo_GW_DriversInfo
        {
            imgDriver = face,
            txtDriverName = name,
            txtDriverAge = age,
            txtComission = commission,
            imgComission = feeCoin,
            txtSalary = salary,
            imgSalary = salaryCoin,
            txtSpeed = speed,
            txtExperience = experience,
            txtEducation = education,
            txtRouteName = route,
            txtRemainingTime = clock,
            btnHire = hire.Owner,
            btnDismiss = dismiss.Owner,
            info = facts.Owner,
            remainingTime = away.Owner,
            salary = fee.Owner,
        });
        // This handler needs details itself, so it can only be wired after the component has been
        // added.
        back.Calling(() => ShowList(list, details));
        hire.Calling(details.OnClickHire);
        dismiss.Calling(details.OnClickDismiss);
        return details;
    }
}
