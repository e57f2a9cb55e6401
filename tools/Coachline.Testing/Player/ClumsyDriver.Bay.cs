namespace Coachline.Testing.Player;

// How the clumsy driver parks: past the bay first, then back into it, then to and fro until the bay takes the coach.
public sealed partial class ClumsyDriver
{
    private const float MinOvershoot = 4, MaxOvershoot = 7;

    /// <summary>How far off the middle of the bay the driver thinks it good enough, when it looks back at the markings.</summary>
    private const float JudgedWithin = 0.5f;

    private const float MisjudgedBy = 0.6f;

    /// <summary>How long the coach stands before the driver decides that the bay has not taken it.</summary>
    private const float BayPatience = 1.5f;

    private const float NearBay = 25;
    private const float StoppingWhileReversing = 0.15f;
    private const float ParkedWithin = 0.3f;
    private const float CloseEnough = 0.6f;

    /// <summary>How far a driver backs off, when the bay will not take the coach where it stands, to come at it again.</summary>
    private const float BackingOff = 5;

    private readonly float overshoot;
    private BayApproach bayApproach = BayApproach.First;

    private enum BayApproach { First, Again }

    /// <summary>Where the driver means to stop: beyond the bay on the first go, and in it after that.</summary>
    private float BayTarget(float stopAt) => bayApproach == BayApproach.First ? stopAt + overshoot : stopAt - ParkedWithin;

    /// <summary>While the coach stands near the bay, the driver waits a moment for the bay to take it.</summary>
    private bool IsSettlingInBay(float stopAt) =>
        MathF.Abs(hands.Progress - stopAt) < NearBay && restingFor > 0 && hands.HeldBy != Hindrance.Traffic
        && BayTarget(stopAt) - hands.Progress < CloseEnough;

    /// <summary>
    /// Standing near the bay and not taken: too far, so back up into it. Where it looks right yet the bay does not take the coach,
    /// the driver backs off a little way and comes at it again.
    /// </summary>
    private bool StartsBackingUp(float stopAt)
    {
        if (!IsSettlingInBay(stopAt) || restingFor < BayPatience)
            return false;

        bayApproach = BayApproach.Again;
        if (hands.Progress - stopAt > JudgedWithin)
            reverseTo = stopAt + (luck.NextSingle() * 2 - 1) * MisjudgedBy;
        else if (restingFor > 3 * BayPatience)
            reverseTo = stopAt - BackingOff;
        else
            return false;

        manoeuvre = Manoeuvre.BackingUp;
        Note($"stands {hands.Progress - stopAt:0.0} m past the bay's middle, and backs up");
        return true;
    }
}
