namespace Coachline.Engine.Interface;

/// <summary>How a view comes and goes. It always fades as well.</summary>
public enum ViewMotion { Fade, Pop, FromLeft, FromRight, FromTop, FromBottom }

/// <summary>
/// A screen or panel that is shown and hidden by category and name, with a short animation on real time. Once hidden its object is
/// switched off, so a view that starts hidden is built on an inactive object.
/// </summary>
public sealed class NamedView : Widget
{
    private const float SlideDistance = 48;
    private const float PopScale = 0.92f;

    private bool hidden;
    private bool announced;
    private bool arrived;
    private float presence;

    public string Category { get; set; } = "";

    public string Name { get; set; } = "";

    public ViewMotion Motion { get; set; }

    /// <summary>The part that the motion applies to, when that is not the whole view.</summary>
    public Pane? Moves { get; set; }

    public float Seconds { get; set; } = 0.2f;

    /// <summary>The object stays active while hidden, so that the components on and below it go on running.</summary>
    public bool StaysActive { get; set; }

    /// <summary>True from the moment it starts to come until it starts to go.</summary>
    public bool IsShown => Owner.ActiveSelf && !hidden;

    /// <summary>It starts to come. A view that is there from the start raises this before its first frame.</summary>
    public WiredEvent OnShow { get; } = [];

    public WiredEvent OnShown { get; } = [];

    /// <summary>It starts to go.</summary>
    public WiredEvent OnHide { get; } = [];

    public WiredEvent OnHidden { get; } = [];

    public void Show()
    {
        if (IsShown)
            return;

        (hidden, arrived, announced) = (false, false, true);
        Owner.SetActive(true);
        OnShow.Invoke();
    }

    public void Hide()
    {
        if (!IsShown)
            return;

        (hidden, arrived) = (true, false);
        OnHide.Invoke();
        if (hidden && !IsRunning)
            Arrive();
    }

    internal override void Affect(ref PaneLook look)
    {
        look.Alpha *= Ease.OutQuad.At(presence);
        look.TakesPointer &= !hidden;
    }

    protected override void OnEnable()
    {
        hidden &= StaysActive;
        arrived = hidden;
        Pose();
    }

    protected override void OnStart()
    {
        if (!hidden && !announced)
            OnShow.Invoke();
    }

    protected override void OnLateFrame()
    {
        if (arrived)
            return;

        float goal = hidden ? 0 : 1;
        presence = Seconds > 0 ? Maths.MoveTowards(presence, goal, Time.RealDelta / Seconds) : goal;
        Pose();
        if (presence == goal)
            Arrive();
    }

    protected override void OnDisable()
    {
        presence = 0;
        if (hidden && !StaysActive)
            Owner.SetActive(false);
    }

    private void Arrive()
    {
        arrived = true;
        if (hidden && !StaysActive)
            Owner.SetActive(false);
        (hidden ? OnHidden : OnShown).Invoke();
    }

    private void Pose()
    {
        float away = 1 - Ease.OutCubic.At(presence);
        (Moves ?? Pane).Nudge = Motion switch
        {
            ViewMotion.Pop => Matrix3x2.CreateScale(float.Lerp(1, PopScale, away)),
            ViewMotion.FromLeft => Matrix3x2.CreateTranslation(-SlideDistance * away, 0),
            ViewMotion.FromRight => Matrix3x2.CreateTranslation(SlideDistance * away, 0),
            ViewMotion.FromTop => Matrix3x2.CreateTranslation(0, SlideDistance * away),
            ViewMotion.FromBottom => Matrix3x2.CreateTranslation(0, -SlideDistance * away),
            _ => Matrix3x2.Identity,
        };
    }
}
