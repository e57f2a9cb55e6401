namespace Vemo;

/// <summary>Copies the log into a text on the screen.</summary>
public sealed class Mo_MnDebug : Mo_Singleton<Mo_MnDebug>
{
    private const int LongestText = 1000;
    private const int TrimmedAtOnce = 150;

    public required Label textDebug;
    public bool trace;
    public bool error = true;

    /// <summary>The log has no level of its own for assertions, so this switch lets nothing through and holds nothing back.</summary>
    public bool assert = true;
    public bool warning = true;
    public bool log = true;
    public bool exception = true;

    private bool isRegister;

    /// <summary>Appends a text, whatever the filters say.</summary>
    public static void Log(string logString) => ins?.Append(logString);

    protected override void OnEnable() => Register(true);

    protected override void OnDisable() => Register(false);

    private void Register(bool value)
    {
        if (value == isRegister)
            return;

        isRegister = value;
        if (value)
            Coachline.Engine.Log.Written += Copy;
        else
            Coachline.Engine.Log.Written -= Copy;
        Coachline.Engine.Log.Warning($"SetDebug: {value}");
    }

    private void Copy(LogEntry entry)
    {
        bool passes = entry.Level switch
        {
            LogLevel.Error => error,
            LogLevel.Warning => warning,
            LogLevel.Info => log,
            _ => exception,
        };
        if (!passes)
            return;

        Append(entry.Message);
        if (trace)
            Append(entry.Trace);
    }

    private void Append(string text)
    {
        string longer = $"{textDebug.Text}\n{text}";
        textDebug.Text = longer.Length > LongestText ? longer[TrimmedAtOnce..] : longer;
    }
}
