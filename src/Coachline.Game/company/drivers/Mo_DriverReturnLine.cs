namespace Coachline.Game.Company;

/// <summary>One driver who has come back.</summary>
public sealed class Mo_DriverReturnLine : Component
{
    public required Image imgDriver;
    public required Label txtDriverName;
    public required Label txtTotalMoney;
    public required Image imgMoney;

    public void Set(Sprite? picture, string name, int money)
    {
        (imgDriver.Sprite, txtDriverName.Text) = (picture, name);

        // To the coin, as a voyage's result counts it: takings cut short to "4.3K" are not what was paid.
        (txtTotalMoney.Text, imgMoney.Sprite) = (Menus.Currency.ConvertMoney(money).AddSeparatorToInt(), Menus.Currency.GetPlayerMoneyIcon());
    }
}
