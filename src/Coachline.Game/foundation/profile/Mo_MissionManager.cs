namespace Coachline.Game.Foundation;

/// <summary>Carries the mission across the change of scene.</summary>
public sealed class Mo_MissionManager : Mo_Singleton<Mo_MissionManager>
{
    public Mo_Mission mission = new();

    public void SetMission(Mo_Mission mission) => this.mission = mission;
}
