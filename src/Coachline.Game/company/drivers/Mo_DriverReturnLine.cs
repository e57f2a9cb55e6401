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
        Menus.ShowMoney(txtTotalMoney, imgMoney, money);
    }
}
