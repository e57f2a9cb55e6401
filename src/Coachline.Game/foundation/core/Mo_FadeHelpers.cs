namespace Coachline.Game.Foundation;

/// <summary>Shows an image for a moment.</summary>
public sealed class Mo_FadeHelpers : Component
{
    private const float PhaseSeconds = 1;

    /// <summary>Fades in, holds and fades out, and then switches the image's object off.</summary>
    public void ImageFadeInAndOut(Image image)
    {
        image.Owner.SetActive(true);
        image.Alpha = 0;
        new Sequence(image)
            .Append(image.TweenAlpha(1, PhaseSeconds))
            .Pause(PhaseSeconds)
            .Append(image.TweenAlpha(0, PhaseSeconds))
            .OnComplete(() => image.Owner.SetActive(false));
    }
}
