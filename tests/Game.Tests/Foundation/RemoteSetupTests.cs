/*
 * Checks how the game settles its start from a remote configuration, asks for consent and reacts
 * to losing the network. A LoopbackServer plays the remote side; StartAgainst points the game's
 * settings file at it and relaunches the host. The outcome is read from the static members of
 * QOV_MyRemoteSetup, with accepted telling that the game may go on, and from the panels of its one
 * instance on the stage. Answers come over real connections, so these tests wait in real time and
 * not only in game time.
 */
using System.Net;
using Coachline.Testing;

namespace Coachline.Game.Tests.Foundation;

public sealed class RemoteSetupTests : IDisposable
{
    private const string ApiKey = "open-sesame";
    private const string PolicyPage = "https://example.org/privacy";

    private readonly GameHost host = new();
    private readonly LoopbackServer server = new();

    private static QOV_MyRemoteSetup Setup => Assert.Single(Stage.FindAll<QOV_MyRemoteSetup>());

    /// <summary>
    /// The test with the dead server has closed it already, so closing it a second time has to be
    /// harmless.
    /// </summary>
    public void Dispose()
    {
        server.Dispose();
        host.Dispose();
    }

    [Fact]
    public void Out_of_the_box_the_game_settles_at_once_and_is_never_offline()
    {
        host.OpenWithManagers();
        host.Step(2);

        Assert.True(QOV_MyRemoteSetup.accepted && QOV_MyRemoteSetup.GameTime);
        Assert.False(QOV_MyRemoteSetup.smallbanner || QOV_MyRemoteSetup.UseTavoAds || QOV_MyRemoteSetup.UsePromoAds);
        Assert.False(Setup.PermissionPanel.IsActive);
    }

    [Fact]
    public void Consent_holds_the_game_back_until_it_is_given_and_is_asked_for_once()
    {
        StartAgainst(server.Serve("/config", """{ "Policy": true, "AdsTime": 90, "gclid": "spring" }"""));
        host.WaitInRealTime(() => Setup.PermissionPanel.IsActive);
        // The load is asked for while the consent panel is open, and five seconds later it must
        // still be held in the loading scene.
        Mo_LoadingScreen.Required.LoadScene(SceneNames.Menu);
        host.Run(5);
        host.Click("ConsentPolicy");
        // The fetched AdsTime of 90 is in force already, before consent has been given.
        Assert.Equal((SceneNames.Loading, 90L), (Stage.ActiveScene.Name, QOV_MyRemoteSetup.AdsTime));
        Assert.Equal(PolicyPage, Assert.Single(host.OpenedPages).AbsoluteUri);

        host.Click("ConsentAgree");
        host.WaitForScene(SceneNames.Menu);
        Assert.Equal(1, Preferences.GetInt("AdUser"));

        // Preferences outlive the relaunch, so the stored consent has to be enough to settle
        // without the panel.
        host.Relaunch();
        host.OpenWithManagers();
        host.WaitInRealTime(() => QOV_MyRemoteSetup.accepted);
        Assert.False(Setup.PermissionPanel.IsActive);
        // The key must go out with each request, yet must not turn up in the log.
        Assert.All(server.Requests, request => Assert.Contains(ApiKey, request));
        Assert.DoesNotContain(host.Logged, entry => entry.Message.Contains(ApiKey));
    }

    /// <summary>
    /// In turn: a closed server, an answer that is not JSON, status 429 and a server that does not
    /// reply. The reason is only the start of the log message, as "until " is followed by a time.
    /// </summary>
    [Theory]
    [InlineData("dead", "Fetch failed for unknown reason")]
    [InlineData("nonsense", "Fetch failed for unknown reason")]
    [InlineData("busy", "Fetch throttled until ")]
    [InlineData("silent", "Latest Fetch call still pending.")]
    public void A_failed_fetch_settles_on_the_fallbacks(string kind, string reason)
    {
        server.Serve("/nonsense", "<html>");
        server.Serve("/busy", "", HttpStatusCode.TooManyRequests);
        server.Stall("/silent");
        if (kind == "dead")
            server.Dispose();

        StartAgainst($"{server.Root}/{kind}");
        host.WaitInRealTime(() => QOV_MyRemoteSetup.accepted);

        // The fallback of gclid is the text "gclid" itself.
        Assert.Equal((true, true, "gclid"), (QOV_MyRemoteSetup.smallbanner, QOV_MyRemoteSetup.bannerrestop, QOV_MyRemoteSetup.gclid));
        Assert.Contains(host.Logged, entry => entry.Message.StartsWith(reason, StringComparison.Ordinal));
    }

    [Fact]
    public void In_house_videos_alone_settle_the_start_too()
    {
        // Policy is on, yet nobody clicks a consent button here, and the game must settle all the
        // same. The flag also has to be understood when it is sent as the text "true".
        StartAgainst(server.Serve("/config", """{ "TavoAds": "true", "Policy": true }"""));
        host.WaitInRealTime(() => QOV_MyRemoteSetup.accepted);

        Assert.True(QOV_MyRemoteSetup.UseTavoAds);
    }

    /// <summary>
    /// A pace of 0 is a game that was paused already: coming back online must not set it running.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(0.5f)]
    public void Going_offline_pauses_the_game_and_coming_back_restores_its_pace(float pace)
    {
        // This handler completes without writing an answer, which the game has to take for being
        // offline.
        ServiceSettings.Set(Reachability.AddressSetting, server.ServeRaw("/ping", (_, _) => Task.CompletedTask));
        host.OpenWithManagers();
        Time.Scale = pace;
        host.WaitInRealTime(() => Setup.NetworkPanel.IsActive);
        Assert.Equal(0, Time.Scale);

        // Serving the same path again replaces the mute handler with a proper, empty reply.
        server.Serve("/ping", "");
        host.Run(2);
        host.WaitInRealTime(() => !Setup.NetworkPanel.IsActive);
        Assert.Equal(pace, Time.Scale);
    }

    [Fact]
    public void A_load_that_began_offline_does_not_freeze_the_next_scene()
    {
        Reachability.Override = false;
        host.Load(SceneNames.Start);
        host.Run(1);
        Reachability.Override = true;
        host.WaitForScene(SceneNames.Menu);

        // Had the load remembered the stopped pace of the offline spell as the one to restore, the
        // menu would open frozen at 0.
        Assert.Equal(1, Time.Scale);
    }

    /// <summary>
    /// The file has to be in place before the relaunch, since that is when the game reads its
    /// settings afresh. The doubled dollar sign leaves single braces to the JSON and fills in only
    /// the doubled ones.
    /// </summary>
    private void StartAgainst(string address)
    {
        File.WriteAllText(
            Path.Combine(host.DataFolder, "services.json"),
            $$"""
            {
              "remoteConfiguration": "{{address}}", "apiKey": "{{ApiKey}}",
              "privacyPolicy": "{{PolicyPage}}", "installReferrer": "from=spring"
            }
            """);
        host.Relaunch();
        host.OpenWithManagers();
    }
}
