/*
 * Takes content packs from a list on the web to buttons that paint a test mesh. OnStart sets the
 * paths and starts LoadDlcsAndAssets, which reads the list and its photos and then calls Init;
 * LoadAssets opens the bundles found on disk and fills the static lists from which
 * RefreshAssetList makes its buttons. ShowDLC builds the pack cards separately, and a card calls
 * it again after a download. Waiting is done in routines, while decoding, storing and opening run
 * as tasks beside the main thread.
 */
using System.Xml;

namespace Coachline.Game.Company;

/// <summary>Reads the list of content packs, loads those that are downloaded, and shows their textures on a preview mesh.</summary>
public sealed partial class Mo_GW_DLCLoader : Component
{
    private const int MostPacks = 50;
    private const string ListElement = "packs";
    private const string PackElement = "dlc";
    private const string TestFont = "test_font2";
    private const int FontSampleWidth = 640;
    private const int FontSampleHeight = 80;

    private static readonly string[] WebPageTypes = ["text/html", "application/xhtml+xml"];

    public static List<Mo_DLCAssetItem> assetItems = [];
    public static List<AssetBundle> assetBundles = [];

    public string dlcListUrl = "";
    public required Transform rootDLCContainer;
    public required Mo_GW_DLC dlcPrefab;
    public required Transform rootAssetContainer;
    public required Button assetPrefab;
    public required SceneObject loadingText;

    // These three are parts of assetPrefab, filled in before each copy is made.
    public required Image assetImage;
    public required Image assetCategoryImage;
    public required Label assetNameText;

    public Color availableColor;
    public Color downloadedColor;
    public List<Mo_DLCItem> dlcItems = [];
    public string buildTarget = "";
    public required MeshRenderer testMesh;

    /// <summary>The vehicle whose textures are listed.</summary>
    public int selectedId = 1;
    public string fontDownloadUrl = "";

    /// <summary>Shows the downloaded font.</summary>
    public required Image txtTextMesh;
    public WiredEvent onListFailed = new();
    public WiredEvent onAssetsLoaded = new();
    public WiredEvent onPackDownloaded = new();

    /// <summary>
    /// Stays false until a list has been accepted, and so keeps LoadAssets from deleting downloads
    /// after a failed fetch.
    /// </summary>
    private bool listWasRead;
    private Routine? loading;

    static Mo_GW_DLCLoader() => Restart.Resets(() => (main, assetItems, assetBundles, dlcPath) = (null, [], [], ""));

    /// <summary>The loader that started last.</summary>
    public static Mo_GW_DLCLoader? main { get; private set; }

    public static string GetBuildTarget() => OperatingSystem.IsIOS() ? "IOS" : "Android";

    public IEnumerable<Wait> LoadDlcsAndAssets()
    {
        var request = Fetch(dlcListUrl, ListLimits);
        yield return Wait.Until(() => request.IsDone);
        // Null stands for a failed request as well as for a list that was refused. The packs and
        // assets already held are then left as they are.
        if (ReadList(request) is not { } packs)
        {
            onListFailed.Invoke();
            yield break;
        }

        // The photos are fetched one after another, and dlcItems is set only after the last, so
        // cards are never built from a half-read list. A photo that fails does not hold up its
        // pack.
        foreach (var pack in packs)
            yield return Wait.For(StartRoutine(FetchPhoto(pack)));
        (dlcItems, listWasRead) = (packs, true);
        Init();
    }

    /// <summary>Loads the downloaded packs afresh.</summary>
    public void Init()
    {
        // A run still under way is stopped first, as two of them would fill the same static lists
        // and list textures twice.
        loading?.Stop();
        loading = StartRoutine(LoadAssets());
    }

    public IEnumerable<Wait> LoadAssets()
    {
        assetBundles.Clear();
        assetItems.Clear();
        Empty(rootAssetContainer);
        // The copy needs no removal of its own: RefreshAssetList empties this container once the
        // packs are through.
        loadingText.Copy(rootAssetContainer).SetActive(true);
        foreach (var pack in dlcItems)
        {
            if (CachePathOf(pack.url) is { } path && File.Exists(path))
            {
                // Opening gives null for a bundle that cannot be read. The pack is then passed
                // over and the loop goes on with the next.
                var opening = OpenBundle(path);
                yield return Wait.Until(() => opening.IsCompleted);
                if (opening.Result is { } bundle)
                {
                    assetBundles.Add(bundle);
                    assetItems.AddRange(Mo_DLCAssetItem.AllIn(bundle, pack));
                }
            }

            yield return Wait.NextFrame;
        }

        // Without a list, every file would look stale.
        if (listWasRead)
            DeleteStaleFiles();
        RefreshAssetList();
        onAssetsLoaded.Invoke();
    }

