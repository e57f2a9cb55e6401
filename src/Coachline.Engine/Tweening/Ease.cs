namespace Coachline.Engine.Tweening;

/// <summary>How a change is spread over its time. "In" starts gently, "Out" ends gently; "Back" overshoots a little.</summary>
public enum Ease { Linear, InQuad, OutQuad, InOutQuad, OutCubic, InOutSine, OutBack }

public static class EaseExtensions
{
    private const float Overshoot = 1.7f;

    /// <summary>How much of the change has happened after a share <paramref name="t"/> of the time.</summary>
    public static float At(this Ease ease, float t)
    {
        float rest = 1 - t;
        return ease switch
        {
            Ease.InQuad => t * t,
            Ease.OutQuad => 1 - rest * rest,
            Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * rest * rest,
            Ease.OutCubic => 1 - rest * rest * rest,
            Ease.InOutSine => (1 - float.CosPi(t)) / 2,
            Ease.OutBack => 1 + rest * rest * (Overshoot - (Overshoot + 1) * rest),
            _ => t,
        };
    }
}
