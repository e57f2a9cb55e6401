/*
 * Once a frame, OnFrame sets the smoke from engine, speed and throttle, then lets Burn decide
 * whether the flame shows and sounds. OnStart fetches what both need: without a smoke emitter
 * OnFrame does nothing, and without a flame Burn is not called. The two are linked by flameTime,
 * which Burn adds to while the flame is lit and OnFrame clears when the throttle is pressed.
 */
namespace Coachline.Game.Vehicles;

/// <summary>Puffs the smoke beside it with the throttle, and spits flames on the overrun and under boost.</summary>
public sealed class Mo_VDX_Exhaust : VehiclePart
{
    private const float SmokeBelowSpeed = 150;
    private const float UnderLoad = 0.05f;
    private const float Lifted = 0.25f;
    private const float Boosting = 1.5f;
    private const float LongestFlame = 0.5f;

    public ParticleSystem? flame;
    public float flameTime;
    public Color flameColor = Color.Red;
    public Color boostFlameColor = Color.Blue;
    public bool previewFlames;

    private AudioSource? flameSound;

    private ParticleSystem? Smoke { get; set; }

    protected override void OnStart()
    {
        if (VDXSettings.dontUseAnyParticleEffects)
        {
            Owner.Destroy();
            return;
        }

        Smoke = Get<ParticleSystem>();
        var firstPop = VDXSettings.exhaustFlameClips.FirstOrDefault();
        if (flame is not null)
            flameSound = Mo_VDX_CreateAudioSource.NewAudioSource(Owner, "Exhaust Flame AudioSource", 10, 25, 1, firstPop);
    }

    protected override void OnFrame()
    {
        if (Smoke is null)
            return;

        Smoke.Emits = Vehicle.engineRunning && Vehicle.speed < SmokeBelowSpeed;
        (Smoke.Rate, Smoke.StartSpeed, Smoke.StartSize) = Vehicle._gasInput > UnderLoad ? (50f, 5f, 5f) : (5f, 0.5f, 2.5f);
        if (Vehicle._gasInput >= Lifted)
            flameTime = 0;
        if (flame is not null && flameSound is not null)
            Burn(flame, flameSound);
    }

    private void Burn(ParticleSystem fire, AudioSource sound)
    {
        // An overrun flame needs 5000 to 5500 rpm and a throttle of at most 0.25, and goes out
        // once flameTime passes 0.5 s. It cannot return until the throttle has reached 0.25 again
        // and cleared the time.
        bool overruns = Vehicle is { useExhaustFlame: true, engineRPM: >= 5000 and <= 5500, _gasInput: <= Lifted }
            && flameTime <= LongestFlame;
        bool boosts = Vehicle._boostInput >= Boosting;
        fire.Emits = Vehicle.engineRunning && (overruns || boosts || previewFlames);
        if (!fire.Emits)
        {
            sound.Stop();
            return;
        }

        flameTime += Time.Delta;
        // Boost takes precedence when both causes hold.
        fire.StartColor = boosts ? boostFlameColor : flameColor;
        if (!sound.IsPlaying)
            sound.PlayAnyOf(VDXSettings.exhaustFlameClips);
    }
}
