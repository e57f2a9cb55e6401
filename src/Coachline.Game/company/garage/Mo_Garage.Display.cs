/*
 * Puts one coach at a time on display, then paints and fits it. All three spawning methods go
 * through CarSpawn, which removes the old coach, updates the bar and starts a routine that later
 * spawns the new one, strips it in Prepare and dresses it. The dressing uses either the player's
 * stored choices or the model's own. Until the new coach stands, spawnedCarObject and
 * spawnedVehicleBody are null, so setters that are given no target of their own change nothing.
 */
using Coachline.Game.Vehicles;

namespace Coachline.Game.Company;

// The one coach on display.
public sealed partial class Mo_Garage
{
    private const float ChangeOverSeconds = 0.2f;

    /// <summary>Shown while one coach makes way for another.</summary>
    public required SceneObject loading;

    public Mo_AssetVehicle? spawnedVehicleAsset;
    public Mo_GW_VehicleBody? spawnedVehicleBody;
    public SceneObject? spawnedCarObject;

    /// <summary>
    /// The latest display routine. The next CarSpawn stops it, so of several quick requests only
    /// the last puts up a coach.
    /// </summary>
    private Routine? pendingDisplay;
    private Mo_GW_DoorAnimation? doors;
    /// <summary>
    /// A wish and not the door's state. It outlives a change of coach, so the next one with doors
    /// gets its front door opened too.
    /// </summary>
    private bool wantsDoorOpen;

    private Mo_GW_MenuCar? MenuCar => spawnedCarObject.OrNull()?.Get<Mo_GW_MenuCar>();

    public Mo_GW_VehicleBody? GetSpawnedVehicleBody() => spawnedVehicleBody;

    /// <summary>
    /// Reads selectedVehicleForPlayer only when the coach is dressed, so a change made meanwhile
    /// counts. CarSpawnForUpgrade instead keeps the vehicle it was given.
    /// </summary>
    public void CarSpawnForGarage(int assetId) => CarSpawn(assetId, garagePoint, seconds: 0, _ => Dress(selectedVehicleForPlayer));

    public void CarSpawnForUpgrade(Mo_Player.Vehicle vehicle) =>
        CarSpawn(vehicle.assetId, garagePoint, ChangeOverSeconds, _ => Dress(vehicle));

    /// <summary>
    /// A model for sale has no record among the player's coaches, so its asset supplies the ids.
    /// </summary>
    public void CarSpawnForGallery(int assetId) => CarSpawn(assetId, galleryPoint, ChangeOverSeconds, model =>
    {
        SetWheel(model.wheelID);
        SetColor(model.colorID);
        SetSkin(model.skinID);
        spawnedCarObject?.Require<Mo_VDX_CarController>().StartEngine();
    });

    /// <summary>Opens or closes the front door, as soon as there is a coach and its door stands still.</summary>
    public void ToggleVehicleDoor() => wantsDoorOpen = !wantsDoorOpen;

    public void ToggleSelectedVehicle() => spawnedCarObject?.SetActive(!spawnedCarObject.ActiveSelf);

    /// <param name="material">Without one, both of the body's materials are painted.</param>
    public void SetColor(int id, Material? material = null)
    {
        foreach (var paint in PaintsOr(material))
            paint.Color = GarageParts.Color(id);
    }

    /// <inheritdoc cref="SetColor"/>
    public void SetSkin(int id, Material? material = null)
    {
        // A skin is looked up by model and id together. With no model set, the texture is cleared.
        foreach (var paint in PaintsOr(material))
            paint.Texture = spawnedVehicleAsset is null ? null : GarageParts.Skin(spawnedVehicleAsset, id);
    }

    public void SetWheel(int id) => MenuCar?.ChangeWheels(id);

    public void SetDecal(int id) => spawnedVehicleBody?.ShowDecal(id);

    /// <summary>Fits these extras and no others, to the coach on display unless another is given.</summary>
    public void SetCustomizations(IEnumerable<int> ids, SceneObject? vehicle = null)
    {
        // Falls back to the coach on display also when the given object has no Mo_GW_MenuCar.
        var coach = vehicle?.Get<Mo_GW_MenuCar>() ?? MenuCar;
        coach?.DeleteAllCustomizations();
        foreach (int id in ids)
            coach?.SetCustomization(id);
    }

