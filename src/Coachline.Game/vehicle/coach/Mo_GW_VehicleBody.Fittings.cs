using ExtraType = Vemo.Asset.Mo_AssetCustomization.Type;

namespace Coachline.Game.Vehicles;

// What a coach is given when a drive begins.
public sealed partial class Mo_GW_VehicleBody
{
    private const int FrontWheels = 2;

    public required Template cockpitPrefab;
    public bool cockpitResetTransform = true;

    /// <summary>Builds the cockpit and, for a coach that the player owns, fits its plate, wheels and extras.</summary>
    public void BeginDrive(Mo_AssetVehicle? model, Mo_Player.Vehicle? record)
    {
        (engine, assetBody, vehicle) = (Get<Mo_VDX_CarController>(), model, record);
        SetCockpit();
        cockpit.SetActive(false);
        SetUpgrades();
        Mo_Sky_EventManager.ins?.onRaining.AddListener(WetTheGlass);
        Mo_Sky_EventManager.ins?.onStopRaining.AddListener(DryTheGlass);
    }

    public void SetCockpit()
    {
        // The copy must come to life now, whatever the view, since the navigator and the gauges expect to hear from it.
        cockpit.SetActive(true);
        var anchor = cockpit.Transform.Children[0];
        cockpitPrefab.Prototype.SetActive(false);
        var copy = cockpitPrefab.Spawn(anchor.Position, anchor.Rotation, anchor);
        cockpitPrefab.Prototype.SetActive(true);

        if (cockpitResetTransform)
            copy.Transform.Reset();
        copy.Require<Mo_GW_HelperCockpit>().SetCameraPosition();
        copy.SetActive(true);
    }

    public void SetUpgrades()
    {
        SetPlate();
        SetWheels();
        SetCustomizations();
    }

    public void SetPlate()
    {
        if (vehicle is not null)
            plate?.SetPlateDB(vehicle.id);
    }

    public void SetWheels()
    {
        if (vehicle is null || engine is null || Mo_DBAsset.ins?.GetWheels()?.GetByID(vehicle.wheelID) is not Mo_AssetWheel design)
            return;

        foreach (var (index, wheel) in engine.allWheelColliders.Index())
        {
            if (wheel.wheelModel is not { } slot)
                continue;

            slot.Children[0].Owner.Destroy();
            var copy = Mount(index < FrontWheels ? design.Owner : design.backWheel.Prototype, slot);
            copy.Transform.LocalScale = new Vector3(slot.LocalPosition.X < 0 ? -1 : 1, 1, 1);
            copy.Get<Mo_AssetWheel>()?.Remove();
        }
    }

    public void SetCustomizations()
    {
        foreach (int id in vehicle?.customIDs ?? [])
        {
            if (Mo_DBAsset.ins?.GetCustomization()?.GetByID(id) is Mo_AssetCustomization extra)
                Fit(extra);
        }
    }

    /// <summary>Decals are bought and recorded, but the body does not show them.</summary>
    public void SetDecal()
    {
    }

    private static SceneObject Mount(SceneObject model, Transform anchor) => model.Copy(anchor.Position, anchor.Rotation, anchor);

    private void WetTheGlass() => cockpitHelper?.GlassEfect(true);

    private void DryTheGlass() => cockpitHelper?.GlassEfect(false);

    private void Fit(Mo_AssetCustomization extra)
    {
        switch (extra.type)
        {
            case ExtraType.LedScreen_Bottom or ExtraType.LedScreen_Top:
                var anchor = extra.type == ExtraType.LedScreen_Top ? ledScreenTop : ledScreenBottom;
                Mount(extra.Owner, anchor).GetInChildren<Mo_GW_LedScreen>()?.SetScreen();
                break;
            case ExtraType.Tv:
                multimedia.SetActive(true);
                break;
            case ExtraType.WiFi:
                wifi.SetActive(true);
                break;
        }
    }
}
