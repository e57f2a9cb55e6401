using Coachline.Game.Vehicles;

namespace Coachline.Game.Company;

/// <summary>The settings panel of the menu and of the drive. Every choice is stored at once; a panel may leave switches out.</summary>
public sealed class Mo_Settings : Mo_Singleton<Mo_Settings>
{
    private const string DriverHandKey = Mo_GW_HelperCockpit.HandsPreference;
    private const string GpsSoundKey = "GpsSound";
    private const string VibrationKey = "Vibration";
    private const int MenuSceneIndex = 2;

    public Toggle? toggleMusic;
    public Toggle? toggleSfx;
    public Toggle? toggleFacebook;
    public Toggle? toggleDriverHand;
    public Toggle? toggleGpsSound;
    public Toggle? toggleVibration;

    /// <summary>0 for the left-hand layout, 1 for the right-hand one.</summary>
    public required DropDown dropLayout;

    /// <summary>0 for buttons, 1 for tilt, 2 for the steering wheel.</summary>
    public required DropDown dropControl;
    public required DropDown dropQuality;

    private Scene? currentscene;
    private bool steersInEveryScene;

    private bool IsDriving => currentscene?.Name == SceneNames.Game;

    public void Refresh() => dropQuality.SetWithoutNotice(Mo_AutoQuality.ins?.valueCurrent ?? dropQuality.Value);

    public void SetMusic()
    {
        Mo_Player.SetMusicStatus(IsOn(toggleMusic));
        Mo_AudioManager.ins?.SoundControl();
    }

    public void SetSfx()
    {
        Mo_Player.SetSfxtatus(IsOn(toggleSfx));
        InterfaceSystem.SoundsOn = IsOn(toggleSfx);
    }

    public void SetFacebook() => Mo_Player.SetFacebook(IsOn(toggleFacebook));

    public void SetDriverHand() => Store(DriverHandKey, toggleDriverHand);

    public void SetGpsSound() => Store(GpsSoundKey, toggleGpsSound);

    public void SetVibration() => Store(VibrationKey, toggleVibration);

    /// <summary>Stores a control mode. From then on a change of mode reaches the driving controls in whatever scene they are.</summary>
    public void ChangeControls(int mode)
    {
        Mo_Player.SetSelectedControl(mode);
        steersInEveryScene = true;
    }

    public void DeleteAllUserData()
    {
        Mo_Player.DeletePlayer();
        Stage.Load(MenuSceneIndex);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        currentscene = Stage.ActiveScene;
        dropLayout.OnChanged.AddListener(ApplyLayout);
        dropControl.OnChanged.AddListener(ApplyControl);
        Mo_AutoQuality.onRefresh += Refresh;
    }

    // Showing what is stored is no choice of the player's, so no listener hears of it.
    protected override void OnEnable()
    {
        var player = Mo_Player.Instance;
        toggleMusic?.SetWithoutNotice(player.MusicStatus);
        toggleSfx?.SetWithoutNotice(player.SfxStatus);
        toggleFacebook?.SetWithoutNotice(player.Facebook);
        toggleDriverHand?.SetWithoutNotice(IsStoredOn(DriverHandKey));
        toggleGpsSound?.SetWithoutNotice(IsStoredOn(GpsSoundKey));
        toggleVibration?.SetWithoutNotice(IsStoredOn(VibrationKey));
        dropLayout.SetWithoutNotice(player.SelectedLayout);
        dropControl.SetWithoutNotice(player.SelectedControl);
    }

    protected override void OnDestroy() => Mo_AutoQuality.onRefresh -= Refresh;

    private static bool IsOn(Toggle? toggle) => toggle is { IsOn: true };

    private static bool IsStoredOn(string key) => Preferences.GetInt(key, 1) == 1;

    private static void Store(string key, Toggle? toggle)
    {
        Preferences.SetInt(key, IsOn(toggle) ? 1 : 0);
        Preferences.Flush();
    }

    private void ApplyLayout(int layout)
    {
        Log.Info($"{layout} layout selected");
        Mo_Player.SetSelectedLayout(layout);
        if (!IsDriving || layout is not (0 or 1) || Mo_VDX_MobileButtons.ins is not { } controls)
            return;

        controls.leftControls.SetActive(layout == 0);
        controls.rightControls.SetActive(layout == 1);
    }

    private void ApplyControl(int mode)
    {
        Log.Info($"{mode} control selected");
        Mo_Player.SetSelectedControl(mode);
        if ((IsDriving || steersInEveryScene) && mode is >= 0 and <= 2)
            Mo_VDX_MobileButtons.ins?.ChangeController(mode);
    }
}
