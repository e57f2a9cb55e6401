/*
 * Runs one on-screen switch, whose button type decides what it does. A click changes a global
 * setting such as quality or time scale, steps the headlights, or goes through Operate for each
 * vehicle not driven by AI; Check then repaints the button. The gear lever works differently: its
 * slider calls ChangeGear whenever it moves, and putting the lever away hands gear changing back
 * to the vehicle.
 */
using static Coachline.Game.Vehicles.Mo_VDX_CarController;

namespace Coachline.Game.Vehicles;

/// <summary>A switch on the screen that works something on the player's vehicles, and shows its state.</summary>
public sealed class Mo_VDX_UIDashboardButton : Component
{
    private const float SlowMotion = 0.2f;
    private const int NeutralPosition = 1;
    private const int ReversePosition = 2;
    private const int ReverseGear = -1;

    public ButtonType _buttonType;

    private ScrollBar? gearSlider;
    /// <summary>
    /// The lever position last acted on: 0 for drive, 1 for neutral, 2 for reverse.
    /// </summary>
    private int gearDirection;

    public enum ButtonType
    {
        Start, ABS, ESP, TCS, Headlights, LeftIndicator, RightIndicator, Gear,
        Low, Med, High, SH, GearUp, GearDown, HazardLights, SlowMo, Horn,
    }

    /// <summary>
    /// Searched afresh on each use, so vehicles that spawn later are included. Being under the
    /// player's control is not required here; the driving aids test that themselves.
    /// </summary>
    private static List<Mo_VDX_CarController> carControllers =>
        Stage.FindAll<Mo_VDX_CarController>().FindAll(vehicle => !vehicle.AIController);

    public void OnClicked()
    {
        switch (_buttonType)
        {
            case ButtonType.Low: Quality.Level = 1; break;
            case ButtonType.Med: Quality.Level = 3; break;
            case ButtonType.High: Quality.Level = 5; break;
            // Any scale other than 0.2 becomes 0.2, and the next click brings it back to 1.
            case ButtonType.SlowMo: Time.Scale = Time.Scale == SlowMotion ? 1 : SlowMotion; break;
            case ButtonType.Headlights: StepHeadlights(); break;
            default: carControllers.ForEach(Operate); break;
        }

        Check();
    }

    /// <summary>Makes the button show the vehicles' state.</summary>
    public void Check()
    {
        if (Get<Image>() is not { } image)
            return;

        // Each vehicle paints over the one before, so with several the last one decides what is
        // shown.
        foreach (var vehicle in carControllers)
        {
            if (_buttonType == ButtonType.Headlights)
                Transform.Children[0].Get<Image>()?.Color = Color.White.WithAlpha(BeamStrength(vehicle));
            else if (IsAid && vehicle.canControl)
                image.Color = AidOf(vehicle) ? Color.White : Color.Gray(0.25f);
        }
    }

    /// <summary>Follows the gear lever: drive at one end, reverse at the other, neutral between.</summary>
    public void ChangeGear()
    {
        // Rounding up makes neutral the range above 0 up to 0.5: a value of 0.3 gives 1, while 0.6
        // gives 2. A missing slider counts as drive.
        int position = (int)MathF.Ceiling(2 * (gearSlider?.Value ?? 0));
        // The slider reports small movements too; without this check each would ask for the same
        // gear again.
        if (position == gearDirection)
            return;

        gearDirection = position;
        foreach (var vehicle in carControllers)
        {
            (vehicle.semiAutomaticGear, vehicle.NGear) = (true, position == NeutralPosition);
            // Neutral is a flag of its own, so the gear is left as it is.
            if (position != NeutralPosition)
                vehicle.ChangeGear(position == ReversePosition ? ReverseGear : 0);
        }
    }

    protected override void OnEnable() => Check();

    protected override void OnStart()
    {
        gearSlider = _buttonType == ButtonType.Gear ? GetInChildren<ScrollBar>() : null;
        gearSlider?.OnChanged.AddListener(_ => ChangeGear());
    }

    protected override void OnDisable()
    {
        if (_buttonType != ButtonType.Gear)
            return;

        // A lever that is put away in neutral or reverse must not leave the coach there.
        gearSlider?.Value = 0;
        // Must follow the slider's reset: if that reaches ChangeGear, semiAutomaticGear is set to
        // true there.
        carControllers.ForEach(vehicle => vehicle.semiAutomaticGear = false);
    }

    /// <summary>
    /// High beam is tested first because StepHeadlights leaves the low beam on with it.
    /// </summary>
    private static float BeamStrength(Mo_VDX_CarController vehicle) =>
        vehicle.highBeamHeadLightsOn ? 1 : vehicle.lowBeamHeadLightsOn ? 0.5f : 0;

    /// <summary>
    /// Pressing the lit side again turns it off; another side replaces it directly, so hazard
    /// lights take over from a left signal in one click.
    /// </summary>
    private static void Indicate(Mo_VDX_CarController vehicle, IndicatorsOn side) =>
        vehicle.indicatorsOn = vehicle.indicatorsOn == side ? IndicatorsOn.Off : side;

    /// <summary>Off, low beam, high beam, off.</summary>
    private static void StepHeadlights()
    {
        // As (low, high), the pair goes from (false, false) to (true, false), then (true, true),
        // then back to both off.
        foreach (var vehicle in carControllers)
        {
            (vehicle.lowBeamHeadLightsOn, vehicle.highBeamHeadLightsOn) =
                vehicle.highBeamHeadLightsOn ? (false, false) : (true, vehicle.lowBeamHeadLightsOn);
            if (vehicle.highBeamHeadLightsOn)
                return;
        }
    }

    private bool IsAid => _buttonType is ButtonType.ABS or ButtonType.ESP or ButtonType.TCS or ButtonType.SH;

    /// <summary>
    /// Returns the field itself, so that Check can read it and Operate can flip it in place. Both
    /// test IsAid first, which leaves the steering helper as the one type for the default case.
    /// </summary>
    private ref bool AidOf(Mo_VDX_CarController vehicle)
    {
        switch (_buttonType)
        {
            case ButtonType.ABS: return ref vehicle.ABS;
            case ButtonType.ESP: return ref vehicle.ESP;
            case ButtonType.TCS: return ref vehicle.TCS;
            default: return ref vehicle.steeringHelper;
        }
    }

    private void Operate(Mo_VDX_CarController vehicle)
    {
        switch (_buttonType)
        {
            case ButtonType.Start: vehicle.KillOrStartEngine(); break;
            case ButtonType.Horn: vehicle.Horn(); break;
            case ButtonType.LeftIndicator: Indicate(vehicle, IndicatorsOn.Left); break;
            case ButtonType.RightIndicator: Indicate(vehicle, IndicatorsOn.Right); break;
            case ButtonType.HazardLights: Indicate(vehicle, IndicatorsOn.All); break;
            // With six gears, index 4 may go up to 5, but at 5 the click does nothing. From
            // reverse it goes to gear 0, the first forward gear.
            case ButtonType.GearUp when vehicle.currentGear < vehicle.totalGears - 1 && !vehicle.changingGear:
                vehicle.ChangeGear(vehicle.direction == -1 ? 0 : vehicle.currentGear + 1);
                break;
            // From gear 0 this asks for -1, which is reverse; from reverse there is nothing lower.
            case ButtonType.GearDown when vehicle.currentGear >= 0:
                vehicle.ChangeGear(vehicle.currentGear - 1);
                break;
            case var _ when IsAid && vehicle.canControl:
                AidOf(vehicle) ^= true;
                break;
        }
    }
}
