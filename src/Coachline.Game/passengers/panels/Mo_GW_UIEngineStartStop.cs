using Coachline.Game.Drive;
using Coachline.Game.Vehicles;

namespace Coachline.Game.Passengers;

/// <summary>
/// The engine button's lamp. The controller starts and stops the engine; the lamp shows at every frame whether it runs, and a moment
/// after a press this hands the coach to the player if it does.
/// </summary>
public sealed class Mo_GW_UIEngineStartStop : Component
{
    private const float LookDelay = 0.6f;

    public required SceneObject activeImage;
    public readonly WiredEvent onStart = new();
    public readonly WiredEvent onStop = new();

    private bool pedalWasDown;

    private static Mo_GameManager Drive => Mo_GameManager.Required;

    public void OnClicked() => CallAfter(LookDelay, FollowEngine);

    public void StartEngine()
    {
        // In a bay the engine may run, but the coach stays put until its passengers are on board.
        if (!Drive.InStartArea && !Drive.InRestArea && !Drive.InEndArea)
            Drive.carController?.canControl = true;
        Show(running: true);
        onStart.Invoke();
    }

    public void KillEngine()
    {
        Show(running: false);
        onStop.Invoke();
    }

    protected override void OnStart()
    {
        // The coach is set up on its brakes, and the player should not have to stop its engine to get it off them.
        if (Mo_VDX_Settings.Required.runEngineAtAwake)
            Drive.EnableCar();
    }

    protected override void OnEnable() => ShowEngine();

    protected override void OnLateFrame()
    {
        ShowEngine();
        AnswerPedal();
    }

    /// <summary>A lamp that waited for the look after a press, or missed a start or stop made elsewhere, would say the opposite.</summary>
    private void ShowEngine()
    {
        bool running = Mo_GameManager.ins?.carController is { engineRunning: true };
        if (running == activeImage.ActiveSelf)
            return;

        Show(running);
        if (running)
            RetireStartHints();
    }

    /// <summary>Once the engine runs, a hint that asks for it would tell the player to do what is done, for seconds.</summary>
    private static void RetireStartHints()
    {
        if (Mo_UIGame.ins is not { } hud)
            return;

        hud.DisableInfo(Localisation.Text("StartEngineHint"));
        if (Mo_GameManager.ins?.vehicleBody is { doorOpened: false, baggageOpened: false })
            hud.DisableInfo(Localisation.Text("ReadyToLeave"));
    }

    /// <summary>A pedal pressed while the engine is off would do nothing, and the player should hear why.</summary>
    private void AnswerPedal()
    {
        if (Mo_GameManager.ins?.carController is not { canControl: true } coach)
        {
            pedalWasDown = false;
            return;
        }

        bool pedalDown = coach.gasInput >= Mo_VDX_CarController.Pressed || coach.brakeInput >= Mo_VDX_CarController.Pressed;
        if (pedalDown && !pedalWasDown && !coach.engineRunning && !coach.engineStarting)
            Mo_UIGame.ins?.ShowInfo(Localisation.Text("StartEngineHint"));
        pedalWasDown = pedalDown;
    }

    private void FollowEngine()
    {
        if (Drive.carController is { engineRunning: true })
            StartEngine();
        else
            KillEngine();
    }

    private void Show(bool running)
    {
        activeImage.SetActive(running);
        Mo_VehicleHud.ins?.SetParkIcon(!running);
    }
}
