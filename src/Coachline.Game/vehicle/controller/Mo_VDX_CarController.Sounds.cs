/*
 * Creates the vehicle's sound sources and drives their volume, pitch and clips from engine, speed
 * and gear. SetUpSounds makes the lasting sources once, all in their outside kind, and then
 * listens to the camera, whose first-person events lead to HearFrom. That method stores the view
 * in isHeardFromInside and switches the running loops over, while short sounds ask Heard for their
 * kind at the moment they start. PlayWindAndRetarder runs every frame, and the air brake answers
 * the OnStoping event.
 */
using static Coachline.Game.Vehicles.Mo_VDX_CreateAudioSource;

namespace Coachline.Game.Vehicles;

// The vehicle's sounds. Most come in two kinds, as heard from outside and from the cockpit.
public sealed partial class Mo_VDX_CarController
{
    /// <summary>The revolutions at which the engine's loops reach their highest pitch, whatever the engine's own range.</summary>
    private const float HighestPitchRpm = 7000;
    /// <summary>
    /// Multiplied by the physics step, this is the share of the way to the target pitch that is
    /// covered in a step: at 0.02 s it is 1, at 0.01 s it is 0.5.
    /// </summary>
    private const float PitchPace = 50;
    /// <summary>
    /// At or below this pitch the loops of a stopped engine are ended.
    /// </summary>
    private const float SilentPitch = 0.1f;
    private const float FullWindSpeed = 200;
    private const float FullReversingSpeed = 60;
    /// <summary>
    /// In km/h; at this speed or slower the retarder's sound fades out.
    /// </summary>
    private const float RetarderAbove = 10;

    /// <summary>The rig whose view decides which kind is heard. Without one, as in the garage, it is the outside kind.</summary>
    public Mo_VDX_Camera? carCamera;

    public AudioMixer? mixer;
    /// <summary>
    /// Filled by FindMixerGroups, and null throughout when there is no mixer.
    /// </summary>
    public AudioGroup? mixerOnExt, mixerOnInt, mixerOffExt, mixerOffInt, mixerIdleExt, mixerIdleInt;
    public AudioGroup? mixerStartingExt, mixerStartingInt, mixerStopExt, mixerStopInt, mixerHornExt, mixerHornInt;
    public AudioGroup? mixerRetarderExt, mixerRetarderInt, mixerVentilExt, mixerVentilInt, mixerGearExt, mixerGearInt;
    public AudioGroup? mixerCrashExt, mixerCrashInt, mixerAirBrakeExt, mixerAirBrakeInt;

    public AudioClip? engineStartClip, engineStartClipInt, engineStopClip, engineStopClipInt;
    public AudioClip? engineClipOn, engineClipOnInt, engineClipOff, engineClipOffInt, engineClipIdle, engineClipIdleInt;
    public AudioClip? hornClip;

    /// <summary>
    /// These are null until SetUpSounds has run. NOSSound and turboSound stay null there when the
    /// vehicle has no nitrous or turbo, so test them before use.
    /// </summary>
    public AudioSource? engineSoundOn, engineSoundOff, engineSoundIdle;
    public AudioSource? reversingSound, windSound, brakeSound, NOSSound, turboSound, blowSound;

    /// <summary>The latest source of each kind, which destroys itself when its clip ends.</summary>
    public AudioSource? engineStartSound, engineStopSound, gearShiftingSound, hornSound, crashSound;

    public float minEngineSoundPitch = 0.75f, maxEngineSoundPitch = 1.75f;
    public float minEngineSoundVolume = 0.05f, maxEngineSoundVolume = 0.85f;

    /// <summary>Whether the retarder's sound has been started for this coast.</summary>
    public bool retarded;

    /// <summary>
    /// Starts as false, which matches the outside clips and groups that SetUpSounds gives the
    /// loops.
    /// </summary>
    private bool isHeardFromInside;

    public AudioClip[] gearShiftingClips => VDXSettings.gearShiftingClips;

    public AudioClip[] crashClips => VDXSettings.crashClips;

    public AudioClip? reversingClip => VDXSettings.reversingClip;

    public AudioClip? windClip => VDXSettings.windClip;

    public AudioClip? brakeClip => VDXSettings.brakeClip;

    public AudioClip? NOSClip => VDXSettings.NOSClip;

    public AudioClip? turboClip => VDXSettings.turboClip;

    public void UseInteriorSounds() => HearFrom(inside: true);

    public void UseExteriorSounds() => HearFrom(inside: false);

    public void Horn()
    {
        // The source destroys itself when the clip ends, so calls made while the horn still sounds
        // don't stack a second one.
        if (!hornSound.Exists())
            hornSound = PlayOnce("Horn AudioSource", hornClip, Heard(mixerHornExt, mixerHornInt));
    }

