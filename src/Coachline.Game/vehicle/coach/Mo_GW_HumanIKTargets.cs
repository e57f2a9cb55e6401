namespace Coachline.Game.Vehicles;

/// <summary>Where the figures at or below this object put their hands and feet. Each list is empty, or left then right.</summary>
public sealed class Mo_GW_HumanIKTargets : Component
{
    public Transform[] handPoints = [];
    public Transform[] footPoints = [];
}
