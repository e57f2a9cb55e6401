namespace Coachline.Game.Drive;

/// <summary>Follows another object's position and angles, along each axis whose switch is 1.</summary>
public sealed class Mo_GW_TransformCopy : Component
{
    public required Transform copy;
    public Vector3 copyPosition;
    public Vector3 copyRotation;

    protected override void OnLateFrame() => Transform.SetPlace(
        Choose(copyPosition, copy.Position, Transform.Position),
        Quaternion.Euler(Choose(copyRotation, copy.EulerAngles, Transform.EulerAngles)));

    private static Vector3 Choose(Vector3 switches, Vector3 theirs, Vector3 own) =>
        Vector3.ConditionalSelect(Vector3.GreaterThanOrEqual(switches, Vector3.One), theirs, own);
}
