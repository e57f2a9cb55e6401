/*
 * Moves an image's alpha between a least and a greatest value, one step a frame. On creation it
 * finds the image, sets the starting alpha and may start a first fade. FadeIn and FadeOut only
 * build the routine, which the caller has to start; a continuous fade starts its own opposite when
 * it ends.
 */
namespace Coachline.Game.Foundation;

/// <summary>Fades the image on its object in and out, once or for ever.</summary>
public sealed class Mo_GW_FadeSprite : Component
{
    public bool m_startsVisible;
    public bool m_fadeOnAwake;
    public bool m_continuous;

    /// <summary>Alpha a second.</summary>
    public float m_fadeSpeed = 1;
    public float m_minAlpha;
    public float m_maxAlpha = 1;

    private Image? m_sprite;

    public float fadeSpeed { get => m_fadeSpeed; set => m_fadeSpeed = value; }

    public float minAlpha { get => m_minAlpha; set => m_minAlpha = value; }

    public float maxAlpha { get => m_maxAlpha; set => m_maxAlpha = value; }

    public bool continuous { get => m_continuous; set => m_continuous = value; }

    /// <summary>
    /// The exact comparison can hold because a finished fade writes the limit itself. Without an
    /// image it is false.
    /// </summary>
    public bool isVisible => m_sprite?.Color.A == m_maxAlpha;

    public bool isHidden => m_sprite?.Color.A == m_minAlpha;

    public IEnumerable<Wait> FadeIn() => Fade(isRising: true);

    public IEnumerable<Wait> FadeOut() => Fade(isRising: false);

    protected override void OnCreate()
    {
        m_sprite = Get<Image>();
        if (m_sprite is null)
        {
            Log.Error("FadeSprite: No SpriteRenderer found!");
            return;
        }

        m_sprite.Color = m_sprite.Color.WithAlpha(m_startsVisible ? m_maxAlpha : m_minAlpha);
        if (m_fadeOnAwake)
            StartRoutine(Fade(isRising: !m_startsVisible));
    }

    private IEnumerable<Wait> Fade(bool isRising)
    {
        if (m_sprite is null)
            yield break;

        // Starts from the present alpha, so a fade from halfway takes half the time.
        var color = m_sprite.Color;
        while (isRising ? color.A < m_maxAlpha : color.A > m_minAlpha)
        {
            yield return Wait.NextFrame;
            m_sprite.Color = color = color.WithAlpha(color.A + (isRising ? m_fadeSpeed : -m_fadeSpeed) * Time.Delta);
        }

        // The last step may overshoot: 0.95 plus 0.1 gives 1.05, which is brought back to the
        // limit here.
        m_sprite.Color = color.WithAlpha(isRising ? m_maxAlpha : m_minAlpha);

        // With nothing between the two ends, the fades would start each other without end.
        if (m_continuous && m_minAlpha < m_maxAlpha)
            StartRoutine(Fade(!isRising));
    }
}
