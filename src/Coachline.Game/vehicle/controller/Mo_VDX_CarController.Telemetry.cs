/*
 * Draws a panel with three columns of text and three pedal bars over the game, from the vehicle's
 * current state and without changing it. OnOverlay decides whether to draw, DrawTelemetry lays out
 * the panel, and DrawColumn and DrawBar turn panel positions into screen rectangles. Numbers with
 * fractions go through Invariant, so that they look the same in every culture.
 */
using static System.FormattableString;

namespace Coachline.Game.Vehicles;

// A panel of live figures, for tuning.
public sealed partial class Mo_VDX_CarController
{
    private const float MilesPerKilometre = 0.621371f;
    private const float PanelWidth = 800;
    /// <summary>
    /// Has room for 15 lines, which the middle column fills: 5 + 15 × 17 = 260. A sixteenth would
    /// end at 277, below the panel's edge.
    /// </summary>
    private const float PanelHeight = 270;
    private const float Margin = 10;
    /// <summary>
    /// Three columns after the margin end at 730 of the panel's 800, which leaves the rest for the
    /// bars, the leftmost of which begins at 740.
    /// </summary>
    private const float ColumnWidth = 240;
    private const float LineHeight = 17;
    private const float FontSize = 12;
    private const float BarHeight = 100;

    /// <summary>
    /// 100 km/h reads as about 62 in miles.
    /// </summary>
    private float SpeedInChosenUnits => VDXSettings.units == Mo_VDX_Settings.Units.MPH ? speed * MilesPerKilometre : speed;

    protected override void OnOverlay()
    {
        if (VDXSettings.useTelemetry && canControl)
            DrawTelemetry();
    }

    private static void DrawColumn(Rect panel, int column, string[] lines)
    {
        foreach (var (row, line) in lines.Index())
        {
            var place = new Rect(panel.X + Margin + column * ColumnWidth, panel.Y + Margin / 2 + row * LineHeight, ColumnWidth, LineHeight);
            Overlay.Text(place, line, FontSize, Color.White);
        }
    }

    /// <summary>
    /// Bars stand on a common base line and grow upwards: a value of 0.5 is 50 high. Places are 20
    /// apart and a bar is 15 wide, which leaves a gap of 5. The value is expected to lie between 0
    /// and 1.
    /// </summary>
    private static void DrawBar(Rect panel, int fromRight, float value, Color color) => Overlay.Box(
        new Rect(panel.Max.X - fromRight * 2 * Margin, panel.Max.Y - Margin - value * BarHeight, Margin * 1.5f, value * BarHeight), color);

    /// <summary>
    /// Grip is shown as what slip leaves over, so a slip of 0.3 reads as 0.70.
    /// </summary>
    private static string[] Readings(string name, Mo_VDX_WheelCollider wheel) =>
    [
        Invariant($"{name} Wheel RPM : {MathF.Ceiling(wheel.wheelCollider.Rpm)}"),
        Invariant($"{name} Wheel Torque : {MathF.Ceiling(wheel.wheelCollider.MotorTorque)}"),
        Invariant($"{name} Wheel brake : {wheel.wheelCollider.BrakeTorque:F0}"),
        Invariant($"{name} Wheel Force : {wheel.Ground.Force:F0}"),
        Invariant($"{name} Wheel Sideways Grip : {1 - wheel.wheelSlipAmountSideways:F2}"),
        Invariant($"{name} Wheel Forward Grip : {1 - wheel.wheelSlipAmountForward:F2}"),
    ];

    private void DrawTelemetry()
    {
        // Centred across the screen: at a width of 1920 the panel begins at 560.
        var panel = new Rect((Screen.Width - PanelWidth) / 2, Margin, PanelWidth, PanelHeight);
        Overlay.Box(panel, Color.Gray(0.5f));
        DrawColumn(panel, 0, DriveReadings());
        DrawColumn(panel, 1,
        [
            .. Readings("Front Left", FrontLeftWheelCollider),
            .. Readings("Rear Left", RearLeftWheelCollider),
            $"ABS: {ABS}. Current State: {ABSAct}",
            $"TCS: {TCS}. Current State: {TCSAct}",
            $"ESP: {ESP}. Current State: {ESPAct}",
        ]);
        DrawColumn(panel, 2,
        [
            .. Readings("Front Right", FrontRightWheelCollider),
            .. Readings("Rear Right", RearRightWheelCollider),
            $"UnderSteer: {underSteering}",
            $"OverSteer: {overSteering}",
        ]);
        // These properties give what reaches the vehicle, not the raw pedals: in automatic reverse
        // the green bar follows the brake pedal, and during a gear change it is empty.
        DrawBar(panel, 3, _gasInput, Color.Green);
        DrawBar(panel, 2, _brakeInput, Color.Red);
        DrawBar(panel, 1, clutchInput, Color.Blue);
    }

    /// <summary>
    /// Gears count from 0 inside and from 1 on the panel, and a change under way shows N even in
    /// reverse. The figures of a sound source that doesn't exist are left blank.
    /// </summary>
    private string[] DriveReadings() =>
    [
        Invariant($"Engine RPM : {MathF.Ceiling(engineRPM)}"),
        $"Engine Running : {engineRunning}",
        Invariant($"Engine Sound On Volume: {engineSoundOn?.Volume:F1}"),
        Invariant($"Engine Sound On Pitch: {engineSoundOn?.Pitch:F1}"),
        Invariant($"Engine Sound Off Volume: {engineSoundOff?.Volume:F1}"),
        Invariant($"Engine Sound Off Pitch: {engineSoundOff?.Pitch:F1}"),
        Invariant($"Speed {VDXSettings.units} : {MathF.Ceiling(SpeedInChosenUnits)}"),
        Invariant($"Steer Angle : {MathF.Ceiling(FrontLeftWheelCollider.wheelCollider.SteerAngle)}"),
        $"Automatic Shifting : {automaticGear}",
        $"Gear No : {(changingGear ? "N" : direction == -1 ? "R" : currentGear + 1)}",

        // The keys stand in for tilting a phone.
        Invariant($"Mobile Horizontal Tilt : {Axes.Get(VDXSettings.horizontalInput):F2}"),
        Invariant($"Mobile Vertical Tilt : {Axes.Get(VDXSettings.verticalInput):F2}"),
        Invariant($"WCSpeed: {AxleSpeed(RearLeftWheelCollider, RearRightWheelCollider):F0}"),
        Invariant($"Ground Grip : {FrontLeftWheelCollider.forwardFrictionCurve.Stiffness:F2}"),
    ];
}
