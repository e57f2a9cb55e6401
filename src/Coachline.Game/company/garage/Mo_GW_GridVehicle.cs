/*
 * Reads the player's coaches each time the object is enabled, sorts them into its own list, shows
 * the total and replaces the old rows with one per coach.
 */
namespace Coachline.Game.Company;

/// <summary>The list of the company's coaches, those of a model together. It is made anew whenever it is shown.</summary>
public sealed class Mo_GW_GridVehicle : Component
{
    public required Label txtVehicleCount;
    public required Template prefab;
    public Mo_GW_ButtonVehicle[] buttons = [];
    public List<Mo_Player.Vehicle> myVehicles = [];

    public void CreateButtons()
    {
        Menus.Clear(Transform);
        buttons = [.. myVehicles.Select(CreateButton)];
    }

    protected override void OnEnable()
    {
        // The sort is stable, so coaches of one model keep their order from Vehicles.
        myVehicles = [.. Mo_Player.Instance.Vehicles.OrderBy(vehicle => vehicle.assetId)];
        txtVehicleCount.Text = $"{Localisation.Text("Total")}: {myVehicles.Count}";
        CreateButtons();
    }

    private Mo_GW_ButtonVehicle CreateButton(Mo_Player.Vehicle vehicle, int index)
    {
        var button = prefab.Spawn(Transform).Require<Mo_GW_ButtonVehicle>();
        (button.index, button.dbVehicle, button.asset) = (index, vehicle, Mo_RM.GetVehicle(vehicle.assetId));
        // Setup reads the index, coach and asset, so they must be assigned before it.
        button.Setup();
        return button;
    }
}
