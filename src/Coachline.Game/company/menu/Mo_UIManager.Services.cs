/*
 * Connects the menu to the leaderboard service and to the banners and promotions. Leaderboard
 * requests go through SignedIn, which opens the page at once or signs in first and opens it on
 * success. The promotion appears after a delay held in promoWait, which showing, hiding and
 * destroying the hub all cancel.
 */
using Tavo_AdsManager;

namespace Coachline.Game.Company;

// The menu's way to the leaderboard and to the adverts.
public sealed partial class Mo_UIManager
{
    private const float SignInDelay = 8;
    private const float PromoDelay = 2;

    /// <summary>These show the leaderboard's name for the player, once signed in.</summary>
    public Label[] textUserNames = [];

    private Routine? promoWait;

    public void ShowLeaderBoard() => SignedIn(Leaderboards.ShowLeaderboard);

    public void ShowAchievements() => SignedIn(Leaderboards.ShowAchievements);

    public void ShowPromoAD()
    {
        promoWait?.Stop();
        promoWait = this.Coroutine(() => TavoManager.Instance?.ShowPromoAd(), PromoDelay);
    }

    public void HidePromoAD()
    {
        // Stopping the wait first keeps a promotion that is still due from appearing after this
        // call.
        promoWait?.Stop();
        TavoManager.Instance?.HidePromoAd();
    }

    public void showsmallb() => QOV_MyAdController.instance?.ShowSmallBanner();

    public void HideSmallB() => QOV_MyAdController.instance?.HideSmallBanner();

    public void ShowBanner() => QOV_MyAdController.instance?.ShowBigBanner();

    public void HideBanner() => QOV_MyAdController.instance?.HideBigBanner();

    // Banners and promotions outlive scenes, and a promotion left behind would silence the drive.
    protected override void OnDestroy()
    {
        QOV_MyAdController.GiftPaid.RemoveListener(TellGift);
        HidePromoAD();
        HideSmallB();
    }

    private IEnumerable<Wait> GameLogin(float second)
    {
        yield return Wait.Seconds(second);
        // The player may have signed in through a leaderboard button during the wait.
        if (!Leaderboards.IsSignedIn)
            Auth(() => Log.Info("-------> Auth Succeded"));
    }

    private void SignedIn(Action open)
    {
        if (Leaderboards.IsSignedIn)
            open();
        else
            Auth(open);
    }

    private void Auth(Action method) => Leaderboards.SignIn(succeeded =>
    {
        // The answer can arrive after the scene has gone, when the labels must not be touched.
        if (!succeeded || !this.Exists())
            return;
        if (!Mo_Player.Instance.Facebook)
            Array.ForEach(textUserNames, label => label.Text = Leaderboards.UserName);
        method();
    });
}
