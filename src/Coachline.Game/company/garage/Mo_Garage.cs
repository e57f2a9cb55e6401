using Tavo_AdsManager;

namespace Coachline.Game.Company;

/// <summary>Where the player's coach stands in the menu, new ones are bought, and owned ones are chosen and customised.</summary>
public sealed partial class Mo_Garage : Mo_Singleton<Mo_Garage>
{
    public const string ViewName = "Garage";

    public required Transform garagePoint;
    public required Transform galleryPoint;
    public float garageCameraHorizontal = 90;
    public float galleryCameraHorizontal = 90;
    public Vector3 garageCameraOffset;
    public Vector3 galleryCameraOffset;

    /// <summary>The first panel: the gallery, or the company's own coaches.</summary>
    public required SceneObject selectMode;

    public required SceneObject myVehicles;
    public required SceneObject vehicleBar;
    public required SceneObject upgradeBar;
    public required SceneObject scrollColor, scrollSkin, scrollWheel, scrollCustomization, scrollDecal;
    public required SceneObject setPlate;
    public required SceneObject btnBackToGarage, btnBackToMyVehicles, btnBackToUpgrade;

    public Mo_Player.Vehicle? selectedVehicleForPlayer;

    /// <summary>The profile's own record of the coach that is being customised.</summary>
    public Mo_Player.Vehicle? selectedVehicleForUpgrade;

    static Mo_Garage() => Restart.Resets(() => IsBanner = false);

    /// <summary>Whether a scene before this one may have left the big banner up.</summary>
    public static bool IsBanner { get; set; }

    private static OrbitCamera cameraOrbit => Mo_UIManager.Required.cameraOrbit;

    private static SceneObject orbitTouchArea => Mo_UIManager.Required.orbitTouchArea;

    /// <summary>The garage's view is shown, or gone back to.</summary>
    public void Enable()
    {
        orbitTouchArea.SetActive(false);
        cameraOrbit.AutoRotate = false;
        Mo_UIManager.Required.SetCamera(garageCameraHorizontal, 0);
        ShowPanels(selectMode);
        EnableBackButton(null);
    }

    public void Disable()
    {
        sPassengerCapacity.Value = sComfort.Value = sFuelCapacity.Value = 0;
        orbitTouchArea.SetActive(false);
        Mo_UIManager.Required.SetCameraStart();
        cameraOrbit.Target = garagePoint;
        ShowPlayersVehicle();
    }

    public void BtnMyVehicles()
    {
        Menus.Play("Mo_click");
        orbitTouchArea.SetActive(true);
        SetCameraStart();
        ShowPanels(myVehicles);
        EnableBackButton(btnBackToGarage);
    }

    public void SelectCarForUpgrade(int id)
    {
        if (Mo_Player.GetVehicle(id) is not { } vehicle)
            return;

        selectedVehicleForUpgrade = vehicle;
        orbitTouchArea.SetActive(true);
        SetButton(btnPrevious, false);
        SetButton(btnNext, false);
        ShowPrice(false);
        btnBuy.SetActive(false);
        btnSelect.SetActive(!vehicle.isWorking);
        txtWorking.SetActive(vehicle.isWorking);
        BtnBackToUpgrade();
    }

    /// <summary>Makes the coach being customised the one that the player drives, and returns to the main menu.</summary>
    public void BtnSelect()
    {
        if (selectedVehicleForUpgrade is null)
            return;

        Menus.Play("Mo_click");
        Mo_Player.SelectVehicle(selectedVehicleForUpgrade.id);
        BtnClose();
    }

    public void BtnClose() => Menus.Switch(ViewName, Menus.Main);

    /// <summary>Opens a catalogue, or the plate's panel.</summary>
    public void BtnSelectUpgrade(SceneObject? panel)
    {
        DisableAllScrollBars();
        if (panel is null)
            return;

        ShowPanels(panel);
        EnableBackButton(btnBackToUpgrade);
        panel.Get<TweenAnimation>()?.Restart();
    }

    /// <summary>Shows the coach afresh, which drops whatever was only tried on.</summary>
    public void BtnBackToUpgrade()
    {
        SetCameraStart();
        ShowPanels(vehicleBar, upgradeBar);
        EnableBackButton(btnBackToMyVehicles);
        if (selectedVehicleForUpgrade is not null)
            CarSpawnForUpgrade(selectedVehicleForUpgrade);
    }

    public void BtnBackToMyVehicles()
    {
        SetCameraStart();
        ShowPanels(myVehicles);
        EnableBackButton(btnBackToGarage);
        ShowPlayersVehicle();
    }

    public void BtnBackToGarage()
    {
        Mo_AudioManager.ins?.ResetMusicVolume();
        cameraOrbit.Target = garagePoint;
        Enable();
        ShowPlayersVehicle();
    }

    public void DisableAllScrollBars()
    {
        SceneObject[] catalogues = [scrollColor, scrollSkin, scrollWheel, scrollCustomization, scrollDecal];
        foreach (var part in catalogues.Concat([setPlate, buyItem, selectItem, adButton]))
            part.SetActive(false);
    }

    /// <summary>Shows one of the back buttons, or with null none.</summary>
    public void EnableBackButton(SceneObject? button)
    {
        foreach (var back in (SceneObject[])[btnBackToGarage, btnBackToMyVehicles, btnBackToUpgrade])
            back.SetActive(back == button);
    }

    public void SetCameraStart() => SetCameraHorizontal(garageCameraHorizontal);

    public void SetCameraHorizontal(float horizontal) => Mo_UIManager.Required.SetCamera(garageCameraOffset, horizontal, 0);

    public void SetCameraVertical(float vertical) => Mo_UIManager.Required.SetCamera(garageCameraOffset, garageCameraHorizontal, vertical);

    public void SetCameraGallery()
    {
        Mo_UIManager.Required.SetCamera(galleryCameraOffset, galleryCameraHorizontal, 0);
        cameraOrbit.Target = galleryPoint;
    }

    public Mo_Player.Vehicle? GetSelectedVehicle() => selectedVehicleForUpgrade;

    protected override void OnCreate()
    {
        base.OnCreate();
        allVehicles = Mo_RM.GetAllVehicles();
        ShowPlayersVehicle();
    }

    protected override void OnStart()
    {
        if (IsBanner)
            QOV_MyAdController.instance?.HideBigBanner();
        IsBanner = true;
    }

    /// <summary>Switches a button off, and hides it, without taking away its place.</summary>
    private static void SetButton(Button button, bool on)
    {
        button.Interactable = on;
        button.Owner.GetOrAdd<CanvasGroup>().Alpha = on ? 1 : 0;
    }

    private void ShowPanels(params SceneObject[] shown)
    {
        DisableAllScrollBars();
        foreach (var panel in shown.Union([selectMode, myVehicles, vehicleBar, upgradeBar]))
            panel.SetActive(shown.Contains(panel));
    }
}
