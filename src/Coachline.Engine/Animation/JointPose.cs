namespace Coachline.Engine.Animation;

/// <summary>How far one joint is from its rest. The default is rest itself.</summary>
public struct JointPose
{
    /// <summary>Euler angles about the joint's own axes.</summary>
    public Vector3 Turn;

    public Vector3 Shift;

    /// <summary>Added to a scale of 1: -1 is nothing, 1 is twice the size.</summary>
    public float Growth;

    public static JointPose Lerp(JointPose from, JointPose to, float t) => new()
    {
        Turn = Vector3.Lerp(from.Turn, to.Turn, t),
        Shift = Vector3.Lerp(from.Shift, to.Shift, t),
        Growth = float.Lerp(from.Growth, to.Growth, t),
    };
}

/// <summary>
/// Writes the pose that many seconds into a state: one entry for each of the controller's joints, all at rest to begin with.
/// </summary>
public delegate void Motion(Span<JointPose> pose, float seconds, Animator animator);
