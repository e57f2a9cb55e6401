/*
 * Draws what the loading routine of Mo_VeltraneBase reports. Init comes first, because it makes
 * the camera fade that the starting and ending visuals use. The base then hands over the tip and
 * preview, progress from 0 to 1, and at last the done and ending visuals. Two answers flow back
 * and can hold the base up: whether the progress bar has come to rest, and whether the camera fade
 * is over.
 */
namespace Coachline.Game.Foundation;

/// <summary>The loading scene's visuals: tip, preview, progress and fades. Any widget may be left out.</summary>
public sealed class Mo_Veltrane : Mo_VeltraneBase
{
    public const string scenePreviewPath = "ScenePreviews/";

    private const string ProgressMarker = "#progress#";
    private const float GroupFadeSeconds = 0.25f;

    public Label? sceneInfoHeader;
    public Label? sceneInfoDescription;
    public Image? sceneInfoImage;
    public Label? tipHeader;
    public Label? tipDescription;

    public bool doFade = true;
    public float fadeInDuration = 1;
    public float fadeOutDuration = 1;
    public Color fadeFromColor = Color.Black;
    public Color fadeToColor = Color.Black;

    public CanvasGroup? loadingCanvasGroup;
    public ProgressBar? progressBar;
    public Image? loadingBar;
    public Label? loadingText;
    public string loadingString = $"{ProgressMarker}%";

    /// <summary>Takes the place of <see cref="loadingCanvasGroup"/> when loading is done.</summary>
    public CanvasGroup? confirmationCanvasGroup;

    private Mo_CameraFade? fade;

    protected override void Init()
    {
        fade = doFade ? Owner.Add(new Mo_CameraFade()) : null;
        fade?.Init();
    }

    protected override void DisplayGameTip(Mo_LoadingTip? tip)
    {
        SetTextIfStringIsNotNull(tipHeader, tip?.header);
        SetTextIfStringIsNotNull(tipDescription, tip?.description);
    }

    protected override void DisplaySceneInfo(Mo_SceneInfo? info)
    {
        SetTextIfStringIsNotNull(sceneInfoHeader, info?.header);
        SetTextIfStringIsNotNull(sceneInfoDescription, info?.description);
        // A null info fails the pattern too, so without an image name the image keeps the sprite
        // it has.
        if (sceneInfoImage is null || info is not { imageName.Length: > 0 })
            return;

        sceneInfoImage.Sprite = Resources.Load<Sprite>(scenePreviewPath + info.imageName);
        // A picture of 1920 by 1080 gives about 1.78; without the cast, whole-number division
        // would give 1.
        if (sceneInfoImage.Sprite?.Texture is { } picture)
            sceneInfoImage.Get<AspectFitter>()?.Ratio = (float)picture.Width / picture.Height;
    }

    protected override void ShowStartingVisuals()
    {
        fade?.StartFadeFrom(fadeFromColor, fadeInDuration);
        SetLoadingVisuals(0);
        ShowGroup(loadingCanvasGroup, show: true, 0);
        ShowGroup(confirmationCanvasGroup, show: false, 0);
    }

    protected override void ShowProgressVisuals(float progress) => SetLoadingVisuals(progress);

    protected override void ShowLoadingDoneVisuals()
    {
        ShowGroup(loadingCanvasGroup, show: false, GroupFadeSeconds);
        ShowGroup(confirmationCanvasGroup, show: true, GroupFadeSeconds);
    }

    protected override void ShowEndingVisuals() => fade?.StartFadeTo(fadeToColor, fadeOutDuration);

    protected override bool CanShowConfirmation() => progressBar is not { IsAnimating: true };

    /// <summary>
    /// The base asks this after ShowEndingVisuals, so a fade begun there covers the picture before
    /// the scene changes.
    /// </summary>
    protected override bool CanActivateTargetScene() => fade is null || !fade.IsFading();

    private static void SetTextIfStringIsNotNull(Label? text, string? term)
    {
        // A missing or empty term hides the label's whole object.
        text?.Owner.SetActive(!string.IsNullOrEmpty(term));
        text?.Text = Localisation.Text(term ?? "");
    }

    /// <summary>
    /// A duration of 0 puts the group straight at its end value, as the starting visuals need, and
    /// hiding also switches its object off.
    /// </summary>
    private static void ShowGroup(CanvasGroup? group, bool show, float duration) =>
        group?.GetOrAddComponent<Mo_CanvasGroupFade>().FadeAlpha(show ? 0 : 1, show ? 1 : 0, duration);

    private void SetLoadingVisuals(float progress)
    {
        progressBar?.Value = progress;
        loadingBar?.FillAmount = progress;
        // With the default string, a progress of 0.5 reads "50%".
        loadingText?.Text = loadingString.Replace(ProgressMarker, $"{(progress * 100).ToInt()}");
    }
}
