using Coachline.Game.Company;
using Coachline.Game.Drive;
using Tavo_AdsManager;

namespace Coachline.Game.Passengers;

/// <summary>The driving screen's hub: whatever in the scene has something to tell the player, tells it here.</summary>
public sealed partial class Mo_UIGame : Mo_Singleton<Mo_UIGame>
{
    // Not quite 0, so that nothing that divides by the frame time has to know about pausing.
    private const float PausedTimeScale = 0.0001f;
    private const float PauseDelay = 0.2f;
    private const float LeavingSeconds = 1;
    private const float PassengerListLinger = 2;

    public required Mo_GW_UIGameSuccess success;
    public required Mo_GW_UIGameOver gameover;
    public required Mo_GW_UICruiseControl cruiseControl;
    public required Mo_GW_UIBottomPanel uiBottomPanel;
    public required SceneObject btnStartStop;
    public Mo_UIRadio? uiRadio;
    public required Canvas canvas;

    /// <summary>Off until the result is shown, when it takes over the <see cref="canvas"/>.</summary>
    public required Camera uiCamera;

    /// <summary>The driving controls.</summary>
    public required SceneObject UIGameplay;

    /// <summary>The passenger services.</summary>
    public required SceneObject UIPassengerList;

    public required SceneObject passengerList;
    public required Label txtTicketCount;
    public required Label txtPassengerCount;

    public bool gamePaused;

    private bool leaving;

    public static Mo_UIGame? instance => ins;

    public Mo_GW_UIEngineStartStop EngineButton => btnStartStop.Require<Mo_GW_UIEngineStartStop>();

    private static Mo_GameManager Drive => Mo_GameManager.Required;

    private static QOV_MyAdController? Ads => QOV_MyAdController.instance;

    public bool IsGamePaused() => gamePaused;

    public void PauseToggle()
    {
        if (gamePaused)
        {
            SetPaused(false);
            Play("Mo_click");
        }
        else if (IsCallPending(Pause))
        {
            CancelCalls(Pause);
        }
        else
        {
            CallAfter(PauseDelay, Pause);
        }
    }

    /// <summary>Leaves for another scene, by way of the loading screen.</summary>
    public void LoadScene(string scene)
    {
        if (leaving)
            return;

        leaving = true;
        Ads?.ShowInterstitial();
        this.Coroutine(() => Mo_LoadingScreen.Required.LoadScene(scene), LeavingSeconds);
    }

    /// <summary>Leaves from the pause menu.</summary>
    public void ResumeLoadScene(string scene)
    {
        CancelCalls(Pause);
        SetPaused(false);
        StopCoach();
        LoadScene(scene);
    }

    public void BtnPassengerListOK() => this.Coroutine(() => passengerList.SetActive(false), PassengerListLinger);

    public void ShowBB() => Ads?.ShowBigBanner();

    public void HideBanner() => Ads?.HideBigBanner();

    public void showsmallbb() => Ads?.ShowSmallBanner();

    public void hidesmallbb() => Ads?.HideSmallBanner();

    public void Adbooltruecall() => Mo_Jobs.Adbool = true;

    protected override void OnCreate()
    {
        base.OnCreate();
        Mo_LoadingScreen.ins?.FadeOut();
    }

    // The pause menu offers the quality levels too, and the menu's dialog that warns of a demanding one is not open in a drive.
    protected override void OnEnable() => Mo_AutoQuality.onTooDemanding += WarnOfDemandingQuality;

    protected override void OnStart()
    {
        HideBanner();
        Mo_Garage.IsBanner = true;
        (_fuelTick, _hungryTick) = (Drive.settings.fuelDecreaseTime, Drive.settings.eatDecreaseTime);
        remainingTime.SetActive(false);
        FuelControl();
        txtTicketCount.Text = txtPassengerCount.Text = $"{Drive.selectedVoyage.passengerCount}";
    }

    protected override void OnDisable()
    {
        Mo_AutoQuality.onTooDemanding -= WarnOfDemandingQuality;
        StopAllRoutines();
        SettleUnpaidPurchase();
    }

    private void WarnOfDemandingQuality(string message) => ShowMessage(message);

    private static void Play(string clip) => Mo_AudioManager.ins?.Play(clip);

    private void Pause() => SetPaused(true);

    private void SetPaused(bool paused)
    {
        gamePaused = paused;
        AudioListener.Volume = paused ? 0 : 1;
        Time.Scale = paused ? PausedTimeScale : 1;
    }

    private void StopCoach()
    {
        cruiseControl.CruiseOff();
        Drive.DisableCar();
        if (Drive.carController is not { engineRunning: true } controller)
            return;

        controller.KillEngine();
        btnStartStop.SetActive(true);
        EngineButton.KillEngine();
    }
}
