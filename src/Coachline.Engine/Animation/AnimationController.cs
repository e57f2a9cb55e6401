namespace Coachline.Engine.Animation;

/// <summary>The states of an animator. Of those whose condition holds, the first plays.</summary>
/// <param name="joints">The names of the objects below the animator that the motions pose; "" is the animator's own object.</param>
public sealed class AnimationController(string[] joints, params AnimationState[] states) : Asset
{
    public IReadOnlyList<string> Joints { get; } = joints;

    public IReadOnlyList<AnimationState> States => states;

    internal AnimationState? CalledFor(Animator animator)
    {
        foreach (var state in states)
        {
            if (state.When?.Invoke(animator) ?? false)
                return state;
        }

        return null;
    }
}
