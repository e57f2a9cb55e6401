using Tavo_AdsManager;

/// <summary>Shows an interstitial at regular times during a drive, to players who came from the advertising campaign.</summary>
public sealed class QOV_MyTimesToshowAd : Component
{
    /// <summary>The seconds of play between two ads.</summary>
    public long adstime;

    /// <summary>The seconds of play since the last one, exactly and in whole seconds.</summary>
    public float _notime;
    public int sec;
    public bool play;

    public void Ads()
    {
        Log.Info("Show Ads");
        if (Init.CameFromCampaign)
            QOV_MyAdController.instance.OrNull()?.ShowInterstitialInGame();
    }

    protected override void OnStart() => (adstime, play) = (QOV_MyRemoteSetup.AdsTime, QOV_MyRemoteSetup.AdsTime > 0);

    protected override void OnFrame()
    {
        if (!play)
            return;

        _notime += Time.Delta;
        sec = (int)_notime;
        if (sec < adstime)
            return;

        _notime = 0;
        Ads();
    }
}
