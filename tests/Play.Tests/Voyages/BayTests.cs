/*
 * Brings the coach and the departure, rest and destination bays together, rightly and wrongly, and
 * checks whether a bay takes the coach, what the information line says, and how doors, passengers
 * and pay follow. Each test creates its own host first, because the drive, coach and display it
 * then reads are reached through static members. MoveTo drives the coach to a spot by keys, while
 * LayBayAside and AtCoach lay the bay at the coach instead, which gives exact offsets and angles.
 */
using Coachline.Content.Drive;
using Coachline.Testing;
using static Coachline.Play.Tests.Voyages.DriveHost;

namespace Coachline.Play.Tests.Voyages;

public class BayTests
{
    /// <summary>How long after the passengers have left the voyage is paid.</summary>
    private const float PayOutSeconds = 6;

    /// <summary>
    /// The keys go down one second apart. The last case presses O and P twice, and the repeats must
    /// not leave a door shut.
    /// </summary>
    [Theory]
    [InlineData(Key.P, Key.O)]
    [InlineData(Key.M)]
    [InlineData(Key.I, Key.O, Key.O, Key.P, Key.P, Key.I)]
    public void Boarding_succeeds_whatever_order_the_buttons_are_pressed_in(params Key[] presses)
    {
        using var host = new DriveHost();
        host.Driver.ParkAtDeparture();

        foreach (var key in presses)
        {
            host.Press(key);
            host.Run(1);
        }

        host.WaitUntil(() => Drive.PassengersSat, seconds: 30);
        Expect.Equal(true, Drive.vehicleBody?.doorOpened);
        Expect.Equal(true, Drive.vehicleBody?.baggageOpened);
        // A missing body or missing seats counts as 0 passengers and so fails the check.
        Expect.Above(0, Drive.vehicleBody?.passengerSeats?.passengers.Count ?? 0);
        Assert.True(Drive.timer is not null, "The voyage's clock has not started.");
    }

    /// <summary>Ways a learner gets the coach into the departure bay by keys: each ends with it standing inside on the handbrake.</summary>
    [Theory]
    [InlineData(5f)]
    [InlineData(5f, -5f)]
    [InlineData(9f, -5f, 5f, -4.5f)]
    public void The_departure_bay_takes_a_coach_that_stops_inside_after_backing_and_filling(params float[] stops)
    {
        using var host = new DriveHost();
        // Stops are measured from the bay's middle, positive beyond it and negative short of it.
        // For 9, -5, 5, -4.5 the coach goes past, back, past and back again before the final move
        // to 0, and no stop on the way may be accepted.
        foreach (float stop in stops)
        {
            MoveTo(host, stop);
            Assert.False(Drive.InStartArea, $"The bay took the coach {stop} m off its middle.");
        }

        MoveTo(host, 0);

        // MoveTo lets go of the handbrake at its end, so it is pulled again for the bay to find
        // the coach at rest.
        host.Hold(Key.Space);
        host.WaitUntil(() => Drive.InStartArea, seconds: 5);
        Expect.Equal(false, Hud.UIGameplay.ActiveSelf);
    }

    /// <summary>
    /// At 9 the coach is too far forward and must back up; at -11 it is too far back and must pull
    /// forward.
    /// </summary>
    [Theory]
    [InlineData(9f, "BayBackUp")]
    [InlineData(-11f, "BayPullForward")]
    public void A_coach_that_stops_part_out_of_the_bay_is_told_which_way_to_go(float stop, string hint)
    {
        using var host = new DriveHost();

        MoveTo(host, stop);
        host.Run(0.5f);

        Assert.False(Drive.InStartArea);
        Assert.Equal(Localisation.Text(hint), Hud.txtInfo.Text);

        // Done as told, the line goes as soon as the whole coach is in, before it has stopped there.
        var marking = Stage.FindAll<Mo_StartArea>().Single().parkingArea.Require<Renderer>();
        // Taken while the coach is still partly outside, so any difference from it means that the
        // marking has lit.
        var colour = marking.Material.Color;
        var key = stop > 0 ? Key.S : Key.W;
        host.Hold(key);
        host.WaitUntil(() => marking.Material.Color != colour, what: "the marking lit");
        host.Release(key);
        host.Run(0.1f);
        // A line that is fading out counts as gone: the check fails only if the same hint is still
        // there and its opacity has not dropped over the next 0.3 seconds.
        float shown = Hud.infoGroup.Alpha;
        host.Run(0.3f);
        Assert.False(Hud.txtInfo.Text == Localisation.Text(hint) && Hud.infoGroup.Alpha >= shown, "The bay still says the coach is out of it.");
    }

