/*
 * Shows one driver and carries out the hiring and dismissal. Show keeps the asset for the buttons
 * to act on, then looks up the player's record to choose between three states: not hired, hired
 * and idle, or out working. A hire or dismissal that goes through rebuilds the grids and returns
 * to the matching list, while a refused one leaves the panel open.
 */
namespace Coachline.Game.Company;

/// <summary>All about one driver, with the buttons to hire or dismiss them.</summary>
public sealed class Mo_GW_DriversInfo : Component
{
    public required Image imgDriver;
    public required Label txtDriverName;
    public required Label txtDriverAge;
    public required Label txtComission;
    public required Image imgComission;
    public required Label txtSalary;
    public required Image imgSalary;
    public required Label txtSpeed;
    public required Label txtExperience;
    public required Label txtEducation;
    public required Label txtRouteName;
    public required Label txtRemainingTime;
    public required SceneObject btnHire;
    public required SceneObject btnDismiss;
    public required SceneObject info;
    public required SceneObject remainingTime;
    public required SceneObject salary;

    public Mo_AssetDriver asssetDriver = new();

    public void Show(Mo_AssetDriver driver)
    {
        asssetDriver = driver;
        Mo_Drivers.Introduce(driver, imgDriver, txtDriverName);
        txtDriverAge.Text = $"{driver.age}";
        Menus.ShowMoney(txtComission, imgComission, driver.comission);
        Menus.ShowMoney(txtSalary, imgSalary, driver.salary);
        // The translated sentence carries the mark {[0]} where the number belongs, so a
        // translation without it shows no bonus.
        txtSpeed.Text = Localisation.Text("0Faster").Replace("{[0]}", $"{driver.speedBonus}");
        txtExperience.Text = $"{driver.experience} {Localisation.Text("Year")}";
        txtEducation.Text = Localisation.Text(driver.education.ToString());
        ShowEmployment(Mo_Player.GetDriver(driver.id));
    }

    public void OnClickHire()
    {
        // The order matters: a driver already hired ends the test before PayMoney is reached, so a
        // second click costs nothing, and AddDriver runs only once the payment has succeeded.
        if (Mo_Drivers.IsHired(asssetDriver) || !Menus.PayMoney(asssetDriver.comission))
            return;

        Mo_Player.AddDriver(asssetDriver.id);
        BackTo(Mo_Drivers.Required.hireDrivers);
    }

    public void OnClickDismiss()
    {
        Menus.Play("Mo_click");
        // Looks the record up again at the click, because the driver's state may have changed
        // since the panel was filled.
        if (Mo_Player.GetDriver(asssetDriver.id) is { isWorking: true })
        {
            Menus.Tell("DriverOnTheRoad");
            return;
        }

        Mo_Player.RemoveDriver(asssetDriver.id);
        BackTo(Mo_Drivers.Required.myDrivers);
    }

    /// <summary>
    /// A null employee means not hired and shows info, salary and the hire button. An idle one
    /// shows info and the dismiss button, and a working one only the remaining time with its route.
    /// </summary>
    private void ShowEmployment(Mo_Player.Driver? employee)
    {
        bool away = employee is { isWorking: true };
        info.SetActive(!away);
        salary.SetActive(employee is null);
        btnHire.SetActive(employee is null);
        btnDismiss.SetActive(employee is { isWorking: false });
        remainingTime.SetActive(away);
        if (!away || employee?.ActiveVoyage() is not { } voyage)
            return;

        txtRouteName.Text = $"{Mo_Jobs.Required.GetCityName(voyage.cityIdFrom)} - {Mo_Jobs.Required.GetCityName(voyage.cityIdTo)}";
        Mo_Jobs.ShowTimeAway(employee, txtRemainingTime, "NO INTERNET");
    }

    private void BackTo(SceneObject list)
    {
        // Both grids are rebuilt, since a hire or dismissal moves the driver from one to the
        // other.
        Mo_Drivers.Required.RefreshGrids();
        Owner.SetActive(false);
        list.SetActive(true);
    }
}
