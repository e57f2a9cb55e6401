using Tavo_AdsManager;

/// <summary>Keeps the products' videos on the device, chooses one for each showing, and makes the panel that plays it.</summary>
public sealed partial class TavoAdBackend : Component
{
    /// <summary>The index of no product.</summary>
    public const int None = -1;

    public static TavoAdBackend? Instance;

    /// <summary>The product that the shuffle bag gave last.</summary>
    public static int adnum;

    public required TavoAdData AdData;
    public Orientations orientations;

    /// <summary>The shuffle bag: the products that have not had their turn yet.</summary>
    public List<int> watchads = [];
    public TavoPromoAds? promoads;

    private TavoVideoAds? videoAd;

    /// <summary>A video ad took the place of the promotions, which come back when it is closed.</summary>
    private bool promotionsHeld;

    static TavoAdBackend() => Restart.Resets(() =>
    {
        (Instance, adnum) = (null, 0);
        ForgetDownloads();
    });

    public enum Orientations { Landscape, Portrait }

    private List<TavoProductsAdData> Products => AdData.tavoproductsaddata;

    private bool IsPortrait => orientations == Orientations.Portrait;

    public void VideoAdShow(Action click, Action show, Action close, Action fail)
    {
        if (videoAd.Exists())
            return;

        // Two videos at once would talk over each other, and the promotion's end would let the game's sound back in.
        bool promoting = promoads.Exists();
        PromoAdHide();
        videoAd = Open<TavoVideoAds>(IsPortrait ? AdData.PortraitReward : AdData.LandscapeReward, click, show, close, fail);
        promotionsHeld = promoting && videoAd is not null;
    }

    /// <summary>Whether the promotions were held for the video ad that has just closed; they are held no longer.</summary>
    public bool ReleasePromotions()
    {
        bool held = promotionsHeld;
        promotionsHeld = false;
        return held;
    }

    public void PromoAdShow(Action click, Action show, Action close, Action fail)
    {
        PromoAdHide();
        if (videoAd.OrNull() is not { IsOver: false })
            promoads = Open<TavoPromoAds>(IsPortrait ? AdData.PortraitPromo : AdData.LandscapePromo, click, show, close, fail);
    }

    public void PromoAdHide()
    {
        promotionsHeld = false;
        promoads.OrNull()?.HideAd();
        promoads = null;
    }

    /// <summary>Draws among the products that have a video, each by its weight.</summary>
    public int GetRandomAdIndexByProbability()
    {
        if (withVideo.Count == 0)
        {
            Log.Warning("AdData list is empty!");
            return None;
        }

        double total = withVideo.Sum(WeightOf);
        if (total <= 0)
        {
            Log.Warning("Total probability <= 0!");
            return withVideo.RandomItem();
        }

        double left = Chance.Value * total;
        return withVideo.FirstOrDefault(index => (left -= WeightOf(index)) <= 0, withVideo[^1]);

        double WeightOf(int index) => Math.Max(0, Products[index].s_productprobability);
    }

    /// <summary>Takes a product from the shuffle bag, which is filled with those whose videos have arrived so far.</summary>
    public int GetRandomAd()
    {
        if (!FirstDownloadsComplate)
            return adnum;

        if (watchads.Count == 0)
            watchads.AddRange(withVideo);
        return adnum = watchads.RemoveRandom();
    }

    protected override void OnCreate() => Instance = Instance.OrNull() ?? this;

    private int ChooseProduct()
    {
        if (!AllDownloadsComplete)
            return GetRandomAd();

        int favourite = QOV_MyRemoteSetup.favouredProduct;
        return withVideo.Contains(favourite) ? favourite : GetRandomAdIndexByProbability();
    }

    private T? Open<T>(Template template, Action click, Action show, Action close, Action fail)
        where T : TavoAdPanel
    {
        int product = ChooseProduct();
        if (!withVideo.Contains(product))
            return null;

        var panel = template.Spawn().Require<T>();
        (panel.adsnum, panel.OnAdClicked, panel.OnAdShow, panel.OnAdClosed, panel.OnAdFailed) = (product, click, show, close, fail);
        Stage.KeepAcrossScenes(panel.Owner);
        panel.CreateAd();
        return panel;
    }
}
