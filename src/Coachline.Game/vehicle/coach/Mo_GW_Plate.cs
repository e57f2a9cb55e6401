namespace Coachline.Game.Vehicles;

/// <summary>A number plate. It shows what the player typed letter for letter.</summary>
public sealed class Mo_GW_Plate : Component
{
    public required WorldText txtCountryCode;
    public required WorldText txtPlate;

    /// <summary>The plate at the other end of the coach, which always reads the same.</summary>
    public Mo_GW_Plate? twin;

    public void SetPlate(string plate)
    {
        txtPlate.Text = plate;
        twin?.SetPlate(plate);
    }

    public void SetPlateCC(string countryCode)
    {
        txtCountryCode.Text = countryCode;
        twin?.SetPlateCC(countryCode);
    }

    /// <summary>Shows the plate of one of the player's coaches; an unknown id changes nothing.</summary>
    public void SetPlateDB(int vehicleId)
    {
        if (Mo_Player.GetVehicle(vehicleId) is not { } vehicle)
            return;
        SetPlateCC(vehicle.plateCC ?? "");
        SetPlate(vehicle.plate ?? "");
    }

    protected override void OnCreate() => txtPlate.Text = "";
}
