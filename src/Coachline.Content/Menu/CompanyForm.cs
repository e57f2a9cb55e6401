/*
 * Builds the company form with its logo and portrait dialogs, and wires them to
 * Mo_CompanyInformation. The two choosers are made first, because the form's picture buttons open
 * them. A click on a chooser's cell hides that dialog, and its OnHidden event runs the form's
 * Enable again, just as showing the form does. The founding button and the editing buttons share
 * one panel, in which the editing row starts hidden.
 */
namespace Coachline.Content.Menu;

/// <summary>The form that founds or renames the company, and its two choosers.</summary>
public static class CompanyForm
{
    private const float PictureSize = 104;
    private const float CellSize = 84;
    private const int LongestTyped = 40;

    public static void AddTo(MenuFrame menu)
    {
        var (logos, avatars) = (LogoChooser(menu), AvatarChooser(menu));
        var create = Ui.PrimaryButton("FoundCompany", icon: Icons.Check).Shortcut(Key.Enter);
        var editing = Ui.Actions(
            Ui.Button("KeepCompany").Shortcut(Key.Escape).As(out var cancel),
            Ui.PrimaryButton("SaveCompany").As(out var save)).Hidden();
        var panel = Ui.Panel(
            Ui.Text("YourCompany", Theme.Title),
            MenuParts.Hint("YourCompanyHint"),
            Ui.Row(
                Choice("CompanyLogo", MenuParts.Logo(PictureSize).As(out var usualLogo), out var logo).Calling(logos.Show),
                Choice("YourPortrait", MenuParts.Portrait(PictureSize).As(out var usualPortrait), out var portrait).Calling(avatars.Show)),
            NameField("CompanyName", out var companyName),
            NameField("YourName", out var driverName),
            create,
            editing).Spaced(16).Padded(Theme.Margin).Wide(MenuParts.FormWidth + 20).Pinned(Anchor.Left, 2 * Theme.Margin);

        var view = Ui.View(Menus.Category, Mo_CompanyInformation.ViewName, panel).Set(made => made.Motion = ViewMotion.FromLeft);
        // Both picture buttons hold two images. The usual one is handed over as its owner object
        // and the chosen one as an image, hence the pairs logo and imgLogo, avatar and imgAvatar.
        var form = menu.Add(view, new Mo_CompanyInformation
        {
            logo = usualLogo.Owner,
            avatar = usualPortrait.Owner,
            imgLogo = logo,
            imgAvatar = portrait,
            companyName = companyName,
            driverName = driverName,
            btnCreate = create.Owner,
            btnEdit = editing.Owner,
            view = view,
        });

        view.OnShow.Add(() => menu.Manager.SetCamera(new Vector3(-2.9f, 1.5f, -2.5f), 225, 4));
        // The cast gives the collection expression a type to loop over. The form is refreshed when
        // it is shown and again after either chooser closes, whether by a pick or by its close
        // button.
        foreach (var refreshes in (WiredEvent[])[view.OnShow, logos.OnHidden, avatars.OnHidden])
            refreshes.Add(form.Enable);
        // Mind the names: the founding button calls SaveCompany, while the button labelled
        // SaveCompany calls EditCompany.
        create.Calling(form.SaveCompany);
        save.Calling(form.EditCompany);
        cancel.Calling(MenuFrame.Leaves(view));
    }

    private static StackLayout NameField(string term, out InputField field) =>
        Ui.Column(Ui.Text(term, Theme.Overline).Named("Caption"), Ui.Field(term, LongestTyped).As(out field)).Spaced(6);

    /// <summary>
    /// Puts a hidden icon without a sprite next to the usual image and returns it through chosen.
    /// The caller keeps hold of both, so that one can stand in for the other.
    /// </summary>
    private static Button Choice(string term, Image usual, out Image chosen) =>
        Ui.CardButton(usual, Ui.Icon(null, PictureSize).Hidden().As(out chosen), Ui.Text(term, Theme.Caption).Named("Caption").Centered())
            .Named(term).Spaced(Theme.SmallGap).Padded(Theme.Gap).Growing()
            .With(Ui.Icon(Icons.Edit, 18).Colored(Theme.Accent).Pinned(Anchor.TopRight, 10, 10));

    private static NamedView LogoChooser(MenuFrame menu)
    {
        var view = Chooser("CompanyLogos", "ChooseLogo", Cells().As(out var cells));
        // The lambda captures view, so the dialog has to exist before the template. Cells made
        // from it hide that same dialog when clicked.
        var cell = new Template(() => Cell("Logo", view, Ui.Box(Theme.Card).Filling(Theme.TinyGap), Ui.Picture().Filling(10)));
        menu.Dialogs.With(Ui.Group(view).Named("Logos").Add(new Mo_CompanyLogos { selectPrefab = cell, logoParent = cells.Transform }));
        return view;
    }

    private static NamedView AvatarChooser(MenuFrame menu)
    {
        var view = Chooser("CompanyAvatars", "ChoosePortrait", Cells().As(out var women), Cells().As(out var men));
        // One dialog holds two grids, filled from a single cell template. The component sits on
        // the group around the dialog, not on the dialog itself.
        menu.Dialogs.With(Ui.Group(view).Named("Avatars").Add(new Mo_CompanyAvatars
        {
            avatarSelectPrefab = new Template(() => Cell("Portrait", view, Ui.Picture().Filling(6))),
            avatarsFemaleParent = women.Transform,
            avatarMaleParent = men.Transform,
        }));
        return view;
    }

    private static GridLayout Cells() => Ui.Grid(CellSize, CellSize).Spaced(Theme.SmallGap);

    private static NamedView Chooser(string name, string titleTerm, params ReadOnlySpan<SceneMember> grids)
    {
        var heading =
            Ui.Row(Ui.Text(titleTerm, Theme.Title).Growing(), Ui.IconButton(Icons.Close, size: 40).Shortcut(Key.Escape).As(out var close));
        var view = Ui.Dialog(Menus.Category, name, Ui.Panel(heading, Ui.Column(grids).Spaced(Theme.SmallGap)).Wide(520));
        close.Calling(view.Hide);
        return view;
    }

    private static SceneObject Cell(string name, NamedView chooser, params ReadOnlySpan<SceneMember> children) =>
        Ui.Group(children).Named(name).Backed(Theme.Accent).Backed(Color.Clear).Add(new Button()).Calling(chooser.Hide).Owner;
}
