namespace Coachline.Engine.Hosting;

/// <summary>One run of the game, and the order of things within a frame. A host starts it, feeds it frames and stops it.</summary>
public static class Application
{
    private static IDisposable? folderLock;
    private static LogFile? logFile;

    static Application() => Restart.Resets(() =>
    {
        LeaveDataFolder();
        QuitRequested = false;
        FocusChanged = new WiredEvent<bool>();
        PauseChanged = new WiredEvent<bool>();
        LowMemory = new WiredEvent();
        Quitting = new WiredEvent();
    });

    public static string DataFolder { get; private set; } = "";

    internal static IVideoDecoder? VideoDecoder { get; private set; }

    public static bool QuitRequested { get; private set; }

    /// <summary>The window has gained (true) or lost the keyboard.</summary>
    public static WiredEvent<bool> FocusChanged { get; private set; } = new();

    /// <summary>The window has been minimised (true) or restored.</summary>
    public static WiredEvent<bool> PauseChanged { get; private set; } = new();

    public static WiredEvent LowMemory { get; private set; } = new();

    /// <summary>The run is about to end; the scenes are still whole.</summary>
    public static WiredEvent Quitting { get; private set; } = new();

    /// <summary>Asks the host to stop after this frame.</summary>
    public static void Quit() => QuitRequested = true;

    /// <exception cref="DataFolderInUseException">Another copy of the game has the data folder.</exception>
    public static void Start(ApplicationOptions options)
    {
        Restart.Run();
        MainThread.Claim();
        DataFolder = options.DataFolder;
        VideoDecoder = options.VideoDecoder;
        WallClock.Provider = options.Clock;
        Device.Current = options.Device;
        Web.Browser = options.Browser;
        folderLock = DataFolderLock.Take(DataFolder);
        logFile = new LogFile(DataFolder);
        Chance.Seed(options.Seed);
        options.RegisterContent();
    }

    /// <summary>Moves the game on by that much real time. <paramref name="draw"/> is called when the frame is ready to be seen.</summary>
    public static void RunFrame(float realSeconds, Action? draw = null)
    {
        MainThread.Claim();
        Time.BeginFrame(realSeconds);
        Keyboard.BeginFrame();
        Mouse.BeginFrame();
        Axes.BeginFrame();
        MainThread.RunPosted();
        Stage.ApplyChanges();
        Stepper.StartNewcomers();
        InterfaceSystem.BeginFrame();

        while (Time.TakePhysicsStep())
        {
            PhysicsWorld.ShowBodies();
            Stepper.Run(Steps.Physics);
            PhysicsWorld.Step();
        }

        PhysicsWorld.ShowBodies(Time.PhysicsBlend);
        PhysicsWorld.DeliverPointerPress();
        Stepper.Run(Steps.Frame);
        Routine.ResumeAll(RoutinePhase.Frame);
        DelayedCalls.RunDue();
        Tween.AdvanceAll();
        Stepper.Run(Steps.Animate);
        Stepper.Run(Steps.LateFrame);
        AudioSource.AdvanceAll(Time.RealDelta);

        InterfaceSystem.LayOut();
        Stepper.Run(Steps.Overlay);
        draw?.Invoke();

        Routine.ResumeAll(RoutinePhase.EndOfFrame);
        Reaper.Run();
        Preferences.RetryRefused();
    }

    public static void Stop()
    {
        MainThread.Claim();
        Quitting.Invoke();
        Stage.CloseAll();
        Preferences.Flush();
        Preferences.WaitUntilStored();
        LeaveDataFolder();
    }

    private static void LeaveDataFolder()
    {
        logFile?.Dispose();
        folderLock?.Dispose();
        (logFile, folderLock) = (null, null);
    }
}
