using Coachline.Game.Drive;

namespace Coachline.Game.Vehicles;

/// <summary>The parking sensor's panel on the driving screen. It shows, and keeps the sensor working, only in reverse.</summary>
public sealed class Mo_GW_SensorUI : Component
{
    public required SceneObject mainObject;

    /// <summary>The colour for a free side, then the colour for an obstacle at the bumper.</summary>
    public Color[] color = [Color.Green, Color.Red];

    public Image? imageBack;
    public Image? imageFront;
    public Image[] meterImages = [];
    public required Label meterText;
    public Mo_GW_SensorPark? sensorPark;

    private float shownDistance = float.NaN;

    protected override void OnStart() => sensorPark ??= Mo_GameManager.ins?.carController?.Get<Mo_GW_SensorPark>();

    protected override void OnLateFrame()
    {
        if (!sensorPark.Exists() || sensorPark.carController is not { } controller)
            return;

        bool isReversing = controller.direction == -1;
        sensorPark.Enabled = isReversing;
        mainObject.SetActive(isReversing);
        foreach (var meter in meterImages)
            meter.FillAmount = isReversing ? 1 - sensorPark.ratioBack : 0;
        if (isReversing)
            Show(sensorPark);
    }

    private void Show(Mo_GW_SensorPark sensor)
    {
        imageBack?.Color = Color.Lerp(color[1], color[0], sensor.ratioBack);
        imageFront?.Color = Color.Lerp(color[1], color[0], sensor.ratioFront);
        if (meterImages.Length > 0 && shownDistance != sensor.distanceBack)
            (shownDistance, meterText.Text) = (sensor.distanceBack, sensor.GetBackDistanceMeter());
    }
}
