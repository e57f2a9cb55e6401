namespace Coachline.Engine.Animation;

public enum Limb { LeftHand, RightHand, LeftFoot, RightFoot }

/// <summary>The two bones of an arm or a leg, which inverse kinematics bends to put the end on a goal.</summary>
/// <param name="Bend">Where the elbow or knee points without a hint, in the figure's own space.</param>
/// <param name="EndTurn">The end's rotation when it matches a goal that is not turned at all.</param>
public sealed record LimbChain(Transform Upper, Transform Lower, Transform End, Vector3 Bend, Quaternion EndTurn)
{
    internal void Reach(Vector3 goal, Vector3 bend)
    {
        var root = Upper.Position;
        float upperLength = Vector3.Distance(root, Lower.Position);
        float lowerLength = Vector3.Distance(Lower.Position, End.Position);
        var (folded, stretched) = (MathF.Abs(upperLength - lowerLength) + 1e-3f, upperLength + lowerLength - 1e-4f);
        float span = Maths.Clamp(Vector3.Distance(root, goal), folded, stretched);

        // The middle joint lies on the circle where the two bones' spheres meet, on the side of the bend.
        var axis = (goal - root).Normalized;
        float along = (span * span + upperLength * upperLength - lowerLength * lowerLength) / (2 * span);
        float aside = MathF.Sqrt(MathF.Max(0, upperLength * upperLength - along * along));
        Aim(Upper, Lower, root + axis * along + Vector3.ProjectOnPlane(bend, axis).Normalized * aside);
        Aim(Lower, End, goal);
    }

    private static void Aim(Transform bone, Transform tip, Vector3 point) =>
        bone.Rotation = Quaternion.FromTo(tip.Position - bone.Position, point - bone.Position) * bone.Rotation;
}
