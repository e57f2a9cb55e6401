using Coachline.Game.Drive;

using ExtraType = Vemo.Asset.Mo_AssetCustomization.Type;

namespace Coachline.Game.Vehicles;

// What a coach is given when a drive begins.
public sealed partial class Mo_GW_VehicleBody
{
    public required Template cockpitPrefab;
    public bool cockpitResetTransform = true;

    /// <summary>Builds the cockpit and, for a coach that the player owns, fits all that was bought for it.</summary>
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
        var copy = cockpitPrefab.SpawnInactive(anchor.Position, anchor.Rotation, anchor);
        if (cockpitResetTransform)
            copy.Transform.Reset();
        copy.Require<Mo_GW_HelperCockpit>().SetCameraPosition();
        copy.SetActive(true);
    }

    public void SetUpgrades()
    {
        SetPaint();
        SetDecal();
        SetPlate();
        SetWheels();
        SetCustomizations();
    }

    /// <summary>Paint is shared by all coaches of a model, and the garage may have shown another one last.</summary>
    public void SetPaint()
    {
        if (vehicle is null || assetBody is null)
            return;
        material.Color = materialLow.Color = GarageParts.Color(vehicle.colorID);
        material.Texture = materialLow.Texture = GarageParts.Skin(assetBody, vehicle.skinID);
    }

    public void SetDecal() => ShowDecal(vehicle?.decalID ?? 0);

    /// <summary>Decal 0 is none; the others are the children of "Decals" in order.</summary>
    public void ShowDecal(int id)
    {
        foreach (var (index, sticker) in decals.Index())
            sticker.Owner.SetActive(index + 1 == id);
    }

    public void SetPlate()
    {
        if (vehicle is not null)
            plate?.SetPlateDB(vehicle.id);
    }

    public void SetWheels()
    {
        if (vehicle is not null && engine is not null)
            GarageParts.FitWheels(vehicle.wheelID, engine.allWheelColliders.Select(wheel => wheel.wheelModel).OfType<Transform>());
    }

    public void SetCustomizations()
    {
        foreach (int id in vehicle?.customIDs ?? [])
            Fit(id)?.GetInChildren<Mo_GW_LedScreen>()?.SetScreen();
    }

    /// <summary>Fits an extra in place of any other of its kind, and returns the model if one was mounted.</summary>
    public SceneObject? Fit(int extraId)
    {
        var extra = GarageParts.Extra(extraId);
        switch (extra?.type)
        {
            case ExtraType.LedScreen_Bottom:
                return GarageParts.Mount(extra.Owner, ledScreenBottom);
            case ExtraType.LedScreen_Top:
                return GarageParts.Mount(extra.Owner, ledScreenTop);
            case ExtraType.Tv:
                multimedia.SetActive(true);
                break;
            case ExtraType.WiFi:
                wifi.SetActive(true);
                break;
        }

        return null;
    }

    private void WetTheGlass() => cockpitHelper?.GlassEfect(true);

    private void DryTheGlass() => cockpitHelper?.GlassEfect(false);
}
