/*
 * Counts an alpha of its own up or down each frame and writes it to the canvas group. StartFading
 * sets direction and starting value, and OnFrame goes on until the goal is near, when
 * onFadeCompleted ends the fade and tells the listeners. Without a group the count and the event
 * still run.
 */
namespace Coachline.Game.Company;

/// <summary>Fades the canvas group on its object until it is all but there, or all but gone.</summary>
public sealed class Mo_GW_CanvasFaderScript : Component
{
    private const float NearEnough = 0.05f;

    public FadeType fadeType;

    /// <summary>With 0, <see cref="fadeSpeed"/> counts as it stands.</summary>
    public float fadingDuration = 0.5f;
    public float fadeSpeed = 1;
    public bool startFadingOnCreate;
    public WiredEvent onCompleteEvent = [];

    private CanvasGroup? group;
    private float alpha = 1;
    private bool fading;

    public enum FadeType { fade_in, fade_out }

    public void StartFading(FadeType type)
    {
        (fadeType, fading) = (type, true);
        alpha = type == FadeType.fade_in ? 0 : 1;
        group?.Alpha = alpha;
    }

    public void onFadeCompleted()
    {
        fading = false;
        onCompleteEvent.Invoke();
    }

    protected override void OnCreate()
    {
        group = Get<CanvasGroup>();
        if (group is null)
            Log.Error("[warning] CanvasFadeScript: please add a Canvas Group to the Canvas");
        // A duration of 0.5 gives a speed of 2 a second. It is worked out once, so a later change
        // of fadingDuration has no effect.
        if (fadingDuration > 0)
            fadeSpeed = 1 / fadingDuration;
        if (startFadingOnCreate)
            StartFading(fadeType);
    }

    protected override void OnFrame()
    {
        if (!fading)
            return;

        bool comes = fadeType == FadeType.fade_in;
        alpha += Time.Delta * (comes ? fadeSpeed : -fadeSpeed);
        if (comes ? alpha > 1 - NearEnough : alpha < NearEnough)
            onFadeCompleted();
        // Written after the listeners ran, so if one of them starts a new fade, its starting alpha
        // is what lands here.
        group?.Alpha = alpha;
    }
}
