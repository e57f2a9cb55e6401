using Coachline.Game.Passengers;

namespace Coachline.Game.Drive;

/// <summary>A weigh station. Driving off it before the attendant says so is fined.</summary>
public sealed class Mo_GW_WeighBridge : Component, ITriggerListener
{
    private const float StageSeconds = 3;

    /// <summary>The attendant.</summary>
    public required Animator animator;

    public required WorldText txtValue;
    public bool triggered;
    public bool triggeredExit;

    public void OnTriggerEnter(Collider other)
    {
        if (triggered || other.Owner.Tag != Tags.Player)
            return;

        triggered = true;
        StartRoutine(Weigh());
    }

    public void OnTriggerExit(Collider other)
    {
        if (triggeredExit || other.Owner.Tag != Tags.Player || Mo_GameManager.ins is not { } drive)
            return;

        triggeredExit = true;
        Mo_UIGame.Required.ShowPrice(drive.settings.policePrice);
        drive.selectedVoyage.trafficPenalty++;
        drive.selectedVoyage.trafficPenaltyPrice += drive.settings.policePrice;
    }

    private IEnumerable<Wait> Weigh()
    {
        Instruct("Waving", "STOP!", "Stop");
        yield return Wait.Seconds(StageSeconds);
        txtValue.Text = "WAIT...";
        if (triggeredExit)
            yield break;

        yield return Wait.Seconds(StageSeconds);
        Instruct("Patting", "MOVE!", "Continue");

        // A trigger that is switched off hears of no exit, so from here on leaving is free.
        Require<Collider>().Enabled = false;
    }

    private void Instruct(string gesture, string display, string term)
    {
        animator.Play(gesture);
        txtValue.Text = display;
        Mo_UIGame.Required.ShowInfo(Localisation.Text(term));
    }
}
