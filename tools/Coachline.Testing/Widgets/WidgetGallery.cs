/*
 * Builds a scene from a small world and one canvas with four views, of which only the controls are
 * shown at first. Build is the way in; the private methods put together a view, a column of one or
 * the world, and keep nothing between calls. Views are opened by category and name, as the ticket
 * button does with the question. The figures and texts are fixed samples, with no game state
 * behind them.
 */
using Coachline.Content.Kits;
using Coachline.Content.Widgets;

namespace Coachline.Testing;

/// <summary>A test scene with every widget and icon, over a little world with lettering in it.</summary>
public static class WidgetGallery
{
    public const string Category = "Gallery";

    /// <summary>
    /// The same words are written out again where each view is made, so a view that is added or
    /// renamed there has to be changed here too; the compiler won't notice a mismatch.
    /// </summary>
    public static readonly string[] ViewNames = ["Controls", "Icons", "Driving", "Question"];

    public static void Build(Scene scene)
    {
        AddWorld(scene);
        scene.Add(Ui.Canvas("Gallery", 0, ControlsScreen().Shown(), IconsScreen(), DrivingScreen(), Question()).Owner);
    }

    /// <summary>
    /// The three columns all grow, and so share the width of the row. The wallets are added to the
    /// finished screen and pinned to its corner, which keeps them out of that sharing.
    /// </summary>
    private static NamedView ControlsScreen() =>
        Ui.Screen(
            Category,
            "Controls",
            "Plan a voyage",
            out _,
            Ui.Row(Buttons().Growing(), Form().Growing(), Lists().Growing()).Spaced(Theme.LargeGap))
            .With(Ui.Row(Wallet(Icons.Money, "128.4K"), Wallet(Icons.Gold, "35")).Pinned(Anchor.TopRight, Theme.Margin, Theme.Margin));

    private static StackLayout Wallet(Sprite icon, string amount) => Ui.Pill(Ui.Icon(icon), Ui.Label(amount, Theme.Strong));

    /// <summary>
    /// The last row relies on the order of evaluation: Ui.Stars fills the out variable before Set
    /// runs its lambda, which can then switch off the last star to show a rating that is not full.
    /// </summary>
    private static StackLayout Buttons() => Ui.Panel(
        Ui.Text("Buttons", Theme.Overline),
        Ui.PrimaryButton("Sell tickets", () => Views.Show(Category, "Question"), Icons.Ticket).Keyed(Key.Enter),
        Ui.Row(Ui.Button("Cancel").Growing(), Ui.Button("Locked", icon: Icons.Lock).Growing().Set(button => button.Interactable = false)),
        Ui.Row(Ui.DangerButton("Dismiss", icon: Icons.Close).Growing(), Ui.IconButton(Icons.Minus), Ui.IconButton(Icons.Plus)),
        Ui.Row(
            Ui.Tile("Garage", Icons.Garage).Growing(),
            Ui.Tile("Drivers", Icons.Driver).Growing().With(Ui.Badge("2").Pinned(Anchor.TopRight, 8, 8))),
        Ui.Divider(),
        Ui.Label("Çeşme – Muğla", Theme.Heading),
        Ui.Label("Rich text can be <b>bold</b>, <i>slanted</i>, <color=#FFB52E>coloured</color> or <size=22>large</size>, and it wraps.")
            .Wrapped(),
        Ui.Label("A caption says the quiet part.", Theme.Caption),
        Ui.Spacer(),
        Ui.Row(Ui.Stars(out var stars).Set(_ => stars[^1].SetActive(false)), Ui.Spacer(), Ui.Badge("New"), Ui.Badge("Free", Theme.Good)));

    /// <summary>
    /// The distance row discards the label that Ui.Stat offers and looks it up instead as the last
    /// Label among the row's children, so the sample text lands in the right place only while the
    /// value comes after the caption. The ring's arc, by contrast, is taken from the out variable,
    /// which is set before the lambda uses it.
    /// </summary>
    private static StackLayout Form() => Ui.Panel(
        Ui.Tabs(Ui.Tab("Sound", Icons.Volume), Ui.Tab("Picture", Icons.Monitor)),
        Ui.Setting("Music", Ui.Switch(isOn: true)),
        Ui.Setting("Vibration", Ui.Switch()),
        Ui.Setting("Volume", Ui.Slider(value: 0.6f)),
        Ui.Setting("Quality", Ui.DropDown("Low", "Medium", "High")),
        Ui.Field("Company name"),
        Ui.Card(
            Ui.Stat(Icons.Route, "Distance", out _).Set(row => row.GetAllInChildren<Label>()[^1].Text = "312 km"),
            Ui.Stat(Icons.Passengers, "Passengers", out _),
            Ui.Meter(value: 0.7f)),
        Ui.Spacer(),
        Ui.Row(
            Ui.Ring(52, out var arc).Set(_ => arc.FillAmount = 0.7f).With(Ui.Label("7", Theme.Heading).Centered()),
            Ui.Figure("Company level", out _).Centered().Growing(),
            Ui.Price(out _, out _, Theme.Heading)));

    private static StackLayout Lists()
    {
        string[] cities = ["Leipzig", "Nuremberg", "İstanbul", "Marseille", "Thessaloniki", "Valencia", "Bologna", "Hamburg"];
        Sprite[] snacks = [Icons.Tea, Icons.Coffee, Icons.Juice, Icons.Cake, Icons.Sandwich, Icons.Apple];
        // Select is lazy: the buttons are made once, when the spread below copies them into the
        // column. Enumerating the rows a second time would make a second set.
        var rows = cities.Select(
            city => Ui.RowButton(
                Ui.Icon(Icons.Pin).Colored(Theme.Muted),
                Ui.Label(city, Theme.Strong).Growing(),
                Ui.Label("4 h", Theme.Caption)));
        var cards = snacks.Select(snack => Ui.CardButton(Ui.Icon(snack, 44), Ui.Label(snack.Name, Theme.Caption).Centered()));
        return Ui.Panel(
            Ui.Text("Destination", Theme.Overline),
            Ui.Scroll(Ui.Column([.. rows]).Spaced(Theme.SmallGap).Set(LightSecond)),
            Ui.Text("Catering", Theme.Overline),
            Ui.Grid(96, 88, [.. cards]).Set(LightSecond));
    }

