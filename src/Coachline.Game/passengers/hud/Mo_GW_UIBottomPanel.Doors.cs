/*
 * Works the doors and hatches and lets their opening drive the passengers' walks. The buttons lead
 * to ToggleVehicleDoor and ToggleVehicleBaggage, which keep doorOpened and baggageOpened on the
 * coach in step with the swing. An opened front door starts boarding, leaving or a rest, depending
 * on the area flags of the game manager. Boarding ends in ShowPassengerControl, which is tried
 * both when the walk ends and when the hatch opens, and goes on only once everything is ready.
 * GamePlayActive then gives the coach back, as it does after a rest.
 */
using Coachline.Game.Drive;
using Coachline.Game.Vehicles;

using static Coachline.Game.Vehicles.Mo_GW_DoorAnimation;

namespace Coachline.Game.Passengers;

// Doors and hatches, and what opening them sets going in a bay. There they cannot be shut again, and they may be opened in any order.
public sealed partial class Mo_GW_UIBottomPanel
{
    private const int FrontDoor = 0;
    private const int SecondDoor = 1;
    private const float ButtonLockSeconds = 4;
    private const float NagInterval = 15;
    private const float PayOutDelay = 5;
    private const float RestSeconds = 5;
    private const float BayAnswerSeconds = 4;

    /// <summary>Works every door and hatch at once.</summary>
    public required Button btndoor;

    public required SceneObject doorActive;
    public required Button btnVehicleDoor1;
    public required Button btnVehicleDoor2;
    public required Button btnVehicleBaggage;

    private Routine? passengerWaitingCoroutine;
    private bool passengersBoarded;

    private static Mo_GW_DoorAnimation? Doors => Drive.carObject?.Get<Mo_GW_DoorAnimation>();

    private static Mo_GW_DoorAnimation? CockpitDoors => Coach?.cockpitHelper?.GetInChildren<Mo_GW_DoorAnimation>(includeInactive: true);

    private static bool InTerminal => Drive.InStartArea || Drive.InEndArea;

    /// <summary>
    /// Without a coach the count is null, and null &gt; 1 is false, so there is no second door
    /// then.
    /// </summary>
    private static bool HasSecondDoor => Doors?.DoorCount(DoorType.Door) > SecondDoor;

    public void OnClickDoors()
    {
        ToggleVehicleBaggage();
        ToggleVehicleDoor(FrontDoor);
        // The front door goes first because doorOpened then holds its new state, which the second
        // door is made to match. If the second is already open when the front one opens, it is
        // left alone instead of being shut.
        if (HasSecondDoor && Doors?.IsOpen(SecondDoor, DoorType.Door) != Coach?.doorOpened)
            ToggleVehicleDoor(SecondDoor);
        DisableButton(btndoor);
    }

    public void ToggleVehicleDoor(int index)
    {
        if (Doors is not { } doors || Coach is not { } coach || doors.IsMoving(index, DoorType.Door))
            return;

        // Only an opening has to wait for the bay; shutting a door goes through.
        if (!doors.IsOpen(index, DoorType.Door) && IsWaitingForBay())
            return;

        if (index != FrontDoor)
        {
            // The second door touches neither doorOpened nor the passengers; their walks hang on
            // the front door alone.
            Acknowledge(btnVehicleDoor2, doors.ToggleDoor(index, soundPlay: true));
            return;
        }

        if (coach.doorOpened && (InTerminal || Drive.InRestArea))
            return;

        coach.doorOpened = doors.ToggleDoor(FrontDoor, soundPlay: true);
        // The cockpit has doors of its own, which are toggled and not set, so they match the outer
        // ones only as long as both are worked together.
        CockpitDoors?.ToggleDoor(FrontDoor, soundPlay: true);
        doorActive.SetActive(coach.doorOpened);
        Acknowledge(btnVehicleDoor1, coach.doorOpened);
        if (coach.doorOpened)
            OnFrontDoorOpened();
    }

    public void ToggleVehicleBaggage()
    {
        if (Doors is not { } doors || Coach is not { } coach || doors.IsMoving(0, DoorType.Baggage) || (coach.baggageOpened && InTerminal))
            return;
        if (!coach.baggageOpened && IsWaitingForBay())
            return;

        coach.baggageOpened = doors.ToggleBaggage(soundPlay: true);
        Acknowledge(btnVehicleBaggage, coach.baggageOpened);
        if (!coach.baggageOpened || !InTerminal)
            return;

        // Luggage appears in the hold at the start terminal and goes from it at the end terminal.
        coach.ShowLuggage(Drive.InStartArea);
        if (coach.doorOpened)
            Hud.DisableInfo();
        else
            Hud.ShowInfo(Mo_PassengerSpeech.doorOpen, autoDisable: false);
        // Covers the case where the passengers were in before the hatch opened. In the end area it
        // returns at once.
        ShowPassengerControl();
    }

    /// <summary>Shuts whatever is open as the coach parks, even in mid-swing, so that opening it starts the bay's business.</summary>
    public void CloseForBay()
    {
        // Has to run before the coach counts as being in a terminal or rest area, since the front
        // door's toggle refuses to shut it in either, and the hatch's in a terminal. Each swing is
        // stopped first because the toggles ignore a door that is moving.
        if (Doors is not { } doors || Coach is not { } coach)
            return;

        if (coach.baggageOpened)
        {
            doors.StopOpening(DoorType.Baggage);
            ToggleVehicleBaggage();
        }

        if (coach.doorOpened)
        {
            doors.StopOpening(DoorType.Door);
            CockpitDoors?.StopOpening(DoorType.Door);
            ToggleVehicleDoor(FrontDoor);
        }
    }

