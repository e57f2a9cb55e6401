/*
 * Fits parts to the coach in the garage, to which Mo_Garage adds this component once the coach is
 * spawned. Wheels go into slots found in OnCreate, while extras and decals are passed to the
 * Mo_GW_VehicleBody on the same object.
 */
using Coachline.Game.Vehicles;

namespace Coachline.Game.Company;

/// <summary>Exchanges the wheels, extras and decal of the coach on display.</summary>
public sealed class Mo_GW_MenuCar : Component
{
    private const float FrontWheelTurn = -30;

    /// <summary>The wheels' slots, the front pair first.</summary>
    public List<Transform> wheelModels = [];

    private Mo_GW_VehicleBody Body => field ??= Require<Mo_GW_VehicleBody>();

    public void ChangeWheels(int id) => GarageParts.FitWheels(id, wheelModels, FrontWheelTurn);

    public void SetCustomization(int id) => Body.Fit(id);

    public void DeleteAllCustomizations()
    {
        GarageParts.Clear(Body.ledScreenTop);
        GarageParts.Clear(Body.ledScreenBottom);
        Body.multimedia.SetActive(false);
        Body.wifi.SetActive(false);
    }

    public void ChangeDecal(Mo_AssetDecal decal) => Body.ShowDecal(decal.id);

    public void RemoveDecals() => Body.ShowDecal(0);

    protected override void OnCreate()
    {
        // A coach without this child gets an empty list, so ChangeWheels has no slots to fill.
        wheelModels = Owner.FindChild("Wheel Models")?.Transform.GetChilds() ?? [];
        DeleteAllCustomizations();
    }
}
