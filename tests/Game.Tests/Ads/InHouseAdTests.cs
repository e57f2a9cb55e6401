/*
 * Runs the in-house adverts from their configuration to the reward: a loopback server hands out
 * the settings, the product list and the videos, and a pretend decoder plays them. Start numbers
 * the products and passes them to Configure, which sets the addresses and only then opens the game
 * with its managers. Start returns once the backend reports its downloads complete, so a test can
 * show adverts straight away. The tests reach the backend, the controllers and the player through
 * static instances, which exist only after that.
 */
using System.Text;
using Coachline.Testing;
using Newtonsoft.Json.Linq;

namespace Coachline.Game.Tests.Ads;

public sealed class InHouseAdTests : IDisposable
{
    /// <summary>
    /// Both the body of the served file and the text by which PretendDecoder knows a whole film.
    /// </summary>
    private const string Film = "a film";

    private readonly LoopbackServer server = new();
    private readonly GameHost host = new(new() { VideoDecoder = new PretendDecoder() });

    private static TavoAdBackend Backend => TavoAdBackend.Instance!;

    private static IEnumerable<string> Listed => Backend.AdData.tavoproductsaddata.Select(product => product.s_productname);

    private int VideoRequests => server.Requests.Count(request => request.Contains(".mp4"));

    public void Dispose()
    {
        host.Dispose();
        server.Dispose();
    }

    [Fact]
    public void A_video_stops_the_game_until_it_has_played_and_is_closed_and_then_pays()
    {
        // The ampersand, the blank and the hash would add a parameter or cut the address short if
        // they were not escaped, as the opened page shows below.
        Start(Product("Ferry", package: "ferry&id=other #1"));
        int before = Mo_Player.Instance.Money;

        QOV_MyAdController.instance!.ShowRewardAd("Gift");
        QOV_MyAdController.instance.ShowBigBanner();
        host.WaitInRealTime(() => Time.Scale == 0);
        host.Click("AdInstall");
        // The install button works during the video, but closing is not offered yet, and the big
        // banner asked for above must not show.
        Assert.Equal((true, false, false), (AudioListener.Paused, host.CanClick("CloseAd"), QOV_MyBannerManager.Instance!.isMrecShowing));
        Assert.Equal("https://store.invalid/details?id=ferry%26id%3Dother%20%231", host.OpenedPages.Single().AbsoluteUri);

        host.WaitInRealTime(() => host.CanClick("CloseAd"));
        Assert.Empty(host.LabelFaults());
        host.Click("CloseAd");

        Assert.Equal((1f, false), (Time.Scale, AudioListener.Paused));
        Assert.InRange(Mo_Player.Instance.Money - before, 1000, 4999);
    }

    /// <summary>
    /// The decoder refuses the first file outright. The second opens and promises 20 seconds but
    /// holds only 15 pictures, so it fails while it is playing.
    /// </summary>
    [Theory]
    [InlineData("garbage")]
    [InlineData("half a film")]
    public void A_video_that_will_not_play_says_so_gives_the_game_back_and_pays_nothing(string file)
    {
        Start(Product("Ferry", video: server.Serve("/bad.mp4", file)));
        int before = Mo_Player.Instance.Money;

        QOV_MyAdController.instance!.ShowRewardAd("Gift");
        host.WaitInRealTime(() => host.Sees("This video cannot be played"));
        // Nothing is clicked here: the notice has to go by itself within 3.1 seconds and set the
        // game going again.
        host.Run(3.1f);

        Assert.Null(Stage.Find<TavoVideoAds>());
        Assert.Equal((1f, false, before), (Time.Scale, AudioListener.Paused, Mo_Player.Instance.Money));
        Assert.Equal("Video Ad Failed", host.TakeErrors()[0].Message);
    }

