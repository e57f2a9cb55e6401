using ExtraType = Vemo.Asset.Mo_AssetCustomization.Type;

namespace Coachline.Game.Company;

/// <summary>An extra, or the way to the plate's panel. A coach carries every extra that it owns.</summary>
public sealed class Mo_GW_ButtonCustomization : CatalogueItem
{
    // From the garage's usual view: to the front for signs and plate, and to the rear to see the screens through the windows.
    private const float TurnToFront = -30;
    private const float TurnToSaloon = 70;

    protected override string Caption => Localisation.Text(Entry.assetName);

    private ExtraType? Kind => (Entry as Mo_AssetCustomization)?.type;

    public override void OnClick()
    {
        if (Kind != ExtraType.Plate)
        {
            base.OnClick();
            return;
        }

        Menus.Play("Mo_click");
        LookAtIt();
        Garage.ShowPlateBuy();
        Garage.BtnSelectUpgrade(Garage.setPlate);
    }

    public void CustomizationButtonAd() => UnlockByAd();

    protected override List<int> OwnedBy(Mo_Player.Vehicle vehicle) => vehicle.customIDs;

    protected override void Preview(Mo_Player.Vehicle vehicle)
    {
        LookAtIt();
        Garage.SetCustomizations(vehicle.customIDs);
        Garage.SetCustomizationSelectedVehicle(Entry.id);
    }

    protected override void MakeCurrent(Mo_Player.Vehicle vehicle)
    {
        // To own an extra is to have it fitted.
    }

    private void LookAtIt() =>
        Garage.SetCameraHorizontal(Garage.garageCameraHorizontal + (Kind is ExtraType.Tv or ExtraType.WiFi ? TurnToSaloon : TurnToFront));
}
