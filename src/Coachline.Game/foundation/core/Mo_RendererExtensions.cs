namespace Coachline.Game.Foundation;

/// <summary>How much of a pane is inside the window. The camera matters only to a pane that stands in the world.</summary>
public static class Mo_RendererExtensions
{
    private const int Corners = 4;

    public static int CountCornersVisibleFrom(this Pane pane, Camera camera)
    {
        var sign = pane.GetInParents<WorldCanvas>();
        return pane.ScreenCorners().Count(corner =>
        {
            var pixel = sign is null
                ? new Vector3(corner, 0)
                : camera.WorldToScreen(sign.Transform.TransformPoint(new Vector3(corner * sign.MetresPerUnit, 0)));
            return pixel is { X: >= 0, Y: >= 0, Z: >= 0 } && pixel.X < Screen.Width && pixel.Y < Screen.Height;
        });
    }

    public static bool IsFullyVisibleFrom(this Pane pane, Camera camera) => pane.CountCornersVisibleFrom(camera) == Corners;

    public static bool IsVisibleFrom(this Pane pane, Camera camera) => pane.CountCornersVisibleFrom(camera) > 0;
}
