/*
 * Checks the coach when it enters the zone and, if it is open, shows a complaint and then reports
 * the penalty to the game manager.
 */
using Coachline.Game.Drive;

namespace Coachline.Game.Passengers;

/// <summary>A zone on the road where passengers notice, once, that the coach is driving with a door or a hatch open.</summary>
public sealed class Mo_GW_PassengerPenalty : Component, ITriggerListener
{
    public bool triggered;

    public void OnTriggerEnter(Collider other)
    {
        // An entry before the passengers have sat down leaves the zone armed for a later one.
        if (triggered || other.Owner.Tag != Tags.Player || Mo_GameManager.ins is not { PassengersSat: true, vehicleBody: { } body } drive)
            return;

        // Set before the doors are checked, so passing with everything closed uses up the zone
        // too.
        triggered = true;
        if (body.doorOpened || body.baggageOpened)
        {
            var (lines, message) = (body.doorOpened, body.baggageOpened) switch
            {
                (true, true) => (Mo_PassengerSpeech.baggageAndDoorOpened, Mo_PassengerSpeech.baggageAndDoorOpenedInfo),
                (true, false) => (Mo_PassengerSpeech.doorOpened, Mo_PassengerSpeech.doorOpenedInfo),
                _ => (Mo_PassengerSpeech.baggageOpened, Mo_PassengerSpeech.baggageOpenedInfo),
            };
            Mo_UIGame.Required.Complain(lines, message);
            drive.OnPassengerPenalty();
        }

        Owner.SetActive(false);
    }
}