    public void ShowDLC()
    {
        Empty(rootDLCContainer);
        foreach (var pack in dlcItems)
        {
            var card = dlcPrefab.Owner.Copy(rootDLCContainer);
            // The copy is filled in before it is made active, so the template's own texts are not
            // seen.
            card.Require<Mo_GW_DLC>().Init(pack.name, pack.Description, pack.url, pack.photo);
            card.SetActive(true);
        }
    }

    public void RefreshAssetList()
    {
        Empty(rootAssetContainer);
        foreach (var item in assetItems.Where(item => item.carID == selectedId))
        {
            (assetNameText.Text, assetImage.Texture, assetCategoryImage.Texture) = (item.name, item.photo, item.dlcPhoto);
            // The template's parts were set just above, so the copy takes the item's name and
            // pictures with it. Copying first would give each button the values of the item
            // before.
            var button = assetPrefab.Owner.Copy(rootAssetContainer);
            button.SetActive(true);
            button.Require<Button>().OnClick.AddListener(() => SetTexture(item.texture));
        }
    }

    /// <summary>Of a mesh with glass and trim as well, it is the paint that takes the texture.</summary>
    public void SetTexture(Texture texture) =>
        testMesh.Materials.FirstOrDefault(material => material.Shading == Shading.Paint, testMesh.Material).Texture = texture;

    /// <summary>Tries out a bundle with a font in it.</summary>
    public void FontDownload() => StartRoutine(ShowTestFont());

    protected override void OnStart()
    {
        (main, dlcPath, buildTarget) = (this, GetDLCPath(), GetBuildTarget());
        // Started last, because reading the list needs buildTarget for the addresses, and
        // CachePathOf builds on dlcPath.
        StartRoutine(LoadDlcsAndAssets());
    }

    private static void Empty(Transform container)
    {
        // Destroying a child changes the container's children, so the loop runs over a snapshot of
        // them.
        foreach (var child in container.Children.ToArray())
            child.Owner.DestroyNow();
    }

    private List<Mo_DLCItem>? ReadList(WebRequest request)
    {
        try
        {
            if (!request.Succeeded)
                Log.Error($"The content list cannot be fetched: {request.Outcome}");
            else if (UsablePacks(request) is { Count: > 0 } packs)
                return packs;
            else
                Log.Error("The content list cannot be read: what came is no list of packs that can be had.");
        }
        catch (XmlException exception)
        {
            Log.Error($"The content list cannot be read: {exception.Message}");
        }

        return null;
    }

    /// <summary>
    /// The packs that can be fetched, of a document that is a list of them. A sign-in page that a network puts in the list's place,
    /// another document, or a list of nothing that can be had would otherwise read as a list that names nothing, and every
    /// download would be deleted on its word.
    /// </summary>
    private List<Mo_DLCItem>? UsablePacks(WebRequest request)
    {
        // Checked before parsing, since a web page written as XHTML could be well-formed XML and
        // raise no exception.
        if (WebPageTypes.Contains(request.MediaType, StringComparer.OrdinalIgnoreCase))
            return null;

        var root = SafeXml.Parse(request.Text).Root;
        // The limit counts elements before they are checked: of 60 packs the first 50 are read,
        // and if 5 of those are unusable, 45 remain. An empty result is not null here, but
        // ReadList refuses it as well.
        return root?.Name == ListElement
            ? [.. root.Descendants(PackElement).Take(MostPacks).Select(dlc => Mo_DLCItem.Read(dlc, buildTarget)).Where(IsUsable)]
            : null;
    }

    private IEnumerable<Wait> FetchPhoto(Mo_DLCItem pack)
    {
        if (pack.photoUrl.Length == 0)
            yield break;

        var request = Fetch(pack.photoUrl, PhotoLimits);
        yield return Wait.Until(() => request.IsDone);
        var decoding = Task.Run(() => PictureFiles.Decode(request.Bytes));
        yield return Wait.Until(() => decoding.IsCompleted);
        // The exception is looked at before Result, which would throw it again. GetBaseException
        // takes the real cause out of the task's AggregateException.
        if (decoding.Exception is { } fault)
            Log.Warning($"The photo of the pack {pack.name} is skipped: {fault.GetBaseException().Message}");
        else
            pack.photo = decoding.Result;
    }

    private IEnumerable<Wait> ShowTestFont()
    {
        // An empty path makes Store return an error, so an address without a usable file name ends
        // the routine before anything is opened.
        string path = CachePathOf(fontDownloadUrl) ?? "";
        var request = FetchBundle(fontDownloadUrl);
        yield return Wait.Until(() => request.IsDone);
        var storing = Store(request, path);
        yield return Wait.Until(() => storing.IsCompleted);
        if (storing.Result is { } error)
        {
            Log.Error(error);
            yield break;
        }

        var opening = OpenBundle(path);
        yield return Wait.Until(() => opening.IsCompleted);
        if (opening.Result is not { } bundle)
            yield break;

        assetBundles.Add(bundle);
        txtTextMesh.Texture = bundle.DrawFontSample(TestFont, FontSampleWidth, FontSampleHeight);
    }
}
