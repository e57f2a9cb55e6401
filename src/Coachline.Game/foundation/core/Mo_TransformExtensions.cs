/*
 * Zeroes the local position and rotation, and sets the local scale to one unless the caller passes
 * resetScale as false.
 */
namespace Coachline.Game.Foundation;

/// <summary>Puts a transform back on its parent.</summary>
public static class Mo_TransformExtensions
{
    public static void Reset(this Transform trans, bool resetScale = true)
    {
        trans.LocalPosition = Vector3.Zero;
        trans.LocalRotation = Quaternion.Identity;
        if (resetScale)
            trans.LocalScale = Vector3.One;
    }
}
