namespace Coachline.Game.Passengers;

// What appears for a while and goes again.
public sealed partial class Mo_UIGame
{
    private const float FadeSeconds = 2;
    private const float SpeechSeconds = 3;
    private const float PriceSeconds = 3;
    private const float DamageSeconds = 4;
    private const float TimerShownSeconds = 10;
    private const float TimerHiddenSeconds = 50;

    public required CanvasGroup infoGroup;
    public required Label txtInfo;
    public required CanvasGroup speechGroup;
    public required Label txtPassengers;

    /// <summary>Has a state "Move", which brings it in and takes it away.</summary>
    public required Animator shortInfo;

    public required Label txtShortInfo;
    public required Image imgShortInfo;

    /// <summary>A happy and an unhappy icon.</summary>
    public required Sprite[] spritesShortInfo;

    public required SceneObject moneyObject;
    public required Label txtMoney;
    public required Image imgMoney;
    public required Label txtMessageHeader;
    public required Label txtMessage;
    public required ProgressBar damageBar;

    /// <summary>Whether the remaining time is shown every minute once the delivery timer runs.</summary>
    public bool showTimer;

    public required SceneObject remainingTime;
    public required Label txtRemainingTime;

    private Routine? timerBlink;

    /// <summary>Shows the info line for so many seconds or, without <paramref name="autoDisable"/>, until further notice.</summary>
    public void ShowInfo(string message, bool autoDisable = true, float waitInterval = 5)
    {
        txtInfo.Text = message;
        FadeIn(infoGroup, autoDisable ? waitInterval : null);
    }

    public void DisableInfo()
    {
        Tween.StopAll(infoGroup);
        Fade(infoGroup, 0);
    }

    /// <summary>Takes the info line away if it still says this, and leaves anything said since.</summary>
    public void DisableInfo(string message)
    {
        if (txtInfo.Text == message)
            DisableInfo();
    }

    public void ShowPassenger(string message)
    {
        txtPassengers.Text = message;
        FadeIn(speechGroup, SpeechSeconds);
    }

    /// <summary>Dropped while the last one is still on screen.</summary>
    public void ShowInfoShort(string message, bool happy)
    {
        if (shortInfo.IsPlaying("Move"))
            return;

        imgShortInfo.Sprite = spritesShortInfo[happy ? 0 : 1];
        txtShortInfo.Text = message;
        shortInfo.Play("Move");
    }

    public void ShowPrice(int price)
    {
        imgMoney.Sprite = Mo_CurrencyManager.Required.GetPlayerMoneyIcon();
        txtMoney.Text = "-" + Mo_CurrencyManager.Required.MoneyToString(price);
        moneyObject.SetActive(true);
        Play("Mo_cash");
        CancelCalls(HidePrice);
        CallAfter(PriceSeconds, HidePrice);
    }

    public void ShowMessage(string message, string header = "")
    {
        Play("Mo_click");
        txtMessageHeader.Text = header.Length > 0 ? header : Localisation.Text("Warning");
        txtMessage.Text = message;
        DriveViews.Show("Message");
    }

    public void ShowDamageBar()
    {
        damageBar.Owner.SetActive(true);
        damageBar.Value = Drive.damage;
        CancelCalls(HideDamageBar);
        CallAfter(DamageSeconds, HideDamageBar);
    }

    public void ShowTimer()
    {
        if (showTimer)
            timerBlink ??= StartRoutine(BlinkRemainingTime());
    }

    public void HideRemainingTime()
    {
        timerBlink?.Stop();
        remainingTime.SetActive(false);
    }

    // A new line stops the last one's fade, which would otherwise take the new line away with it.
    private static void FadeIn(CanvasGroup group, float? holdSeconds)
    {
        Tween.StopAll(group);
        group.Alpha = 0;
        var sequence = new Sequence(group).Append(Fade(group, 1));
        if (holdSeconds is { } hold)
            sequence.Pause(hold).Append(Fade(group, 0));
    }

    private static Tween Fade(CanvasGroup group, float alpha) =>
        Tween.To(group, () => group.Alpha, value => group.Alpha = value, alpha, FadeSeconds);

    private void HidePrice() => moneyObject.SetActive(false);

    private void HideDamageBar() => damageBar.Owner.SetActive(false);

    private IEnumerable<Wait> BlinkRemainingTime()
    {
        while (true)
        {
            remainingTime.SetActive(true);
            yield return Wait.Seconds(TimerShownSeconds);
            remainingTime.SetActive(false);
            yield return Wait.Seconds(TimerHiddenSeconds);
        }
    }
}
