/*
 * Copies the state of the player's vehicle into public fields each frame and turns the gauge
 * needles, so that a display can read these fields instead of the vehicle. The vehicle arrives
 * through GetVehicle, either from the spawn event or from the code that lets a player in. Reading
 * comes before turning, because the rev and speed needles use the copied fields. While the vehicle
 * is missing, out of the player's control or driven by AI, fields and needles keep their last
 * values.
 */
using static Coachline.Game.Vehicles.Mo_VDX_CarController;

namespace Coachline.Game.Vehicles;

/// <summary>Collects what the player's vehicle is doing for the on-screen instruments, and turns their needles.</summary>
public sealed class Mo_VDX_DashboardInputs : Component
{
    public const float MilesPerKilometre = 0.62f;

    private const float RevolutionsPerDegree = 50;
    /// <summary>
    /// Degrees that the boost and nitrous needles turn from empty to full: a boost of 15 out of 30
    /// gives 135.
    /// </summary>
    private const float GaugeSweep = 270;
    private const float FullBoost = 30;
    private const float FullNitrous = 100;

    public Mo_VDX_CarController? carController;
    public SceneObject? RPMNeedle;
    public SceneObject? KMHNeedle;
    public SceneObject? BoostNeedle;
    public SceneObject? NoSNeedle;
    public SceneObject? turboGauge;
    public SceneObject? NOSGauge;

    public float RPM;
    public float KMH;
    public int direction = 1;
    public float Gear;
    public bool changingGear;
    public bool NGear;

    /// <summary>Whether the aid is stepping in right now.</summary>
    public bool ABS;

    /// <inheritdoc cref="ABS"/>
    public bool ESP;

    public bool Park;
    public bool Headlights;
    public IndicatorsOn indicators;

    public static bool InMiles => Mo_VDX_Settings.Required.units == Mo_VDX_Settings.Units.MPH;

    /// <summary>The speed in the unit that the settings ask for.</summary>
    public float ShownSpeed => InMiles ? KMH * MilesPerKilometre : KMH;

    public void GetVehicle(Mo_VDX_CarController controller)
    {
        carController = controller;
        // The buttons look up the vehicles themselves; this makes them repaint for the new one.
        Stage.FindAll<Mo_VDX_UIDashboardButton>().ForEach(button => button.Check());
    }

    /// <summary>
    /// The event is static, so it would hold on to this component if OnDisable did not unsubscribe.
    /// </summary>
    protected override void OnEnable() => OnVDXPlayerSpawned += GetVehicle;

    protected override void OnDisable() => OnVDXPlayerSpawned -= GetVehicle;

    protected override void OnFrame()
    {
        if (Mo_VDX_Settings.Required.uiType == Mo_VDX_Settings.UIType.None)
        {
            Owner.SetActive(false);
            // Cleared as well, so that activating the object again on getting in does not set this
            // component to work.
            Enabled = false;
        }
        else if (carController.OrNull() is { canControl: true, AIController: false } vehicle)
        {
            Read(vehicle);
            TurnNeedles(vehicle);
        }
    }

    /// <summary>
    /// Replaces the whole local rotation instead of adding to it, so a needle must rest at zero
    /// degrees.
    /// </summary>
    private static void Turn(SceneObject? needle, float degrees) => needle?.Transform.LocalEulerAngles = Vector3.Back * degrees;

    private void Read(Mo_VDX_CarController vehicle)
    {
        (RPM, KMH, direction) = (vehicle.engineRPM, vehicle.speed, vehicle.direction);
        (Gear, changingGear, NGear) = (vehicle.currentGear, vehicle.changingGear, vehicle.NGear);
        (ABS, ESP, Park) = (vehicle.ABSAct, vehicle.ESPAct, vehicle.handbrakeInput > 0.1f);
        (Headlights, indicators) = (vehicle.lowBeamHeadLightsOn || vehicle.highBeamHeadLightsOn, vehicle.indicatorsOn);
    }

    private void TurnNeedles(Mo_VDX_CarController vehicle)
    {
        NOSGauge?.SetActive(vehicle.useNOS);
        turboGauge?.SetActive(vehicle.useTurbo);
        Turn(RPMNeedle, RPM / RevolutionsPerDegree);
        // One degree for each unit shown: 80 km/h turns it by 80, or by 49.6 in miles.
        Turn(KMHNeedle, ShownSpeed);
        Turn(BoostNeedle, vehicle.turboBoost / FullBoost * GaugeSweep);
        Turn(NoSNeedle, vehicle.NoS / FullNitrous * GaugeSweep);
    }
}
