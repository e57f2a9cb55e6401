namespace Coachline.Engine.Tweening;

/// <summary>A change spread over time. It plays from the moment it is made, and ends for good when its target is destroyed.</summary>
[NotCopied]
public abstract class Tween
{
    private static readonly List<Tween> Listed = [];

    private readonly SceneMember target;
    private float clock;
    private bool listed;
    private bool rewinding;
    private bool loops;
    private bool yoyo;
    private bool onRealTime;
    private Action? completed;

    static Tween() => Engine.Restart.Resets(Listed.Clear);

    private protected Tween(SceneMember target)
    {
        this.target = target;
        Play();
    }

    public bool IsPlaying { get; private set; }

    public abstract float Duration { get; }

    private protected Ease Easing { get; private set; } = Ease.OutQuad;

    /// <summary>Changes a value from whatever it is when the tween begins.</summary>
    public static Tween To(SceneMember target, Func<float> get, Action<float> set, float end, float seconds) =>
        new ValueTween<float>(target, seconds, get, (start, t) => set(float.Lerp(start, end, t)));

    public static Tween To(SceneMember target, Func<Vector3> get, Action<Vector3> set, Vector3 end, float seconds) =>
        new ValueTween<Vector3>(target, seconds, get, (start, t) => set(Vector3.Lerp(start, end, t)));

    public static void StopAll(SceneMember target) => PlayingOn(target).ForEach(tween => tween.Stop());

    public static void RewindAll(SceneMember target) => PlayingOn(target).ForEach(tween => tween.Rewind());

    public Tween Eased(Ease ease)
    {
        Easing = ease;
        return this;
    }

    /// <summary>Repeats without end: from the start again or, as a yoyo, there and back.</summary>
    public Tween Looping(bool yoyo = false)
    {
        (loops, this.yoyo) = (true, yoyo);
        return this;
    }

    /// <summary>Goes on while the game is paused.</summary>
    public Tween OnRealTime()
    {
        onRealTime = true;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        completed += action;
        return this;
    }

    /// <summary>Leaves things where they are.</summary>
    public void Stop() => IsPlaying = false;

    /// <summary>Jumps to the start and plays again.</summary>
    public void Restart()
    {
        (clock, rewinding) = (0, false);
        Reset();
        Play();
    }

    /// <summary>Plays backwards from where it is, and stops at the start.</summary>
    public void Rewind()
    {
        (clock, rewinding) = (PlaceInLoop(), true);
        Play();
    }

    internal static void AdvanceAll()
    {
        for (int i = 0, count = Listed.Count; i < count; i++)
        {
            var tween = Listed[i];
            tween.IsPlaying &= tween.target.Exists();
            if (tween.IsPlaying)
                Guarded.Run(static playing => playing.Advance(), tween, tween.target);
        }

        Listed.RemoveAll(static tween => !(tween.listed = tween.IsPlaying));
    }

    /// <summary>Puts things as they are that many seconds in.</summary>
    internal abstract void Show(float seconds);

    /// <summary>Puts things as they were before the tween began.</summary>
    internal abstract void Reset();

    private static List<Tween> PlayingOn(SceneMember target) => Listed.FindAll(tween => tween.IsPlaying && tween.target == target);

    private void Play()
    {
        IsPlaying = true;
        if (!listed)
            Listed.Add(this);
        listed = true;
    }

    private float PlaceInLoop()
    {
        if (!loops || rewinding || Duration <= 0)
            return Math.Clamp(clock, 0, Duration);
        return yoyo ? Maths.PingPong(clock, Duration) : Maths.Repeat(clock, Duration);
    }

    private void Advance()
    {
        float step = onRealTime ? Time.RealDelta : Time.Delta;
        clock += rewinding ? -step : step;
        bool finished = !rewinding && !loops && clock >= Duration;
        IsPlaying = rewinding ? clock > 0 : !finished;
        Show(PlaceInLoop());
        if (finished)
            completed?.Invoke();
    }
}
