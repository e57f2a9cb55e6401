namespace Coachline.Engine.Interface;

/// <summary>A slider whose handle shows how much of something is in view. Upright, its value is 1 at the top.</summary>
public sealed class ScrollBar : Slider
{
    /// <summary>The handle's share of the bar's length.</summary>
    public float Size { get; set => field = Maths.Clamp01(value); } = 0.2f;

    private protected override float HandleShare => Size;
}
