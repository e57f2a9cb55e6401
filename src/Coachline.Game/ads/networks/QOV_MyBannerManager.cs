/*
 * Runs three ad formats of one network from a single component. InitBannerNetwork starts the
 * network, whose Initialised event leads to RequestAll; this creates the units, hooks up their
 * events and starts the first loads. The medium rectangle and the banner are left to an InlineAd
 * each, while the app-open ad is handled here, in a cycle of load, show, close and load again.
 * Calls made before the network is ready reach no unit.
 */
namespace Tavo_AdsManager;

/// <summary>Drives the banner network: the medium rectangle, the banner and the app-open ad.</summary>
public sealed class QOV_MyBannerManager : Component
{
    private const float BannerWidth = 320;

    /// <summary>The wait before another app-open ad is asked for doubles with each failure, this many times.</summary>
    private const int MostDoublings = 6;

    public static QOV_MyBannerManager? Instance;

    /// <summary>An app-open ad has been asked for at least once.</summary>
    public static bool isOpenAppAdLoaded;

    public required AdNetwork network;
    public string SdkKey = "";
    public string MrecAdUnitId = "";
    public string BannerAdUnitId = "";
    public string AppOpenAdUnitId = "";
    public int retryOpenappAttempt;

    private readonly InlineAd mrec = new("The medium rectangle");
    private readonly InlineAd banner = new("The banner");
    private AdUnit? appOpen;

    static QOV_MyBannerManager() => Restart.Resets(() => (Instance, isOpenAppAdLoaded) = (null, false));

    public bool isMrecReady => mrec.IsReady;

    public bool isMrecShowing => mrec.IsShowing;

    public bool isBannerReady => banner.IsReady;

    public bool isBannerShowing => banner.IsShowing;

    /// <summary>
    /// Null while the remote switch is off, which turns the banner calls made through it into
    /// nothing; RequestBanner then creates no unit either.
    /// </summary>
    private InlineAd? AllowedBanner => QOV_MyRemoteSetup.smallbanner ? banner : null;

    public void InitBannerNetwork()
    {
        // Subscribed before the start, so that an event raised during the call to Initialise is
        // not missed.
        network.Initialised.AddListener(RequestAll);
        network.Initialise(SdkKey);
    }

    public void RequestMrec()
    {
        var unit = network.Create(AdFormat.MediumRectangle, MrecAdUnitId);
        unit.Frame.Pin(Anchor.BottomRight);
        mrec.Attach(unit);
        LoadMrec();
    }

    public void LoadMrec() => mrec.Load();

    public void ShowMrec() => mrec.Show();

    public void HideMrec() => mrec.Hide();

    public void DestroyMrec() => mrec.Reload();

    public void RefreshMrec() => mrec.StartRefreshing();

    public void StopMrec() => mrec.StopRefreshing();

    public void RequestBanner()
    {
        if (AllowedBanner is null)
            return;

        var unit = network.Create(AdFormat.Banner, BannerAdUnitId);
        unit.Frame.Pin(Anchor.Top);
        unit.Frame.Size = unit.Frame.Size with { X = BannerWidth };
        banner.Attach(unit);
        LoadBanner();
    }

    public void LoadBanner() => AllowedBanner?.Load();

    public void ShowBanner() => AllowedBanner?.Show();

    public void HideBanner() => AllowedBanner?.Hide();

    public void DestroyBanner() => AllowedBanner?.Reload();

    public void RefreshBanner() => banner.StartRefreshing();

    public void StopBanner() => banner.StopRefreshing();

    public void RequestAppOpen()
    {
        appOpen = network.Create(AdFormat.AppOpen, AppOpenAdUnitId);
        appOpen.Loaded.AddListener(() =>
        {
            retryOpenappAttempt = 0;
            Log.Info("The app-open ad has loaded");
        });
        appOpen.Closed.AddListener(LoadAppOpenAd);
        appOpen.LoadFailed.AddListener(RetryAppOpenAd);
        LoadAppOpenAd();
    }

    public void LoadAppOpenAd()
    {
        appOpen?.Load();
        // Set by the request and not by its success, so it does not tell whether an ad can be
        // shown; IsReady does.
        isOpenAppAdLoaded = true;
    }

    public void ShowAppOpenAd()
    {
        if (appOpen is { IsShowing: true })
            return;

        // The pattern holds for a missing unit too. A ready ad is shown only while openapp is
        // true, which the interstitial manager turns off around its own ads.
        if (appOpen is not { IsReady: true })
        {
            Log.Error("The app-open ad is not ready");
            LoadAppOpenAd();
        }
        else if (QOV_MyAdController.openapp)
        {
            appOpen.Show();
        }
    }

    protected override void OnStart() => Instance = Instance.OrNull() ?? this;

    private void RequestAll()
    {
        RequestMrec();
        RequestBanner();
        RequestAppOpen();
    }

    private void RetryAppOpenAd(int errorCode)
    {
        retryOpenappAttempt++;
        // The shift gives 2 seconds after the first failure, 4 after the second and 64 from the
        // sixth on, where Math.Min stops the growth. A successful load sets the count back to 0.
        CallAfter(1 << Math.Min(MostDoublings, retryOpenappAttempt), LoadAppOpenAd);
        Log.Info($"The app-open ad failed to load with error code {errorCode}");
    }
}
