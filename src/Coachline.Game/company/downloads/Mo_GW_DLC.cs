/*
 * Shows one content pack and downloads its bundle. Init fills the card and judges by the file on
 * disk whether the pack is already there; Download runs Fetch, which follows the request frame by
 * frame and then has the loader store the bytes. After a success the loader builds its cards anew,
 * and the new card finds the file.
 */
namespace Coachline.Game.Company;

/// <summary>A pack's card, with its own download button and progress bar.</summary>
public sealed class Mo_GW_DLC : Component
{
    public required Image image;
    public required Image background;
    public required Label nameText;
    public required Label descText;
    public required ProgressBar progressBar;
    public required Label progressText;
    public required Button downloadButton;
    public string bundleUrl = "";
    public string filePath = "";

    private WebRequest? request;

    private static Mo_GW_DLCLoader Loader => Mo_GW_DLCLoader.main ?? throw new InvalidOperationException("A pack's card needs a loader.");

    public static string Percentage(float progress) => $"%{(progress * 100).ToInt()}";

    public void Init(string dlcName, string desc, string dlcUrl, Texture? texture)
    {
        (nameText.Text, descText.Text, image.Texture) = (dlcName, desc, texture);
        (bundleUrl, filePath) = (dlcUrl, Mo_GW_DLCLoader.CachePathOf(dlcUrl) ?? "");

        // An address without a usable file name leaves filePath empty, which counts as not
        // downloaded.
        bool downloaded = File.Exists(filePath);
        background.Color = downloaded ? Loader.downloadedColor : Loader.availableColor;
        progressBar.SetWithoutAnimation(downloaded ? 1 : 0);
        downloadButton.Owner.SetActive(!downloaded);
        progressText.Owner.SetActive(!downloaded);
    }

    public void Download() => StartRoutine(Fetch());

    protected override void OnDisable() => request?.Cancel();

    private IEnumerable<Wait> Fetch()
    {
        downloadButton.Owner.SetActive(false);
        request = Loader.FetchBundle(bundleUrl);
        while (!request.IsDone)
        {
            progressBar.SetWithoutAnimation(request.Progress);
            progressText.Text = Percentage(request.Progress);
            yield return Wait.NextFrame;
        }

        var storing = Mo_GW_DLCLoader.Store(request, filePath);
        // The file is written on another thread. Reading Result before the task has completed
        // would block the game.
        yield return Wait.Until(() => storing.IsCompleted);
        if (storing.Result is { } error)
        {
            Log.Error(error);
            progressText.Text = Localisation.Text("PackFailed");
            yield break;
        }

        // This destroys the present cards, this one included, so nothing after it may use the
        // card's own labels or buttons.
        Loader.ShowDLC();
        Loader.onPackDownloaded.Invoke();
    }
}
