namespace Coachline.Content.Menu;

/// <summary>Pieces that several screens of the menu are made of.</summary>
public static class MenuParts
{
    public const float FormWidth = 400;

    public static Image Logo(float size) =>
        Ui.Icon(null, size).Named("Logo").Set(image => image.Owner.Add(new ProfilePicture { showsLogo = true }));

    public static Image Portrait(float size) => Ui.Icon(null, size).Named("Portrait").Set(image => image.Owner.Add(new ProfilePicture()));

    public static Image Flag() => Ui.Picture().Named("Flag").Sized(36, 24).Set(flag => flag.Radius = 3);

    /// <summary>A field of a form that opens a list: what it asks for, over what has been chosen.</summary>
    public static Button Picker(Sprite icon, string term, out Label choice) =>
        Ui.RowButton(
            Ui.Emblem(icon, 44),
            Ui.Figure(term, out choice).Named("Choice").Centered().Growing(),
            Ui.Icon(Icons.ChevronRight, 18).Colored(Theme.Muted))
        .Named(term).Padded(Theme.Gap, 0).Tall(72);

    /// <summary>A panel that takes a form's place for a while. Escape goes back from it before it leaves the screen.</summary>
    public static StackLayout Page(string titleTerm, out Button back, params ReadOnlySpan<SceneMember> children) =>
        Ui.Panel(
            Ui.Row(
                Ui.IconButton(Icons.ChevronLeft, size: 36).Named("Previous").Shortcut(Key.Escape).As(out back),
                Ui.Text(titleTerm, Theme.Heading)))
            .Named(titleTerm).With(children).Hidden();

    /// <summary>A scrolling column for the rules to fill.</summary>
    public static ScrollView List(out Transform rows)
    {
        var column = Ui.Column().Spaced(Theme.SmallGap);
        rows = column.Transform;
        return Ui.Scroll(column);
    }

    public static StackLayout MoneyStat(Sprite icon, string term, out Image coin, out Label amount) =>
        Ui.Stat(icon, term, out amount).With(Ui.Icon(null, 20).As(out coin));

    public static Label Hint(string term) => Ui.Text(term, Theme.Caption).Wrapped();

    /// <summary>A button that shows what it costs in gold.</summary>
    public static Button GoldButton(string term, out Label price) =>
        Ui.Button(term).Spaced(6).Padded(Theme.Gap, 0)
            .Tall(38).With(Ui.Icon(Icons.Gold, 20), Ui.Label("1", Theme.Strong).Colored(Theme.Accent).As(out price));

    /// <summary>A row for a city. All of it is one button, which chooses the city for a voyage or for a new terminal.</summary>
    public static SceneObject CityRow()
    {
        var row = Ui.Row(
            Ui.RowButton().Named("Choose").Filling().As(out var choose),
            Ui.RowButton().Named("Hire").Filling().As(out var hire),
            Flag().As(out var flag),
            Ui.Label("", Theme.Strong).Growing().As(out var name),
            Ui.Price(out var coin, out var price),
            Ui.Icon(Icons.ChevronRight, 16).Colored(Theme.Muted)).Named("City").Padded(16, 0).Tall(54);
        var city = row.Owner.Add(new Mo_GW_ButtonCity
        {
            imgCountry = flag,
            txtName = name,
            txtPrice = price,
            imgPrice = coin,
            btnHire = hire.Owner,
            btnChoose = choose.Owner,
        });
        choose.Calling(city.OnChoose);
        hire.Calling(city.OnHire);
        return row.Owner;
    }
}
