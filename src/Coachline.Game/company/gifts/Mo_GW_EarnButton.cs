/*
 * Fills one row of the earn popup from its offer and, on a click, notes the time and the offer's
 * key before opening the page or raising the advert event; Mo_EarnPopup later decides whether to
 * pay.
 */
namespace Coachline.Game.Company;

/// <summary>One offer in the earn popup.</summary>
public sealed class Mo_GW_EarnButton : Component
{
    public required Image img;
    public required Label txt;
    public required Label txtEarn;
    public required Button btnEarn;
    public required Label btnText;

    /// <summary>Raised by a click on an advert's offer, for whoever shows the advert.</summary>
    public WiredEvent onAdvertisement = [];

    public void Setup(Mo_EarnPopup.Earn offer)
    {
        img.Sprite = offer.sprite;
        txt.Text = Localisation.Text(offer.text);
        btnText.Text = Localisation.Text(offer.btnLocalize);
        // Gold goes first on the label; with neither amount above zero, it keeps its earlier text.
        if (offer.gold > 0)
            txtEarn.Text = Localisation.Format("Earn0", $"{offer.gold} {Localisation.Text("Gold")}");
        else if (offer.money > 0)
            txtEarn.Text = Localisation.Format("Earn0", Menus.Currency.MoneyToStringWithIcon(offer.money));

        string url = OperatingSystem.IsIOS() && offer.url_ios.Length > 0 ? offer.url_ios : offer.url;
        btnEarn.OnClick.AddListener(() => OnClickEarn(offer.prefName, offer.isAdvertisement, url));
    }

    public void OnClickEarn(string type, bool isAd, string url)
    {
        // Both notes come before anything opens, because EarnControl reads them once focus returns
        // or the wait ends.
        Mo_EarnPopup.Required.clickTime = WallClock.Now;
        Preferences.SetString(Mo_EarnPopup.PendingKey, type);
        if (isAd)
            onAdvertisement.Invoke();
        else
            Web.OpenPage(url);
    }
}
