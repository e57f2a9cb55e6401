namespace Coachline.Game.Drive;

/// <summary>Carries the mini map's camera along with the coach, level whatever the road does.</summary>
public sealed class Mo_GW_MiniMapFollow : Component
{
    protected override void OnLateFrame()
    {
        if (Mo_GameManager.ins?.carController.OrNull()?.Transform is { } coach)
            Transform.SetPlace(coach.Position, Quaternion.Euler(0, coach.EulerAngles.Y, 0));
    }
}