    /// <summary>The bay is laid round the standing coach, moved to the coach's right by so much and turned by so much.</summary>
    [Theory]
    [InlineData(-1.6f, 0f, "BayOverRightLine")]
    [InlineData(1.6f, 0f, "BayOverLeftLine")]
    [InlineData(0f, 25f, "BayAskew")]
    [InlineData(1f, -15f, "BayAskew")]
    public void A_coach_that_stops_over_a_side_line_or_askew_is_told_so(float aside, float turn, string hint)
    {
        using var host = new DriveHost();

        // The bay moves and not the coach, so the sides swap: a bay 1.6 to the right leaves the
        // coach over its left line. Where it is both shifted and turned, as with 1 and -15, the
        // askew hint is the one expected.
        LayBayAside(aside, turn);
        host.Run(1);

        Assert.False(Drive.InStartArea);
        Assert.Equal(Localisation.Text(hint), Hud.txtInfo.Text);
    }

    [Fact]
    public void The_doors_stay_shut_and_say_why_until_the_bay_has_taken_the_coach_and_then_open()
    {
        using var host = new DriveHost();
        var bay = LayBayAside(0, turn: 25);
        host.Run(1);

        // Each key is tried on its own, and a refusal must name both the wait and its cause, here
        // the 25 degree turn.
        foreach (var key in (Key[])[Key.O, Key.P, Key.M])
        {
            host.Press(key);
            host.Run(1);
            Expect.Equal(false, Drive.vehicleBody?.baggageOpened);
            Expect.Equal(false, Drive.vehicleBody?.doorOpened);
            Assert.Equal($"{Localisation.Text("BayDoorsWait")} {Localisation.Text("BayAskew")}", Hud.txtInfo.Text);
        }

        // The same bay is laid straight, so the earlier refusals must not keep it from taking the
        // coach or the doors from opening.
        AtCoach(bay);
        host.WaitUntil(() => Drive.InStartArea, seconds: 2);
        host.Run(4);
        host.Press(Key.O);
        host.Run(1);
        Expect.Equal(true, Drive.vehicleBody?.baggageOpened);
    }

    [Fact]
    public void The_bay_lights_up_while_the_whole_coach_is_inside_and_no_longer_once_it_has_rolled_through()
    {
        using var host = new DriveHost();
        var marking = Stage.FindAll<Mo_StartArea>().Single().parkingArea.Require<Renderer>();
        var colour = marking.Material.Color;

        // W stays down throughout, so the coach passes through without resting. The marking must
        // light and go back, yet the bay must not take the coach.
        host.Hold(Key.W);
        host.WaitUntil(() => marking.Material.Color != colour, what: "the marking lit");
        host.WaitUntil(() => marking.Material.Color == colour, what: "the marking back in its colour");

        Assert.False(Drive.InStartArea);
    }

    [Fact]
    public void A_coach_once_turned_the_wrong_way_is_taken_when_it_stands_right()
    {
        using var host = new DriveHost();
        var bay = Drive.startArea ?? throw new InvalidOperationException("There is no departure bay.");
        bay.Transform.SetParent(null);

        // Facing the wrong way is refused first; the same bay then has to accept, which shows that
        // the refusal does not stick.
        AtCoach(bay, turn: 180);
        host.Run(1);
        Expect.Equal(false, Drive.InStartArea);

        AtCoach(bay);
        host.Run(0.5f);
        Expect.Equal(true, Drive.InStartArea);
    }

    [Fact]
    public void The_arrow_comes_back_behind_a_coach_that_rolled_through_but_not_in_the_cameras_face()
    {
        using var host = new DriveHost();
        var bay = Stage.FindAll<Mo_StartArea>().Single();
        var look = bay.arrow.Require<Renderer>();
        host.Run(0.5f);
        Expect.Equal(true, look.Enabled);

        host.Hold(Key.W);
        // The triggers must fill before they empty. Waiting for zero alone would succeed at once,
        // before the coach had reached the bay.
        host.WaitUntil(() => bay.triggers.Count > 0);
        host.WaitUntil(() => bay.triggers.Count == 0);
        host.Step();

        // The arrow object is active again, but its renderer is off: it is back in place without
        // being drawn.
        Expect.Equal(true, bay.arrow.ActiveSelf);
        Expect.Equal(false, look.Enabled);
    }

    [Fact]
    public void A_press_that_the_moving_door_ignores_leaves_it_counted_as_open()
    {
        using var host = new DriveHost();

        // The button for all of them locks itself for a while, so the second press goes to the front door's own.
        host.Press(Key.M);
        host.Press(Key.P);

        // If the ignored press still flipped the flag, it would read false here although the door
        // goes on opening.
        Expect.Equal(true, Drive.vehicleBody?.doorOpened);
        Expect.Equal(true, Drive.vehicleBody?.baggageOpened);
    }

