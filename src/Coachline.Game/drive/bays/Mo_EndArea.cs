/*
 * Ends the drive once the base bay finds the coach standing wholly inside. OnParked then remarks
 * on the timing, takes the coach over, stops the delivery timer through OnArrival and disables the
 * bay. The park type picks the parking object shown and the way the coach must face.
 */
using Coachline.Game.Passengers;

namespace Coachline.Game.Drive;

/// <summary>The destination bay, where the drive ends.</summary>
public sealed class Mo_EndArea : Mo_GW_BaseArea
{
    private const int EarlyAboveSeconds = 120;

    public required SceneObject frontPark;
    public required SceneObject backPark;
    public ParkType parkType;

    public enum ParkType { Front, Back }

    protected override bool WantsReversing => parkType == ParkType.Back;

    public void SetParkType(ParkType type)
    {
        parkType = type;
        frontPark.SetActive(!WantsReversing);
        backPark.SetActive(WantsReversing);
    }

    protected override void OnStart() => (WantsReversing ? backPark : frontPark).SetActive(true);

    protected override void OnParked()
    {
        Announce(Mo_UIAnnouncement.Announcement.Ending);
        int secondsLeft = Drive.timer?.GetRemainingTime() ?? 0;
        // Without a timer the 0 lies between the limits and nothing is said; 121 seconds is early,
        // 120 is not, -1 is late.
        if (secondsLeft is > EarlyAboveSeconds or < 0)
            Hud.ShowPassenger((secondsLeft < 0 ? Mo_PassengerSpeech.lateArrival : Mo_PassengerSpeech.earlyArrival).RandomItem());

        TakeOver(Mo_PassengerSpeech.baggageOpen);
        Drive.OnArrival();
        Drive.InEndArea = true;
        LetPassengersGetUp();
        Hud.uiBottomPanel.PassengerWaiting();
        Enabled = false;
    }
}
