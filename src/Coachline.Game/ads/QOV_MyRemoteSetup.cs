using System.Globalization;

namespace Tavo_AdsManager;

/// <summary>Starts the remote services: fetches the configuration, asks for consent if need be, and says when all is settled.</summary>
public sealed partial class QOV_MyRemoteSetup : Component
{
    private const string ConsentKey = "Permission";

    public static QOV_MyRemoteSetup? Instance;

    /// <summary>Start-up is settled, and the loading screen may load scenes.</summary>
    public static bool accepted;

    /// <summary>The seconds between the timed interstitials of a drive; 0 for none.</summary>
    public static long AdsTime;

    /// <summary>What marks a referrer as the advertising campaign's.</summary>
    public static string gclid = "";

    // Whether the banner may be shown, may be reloaded, and stops refreshing itself once loaded.
    public static bool smallbanner;
    public static bool bannerrefresh;
    public static bool bannerrestop;

    /// <summary>The configuration asks for the consent panel.</summary>
    public static bool Permission;

    /// <summary>The in-house product that is always chosen; 0 for none.</summary>
    public static long prioritynum;

    /// <summary>
    /// The place of the product that <see cref="prioritynum"/> names in the list of those shown, which can be 0 once the products
    /// before it are left out; <see cref="TavoAdBackend.None"/> for none.
    /// </summary>
    public static int favouredProduct = TavoAdBackend.None;

    /// <summary>In-house videos replace every network ad.</summary>
    public static bool UseTavoAds;

    /// <summary>The in-house product list and its promotions are used.</summary>
    public static bool UsePromoAds;

    public string AppId = "";
    public string ApiKey = "";
    public string ProjectId = "";

    /// <summary>The product database; null for the shipped one.</summary>
    public Uri? Uri;
    public string privacyPolicyAddress = "";
    public required SceneObject NetworkPanel;
    public required SceneObject PermissionPanel;

    static QOV_MyRemoteSetup() => Restart.Resets(() =>
    {
        (Instance, timeScaleBeforeOffline, gclid) = (null, null, "");
        accepted = smallbanner = bannerrefresh = bannerrestop = Permission = UseTavoAds = UsePromoAds = GameTime = false;
        AdsTime = prioritynum = 0;
        favouredProduct = TavoAdBackend.None;
    });

    private ProjectIdentity Identity => new(AppId, ApiKey, ProjectId);

    public void InitializeRemoteServices() => FetchDataAsync();

    public void FetchDataAsync()
    {
        Log.Info("Fetching data");
        RemoteConfiguration.Fetch(Identity, FetchComplete);
    }

    /// <summary>Applies a fetched configuration, and goes on to the consent check.</summary>
    public void GetData(RemoteConfiguration configuration)
    {
        AdsTime = configuration.GetNumber("AdsTime");
        gclid = configuration.GetText("gclid");
        smallbanner = configuration.GetFlag("Banner");
        bannerrefresh = configuration.GetFlag("Auto");
        bannerrestop = configuration.GetFlag("Stop");
        Permission = configuration.GetFlag("Policy");
        prioritynum = configuration.GetNumber("Priority");
        UseTavoAds = configuration.GetFlag("TavoAds");
        UsePromoAds = configuration.GetFlag("PromoAds");
        Log.Info("Get Data");

        if (!UseTavoAds)
        {
            Init.Instance.OrNull()?.CheckAdUser();
            CheckAgree();
        }

        // In-house ads need no consent, so with them start-up is settled whatever the panel is doing.
        if (UseTavoAds || UsePromoAds)
        {
            accepted = true;
            GetDataBase();
        }
    }

    public void CheckAgree()
    {
        accepted = !Permission || Preferences.Has(ConsentKey);
        if (accepted)
            AdNetworkInit();
        else
            PermissionPanel.SetActive(true);
    }

    public void Agree()
    {
        Preferences.SetInt(ConsentKey, 1);
        Preferences.Flush();
        PermissionPanel.SetActive(false);
        accepted = true;
        AdNetworkInit();
    }

    /// <summary>Shows the privacy policy. The panel stays, so that the player can still agree.</summary>
    public void DisAgree()
    {
        Web.OpenPage(privacyPolicyAddress);
        accepted = false;
    }

    public void AdNetworkInit()
    {
        if (!UseTavoAds)
            QOV_MyAdController.instance.OrNull()?.AllAdnetworkLoad();
        if (UsePromoAds)
            GetDataBase();
    }

    protected override void OnStart()
    {
        Instance = Instance.OrNull() ?? this;
        InitializeRemoteServices();
    }

    private void FetchComplete(RemoteConfiguration fetched)
    {
        Log.Info(fetched.Status switch
        {
            FetchStatus.Success => "Fetch completed successfully!",
            FetchStatus.Pending => "Fetch canceled.",
            _ => "Fetch encountered an error.",
        });

        if (fetched.Status == FetchStatus.Success)
            GetData(fetched);
        else
            UseFallbacks();

        Log.Info(fetched.Status switch
        {
            FetchStatus.Success => $"Remote data loaded and ready (last fetch time {Stamp(fetched.FetchTime)}).",
            FetchStatus.Pending => "Latest Fetch call still pending.",
            FetchStatus.Throttled => $"Fetch throttled until {Stamp(fetched.ThrottledUntil)}",
            _ => "Fetch failed for unknown reason",
        });

        static string Stamp(DateTime time) => time.ToString("s", CultureInfo.InvariantCulture);
    }

    /// <summary>Without a configuration the game goes on with the banner alone.</summary>
    private static void UseFallbacks()
    {
        AdsTime = prioritynum = 0;
        gclid = "gclid";
        smallbanner = bannerrestop = true;
        bannerrefresh = UseTavoAds = UsePromoAds = false;
        accepted = true;
        QOV_MyBannerManager.Instance.OrNull()?.InitBannerNetwork();
    }
}
