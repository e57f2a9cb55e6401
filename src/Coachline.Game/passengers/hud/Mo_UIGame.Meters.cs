/*
 * Runs down the fuel and the food and keeps the mood. Late frames above the moving speed count
 * down two timers; when one runs out a portion goes, and an empty tank makes FuelControl open the
 * buy panel, while an empty food meter makes RunOutOfFood raise a warning. Happiness moves through
 * AddHapiness, which shares the warning count with hunger. OnStart loads both timers, or the first
 * moving frame would take a portion at once.
 */
using Coachline.Game.Drive;

namespace Coachline.Game.Passengers;

// Fuel, hunger and happiness. The happiness meter is only a display: stars and money come from the voyage's own counters.
public sealed partial class Mo_UIGame
{
    private const float Full = 100;
    private const float MovingSpeed = 5;
    private const float TankSharePerLitre = 0.1f;
    private const float PointsPerHapiness = 20;
    private const float ContentFrom = 60;
    private const float GrumpyBelow = 30;
    private const float RestComplaintDelay = 60;

    public required ProgressBar fuelBar;
    public required SceneObject warningObj;
    public required Label txtWarning;
    public required Label txtHapiness;
    public required Image imgHapiness;
    public required Label txtEat;

    /// <summary>A happy, a middling and an unhappy face.</summary>
    public required Sprite[] hapinessList;

    /// <summary>100 is fed.</summary>
    public float hungry = Full;

    public float hapiness = Full;
    public int warning;

    private float _fuelTick;
    private float _hungryTick;
    private Routine? hungerCoroutine;

    public int GetHapiness() => Maths.RoundToInt(hapiness);

    /// <summary>Moves the meter, in steps of <see cref="Mo_Player.HapinessValue"/>, and says why.</summary>
    public void AddHapiness(float value, string message)
    {
        // A value of -1 is 20 points, so 100 drops to 80. Nothing caps the sum: points above 100
        // are kept and cushion later complaints, though the label shows 100 at most.
        hapiness += PointsPerHapiness * value;
        if (message.Length > 0)
            ShowInfoShort(message, happy: value > 0);

        if (hapiness <= 0 && warning <= 1)
        {
            hapiness = 0;
            RaiseWarning();
        }
        else if (hapiness > 0 && warning > 0)
        {
            LowerWarning();
        }

        imgHapiness.Sprite = hapinessList[hapiness >= ContentFrom ? 0 : hapiness >= GrumpyBelow ? 1 : 2];
        ShowLevel(txtHapiness, MathF.Min(hapiness, Full));
    }

    /// <summary>A passenger says one of these lines, and the meter drops a step.</summary>
    public void Complain(string[] lines, string reason)
    {
        ShowPassenger(lines.RandomItem());
        AddHapiness(-Mo_Player.HapinessValue, reason);
    }

    public void AddHungry(float value) => hungry = Math.Clamp(hungry + value, 0, Full);

    public void HungryFull()
    {
        // Has to look at the meter before the refill, as it is the empty one that raised a warning
        // to take back.
        if (hungry <= 0)
            LowerWarning();
        hungry = Full;
        ShowLevel(txtEat, hungry);
        hungerCoroutine?.Stop();
    }

    /// <summary>Shows the tank's level, and offers a rescue when it is dry.</summary>
    public void FuelControl()
    {
        fuelBar.Value = Drive.selectedVehicle.fuel;
        if (Drive.selectedVehicle.fuel > 0 || gameover.status || success.status)
            return;

        Log.Info("Out Of Fuel!");
        BuyPanel(Mo_GW_TriggerStation.Station.fuel, fromStation: false);
    }

    protected override void OnLateFrame()
    {
        // At speed 5 or below both timers stand still. A drive without a testMode passes, since
        // the pattern refuses only a safeMode that is true.
        if (Drive is not { carController.speed: > MovingSpeed, testMode: not { safeMode: true } })
            return;

        BurnFuel();
        GrowHungry();
    }

    /// <summary>Writes a level that reddens as it falls.</summary>
    private static void ShowLevel(Label label, float level)
    {
        // Green and blue share this value: level 100 gives 255/255, which is white, 50 gives
        // 130/255, and 0 gives 5/255, nearly pure red.
        float paleness = (int)(255 - 2.5f * (Full - Math.Clamp(level, 0, Full))) / 255f;
        label.Text = $"{Maths.RoundToInt(level)}";
        label.Color = new Color(1, paleness, paleness);
    }

    private void BurnFuel()
    {
        _fuelTick -= Time.Delta;
        if (_fuelTick > 0 || Drive is not { selectedVehicle.fuel: > 0, assetVehicle: { } model })
            return;

        _fuelTick = Drive.settings.fuelDecreaseTime;
        // Fuel is a share of the tank, 1 being full. A fuelLiterPerKM of 0.3 takes 0.03 of it per
        // interval, however far the coach went.
        Drive.selectedVehicle.fuel -= model.fuelLiterPerKM * TankSharePerLitre;
        FuelControl();
    }

    private void GrowHungry()
    {
        _hungryTick -= Time.Delta;
        // Keeps an empty meter from raising its warning again at every interval.
        if (_hungryTick > 0 || hungry <= 0)
            return;

        _hungryTick = Drive.settings.eatDecreaseTime;
        AddHungry(-Drive.settings.eatDecreaseAmount);
        ShowLevel(txtEat, hungry);
        if (hungry <= 0)
            RunOutOfFood();
    }

    private void RunOutOfFood()
    {
        RaiseWarning();
        // Kept so that HungryFull can stop the complaint if food comes within the 60 seconds.
        hungerCoroutine = this.Coroutine(() => ShowPassenger(Mo_PassengerSpeech.rest.RandomItem()), RestComplaintDelay);
        ShowInfoShort(Mo_PassengerSpeech.restInfo, happy: false);
    }

    private void RaiseWarning()
    {
        Play("Mo_warning");
        txtWarning.Text = $"{++warning}";
        warningObj.SetActive(true);
    }

    private void LowerWarning()
    {
        warning = Math.Max(warning - 1, 0);
        txtWarning.Text = $"{warning}";
    }
}
