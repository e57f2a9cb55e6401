namespace Coachline.Desktop.Windowing;

/// <summary>A rectangle on the desktop in the system's window units, which are pixels except on a high-density screen.</summary>
public readonly record struct WindowBounds(int X, int Y, int Width, int Height)
{
    public bool Contains(WindowBounds other) =>
        other.X >= X && other.Y >= Y && (long)other.X + other.Width <= (long)X + Width && (long)other.Y + other.Height <= (long)Y + Height;

    public bool Contains(int x, int y) => x >= X && y >= Y && x - (long)X < Width && y - (long)Y < Height;

    /// <summary>A rectangle of the given size with the same middle.</summary>
    public WindowBounds Centred(int width, int height) => new(X + (Width - width) / 2, Y + (Height - height) / 2, width, height);
}
