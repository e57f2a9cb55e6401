namespace Coachline.Game.Drive;

/// <summary>Keeps a bystander's hands and feet on the things they lean on. Each list is empty, or left and right.</summary>
public sealed class Mo_GW_AnimatorIK : Component, IIkPass
{
    public float handsReach = 1;
    public Transform[] handPoints = [];
    public Transform[] footPoints = [];

    public void OnIkPass(Animator animator)
    {
        for (int side = 0; side < handPoints.Length; side++)
            animator.Reach(Limb.LeftHand + side, handPoints[side], handsReach);
        for (int side = 0; side < footPoints.Length; side++)
            animator.Reach(Limb.LeftFoot + side, footPoints[side], handsReach);
    }
}
