using Tavo_AdsManager;

/// <summary>The way in to the in-house ads. A showing that goes wrong never reaches the caller.</summary>
public sealed class TavoManager : Component
{
    public static TavoManager? Instance;

    public required TavoAdBackend backend;

    static TavoManager() => Restart.Resets(() => Instance = null);

    private static bool IsInUse => QOV_MyRemoteSetup.UseTavoAds || QOV_MyRemoteSetup.UsePromoAds;

    public void InitTavo()
    {
        if (IsInUse)
            backend.LoadVideoAd();
    }

    public void ShowVideoAd() => Attempt(QOV_MyRemoteSetup.UseTavoAds, () => backend.VideoAdShow(
        click: () => Log.Info("Video Ad Clicked"),
        show: () => Log.Info("Video Ad Showed"),
        close: () =>
        {
            Log.Info("Video Ad Closed");
            QOV_MyAdController.instance.OrNull()?.HandleShowResult();
            if (backend.ReleasePromotions())
                ShowPromoAd();
        },
        fail: () => Log.Error("Video Ad Failed")));

    /// <summary>Starts the chain of promotions: each one that ends brings the next, until <see cref="HidePromoAd"/>.</summary>
    public void ShowPromoAd() => Attempt(IsInUse, () => backend.PromoAdShow(
        click: () => Log.Info("Promo Ad Clicked"),
        show: () => Log.Info("Promo Ad Showed"),
        close: () =>
        {
            ShowPromoAd();
            Log.Info("Promo Ad Closed");
        },
        fail: () => Log.Error("Promo Ad Failed")));

    public void HidePromoAd() => Attempt(IsInUse, backend.PromoAdHide);

    protected override void OnCreate() => Instance = Instance.OrNull() ?? this;

    private void Attempt(bool allowed, Action showing)
    {
        if (allowed)
            Guarded.Run(showing, this);
    }
}
