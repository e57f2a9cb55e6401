/*
 * Runs one alpha fade at a time as a routine on the canvas group's own object, which is switched
 * on beforehand and off again if the fade ends at zero.
 */
namespace Coachline.Game.Foundation;

/// <summary>Fades the canvas group on its object, and switches the object off once it is invisible.</summary>
public sealed class Mo_CanvasGroupFade : Component
{
    private CanvasGroup? group;

    public void FadeAlpha(float from, float to, float duration)
    {
        group ??= Get<CanvasGroup>();
        if (group is null)
            return;

        // An earlier fade still under way would go on writing Alpha against the new one.
        StopAllRoutines();
        Owner.SetActive(true);
        StartRoutine(DoFade(group, from, to, duration));
    }

    private IEnumerable<Wait> DoFade(CanvasGroup faded, float from, float to, float duration)
    {
        for (float elapsed = 0; elapsed < duration;)
        {
            elapsed += Time.Delta;
            faded.Alpha = float.Lerp(from, to, Maths.Clamp01(elapsed / duration));
            yield return Wait.NextFrame;
        }

        faded.Alpha = to;
        Owner.SetActive(to > 0);
    }
}
