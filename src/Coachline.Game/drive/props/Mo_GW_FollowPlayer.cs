namespace Coachline.Game.Drive;

/// <summary>Keeps level with the coach along the highway, without following it from lane to lane.</summary>
public sealed class Mo_GW_FollowPlayer : Component
{
    protected override void OnLateFrame()
    {
        if (Mo_GameManager.ins?.carController.OrNull() is { } coach)
            Transform.Position = Transform.Position with { Z = coach.Transform.Position.Z };
    }
}
