using Coachline.Game.Passengers;

namespace Coachline.Game.Drive;

/// <summary>Tells the driver something, the first time the coach passes.</summary>
public sealed class Mo_GW_TriggerMessage : Component, ITriggerListener
{
    public required string localizationString;
    public bool triggered;

    public void OnTriggerEnter(Collider other)
    {
        if (triggered || other.Owner.Tag != Tags.Player)
            return;

        triggered = true;
        Mo_UIGame.Required.ShowInfo(Localisation.Text(localizationString));
    }
}
