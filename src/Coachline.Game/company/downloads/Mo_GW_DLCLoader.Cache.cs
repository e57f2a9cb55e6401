namespace Coachline.Game.Company;

// Fetching, and the folder in which downloaded bundles are kept.
public sealed partial class Mo_GW_DLCLoader
{
    private static readonly WebOptions ListLimits = new() { TimeLimit = TimeSpan.FromSeconds(10) };
    private static readonly WebOptions PhotoLimits = new() { MostBytes = 4 << 20, TimeLimit = TimeSpan.FromSeconds(10) };
    private static readonly WebOptions BundleLimits = new() { MostBytes = AssetBundle.MostBytes, TimeLimit = TimeSpan.FromMinutes(5) };

    public static string dlcPath = "";

    /// <summary>Only the shipped list may name what is shipped.</summary>
    private bool ListIsShipped => Web.IsEmbedded(dlcListUrl);

    public static string GetDLCPath() => Path.Combine(Application.DataFolder, "_DLC", "Download") + Path.DirectorySeparatorChar;

    /// <summary>Where the bundle at an address is kept; null if the address does not end in a plain file name.</summary>
    public static string? CachePathOf(string url)
    {
        string path = Web.ParseAddress(url)?.AbsolutePath ?? url;
        string name = Uri.UnescapeDataString(path[(path.LastIndexOf('/') + 1)..]);
        return DataFiles.IsPlainName(name) ? dlcPath + name : null;
    }

    /// <summary>Writes what was fetched, whole or not at all, off the main thread. The result is what went wrong.</summary>
    internal static Task<string?> Store(WebRequest request, string path) => Task.Run(() =>
    {
        if (!request.Succeeded || path.Length == 0)
            return $"A bundle cannot be fetched: {(request.Succeeded ? WebOutcome.BadAddress : request.Outcome)}";

        try
        {
            Directory.CreateDirectory(dlcPath);
            DataFiles.Store(path, request.Bytes);
            return null;
        }
        catch (Exception exception) when (exception.IsDiskFault())
        {
            return $"A bundle cannot be stored: {exception.Message}";
        }
    });

    internal WebRequest FetchBundle(string address) => Fetch(address, BundleLimits);

    private static Task<AssetBundle?> OpenBundle(string path) => Task.Run(() =>
    {
        try
        {
            return new AssetBundle(path);
        }
        catch (Exception exception)
        {
            // A damaged zip file can fail in many ways. It goes, so that its card offers the download again instead of claiming success.
            Log.Warning($"The bundle {Path.GetFileName(path)} is skipped: {exception.Message}");
            if (!exception.IsDiskFault())
                Tidy(() => File.Delete(path));
            return null;
        }
    });

    private static void Tidy(Action chore)
    {
        try
        {
            chore();
        }
        catch (Exception exception) when (exception.IsDiskFault())
        {
            Log.Warning($"The folder of downloads cannot be tidied: {exception.Message}");
        }
    }

    private WebRequest Fetch(string address, WebOptions limits) =>
        ListIsShipped && Web.IsEmbedded(address) ? Web.GetEmbedded(address) : Web.Get(address, limits);

    private bool IsUsable(Mo_DLCItem pack)
    {
        bool reachable = Web.ParseAddress(pack.url) is not null || (ListIsShipped && Web.IsEmbedded(pack.url));
        if (reachable && CachePathOf(pack.url) is not null)
            return true;

        Log.Warning($"The pack {pack.name} is skipped: its address is not that of a file on a web server.");
        return false;
    }

    private void DeleteStaleFiles() => Tidy(() =>
    {
        var stale = Directory.CreateDirectory(dlcPath).GetFiles()
            .Where(file => file.Extension != ".meta" && !dlcItems.Exists(pack => CachePathOf(pack.url) == dlcPath + file.Name));
        foreach (var file in stale)
            file.Delete();
    });
}
