namespace Coachline.Game.Foundation;

/// <summary>Sets the margin between one edge of a pane and its anchor.</summary>
public static class Mo_RectTransformExtensions
{
    public static void SetLeft(this Pane rt, float left) => rt.OffsetMin = rt.OffsetMin with { X = left };

    public static void SetRight(this Pane rt, float right) => rt.OffsetMax = rt.OffsetMax with { X = -right };

    public static void SetTop(this Pane rt, float top) => rt.OffsetMax = rt.OffsetMax with { Y = -top };

    public static void SetBottom(this Pane rt, float bottom) => rt.OffsetMin = rt.OffsetMin with { Y = bottom };
}