    [Fact]
    public void Passengers_leave_at_a_rest_stop_come_back_fed_and_the_coach_drives_on()
    {
        using var host = WithPassengers();
        // Starting low makes the 100 at the end proof that the stop fed the passengers.
        Hud.hungry = 10;
        var site = AtCoach(new SceneObject("Rest"));
        Bays.AddRestBay(site);
        Stage.ActiveScene.Add(site);

        host.WaitUntil(() => Drive.InRestArea);
        Expect.Equal(false, Drive.PassengersSat);
        host.Run(4);
        host.Press(Key.P);
        host.Run(6);
        Expect.Equal(Mo_PassengerSpeech.restArea, Hud.txtInfo.Text);
        host.WaitUntil(() => Drive.PassengersSat, seconds: 90);

        Expect.Equal(100f, Hud.hungry);
        Expect.Equal(1, Voyage.rest);
        host.Driver.SetOff();
        host.Driver.DriveUntil(() => Coach.speed > 10);
        // Checked again at speed, because leaving the bay must not count as a second rest.
        Expect.Equal(1, Voyage.rest);
    }

    [Fact]
    public void The_destination_bay_turns_away_a_coach_that_faces_the_wrong_way()
    {
        using var host = WithPassengers();

        host.FetchDestination(turn: 180);

        Expect.Equal(false, Drive.InEndArea);
        Expect.Equal(Localisation.Text("WrongWay"), Hud.txtInfo.Text);
    }

    [Fact]
    public void The_fare_and_the_bonus_are_paid_once_and_the_advert_adds_one_more_bonus()
    {
        using var host = WithPassengers();
        // All later sums are relative to this. With 1000 before, a fare of 500 and a bonus of 100,
        // the balance goes to 1500, then 1600, then 1700 after the advert.
        int before = Money;
        host.FetchDestination();
        host.Driver.Unload();

        // Working the doors again once the result is up lets nobody off twice.
        host.Press(Key.M);
        host.Press(Key.M);
        host.Run(PayOutSeconds);
        Expect.Equal(before + Voyage.GetTotalIncome(), Money);

        host.Click("HudNext");
        host.Press(Key.Enter);
        host.Run(2);
        int bonus = Hud.success.bonusMoney;
        Expect.Above(0, bonus);
        Expect.Equal(before + Voyage.GetTotalIncome() + bonus, Money);

        host.Click("HudDouble");
        // Waits for any rise at all, then two seconds more, so that a bonus paid twice would break
        // the exact sum below.
        host.WaitPastAdverts(() => Money > before + Voyage.GetTotalIncome() + bonus, seconds: 60);
        host.Run(2);
        Expect.Equal(false, host.CanClick("HudDouble"));
        Expect.Equal(before + Voyage.GetTotalIncome() + 2 * bonus, Money);
        Expect.Equal(1, Mo_Player.Instance.VoyageCount);
    }

    /// <summary>
    /// Lays the departure bay at the coach, turned by the given degrees, then shifts it along the
    /// coach's right and not the bay's, so the turn does not change the direction of the shift.
    /// Returns the bay so that a test can lay it again.
    /// </summary>
    private static SceneObject LayBayAside(float aside, float turn)
    {
        var bay = Drive.startArea ?? throw new InvalidOperationException("There is no departure bay.");
        bay.Transform.SetParent(null);
        AtCoach(bay, turn).Transform.Position += Coach.Transform.Right * aside;
        return bay;
    }

    /// <summary>Drives by keys until the coach's middle is about this far past the middle of the departure bay, and stops.</summary>
    private static void MoveTo(DriveHost host, float metres)
    {
        const float Slack = 0.8f;
        var bay = Stage.FindAll<Mo_StartArea>().Single().Transform;
        // Signed distance along the bay's forward direction; an offset to the side does not count.
        float Past() => Vector3.Dot(Coach.Transform.Position - bay.Position, bay.Forward);
        var key = Past() < metres ? Key.W : Key.S;
        host.Hold(key);
        // Ends within 0.8 of the target or once the coach has crossed it. Driving forward to 5, a
        // reading of 5.9 is outside the slack, but it is no longer below 5, so the wait still
        // ends.
        host.WaitUntil(() => MathF.Abs(Past() - metres) < Slack || (key == Key.W) != (Past() < metres), seconds: 30);
        host.Release(key);
        host.Hold(Key.Space);
        // The coach still rolls when the key is released, so the handbrake holds until it stands
        // or the bay has taken it.
        host.WaitUntil(() => Drive.IsCoachStanding || Drive.InStartArea, seconds: 10);
        host.Release(Key.Space);
    }
}
