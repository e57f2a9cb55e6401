/*
 * Runs the shop for new coaches. BtnGallery opens at the first model, and the arrows step through
 * allVehicles by way of Browse, which has the coach spawned and sets the buttons. Buying goes by
 * spawnedVehicleAsset, which CarSpawn sets at once, before the coach itself appears. CarSpawn also
 * calls UISelectCar for the player's own coaches, so the bar serves both uses.
 */
namespace Coachline.Game.Company;

// The models for sale, and the bar that describes whichever coach is on display.
public sealed partial class Mo_Garage
{
    private const float MusicUnderTheEngine = 0.3f;

    // What fills each bar.
    private const float MostSeats = 60;
    private const float MostComfort = 3;
    private const float BestEconomy = 0.9f;

    /// <summary>How many coaches of one model the company may own.</summary>
    public int maxVehicleBuyCount = 10;

    public required Label txtPassengerCapacity, txtComfort, txtFuelCapacity;
    public required ProgressBar sPassengerCapacity, sComfort, sFuelCapacity;
    public required Label txtCarName, txtPrice;
    public required Image iconPrice, imgLogo;
    public required SceneObject btnBuy, btnSelect;
    public required Button btnNext, btnPrevious;

    /// <summary>Tells that the coach is out with a hired driver.</summary>
    public required SceneObject txtWorking;

    public Mo_AssetVehicle[] allVehicles = [];
    /// <summary>
    /// Is -1 until a model is first browsed. Browse only ever stores a valid index of allVehicles.
    /// </summary>
    public int selectedCarIndex = -1;

    public int carModelCount => allVehicles.Length;

    public void BtnGallery()
    {
        Menus.Play("Mo_click");
        Mo_AudioManager.ins?.SetMusicVolume(MusicUnderTheEngine);
        orbitTouchArea.SetActive(true);
        ShowPanels(vehicleBar);
        EnableBackButton(btnBackToGarage);
        ShowPrice(true);
        txtWorking.SetActive(false);
        btnSelect.SetActive(false);
        Browse(0);
        SetCameraGallery();
    }

    public void BtnNext() => Browse(selectedCarIndex + 1);

    public void BtnPrev() => Browse(selectedCarIndex - 1);

    /// <summary>Buys a coach of the model on display. The player goes on driving the old one.</summary>
    public void BtnBuy()
    {
        // PayMoney comes last in the test, so nothing is charged without a model, and the coach is
        // added only after payment.
        if (spawnedVehicleAsset is not { } model || !Menus.PayMoney(model.price, quietRefusal: true))
            return;

        Mo_Player.AddVehicle(model.id, model.colorID, model.wheelID, model.decalID, model.skinID);
        // The count has just risen, so the purchase that reaches the limit hides the button.
        UIMaxVehicleBuyControl();
        Menus.TellSuccess("VehicleTransfer");
    }

    /// <summary>
    /// With a limit of 10, the button shows at 9 owned and goes at 10. It is hidden too when no
    /// model is set.
    /// </summary>
    public void UIMaxVehicleBuyControl() =>
        btnBuy.SetActive(spawnedVehicleAsset is { } model && Mo_Player.GetVehicleCount(model.id) < maxVehicleBuyCount);

    private void Browse(int index)
    {
        // Steps past either end are ignored, and with no models even Browse(0) does nothing.
        if (index < 0 || index >= carModelCount)
            return;

        selectedCarIndex = index;
        SetButton(btnPrevious, index > 0);
        SetButton(btnNext, index < carModelCount - 1);
        CarSpawnForGallery(allVehicles[index].id);
        // Has to follow the spawn call, which sets the model that this check reads.
        UIMaxVehicleBuyControl();
    }

    private void UISelectCar(Mo_AssetVehicle model)
    {
        (txtCarName.Text, imgLogo.Sprite) = (model.assetName, model.sprite);
        (txtPassengerCapacity.Text, sPassengerCapacity.Value) = ($"{model.passengerCapacity}", model.passengerCapacity / MostSeats);
        (txtComfort.Text, sComfort.Value) = ($"{model.comfort}", model.comfort / MostComfort);
        // The invariant format keeps a decimal point whatever the player's language.
        txtFuelCapacity.Text = FormattableString.Invariant($"{model.fuelLiterPerKM} LT / KM");
        // Less fuel gives a longer bar: 0.1 litres per km fills it, (1 - 0.1) / 0.9 = 1, while
        // 0.55 gives 0.45 / 0.9 = 0.5.
        sFuelCapacity.Value = (1 - model.fuelLiterPerKM) / BestEconomy;
        Menus.ShowMoney(txtPrice, iconPrice, model.price);
    }

    private void ShowPrice(bool shown)
    {
        txtPrice.Owner.SetActive(shown);
        iconPrice.Owner.SetActive(shown);
    }
}
