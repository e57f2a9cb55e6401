namespace Coachline.Game.Drive;

/// <summary>Gives the figure that stands here something else to do.</summary>
public sealed class Mo_GW_AnimationChanger : Component
{
    public required AnimationController controller;

    protected override void OnStart() => Transform.Children[0].Require<Animator>().Controller = controller;
}
