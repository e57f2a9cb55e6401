/*
 * SetUpSkidding finds or creates the mark mesh, the audio source and the smoke emitters, as the
 * settings allow. SkidMarks then measures the slip from the ground contact and extends the tyre
 * mark, and Audio turns the same slip into volume and pitch. The slip values are shared state:
 * Frictions reads them for smoke, and isSkidding compares totalSlip between wheels. SkidMarks has
 * to run before these for them to see the current step.
 */
namespace Coachline.Game.Vehicles;

// What a slipping tyre leaves behind: marks, smoke and noise.
public sealed partial class Mo_VDX_WheelCollider
{
    private const string SkidSourceName = "Skid Sound AudioSource";

    /// <summary>Metres a second up to which a slipping tyre is silent and leaves no mark.</summary>
    private const float Crawl = 1;
    private const float VolumePace = 5;
    private const float Inaudible = 0.05f;

    public float startSlipValue = 0.25f;
    public float wheelSlipAmountForward, wheelSlipAmountSideways, totalSlip;
    public Mo_VDX_Skidmarks? skidmarks;
    public int lastSkidmark = Mo_VDX_Skidmarks.NoMark;
    public AudioSource? audioSource;
    public AudioClip? audioClip;

    /// <summary>One emitter for each entry of the ground table.</summary>
    public List<ParticleSystem> allWheelParticles = [];

    private bool IsUnderWay => Vehicle.rigid.Velocity.Length() > Crawl;

    /// <summary>Whether another wheel of the vehicle slips more than this one.</summary>
    public bool isSkidding()
    {
        foreach (var other in allWheelColliders)
        {
            // Only a strictly higher slip counts, so wheels that tie for the most all get false
            // and go on driving the shared source.
            if (other.totalSlip > totalSlip)
                return true;
        }

        return false;
    }

    public void SkidMarks()
    {
        var ground = Ground;
        (wheelSlipAmountSideways, wheelSlipAmountForward) = (MathF.Abs(ground.SidewaysSlip), MathF.Abs(ground.ForwardSlip));
        // Set before the check for a mark mesh, since sound and smoke need the slip without marks
        // too. Sideways 0.3 and forward 0.4 give 0.5.
        totalSlip = wheelSlipAmountSideways + wheelSlipAmountForward / 2;
        if (!skidmarks.Exists())
            return;

        if (MathF.Max(wheelSlipAmountSideways, wheelSlipAmountForward / 2) <= startSlipValue || !IsUnderWay)
        {
            // Breaks the chain, so that the next skid starts a new strip instead of joining the
            // old one.
            lastSkidmark = Mo_VDX_Skidmarks.NoMark;
            return;
        }

        // The contact is a step old, and the mark should begin under the tyre.
        var underTyre = ground.Point + Vehicle.rigid.Velocity * 2 * Time.PhysicsStep;
        float intensity = (wheelSlipAmountForward + wheelSlipAmountSideways) / 2;
        lastSkidmark = skidmarks.AddSkidMark(underTyre, ground.Normal, intensity, lastSkidmark);
    }

    public void Audio()
    {
        if (audioSource is null || (VDXSettings.useSharedAudioSources && isSkidding()))
            return;

        // The sum decides here, not the larger share as for marks: 0.2 both ways gives 0.3, which
        // passes the default 0.25 and sounds faintly but leaves no mark.
        bool skids = totalSlip > startSlipValue;
        float loudness = skids && IsUnderWay ? Maths.Clamp01(totalSlip - startSlipValue) : 0;
        audioSource.Volume = Maths.Lerp(audioSource.Volume, loudness, VolumePace * Time.PhysicsStep);
        if (skids)
        {
            audioSource.Clip = audioClip;
            audioSource.Pitch = Maths.Lerp(1, 0.8f, audioSource.Volume);
            audioSource.KeepPlaying();
        }
        else if (audioSource.Volume <= Inaudible)
        {
            // After a skid the source plays on until the volume has faded this far, rather than
            // breaking off.
            audioSource.Stop();
        }
    }

    private void SetUpSkidding()
    {
        if (!VDXSettings.dontUseSkidmarks)
        {
            skidmarks = Stage.Find<Mo_VDX_Skidmarks>()
                ?? VDXSettings.skidmarksManager?.Spawn(Vector3.Zero, Quaternion.Identity).Get<Mo_VDX_Skidmarks>();
        }

        bool shares = VDXSettings.useSharedAudioSources;
        audioSource = (shares ? Mo_VDX_CreateAudioSource.FindAudioSource(Vehicle.Owner, SkidSourceName) : null)
            ?? Mo_VDX_CreateAudioSource.NewAudioSource(Vehicle.Owner, SkidSourceName, 5, 50, 0, audioClip, loop: true, playNow: true);
        if (!shares)
            audioSource.Transform.Position = Transform.Position;

        // Kept in table order, since Frictions picks the emitter by the entry's index.
        if (!VDXSettings.dontUseAnyParticleEffects)
            allWheelParticles = [.. physicsFrictions.Select(NewSmoke)];
    }

    private ParticleSystem NewSmoke(Mo_VDX_GroundMaterials.GroundMaterialFrictions ground)
    {
        var smoke = ground.groundParticles.Spawn(Transform.Position, Transform.Rotation, Transform).Require<ParticleSystem>();
        smoke.Emits = false;
        return smoke;
    }
}
