using Coachline.Game.Drive;
using Coachline.Game.Vehicles;

using static Coachline.Game.Vehicles.Mo_VDX_CarController;

namespace Coachline.Game.Passengers;

/// <summary>The control bar of the driving screen: speed and gear, lamps and wipers, doors, and the services for the passengers.</summary>
public sealed partial class Mo_GW_UIBottomPanel : Component
{
    private const float DisplayInterval = 0.5f;
    private const float CrawlingSpeed = 5;
    private const float SpeedingAbove = 105;
    private const float RecklessAbove = 150;

    public required Label txtSpeed;
    public Label? lblFuel;
    public Label? lblGear;

    public required SceneObject leftIndicator;
    public required SceneObject rightIndicator;
    public required SceneObject hazardIndicator;

    /// <summary>Whether a lamp is lit in the first half of its first blink.</summary>
    public bool indicatorStartState;

    public float indicatorToggleTime = 0.35f;
    public AudioClip? indicatorSound;
    public float indicatorVolume = 0.5f;

    public required Image wipers;
    public bool wiperStarted;

    private AudioSource? indicatorSource;

    private static Mo_GameManager Drive => Mo_GameManager.Required;

    private static Mo_UIGame Hud => Mo_UIGame.Required;

    private static Mo_VDX_CarController? carController => Drive.carController;

    private static Mo_GW_VehicleBody? Coach => Drive.vehicleBody;

    /// <summary>Makes the coach's lamps and the dashboard follow the controller's beams.</summary>
    public void OnClickLights()
    {
        bool on = carController is { lowBeamHeadLightsOn: true } or { highBeamHeadLightsOn: true };
        Coach?.SetFrontLight(on);
        Mo_VehicleHud.ins?.SetLightIcon(on);
    }

    /// <summary>Makes all indicator lamps follow the controller's choice.</summary>
    public void OnClickIndicator()
    {
        var chosen = carController?.indicatorsOn ?? IndicatorsOn.Off;
        CancelCalls(Blink);
        indicatorSource?.Stop();
        foreach (var kind in (ReadOnlySpan<IndicatorsOn>)[IndicatorsOn.Left, IndicatorsOn.Right, IndicatorsOn.All])
            SetLamp(kind, kind == chosen && indicatorStartState);

        Coach?.SetHazardLights(chosen == IndicatorsOn.All);
        if (chosen == IndicatorsOn.Off)
            return;

        if (chosen != IndicatorsOn.All)
            (chosen == IndicatorsOn.Left ? Coach?.signalLeft : Coach?.signalRight)?.SetActive(true);
        CallEvery(indicatorToggleTime, Blink, firstAfter: indicatorToggleTime);
        Tick();
    }

    public void OnClickWipers()
    {
        wiperStarted = !wiperStarted;
        wipers.Color = wipers.Color.WithAlpha(wiperStarted ? 1 : 0);
        Mo_VehicleHud.ins?.SetWiperIcon(wiperStarted);
        if (wiperStarted)
        {
            Coach?.WiperStart();
            Coach?.cockpitHelper?.WiperStart();
        }
        else
        {
            Coach?.WiperStop();
            Coach?.cockpitHelper?.WiperStop();
        }
    }

    protected override void OnStart()
    {
        indicatorSource = Owner.Add(new AudioSource { Clip = indicatorSound, Volume = indicatorVolume });
        if (Drive.assetVehicle is { isFuel: false })
            lblFuel?.Text = Localisation.Text("Charge");

        txtSpeed.Text = "0";
        this.CoroutineRepeat(Display, DisplayInterval);
        SetUpDoors();
        SetUpServices();
    }

    protected override void OnDisable()
    {
        StopAllRoutines();
        CancelCalls();
    }

    private static void Light(Button button, bool lit) => button.Owner.FindChild("active")?.SetActive(lit);

    private static void EndInRecklessness()
    {
        Hud.gameover.Show();
        Drive.carCamera?.ChangeCamera(Mo_VDX_Camera.CameraMode.TPS);
        Drive.carObject?.SetActive(false);
    }

    /// <summary>
    /// The gear is shown as it changes, like the lever beside it; the speed may lag half a second, a gear that did would contradict
    /// the lever. Also with the engine off, or a bay that stops it in the middle of a change would leave "N" beside a lever in drive.
    /// A change into reverse or out of it shows the way that is still engaged, as the lever does: the box turns back to first gear as
    /// the pedal comes up while the coach still backs, and "N" then stood beside a lever in R.
    /// </summary>
    protected override void OnFrame()
    {
        if (carController is { Owner.IsActive: true } controller)
        {
            bool disengaged = controller.NGear || (controller.changingGear && !controller.changingDirection);
            lblGear?.Text = GearText.Of(disengaged, controller.direction, controller.currentGear);
        }
    }

    private void Display()
    {
        if (carController is not { Owner.IsActive: true } controller)
            return;

        // A coach that rolls at a walking pace is not standing, and a bay does not take it: the speedometer says so, although the
        // engine button is offered from a crawl down.
        bool driving = controller.engineRunning && controller.speed > CrawlingSpeed;
        float speedMultiplier = Drive.assetVehicle?.speedMeterMultiplier ?? 1;
        txtSpeed.Text = controller.engineRunning ? $"{Maths.RoundToInt(controller.speed * speedMultiplier)}" : "0";
        Hud.btnStartStop.SetActive(!driving);

        if (driving && controller.speed > SpeedingAbove)
            Drive.OnDriveFastSpeed();
        if (driving && controller.speed > RecklessAbove && !Drive.speedMode)
            EndInRecklessness();
    }

    private (SceneObject Lamp, int Icon) LampOf(IndicatorsOn kind) => kind switch
    {
        IndicatorsOn.Left => (leftIndicator, 0),
        IndicatorsOn.Right => (rightIndicator, 1),
        _ => (hazardIndicator, 2),
    };

    private void SetLamp(IndicatorsOn kind, bool lit)
    {
        var (lamp, icon) = LampOf(kind);
        lamp.SetActive(lit);
        Mo_VehicleHud.ins?.SetSignalIcon(icon, lit);
    }

    private void Blink()
    {
        if (carController?.indicatorsOn is not { } kind || kind == IndicatorsOn.Off)
        {
            OnClickIndicator();
            return;
        }

        bool lit = !LampOf(kind).Lamp.ActiveSelf;
        SetLamp(kind, lit);
        if (lit)
            Tick();
    }

    private void Tick()
    {
        if (Drive.carCamera is { cameraMode: Mo_VDX_Camera.CameraMode.FPS })
            indicatorSource?.Play();
    }
}
