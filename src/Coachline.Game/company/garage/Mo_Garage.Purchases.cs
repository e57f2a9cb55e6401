using Tavo_AdsManager;

namespace Coachline.Game.Company;

// Paying for whatever was touched last: a catalogue item, or the plate.
public sealed partial class Mo_Garage
{
    public int platePrice = 2500;
    public required InputField txtPlateCC, txtPlate;
    public required Label txtPlatePrice;
    public required Image imgPlatePrice;

    /// <summary>Offers the item being tried on for watching an ad.</summary>
    public required SceneObject adButton;

    /// <summary>Every catalogue item copies these. The first has the children "Price" and "Currency".</summary>
    public required SceneObject buyItem, selectItem;

    public Action? onButtonBuy;
    public Action? onRewardAd;

    public void OnButtonBuy() => onButtonBuy?.Invoke();

    public void OnRewardAd() => QOV_MyAdController.instance?.ShowRewardAd(QOV_MyAdController.GarageReward);

    /// <summary>The ad has been watched.</summary>
    public void Watchadbtn() => onRewardAd?.Invoke();

    public void ShowPlateBuy()
    {
        Menus.ShowMoney(txtPlatePrice, imgPlatePrice, platePrice);
        txtPlateCC.Text = selectedVehicleForUpgrade?.plateCC ?? "";
        txtPlate.Text = selectedVehicleForUpgrade?.plate ?? "";
        onButtonBuy = SavePlate;
    }

    public void SetPlate(InputField field) => spawnedVehicleBody?.plate?.SetPlate(field.Text);

    public void SetPlateCC(InputField field) => spawnedVehicleBody?.plate?.SetPlateCC(field.Text);

    /// <summary>Stores the plate as it was typed, at a price each time.</summary>
    public void SavePlate()
    {
        if (selectedVehicleForUpgrade is not { } vehicle || !Menus.PayMoney(platePrice, quietRefusal: true))
            return;

        (vehicle.plate, vehicle.plateCC) = (txtPlate.Text, txtPlateCC.Text);
        Mo_Player.UpdateVehicle(vehicle);
        BtnBackToUpgrade();
    }
}
