namespace Coachline.Game.Company;

/// <summary>One of the company's coaches in the garage's list. The one that the player drives is named in green.</summary>
public sealed class Mo_GW_ButtonVehicle : Component
{
    public required Image brandLogo;
    public required Label brandName;
    public int index;
    public Mo_AssetVehicle? asset;
    public Mo_Player.Vehicle? dbVehicle;

    public void Setup()
    {
        string name = $"{index + 1} - {asset?.assetName}";
        brandLogo.Sprite = asset?.sprite;
        brandName.Text = dbVehicle?.id == Mo_Player.GetSelectedVehicleID() ? $"<color=#5FD238FF>{name}</color>" : name;
    }

    public void OnClick()
    {
        Menus.Play("Mo_click");
        if (dbVehicle is not null)
            Mo_Garage.Required.SelectCarForUpgrade(dbVehicle.id);
    }
}
