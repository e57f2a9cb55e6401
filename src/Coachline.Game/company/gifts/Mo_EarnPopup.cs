using Tavo_AdsManager;

namespace Coachline.Game.Company;

/// <summary>A list of offers that each pay once, when the player has spent a few seconds on them.</summary>
public sealed class Mo_EarnPopup : Mo_Singleton<Mo_EarnPopup>
{
    /// <summary>The preference that names the offer which was clicked last and has not been looked at since.</summary>
    public const string PendingKey = "EarnType";

    public required Template prefabEarn;
    public required Transform earnList;
    public List<Earn> earns = [];

    /// <summary>Raised when the popup finds that every offer has been paid.</summary>
    public WiredEvent onDisabledEarn = [];
    public float waitTime = 5;
    public DateTime clickTime;

    private static Mo_Player Player => Mo_Player.Instance;

    public void DisableEarnedButtons()
    {
        foreach (var offer in earns.Where(IsPaid))
            offer.btn.OrNull()?.btnEarn.Owner.SetActive(false);
    }

    /// <summary>Pays for the last click if that was long enough ago. Either way the click is used up.</summary>
    public void EarnControl()
    {
        if (Player.EarnPopup)
        {
            DisableEarnedButtons();
            onDisabledEarn.Invoke();
            Owner.SetActive(false);
            return;
        }

        string type = Preferences.GetString(PendingKey);
        Preferences.SetString(PendingKey, "");
        if (type.Length > 0 && WallClock.Now > clickTime.AddSeconds(waitTime))
        {
            foreach (var offer in earns.Where(offer => offer.prefName == type && !IsPaid(offer)))
                Pay(offer);
            Player.EarnPopup = earns.TrueForAll(IsPaid);
            Mo_Player.SavePlayer(Player);
        }

        DisableEarnedButtons();
    }

    /// <summary>An advert never takes the window's focus, so the popup looks again by itself once the time is up.</summary>
    public void ShowAdvert()
    {
        QOV_MyAdController.instance?.ShowInterstitial();
        StopAllRoutines();
        StartRoutine(PayWhenDue());
    }

    protected override void OnEnable()
    {
        Application.FocusChanged.AddListener(OnFocusChanged);
        Rebuild();
    }

    protected override void OnDisable() => Application.FocusChanged.RemoveListener(OnFocusChanged);

    private static bool IsPaid(Earn offer) => Player.EarnedMoneys.Contains(offer.prefName);

    private static void Pay(Earn offer)
    {
        Player.EarnedMoneys.Add(offer.prefName);
        if (offer.money > 0)
            Mo_Player.AddMoney(offer.money);
        if (offer.gold > 0)
            Mo_Player.AddGold(offer.gold);
        Menus.Play("Mo_cash");
        Menus.TellSuccess("MoneyAdded");
    }

    private IEnumerable<Wait> PayWhenDue()
    {
        // Game time stands still behind an advert, so the reward is never announced under it.
        yield return Wait.Until(() => WallClock.Now > clickTime.AddSeconds(waitTime) && Time.Delta > 0);
        EarnControl();
    }

    private void OnFocusChanged(bool focused)
    {
        if (focused)
            Rebuild();
    }

    private void Rebuild()
    {
        Menus.Fill(earnList, prefabEarn, earns, (Mo_GW_EarnButton item, Earn offer) => (offer.btn = item).Setup(offer));
        EarnControl();
    }

    /// <summary>One offer: a page to visit or an advert to look at.</summary>
    public sealed class Earn
    {
        public Sprite? sprite;

        /// <summary>A term, or a text as it stands.</summary>
        public string text = "";

        /// <summary>The key by which the profile remembers that the offer has been paid.</summary>
        public string prefName = "";

        /// <summary>The term on the button.</summary>
        public string btnLocalize = "";
        public string url = "";
        public string url_ios = "";
        public bool isAdvertisement;
        public int money;
        public int gold;
        public Mo_GW_EarnButton? btn;
    }
}
