namespace Coachline.Testing.Player;

/// <summary>
/// Counts the coach's attempts at a bay: each time it comes to rest near the bay, and each time it drives on through the bay and
/// away without stopping, until the bay accepts it. A coach that parks at the first go has made one attempt.
/// </summary>
public sealed class BayAttempts(float bayLength)
{
    /// <summary>How far before or beyond the bay's middle, in metres, the coach counts as near it.</summary>
    public const float Near = 25;

    /// <summary>Below this speed, in metres a second, the coach is at rest.</summary>
    public const float AtRest = 0.3f;

    /// <summary>Above this speed the coach is under way again.</summary>
    private const float UnderWay = 0.8f;

    private bool resting;
    private bool accepted;
    private bool restedBeyond;

    public int Count { get; private set; }

    /// <param name="along">How far the middle of the coach is past the middle of the bay, along the way: negative before it.</param>
    /// <param name="speed">The coach's speed, either way.</param>
    /// <param name="isAccepted">Whether the bay has taken the coach over.</param>
    public void Sample(float along, float speed, bool isAccepted)
    {
        if (accepted)
            return;

        bool near = MathF.Abs(along) < Near;
        if (speed > UnderWay)
            resting = false;
        if (near && !resting && (speed < AtRest || isAccepted))
            (Count, resting, restedBeyond) = (Count + 1, true, along > bayLength / 2);

        // Driving on out of the far side without having stopped beyond the bay is an attempt too; backing out before it is not.
        if (along > Near && !restedBeyond)
            (Count, restedBeyond) = (Count + 1, true);
        if (along < bayLength / 2)
            restedBeyond = false;
        accepted = isAccepted;
    }
}
