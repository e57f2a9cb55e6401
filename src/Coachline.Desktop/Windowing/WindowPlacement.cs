namespace Coachline.Desktop.Windowing;

/// <summary>
/// Decides where the window opens. It comes back as it was left if that still lies on a screen; otherwise it opens as large as the
/// primary screen's free area allows, less a margin, in a shape between 4:3 and 16:9.
/// </summary>
public static class WindowPlacement
{
    public const int SmallestWidth = 640, SmallestHeight = 360;

    /// <summary>The share of the free area kept clear on each side of a new window, which leaves room for its frame.</summary>
    private const float Margin = 0.05f;

    /// <summary>
    /// The screens are made for 16:9. A wider window only widens the scenery while the interface, which fits the height, stays as large,
    /// so on a wide screen the window keeps 16:9 and leaves room beside it. On a squarer screen it takes the height too, down to 4:3.
    /// </summary>
    private const float WidestAspect = 16f / 9, NarrowestAspect = 4f / 3;

    private static readonly WindowBounds Fallback = new(0, 0, 1280, 720);

    /// <param name="freeAreas">The part of each screen that windows may use, the primary screen first.</param>
    /// <param name="stored">How the window was left last time, if that is known.</param>
    public static WindowState Choose(IReadOnlyList<WindowBounds> freeAreas, WindowState? stored)
    {
        if (stored is not null && FitsOnAScreen(freeAreas, stored.Bounds))
            return stored;

        var area = freeAreas.Count > 0 ? ScreenUnder(freeAreas, stored?.Bounds) : Fallback;
        return new WindowState(Largest(area), stored?.IsMaximised ?? false, stored?.IsFullscreen ?? false);
    }

    /// <summary>The largest window that leaves the margin free in <paramref name="area"/>, in the middle of it.</summary>
    public static WindowBounds Largest(WindowBounds area)
    {
        float width = area.Width * (1 - 2 * Margin), height = area.Height * (1 - 2 * Margin);
        if (width > height * WidestAspect)
            width = height * WidestAspect;
        else if (width < height * NarrowestAspect)
            height = width / NarrowestAspect;

        int fittingWidth = Math.Min(Math.Max((int)MathF.Round(width), SmallestWidth), area.Width);
        int fittingHeight = Math.Min(Math.Max((int)MathF.Round(height), SmallestHeight), area.Height);
        return area.Centred(Math.Max(fittingWidth, 1), Math.Max(fittingHeight, 1));
    }

    private static bool FitsOnAScreen(IReadOnlyList<WindowBounds> freeAreas, WindowBounds bounds) =>
        bounds is { Width: >= SmallestWidth, Height: >= SmallestHeight } && freeAreas.Any(area => area.Contains(bounds));

    /// <summary>The screen under the middle of the old window, so that a window now too large for it stays on the same screen.</summary>
    private static WindowBounds ScreenUnder(IReadOnlyList<WindowBounds> freeAreas, WindowBounds? old)
    {
        if (old is { } bounds)
        {
            int x = bounds.X + bounds.Width / 2, y = bounds.Y + bounds.Height / 2;
            foreach (var area in freeAreas)
            {
                if (area.Contains(x, y))
                    return area;
            }
        }

        return freeAreas[0];
    }
}
