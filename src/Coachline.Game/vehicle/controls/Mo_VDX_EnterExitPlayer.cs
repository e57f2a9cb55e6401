namespace Coachline.Game.Vehicles;

/// <summary>Offers a walking player the vehicle in front of them.</summary>
/// <remarks>It steps before the vehicle, so that the key press that lets the player out is not taken for one to get back in.</remarks>
[StepOrder(-1)]
public sealed class Mo_VDX_EnterExitPlayer : Component, IGuide
{
    public PlayerType playerType;

    /// <summary>What is hidden while the player drives.</summary>
    public SceneObject? rootOfPlayer;
    public float maxRayDistance = 2;
    public float rayHeight = 1;
    public SceneObject? TPSCamera;

    private bool showGui;

    public enum PlayerType { FPS, TPS }

    private Mo_VDX_Settings Settings => field ??= Mo_VDX_Settings.Required;

    private Ray Probe => new(Transform.Position + Vector3.Up * (playerType == PlayerType.TPS ? rayHeight : 0), Transform.Forward);

    public void DrawGuide(GuidePen pen) => pen.Line(Probe.Origin, Probe.PointAt(maxRayDistance), Color.Red);

    protected override void OnStart()
    {
        rootOfPlayer ??= Transform.Root.Owner;
        Stage.Find<Mo_VDX_Camera>()?.Owner.SetActive(false);
    }

    protected override void OnEnable() => TPSCamera?.SetActive(true);

    protected override void OnDisable() => TPSCamera?.SetActive(false);

    protected override void OnFrame()
    {
        var vehicle = PhysicsWorld.Raycast(Probe, maxRayDistance, out var hit) ? hit.Collider.GetInParents<Mo_VDX_EnterExitCar>() : null;
        showGui = vehicle is not null;
        if (rootOfPlayer is not null && !Keyboard.IsCaptured && Keyboard.WasPressed(Settings.enterExitVehicleKB))
            vehicle?.StartRoutine(vehicle.Act(rootOfPlayer));
    }

    protected override void OnOverlay()
    {
        const float TextSize = 20;
        if (!showGui || Settings.controllerType != Mo_VDX_Settings.ControllerType.Keyboard)
            return;

        var place = new Rect(Screen.Width - Screen.Width / 1.7f, Screen.Height - Screen.Height / 1.2f, 800, 100);
        Overlay.Text(place, $"Press ''{Settings.enterExitVehicleKB}'' key to Get In", TextSize, Color.White);
    }
}
