namespace Vemo.OnEvent;

/// <summary>Raises its event every <see cref="updateTime"/> seconds, and once more after a requested delay.</summary>
public sealed class Mo_OnWait : MomentRelay
{
    public float updateTime = 10;

    private float _updateTime;
    private Routine? delay;

    private bool isWait => delay is { IsDone: false };

    /// <summary>Ignored while an earlier delay still runs.</summary>
    public void Call(float time)
    {
        if (Owner.IsActive && !isWait)
            delay = StartRoutine(Wait(time));
    }

    public void CallCancel() => StopAllRoutines();

    protected override void OnFrame()
    {
        _updateTime += Time.Delta;
        if (_updateTime < updateTime)
            return;
        _updateTime = 0;
        eventRuvo.Invoke();
    }

    private IEnumerable<Wait> Wait(float time)
    {
        yield return Coachline.Engine.Scenes.Wait.Seconds(time);
        delay = null;
        eventRuvo.Invoke();
    }
}
