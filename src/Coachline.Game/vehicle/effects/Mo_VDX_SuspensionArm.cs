/*
 * Records the arm's rotation and the hub's height at the start, then at each frame turns the arm
 * from that rotation by the change in height.
 */
namespace Coachline.Game.Vehicles;

/// <summary>Swings a suspension arm with the travel of its wheel.</summary>
public sealed class Mo_VDX_SuspensionArm : Component
{
    public required WheelCollider wheelcollider;
    public Axis axis;
    public float offsetAngle = 30;

    /// <summary>Degrees for each metre of travel.</summary>
    public float angleFactor = 150;

    private Vector3 orgRot;
    private float totalSuspensionDistance;

    /// <summary>
    /// The order matters, because the value serves as the index into the swing vector.
    /// </summary>
    public enum Axis { X, Y, Z }

    public float GetSuspensionDistance() => wheelcollider.Transform.InverseTransformPoint(wheelcollider.Hub).Y;

    protected override void OnStart() => (orgRot, totalSuspensionDistance) = (Transform.LocalEulerAngles, GetSuspensionDistance());

    protected override void OnFrame()
    {
        var swing = Vector3.Zero;
        // With the hub 0.1 m higher than at the start, 0.1 * 150 - 30 gives -15 degrees.
        swing[(int)axis] = (GetSuspensionDistance() - totalSuspensionDistance) * angleFactor - offsetAngle;
        Transform.LocalEulerAngles = orgRot;
        Transform.Rotate(swing);
    }
}
