/*
 * Tests the network adverts in a hosted game: rewards, interstitials, banners, app open adverts
 * and the timed advert. The constructor opens the game with its managers and waits until the
 * remote setup is accepted before it takes the controller. An advert comes up some time after it
 * is asked for and then waits for its close button, so the tests run the host forward, click that
 * button and check the money, the clock or the banners.
 */
using Coachline.Content.Widgets;
using Coachline.Testing;

namespace Coachline.Game.Tests.Ads;

public sealed class NetworkAdTests : IDisposable
{
    private readonly GameHost host = new();
    private readonly QOV_MyAdController ads;

    public NetworkAdTests()
    {
        host.OpenWithManagers();
        host.WaitUntil(() => QOV_MyRemoteSetup.accepted);
        ads = QOV_MyAdController.instance!;
    }

    private static QOV_MyBannerManager Banners => QOV_MyBannerManager.Instance!;

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_reward_is_paid_once_when_its_ad_closes_and_the_game_stands_still_meanwhile()
    {
        int before = Mo_Player.Instance.Money;
        // Game time almost stands still, yet the advert has to come between 1.9 and 2.1 seconds,
        // so its delay must not follow the time scale.
        Time.Scale = 0.0001f;
        ads.ShowRewardAd("Gift");
        ads.ShowRewardAd("Gift");
        host.Run(1.9f);
        Assert.True(ads.LoadingAds.IsActive && !host.CanClick("CloseAd"));

        host.Run(0.2f);
        float shownAt = Time.Elapsed;
        host.Run(1);
        Assert.Equal((before, shownAt), (Mo_Player.Instance.Money, Time.Elapsed));

        host.Click("CloseAd");
        int paid = Mo_Player.Instance.Money - before;
        // A result reported again after closing must not pay twice, and neither may the second
        // request above.
        ads.HandleShowResult();
        host.Run(3);

        Assert.InRange(paid, 1000, 4999);
        Assert.Equal((before + paid, false), (Mo_Player.Instance.Money, host.CanClick("CloseAd")));
        // Nearly three seconds of game time in a run of three show that the scale is back at 1,
        // not at the 0.0001 set above.
        Assert.True(Time.Elapsed > shownAt + 2.9f);
    }

    [Fact]
    public void After_an_advert_only_one_that_the_player_asks_for_comes_or_is_announced_before_half_an_hour_is_over()
    {
        ads.ShowInterstitial();
        host.WaitUntil(() => host.CanClick("CloseAd"));
        host.Click("CloseAd");

        ads.ShowInterstitial();
        host.Run(1);
        Assert.False(host.Sees(Localisation.Text("AdComing")));
        host.Run(2);
        Assert.False(host.CanClick("CloseAd"));
        ads.ShowRewardAd("Gift");
        host.Run(1);
        Assert.True(host.Sees(Localisation.Text("AdComing")));
        host.WaitUntil(() => host.CanClick("CloseAd"));
        host.Click("CloseAd");

        // 1740 seconds are still too few; another 60 and the short runs around them take the rest
        // past 1800.
        host.Run(29 * 60);
        ads.ShowInterstitial();
        host.Run(3);
        Assert.False(host.CanClick("CloseAd"));
        host.Run(60);
        ads.ShowInterstitial();
        host.Run(3);
        Assert.True(host.CanClick("CloseAd"));
    }

    /// <summary>
    /// No screen that could take these rewards is open here, and the last kind is not a known one.
    /// </summary>
    [Theory]
    [InlineData("GarageBuy")]
    [InlineData("twoX")]
    [InlineData("Fuel")]
    [InlineData("Nonsense")]
    public void A_reward_whose_screen_is_gone_is_dropped_and_its_ad_waits_to_be_closed(string kind)
    {
        int before = Mo_Player.Instance.Money;
        ads.ShowRewardAd(kind);
        host.WaitUntil(() => host.CanClick("CloseAd"));
        // Twenty seconds must not close the advert by themselves, or the click after them would
        // find no button.
        host.Run(20);
        host.Click("CloseAd");

        Assert.Equal((before, null), (Mo_Player.Instance.Money, ads.RewardType));
    }

    [Theory]
    [InlineData(Localisation.English)]
    [InlineData(Localisation.Turkish)]
    public void Every_card_fits_its_words(string language)
    {
        (Localisation.Language, QOV_MyRemoteSetup.smallbanner) = (language, true);
        Banners.RequestBanner();

        // As if for a reward, which no rest after another advert keeps back.
        ads.RewardType = QOV_MyAdController.GiftReward;
        foreach (var unit in Stage.FindAll<AdUnit>())
        {
            unit.Show();
            foreach (var _ in unit.Pages)
            {
                host.Step(3);
                Assert.Contains(unit.Pages, page => page.IsActive);
                Assert.Empty(host.LabelFaults());
                unit.Click();
            }

            unit.Hide();
        }
    }

