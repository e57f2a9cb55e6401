/*
 * Builds the dialog of one-off offers and the Mo_EarnPopup component that runs it. Build filters
 * the list from Offers, hands Row over as the template for the rows, and ties the opener's
 * visibility to the player's EarnPopup flag. An advert click in a row goes back to the popup
 * through Mo_EarnPopup.Required.
 */
namespace Coachline.Content.Menu;

/// <summary>The one-off offers. An offer to visit a page is made only when the service settings name that page.</summary>
public static class EarnScreen
{
    public const string ViewName = "Earn";

    /// <param name="opener">The button that leads here, which goes once every offer has been paid.</param>
    public static NamedView Build(SceneObject opener)
    {
        var view = Popups.Build(
            Menus.Category,
            ViewName,
            "EarnTitle",
            Icons.Wallet,
            width: 620,
            Ui.Text("EarnText").Colored(Theme.Muted).Wrapped(),
            Ui.Column().Spaced(Theme.SmallGap).As(out var list));
        // Adverts pass the filter without an address, while the visit passes only if its url can
        // be parsed, so three or four offers reach the popup.
        view.Owner.Add(new Mo_EarnPopup
        {
            prefabEarn = new Template(Row),
            earnList = list.Transform,
            earns = [.. Offers().Where(offer => offer.isAdvertisement || Web.ParseAddress(offer.url) is not null)],
            onDisabledEarn = { () => opener.SetActive(false) },
        });
        // A set EarnPopup flag means the opener is off. It is read once now and again at each
        // hiding, so a change made while the dialog was open shows when it closes.
        view.OnHidden.Add(() => opener.SetActive(!Mo_Player.Instance.EarnPopup));
        opener.SetActive(!Mo_Player.Instance.EarnPopup);
        return view;
    }

    /// <summary>
    /// Each entry has its own prefName and pays either money or gold, not both.
    /// </summary>
    private static Mo_EarnPopup.Earn[] Offers() =>
    [
        new()
        {
            prefName = "FirstAdvert", sprite = Icons.Video, text = "EarnFirstAdvert",
            btnLocalize = "EarnWatch", isAdvertisement = true, money = 1000,
        },
        new()
        {
            prefName = "SecondAdvert", sprite = Icons.Megaphone, text = "EarnSecondAdvert",
            btnLocalize = "EarnWatch", isAdvertisement = true, money = 1500,
        },
        new()
        {
            prefName = "GoldAdvert", sprite = Icons.Sparkles, text = "EarnGoldAdvert",
            btnLocalize = "EarnWatch", isAdvertisement = true, gold = 5,
        },
        new()
        {
            prefName = "HomePage", sprite = Icons.Globe, text = "EarnHomePage",
            btnLocalize = "EarnVisit", url = ServiceSettings.Text("homePage"), money = 2000,
        },
    ];

    private static SceneObject Row()
    {
        var emblem = Ui.Emblem(Icons.Video, 48);
        var row = Ui.Row(
            emblem,
            Ui.Column(Ui.Label("", Theme.Strong).As(out var text), Ui.Label().Colored(Theme.Good).As(out var reward)).Spaced(0).Centered()
                .Growing(),
            Ui.Group(
                Ui.Emblem(Icons.Check, 36, Theme.Good).Pinned(Anchor.Center),
                Ui.PrimaryButton("").Named("EarnOffer").Filling().As(out var button)).Sized(120, Theme.ControlHeight))
            .Padded(Theme.Gap, 0).Tall(72).Backed(Theme.Card);
        // The image and the button's label are found by position, first child and first label, so
        // reordering those parts would bind the wrong ones.
        return row.Owner.Add(new Mo_GW_EarnButton
        {
            img = emblem.Transform.Children[0].Require<Image>(),
            txt = text,
            txtEarn = reward,
            btnEarn = button,
            btnText = button.GetAllInChildren<Label>()[0],
            onAdvertisement = { () => Mo_EarnPopup.Required.ShowAdvert() },
        }).Owner;
    }
}
