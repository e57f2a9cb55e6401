/*
 * Repaints the labels and lamps from the dashboard inputs on a timer that starts whenever the
 * component is enabled. It reads the copied values and not the vehicle, so it shows what the
 * inputs last collected. Labels and lamps may be left unset, and the two indicators are painted as
 * a pair or not at all.
 */
using static Coachline.Game.Vehicles.Mo_VDX_CarController;

namespace Coachline.Game.Vehicles;

/// <summary>Writes the figures and lights the lamps of the on-screen instruments, from the inputs beside it.</summary>
public sealed class Mo_VDX_UIDashboardDisplay : Component
{
    /// <summary>
    /// Seconds between repaints, which makes about 25 a second.
    /// </summary>
    private const float Interval = 0.04f;

    private static readonly Color IndicatorLit = new(1, 0.5f, 0);
    private static readonly Color IndicatorUnlit = new(0.5f, 0.25f, 0);

    public Label? RPMLabel;
    public Label? KMHLabel;
    public Label? GearLabel;
    public Image? ABS;
    public Image? ESP;
    public Image? Park;
    public Image? Headlights;
    public Image? leftIndicator;
    public Image? rightIndicator;

    private Mo_VDX_DashboardInputs inputs => field ??= Require<Mo_VDX_DashboardInputs>();

    protected override void OnEnable()
    {
        // Ends any repeat left from an earlier enabling, so that two never run side by side.
        StopAllRoutines();
        this.CoroutineRepeat(LateDisplay, Interval);
    }

    private void LateDisplay()
    {
        RPMLabel?.Text = $"{inputs.RPM:0}";
        KMHLabel?.Text = $"{inputs.ShownSpeed:0}\n{(Mo_VDX_DashboardInputs.InMiles ? "MPH" : "KMH")}";
        // Shows N during a gear change as well as in neutral; otherwise forward gear index 2 reads
        // as 3.
        GearLabel?.Text = GearText.Of(inputs.NGear || inputs.changingGear, inputs.direction, (int)inputs.Gear);
        ABS?.Color = inputs.ABS ? Color.Red : Color.White;
        ESP?.Color = inputs.ESP ? Color.Red : Color.White;
        Park?.Color = inputs.Park ? Color.Red : Color.White;
        Headlights?.Color = inputs.Headlights ? Color.Green : Color.White;
        // Stays last, because returning here would skip any lamp painted below.
        if (leftIndicator is null || rightIndicator is null)
            return;

        leftIndicator.Color = inputs.indicators is IndicatorsOn.Left or IndicatorsOn.All ? IndicatorLit : IndicatorUnlit;
        rightIndicator.Color = inputs.indicators is IndicatorsOn.Right or IndicatorsOn.All ? IndicatorLit : IndicatorUnlit;
    }
}
