namespace Coachline.Game.Company;

/// <summary>The list of the drivers who have just come back, and of what each has earned.</summary>
public sealed class Mo_DriverReturn : Mo_Singleton<Mo_DriverReturn>
{
    public required Template driverPrefab;
    public required Transform returnedDrivers;

    public void ClearList() => Menus.Clear(returnedDrivers);

    public void AddReturnedDriver(Mo_AssetDriver driver, int money) =>
        driverPrefab.Spawn(returnedDrivers).Require<Mo_DriverReturnLine>().Set(Mo_Drivers.PortraitOf(driver), driver.driverName, money);
}
