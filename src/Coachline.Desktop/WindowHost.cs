/*
 * Owns the window and drives the application through its whole life. The constructor creates the
 * hidden window and the painter that draws through its OpenGL context. Run starts the application,
 * places and shows the window, loads stage 0 and loops until a quit is requested, then stores the
 * window's place and stops the application. Each turn of the loop delivers events, refreshes the
 * size and the minimised state, and runs a frame unless minimised.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Coachline.Desktop.Sound;
using Coachline.Desktop.Video;
using Coachline.Desktop.Windowing;

namespace Coachline.Desktop;

/// <summary>Runs the application in a window, with sound, until the player closes it or the system asks it to end.</summary>
public sealed unsafe class WindowHost : IDisposable
{
    private const int MostFramesPerSecond = 60;

    /// <summary>OpenGL does not tell how much memory a card has.</summary>
    private const int AssumedGraphicsMegabytes = 2048;

    private static readonly string[] SoftwareRasterisers = ["llvmpipe", "softpipe", "software", "basic render"];

    private readonly GlWindow window;
    private readonly WindowFrame frame;
    private readonly FramePainter painter;
    private bool isMinimised;

    /// <exception cref="CannotStartException">There is no display, or no OpenGL 3.3 on it.</exception>
    public WindowHost(string title)
    {
        // Left to itself, SDL turns SIGINT and SIGTERM into quit events, whereas Run handles both
        // signals itself.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Merely asking for Wayland where there is none prints an error.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        // Hidden until it is in its place, so that it is not seen to jump there.
        window = new GlWindow(
            title,
            WindowPlacement.SmallestWidth,
            WindowPlacement.SmallestHeight,
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        frame = new WindowFrame(window.Handle);
        SDL_StartTextInput(window.Handle);
        SDL_GL_SetSwapInterval(1);
        painter = new FramePainter(window.Gl);
    }

    public void Run(ApplicationOptions options)
    {
        using var terminated = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInGoodOrder);
        using var interrupted = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInGoodOrder);

        Application.Start(options with { Device = WithGraphics(options.Device), VideoDecoder = new FfmpegDecoder() });
        try
        {
            frame.Open(WindowStateFile.Read(options.DataFolder));
            // Comes before the stage is loaded, so that Screen already has the window's real size
            // by then.
            ReadSize();
            using var sound = new SoundDevice();
            Application.PauseChanged.Add(sound.SetPaused);
            Stage.Load(0);
            RunFrames();
            // Reached only when the loop ends normally; an exception skips it, while the
            // application is still stopped.
            WindowStateFile.TryWrite(options.DataFolder, frame.State);
        }
        finally
        {
            Application.Stop();
        }
    }

    public void Dispose() => window.Dispose();

    private static void QuitInGoodOrder(PosixSignalContext signal)
    {
        // Asked a second time, the game is probably stuck, and the signal takes its course.
        signal.Cancel = !Application.QuitRequested;
        // Comes after QuitRequested is read, or the first signal would pass for a second and end
        // the process at once.
        Application.Quit();
    }

    private Device WithGraphics(Device device)
    {
        string name = window.Gl.GetStringS(StringName.Renderer);
        bool inSoftware = SoftwareRasterisers.Any(known => name.Contains(known, StringComparison.OrdinalIgnoreCase));
        // OpenGL 3.3 gives 33 and 4.6 gives 46.
        int shaderLevel = window.Gl.GetInteger(GetPName.MajorVersion) * 10 + window.Gl.GetInteger(GetPName.MinorVersion);
        return device with
        {
            GraphicsName = name,
            GraphicsMemoryMegabytes = inSoftware ? 0 : AssumedGraphicsMegabytes,
            ShaderLevel = shaderLevel,
            DrawsInSoftware = inSoftware,
        };
    }

    private void RunFrames()
    {
        var shortestFrame = TimeSpan.FromSeconds(1.0 / MostFramesPerSecond);
        var lastFrame = shortestFrame;
        var clock = Stopwatch.StartNew();
        Action draw = Draw;
        while (!Application.QuitRequested)
        {
            SdlEvents.Deliver(window.Handle, frame);
            ReadSize();
            ReadMinimised();
            if (!isMinimised)
                Application.RunFrame((float)lastFrame.TotalSeconds, draw);

            // Tops up a short frame to a sixtieth of a second: after 10 ms of work it waits about
            // 6.7 ms. Where the buffer swap has already waited that long for the screen, nothing
            // is left to add.
            if (shortestFrame - clock.Elapsed is { Ticks: > 0 } spare)
                SDL_DelayPrecise((ulong)spare.TotalNanoseconds);
            // Includes the wait, and is measured while minimised too, so that the first frame
            // after restoring gets the time of one turn of the loop and not of the whole pause.
            lastFrame = clock.Elapsed;
            clock.Restart();
        }
    }

    private void ReadSize()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window.Handle, &width, &height);
        Screen.Resize(width, height);
    }

    private void ReadMinimised()
    {
        bool minimised = (SDL_GetWindowFlags(window.Handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;
        // Fires only on a change, and the field is set before the handlers run.
        if (minimised != isMinimised)
            Application.PauseChanged.Invoke(isMinimised = minimised);
    }

    private void Draw()
    {
        painter.Draw(output: 0);
        SDL_GL_SwapWindow(window.Handle);
    }
}
