using System.Runtime.CompilerServices;

namespace Coachline.Engine.Hosting;

/// <summary>
/// Runs the real application without a window, on a fixed clock and as fast as the machine allows. An error in the log that nobody
/// has taken with <see cref="TakeErrors"/> is thrown when the host is disposed, which fails the test that caused it.
/// </summary>
public partial class HeadlessHost : IDisposable
{
    private readonly HeadlessOptions options;
    private readonly List<LogEntry> entries = [];
    private readonly List<LogEntry> errors = [];

    public HeadlessHost(HeadlessOptions? options = null)
    {
        this.options = options ?? new HeadlessOptions();
        DataFolder = this.options.DataFolder ?? Directory.CreateTempSubdirectory("coachline-").FullName;
        FrameSeconds = 1f / this.options.FramesPerSecond;
        Start();
    }

    public string DataFolder { get; }

    /// <summary>The wall clock. It keeps pace with the frames, and a test may move it on by days.</summary>
    public ManualClock Clock { get; } = new();

    public float FrameSeconds { get; set; }

    /// <summary>Everything logged so far.</summary>
    public IReadOnlyList<LogEntry> Logged => entries;

    /// <summary>The web pages that the game has asked a browser for.</summary>
    public List<Uri> OpenedPages { get; } = [];

    /// <summary>Replaces the open scenes with one built on the spot. Its creation steps have run on return, but no frame has.</summary>
    public Scene Open(Action<Scene> build) => Stage.Open(new SceneDefinition("Test", build), additive: false);

    /// <summary>Opens a registered scene and runs its first frame.</summary>
    public void Load(string sceneName)
    {
        Stage.Load(sceneName);
        Step();
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
            RunFrame(draw: null);
    }

    /// <summary>Lets that many real seconds pass.</summary>
    public void Run(float seconds) => Step((int)MathF.Ceiling(seconds / FrameSeconds - 1e-3f));

    /// <summary>Runs frames until the condition holds, and throws if that takes more than <paramref name="seconds"/> of them.</summary>
    public void WaitUntil(Func<bool> condition, float seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (float waited = 0; !condition(); waited += FrameSeconds)
        {
            if (waited > seconds)
                throw new TimeoutException($"Waited {seconds} s in vain for {what}\n{string.Join('\n', errors.Take(3))}");
            Step();
        }
    }

    /// <summary>
    /// Like <see cref="WaitUntil"/>, but no faster than the real clock, for what a server or another thread has to do first.
    /// </summary>
    public void WaitInRealTime(Func<bool> condition, float seconds = 15, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        WaitUntil(() => SpinWait.SpinUntil(condition, TimeSpan.FromSeconds(FrameSeconds)), seconds, what);

    public void Hold(Key key, bool down = true) => Keyboard.Report(key, down);

    public void Release(Key key) => Keyboard.Report(key, false);

    /// <summary>Taps a key, over two frames.</summary>
    public void Press(Key key)
    {
        Hold(key);
        Step();
        Release(key);
        Step();
    }

    public void Type(string text)
    {
        Keyboard.ReportText(text);
        Step();
    }

    /// <summary>Moves the pointer to a pixel and clicks there, over three frames.</summary>
    public void Click(Vector2 position)
    {
        Mouse.ReportPosition(position);
        Step();
        Mouse.Report(MouseButton.Left, true);
        Step();
        Mouse.Report(MouseButton.Left, false);
        Step();
    }

    /// <summary>Hands over the errors logged since the last call, which then no longer count against the run.</summary>
    public List<LogEntry> TakeErrors()
    {
        List<LogEntry> taken = [.. errors];
        errors.Clear();
        return taken;
    }

    /// <summary>Quits and starts again on the same data folder and wall clock.</summary>
    public void Relaunch()
    {
        Application.Stop();
        Start();
    }

    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
        Application.Stop();
        if (options.DataFolder is null)
            Directory.Delete(DataFolder, recursive: true);
        if (errors.Count > 0)
            throw new InvalidOperationException($"{errors.Count} error(s) were logged:\n{string.Join('\n', errors.Take(3))}");
    }

    /// <summary>Runs one frame, calling <paramref name="draw"/> when it is ready to be seen.</summary>
    public virtual void RunFrame(Action? draw)
    {
        // Background work is waited for, so that a run takes the same frames on any machine.
        Stage.FinishPreparing();
        Clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
        Application.RunFrame(FrameSeconds, draw);
    }

    private void Start()
    {
        Screen.Resize(options.Size.Width, options.Size.Height);
        Application.Start(new ApplicationOptions
        {
            DataFolder = DataFolder,
            RegisterContent = options.RegisterContent,
            VideoDecoder = options.VideoDecoder,
            Seed = options.Seed,
            Clock = Clock,
            Browser = OpenedPages.Add,
            Device = options.Device,
        });
        Log.Written += Record;
    }

    private void Record(LogEntry entry)
    {
        entries.Add(entry);
        if (entry.IsError)
            errors.Add(entry);
    }
}
