namespace Coachline.Game.Drive;

/// <summary>Puts a moving prop back where it began whenever it is switched on.</summary>
public sealed class Mo_GW_TransformReset : Component
{
    private Vector3 startPosition;

    protected override void OnCreate() => startPosition = Transform.LocalPosition;

    protected override void OnEnable() => Transform.LocalPosition = startPosition;
}
