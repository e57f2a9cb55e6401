/*
 * Builds the purchase dialog and ties it to the driving HUD. The constructor only lays out the
 * view and keeps the parts that change; Wire must follow, or the buttons do nothing. The public
 * labels, coin and bar are left for other code to fill. From then on the HUD's events drive the
 * dialog: showing it picks the picture, and a purchase swaps the buttons for a waiting text.
 */
namespace Coachline.Content.Drive.Hud;

/// <summary>The offer of fuel or food, whose bar fills while the purchase is under way.</summary>
internal sealed class BuyDialog
{
    private const float FillingSeconds = 12;

    /// <summary>How strongly the track shows what the purchase will fill.</summary>
    private const float ToFillAlpha = 0.3f;

    public readonly NamedView View;
    public readonly Label Header;
    public readonly Label Explanation;
    public readonly Label Price;
    public readonly Image Coin;
    public readonly ProgressBar Level;

    private readonly StackLayout choices;
    private readonly Label waiting;
    private readonly Button confirm;
    private readonly Button decline;
    private readonly Button watch;
    private readonly SceneObject emblem;

    public BuyDialog()
    {
        choices = Ui.Column(
            Ui.Actions(
                Ui.Button("HudNotNow").Shortcut(Key.Escape).As(out decline),
                Ui.PrimaryButton("HudBuy").Keyed(Key.Enter).As(out confirm)),
            Ui.Button("HudFreeTank", icon: Icons.Video).As(out watch));
        View = Ui.Dialog(DriveViews.Category, "Buy", Ui.Panel(
            Ui.Emblem(Icons.Fuel).As(out emblem),
            Ui.Label("", Theme.Title).Centered().As(out Header),
            Ui.Label().Wrapped().Centered().As(out Explanation),
            Ui.Price(out Coin, out Price, Theme.Title).Centered(),
            Ui.Meter(Theme.Good).Set(Tinted).As(out Level),
            Ui.Text("HudPleaseWait", Theme.Caption).Centered().Hidden().As(out waiting),
            choices).Centered());
    }

    public void Wire(Mo_UIGame hud)
    {
        confirm.Calling(hud.Buy);
        watch.Calling(hud.reward_fuel);
        decline.Calling(hud.BuyCancel);
        // Exactly one of the two is shown, so no button can be clicked while a purchase is under
        // way.
        hud.PurchasingChanged.Add(purchasing =>
        {
            waiting.Owner.SetActive(purchasing);
            choices.Owner.SetActive(!purchasing);
        });
        // The station is read at the moment of showing, so the HUD has to select it first.
        View.OnShow.Add(() => Illustrate(hud.selectedStation == Mo_GW_TriggerStation.Station.restaurant));
        // Runs whichever way the dialog closes, after a purchase or a refusal.
        View.OnHide.Add(() => hud.ShowInfo(Localisation.Text("StartEngineHint")));
    }

    /// <summary>The track is a pale share of the fill: what is in the tank is bright, what the price pays for is pale.</summary>
    private static void Tinted(ProgressBar bar)
    {
        bar.Seconds = FillingSeconds;
        bar.Owner.Require<Image>().Color = Theme.Good.WithAlpha(ToFillAlpha);
    }

    private void Illustrate(bool food)
    {
        // Only a vehicle known not to use fuel gets the charging icon; with no vehicle the pattern
        // fails and the pump is shown.
        var refill = Mo_GameManager.Required.assetVehicle is { isFuel: false } ? Icons.Charge : Icons.Fuel;
        // The icon is taken to be the emblem's last image, so an image added after it would be
        // changed instead.
        emblem.GetAllInChildren<Image>()[^1].Sprite = food ? Icons.Food : refill;
        // The free reward is for fuel alone.
        watch.Owner.SetActive(!food);
    }
}
