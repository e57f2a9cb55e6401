namespace Coachline.Game.Drive;

/// <summary>Shows a piece of scenery only some of the time.</summary>
public sealed class Mo_GW_ActivateChance : Component
{
    public required SceneObject myObject;
    public float activateChance = 1;

    protected override void OnCreate()
    {
        if (Chance.Value <= activateChance)
            myObject.SetActive(true);
    }
}
