namespace Coachline.Engine.Interface;

/// <summary>A switch or, in a <see cref="ToggleGroup"/>, one choice among several.</summary>
public sealed class Toggle : Control, IClickHandler
{
    private const float KnobTravelsPerSecond = 8;

    private bool isOn;
    private float knobPlace;

    /// <summary>A change raises <see cref="OnChanged"/>, whoever makes it.</summary>
    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
                return;
            isOn = value;
            if (value)
                Group?.SwitchOffAllBut(this);
            if (IsInScene)
                OnChanged.Invoke(value);
        }
    }

    public WiredEvent<bool> OnChanged { get; } = [];

    /// <summary>Active while the toggle is on.</summary>
    public SceneObject? Mark { get; set; }

    /// <summary>Slides from its parent's left edge to the right one.</summary>
    public Pane? Knob { get; set; }

    internal ToggleGroup? Group => IsInScene ? GetInParents<ToggleGroup>() : null;

    public void SetWithoutNotice(bool on) => isOn = on;

    void IClickHandler.OnPointerClick(PointerEvent pointer)
    {
        if (!IsUsable || (isOn && Group is { AllowsNone: false }))
            return;
        PlayClick();
        IsOn = !isOn;
    }

    private protected override void ShowState()
    {
        Mark?.SetActive(isOn);
        knobPlace = Maths.MoveTowards(knobPlace, isOn ? 1 : 0, KnobTravelsPerSecond * Time.RealDelta);
        if (Knob is not null)
            Knob.AnchorMin = Knob.AnchorMax = Knob.Pivot = new Vector2(knobPlace, 0.5f);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        knobPlace = isOn ? 1 : 0;
    }
}