    /// <summary>Blends and pitches the three engine loops. They follow the throttle and the revolutions, not the torque given.</summary>
    public void ApplyEngineSound(float input)
    {
        if (engineSoundOn is not { } onLoad || engineSoundOff is not { } offLoad || engineSoundIdle is not { } idle)
            return;

        ReadOnlySpan<AudioSource> loops = [onLoad, offLoad, idle];
        float blend = PitchPace * Time.PhysicsStep;
        // At 3500 rpm the share is 0.5, which with the default limits gives a pitch of 1.25. A
        // stopped engine aims for 0, so its loops run down before they end.
        float pitch = engineRunning ? Maths.Lerp(minEngineSoundPitch, maxEngineSoundPitch, engineRPM / HighestPitchRpm) : 0;
        foreach (var loop in loops)
        {
            loop.Pitch = Maths.Lerp(loop.Pitch, pitch, blend);
            // Only a loop whose pitch has sunk far enough is stopped; stopping at once would cut
            // off the running down.
            if (engineRunning)
                loop.KeepPlaying();
            else if (loop.Pitch <= SilentPitch)
                loop.Stop();
        }

        onLoad.Volume = Maths.Clamp(_gasInput, minEngineSoundVolume, maxEngineSoundVolume);
        // The idle volume read here is the one from the previous call, as it is set on the next
        // line. At full throttle the result is negative or 0 and is lifted to the least volume.
        offLoad.Volume = Maths.Clamp(1 - _gasInput - idle.Volume, minEngineSoundVolume, maxEngineSoundVolume);
        // Loudest at 0 rpm and silent at half the engine's highest revolutions: with a maximum of
        // 7000 and a loudest volume of 0.85, 1750 rpm gives 0.425.
        idle.Volume = Maths.Lerp(maxEngineSoundVolume, 0, engineRPM / (maxEngineRPM / 2));
    }

    /// <summary>
    /// Chooses by the view at the time of the call, so a short sound that has begun keeps its kind
    /// when the view changes.
    /// </summary>
    private T Heard<T>(T outside, T inside) => isHeardFromInside ? inside : outside;

    private void SetUpSounds()
    {
        // Must come before the loops are made, because they take their mixer groups from these
        // fields.
        FindMixerGroups();
        engineSoundOn = NewLoop("Engine Sound On AudioSource", 5, 50, engineClipOn, mixerOnExt);
        engineSoundOff = NewLoop("Engine Sound Off AudioSource", 5, 25, engineClipOff, mixerOffExt);
        engineSoundIdle = NewLoop("Engine Sound Idle AudioSource", 5, 25, engineClipIdle, mixerIdleExt);
        reversingSound = NewAudioSource(Owner, "Reverse Sound AudioSource", 1, 10, 0, reversingClip, loop: true);
        windSound = NewLoop("Wind Sound AudioSource", 5, 10, windClip);
        brakeSound = NewLoop("Brake Sound AudioSource", 1, 10, brakeClip, mixerRetarderExt);
        // Unlike the loops from NewLoop, this one is made at full volume but doesn't play until
        // something starts it.
        NOSSound = useNOS ? NewNitrousLoop() : null;
        blowSound = NewBlowSource("Air Brake");
        turboSound = useTurbo ? NewLoop("Ventil AudioSource", 5, 50, turboClip, mixerVentilExt) : null;
        // Each time the vehicle comes to a stop, NoticeMovingAndStopping raises this event and the
        // air brake blows.
        OnStoping += PlayAirBrake;

        // Comes after the sources are made, so that a change of view finds them to switch.
        carCamera = Stage.Find<Mo_VDX_Camera>();
        carCamera?.OnEnableFPS.AddListener(UseInteriorSounds);
        carCamera?.OnDisableFPS.AddListener(UseExteriorSounds);
    }

    /// <summary>
    /// Adds the ending to a common stem, so "Horn" asks the mixer for "HornExt" and "HornInt". The
    /// underscore in some stems is part of the group's name.
    /// </summary>
    private void FindMixerGroups()
    {
        (mixerOnExt, mixerOnInt) = Pair("SoundOn_");
        (mixerOffExt, mixerOffInt) = Pair("SoundOff_");
        (mixerIdleExt, mixerIdleInt) = Pair("SoundIdle_");
        (mixerStartingExt, mixerStartingInt) = Pair("Starting_");
        (mixerStopExt, mixerStopInt) = Pair("Stop_");
        (mixerHornExt, mixerHornInt) = Pair("Horn");
        (mixerRetarderExt, mixerRetarderInt) = Pair("Retarder");
        (mixerVentilExt, mixerVentilInt) = Pair("Ventil");
        (mixerGearExt, mixerGearInt) = Pair("Gear");
        (mixerCrashExt, mixerCrashInt) = Pair("Crash");
        (mixerAirBrakeExt, mixerAirBrakeInt) = Pair("AirBrake");

        (AudioGroup?, AudioGroup?) Pair(string name) => (mixer?.Group(name + "Ext"), mixer?.Group(name + "Int"));
    }

    /// <summary>A loop that plays from now on, silent until it is turned up.</summary>
    private AudioSource NewLoop(string name, float minDistance, float maxDistance, AudioClip? clip, AudioGroup? group = null) =>
        NewAudioSource(Owner, name, minDistance, maxDistance, 0, clip, loop: true, playNow: true, mixerGroup: group);

