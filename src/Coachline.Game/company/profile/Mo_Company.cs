using Tavo_AdsManager;

namespace Coachline.Game.Company;

/// <summary>The company screen: who it is, what it owns, and what has come in and gone out.</summary>
public sealed class Mo_Company : Mo_BaseScreen<Mo_Company>
{
    public const string ViewName = "Company";

    /// <summary>What a coach is still worth, of its list price.</summary>
    private const float ResaleShare = 0.7f;

    public required Label txtCompanyName;
    public required Label txtDriverName;
    public required Label txtLevel;
    public required Label txtDriverCount;
    public required Label txtTruckCount;
    public required Label txtIncome;
    public required Label txtExpense;
    public required Label txtRemainingMoney;
    public required Label txtCompanyValue;
    public required Label txtVehicleValue;
    public required Image imgAvatar;
    public required Image imgIncome;
    public required Image imgExpense;
    public required Image imgRemainingMoney;
    public required Image imgCompanyValue;
    public required Image imgVehicleValue;

    public static string GetVehiclesValue() =>
        Menus.Currency.MoneyToString(
            Player.Vehicles.Aggregate(0f, (sum, coach) => sum + ResaleShare * (Mo_RM.GetVehicle(coach.assetId)?.price ?? 0)));

    public override void Enable()
    {
        base.Enable();
        ShowBooks();
    }

    /// <summary>Shows an advert for a reward of that kind. Nothing is sold.</summary>
    public void SellCompany(string rewardKind) => QOV_MyAdController.instance?.ShowRewardAd(rewardKind);

    public void EditCompany()
    {
        Mo_CompanyInformation.Required.SetEdit();
        Menus.Switch(ViewName, Mo_CompanyInformation.ViewName);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        QOV_MyAdController.GiftPaid.AddListener(BooksAfterGift);
    }

    protected override void OnDestroy() => QOV_MyAdController.GiftPaid.RemoveListener(BooksAfterGift);

    // The screen stays up under an advert, so what it paid must reach the books on show.
    private void BooksAfterGift(int money)
    {
        if (Owner.IsActive)
            ShowBooks();
    }

    private void ShowBooks()
    {
        imgAvatar.Owner.SetActive(true);
        (txtCompanyName.Text, txtDriverName.Text) = (Player.CompanyName, Player.Name);
        (txtLevel.Text, txtDriverCount.Text, txtTruckCount.Text) =
            ($"{Player.CompanyLevel}", $"{Player.Drivers.Count}", $"{Player.Vehicles.Count}");

        txtIncome.Text = "+" + Menus.Currency.MoneyToString(Player.MoneyIncoming);
        txtExpense.Text = Menus.Currency.MoneyToString(MathF.Abs(Player.MoneyExpense));
        txtRemainingMoney.Text = txtCompanyValue.Text = Menus.Currency.GetPlayerMoney();
        txtVehicleValue.Text = GetVehiclesValue();
        foreach (var coin in (ReadOnlySpan<Image>)[imgIncome, imgExpense, imgRemainingMoney, imgCompanyValue, imgVehicleValue])
            coin.Sprite = Menus.Currency.GetPlayerMoneyIcon();
    }
}
