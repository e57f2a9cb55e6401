/*
 * Sets up the menu scene and gives the other screens one place to show a message or move the
 * camera. OnCreate records the camera's starting state, hooks up the events and starts the money
 * bar's polling; OnStart then schedules the promotion and the sign-in, names a new player and may
 * warn of a weak device. Screens frame the coach through SetCamera and undo it with
 * SetCameraStart, which relies on the recorded state.
 */
using Tavo_AdsManager;

namespace Coachline.Game.Company;

/// <summary>The hub of the menu scene: the money bar, the information dialog and the camera that all screens share.</summary>
public sealed partial class Mo_UIManager : Mo_Singleton<Mo_UIManager>
{
    private const float MoneyInterval = 0.5f;
    private const float SideOn = 90;

    public required Mo_GameSettings settings;
    public required Label txtMoney;
    public required Image imgMoney;
    public required Label txtGold;

    public required Label txtInformationHeader;
    public required Label txtInformation;
    public required SceneObject btnInformationClose;
    public required SceneObject btnInformationExit;
    public required SceneObject btnInformationReset;

    /// <summary>Whether the weak-device warning is shown at every start.</summary>
    public bool testYourDeviceLow;

    public required OrbitCamera cameraOrbit;
    public required SceneObject orbitTouchArea;
    public Vector3 startCameraOffset;
    public bool startCameraRotate;

    /// <summary>Carries timers that must run whichever screen is shown.</summary>
    public required SceneObject globalTimers;

    public void ShowMessage(string message) =>
        ShowMessage(message, header: null, closeEnabled: true, exitEnabled: false, resetEnabled: false);

    public void ShowMessage(string message, float time) => this.Coroutine(() => ShowMessage(message), time);

    /// <summary>
    /// A null or empty header becomes the "Warning" title, so good news has to bring its own. The
    /// texts and buttons are set before the view is shown, and a later message replaces an earlier
    /// one.
    /// </summary>
    public void ShowMessage(string message, string? header, bool closeEnabled, bool exitEnabled, bool resetEnabled)
    {
        btnInformationClose.SetActive(closeEnabled);
        btnInformationExit.SetActive(exitEnabled);
        btnInformationReset.SetActive(resetEnabled);
        txtInformationHeader.Text = string.IsNullOrEmpty(header) ? Localisation.Text("Warning") : header;
        txtInformation.Text = message;
        Menus.Show("Information");
    }

    public void CloseMessage() => Menus.Hide("Information");

    public void SetCamera(Vector3 offset, float horizontal, float vertical) =>
        (cameraOrbit.Offset, cameraOrbit.Horizontal, cameraOrbit.Vertical) = (offset, horizontal, vertical);

    /// <summary>
    /// Uses the offset recorded at the start, so an offset that another screen had set is dropped.
    /// </summary>
    public void SetCamera(float horizontal, float vertical) => SetCamera(startCameraOffset, horizontal, vertical);

    public void SetCameraStart()
    {
        cameraOrbit.AutoRotate = startCameraRotate;
        SetCamera(SideOn, 0);
    }

    public void LoadScene(string sceneName) => Mo_LoadingScreen.Required.LoadScene(sceneName);

    public void OpenUrl(string url) => Web.OpenPage(url);

    public void ResetAllData() => Mo_Player.ResetPlayer(restoreGift: false, restoreMoney: false, restoreVehicleValues: false);

    public void ExitApp() => Application.Quit();

    protected override void OnCreate()
    {
        // The recording must come before SetCameraStart, which reads both values back; the other
        // way round it would write unset ones over the camera's own.
        base.OnCreate();
        (startCameraOffset, startCameraRotate) = (cameraOrbit.Offset, cameraOrbit.AutoRotate);
        SetCameraStart();
        Mo_LoadingScreen.ins?.FadeOut();
        Application.FocusChanged.AddListener(OnFocusChanged);
        QOV_MyAdController.GiftPaid.AddListener(TellGift);
        // The first call fills the bar at once, without relying on the repeating one.
        GetMoney();
        this.CoroutineRepeat(GetMoney, MoneyInterval);
    }

    protected override void OnStart()
    {
        ShowPromoAD();
        StartRoutine(GameLogin(SignInDelay));
        // Only a player who still has the default name gets a generated one, so a chosen name is
        // kept.
        if (Mo_Player.Instance.Name == Mo_Player.DefaultName)
            Mo_Player.SetPlayerName("JY" + Mo_Number.GetRandomNumber(6));

        // The first-run question is asked only when the quality value is 0, while
        // testYourDeviceLow shows the warning regardless of both.
        if ((Mo_AutoQuality.ins is { valueCurrent: 0 } && Mo_Player.IsFirstRun("uimanager")) || testYourDeviceLow)
            ShowMessage($"{Localisation.Text("YourDeviceLow")} {Localisation.Text("YouMayPlayLow")}");
    }

    private void OnFocusChanged(bool focused)
    {
        if (focused)
            Mo_Jobs.ins?.ControlReturnedDrivers();
    }

    private void TellGift(int money)
    {
        // Refreshes the bar now, so that the new balance does not wait up to half a second for the
        // next poll.
        GetMoney();
        Menus.Play("Mo_cash");
        ShowMessage(
            Localisation.Format("RewardPaid", Menus.Currency.MoneyToStringWithIcon(money)),
            Localisation.Text(Menus.SuccessTitle),
            closeEnabled: true,
            exitEnabled: false,
            resetEnabled: false);
    }

    /// <summary>
    /// Reads the balances afresh each time, so code that changes them need not tell the bar.
    /// </summary>
    private void GetMoney()
    {
        imgMoney.Sprite = Menus.Currency.GetPlayerMoneyIcon();
        txtMoney.Text = Menus.Currency.GetPlayerMoney();
        txtGold.Text = $"{Mo_Player.Instance.Gold}";
    }
}
