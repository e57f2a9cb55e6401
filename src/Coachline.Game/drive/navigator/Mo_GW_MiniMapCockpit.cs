namespace Coachline.Game.Drive;

/// <summary>The navigator's widgets on a coach's dashboard.</summary>
public sealed class Mo_GW_MiniMapCockpit : Component
{
    public required SceneObject cockpitNextTarget;
    public required Label cockpitTxtNextTarget;
    public required SceneObject cockpitDestination;
    public required Label cockpitTxtDestination;
    public required SceneObject cockpitCompleted;
    public required Image cockpitDirection;

    protected override void OnCreate()
    {
        var navigator = Mo_MiniMap.ins;
        navigator?.cockpit = this;

        // The cockpit may first be looked at in the middle of a voyage.
        cockpitNextTarget.SetActive(navigator?.started ?? false);
        cockpitDirection.Sprite = navigator?.direction.Sprite;
    }
}
