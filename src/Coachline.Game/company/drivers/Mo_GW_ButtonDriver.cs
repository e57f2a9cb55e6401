/*
 * Binds a row to one driver and chooses, by whether that driver is hired at the time of Setup,
 * between salary with the show button and commission with the hire button. Either button hides its
 * list and hands the same asset to the details panel that goes with it.
 */
namespace Coachline.Game.Company;

/// <summary>A driver in a list, with their salary once hired and their commission until then.</summary>
public sealed class Mo_GW_ButtonDriver : Component
{
    public required Image image;
    public required Label txtName;
    public required Label txtSalary;
    public required Image imgSalary;
    public required SceneObject btnHire;
    public required SceneObject btnShow;
    public Mo_AssetDriver asset = new();

    public void Setup(Mo_AssetDriver driver, int index)
    {
        asset = driver;
        bool hired = Mo_Drivers.IsHired(driver);
        Mo_Drivers.Introduce(driver, image, txtName);
        // Has to follow Introduce, which writes the bare name into the same label.
        txtName.Text = $"{index} - {driver.driverName}";
        Menus.ShowMoney(txtSalary, imgSalary, hired ? driver.salary : driver.comission);
        Menus.ShowOnly(hired ? btnShow : btnHire, btnShow, btnHire);
    }

    public void OnHire() => Open(Mo_Drivers.Required.infoHireDrivers, Mo_Drivers.Required.hireDrivers);

    public void OnShow() => Open(Mo_Drivers.Required.infoMyDrivers, Mo_Drivers.Required.myDrivers);

    private void Open(Mo_GW_DriversInfo details, SceneObject list)
    {
        Menus.Play("Mo_click");
        // Mo_GW_DriversInfo shows the list again when a hire or dismissal goes through.
        list.SetActive(false);
        details.Owner.SetActive(true);
        details.Show(asset);
    }
}