    /// <summary>
    /// Clears nothing first, so the extra joins those already fitted.
    /// </summary>
    public void SetCustomizationSelectedVehicle(int id) => MenuCar?.SetCustomization(id);

    protected override void OnFrame()
    {
        // Compared in each frame, so a wish made before there is a coach, or one that ToggleDoor
        // did not carry out, is tried again until the door agrees.
        if (doors.Exists() && doors.doors[0].opened != wantsDoorOpen)
            doors.ToggleDoor(0, soundPlay: false);
    }

    /// <summary>
    /// A given material is painted alone; otherwise both of the body's are, or none while no coach
    /// stands.
    /// </summary>
    private Material[] PaintsOr(Material? material) =>
        material is not null ? [material] : spawnedVehicleBody is { } body ? [body.materialLow, body.material] : [];

    private void ShowPlayersVehicle()
    {
        selectedVehicleForPlayer = Mo_Player.GetSelectedVehicle();
        if (selectedVehicleForPlayer is not null)
            CarSpawnForGarage(selectedVehicleForPlayer.assetId);
    }

    // The bar speaks of the new model at once, so a display that is still waiting gives way to this one.
    private void CarSpawn(int assetId, Transform point, float seconds, Action<Mo_AssetVehicle> dress)
    {
        // Both lookups come before anything is taken down, so an unknown id or a model without a
        // prefab leaves the present coach standing.
        if (Mo_RM.GetVehicle(assetId) is not { } model || Mo_RM.GetVehiclePrefab(model) is not { } template)
            return;

        pendingDisplay?.Stop();
        // Also turns the sign off when seconds is 0, since a routine stopped midway never reaches
        // its own last line.
        loading.SetActive(seconds > 0);
        spawnedCarObject?.Destroy();
        (spawnedVehicleAsset, spawnedCarObject, spawnedVehicleBody) = (model, null, null);
        UISelectCar(model);
        pendingDisplay = StartRoutine(Display());

        IEnumerable<Wait> Display()
        {
            // Even with 0 seconds the coach comes a frame later at the earliest, so a caller
            // cannot paint or fit it straight after CarSpawn. Such work belongs in dress.
            yield return Wait.NextFrame;
            if (seconds > 0)
                yield return Wait.Seconds(seconds);
            Prepare(template.SpawnInactive(point.Position, point.Rotation));
            dress(model);
            loading.SetActive(false);
        }
    }

    /// <summary>Takes from a coach all that is only for driving.</summary>
    private void Prepare(SceneObject coach)
    {
        // The coach was spawned inactive so that both flags are set before it is switched on.
        var controller = coach.Require<Mo_VDX_CarController>();
        (controller.canControl, controller.menuCar) = (false, true);
        coach.SetActive(true);

        var body = coach.Require<Mo_GW_VehicleBody>();
        body.SetFrontLight(true);
        (spawnedCarObject, spawnedVehicleBody, doors) = (coach, body, coach.Get<Mo_GW_DoorAnimation>());


        if (coach.Get<Mo_VDX_CameraConfig>() is { } config)
        {
            // The starting distance is also the nearest, so the camera can move out from here but
            // no closer in.
            cameraOrbit.MinDistance = cameraOrbit.Distance = config.orbitDistance;
            config.RemoveNow();
        }

        coach.Get<Mo_GW_SensorPark>()?.RemoveNow();
        coach.Get<Mo_GW_MaterialLowQuality>()?.RemoveNow();
        foreach (var part in new[] { body.mirrors, body.cockpit, coach.FindChild("Cameras"), coach.FindChild("Player") })
            part?.DestroyNow();
        // SetWheel and the extras reach the coach through this component, so dress has to run
        // after Prepare.
        coach.Add(new Mo_GW_MenuCar());
    }

    /// <summary>
    /// With null the coach keeps the look of its prefab.
    /// </summary>
    private void Dress(Mo_Player.Vehicle? vehicle)
    {
        if (vehicle is null)
            return;

        SetColor(vehicle.colorID);
        SetSkin(vehicle.skinID);
        SetWheel(vehicle.wheelID);
        SetDecal(vehicle.decalID);
        SetCustomizations(vehicle.customIDs);
        spawnedVehicleBody?.plate?.SetPlateDB(vehicle.id);
    }
}
