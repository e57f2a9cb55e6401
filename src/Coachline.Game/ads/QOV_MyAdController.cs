using Coachline.Game.Company;
using Coachline.Game.Passengers;

namespace Tavo_AdsManager;

/// <summary>The game's one way to advertising. It picks network ads or in-house videos, and pays the rewards.</summary>
public sealed class QOV_MyAdController : Component
{
    public const string GiftReward = "Gift";
    public const string GarageReward = "GarageBuy";
    public const string DoubleBonusReward = "twoX";
    public const string FuelReward = "Fuel";

    private const float NoticeSeconds = 2;
    private const float NoticeSecondsInGame = 1;
    public const int SmallestGift = 1000;
    public const int LargestGift = 4999;

    public static QOV_MyAdController? instance;

    /// <summary>An app-open ad may be shown now.</summary>
    public static bool openapp = true;

    /// <summary>The notice that an ad is about to appear.</summary>
    public required SceneObject LoadingAds;

    /// <summary>What the ad in progress pays, if anything.</summary>
    public string? RewardType;

    static QOV_MyAdController() => Restart.Resets(() => (instance, openapp, GiftPaid) = (null, true, new()));

    /// <summary>Tells how much money a watched advert has just paid, for the screens to say so and show it.</summary>
    public static WiredEvent<int> GiftPaid { get; private set; } = new();

    private static QOV_MyBannerManager? Banners => QOV_MyRemoteSetup.UseTavoAds ? null : QOV_MyBannerManager.Instance.OrNull();

    public void AllAdnetworkLoad()
    {
        QOV_MyBannerManager.Instance.OrNull()?.InitBannerNetwork();
        QOV_MyInterstitialManager.instance.OrNull()?.InitInterstitialNetwork();
    }

    public void ShowInterstitial() => ShowFullScreenAd(reward: null, NoticeSeconds);

    public void ShowInterstitialInGame() => ShowFullScreenAd(reward: null, NoticeSecondsInGame);

    public void ShowRewardAd(string rewardKind)
    {
        Time.Scale = 1;
        ShowFullScreenAd(rewardKind, NoticeSeconds);
    }

    /// <summary>Pays the pending reward, once. One whose screen has gone meanwhile is dropped.</summary>
    public void HandleShowResult()
    {
        string? reward = RewardType;
        RewardType = null;
        switch (reward)
        {
            case GiftReward:
                int gift = Chance.Range(SmallestGift, LargestGift + 1);
                Mo_Player.AddMoney(gift);
                GiftPaid.Invoke(gift);
                break;
            case DoubleBonusReward:
                Mo_GW_UIGameSuccess.instamce?.WatchAdsReward();
                break;
            case FuelReward:
                Mo_UIGame.instance?.fuel();
                break;
            case GarageReward:
                Mo_Garage.ins?.Watchadbtn();
                break;
        }
    }

    public void ShowBigBanner()
    {
        if (Logged("Mrec Show") is not { } banners)
            return;

        if (LoadingAds.ActiveSelf)
            CallAfter(NoticeSeconds, ShowDelayBigBanner);
        else
            banners.ShowMrec();
    }

    public void HideBigBanner()
    {
        // Otherwise one that is still waiting would appear over whatever screen comes next.
        CancelCalls(ShowDelayBigBanner);
        Logged("Mrec Hide")?.HideMrec();
    }

    public void ShowSmallBanner() => Logged("Banner Show")?.ShowBanner();

    public void HideSmallBanner() => Logged("Banner Hide")?.HideBanner();

    protected override void OnStart()
    {
        if (instance.Exists())
        {
            Owner.Destroy();
            return;
        }

        (instance, openapp) = (this, true);
        Stage.KeepAcrossScenes(Owner);
        Application.PauseChanged.AddListener(ShowAdOnReturn);
    }

    private static QOV_MyBannerManager? Logged(string request)
    {
        if (Banners is not null)
            Log.Info(request);
        return Banners;
    }

    private void ShowFullScreenAd(string? reward, float noticeSeconds)
    {
        RewardType = reward;
        if (QOV_MyRemoteSetup.UseTavoAds)
        {
            TavoManager.Instance.OrNull()?.ShowVideoAd();
            return;
        }

        // Asking twice brings one ad.
        CancelCalls(FinalInterstitialAdsShow);
        LoadingAds.SetActive(true);
        CallAfter(noticeSeconds, FinalInterstitialAdsShow);
    }

    private void FinalInterstitialAdsShow()
    {
        LoadingAds.SetActive(false);
        QOV_MyInterstitialManager.instance.OrNull()?.ShowNetworkInterstitial();
    }

    private void ShowDelayBigBanner() => Banners?.ShowMrec();

    private void ShowAdOnReturn(bool paused)
    {
        if (!paused && QOV_MyBannerManager.isOpenAppAdLoaded)
            Banners?.ShowAppOpenAd();
    }
}