    [Fact]
    public void Coming_back_brings_an_app_open_ad_but_not_just_after_an_interstitial()
    {
        ads.ShowInterstitialInGame();
        host.Run(1.1f);
        host.Press(Key.Escape);
        host.Run(2.5f);
        // False stands for coming back and true for going away. This return follows the
        // interstitial too closely to bring an advert, while the later one does.
        Application.PauseChanged.Invoke(false);
        host.Run(0.6f);
        Application.PauseChanged.Invoke(true);
        host.Step(2);
        Assert.False(host.CanClick("CloseAd"));

        Application.PauseChanged.Invoke(false);
        host.Step(2);
        // The full path names the app open card, so another advert's close button cannot satisfy
        // the check.
        Assert.True(host.CanClick("AppOpen/Panel/Row/CloseAd"));
    }

    [Fact]
    public void An_app_open_ad_that_does_not_load_is_asked_for_less_and_less_often()
    {
        var unit = Stage.FindAll<AdUnit>().Single(candidate => candidate.Format == AdFormat.AppOpen);
        List<int> failures = [];
        float start = Time.Elapsed;
        unit.LoadFailed.AddListener(_ => failures.Add((int)(Time.Elapsed - start)));
        // Without pages the unit has nothing to show, so its loads fail.
        unit.Pages = [];

        Banners.LoadAppOpenAd();
        host.Run(200);

        // The waits double from 2 seconds up to 64 and stay there, so 126 is followed by 126 + 64
        // = 190. The next try, at 254, lies beyond the 200 seconds of the run.
        Assert.Equal([0, 2, 6, 14, 30, 62, 126, 190], failures);
    }

    [Fact]
    public void The_rectangle_waits_for_an_interstitial_and_makes_way_for_a_control()
    {
        var rectangle = Stage.FindAll<AdUnit>().Single(unit => unit.Format == AdFormat.MediumRectangle);
        ads.ShowSmallBanner();
        ads.ShowInterstitial();
        // Asked for while the interstitial is still on its way, so the rectangle has to stay
        // hidden now and appear by itself once that advert is closed.
        ads.ShowBigBanner();
        host.Run(1.5f);
        Assert.False(Banners.isMrecShowing || Banners.isBannerShowing);
        host.Run(7);
        host.Click("CloseAd");
        host.Step(3);
        Assert.Contains(rectangle.Pages, page => page.IsActive);

        // The pedal lies where the rectangle shows. The rectangle has to give way so that the
        // pedal can be clicked, but it remains wanted and returns when the pedal is gone.
        var pedal = Ui.RoundButton(Icons.GasPedal).Pinned(Anchor.BottomRight, 80, 160);
        Stage.ActiveScene.Add(Ui.Canvas("Driving", 0, pedal).Owner);
        host.Step(3);
        Assert.True(host.CanClick("GasPedal"));
        Assert.DoesNotContain(rectangle.Pages, page => page.IsActive);

        pedal.Owner.SetActive(false);
        host.Step(3);
        Assert.Contains(rectangle.Pages, page => page.IsActive);
        ads.HideBigBanner();
        Assert.DoesNotContain(rectangle.Pages, page => page.IsActive);
    }

    [Fact]
    public void The_loading_screen_carries_the_rectangle_once_after_a_departure()
    {
        // Stands for a departure; the loading screen has to use the flag up, so that the next one
        // carries no rectangle.
        Mo_Jobs.Adbool = true;
        Mo_LoadingScreen.Required.LoadScene(SceneNames.Menu);

        host.WaitUntil(() => host.Sees("Longhaul Tyres"));
        host.WaitForScene(SceneNames.Menu);

        Assert.False(Banners.isMrecShowing || Mo_Jobs.Adbool);
    }

    /// <summary>
    /// In 185 seconds an interval of 30 falls due six times and one of 90 twice, while zero and
    /// negative ones never do. Only one advert is shown, because the others fall into the rest
    /// after it, and none to a player whose AdUser is 2.
    /// </summary>
    [Theory]
    [InlineData(30, 1, 6, 1)]
    [InlineData(90, 1, 2, 1)]
    [InlineData(30, 2, 6, 0)]
    [InlineData(0, 1, 0, 0)]
    [InlineData(-5, 1, 0, 0)]
    public void The_timed_ad_comes_at_any_positive_interval_to_campaign_players_only_and_the_house_network_rests(
        long seconds, int adUser, int due, int shown)
    {
        QOV_MyRemoteSetup.AdsTime = seconds;
        Preferences.SetInt("AdUser", adUser);
        Stage.Spawn("Drive").Add(new QOV_MyTimesToshowAd());

        // An open advert holds up the game clock, so it has to be closed before the second wait
        // can reach 185 seconds.
        host.WaitUntil(() => Time.Elapsed > 185 || host.CanClick("CloseAd"), seconds: 300);
        if (host.CanClick("CloseAd"))
            host.Click("CloseAd");
        host.WaitUntil(() => Time.Elapsed > 185, seconds: 300);

        Assert.Equal(due, host.Logged.Count(entry => entry.Message == "Show Ads"));
        Assert.Equal(shown, host.Logged.Count(entry => entry.Message == "The interstitial is displayed"));
    }
}