    [Fact]
    public void Promotions_follow_one_another_one_at_a_time_until_they_are_hidden()
    {
        Start(Product("Ferry"), Product("Tram"));

        TavoManager.Instance!.ShowPromoAd();
        TavoManager.Instance.ShowPromoAd();
        host.WaitInRealTime(() => host.Logged.Count(entry => entry.Message == "Promo Ad Showed") == 2);
        // Two calls and two showings must still leave a single promotion on the stage.
        Assert.Single(Stage.FindAll<TavoPromoAds>());
        // Unlike a reward video, a promotion silences the game without stopping its time.
        Assert.Equal((1f, true), (Time.Scale, AudioListener.Paused));

        TavoManager.Instance.HidePromoAd();
        host.Run(3);
        Assert.Equal((null, false), (Stage.Find<TavoPromoAds>(), AudioListener.Paused));
    }

    [Fact]
    public void The_promotions_come_back_once_a_reward_video_that_took_their_place_is_closed()
    {
        Start(Product("Ferry"));
        TavoManager.Instance!.ShowPromoAd();
        host.WaitInRealTime(() => host.Logged.Any(entry => entry.Message == "Promo Ad Showed"));

        QOV_MyAdController.instance!.ShowRewardAd("Gift");
        host.WaitInRealTime(() => host.CanClick("CloseAd"));
        Assert.Null(Stage.Find<TavoPromoAds>());
        host.Click("CloseAd");

        // The showing before the video counts as well, so the second one must have come after it
        // was closed.
        host.WaitInRealTime(() => host.Logged.Count(entry => entry.Message == "Promo Ad Showed") == 2);
        Assert.NotNull(Stage.Find<TavoPromoAds>());
    }

    [Fact]
    public void The_menu_starts_a_promotion_which_does_not_follow_the_player_out_of_it()
    {
        Start(Product("Ferry"));
        host.Load(SceneNames.Menu);
        // The silenced sound is the sign that the menu's promotion is on.
        host.WaitInRealTime(() => AudioListener.Paused);

        host.OpenWithManagers();
        host.Run(3);

        Assert.Equal((null, false), (Stage.Find<TavoPromoAds>(), AudioListener.Paused));
    }

    [Fact]
    public void Hostile_names_and_installed_products_are_left_out_and_the_priority_follows_its_product()
    {
        // A product's name serves as a preference key for its version and as part of its video's
        // file name. Player would therefore overwrite the saved profile, ../x would leave the
        // folder, NUL is a device name on Windows, and ferry differs from Ferry only in case.
        string[] hostile = ["../x", "Player", "player", "AdUser", "a/b", "a\\b", "..", "", "C:x", "NUL", "line\n", "ferry"];
        // Reading the instance first has the player created before the stored profile is noted for
        // comparison.
        _ = Mo_Player.Instance;
        string profile = Preferences.GetString("Player");

        // Priority counts from 0 in the list as served: Ferry is 0, the 12 hostile names are 1 to
        // 12, Us is 13, Owned is 14 and Tram is 15, which is 12 + 3. With the others left out,
        // Tram moves to 1, and the priority has to move with it.
        Start(priority: hostile.Length + 3, [
            Product("Ferry"), .. hostile.Select(name => Product(name)),
            Product("Us", package: "coachline"), Product("Owned", package: "owned"),
            Product("Tram", weight: 0)]);

        Assert.Equal(["Ferry", "Tram"], Listed);
        Assert.Equal((1, profile), (QOV_MyRemoteSetup.prioritynum, Preferences.GetString("Player")));
        Assert.Equal(
            [TavoAdBackend.GetVideo("Ferry"), TavoAdBackend.GetVideo("Tram")],
            Directory.GetFiles(host.DataFolder, "*.mp4", SearchOption.AllDirectories).Order());
        TavoManager.Instance!.ShowPromoAd();
        // Tram has a weight of 0, so only the priority can have chosen it.
        Assert.Equal(1, Backend.promoads!.adsnum);
    }

