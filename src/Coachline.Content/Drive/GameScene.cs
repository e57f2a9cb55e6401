/*
 * Assembles the driving scene and lists the work that can be done before it opens. Build adds the
 * rigs first, because the road, the driving screen and the shortcuts need the camera, and ends
 * with the drive manager, which is handed the parts made before it. Preparations reads the current
 * mission and the selected coach, and returns actions that each build one piece ahead of time.
 */
using Coachline.Content.Drive.Hud;
using Coachline.Content.ProvingGround;

namespace Coachline.Content.Drive;

/// <summary>The drive between two cities.</summary>
public static class GameScene
{
    public const string TestModePath = "Settings/TestMode";

    public static SceneDefinition Definition { get; } = new(SceneNames.Game, Build) { Preparations = Preparations };

    private static void Build(Scene scene)
    {
        ManagerSet.AddTo(scene);
        var rig = CameraRig.AddTo(scene);
        // CameraRig does not assign cam, so the rig itself has to supply it by now.
        RoadRig.AddTo(scene, rig.cam);
        Traffic.TrafficRig.AddTo(scene);
        var weatherEffects = SkyRig.AddTo(scene);
        scene.Add("Timed Ads").Add(new QOV_MyTimesToshowAd());
        var screen = new DrivingScreen(scene, rig);

        scene.Add("Shortcuts").Add(new Mo_GW_KeyboardShortcuts { fxCamera = rig.cam.Get<CameraEffects>() });
        scene.Add("Drive Manager").Add(new Mo_GameManager
        {
            settings = Resources.Require<Mo_GameSettings>("Settings/GameSettings"),
            VDXSettingsAsset = Mo_VDX_Settings.Required,
            testMode = Resources.Load<Mo_TestMode>(TestModePath),
            startAreaPrefab = Resources.Require<Template>(Bays.DeparturePath),
            parkAreaPrefab = Resources.Require<Template>(Bays.DestinationPath),
            orbitCamera = rig.pivot.Require<OrbitCamera>(),
            touchArea = screen.OrbitTouchArea,
            headlightBtn = screen.HeadlightButton,
            weatherEffects = weatherEffects,
            safeModeObjects = AddProvingGround(scene),
        });
    }

    /// <summary>It is built only if the test mode switches it on.</summary>
    private static SceneObject AddProvingGround(Scene scene)
    {
        // Switched off before the prefab parents are added, because they build on awake and would
        // otherwise do so at once.
        var site = scene.Add("Safe Mode");
        site.Tag = Tags.FloatOrigin;
        site.SetActive(false);
        foreach (string path in (string[])[TestTrack.ResourcePath, TrackActs.ResourcePath, TestInstruments.ResourcePath])
            site.Add(new Mo_GW_PrefabParent { prefab = Resources.Require<Template>(path), onAwake = true, onStart = false });
        return site;
    }

    /// <summary>Builds the templates that the mission will call for, the slowest first.</summary>
    private static IEnumerable<Action> Preparations()
    {
        // Without a mission, or with either city missing, there is nothing to foresee.
        if (Mo_MissionManager.ins?.mission is not { cityStart: { } from, cityEnd: { } to })
            return [];

        // Falls back to the starting vehicle when none is selected.
        var coach = Mo_RM.GetVehicle(Mo_Player.GetSelectedVehicle()?.assetId ?? Mo_Player.vehicleStartId);
        Template?[] templates =
        [
            Resources.Load<Template>($"Maps/Map{from.mapId}"),
            Resources.Load<Template>($"Maps/Map{to.mapId}"),
            coach is null ? null : Mo_RM.GetVehiclePrefab(coach),
            .. People.Travellers.Templates,
            .. Traffic.TrafficVehicles.Templates,
        ];
        // The templates are looked up now, but Prototype is read only when an action runs.
        // Distinct spares a second build when both cities share a map: two cities on map 3 give
        // one action for it. A template that was not found gives an action that does nothing.
        return [.. templates.Distinct().Select(template => new Action(() => _ = template?.Prototype)), .. RoadRig.Preparations(from, to)];
    }
}
