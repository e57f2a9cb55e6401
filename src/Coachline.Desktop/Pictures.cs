using System.Runtime.InteropServices;
using SkiaSharp;

namespace Coachline.Desktop;

/// <summary>
/// Draws the frames of a <see cref="HeadlessHost"/> with the real renderer. It needs no display and works from any thread.
/// </summary>
public static class Pictures
{
    private static readonly Lock Gate = new();
    private static GlWindow? window;
    private static FramePainter? painter;
    private static Sheet? sheet;

    /// <summary>Runs one frame and writes it as a PNG file.</summary>
    public static void SavePicture(this HeadlessHost host, string path) => host.TakePicture().SaveAsPng(path);

    /// <summary>Runs one frame and returns what the window would show.</summary>
    public static Texture TakePicture(this HeadlessHost host)
    {
        var picture = new Texture(Screen.Width, Screen.Height);
        host.RunFrame(() => Draw(picture));
        return picture;
    }

    /// <summary>Runs one frame and draws it to the end, as the window would, for measuring.</summary>
    public static FrameCost DrawFrame(this HeadlessHost host)
    {
        FrameCost cost = default;
        host.RunFrame(() => cost = Draw(picture: null));
        return cost;
    }

    public static void SaveAsPng(this Texture picture, string path)
    {
        var format = new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var image = SKImage.FromPixelCopy(format, MemoryMarshal.AsBytes(picture.Pixels.AsSpan()));
        using var png = image.Encode();
        new FileInfo(path).Directory?.Create();
        File.WriteAllBytes(path, png.AsSpan());
    }

    private static FrameCost Draw(Texture? picture)
    {
        lock (Gate)
        {
            window ??= OpenOffscreen();
            window.MakeCurrent();
            try
            {
                painter ??= new FramePainter(window.Gl);
                painter.Draw(
                    Sheet.Begin(window.Gl, ref sheet, SheetKind.Flat, Screen.Width, Screen.Height).Handle, isStill: picture is not null);
                window.Gl.Finish();
                if (picture is not null)
                    ReadInto(picture, window.Gl);
                return window.Gl.GetError() is var error and not GLEnum.NoError
                    ? throw new InvalidOperationException($"OpenGL: {error}")
                    : painter.Cost;
            }
            finally
            {
                window.Release();
            }
        }
    }

    private static GlWindow OpenOffscreen()
    {
        SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, OperatingSystem.IsLinux() ? "offscreen" : "", SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        return new GlWindow("Pictures", 16, 16, SDL_WindowFlags.SDL_WINDOW_HIDDEN);
    }

    private static void ReadInto(Texture picture, GL gl)
    {
        var pixels = picture.Pixels.AsSpan();
        gl.ReadPixels(0, 0, (uint)picture.Width, (uint)picture.Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);

        // The rows come bottom first.
        pixels.Reverse();
        for (int row = 0; row < picture.Height; row++)
            pixels.Slice(row * picture.Width, picture.Width).Reverse();
    }
}
