using Tavo_AdsManager;

namespace Coachline.Game.Company;

/// <summary>The gift box: one right to open it each day, and a few extra rights on request.</summary>
public sealed class Mo_Gifts : Mo_Singleton<Mo_Gifts>
{
    public const string ViewName = "Gifts";
    public const string PrizeAnimation = "GiftAnimation";

    private const float PresentDelay = 0.5f;

    /// <summary>One gift in this many is gold.</summary>
    private const int GoldOdds = 5;

    public int giftWaitHour = 24;
    public int maxEarnGiftCount = 5;

    // The upper bounds are never drawn.
    public int minGiftValue;
    public int maxGiftValue = 5000;
    public int minGoldValue = 1;
    public int maxGoldValue = 10;

    public required Label txtTime;
    public required Label txtGiftCount;
    public required Label txtGiftValue;
    public required Image imgGiftValue;
    public required Sprite spriteGold;

    /// <summary>Shows the prize, and carries the animator that presents it.</summary>
    public required SceneObject giftMoney;

    /// <summary>What the player clicks to open the box.</summary>
    public required Button giftCollider;

    /// <summary>Plays whenever it is switched on.</summary>
    public required SceneObject effects;
    public required SceneObject handAnimationGift;
    public required SceneObject handAnimationButton;
    public required SceneObject present;

    private static Mo_Player Player => Mo_Player.Instance;

    private static int Rights => Player.GiftCount + Player.GiftVideoCount;

    private Mo_Timer Timer => Owner.GetOrAdd<Mo_Timer>();

    /// <summary>Negative once the waiting period is over.</summary>
    private double SecondsToWait => giftWaitHour * TimeSpan.SecondsPerHour - (WallClock.Now - Player.LastGiftTime).TotalSeconds;

    public void Enable()
    {
        giftMoney.SetActive(false);
        CheckConnection();
        Refresh();
        CallAfter(PresentDelay, PresentShow);
        QOV_MyAdController.instance?.ShowBigBanner();
    }

    public void Disable()
    {
        QOV_MyAdController.instance?.HideBigBanner();
        Timer.StopTimer();
    }

    public void Refresh()
    {
        TimerControl();
        GiftBtnControl();
    }

    public void PresentShow() => present.SetActive(true);

    /// <summary>Renews the rights if the waiting period is over, and otherwise shows how long it has to run.</summary>
    public void TimerControl()
    {
        Timer.StopTimer();
        txtTime.Text = "";
        if (SecondsToWait < 0)
            RenewRights();
        else if (Player.GiftCount == 0)
            CountDown();
    }

    public void GiftBtnControl()
    {
        txtGiftCount.Text = $"{Localisation.Text("RemainingRight")}: {Rights}";
        giftCollider.Interactable = Rights > 0;
        handAnimationGift.SetActive(Rights > 0);
        handAnimationButton.SetActive(Rights <= 0);
    }

    public void BtnGiftOnClick()
    {
        CheckConnection();
        if (Rights <= 0)
            return;

        Celebrate();
        UseRight();
        PayPrize();
        giftMoney.SetActive(true);
        giftMoney.Get<Animator>()?.Play(PrizeAnimation);
        Refresh();
    }

    /// <summary>Adds an extra right, while this period's allowance lasts.</summary>
    public void BtnWatchVideo()
    {
        CheckConnection();
        if (Player.IsEarnGift && Player.EarnGiftCount < maxEarnGiftCount)
        {
            Player.EarnGiftCount++;
            Mo_Player.SetGiftVideoCount(1);
            giftMoney.SetActive(false);
            GiftBtnControl();
            return;
        }

        Player.IsEarnGift = false;
        Mo_Player.SavePlayer(Player);
        Menus.Hide(ViewName);
        Menus.Tell("GiftFull");
    }

    public void WatchReward(string kind) => QOV_MyAdController.instance?.ShowRewardAd(kind);

    public int RandomGold() => Chance.Range(minGoldValue, maxGoldValue);

    public int RandomMoney() => Chance.Range(minGiftValue, maxGiftValue);

    /// <summary>Opens the screen, once, when a wait that the player saw begin is over.</summary>
    public void ControlGifts()
    {
        if (SecondsToWait >= 0 || !Player.GiftWindow)
            return;

        Player.GiftWindow = false;
        Mo_Player.SavePlayer(Player);
        Menus.Show(ViewName);
    }

    private static void CheckConnection()
    {
        if (Reachability.IsOnline)
            return;

        Menus.Hide(ViewName);
        Menus.Tell("NoInternet");
    }

    /// <summary>Extra rights that are still unused count against the new allowance.</summary>
    private static void RenewRights()
    {
        (Player.IsEarnGift, Player.EarnGiftCount) = (true, Player.GiftVideoCount);
        if (Player.GiftCount == 0)
            (Player.GiftCount, Player.GiftMessageSend) = (1, false);
        Mo_Player.SavePlayer(Player);
    }

    /// <summary>Only the daily right starts a new waiting period.</summary>
    private static void UseRight()
    {
        if (Player.GiftCount <= 0)
        {
            Mo_Player.SetGiftVideoCount(-1);
            return;
        }

        Mo_Player.SetGiftTime();
        Mo_Player.SetGiftCount(-1);
    }

    private void CountDown()
    {
        Timer.StartTimer(SecondsToWait.ToInt(), txtTime, _startString: $"{Localisation.Text("DurationForRights")}: ");
        Player.GiftWindow = true;
        Mo_Player.SetGiftMessage(true);
    }

    private void Celebrate()
    {
        Mo_AudioManager.ins?.StopBackgroundMusic();
        Menus.Play("Mo_celebration");
        Menus.Play("Mo_claps");
        effects.SetActive(false);
        effects.SetActive(true);
    }

    private void PayPrize()
    {
        if (Chance.Range(0, GoldOdds) == 0)
        {
            int gold = RandomGold();
            Mo_Player.AddGold(gold);
            (txtGiftValue.Text, imgGiftValue.Sprite) = ($"{gold}", spriteGold);
        }
        else
        {
            int money = RandomMoney();
            Mo_Player.AddMoney(money);
            Menus.ShowMoney(txtGiftValue, imgGiftValue, money);
        }
    }
}
