/*
 * Computes poses from time: each motion writes turns in degrees, and shifts of the hips, into a
 * span indexed by FigureJoint. With binds motions to the joints' names, and the Everyday and
 * Driving controllers are built from it. Larger motions start from a simpler one and overwrite
 * parts of it, as Wave and Beckon do with Stand, so the base must be called first. Bend, Stride
 * and LookAround are the shared pieces.
 */
using static Coachline.Content.People.FigureJoint;

namespace Coachline.Content.People;

/// <summary>How figures move. A negative turn about x swings a hanging limb forwards.</summary>
public static class FigureMotions
{
    /// <summary>
    /// With 0.98 strides a second, one full cycle of both legs covers about 1.48 m. Change speed
    /// and rate together, or the feet slide.
    /// </summary>
    public const float WalkingSpeed = 1.45f;

    private const float StridesPerSecond = 0.98f;
    private const float SeatedHipHeight = 0.54f;

    /// <summary>Stands, or follows the parameters "walking" and "sitting"; "Waving" and "Patting" are played by name.</summary>
    public static AnimationController Everyday { get; } = With(
        new("Sitting", Sit) { When = animator => animator.GetBool("sitting") },
        new("Walking", Walk) { When = animator => animator.GetBool("walking"), Speed = WalkingSpeed },
        new("Idle", Stand) { When = _ => true },
        new("Waving", Wave) { Seconds = 5 },
        new("Patting", Beckon) { Seconds = 5 });

    /// <summary>Sits still and looks ahead, leaving the hands to inverse kinematics.</summary>
    public static AnimationController Driving { get; } = Always(SitUpright);

    /// <summary>
    /// The names come in the order of the enum's values, which is why a pose can be indexed by
    /// casting a FigureJoint.
    /// </summary>
    public static AnimationController With(params AnimationState[] states) => new(Enum.GetNames<FigureJoint>(), states);

    public static AnimationController Always(Motion motion) => With(new AnimationState("Idle", motion) { When = _ => true });

    public static void Stand(Span<JointPose> pose, float seconds, Animator animator)
    {
        float sway = MathF.Sin(seconds * 0.7f);
        // Breathing repeats about every 4 seconds and swaying about every 9, so the two seldom
        // line up.
        pose[(int)Torso].Turn = new Vector3(MathF.Sin(seconds * 1.6f) * 0.7f, sway * 3, sway);
        LookAround(pose, seconds);
        foreach (var (arm, side) in (ReadOnlySpan<(FigureJoint, int)>)[(LeftUpperArm, -1), (RightUpperArm, 1)])
            Bend(pose, arm, new Vector3(3, 0, side * 6), -14);
    }

    public static void Walk(Span<JointPose> pose, float seconds, Animator animator)
    {
        float cycle = seconds * StridesPerSecond * MathF.Tau;
        // The square peaks twice a cycle, when either leg is at full reach, and lowers the body by
        // up to 3.5 cm as the legs spread.
        pose[(int)Hips].Shift.Y = -0.035f * MathF.Pow(MathF.Sin(cycle), 2);
        pose[(int)Torso].Turn = new Vector3(3, -5 * MathF.Sin(cycle), 0);
        Stride(pose, LeftThigh, LeftUpperArm, cycle, side: -1);
        Stride(pose, RightThigh, RightUpperArm, cycle + MathF.PI, side: 1);
    }

    public static void SitUpright(Span<JointPose> pose, float seconds, Animator animator)
    {
        pose[(int)Hips].Shift = new Vector3(0, SeatedHipHeight - Figure.HipHeight, -0.02f);
        // The torso leans back 7 degrees and the head tips 6 forwards again, which keeps the gaze
        // nearly level.
        pose[(int)Torso].Turn.X = -7;
        pose[(int)Head].Turn.X = 6;
        // The shin ends 4 degrees from upright. From hips at 0.54, the ankle comes to about 0.075,
        // close to its standing height of 0.07, so the feet rest on the floor.
        Bend(pose, LeftThigh, new Vector3(-84, -4, 0), 80);
        Bend(pose, RightThigh, new Vector3(-84, 4, 0), 80);
        Bend(pose, LeftUpperArm, new Vector3(-8, 22, 0), -55);
        Bend(pose, RightUpperArm, new Vector3(-8, -22, 0), -55);
    }

    public static void Sit(Span<JointPose> pose, float seconds, Animator animator)
    {
        SitUpright(pose, seconds, animator);
        // Writes the head's Y alone, so the X tilt from SitUpright remains.
        LookAround(pose, seconds);
    }

    /// <summary>A raised hand, swinging from side to side.</summary>
    public static void Wave(Span<JointPose> pose, float seconds, Animator animator)
    {
        Stand(pose, seconds, animator);
        pose[(int)RightUpperArm].Turn = new Vector3(-10, 0, 120);
        // Added to the upper arm's 120, the forearm swings between 140 and 190 degrees, where 180
        // is straight up.
        pose[(int)RightForearm].Turn = new Vector3(0, 0, 45 + 25 * MathF.Sin(seconds * 7));
    }

    /// <summary>An arm that sweeps the traffic on.</summary>
    public static void Beckon(Span<JointPose> pose, float seconds, Animator animator)
    {
        Stand(pose, seconds, animator);
        Bend(pose, RightUpperArm, new Vector3(-55, 25, 0), -50 - 40 * MathF.Sin(seconds * 6));
    }

    private static void Stride(Span<JointPose> pose, FigureJoint leg, FigureJoint arm, float cycle, float side)
    {
        float reach = MathF.Sin(cycle);
        // Above zero while the leg swings forwards, so the knee folds up to 58 degrees then and
        // stays at 6 while the foot is planted.
        float lift = MathF.Max(0, MathF.Cos(cycle + 0.5f));
        Bend(pose, leg, new Vector3(-25 * reach - 6, 0, 0), 6 + 52 * lift * lift);
        // Reach has the opposite sign from the leg's, so each arm swings against the leg on its
        // own side.
        Bend(pose, arm, new Vector3(22 * reach, 0, side * 6), -24 + 12 * reach);
    }

    /// <summary>
    /// The lower joint is the next enum value, so limb must be an upper arm or a thigh. Its Y and Z
    /// are left as they were.
    /// </summary>
    private static void Bend(Span<JointPose> pose, FigureJoint limb, Vector3 upper, float lower)
    {
        pose[(int)limb].Turn = upper;
        pose[(int)limb + 1].Turn.X = lower;
    }

    private static void LookAround(Span<JointPose> pose, float seconds) =>
        pose[(int)Head].Turn.Y = (Noise.At(seconds * 0.3f, 0) - 0.5f) * 70;
}