    private AudioSource NewNitrousLoop() => NewAudioSource(Owner, "NOS Sound AudioSource", 5, 10, 1, NOSClip, loop: true);

    /// <summary>
    /// Has no clip of its own; PlayAirBrake picks one each time it blows.
    /// </summary>
    private AudioSource NewBlowSource(string name) => NewAudioSource(Owner, name, 1, 10, 1, null);

    /// <summary>
    /// The source lives as long as its clip, measured from now. Without a clip that length is 0.
    /// </summary>
    private AudioSource PlayOnce(string name, AudioClip? clip, AudioGroup? group, float volume = 1, float maxDistance = 10) =>
        NewAudioSource(Owner, name, 5, maxDistance, volume, clip, playNow: true, destroyAfterFinished: true, mixerGroup: group);

    /// <summary>
    /// Sources that were not made are skipped. The wind, reversing and nitrous loops have one kind
    /// and are left alone.
    /// </summary>
    private void HearFrom(bool inside)
    {
        isHeardFromInside = inside;
        engineSoundOn?.Clip = Heard(engineClipOn, engineClipOnInt);
        engineSoundOn?.Group = Heard(mixerOnExt, mixerOnInt);
        engineSoundOff?.Clip = Heard(engineClipOff, engineClipOffInt);
        engineSoundOff?.Group = Heard(mixerOffExt, mixerOffInt);
        engineSoundIdle?.Clip = Heard(engineClipIdle, engineClipIdleInt);
        engineSoundIdle?.Group = Heard(mixerIdleExt, mixerIdleInt);
        brakeSound?.Group = Heard(mixerRetarderExt, mixerRetarderInt);
        turboSound?.Group = Heard(mixerVentilExt, mixerVentilInt);
    }

    private void PlayStarter() => engineStartSound =
        PlayOnce("Engine Start AudioSource", Heard(engineStartClip, engineStartClipInt), Heard(mixerStartingExt, mixerStartingInt));

    private void PlayEngineStop() => engineStopSound =
        PlayOnce("Engine Stop AudioSource", Heard(engineStopClip, engineStopClipInt), Heard(mixerStopExt, mixerStopInt));

    private void PlayGearShift()
    {
        // There must be a clip to choose from; with none, gearShiftingSound keeps its former
        // value.
        if (gearShiftingClips.Length == 0)
            return;
        var group = Heard(mixerGearExt, mixerGearInt);
        float volume = VDXSettings.maxGearShiftingSoundVolume;
        gearShiftingSound = PlayOnce("Gear Shifting AudioSource", gearShiftingClips.RandomItem(), group, volume);
    }

    private void PlayCrash()
    {
        if (crashClips.Length == 0)
            return;
        var group = Heard(mixerCrashExt, mixerCrashInt);
        // Carries twice as far as the other short sounds, which use the default of 10.
        crashSound = PlayOnce("Crash Sound AudioSource", crashClips.RandomItem(), group, VDXSettings.maxCrashSoundVolume, maxDistance: 20);
    }

    private void PlayAirBrake()
    {
        // Returns both when there is no source and when it is still blowing, so a quick second
        // stop doesn't cut the first sound short.
        if (blowSound is not { IsPlaying: false })
            return;
        blowSound.Group = Heard(mixerAirBrakeExt, mixerAirBrakeInt);
        blowSound.PlayAnyOf(VDXSettings.blowoutClip);
    }

    private void PlayReversing()
    {
        if (reversingSound is null)
            return;

        // Volume and pitch rise together: backing up at 30 km/h gives 0.5 for both, and from 60
        // km/h on they stay at 1.
        reversingSound.Volume = reversingSound.Pitch = direction == -1 ? Maths.Clamp01(speed / FullReversingSpeed) : 0;
        if (direction == -1)
            reversingSound.KeepPlaying();
        else
            reversingSound.Stop();
    }

    /// <summary>
    /// The retarder is heard while the vehicle rolls forwards without gas. Its sound swells by a
    /// third a second up to the set limit, and fades three times as fast once the coast ends.
    /// </summary>
    private void PlayWindAndRetarder()
    {
        if (windSound is null || brakeSound is null)
            return;

        windSound.Volume = Maths.Lerp(0, VDXSettings.maxWindSoundVolume, speed / FullWindSpeed);
        // A new pitch every frame keeps the wind from sounding even.
        windSound.Pitch = Chance.Range(0.9f, 1);

        // launched falls by 1 a second once the gas is released, so after long full throttle the
        // coast begins about a second later.
        bool coasts = launched <= 0 && speed > RetarderAbove && direction == 1;
        if (!coasts)
        {
            brakeSound.Volume -= Time.Delta;
            retarded = false;
        }
        else if (brakeSound.Volume < VDXSettings.maxBrakeSoundVolume)
        {
            brakeSound.Volume += Time.Delta / 3;
            // Started once for each coast; without the flag Play would be called again in every
            // frame of the swell.
            if (!retarded)
                brakeSound.Play();
            retarded = true;
        }
    }
}
