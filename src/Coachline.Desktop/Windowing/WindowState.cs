namespace Coachline.Desktop.Windowing;

/// <summary>How the player left the window: where it stands when neither maximised nor fullscreen, and whether it was either.</summary>
public sealed record WindowState(WindowBounds Bounds, bool IsMaximised = false, bool IsFullscreen = false);
