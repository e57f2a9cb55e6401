namespace Coachline.Game.Vehicles;

/// <summary>
/// Moves one hand's target round the steering wheel. Turning towards its own side, the hand lets go at the bottom and takes hold again
/// across the wheel (poses 2 and 3); turning away, it lets go over the top and comes back (poses 4 and 5).
/// </summary>
/// <param name="side">1 for the right hand and -1 for the left, which is its mirror image.</param>
internal sealed class SteeringHand(float side, Transform target, Transform pose2, Transform pose3, Transform pose4, Transform pose5)
{
    private const float MostTwist = 60;
    private const float SlidePerDegree = 0.0013f;
    private const float ReturnSlidePerDegree = 0.0016f;

    // Wheel angles, towards the hand's own side, at which each stage of the movement begins.
    private const float LetsGo = 60;
    private const float Crosses = 90;
    private const float Regrips = 110;
    private const float Untwists = 200;
    private const float LetsGoAway = -110;
    private const float Returns = -150;
    private const float RegripsAway = -190;

    private readonly Pose rest = Pose.Of(target);
    private readonly Pose rest3 = Pose.Of(pose3);
    private readonly Pose rest5 = Pose.Of(pose5);

    /// <summary>Whether the hand is off the wheel.</summary>
    public bool IsOpen { get; private set; }

    /// <summary>How far the hand is twisted, in degrees.</summary>
    public float Angle { get; private set; }

    /// <param name="keepsBasePose">Leaves the target where it is, in place of starting from its resting grip.</param>
    public void Follow(float wheelAngle, bool keepsBasePose)
    {
        float turn = side * wheelAngle;
        Angle = Maths.Clamp(-turn - (turn < RegripsAway ? 280 : 40), 0, MostTwist);
        IsOpen = turn is (> LetsGo and <= Regrips) or (< LetsGoAway and >= RegripsAway);
        if (!keepsBasePose)
            Place(target, rest, Angle, Vector3.Left * side * SlidePerDegree * Angle);

        if (turn > 0)
            CrossOver(turn);
        else
            ComeBack(turn);
    }

    private void CrossOver(float turn)
    {
        if (turn > Untwists)
        {
            float twist = Maths.Clamp(260 - turn, 0, MostTwist);
            Angle = -side * twist;
            Place(target, rest3, twist, Vector3.Forward * SlidePerDegree * twist);
        }
        else if (turn > Regrips)
        {
            Place(target, Pose.Of(pose3), MostTwist, Vector3.Forward * SlidePerDegree * MostTwist);
        }
        else if (turn > Crosses)
        {
            Blend(pose2, pose3, turn / 30 - 3);
        }
        else if (turn > LetsGo)
        {
            Blend(target, pose2, turn / 30 - 2);
        }
    }

    private void ComeBack(float turn)
    {
        if (turn < LetsGoAway)
            Blend(target, pose4, -turn / 50 - 2);
        if (turn < Returns)
            Blend(target, pose5, -turn / 50 - 3);
        if (turn < RegripsAway)
            Place(pose5, rest5, Angle, Vector3.Back * ReturnSlidePerDegree * Angle);
    }

    private void Place(Transform moved, Pose from, float twist, Vector3 slide)
    {
        moved.LocalRotation = from.Rotation * Quaternion.Euler(-twist, 0, side * twist / 2);
        moved.LocalPosition = from.Position + slide;
    }

    private void Blend(Transform from, Transform to, float share) => target.SetPlace(
        Vector3.LerpClamped(from.Position, to.Position, share), Quaternion.Lerp(from.Rotation, to.Rotation, Maths.Clamp01(share)));

    private readonly record struct Pose(Vector3 Position, Quaternion Rotation)
    {
        public static Pose Of(Transform transform) => new(transform.LocalPosition, transform.LocalRotation);
    }
}
