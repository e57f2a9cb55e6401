using Coachline.Game.Passengers;

namespace Coachline.Game.Drive;

/// <summary>A bay by the road where the passengers stretch their legs, once.</summary>
public sealed class Mo_RestArea : Mo_GW_BaseArea
{
    public required SceneObject parkingArea;
    public required Mo_GW_PassengerManager passengerManager;
    public bool resting;

    // Passengers who cross the bay on their break must not set off its hint that nobody is on board.
    protected override bool IsWaiting => Enabled && !resting;

    /// <summary>Calls the passengers back, and retires the bay.</summary>
    public void RestEnding()
    {
        Announce(Mo_UIAnnouncement.Announcement.RestEnding);
        Enabled = false;
    }

    protected override void OnStart() => SetSize(Mo_GameManager.ins?.assetVehicle?.areaSize ?? 0);

    protected override void OnParked()
    {
        resting = true;
        Drive.restArea = this;
        Announce(Mo_UIAnnouncement.Announcement.Resting);
        TakeOver(Mo_PassengerSpeech.doorOpen);

        Hud.HungryFull();
        Drive.selectedVoyage.rest++;
        Hud.AddHapiness(Mo_Player.HapinessValue, Mo_PassengerSpeech.happyPassenger);
        LetPassengersGetUp();
        Drive.InRestArea = true;
        parkingArea.SetActive(false);
    }
}
