namespace Coachline.Engine.Interface;

/// <summary>A bar that glides to a value between 0 and 1, on game time.</summary>
public sealed class ProgressBar : Widget
{
    private float speed;

    public float Value
    {
        get;
        set
        {
            if (field == Maths.Clamp01(value))
                return;
            field = Maths.Clamp01(value);
            speed = MathF.Abs(field - ShownValue) / MathF.Max(Seconds, float.Epsilon);
        }
    }

    public float ShownValue { get; private set; }

    public bool IsAnimating => ShownValue != Value;

    /// <summary>How long it takes to reach a new value, however far off that is.</summary>
    public float Seconds { get; set; } = 0.3f;

    /// <summary>Stretches across its parent as far as the shown value.</summary>
    public Pane? Fill { get; set; }

    public void SetWithoutAnimation(float value)
    {
        Value = value;
        ShownValue = Value;
    }

    protected override void OnLateFrame()
    {
        ShownValue = Seconds > 0 ? Maths.MoveTowards(ShownValue, Value, speed * Time.Delta) : Value;
        if (Fill is not null)
            Fill.AnchorMax = Fill.AnchorMax with { X = ShownValue };
    }
}
