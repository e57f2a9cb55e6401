/*
 * Builds the drive in OnCreate and fills the fields that the rest of the manager works from. The
 * vehicle and voyage come from the profile and the mission where they have them, and the world is
 * then either a voyage between two cities or a test drive. A voyage opens both terminals, spawns
 * the coach and lays the two bays. However the coach came, AdoptCoach then hooks up its events and
 * camera, and it starts out locked.
 */
using Coachline.Game.Vehicles;

namespace Coachline.Game.Drive;

// Building the world of one drive, before the scene's first frame.
public sealed partial class Mo_GameManager
{
    private const int StarterCoachId = 1;

    private static Mo_Mission? Mission => Mo_MissionManager.ins?.mission;

    protected override void OnCreate()
    {
        base.OnCreate();
        Preferences.SetInt("InGame", 1);
        selectedVehicle = Mo_Player.GetSelectedVehicle() ?? selectedVehicle;
        selectedVoyage = Mission?.voyage ?? selectedVoyage;
        Mo_TrafficSpawner.ins?.Init(false);
        Mo_WorldBendAutoValue.ins?.Disable();

        // Dropping the test mode here also drops its test vehicle, which SpawnCoach would
        // otherwise prefer to the selected one.
        if (Mission?.cityStart is not null || testMode is { disableOnDevice: true })
            testMode = null;
        if (testMode is null)
            BuildVoyage(Mission?.cityStart, Mission?.cityEnd);
        else
            BuildTestDrive(testMode);

        AdoptCoach();
        // Locking does nothing without a controller, so it has to come after the coach is in
        // place.
        DisableCar();
    }

    private void BuildTestDrive(Mo_TestMode test)
    {
        if (test.safeMode)
            EnterSafeMode();

        if (!test.spawnPlayer)
        {
            var placed = Stage.Find<Mo_VDX_CarController>() ?? throw new InvalidOperationException("The scene holds no vehicle to test.");
            TakeCoach(placed.Owner);
            // Whatever coach stands in the scene, its asset and profile record are those of model
            // 1.
            assetVehicle = Mo_RM.GetVehicle(StarterCoachId);
            selectedVehicle = Mo_Player.GetVehicle(StarterCoachId) ?? selectedVehicle;
        }
        else if (test.safeMode)
        {
            SpawnCoach(Vector3.Zero, Quaternion.Identity, test.sampleVehicle ? test.sampleVehiclePrefab : null);
        }
        else
        {
            BuildVoyage(test.cityStart, test.cityEnd);
        }

        // SpeedMode is a toggle that stores the engine's own figures before replacing them, so it
        // needs the coach built first.
        if (test.speedMode && carController.Exists())
            SpeedMode(carController);
    }

    private void EnterSafeMode()
    {
        safeModeObjects?.SetActive(true);
        Mo_TrafficSpawner.ins?.Owner.SetActive(false);
        Mo_RoadManager.ins?.Owner.SetActive(false);
    }

    private void BuildVoyage(Mo_AssetCity? from, Mo_AssetCity? to)
    {
        if (from is null || to is null)
            throw new InvalidOperationException("A drive needs two cities, from a mission or from the test mode.");

        (cityStart, cityEnd) = (from, to);
        var roads = Mo_RoadManager.Required;
        roads.SetMap(from, to, roadsX: true);
        mapPointStart = OpenTerminal(roads.startMap, from);
        mapPointStart.passengerManager?.SpawnPassengers();
        mapPointEnd = OpenTerminal(roads.endMap, to);

        // The coach comes before the bays, because SpawnCoach sets the assetVehicle whose areaSize
        // gives them their length.
        SpawnCoach(mapPointStart.startPoint.Position, mapPointStart.startPoint.Rotation);
        startArea = PlaceBay(startAreaPrefab, mapPointStart.dolyPoint);
        endArea = PlaceBay(parkAreaPrefab, mapPointEnd.destination);
    }

    private static Mo_MapPoint OpenTerminal(Mo_GW_Map? map, Mo_AssetCity city)
    {
        var terminal = map?.GetMapPoint(city.mapAreaId)
            ?? throw new InvalidDataException($"The map of {city.Name} has no terminal {city.mapAreaId}.");
        terminal.EnableDynamicObjects();
        terminal.companies?.Get(city);
        return terminal;
    }

    private void SpawnCoach(Vector3 position, Quaternion rotation, Template? standIn = null)
    {
        int model = testMode?.testVehicle?.id ?? selectedVehicle.assetId;
        assetVehicle = Mo_RM.GetVehicle(model) ?? throw new InvalidDataException($"There is no coach model {model}.");
        var template = standIn ?? Mo_RM.GetVehiclePrefab(assetVehicle)
            ?? throw new InvalidDataException($"{assetVehicle} has no template.");
        TakeCoach(template.Spawn(position, rotation));
    }

    private void TakeCoach(SceneObject coach) => (carObject, carController) = (coach, coach.Require<Mo_VDX_CarController>());

    private SceneObject PlaceBay(Template bay, Transform anchor)
    {
        var placed = bay.Spawn(anchor.Position, anchor.Rotation, anchor);
        // The bay component must sit on the first child. A size of 0 is ignored by SetSize, which
        // leaves the template's length.
        placed.Transform.Children[0].Require<Mo_GW_BaseArea>().SetSize(assetVehicle?.areaSize ?? 0);
        return placed;
    }

    private void AdoptCoach()
    {
        carController?.onCrash += OnCrash;
        carController?.onOverturned += OnOverturned;
        vehicleBody = carObject?.Get<Mo_GW_VehicleBody>();
        // Without a vehicle body the crash events stay connected, but carCamera is not looked up.
        if (vehicleBody is not { } body)
            return;

        carCamera = Stage.Find<Mo_VDX_Camera>();
        carCamera?.OnEnableFPS.AddListener(() => body.SetFpsCamera(true));
        carCamera?.OnDisableFPS.AddListener(() => body.SetFpsCamera(false));
    }
}