    [Fact]
    public void The_favoured_product_is_always_chosen_even_when_it_moves_up_to_the_top_of_the_list()
    {
        // Priority 1 means Ferry, which moves to 0 once the installed product is left out. Tram's
        // weight of 1000 against 1 would win nearly every draw if the priority were lost on the
        // way.
        Start(priority: 1, [Product("Owned", package: "owned"), Product("Ferry", weight: 1), Product("Tram", weight: 1000)]);

        List<int> shown = [];
        for (int showing = 0; showing < 5; showing++)
        {
            TavoManager.Instance!.ShowPromoAd();
            shown.Add(Backend.promoads!.adsnum);
        }

        Assert.Equal(["Ferry", "Tram"], Listed);
        Assert.All(shown, product => Assert.Equal(0, product));
    }

    [Fact]
    public void Only_products_with_a_video_are_drawn_and_by_their_weights()
    {
        // Promises 999 bytes and sends 4, so the download breaks off.
        string half = server.ServeRaw("/half.mp4", (stream, stop) =>
            stream.WriteAsync("HTTP/1.1 200 OK\r\nContent-Length: 999\r\n\r\na fi"u8.ToArray(), stop).AsTask());
        Start(
            Product("Rare", weight: 1), Product("Half", video: half, weight: 500),
            Product("Local", video: "file:///etc/hosts", weight: 500),
            Product("Never", weight: -7), Product("Common", weight: 3));

        // Half and Local have no video and Never has a negative weight, which leaves 0 and 4 with
        // the weights 1 and 3. Common should get three quarters of 2000 draws, 1500, and the
        // margin of 100 is about five standard deviations.
        var draws = Enumerable.Range(0, 2000).CountBy(_ => Backend.GetRandomAdIndexByProbability()).ToDictionary();

        Assert.Equal([0, 4], draws.Keys.Order());
        Assert.InRange(draws[4], 1400, 1600);
        // This choice asks for a video but not for a positive weight, so Never takes part, and
        // three calls in a row must bring three different products.
        Assert.Equal([0, 3, 4], Enumerable.Range(0, 3).Select(_ => Backend.GetRandomAd()).Order());
        Assert.Equal(2, host.TakeErrors().Count);
        Assert.False(File.Exists(TavoAdBackend.GetVideo("Half")));
        Assert.DoesNotContain(host.Logged, entry => entry.Message == "All video ads downloaded successfully.");
    }

