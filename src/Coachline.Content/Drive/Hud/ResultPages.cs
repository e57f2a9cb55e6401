/*
 * Builds the two pages shown after a finished voyage, first the accounts and then the rating, and
 * hands them to Mo_GW_UIGameSuccess. The accounts start visible and the rating hidden, and the
 * buttons pass control to Rules, which is told of each page as success1 and success2. Line makes
 * the rows with a sum of money and collects their coin icons as it goes.
 */
namespace Coachline.Content.Drive.Hud;

/// <summary>The voyage's accounts, and then its stars.</summary>
internal sealed class ResultPages
{
    private const float Width = 480;

    public readonly SceneObject Root;
    public readonly Mo_GW_UIGameSuccess Rules;

    /// <summary>
    /// Filled by Line in the order of the calls: income, costs, fines, profit, bonus.
    /// </summary>
    private readonly List<Image> coins = [];

    public ResultPages()
    {
        var accounts = Ui.Panel(
            Ui.Text("HudVoyageDone", Theme.Overline with { Color = Theme.Accent }).Centered(),
            Ui.Label("", Theme.Title).Centered().As(out var route),
            Ui.Stat(Icons.Stopwatch, "HudDrivingTime", out var time),
            Ui.Divider(),
            Line(Icons.Ticket, "HudIncome", Theme.Strong with { Color = Theme.Good }, out var income),
            Line(Icons.Fuel, "HudCosts", Theme.Strong, out var costs),
            Line(Icons.TrafficLight, "HudFines", Theme.Strong, out var fines),
            Ui.Divider(),
            Line(Icons.Wallet, "HudProfit", Theme.Title with { Color = Theme.Accent }, out var profit),
            Ui.PrimaryButton("HudNext").Keyed(Key.Enter).As(out var next)).Wide(Width).Pinned(Anchor.Center);

        var rating = Ui.Panel(
            Celebrations.Rating().As(out var stars),
            Ui.Label("", Theme.Title).Centered().As(out var verdict),
            Line(Icons.Passengers, "HudBonus", Theme.Title with { Color = Theme.Accent }, out var bonus),
            Ui.Button("HudDouble", icon: Icons.Video).As(out var watch),
            Ui.PrimaryButton("HudToMenu").Keyed(Key.Enter).As(out var close)).Wide(Width).Pinned(Anchor.Center).Hidden();

        var veil = Ui.Box(Theme.Backdrop.WithAlpha(0.35f), radius: 0).Blocking().Modal();
        Root = Ui.Group(Ui.View(DriveViews.Category, "GameSuccess", veil, accounts, rating)).Named("Result");
        // The coins are copied into an array at this point, so each Line call has to come before
        // it. A row made later would have a coin that Rules does not know.
        Rules = Root.Add(new Mo_GW_UIGameSuccess
        {
            success1 = accounts.Owner,
            txtVoyage = route,
            txtTime = time,
            txtIncoming = income,
            txtOutgoing = costs,
            txtPenalty = fines,
            txtTotal = profit,
            success2 = rating.Owner,
            fxCamera = stars.Owner,
            fxController = stars,
            txtFx = verdict,
            txtBonus = bonus,
            btnWatch = watch,
            imgMoney = [.. coins],
        });
        // The buttons are joined up last because their actions need Rules, which itself needs the
        // pages that hold the buttons.
        next.Calling(Rules.BtnClose1);
        watch.Calling(() => Rules.BtnWatchAdsX2(QOV_MyAdController.DoubleBonusReward));
        close.Calling(Rules.BtnClose2);
    }

    /// <summary>
    /// Returns the row and gives out the amount's label, while the coin goes into the shared list.
    /// The coin has no picture yet and the amount reads 0 until they are set from outside.
    /// </summary>
    private StackLayout Line(Sprite icon, string term, Lettering lettering, out Label amount)
    {
        var line = Ui.Row(
            Ui.Icon(icon, 22).Colored(Theme.Muted),
            Ui.Text(term).Growing(),
            Ui.Label("0", lettering).As(out amount),
            Ui.Icon(null, 22).As(out var coin));
        coins.Add(coin);
        return line;
    }
}
