namespace Coachline.Game.Foundation;

/// <summary>Holds some of three axes at fixed values and leaves the others free.</summary>
public abstract class AxisLock : Component
{
    public bool freezeX, freezeY, freezeZ;

    protected Vector3 Lock(Vector3 free, Vector3 held) =>
        new(freezeX ? held.X : free.X, freezeY ? held.Y : free.Y, freezeZ ? held.Z : free.Z);
}

public sealed class Mo_GW_FreezeWorldPos : AxisLock
{
    public Vector3 target;

    protected override void OnLateFrame() => Transform.Position = Lock(Transform.Position, target);
}

public sealed class Mo_GW_FreezeWorldRotation : AxisLock
{
    /// <summary>Its x, y and z are angles in degrees.</summary>
    public Vector4 target;

    protected override void OnLateFrame() => Transform.EulerAngles = Lock(Transform.EulerAngles, target.AsVector3());
}
