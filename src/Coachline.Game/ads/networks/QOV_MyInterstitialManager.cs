/*
 * Keeps one interstitial unit loaded and shows it on request. InitInterstitialNetwork starts the
 * network, and EnableAds creates the unit once that has succeeded, so interstitialAd is null until
 * then. Closing the ad reports to QOV_MyAdController, loads the next one and, after a pause,
 * allows app-open ads again through the shared openapp flag.
 */
using Tavo_AdsManager;

/// <summary>Drives the interstitial network. A reward ad is an interstitial too, and is paid when it closes.</summary>
public sealed class QOV_MyInterstitialManager : Component
{
    /// <summary>For this long after an interstitial, no app-open ad follows it.</summary>
    private const float QuietSeconds = 3;

    public static QOV_MyInterstitialManager? instance;

    public required AdNetwork network;
    public string AppKey = "";
    public string InterstitalAdUnitId = "";
    public AdUnit? interstitialAd;

    static QOV_MyInterstitialManager() => Restart.Resets(() => instance = null);

    public void InitInterstitialNetwork()
    {
        Log.Info(network.ValidateIntegration() ?? "The interstitial network is set up properly");
        Log.Info($"Engine version {typeof(AdNetwork).Assembly.GetName().Version}");
        network.Initialised.AddListener(EnableAds);
        network.InitialisationFailed.AddListener(fault => Log.Info($"The interstitial network did not start: {fault}"));
        network.Initialise(AppKey);
    }

    /// <summary>One that is not ready is skipped, and pays no reward.</summary>
    public void ShowNetworkInterstitial()
    {
        if (interstitialAd is { IsReady: true })
        {
            // Turned off before the ad appears, so that ShowAppOpenAd cannot put an app-open ad
            // over it. The Closed event turns it on again, by way of Openad.
            QOV_MyAdController.openapp = false;
            interstitialAd.Show();
        }
        else
        {
            // Nothing is shown for this call; the load only gives a later one its chance.
            interstitialAd?.Load();
        }
    }

    protected override void OnStart() => instance = instance.OrNull() ?? this;

    private void EnableAds()
    {
        network.Impression.AddListener(unit => Log.Info($"Impression of \"{unit.Id}\""));
        interstitialAd = network.Create(AdFormat.Interstitial, InterstitalAdUnitId);
        interstitialAd.Loaded.AddListener(() => Log.Info("The interstitial has loaded"));
        interstitialAd.LoadFailed.AddListener(code => Log.Info($"The interstitial failed to load with error code {code}"));
        interstitialAd.Displayed.AddListener(() => Log.Info("The interstitial is displayed"));
        interstitialAd.Clicked.AddListener(() => Log.Info("The interstitial was clicked"));
        interstitialAd.InfoChanged.AddListener(() => Log.Info("The interstitial has changed"));
        // Closing does three things: it starts the quiet time, hands the result to the controller,
        // and loads the next ad, since the one just shown is used up.
        interstitialAd.Closed.AddListener(() => CallAfter(QuietSeconds, Openad));
        interstitialAd.Closed.AddListener(() => QOV_MyAdController.instance.OrNull()?.HandleShowResult());
        interstitialAd.Closed.AddListener(interstitialAd.Load);
        interstitialAd.Load();
    }

    private void Openad() => QOV_MyAdController.openapp = true;
}
