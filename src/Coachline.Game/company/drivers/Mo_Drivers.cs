/*
 * Fills two grids with rows from one template: drivers who can be hired, and the company's own.
 * Each Enable lets Mo_Jobs deal with returned drivers first and then rebuilds both grids, and the
 * details panel calls RefreshGrids again after a hire or a dismissal. A driver counts as hired
 * when Mo_Player has a record under the asset's id.
 */
namespace Coachline.Game.Company;

/// <summary>The drivers screen: those who are looking for work, and those on the company's books.</summary>
public sealed partial class Mo_Drivers : Mo_BaseScreen<Mo_Drivers>
{
    public required SceneObject hireDrivers;
    public required Transform hireDriversGrid;
    public required Mo_GW_DriversInfo infoHireDrivers;
    public required SceneObject myDrivers;
    public required Transform myDriversGrid;
    public required Mo_GW_DriversInfo infoMyDrivers;
    public required Label txtMyDriversCount;
    public required Template butonPrefab;
    public int showDriverCount = 30;

    public static Sprite? PortraitOf(Mo_AssetDriver driver) =>
        Mo_AvatarManager.Required.GetAvatarByIndex(driver.photoIndex, (int)driver.gender);

    /// <summary>Shows a driver's face and name.</summary>
    public static void Introduce(Mo_AssetDriver driver, Image portrait, Label name) =>
        (portrait.Sprite, name.Text) = (PortraitOf(driver), driver.driverName);

    public static bool IsHired(Mo_AssetDriver driver) => Mo_Player.GetDriver(driver.id) is not null;

    public override void Enable()
    {
        base.Enable();
        // Runs before the grids are filled, so whatever it changes in the drivers' records already
        // shows in the rows.
        Mo_Jobs.ins?.ControlReturnedDrivers();
        RefreshGrids();
    }

    public void RefreshGrids()
    {
        CreateJobs();
        CreateMyDrivers();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        GetDriversData();
    }

    /// <summary>
    /// Hired drivers are dropped before the count is cut, so they use up no places: with a limit of
    /// 30 and 4 hired among the first 30, later drivers fill the 4 gaps.
    /// </summary>
    private void CreateJobs() => List(hireDriversGrid, drivers.Where(driver => !IsHired(driver)).Take(showDriverCount));

    private void CreateMyDrivers()
    {
        txtMyDriversCount.Text = $"{Localisation.Text("Total")}: {Player.Drivers.Count}";
        List(myDriversGrid, Player.Drivers.OrderBy(driver => driver.id).Select(driver => GetDriver(driver.id)));
    }

    /// <summary>
    /// Index counts from 0 and the rows from 1, so the entry with index 2 reads "3 - name".
    /// </summary>
    private void List(Transform grid, IEnumerable<Mo_AssetDriver> listed) =>
        Menus.Fill(grid, butonPrefab, listed.Index(), (Mo_GW_ButtonDriver row, (int Index, Mo_AssetDriver Driver) entry) =>
            row.Setup(entry.Driver, entry.Index + 1));
}
