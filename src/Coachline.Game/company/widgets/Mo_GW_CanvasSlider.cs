/*
 * Animate puts the pane at its starting place, and OnFrame moves it back in a straight line to the
 * position it had at creation. A slide can wait for another one's endedAnimation, which makes a
 * chain; a missing or destroyed predecessor holds nothing up.
 */
namespace Coachline.Game.Company;

/// <summary>Slides its pane home from beyond the window's edge, on real time.</summary>
public sealed class Mo_GW_CanvasSlider : Component
{
    private const float Speed = 1500;
    private const float SidewaysStart = 1000;
    private const float UprightStart = 500;
    private const float NearEnough = 0.05f;

    public Side slideFrom;
    public bool actNow;
    public bool endedAnimation;

    /// <summary>The slide waits for this one to end.</summary>
    public Mo_GW_CanvasSlider? playWhenThisEnds;

    private Pane? getRect;
    private Vector2 home;

    public enum Side { Left, Right, Top, Buttom }

    public void Animate(Side side)
    {
        (slideFrom, actNow, endedAnimation) = (side, true, false);
        // Replaces one coordinate of home and keeps the other, so the pane travels along a single
        // axis.
        getRect?.Position = side switch
        {
            Side.Left => home with { X = -SidewaysStart },
            Side.Right => home with { X = SidewaysStart },
            Side.Top => home with { Y = UprightStart },
            _ => home with { Y = -UprightStart },
        };
    }

    protected override void OnCreate()
    {
        getRect = Pane.Of(this);
        home = getRect.Position;
    }

    protected override void OnFrame()
    {
        if (!actNow || endedAnimation || getRect is null || playWhenThisEnds.OrNull() is { endedAnimation: false })
            return;

        var toHome = home - getRect.Position;
        float step = Speed * Time.RealDelta;
        // At 0.02 seconds a frame the step is 30, so a pane 20 away is set on home instead of
        // overshooting. This also covers a distance of zero, which Normalize couldn't turn into a
        // direction.
        endedAnimation = toHome.Length() - step < NearEnough;
        getRect.Position = endedAnimation ? home : getRect.Position + Vector2.Normalize(toHome) * step;
    }
}
