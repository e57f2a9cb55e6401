namespace Coachline.Game.Foundation;

/// <summary>Lets a graphic swing between two colours.</summary>
public sealed class Mo_UIGraphicPulse : Component
{
    /// <summary>How far the swing turns in one <see cref="pulseDuration"/>: a little over a full circle.</summary>
    private const float RadiansInPulse = 20 / MathF.PI;

    public required Graphic gfx;
    public bool doPulse = true;
    public Color defaultColor = Color.White;
    public Color pulseColor = Color.Gray(0.5f);
    public float pulseDuration = 2;

    private bool isPulsing;
    private float pulseTime;

    public void SetPulsing(bool state)
    {
        isPulsing = state;
        if (state)
            pulseTime = 0;
        else
            gfx.Color = defaultColor;
    }

    /// <summary>The share of <see cref="pulseColor"/> just now.</summary>
    public float GetAlpha() => 0.5f + 0.5f * MathF.Sin((pulseTime / pulseDuration + 0.25f) * RadiansInPulse);

    protected override void OnFrame()
    {
        if (isPulsing != doPulse)
            SetPulsing(doPulse);
        if (!isPulsing)
            return;

        pulseTime += Time.Delta;
        gfx.Color = Color.Lerp(defaultColor, pulseColor, GetAlpha());
    }
}