    /// <summary>
    /// Lights the second entry by switching on its child called "active": Nuremberg among the
    /// cities, the coffee among the snacks and the low beam among the driving buttons. The list
    /// needs two children or more, and must be filled before this runs. An entry without such a
    /// child is left as it is, with no error.
    /// </summary>
    private static void LightSecond(Layout list) => list.Transform.Children[1].Find("active")?.Owner.SetActive(true);

    private static NamedView IconsScreen()
    {
        // Goes through Icons.All, so an icon added to that list turns up here by itself. The
        // "with" makes a smaller copy of the caption style and leaves the theme's own untouched.
        var cells = Icons.All.Select(
            icon => Ui.Column(Ui.Icon(icon, 32), Ui.Label(icon.Name, Theme.Caption with { Size = 9 }).Verbatim().Centered())
                .Spaced(1).Centered());
        return Ui.View(Category, "Icons", Ui.Panel(Ui.Scroll(Ui.Grid(62, 54, [.. cells]).Spaced(Theme.TinyGap))).Filling(Theme.SmallGap));
    }

    /// <summary>
    /// The buttons are given keys but no actions, so pressing them drives nothing. The accelerator
    /// answers to either of two keys.
    /// </summary>
    private static NamedView DrivingScreen() => Ui.View(
        Category,
        "Driving",
        Ui.Pill(Ui.Icon(Icons.Fuel, 20), Ui.Meter(Theme.Good, 0.6f), Ui.Icon(Icons.FaceHappy), Ui.Label("95", Theme.Strong))
            .Pinned(Anchor.TopLeft, Theme.Margin, Theme.Margin),
        Ui.Pill(Ui.Icon(Icons.Baggage).Colored(Theme.Accent), Ui.Label("Open the baggage hatches", Theme.Strong)).Pinned(Anchor.Top, 0, 96),
        Ui.Lever(3).Pinned(Anchor.Right, Theme.Margin),
        Ui.RoundButton(Icons.GasPedal, size: 96).Keyed(Key.Up, Key.W).Pinned(Anchor.BottomRight, Theme.Margin, Theme.Margin),
        Ui.Row(
            Ui.RoundButton(Icons.IndicatorLeft).Keyed(Key.Q),
            Ui.RoundButton(Icons.LowBeam).Keyed(Key.L),
            Ui.RoundButton(Icons.Door).Keyed(Key.Digit1),
            Ui.RoundButton(Icons.Handbrake).Keyed(Key.Space),
            Ui.RoundButton(Icons.IndicatorRight).Keyed(Key.E)).Set(LightSecond).Pinned(Anchor.Bottom, 0, Theme.Margin));

    private static NamedView Question()
    {
        // The buttons are caught in variables because their actions need the dialog, which exists
        // only once Ui.Dialog has returned.
        var dialog = Ui.Dialog(Category, "Question", Ui.Panel(
            Ui.Emblem(Icons.Ticket),
            Ui.Text("Sell tickets?", Theme.Title).Centered(),
            Ui.Text("Once the first ticket is sold, the route and the price can no longer be changed.")
                .Colored(Theme.Muted).Wrapped().Centered(),
            Ui.Actions(Ui.Button("Not yet").Shortcut(Key.Escape).As(out var no), Ui.PrimaryButton("Sell").As(out var yes))).Centered());
        // Either answer merely hides the dialog, so the question can be opened again and again.
        no.Calling(dialog.Hide);
        yes.Calling(dialog.Hide);
        return dialog;
    }

    private static void AddWorld(Scene scene)
    {
        // The camera stands one metre to the right and turns 8 degrees back to the left: over the
        // 6 metres to the board that makes about 0.84 m, so the middle of the picture falls near x
        // = 0.16.
        scene.Add("Camera", new Vector3(1, 1.8f, -6), new Vector3(4, -8, 0)).Add(new Camera { FieldOfView = 45 });
        scene.Add("Ground").Show(mesh =>
        {
            mesh.Block(Surface.Matt(0x6E9A4C), Vector3.Down, new Vector3(900, 1, 900));
            // The board lies at z = 0.11, further from the camera than the lettering and the
            // display at z = 0, which would otherwise be hidden in it.
            mesh.Block(Surface.Matt(0x1D4F9C), new Vector3(0, 0, 0.11f), new Vector3(4, 2.4f, 0.2f));
        });
        scene.Add("Sign", new Vector3(0, 1.8f, 0)).Add(new WorldText { Text = "İstanbul Otogarı 12", Size = 0.5f, MaxWidth = 3.6f });

        var display = scene.Add("Display", new Vector3(0, 0.9f, 0));
        // 300 by 80 units at 0.01 m each make a display of 3 by 0.8 m, which fits on the board's
        // width of 4 m.
        display.Add(new WorldCanvas { Size = new Vector2(300, 80), MetresPerUnit = 0.01f, Glow = 1 });
        display.With(
            Ui.Box(Theme.Night),
            Ui.Icon(Icons.Coach, 48).Pinned(Anchor.Left, 12),
            Ui.Label("LEIPZIG - HAMBURG", Theme.Display).Colored(Theme.Accent).Pinned(Anchor.Left, 72));
    }
}
