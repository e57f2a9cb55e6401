using Coachline.Game.Passengers;

namespace Coachline.Game.Drive;

// What bad driving costs. Passengers only mind while they are on board.
public sealed partial class Mo_GameManager
{
    private const float DamagePerCrash = 0.05f;
    private const float SpeedingTruceSeconds = 15;

    /// <summary>The drive is lost at 1.</summary>
    public float damage;

    /// <summary>True while the passengers are still getting over the last bout of speeding.</summary>
    public bool fastSpeedControl;

    public void OnCrash()
    {
        var hud = Mo_UIGame.Required;
        damage += DamagePerCrash;
        if (damage >= 1)
            hud.gameover.Show();
        hud.ShowDamageBar();
        if (!PassengersSat)
            return;

        hud.Complain(Mo_PassengerSpeech.crashed, Mo_PassengerSpeech.crashedInfo);
        selectedVoyage.accident++;
    }

    /// <summary>A coach on its side goes no further.</summary>
    public void OnOverturned() => Mo_UIGame.ins?.gameover.Show();

    /// <summary>Books a fine. The money is taken from the voyage's income at the end.</summary>
    public void OnTrafficPenalty()
    {
        if (!PassengersSat)
            return;

        var hud = Mo_UIGame.Required;
        hud.ShowPrice(settings.trafficPenaltyPrice);
        hud.Complain(Mo_PassengerSpeech.trafficPenalty, Mo_PassengerSpeech.trafficPenaltyInfo);
        selectedVoyage.trafficPenalty++;
        selectedVoyage.trafficPenaltyPrice += settings.trafficPenaltyPrice;
    }

    public void OnPassengerPenalty() => selectedVoyage.passengerPenalty++;

    public void OnDriveFastSpeed()
    {
        if (!PassengersSat || fastSpeedControl)
            return;

        fastSpeedControl = true;
        Mo_UIGame.Required.Complain(Mo_PassengerSpeech.fastSpeed, Mo_PassengerSpeech.fastSpeedInfo);
        this.Coroutine(() => fastSpeedControl = false, SpeedingTruceSeconds);
        selectedVoyage.fastSpeed++;
    }
}
