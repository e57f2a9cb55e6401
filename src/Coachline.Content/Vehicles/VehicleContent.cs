/*
 * Registers the vehicle settings and the ground table under their resource paths. Register passes
 * the two builder methods themselves and does not call them, so it makes no sounds, effects or
 * tables of its own.
 */
namespace Coachline.Content.Vehicles;

/// <summary>The settings and the ground table that every drivable vehicle works from.</summary>
public static class VehicleContent
{
    public static void Register()
    {
        Resources.Register(Mo_VDX_Settings.ResourcePath, Settings);
        Resources.Register(Mo_VDX_GroundMaterials.ResourcePath, Grounds.Table);
    }

    /// <summary>
    /// The layer and tag come from the constants that RunningGear.Fit puts on a coach's root, so a
    /// change there reaches both sides at once.
    /// </summary>
    private static Mo_VDX_Settings Settings() => new()
    {
        controllerType = Mo_VDX_Settings.ControllerType.Mobile,
        UIButtonSensitivity = 20,
        UIButtonGravity = 5,
        useLightsAsVertexLights = false,
        VDXLayer = RunningGear.Layer,
        VDXTag = RunningGear.Tag,

        contactParticles = VehicleEffects.Sparks(),
        skidmarksManager = VehicleEffects.Skidmarks(),
        projector = VehicleEffects.LampProjector(),

        gearShiftingClips = Sound.GearShifts,
        crashClips = Sound.Crashes,
        blowoutClip = Sound.AirBrakes,
        exhaustFlameClips = Sound.ExhaustFlames,
        reversingClip = Sound.Reversing,
        windClip = Sound.Wind,
        brakeClip = Sound.Retarder,
        indicatorClip = Sound.Indicator,
        NOSClip = Sound.Nitrous,
        turboClip = Sound.Turbo,
        maxWindSoundVolume = 0.45f,
        maxBrakeSoundVolume = 0.35f,
    };
}
