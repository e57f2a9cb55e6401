/*
 * Builds the status pill with fuel, hunger, happiness and a warning count, and below it the pills
 * for time, damage and payment. The class only lays these out; DrivingScreen hands the exposed
 * parts to the hud, which sets their values. Warning, Damage and Payment start hidden, while the
 * timer starts visible.
 */
namespace Coachline.Content.Drive.Hud;

/// <summary>Top left: fuel, hunger and happiness, and under them whatever the clock, a crash or a fine has to report.</summary>
internal sealed class StatusCorner
{
    public readonly SceneMember Root;
    public readonly ProgressBar Fuel;
    /// <summary>
    /// Goes to the control panel as lblFuel, unlike the bar beneath it, which goes to the hud.
    /// </summary>
    public readonly Label FuelCaption;
    public readonly Label Hunger;
    public readonly Label Happiness;
    public readonly Image Face;
    public readonly SceneObject Warning;
    public readonly Label WarningCount;
    public readonly SceneObject Timer;
    public readonly Label TimeLeft;
    public readonly ProgressBar Damage;
    public readonly SceneObject Payment;
    public readonly Label Paid;
    public readonly Image Coin;

    public StatusCorner()
    {
        Warning = Ui.Row(Ui.Icon(Icons.Warning, 20).Colored(Theme.Bad), Ui.Label("0", Theme.Strong).As(out WarningCount))
            .Spaced(Theme.TinyGap).Hidden().Owner;
        Timer = Ui.Pill(
            Ui.Icon(Icons.Stopwatch, 20), Ui.Text("HudTimeLeft", Theme.Overline), Ui.Label("", Theme.Strong).As(out TimeLeft)).Owner;
        Payment = Ui.Pill(Ui.Price(out Coin, out Paid, Theme.Heading with { Color = Theme.Bad })).Hidden().Owner;

        // The rules show and hide the bar's own object, so the bar is the whole pill.
        Damage = Ui.Pill(Ui.Icon(Icons.Crash, 20), Ui.Text("HudDamage", Theme.Overline), Ui.Meter(Theme.Bad).Wide(110).As(out var meter))
            .Hidden().Owner.Add(new ProgressBar { Fill = meter.Fill });
        // The pill's own bar has taken over the meter's fill, so the meter's bar is removed to
        // leave one owner of that fill. This has to follow the line above, which still reads it.
        meter.RemoveNow();

        // Hunger and happiness have a fixed width of 32, so a change from 100 to 9 does not push
        // the icons beside them about.
        Root = Ui.Column(
            Ui.Pill(
                Ui.Icon(Icons.Fuel, 22),
                Ui.Column(
                    Ui.Text("HudFuel", Theme.Overline with { Size = 10 }).As(out FuelCaption),
                    Ui.Meter(Theme.Good, 1).Wide(76).As(out Fuel)).Spaced(2).Aligned(Anchor.Left),
                Ui.Icon(Icons.Food, 20), Ui.Label("100", Theme.Strong).Wide(32).As(out Hunger),
                Ui.Icon(Icons.FaceHappy, 22).As(out Face), Ui.Label("100", Theme.Strong).Wide(32).As(out Happiness),
                Warning).Tall(46),
            Timer, Damage, Payment)
            .Spaced(Theme.SmallGap).Unstretched().Aligned(Anchor.TopLeft).Pinned(Anchor.TopLeft, Theme.Gap, Theme.Gap);
    }
}
