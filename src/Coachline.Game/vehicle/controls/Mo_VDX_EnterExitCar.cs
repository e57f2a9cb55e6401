/*
 * Moves a player between walking and driving this vehicle. Act runs as a routine when a walker
 * asks to get in: it calls GetIn, then ignores the key for a moment. After that OnFrame watches
 * for the same key and calls GetOut. The two methods mirror each other, switching the player, the
 * camera, the dashboard, the mouse lock and the vehicle's control.
 */
namespace Coachline.Game.Vehicles;

/// <summary>Keeps its vehicle locked until a walking player gets in, and lets them out again.</summary>
public sealed class Mo_VDX_EnterExitCar : VehiclePart
{
    /// <summary>Beyond the rig's last view, so that its next is the first.</summary>
    private const int PastEveryView = 10;

    /// <summary>For this many seconds after getting in, the same key does not lead out again.</summary>
    private const float WaitTime = 1;

    public Transform? getOutPosition;
    public bool isPlayerIn;

    private Mo_VDX_Camera? carCamera;
    private Mo_VDX_DashboardInputs? dashboard;
    private SceneObject? player;
    private bool opened;
    private bool isSettlingIn;

    public IEnumerable<Wait> Act(SceneObject walker)
    {
        player = walker;
        if (opened || isSettlingIn)
            yield break;

        GetIn();
        // Set in the same step as getting in, so that the key press that started this is not read
        // by OnFrame as a wish to get out.
        opened = isSettlingIn = true;
        yield return Wait.Seconds(WaitTime);
        isSettlingIn = false;
    }

    public void GetIn()
    {
        isPlayerIn = true;
        if (carCamera.Exists())
        {
            carCamera.Owner.SetActive(true);
            carCamera.cameraSwitchCount = PastEveryView;
            carCamera.ChangeCamera();
            carCamera.SetPlayerCar(Owner);
        }

        // The hidden player rides along as a child of the vehicle until GetOut detaches it.
        player?.Transform.SetParent(Transform);
        player?.Transform.Reset(resetScale: false);
        player?.SetActive(false);
        Vehicle.canControl = true;
        dashboard?.Owner.SetActive(true);
        dashboard?.GetVehicle(Vehicle);
        if (!Vehicle.engineRunning)
            Vehicle.StartEngine();
        Mouse.IsLocked = false;
    }

    public void GetOut()
    {
        isPlayerIn = false;
        var kerb = getOutPosition ?? Transform;
        player?.Transform.SetParent(null);
        // Takes just the heading from the kerb, so that a player let out on a slope still stands
        // upright.
        player?.Transform.SetPlace(kerb.Position, Quaternion.Euler(0, kerb.EulerAngles.Y, 0));
        carCamera?.Owner.SetActive(false);
        player?.SetActive(true);
        Vehicle.canControl = false;
        // Can stop a running engine but never start one: with keepEnginesAlive on, the engine
        // stays as it was.
        Vehicle.engineRunning &= VDXSettings.keepEnginesAlive;
        dashboard?.Owner.SetActive(false);
        Mouse.IsLocked = true;
    }

    protected override void OnCreate()
    {
        (carCamera, dashboard) = (Stage.Find<Mo_VDX_Camera>(), Stage.Find<Mo_VDX_DashboardInputs>());
        // Without a place set by hand, the player gets out 1.5 units to the left of the vehicle's
        // origin.
        getOutPosition ??= Owner.AddChild("Get Out Position", Vector3.Left * 1.5f).Transform;
    }

    protected override void OnStart() => StartRoutine(HideDashboard());

    protected override void OnFrame()
    {
        if (opened && !isSettlingIn && !Keyboard.IsCaptured && Keyboard.WasPressed(VDXSettings.enterExitVehicleKB))
        {
            GetOut();
            opened = false;
        }

        // Takes control away each frame while nobody is in, even if other code has granted it;
        // GetIn sets isPlayerIn first, so its own grant lasts.
        Vehicle.canControl &= isPlayerIn;
    }

    // The next scene would have no pointer otherwise.
    protected override void OnDestroy() => Mouse.IsLocked = false;

    private IEnumerable<Wait> HideDashboard()
    {
        // The dashboard stays active through the starting frame; from then on GetIn and GetOut
        // show and hide it.
        yield return Wait.EndOfFrame;
        dashboard?.Owner.SetActive(false);
    }
}
