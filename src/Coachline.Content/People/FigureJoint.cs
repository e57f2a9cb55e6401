namespace Coachline.Content.People;

/// <summary>
/// The joints of a <see cref="Figure"/>, named as its objects are. Each limb's three follow one another from the body outwards.
/// </summary>
public enum FigureJoint
{
    Hips, Torso, Head,
    LeftUpperArm, LeftForearm, LeftHand,
    RightUpperArm, RightForearm, RightHand,
    LeftThigh, LeftShin, LeftFoot,
    RightThigh, RightShin, RightFoot,
}
