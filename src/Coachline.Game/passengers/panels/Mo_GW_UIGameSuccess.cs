/*
 * Runs two result pages as a small state machine held in page. Show opens the first and starts
 * CountUp, which fills the money lines one beat apart. BtnClose1 either cuts that short through
 * ShowAccounts or turns to Success2, which works out, pays and counts up the bonus. WatchAdsReward
 * can pay the same bonus once more, and BtnClose2 leaves for the menu. The voyage's own income is
 * displayed here but not paid: the bonus is the money this class adds.
 */
using Coachline.Game.Company;
using Tavo_AdsManager;

namespace Coachline.Game.Passengers;

/// <summary>The result of a paid voyage: one page counts up its money, and the next shows its stars and their bonus.</summary>
public sealed class Mo_GW_UIGameSuccess : Mo_Singleton<Mo_GW_UIGameSuccess>
{
    private const int BestRating = 5;
    private const float BeatSeconds = 1;
    private const float TipShare = 0.25f;

    public required SceneObject success1;
    public required SceneObject success2;
    public required Label txtTime;
    public required Label txtVoyage;
    public required Label txtIncoming;
    public required Label txtOutgoing;
    public required Label txtPenalty;
    public required Label txtTotal;
    public Image[] imgMoney = [];

    public required SceneObject fxCamera;
    public required Mo_vfxController fxController;
    public required Label txtFx;
    public required Label txtBonus;
    public required Button btnWatch;

    public Mo_Player.Voyage? voyage;
    public int bonusMoney;
    public bool status;

    private Page page;

    /// <summary>
    /// Counting must stay first, because a new page field starts at the zero value and Show does
    /// not set it. The steps run from left to right, and BtnClose1 and WatchAdsReward act on the
    /// current step alone.
    /// </summary>
    private enum Page { Counting, Money, Turning, Bonus, BonusDoubled }

    public static Mo_GW_UIGameSuccess? instamce => ins;

    /// <summary>What a net income earns on top of itself for a rating from 1 to 5.</summary>
    public static int BonusFor(int income, int rating)
    {
        // An income of 1000 rated 4 gives a share of 1500 and a tip of 375, so 1875. Rated 1,
        // whole-number division gives 333 and the tip is 83, so 416. Ratings outside 1 to 5 take
        // the nearer end.
        int share = rating switch
        {
            <= 1 => income / 3,
            2 => income / 2,
            3 => income,
            4 => Maths.RoundToInt(income * 1.5f),
            _ => income * 2,
        };
        return share + Maths.RoundToInt(share * TipShare);
    }

    public void Show(Mo_Player.Voyage finished, int missionTime)
    {
        // A second call would start another CountUp over the first, so status lets one through,
        // and nothing in this class clears it.
        if (status)
            return;

        (voyage, status) = (finished, true);
        SetUICamera();
        Mo_UIGame.Required.HideRemainingTime();
        DriveViews.ShowInsteadOfGame("GameSuccess");
        foreach (var icon in imgMoney)
            icon.Sprite = Mo_CurrencyManager.Required.GetPlayerMoneyIcon();
        txtTime.Text = missionTime.ConvertTimeToHourAndMinute();
        txtVoyage.Text = finished.name.ConvertTurkishChars();

        // A line that has not counted yet is blank: a nought there would read as what the voyage earned.
        foreach (var line in (ReadOnlySpan<Label>)[txtIncoming, txtOutgoing, txtPenalty, txtTotal])
            line.Text = "";
        StartRoutine(CountUp(finished));
    }

    /// <summary>Hands the driving screen to its own camera, so that whatever the celebration brings up lies over it.</summary>
    public void SetUICamera()
    {
        var hud = Mo_UIGame.Required;
        hud.uiCamera.Owner.SetActive(true);
        hud.canvas.Camera = hud.uiCamera;
    }

    /// <summary>While the lines still count, the first press shows them all, so that nobody leaves the page without its figures.</summary>
    public void BtnClose1()
    {
        if (voyage is not { } finished)
            return;

        if (page == Page.Counting)
        {
            ShowAccounts(finished);
            return;
        }

        if (page != Page.Money)
            return;

        // Leaving Money at once makes a second press during the beat do nothing; otherwise
        // Success2 would be scheduled twice and would pay the bonus twice.
        page = Page.Turning;
        success1.SetActive(false);
        this.Coroutine(() => Success2(finished), BeatSeconds);
    }

