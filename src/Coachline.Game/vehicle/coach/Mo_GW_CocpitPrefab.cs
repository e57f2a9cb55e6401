namespace Coachline.Game.Vehicles;

/// <summary>Holds a reference to a cockpit template.</summary>
public sealed class Mo_GW_CocpitPrefab : Component
{
    public required Template prefab;
}
