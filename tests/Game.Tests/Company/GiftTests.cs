/*
 * Checks the daily gift and the menu's paid offers against a clock that the tests move themselves.
 * The constructor sets up a founded company in the main menu before each case, so a test starts
 * with its first click or by altering the player's saved state.
 */
using Coachline.Testing;

namespace Coachline.Game.Tests.Company;

public sealed class GiftTests : IDisposable
{
    private const string HomePage = "https://example.org/";

    private readonly GameHost host = new();

    public GiftTests()
    {
        // The page and the company are set before the menu is entered, so the menu finds both when
        // it opens.
        ServiceSettings.Set("homePage", HomePage);
        Mo_Player.SetCompanyInfo("Northern Star", logo: 0);
        host.Enter(SceneNames.Menu);
        host.BackToMainMenu();
    }

    private static Mo_Player Player => Mo_Player.Instance;

    public void Dispose() => host.Dispose();

    [Fact]
    public void Extra_rights_run_out_and_unused_ones_count_against_the_next_day()
    {
        host.Click("MenuGifts");
        host.Click("GiftBox");
        var usedAt = Player.LastGiftTime;
        // Six presses on five rights: the last one must change nothing.
        for (int press = 0; press < 6; press++)
            host.Click("GiftExtra");
        Assert.Equal((5, false), (Player.GiftVideoCount, Player.IsEarnGift));

        host.Click("OK");
        host.Click("MenuGifts");
        host.Click("GiftBox");
        host.Click("GiftBox");
        // Pressing the box again must not move the time of the last gift, or the wait would start
        // anew.
        Assert.Equal(usedAt, Player.LastGiftTime);

        host.Clock.Advance(TimeSpan.FromDays(1));
        Mo_Gifts.Required.Refresh();
        Assert.Equal((1, 3, 3, true), (Player.GiftCount, Player.GiftVideoCount, Player.EarnGiftCount, Player.IsEarnGift));
    }

    [Fact]
    public void The_gift_is_renewed_before_the_players_eyes_when_the_clock_runs_out()
    {
        Mo_Player.SetGiftCount(-1);
        // Places the last gift a day ago less 3.4 seconds. After 1 second 2.4 are left and the box
        // is shut; after 5 it has opened without the screen being reopened.
        Player.LastGiftTime = WallClock.Now.AddDays(-1).AddSeconds(3.4);
        host.Click("MenuGifts");
        host.Run(1);
        Assert.False(host.CanClick("GiftBox"));

        host.Run(4);
        Assert.True(host.CanClick("GiftBox"));
    }

    [Theory]
    [InlineData(4, 0)]
    [InlineData(6, 2000)]
    public void A_visit_pays_once_if_the_player_stayed_away_long_enough(int secondsAway, int paid)
    {
        Player.EarnedMoneys.Add("An offer that is gone");
        host.Click("MenuEarn");
        host.Click("Visit");
        host.Clock.Advance(TimeSpan.FromSeconds(secondsAway));
        Application.FocusChanged.Invoke(true);
        // The second return must pay nothing. In the case of 4 seconds it comes 14 seconds after
        // the visit, and the reward is still 0.
        host.Clock.Advance(TimeSpan.FromSeconds(10));
        Application.FocusChanged.Invoke(true);

        Assert.Equal(HomePage, Assert.Single(host.OpenedPages).AbsoluteUri);
        Assert.Equal(Mo_Player.moneyAtBegining + paid, Player.Money);
    }

    [Fact]
    public void The_offers_leave_the_menu_when_the_last_one_has_been_paid()
    {
        // Marks three offers as already paid, so the one watched next is the last.
        Player.EarnedMoneys.AddRange(["HomePage", "FirstAdvert", "SecondAdvert"]);
        host.Click("MenuEarn");
        host.Click("Watch");
        host.WaitPastAdverts(() => Player.EarnPopup);
        host.BackToMainMenu();

        Assert.Equal(Mo_Player.goldAtBegining + 5, Player.Gold);
        Assert.False(host.CanClick("MenuEarn"));
    }
}
