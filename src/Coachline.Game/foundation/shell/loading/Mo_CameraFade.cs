namespace Coachline.Game.Foundation;

/// <summary>A colour over the whole picture that fades in or out. A fade of no duration changes nothing.</summary>
[StepOrder(guiDepth)]
public sealed class Mo_CameraFade : Component
{
    /// <summary>Late in the overlay pass, so that the fade covers whatever else is drawn there.</summary>
    private const int guiDepth = 1000;
    private const float SmallestDifferenceSquared = 1e-10f;
    private const int Overhang = 2;

    public Action? onFadeDone;
    public Color currentColor;
    public Color targetColor;

    /// <summary>The change in a second.</summary>
    public Color deltaColor;

    /// <summary>Starts out clear.</summary>
    public void Init() => currentColor = targetColor = deltaColor = Color.Clear;

    public void SetColor(Color color) => currentColor = color;

    public void StartFadeFrom(Color color, float duration, Action? onFinished = null) =>
        StartFadeFromTo(color, color.WithAlpha(0), duration, onFinished);

    public void StartFadeTo(Color color, float duration, Action? onFinished = null) =>
        StartFadeFromTo(color.WithAlpha(0), color, duration, onFinished);

    public void StartFadeFromTo(Color start, Color end, float duration, Action? onFinished = null)
    {
        if (duration <= 0)
            return;

        SetColor(start);
        onFadeDone = onFinished;
        targetColor = end;
        SetDeltaColor(duration);
        EnableAnim(true);
    }

    public void SetDeltaColor(float duration) => deltaColor = (targetColor - currentColor) * (1 / duration);

    public void EnableAnim(bool active) => Enabled = active;

    public bool IsFading() => Enabled && (targetColor - currentColor).ToVector().LengthSquared() >= SmallestDifferenceSquared;

    protected override void OnOverlay()
    {
        // On real time, or a pause would leave the black in place, over the very panel that explains the pause.
        if (IsFading())
            Advance(Time.RealDelta);

        if (currentColor.A > 0)
            Overlay.Box(new Rect(-Overhang, -Overhang, Screen.Width + 2 * Overhang, Screen.Height + 2 * Overhang), currentColor);
        else if (!IsFading())
            EnableAnim(false);
    }

    private void Advance(float seconds)
    {
        // The whole colour is measured, so that a fade between two equally opaque colours ends too.
        var step = deltaColor * seconds;
        if (step.ToVector().Length() < (targetColor - currentColor).ToVector().Length())
            SetColor(currentColor + step);
        else
            SetColor(targetColor);

        if (IsFading())
            return;

        SetColor(targetColor);
        deltaColor = Color.Clear;
        onFadeDone?.Invoke();
    }
}