    public void BtnWatchAdsX2(string kind) => QOV_MyAdController.instance?.ShowRewardAd(kind);

    /// <summary>The reward for watching an advertisement: the bonus once more.</summary>
    public void WatchAdsReward()
    {
        if (page != Page.Bonus)
            return;

        // The step changes before the money is added, so a repeated reward pays nothing. With a
        // bonus of 1875 the player gets 1875 more and the label runs from 1875 to 3750, while
        // bonusMoney keeps the single amount.
        page = Page.BonusDoubled;
        btnWatch.Owner.SetActive(false);
        Mo_Player.AddMoney(bonusMoney);
        Count(txtBonus, "+", 2 * bonusMoney, from: bonusMoney);
    }

    public void BtnClose2()
    {
        Mo_UIGame.Required.LoadScene(SceneNames.Menu);
        Mo_Jobs.Adbool = true;
    }

    private IEnumerable<Wait> CountUp(Mo_Player.Voyage finished)
    {
        yield return Wait.Seconds(BeatSeconds);
        Count(txtIncoming, "+", finished.GetIncome());
        yield return Wait.Seconds(BeatSeconds);
        Count(txtOutgoing, "-", finished.GetOutgoing());
        yield return Wait.Seconds(BeatSeconds);
        if (finished.trafficPenalty > 0)
            Count(txtPenalty, "-", finished.trafficPenaltyPrice);
        else
            txtPenalty.Text = Fines(finished);
        yield return Wait.Seconds(BeatSeconds);
        Count(txtTotal, "+", finished.GetTotalIncome());
        // The last line needs its counting time too; until that has passed, a press still goes to
        // ShowAccounts instead of turning the page.
        yield return Wait.Seconds(Mo_StringExtensions.CountingSeconds);
        page = Page.Money;
    }

    /// <summary>Cuts the count short, and writes every line as it would have ended.</summary>
    private void ShowAccounts(Mo_Player.Voyage finished)
    {
        // Stops CountUp together with the label counts it began, so that none of them writes over
        // the final texts below.
        StopAllRoutines();
        var currency = Mo_CurrencyManager.Required;
        txtIncoming.Text = "+" + currency.ConvertMoney(finished.GetIncome()).AddSeparatorToInt();
        txtOutgoing.Text = "-" + currency.ConvertMoney(finished.GetOutgoing()).AddSeparatorToInt();
        txtPenalty.Text = Fines(finished);
        txtTotal.Text = "+" + currency.ConvertMoney(finished.GetTotalIncome()).AddSeparatorToInt();
        page = Page.Money;
    }

    private static string Fines(Mo_Player.Voyage finished) => finished.trafficPenalty > 0
        ? "-" + Mo_CurrencyManager.Required.ConvertMoney(finished.trafficPenaltyPrice).AddSeparatorToInt()
        : "0";

    private void Success2(Mo_Player.Voyage finished)
    {
        page = Page.Bonus;
        success2.SetActive(true);
        fxCamera.SetActive(true);

        int rating = Maths.RoundToInt(finished.GetHapiness());
        fxController.currentLevel = rating;
        fxController.PlayStarFX();
        // The terms are numbered from the best down: a rating of 5 reads Success1, and a rating of
        // 1 reads Success5.
        txtFx.Text = Localisation.Text($"Success{BestRating + 1 - rating}");
        if (rating == BestRating)
        {
            Mo_AudioManager.ins?.Play("Mo_fireworks");
            Mo_AudioManager.ins?.Play("Mo_claps");
        }

        bonusMoney = BonusFor(finished.GetTotalIncome(), rating);
        // The money is added before the label starts to count, so leaving during the animation
        // does not lose it.
        Mo_Player.AddMoney(bonusMoney);
        Count(txtBonus, "+", bonusMoney);
    }

    private void Count(Label label, string sign, int amount, int from = 0)
    {
        var currency = Mo_CurrencyManager.Required;
        Mo_AudioManager.ins?.Play("Mo_cash");
        var (start, end) = (currency.ConvertMoney(from), currency.ConvertMoney(amount));
        StartRoutine(Mo_MonoExtensions.UpdateTextAmount(label, end, sign, startAmount: start));
    }
}
