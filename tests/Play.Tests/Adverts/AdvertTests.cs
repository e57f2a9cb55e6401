using Coachline.Play.Tests.Voyages;
using Coachline.Testing;

namespace Coachline.Play.Tests.Adverts;

/// <summary>Adverts as a player meets them: one key press closes one, and none lies over a control.</summary>
public sealed class AdvertTests
{
    /// <summary>What takes the pointer over more of the window than this is a backdrop or a drag area, which a card may cover.</summary>
    private const float LargestControlShare = 0.25f;

    [Fact]
    public void Escape_on_the_advert_at_the_start_of_the_ticket_sale_closes_only_the_advert()
    {
        using var host = InMainMenu();
        host.PlanRoute();
        host.Press(Key.Enter);
        host.Run(1);
        host.Press(Key.Enter);
        host.WaitUntil(() => host.CanClick("CloseAd"));
        host.Run(10);
        Expect.Equal(true, host.CanClick("CloseAd"));

        host.Hold(Key.Escape);
        host.Run(0.15f);
        host.Release(Key.Escape);
        host.Run(1);

        Expect.Equal(false, host.CanClick("CloseAd"));
        Expect.Equal(false, host.CanClick("NewVoyage"));
        host.WaitUntil(() => host.CanClick("StartVoyage"));
    }

    [Fact]
    public void The_rectangle_beside_the_daily_gift_covers_no_menu_button()
    {
        using var host = InMainMenu();
        host.Click("MenuGifts");

        AssertNothingCovered(host, seconds: 4);
        host.Click("GiftBox");
        AssertNothingCovered(host, seconds: 2);
    }

    [Fact]
    public void The_rectangle_of_the_pause_menu_covers_no_setting_of_the_drive()
    {
        using var host = new DriveHost();
        host.Press(Key.Escape);
        AssertNothingCovered(host, seconds: 3);

        host.Click("HudSettings");
        AssertNothingCovered(host, seconds: 5);
    }

    private static GameHost InMainMenu()
    {
        var host = new GameHost();
        host.Launch();
        host.FoundCompany();
        host.BackToMainMenu();
        return host;
    }

    /// <summary>Looks at every frame, for a card may be in the way for only a moment.</summary>
    private static void AssertNothingCovered(GameHost host, float seconds)
    {
        var cards = Stage.FindAll<AdUnit>().Where(unit => unit.Format is AdFormat.Banner or AdFormat.MediumRectangle).ToList();
        for (float waited = 0; waited < seconds; waited += 1f / 30)
        {
            host.Step();
            foreach (var page in cards.SelectMany(unit => unit.Pages).Where(page => page.IsActive))
            {
                var card = page.Transform.Parent!.Owner;
                Assert.Empty(host.ControlsUnder(card).Where(IsSmall).Select(control => control.Owner.Path));
            }
        }
    }

    private static bool IsSmall(Pane control) =>
        control.ScreenRect.Width * control.ScreenRect.Height < LargestControlShare * Screen.Width * Screen.Height;
}
