/*
 * Steers an animator's limbs in each inverse-kinematics pass: GetRefs, run on create and again on
 * start, settles the animator and the points, and OnIkPass then pins hands and feet through Pin.
 */
namespace Coachline.Game.Vehicles;

/// <summary>Pins the hands and feet of an animated figure to points. Each list is empty, or left then right.</summary>
public sealed class Mo_GW_HumanIK : Component, IIkPass
{
    public Animator? animator;
    public float handsReach = 0.85f;
    public float footsReach = 0.85f;
    public Transform[] handPoints = [];
    public Transform[] footPoints = [];

    /// <summary>
    /// Points on a Mo_GW_HumanIKTargets found among the parents replace the figure's own, even with
    /// empty lists, while an animator already set is kept.
    /// </summary>
    public void GetRefs()
    {
        animator ??= Get<Animator>();
        if (animator is null)
            Enabled = false;
        if (GetInParents<Mo_GW_HumanIKTargets>() is { } targets)
            (handPoints, footPoints) = (targets.handPoints, targets.footPoints);
    }

    public void SetHands() => Pin(Limb.LeftHand, Limb.RightHand, handPoints, handsReach);

    public void SetFoots() => Pin(Limb.LeftFoot, Limb.RightFoot, footPoints, footsReach);

    void IIkPass.OnIkPass(Animator posed)
    {
        SetHands();
        SetFoots();
    }

    protected override void OnCreate() => GetRefs();

    protected override void OnStart() => GetRefs();

    private void Pin(Limb left, Limb right, Transform[] points, float weight)
    {
        // An empty list leaves both limbs alone; any other needs two points, since a lone one
        // would fail at points[1].
        if (animator is null || points.Length == 0)
            return;
        animator.Reach(left, points[0], weight);
        animator.Reach(right, points[1], weight);
    }
}
