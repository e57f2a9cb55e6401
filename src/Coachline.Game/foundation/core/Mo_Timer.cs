namespace Utility;

/// <summary>Counts down on game time and shows what is left. It stops at zero, or runs on into an overtime that it shows in red.</summary>
public sealed class Mo_Timer : Component
{
    private const int MillisecondsInSecond = 1000;

    /// <summary>The timer that was created last.</summary>
    public static Mo_Timer? instance;

    public new WiredEvent OnStart = new();
    public WiredEvent OnStop = new();

    /// <summary>Raised on stopping at zero, while the timer still counts as running: a listener cannot start it again.</summary>
    public WiredEvent OnFinished = new();

    private Label? txtTime;
    private string startString = "";
    private bool active;
    private bool addHours = true;
    private bool stopOnTimeEnd = true;

    // In milliseconds.
    private int missionTargetTime;
    private int elapsedTime;
    private int remainingTime;
    private float uncountedFraction;

    /// <summary>The text changes once a second, and is not made again in between.</summary>
    private (int Seconds, bool Overtime, string Text)? shown;

    static Mo_Timer() => Restart.Resets(() => instance = null);

    /// <param name="_txtTime">Null keeps the label of the run before.</param>
    /// <param name="_startString">Written in front of the time.</param>
    public void StartTimer(int second, Label? _txtTime = null, bool _addHours = true, string _startString = "", bool _stopOnTimeEnd = true)
    {
        (startString, addHours, stopOnTimeEnd) = (_startString, _addHours, _stopOnTimeEnd);
        txtTime = _txtTime ?? txtTime;
        missionTargetTime = int.CreateSaturating((long)second * MillisecondsInSecond);
        uncountedFraction = remainingTime = elapsedTime = 0;
        shown = null;
        active = true;
        OnStart.Invoke();
    }

    public void StopTimer(bool textEnabled = true)
    {
        if (!textEnabled)
            txtTime.OrNull()?.Owner.SetActive(false);
        active = false;
        OnStop.Invoke();
    }

    public bool GetStatus() => active;

    /// <summary>In whole seconds; negative in overtime.</summary>
    public int GetRemainingTime() => remainingTime / MillisecondsInSecond;

    /// <summary>In whole seconds.</summary>
    public int GetElapsedTime() => elapsedTime / MillisecondsInSecond;

    public string GetRemainingTimeToString() => Describe("", overtime: remainingTime <= 0);

    /// <summary>Reaches zero with the next frame.</summary>
    public void SpeedFull() => elapsedTime = missionTargetTime;

    /// <summary>Halves the time that is left.</summary>
    public void SpeedX2() => elapsedTime = missionTargetTime - remainingTime / 2;

    protected override void OnCreate() => instance = this;

    protected override void OnLateFrame()
    {
        if (!active)
            return;

        uncountedFraction += Time.Delta * MillisecondsInSecond;
        elapsedTime += (int)uncountedFraction;
        uncountedFraction %= 1;
        remainingTime = int.CreateSaturating((long)missionTargetTime - elapsedTime);

        if (remainingTime <= 0 && stopOnTimeEnd)
            Finish();
        else if (txtTime.Exists())
            Show(txtTime, overtime: remainingTime <= 0);
    }

    private void Finish()
    {
        remainingTime = 0;
        txtTime.OrNull()?.Text = Describe("", overtime: false);
        OnFinished.Invoke();
        active = false;
    }

    private void Show(Label label, bool overtime)
    {
        if (shown is not { } text || text.Seconds != GetRemainingTime() || text.Overtime != overtime)
            shown = text = (GetRemainingTime(), overtime, Describe(startString, overtime));

        label.Text = text.Text;
        if (overtime)
            label.Color = Color.Red;
    }

    private string Describe(string prefix, bool overtime)
    {
        string text = prefix + remainingTime.ConvertTimeToStringFromMS(addHours);
        return overtime ? "-" + text.Replace("-", "") : text;
    }
}
