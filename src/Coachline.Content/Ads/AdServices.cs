using Vemo;

namespace Coachline.Content.Ads;

/// <summary>Advertising and notifications, which last for the whole run.</summary>
public static class AdServices
{
    internal const int InlineOrder = 600;
    internal const int FullScreenOrder = 690;

    public static TavoAdData Data => Resources.Require<TavoAdData>(VideoPanels.DataPath);

    public static void Register() => Resources.Register(VideoPanels.DataPath, VideoPanels.BuildData);

    public static void AddTo(SceneObject services)
    {
        var inline = services.AddChild(Ui.Canvas("Banners", InlineOrder).Owner);
        var fullScreen = services.AddChild(Ui.Canvas("Ads", FullScreenOrder, Notice(out var words).As(out var notice)).Owner);

        var ads = services.Add(new QOV_MyAdController { LoadingAds = notice });
        var interstitial = HouseCards.Interstitial(fullScreen, () => ads.RewardType is not null);
        notice.Add(new AdNotice { Interstitial = interstitial, Words = words.Owner });
        services.Add(new QOV_MyBannerManager
        {
            network = services.Add(new AdNetwork
            {
                Units = [HouseCards.Rectangle(inline), HouseCards.Banner(inline), HouseCards.AppOpen(fullScreen)],
            }),
            SdkKey = ServiceSettings.Text("bannerKey"),
            MrecAdUnitId = "rectangle",
            BannerAdUnitId = "banner",
            AppOpenAdUnitId = "app-open",
        });
        services.Add(new QOV_MyInterstitialManager
        {
            network = services.Add(new AdNetwork { Units = [interstitial] }),
            AppKey = ServiceSettings.Text("interstitialKey"),
            InterstitalAdUnitId = "interstitial",
        });
        services.Add(new TavoManager { backend = services.Add(new TavoAdBackend { AdData = Data }) });

        services.AddChild("Platform ids").Add(new Mo_MnIdPlatform());
        services.AddChild("Analytics").Add(new Mo_MnAnalytics());
        AddNotifications(services.AddChild("Notifications"), fullScreen);
    }

    /// <summary>For the loading screen, which carries the rectangle on the way to and from a drive.</summary>
    public static SceneObject LoadingSponsor()
    {
        var logos = Ui.Group(
            Ui.Icon(Icons.Megaphone, 32).Pinned(Anchor.Center).Hidden().As(out var withAd),
            Ui.Icon(Icons.Coach, 32).Pinned(Anchor.Center).As(out var withoutAd))
            .Named("Sponsor").Sized(56, 56).Backed(Theme.Glass, Theme.Round).Pinned(Anchor.TopRight, 48, 40);
        return logos.Add(new bannershow { AdShowlogo = withAd.Owner, AdHidelogo = withoutAd.Owner }).Owner;
    }

    /// <summary>The banner and the promotions belong to the main menu, and go when it does.</summary>
    public static void AddTo(NamedView mainMenu, Mo_UIManager manager)
    {
        mainMenu.OnShow.Add(manager.showsmallb);
        mainMenu.OnShow.Add(manager.ShowPromoAD);
        mainMenu.OnHide.Add(manager.HideSmallB);
        mainMenu.OnHide.Add(manager.HidePromoAD);
    }

    /// <summary>The words sit in a holder of their own, which the facade switches on even when no advert will follow.</summary>
    private static SceneObject Notice(out StackLayout words) => Ui.Group(
            Ui.Pill(Ui.Icon(Icons.Megaphone, 20).Colored(Theme.Accent), Ui.Text("AdComing", Theme.Strong)).Pinned(Anchor.Center)
                .As(out words))
        .Named("LoadingAds").Sized(480, 48).Pinned(Anchor.Top, 0, Ui.HeaderHeight).Hidden();

    private static void AddNotifications(SceneObject holder, SceneObject canvas)
    {
        var service = holder.Add(new PushService());
        holder.Add(new Mo_MnOneSignal { service = service });

        var text = Ui.Label().Verbatim().Wrapped().Growing();
        var toast = Ui.RowButton(Ui.Emblem(Icons.Bell, 40), text, Ui.Icon(Icons.Close, 16))
            .Named("Notification").Wide(420).Pinned(Anchor.Top, 0, Theme.LargeGap).Rimmed().Hidden();
        toast.Require<Image>().Color = Theme.Raised;
        toast.Calling(service.Open).Calling(() => toast.Owner.SetActive(false));
        toast.Owner.Add(new AudioSource { Clip = Sound.Chime, PlayOnCreate = true });
        canvas.With(toast);
        service.Show.Add(message =>
        {
            text.Text = toast.Owner.ActiveSelf ? $"{text.Text}\n{message}" : message;
            toast.Owner.SetActive(true);
        });
    }
}
