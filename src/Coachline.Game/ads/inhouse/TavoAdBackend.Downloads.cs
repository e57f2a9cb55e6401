// The videos in the data folder: one for each product, fetched again only when its version changes.
public sealed partial class TavoAdBackend
{
    private const string FolderName = "TavoProductData";
    private const string VideoName = "Video";
    private const string VideoExtension = ".mp4";

    // The products are fetched one after another, so a server that trickles is left for the next one long before the time is up.
    private static readonly WebOptions VideoLimits =
        new() { MostBytes = 48 << 20, TimeLimit = TimeSpan.FromMinutes(3), LeastBytesPerSecond = 16 << 10 };

    /// <summary>The products whose current video is on the device, in order.</summary>
    private readonly List<int> withVideo = [];

    /// <summary>The pass has been through every product, however each went.</summary>
    public static bool AllDownloadsComplete { get; private set; }

    public static bool FirstDownloadsComplate { get; private set; }

    public static bool FirstDownloadsFail { get; private set; }

    /// <summary>The last product whose video is on the device.</summary>
    public static int DownloadedVideo { get; private set; } = None;

    public static string GetVideo(string name) => GetAdsPath(name, VideoName, VideoExtension);

    /// <summary>Where a product's file is kept.</summary>
    public static string GetAdsPath(string name, string adtype, string extension) =>
        DataFiles.IsPlainName(name) && DataFiles.IsPlainName(adtype + extension)
            ? Path.Combine(Application.DataFolder, FolderName, name, adtype + extension)
            : throw new ArgumentException("The path would leave the products' folder.", nameof(name));

    /// <summary>Like <see cref="GetAdsPath"/>, and makes the product's folder.</summary>
    public static string GetPath(string name, string adtype, string extension)
    {
        string path = GetAdsPath(name, adtype, extension);
        CreateDirectoriesIfNoExist(Path.Combine(Application.DataFolder, FolderName, name));
        return path;
    }

    public static void SetAdsPath(string name, byte[] bytes, string adtype, string extension) =>
        DataFiles.Store(GetPath(name, adtype, extension), bytes);

    public static void CreateDirectoriesIfNoExist(string path) => Directory.CreateDirectory(path);

    public void LoadVideoAd() => StartRoutine(LoadVideoAdStart());

    public IEnumerable<Wait> LoadVideoAdStart()
    {
        yield return Wait.For(StartRoutine(CheckVideo()));
    }

    private static void ForgetDownloads() =>
        (AllDownloadsComplete, FirstDownloadsComplate, FirstDownloadsFail, DownloadedVideo) = (false, false, false, None);

    private static void ReportFailure(int index, string name, string error)
    {
        if (index == 0)
        {
            FirstDownloadsFail = true;
            Log.Error($"First Video download failed for {name}: {error}");
        }

        Log.Error($"Video download failed for {name}: {error}");
    }

    private IEnumerable<Wait> CheckVideo()
    {
        ForgetDownloads();
        withVideo.Clear();
        watchads.Clear();
        foreach (var (index, product) in Products.Index())
        {
            string name = product.s_productname;
            if (File.Exists(GetVideo(name)) && Preferences.GetInt(name) == product.s_productvideonum)
            {
                Arrived(index, $"First Video already exists for {name}");
                Log.Info($"Video already exists for {name}");
            }
            else
            {
                yield return Wait.For(StartRoutine(Download(index, product)));
            }
        }

        AllDownloadsComplete = true;
        if (withVideo.Count == Products.Count)
            Log.Info("All video ads downloaded successfully.");
    }

    private IEnumerable<Wait> Download(int index, TavoProductsAdData product)
    {
        string name = product.s_productname;
        Log.Info($"Downloading video for: {name}");
        var request = Web.Get(product.s_productvideo, VideoLimits);
        yield return Wait.Until(() => request.IsDone);
        if (!request.Succeeded)
        {
            ReportFailure(index, name, request.Outcome.ToString());
            yield break;
        }

        var storing = Task.Run(() => SetAdsPath(name, request.Bytes, VideoName, VideoExtension));
        yield return Wait.Until(() => storing.IsCompleted);
        if (storing.Exception is { } fault)
        {
            ReportFailure(index, name, fault.GetBaseException().Message);
            yield break;
        }

        Log.Info($"Downloaded video for {name}");
        Preferences.SetInt(name, product.s_productvideonum);
        Arrived(index, $"Downloaded First video for {name}");
    }

    private void Arrived(int index, string lineIfFirst)
    {
        withVideo.Add(DownloadedVideo = index);
        if (index != 0)
            return;

        FirstDownloadsComplate = true;
        Log.Info(lineIfFirst);
    }
}
