/*
 * OnFrame first passes the light's present state to the projector, if there is one, then picks a
 * target brightness by lightType and lets Lighting fade towards it. Head, brake and reverse lamps
 * follow the vehicle's state directly. Indicator lamps share Vehicle.indicatorTimer and one audio
 * source on the vehicle, so that they blink and tick together. Day and night events from
 * Mo_Sky_EventManager change the two headlight levels in between.
 */
using Coachline.Game.Drive;

using static Coachline.Game.Vehicles.Mo_VDX_CarController;

namespace Coachline.Game.Vehicles;

/// <summary>One lamp of a vehicle: it fades the light beside it to what the controller's switches and pedals call for.</summary>
public sealed class Mo_VDX_Light : VehiclePart
{
    private const string IndicatorSourceName = "Indicator Sound AudioSource";
    private const float FadePace = 20;
    private const float DaylightDimming = 6;
    private const float TailLight = 0.3f;
    private const float BlinkSeconds = 1;

    /// <summary>The tick is only started this early in a blink.</summary>
    private const float TickWindow = 0.05f;

    public LightType lightType;
    public float inertia = 1;
    public float nearLight = 0.6f, farLight = 2;
    public IndicatorsOn indicatorsOn;

    private Projector? projector;
    private AudioSource? indicatorSound;

    public enum LightType { HeadLight, BrakeLight, ReverseLight, Indicator }

    public AudioClip? indicatorClip => VDXSettings.indicatorClip;

    private Light _light => field ??= Require<Light>();

    /// <summary>
    /// Covers a share of the remaining gap: with inertia 1 and a frame of 0.02 s, 0.4 of it. From 0
    /// towards 1 that gives 0.4, then 0.64.
    /// </summary>
    public void Lighting(float target) => _light.Intensity = Maths.Lerp(_light.Intensity, target, Time.Delta * inertia * FadePace);

    public void Lighting(float target, float range, float spotAngle)
    {
        Lighting(target);
        (_light.Range, _light.SpotAngle) = (range, spotAngle);
    }

    public void Indicators()
    {
        // The side is read from the lamp's place under its parent, with positive X as the right. A
        // lamp at exactly 0 blinks for both sides.
        float side = Transform.LocalPosition.X;
        bool blinks = indicatorsOn switch
        {
            IndicatorsOn.Right => side >= 0,
            IndicatorsOn.Left => side <= 0,
            _ => indicatorsOn == IndicatorsOn.All,
        };

        if (blinks)
            Blink(Vehicle.indicatorTimer);
        else
            Lighting(0);
        // The first blinking lamp to see a full second sets the shared timer back, so lamps that
        // run later in the same frame already begin the next blink.
        if (indicatorsOn == IndicatorsOn.Off || (blinks && Vehicle.indicatorTimer >= BlinkSeconds))
            Vehicle.indicatorTimer = 0;
    }

    public void Projectors()
    {
        if (projector is null)
            return;

        projector.Enabled = _light.Enabled;
        // A range of 100 gives a reach of a third, hence a far clip of 40 and a field of view of
        // about 36.7. A range of 200 gives 80 and 30.
        float reach = Maths.InverseLerp(50, 200, _light.Range);
        projector.Material.Color = _light.Color * _light.Intensity;
        (projector.FarClip, projector.FieldOfView, projector.AspectRatio) = (Maths.Lerp(20, 80, reach), Maths.Lerp(40, 30, reach), 1.5f);
    }

    protected override void OnCreate()
    {
        Mo_Sky_EventManager.ins?.onDay.AddListener(DimForDay);
        Mo_Sky_EventManager.ins?.onNight.AddListener(BrightenForNight);
    }

    protected override void OnStart()
    {
        _light.Enabled = true;
        if (VDXSettings.useLightProjectorForLightingEffect)
            SetUpProjector();
        if (VDXSettings.useLightsAsVertexLights)
            _light.Layers = LayerMask.Of("Road", "Flares", "VDX", "TriggerOther", "Barrier", "GlobalProjectorLayer", "Manager", "Default");
        if (lightType == LightType.Indicator)
        {
            indicatorSound = Mo_VDX_CreateAudioSource.FindAudioSource(Vehicle.Owner, IndicatorSourceName)
                ?? Mo_VDX_CreateAudioSource.NewAudioSource(Vehicle.Owner, IndicatorSourceName, 1, 3, 1, indicatorClip);
        }
    }

    protected override void OnFrame()
    {
        Projectors();
        switch (lightType)
        {
            // High beam is tested first, so it wins when both switches are on.
            case LightType.HeadLight when Vehicle.highBeamHeadLightsOn:
                Lighting(farLight, range: 200, spotAngle: 35);
                Transform.LocalRotation = Quaternion.Identity;
                break;
            case LightType.HeadLight when Vehicle.lowBeamHeadLightsOn:
                Lighting(nearLight, range: 100, spotAngle: 70);
                Transform.LocalRotation = Quaternion.Euler(10, 0, 0);
                break;
            case LightType.HeadLight:
                Lighting(0);
                break;
            case LightType.BrakeLight:
                Lighting(Vehicle._brakeInput >= Pressed ? 1 : Vehicle.lowBeamHeadLightsOn ? TailLight : 0);
                break;
            case LightType.ReverseLight:
                Lighting(Vehicle.direction == -1 ? 1 : 0);
                break;
            case LightType.Indicator:
                indicatorsOn = Vehicle.indicatorsOn;
                Indicators();
                break;
        }
    }

    /// <summary>
    /// Divides the present values: after a night, 3 and 4 become 0.5 and about 0.67.
    /// </summary>
    private void DimForDay() => (nearLight, farLight) = (nearLight / DaylightDimming, farLight / DaylightDimming);

    private void BrightenForNight() => (nearLight, farLight) = (3, 4);

    /// <summary>
    /// A long frame may step over the first 0.05 s, so the window for the tick widens to the
    /// frame's length. With frames of 0.1 s, a blink first seen at 0.1 s still ticks.
    /// </summary>
    private void Blink(float seconds)
    {
        bool isLit = seconds < BlinkSeconds / 2;
        Lighting(isLit ? 1 : 0);
        if (!isLit)
            indicatorSound?.Stop();
        else if (seconds <= MathF.Max(TickWindow, Time.Delta))
            indicatorSound?.KeepPlaying();
    }

    private void SetUpProjector()
    {
        projector = Get<Projector>() ?? VDXSettings.projector?.Spawn(Transform.Position, Transform.Rotation, Transform).Get<Projector>();
        if (projector is null)
            return;

        projector.IgnoredLayers = VDXSettings.projectorIgnoreLayer;
        // The lamp needs a material of its own, since Projectors writes this lamp's colour into it
        // at every frame.
        projector.Material = projector.Material.Clone();
        if (lightType != LightType.HeadLight)
            projector.Transform.LocalEulerAngles = new Vector3(20, Transform.LocalPosition.Z > 0 ? 0 : 180, 0);
    }
}
