/*
 * Switches a traffic car's lamps, sounds its horn and places its painted shadow. SetUpLamps
 * creates the horn source, finds the shadow and subscribes to day and night, so it has to run
 * before the horn can sound or the shadow move. The day and night listeners and the warning flash
 * share the headlights. Lane changes drive the signals, clearing both before lighting one.
 */
namespace Coachline.Game.Drive;

// Lamps, horn and the painted shadow of weak devices.
public sealed partial class Mo_GW_TrafficCar
{
    private const int WarningFlashes = 5;
    private const float FlashSeconds = 0.25f;
    private const float BrakeTapSeconds = 2;

    public required SceneObject frontLight;

    /// <summary>The pool of light on the road ahead.</summary>
    public required SceneObject lightGround;

    public required SceneObject backLight;
    public required SceneObject brakeLight;

    /// <summary>Left, then right.</summary>
    public required SceneObject[] signals;

    public AudioClip? warningSound;
    public float warningSoundVolume = 0.5f;
    public bool setShadowPosition = true;

    private AudioSource? warningSource;
    private Transform? shadow;
    private Vector3 shadowFirstPosition;

    /// <summary>
    /// The order must match that of signals, since SetSignal casts the value to an index.
    /// </summary>
    public enum Signal { left, right }

    private static bool IsNight => Mo_Sky_EventManager.ins is { isNight: true };

    public void SetSignal(Signal s, bool status) => signals[(int)s].SetActive(status);

    public void DisableSignals() => SetHazardLights(false);

    public void LightStatus(bool status)
    {
        SetHeadlights(status);
        backLight.SetActive(status);
    }

    /// <summary>Hoots and flashes.</summary>
    public void SetWarning() => StartRoutine(Warn());

    public IEnumerable<Wait> BrakeLight()
    {
        brakeLight.SetActive(true);
        yield return Wait.Seconds(BrakeTapSeconds);
        brakeLight.SetActive(false);
    }

    private void SetUpLamps()
    {
        warningSource = Owner.Add(new AudioSource { Clip = warningSound, Volume = warningSoundVolume, SpatialBlend = 1, MinDistance = 15 });
        shadow = Owner.FindChild("QuadShadow")?.Transform;
        shadowFirstPosition = shadow?.LocalPosition ?? default;
        if (Mo_ProjectType.ins?.Type == Mo_ProjectType.Build.PC)
            shadow?.Owner.SetActive(false);

        Mo_Sky_EventManager.ins?.onDay.AddListener(() => LightStatus(false));
        Mo_Sky_EventManager.ins?.onNight.AddListener(() => LightStatus(true));
    }

    private void ShadowDirection()
    {
        // Scales the saved position and not the current one, so repeated calls give the same
        // result: with a heading above 90 degrees, (1, 0, 2) becomes (-1, 0, -2).
        if (setShadowPosition)
            shadow?.LocalPosition = shadowFirstPosition * (startRotation.Y > 90 ? new Vector3(-1, 1, -1) : Vector3.One);
    }

    private void SetHazardLights(bool on)
    {
        SetSignal(Signal.left, on);
        SetSignal(Signal.right, on);
    }

    private void SetHeadlights(bool on)
    {
        frontLight.SetActive(on);
        lightGround.SetActive(on);
    }

    private IEnumerable<Wait> Warn()
    {
        warningSource?.Play();
        for (int flash = 0; flash < WarningFlashes; flash++)
        {
            // Flips the lamps from whatever they show. Starting dark, five flips leave them lit
            // after 1.25 seconds, so the loop cannot restore them and the hour decides afterwards.
            SetHeadlights(!frontLight.ActiveSelf);
            yield return Wait.Seconds(FlashSeconds);
        }

        SetHeadlights(IsNight);
    }
}