    /// <summary>
    /// Whether an opening must wait because the coach is coming into a bay that has not yet taken it, which would shut it again. The
    /// press is answered with why, and with what the bay still wants, so that no door seems to open and close by itself.
    /// </summary>
    private static bool IsWaitingForBay()
    {
        if (Drive.bayInReach is not { IsCoachArriving: true } bay)
            return false;

        string wait = Localisation.Text("BayDoorsWait");
        Hud.ShowInfo(bay.Advice is { } advice ? $"{wait} {advice}" : wait, autoDisable: true, BayAnswerSeconds);
        return true;
    }

    /// <summary>Starts the passengers' reminders to open up.</summary>
    public void PassengerWaiting()
    {
        // Stopping the earlier routine keeps a second call from doubling the reminders.
        passengerWaitingCoroutine?.Stop();
        passengerWaitingCoroutine = this.CoroutineRepeat(Nag, NagInterval);
    }

    private static void Nag()
    {
        // The hatch is asked for first: with both shut the passengers mention the baggage, and the
        // door only once the hatch is open.
        if (InTerminal && Coach is { } coach && !(coach.baggageOpened && coach.doorOpened))
            Hud.ShowPassenger((coach.baggageOpened ? Mo_PassengerSpeech.doorNotOpened : Mo_PassengerSpeech.baggageNotOpened).RandomItem());
    }

    /// <summary>Hands the coach back to the player, with everybody on board.</summary>
    private static void GamePlayActive()
    {
        (Drive.PassengersSat, Drive.InRestArea) = (true, false);
        Drive.carCamera?.Enabled = true;
        Drive.carCamera?.GetPlayerCar();
        Drive.EnableCar();
        Hud.UIGameplay.SetActive(true);
        Hud.ShowInfo(Localisation.Text("ReadyToLeave"), autoDisable: true, waitInterval: 8);
    }

    private void SetUpDoors()
    {
        btnVehicleDoor1.OnClick.AddListener(() => ToggleVehicleDoor(FrontDoor));
        btnVehicleDoor2.OnClick.AddListener(() => ToggleVehicleDoor(SecondDoor));
        btnVehicleBaggage.OnClick.AddListener(ToggleVehicleBaggage);
        btnVehicleDoor2.Owner.SetActive(HasSecondDoor);
    }

    private void Acknowledge(Button button, bool open)
    {
        Light(button, open);
        DisableButton(button);
    }

    private void DisableButton(Button button)
    {
        button.Interactable = false;
        this.Coroutine(() => button.Interactable = true, ButtonLockSeconds);
    }

    private void OnFrontDoorOpened()
    {
        passengerWaitingCoroutine?.Stop();
        // The area flags are tested in this order, and outside all three areas an opened door
        // starts nothing.
        if (Drive.InStartArea)
            PassengerEnter();
        else if (Drive.InEndArea)
            PassengerExit();
        else if (Drive.InRestArea)
            PassengerRest();
    }

    private void PassengerEnter()
    {
        if (Coach is { baggageOpened: true })
            Hud.DisableInfo();

        var terminal = Drive.mapPointStart?.passengerManager;
        // The listener is set before the walk begins and replaces any earlier one on this manager.
        terminal?.OnPassengersWalkCompleted(() =>
        {
            passengersBoarded = true;
            ShowPassengerControl();
        });
        terminal?.WalkPassengers();
    }

    /// <summary>Begins the voyage once the passengers and their luggage are both in, whichever came first.</summary>
    private void ShowPassengerControl()
    {
        // If the walk ends while the hatch is still shut, this returns, and the hatch's opening
        // calls it again.
        if (!Drive.InStartArea || !passengersBoarded || Coach is not { doorOpened: true, baggageOpened: true })
            return;

        GamePlayActive();
        // Clearing the flag lets the doors be shut again and keeps this method from starting the
        // voyage and its checks twice.
        Drive.InStartArea = false;
        Hud.UIPassengerList.SetActive(true);
        Drive.StartGps();
        StartPassengerChecks();
    }

    private void PassengerExit()
    {
        Hud.DisableInfo();
        Drive.mapPointEnd?.passengerManager?.ExitPassengers();
        // The delay runs from the door's opening, not from the end of the walk. Passengers take 2
        // seconds to get up and by default 1.5 more before the first sets off, so at 5 seconds the
        // walk may still be going on.
        this.Coroutine(Drive.GameSuccess, PayOutDelay);
    }

    private void PassengerRest()
    {
        if (Drive.restArea is not { } bay)
            return;

        Hud.ShowInfo(Mo_PassengerSpeech.restArea, autoDisable: false);
        // The bay is held in a local, so the steps after the walk and the rest use the same one
        // whatever restArea says by then.
        bay.passengerManager.OnPassengersWalkCompleted(() => this.Coroutine(() => ShowRestArea(bay), RestSeconds));
        bay.passengerManager.ExitPassengers();
    }

    private static void ShowRestArea(Mo_RestArea bay)
    {
        if (Coach?.passengerSeats is { } seats)
        {
            // The trigger at the door ignores passengers while it is inactive, and they would not
            // be seated on their way back.
            seats.active = true;
            bay.passengerManager.SetLastTargetToPassengers(seats.spawnPoint.Position);
        }

        bay.RestEnding();
        // This takes the place of the listener that led here; otherwise the end of the walk back
        // would start another rest.
        bay.passengerManager.OnPassengersWalkCompleted(GamePlayActive);
        bay.passengerManager.WalkPassengers();
    }
}
