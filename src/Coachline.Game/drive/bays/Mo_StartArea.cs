/*
 * Takes over the coach once it stands in the departure bay, directs the passengers to its seats'
 * spawn point and then disables itself.
 */
using Coachline.Game.Passengers;

namespace Coachline.Game.Drive;

/// <summary>The departure bay, where the passengers board.</summary>
public sealed class Mo_StartArea : Mo_GW_BaseArea
{
    public required SceneObject parkingArea;

    /// <summary>
    /// Boarding follows parking here, so the base's test for seated passengers must not hold the
    /// coach up.
    /// </summary>
    protected override bool HasPassengers => true;

    protected override void OnParked()
    {
        if (Drive.vehicleBody?.passengerSeats is { } seats)
            Drive.mapPointStart?.passengerManager?.SetLastTargetToPassengers(seats.spawnPoint.Position);

        Announce(Mo_UIAnnouncement.Announcement.Starting);
        TakeOver(Mo_PassengerSpeech.baggageOpen);
        Drive.InStartArea = true;
        Hud.uiBottomPanel.PassengerWaiting();
        parkingArea.SetActive(false);
        Enabled = false;
    }
}
