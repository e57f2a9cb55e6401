/*
 * Turns the values handed to its setters into needle angles, a speed text and lamp colours. The
 * speed and rev needles move only part of the way at each call, so their setters have to be called
 * every frame, while the fuel needle jumps straight to its angle. A lamp keeps no state besides
 * its colour, and the toggle reads it back from there.
 */
using Coachline.Game.Drive;

namespace Coachline.Game.Passengers;

/// <summary>The instruments on the coach's dashboard: three needles, a read-out and the warning lamps.</summary>
public sealed class Mo_VehicleHud : Mo_Singleton<Mo_VehicleHud>
{
    private const float LowFuel = 0.3f;

    public required Mo_GW_AnalogPivot AnalogSpeedPivot;
    public required Mo_GW_AnalogPivot AnalogRpmPivot;
    public required Mo_GW_AnalogPivot AnalogFuelPivot;
    public WorldText? digitalSpeed;
    public string lblDigitalSpeed = "KM";

    /// <summary>Seconds between two readings of the read-out.</summary>
    public int interval = 1;

    public Color activeColor = Color.Hex(0x02FF02);
    public Color passiveColor = Color.Hex(0xB7AF8A);
    public Color warningColor = Color.Hex(0xCB0000);

    /// <summary>Left, right and hazard.</summary>
    public List<Image> iconSignals = [];

    public Image? iconLight;
    public Image? iconFuel;
    public Image? iconPark;
    public Image? iconWiper;

    private float nextTime;

    public void SetSpeed(float value)
    {
        AnalogSpeedPivot.SetValueSmooth(value);
        if (digitalSpeed is null || Time.Elapsed < nextTime)
            return;

        float speedMultiplier = Mo_GameManager.ins?.assetVehicle?.speedMeterMultiplier ?? 1;
        digitalSpeed.Text = $"{Maths.RoundToInt(speedMultiplier * value)} {lblDigitalSpeed}";
        // Counting on from the last due time keeps the beat: due at 10 and written at 10.02, the
        // next is due at 11. After a long gap the current time wins, so old readings are not
        // caught up one by one.
        nextTime = MathF.Max(nextTime + interval, Time.Elapsed);
    }

    public void SetRPM(float value) => AnalogRpmPivot.SetValueSmooth(value);

    public void SetFuel(float value)
    {
        AnalogFuelPivot.SetValue(value);
        iconFuel?.Color = value < LowFuel ? warningColor : passiveColor;
    }

    /// <summary>
    /// An empty list means a dashboard without these lamps; any other must have an entry for each
    /// id passed in.
    /// </summary>
    public void SetSignalIcon(int id, bool on) => Light(iconSignals.Count > 0 ? iconSignals[id] : null, on);

    public void SetSignalIconToggle(int id) => SetSignalIcon(id, iconSignals.Count > 0 && iconSignals[id].Color != activeColor);

    public void SetLightIcon(bool on) => Light(iconLight, on);

    public void SetParkIcon(bool on) => Light(iconPark, on);

    public void SetWiperIcon(bool on) => Light(iconWiper, on);

    public void ResetAll()
    {
        SetSpeed(0);
        SetRPM(0);
        SetFuel(1);
        SetSignalIcon(0, false);
        SetSignalIcon(1, false);
        SetLightIcon(false);
        SetParkIcon(true);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (Enabled)
            ResetAll();
    }

    private void Light(Image? icon, bool on) => icon?.Color = on ? activeColor : passiveColor;
}