    [Fact]
    public void The_next_run_fetches_only_the_video_whose_version_has_changed()
    {
        Start(Product("Ferry"), Product("Tram"));
        host.Relaunch();

        Start(Product("Ferry"), Product("Tram", version: 2));

        // Two videos in the first run and one in the second make three, because only Tram went
        // from version 1 to 2.
        Assert.Equal((3, 2), (VideoRequests, Preferences.GetInt("Tram")));
        Assert.Contains(host.Logged, entry => entry.Message == "First Video already exists for Ferry");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_server_that_trickles_or_never_answers_is_left_for_the_next_product(bool answers)
    {
        // One server stays silent. The other sends 50 bytes a second of a promised 999999, so a
        // limit on silence alone would not end that download.
        string slow = !answers ? server.Stall("/slow.mp4") : server.ServeRaw("/slow.mp4", async (stream, stop) =>
        {
            await stream.WriteAsync("HTTP/1.1 200 OK\r\nContent-Length: 999999\r\n\r\n"u8.ToArray(), stop);
            while (!stop.IsCancellationRequested)
            {
                await stream.WriteAsync(new byte[50], stop);
                await Task.Delay(1000, stop);
            }
        });
        var started = DateTime.UtcNow;

        Start(Product("Slow", video: slow), Product("Ferry"));

        // Real time, not game time: both tries at Slow, which leave the two errors below, and
        // Ferry's download have to fit into it.
        Assert.InRange((DateTime.UtcNow - started).TotalSeconds, 0, 15);
        Assert.Equal((false, true, 1), (File.Exists(TavoAdBackend.GetVideo("Slow")), TavoAdBackend.FirstDownloadsFail, TavoAdBackend.DownloadedVideo));
        Assert.Equal(["First Video download failed for Slow: TimedOut", "Video download failed for Slow: TimedOut"], host.TakeErrors().Select(entry => entry.Message));
    }

    /// <summary>
    /// Text that is not JSON, products in an array instead of under numbered keys, and a weight
    /// that is not a whole number.
    /// </summary>
    [Theory]
    [InlineData("<html>")]
    [InlineData("""{ "products": [1, 2] }""")]
    [InlineData("""{ "products": { "1": { "1_name": "Ferry", "4_probability": 0.5 } } }""")]
    public void A_bad_product_list_means_no_ads_and_no_harm(string list)
    {
        // Configure is called directly and a log entry awaited, since there are no downloads here
        // for Start to wait for.
        Configure(list, priority: 0);
        host.WaitInRealTime(() => host.Logged.Any(entry => entry.Message.EndsWith("there are no in-house ads.", StringComparison.Ordinal)));

        QOV_MyAdController.instance!.ShowInterstitial();
        host.Run(1);

        Assert.Equal((null, 1f), (Stage.Find<TavoVideoAds>(), Time.Scale));
    }

    /// <summary>
    /// Left-out arguments give a usable product with its own package name and the whole film. Such
    /// products share one video address, so VideoRequests counts downloads, not different files.
    /// </summary>
    private JObject Product(string name, string? package = null, string? video = null, int weight = 1, int version = 1) => new()
    {
        ["1_name"] = name,
        ["2_packagename"] = package ?? $"app.{name}",
        ["3_video"] = video ?? server.Serve("/film.mp4", Film),
        ["4_probability"] = weight,
        ["5_videonum"] = $"{version}",
    };

    private void Start(params JObject[] products) => Start(priority: 0, products);

    private void Start(int priority, JObject[] products)
    {
        // The keys count from 1, while the priority counts from 0, so the product under key 2 is
        // priority 1.
        var numbered = new JObject(products.Select((product, index) => new JProperty($"{index + 1}", product)));
        Configure(new JObject { ["products"] = numbered }.ToString(), priority);
        host.WaitInRealTime(() => TavoAdBackend.AllDownloadsComplete);
    }

    private void Configure(string productList, int priority)
    {
        // Settings and answers have to be in place before the managers open, because they start
        // reading them at once.
        ServiceSettings.Set("remoteConfiguration", server.Serve("/config", $$"""{ "TavoAds": true, "Priority": {{priority}} }"""));
        ServiceSettings.Set("productDatabase", server.Serve("/products", productList));
        ServiceSettings.Set("storeDetails", "https://store.invalid/details");
        ServiceSettings.Set("installedPackages", "other, owned");
        Reachability.Override = true;
        host.OpenWithManagers();

        // Only to get through the two seconds that the list waits before it is read.
        Time.Scale = 10;
        host.WaitInRealTime(() => Time.Elapsed > 3 && server.Requests.Any(request => request.Contains("/products")));
        // Tests compare the time scale with 1 later, so the faster pace must not outlast this
        // wait.
        Time.Scale = 1;
    }

    /// <summary>Takes a file's text for the video: a whole one of half a second, or a long one that breaks off.</summary>
    private sealed class PretendDecoder : IVideoDecoder
    {
        public IVideoFile Open(string path, CancellationToken cancel) => File.ReadAllText(path, Encoding.UTF8) switch
        {
            Film => new PretendFile(0.5f),
            "half a film" => new PretendFile(20),
            _ => throw new InvalidDataException("Not a video."),
        };
    }

    private sealed class PretendFile(float seconds) : IVideoFile
    {
        private int picturesLeft = 15;

        public int Width => 4;

        public int Height => 2;

        public float Seconds => seconds;

        /// <summary>
        /// The sixteenth call reports the end, whatever length the file claims. That is enough
        /// pictures for half a second at 30 a second, but far too few for 20 seconds.
        /// </summary>
        public bool ReadPicture(Span<Color32> pixels) => picturesLeft-- > 0;

        public int ReadSound(Span<float> samples) => 0;

        public void Dispose() { }
    }
}
