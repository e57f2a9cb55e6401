/*
 * Presses keys, holds pedals and drags levers, then checks what the coach, its dashboard, the
 * camera rig and the first lesson make of it. Each test builds its own DriveHost, whose
 * constructor begins the drive and runs it for a second, so the scene has settled before the first
 * input. A held key or button works over the frames that follow, so a test holds, runs for some
 * seconds and only then asserts. Coach, Drive and Hud come from DriveHost and look up the current
 * scene's objects at each read, so they are of use only once the host stands.
 */
using System.Globalization;
using static Coachline.Game.Vehicles.Mo_VDX_Camera;
using static Coachline.Play.Tests.Voyages.DriveHost;

namespace Coachline.Play.Tests.Voyages;

public class ControlTests
{
    /// <summary>The number of views that the camera key goes round.</summary>
    private const int ViewCount = 9;

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(1, 2)]
    public void The_keys_drive_and_steer_in_each_layout_and_way_of_steering(int layout, int steering)
    {
        // The callback runs inside the host's constructor before the drive begins, so the scene is
        // built with this layout and steering already chosen.
        using var host = new DriveHost(() =>
        {
            Mo_Player.SetSelectedLayout(layout);
            Mo_Player.SetSelectedControl(steering);
        });

        host.Hold(Key.W);
        host.Hold(Key.A);
        host.Run(2);

        // Speeds are in km/h, and steering to the left gives a negative input.
        Expect.Above(2, Coach.speed);
        Expect.Below(-0.3f, Coach.steerInput);
    }

    [Fact]
    public void After_the_layout_is_switched_during_a_drive_the_pedal_now_shown_drives_the_coach()
    {
        // Starting from layout 0 makes the choice of the right-hand one a real switch while the
        // scene is live.
        using var host = new DriveHost(() => Mo_Player.SetSelectedLayout(0));
        var hub = Mo_VDX_MobileButtons.Required;
        host.ChooseSetting("LayoutChoice", "Right-hand");
        // The time scale is checked as well because ChooseSetting pauses the game: at 1, both
        // panels have been left and the drive runs again.
        Assert.Equal((false, true, 1f), (hub.leftControls.ActiveSelf, hub.rightControls.ActiveSelf, Time.Scale));

        host.Hold(hub.r_gasButton?.Owner.Name ?? "");
        host.Run(3);

        Assert.True(Coach.speed > 2, $"{Coach.speed} km/h");

        // The lever of the layout now shown was put away when the coach spawned, and must still follow its gear.
        host.ReleasePointer();
        // The coach still rolls forward at this point, so the four seconds have to cover braking
        // to a stop as well as engaging reverse.
        host.Hold(Key.Down);
        host.Run(4);
        // Single throws unless exactly one lever is active, so this also checks that the layouts
        // do not show their levers together.
        var lever = Stage.FindAll<Mo_GW_UIGearChange>().Single(lever => lever.Owner.IsActive);
        Expect.Equal(-1, Coach.direction);
        Expect.Equal(true, lever.reverseGear.ActiveSelf);
    }

    [Fact]
    public void The_brake_key_reverses_from_a_standstill_every_display_says_so_and_the_handbrake_holds_and_shows_it()
    {
        using var host = new DriveHost();
        var lever = Stage.FindAll<Mo_GW_UIGearChange>().Single(lever => lever.Owner.IsActive);
        var park = Stage.FindAll<Mo_VDX_UIDashboardDisplay>().Single(display => display.Owner.IsActive).Park;

        host.Hold(Key.Down);
        host.Run(1.5f);
        Expect.Equal(-1, Coach.direction);
        // Speed stays positive when backing; only the direction tells forward from reverse.
        Expect.Above(2, Coach.speed);
        Expect.Equal(true, lever.reverseGear.ActiveSelf);
        Expect.Equal(false, lever.frontGear.ActiveSelf);
        Expect.Equal("R", Hud.uiBottomPanel.lblGear?.Text);
        Expect.Equal(Color.White, park?.Color);

        host.Release(Key.Down);
        host.Hold(Key.Space);
        // The coach is still backing when the handbrake goes on, so it has to be brought to rest
        // as well as held.
        host.Run(2);
        Expect.Below(0.1f, Coach.speed);
        Expect.Equal(Color.Red, park?.Color);

        host.Release(Key.Space);
        host.Hold(Key.Up);
        host.Run(1.5f);
        Expect.Equal(false, lever.reverseGear.ActiveSelf);
        Expect.Equal(true, lever.frontGear.ActiveSelf);
        Expect.Equal(Color.White, park?.Color);
    }

    /// <summary>
    /// Edged forward in a bay and let go of, the coach must stand where the driver let it: it used to roll on for metres at a pace
    /// that the speedometer shows as none, out between the lines that had turned white.
    /// </summary>
    [Theory]
    [InlineData(0.6f)]
    [InlineData(1.5f)]
    public void A_coach_let_go_of_at_a_crawl_stands_within_a_stride(float press)
    {
        const float WalkingPace = 3, Stride = 0.6f;
        using var host = new DriveHost();
        host.Hold(Key.W);
        host.Run(press);
        host.Release(Key.W);
        // Coasting down from the longer press takes a while; if the coach is already below the
        // pace, the wait has nothing to do.
        host.WaitUntil(() => Coach.speed < WalkingPace, seconds: 10);
        var from = Coach.Transform.Position;

        // At 3 km/h, or 0.83 m/s, a coach that kept rolling would cover about 1.25 m in this time,
        // twice the permitted stride.
        host.Run(1.5f);

        Expect.Equal(true, Drive.IsCoachStanding);
        Expect.Below(Stride, Vector3.Distance(from, Coach.Transform.Position));
        // Coming to rest must not put the coach into reverse.
        Expect.Equal(1, Coach.direction);
    }

    /// <summary>The speedometer used to read 0 up to 5 km/h, so a coach rolling out of a bay at a walking pace looked as if it stood.</summary>
    [Fact]
    public void The_speedometer_follows_a_coach_that_rolls_at_a_walking_pace()
    {
        // The reading is taken every half second; meanwhile the coasting coach slows by no more than this.
        const float Lag = 2.5f;
        using var host = new DriveHost();
        host.Hold(Key.W);
        host.Run(0.6f);
        host.Release(Key.W);
        host.Run(0.6f);

        // The end is fixed once, and only the step inside moves the time on: at 30 frames a second
        // this checks about 60 frames.
        for (float end = Time.Elapsed + 2; Time.Elapsed < end;)
        {
            host.Step();
            // The label has to hold a bare number; a unit beside it would make the parse throw.
            float shown = float.Parse(Hud.uiBottomPanel.txtSpeed.Text, CultureInfo.InvariantCulture);
            // At 6 km/h a reading from 3.5 to 8.5 passes, so a display stuck at 0 fails as soon as
            // the coach is faster than the lag.
            Assert.InRange(shown, Coach.speed - Lag, Coach.speed + Lag);
        }
    }

    [Theory]
    [InlineData(Key.Down, -1)]
    [InlineData(Key.Space, 1)]
    public void The_brake_and_the_handbrake_switch_the_cruise_control_off_so_that_the_coach_stops_or_reverses(Key brake, int direction)
    {
        // Cruise control is tried on a voyage under way, with the passengers aboard and the coach
        // already set off.
        using var host = DriveHost.WithPassengers();
        host.Press(Key.X);
        host.Run(0.5f);
        host.Press(Key.Enter);
        host.Run(5);
        Expect.Equal(true, Hud.cruiseControl.isOn);
        Expect.Above(20, Coach.speed);

        // The key stays down for the whole five seconds: the brake must first take off more than
        // 20 km/h and then go on into reverse, while the handbrake only stops the coach.
        host.Hold(brake);
        host.Run(5);

        Expect.Equal(false, Hud.cruiseControl.isOn);
        Expect.Equal(direction, Coach.direction);
        // The expected direction also picks the speed check: 1 means standing still, -1 means
        // backing away.
        if (direction == 1)
            Expect.Below(1, Coach.speed);
        else
            Expect.Above(2, Coach.speed);
    }

    [Fact]
    public void The_gear_box_and_the_lever_agree_on_every_frame_as_the_coach_goes_into_reverse_and_back()
    {
        using var host = new DriveHost();
        var lever = Stage.FindAll<Mo_GW_UIGearChange>().Single(lever => lever.Owner.IsActive);
        var box = Hud.uiBottomPanel.lblGear ?? throw new InvalidOperationException("There is no gear box.");

        foreach (var key in (Key[])[Key.Down, Key.Up])
        {
            host.Hold(key);
            // Looking after every single step catches a disagreement that lasts one frame, which a
            // check at the end of the run would miss.
            for (float end = Time.Elapsed + 2; Time.Elapsed < end;)
            {
                host.Step();

                // "N" stands for the moment of the change itself, in which the lever already shows where it goes.
                if (box.Text != "N")
                    Assert.True(lever.reverseGear.ActiveSelf == (box.Text == "R"), $"The box says {box.Text} at {Time.Elapsed:0.00} s.");
            }

            // Letting go before the next key goes down keeps the brake and the accelerator from
            // being held together.
            host.Release(key);
        }
    }

    /// <summary>
    /// Letting the brake go in reverse, whether after a tap at a standstill or after backing at full pace, turns the box back to first
    /// gear while the coach still backs: the gear box used to say "N" meanwhile, beside a lever that still said R.
    /// </summary>
    [Theory]
    [InlineData(0.4f)]
    [InlineData(2.5f)]
    public void The_gear_box_never_says_neutral_beside_a_lever_in_reverse_while_backing_or_after(float press)
    {
        using var host = new DriveHost();
        var lever = Stage.FindAll<Mo_GW_UIGearChange>().Single(lever => lever.Owner.IsActive);
        var box = Hud.uiBottomPanel.lblGear ?? throw new InvalidOperationException("There is no gear box.");
        // Without this flag the test would also pass on a coach that never moved, since its box
        // would never say N beside R.
        bool backed = false;

        host.Hold(Key.S);
        for (float end = Time.Elapsed + press + 2; Time.Elapsed < end;)
        {
            // The last two seconds are watched with the key up. With a press of 0.4 the loop lasts
            // 2.4 seconds and the key is let go after 0.4; the release is then repeated on each
            // later frame.
            if (Time.Elapsed >= end - 2)
                host.Release(Key.S);
            host.Step();
            backed |= Coach.direction == -1 && Coach.speed > 0.5f;
            Assert.False(
                box.Text == "N" && lever.reverseGear.ActiveSelf,
                $"The box says N beside R at {Time.Elapsed:0.00} s, at {Coach.speed:0.0} km/h.");
        }

        Expect.Equal(true, backed);
        Expect.Equal("1", box.Text);
    }

    [Fact]
    public void The_pointer_works_the_pedal_and_the_lever_selects_reverse()
    {
        using var host = new DriveHost();
        var start = Coach.Transform.Position;
        var lever = Hud.UIGameplay.GetInChildren<ScrollBar>() ?? throw new InvalidOperationException("There is no gear lever.");
        var travel = lever.Pane.ScreenRect;

        // The drag begins 5 units inside one end of the lever, so that the press lands on it, and
        // runs to the other end.
        host.Drag(travel.Center with { Y = travel.Min.Y + 5 }, travel.Center with { Y = travel.Max.Y });
        host.Hold(Mo_VDX_MobileButtons.Required.gasButton?.Owner.Name ?? "");
        host.Run(3);

        // The dot product counts only travel along the coach's own heading, so this asks for more
        // than one metre backwards, whatever the sideways drift.
        Expect.Below(-1, Vector3.Dot(Coach.Transform.Position - start, Coach.Transform.Forward));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_camera_key_and_button_go_round_all_nine_views_and_each_stays_with_the_coach(bool byButton)
    {
        using var host = new DriveHost();
        var rig = Drive.carCamera ?? throw new InvalidOperationException("There is no camera.");
        var button = Stage.FindAll<Button>().Single(found => found.Owner.Name == "Camera");
        List<CameraMode> seen = [];

        // The view is noted before each change, so the list starts with the one the drive opens
        // in, and the loop ends when the chase view comes round again.
        do
        {
            seen.Add(rig.cameraMode);
            if (byButton)
                host.Click(button);
            else
                host.Press(Key.C);
            host.Run(1);
            Expect.Between(0, 120, Vector3.Distance(rig.cam.Transform.Position, Coach.Transform.Position));
            // The cockpit is to be active in the driver's view and in no other.
            Expect.Equal(rig.cameraMode == CameraMode.FPS, Drive.vehicleBody?.cockpitHelper?.Owner.IsActive);
        }
        while (rig.cameraMode != CameraMode.TPS);

        // Comparing whole sequences checks the order too: a view that is skipped, repeated or out
        // of turn fails.
        Assert.Equal(Enum.GetValues<CameraMode>(), seen);

        // Getting into the coach leaves the count past every view, from where the next step is the chase.
        rig.ChangeCamera(CameraMode.FRONT);
        // Ten lies beyond the nine views. FRONT is set first so that the chase view found
        // afterwards can only come from the key press.
        rig.cameraSwitchCount = 10;
        host.Press(Key.C);
        Expect.Equal(CameraMode.TPS, rig.cameraMode);
    }

    [Fact]
    public void A_camera_that_was_left_far_behind_does_not_stop_the_coach_when_its_view_is_taken()
    {
        using var host = WithPassengers();
        host.Driver.DriveUntil(() => Coach.speed > 20);
        // Both cameras go three kilometres off, to opposite sides, before either view is taken.
        Stage.Find<Mo_VDX_FixedCamera>()?.Transform.Position = Vector3.Right * 3000;
        Stage.Find<Mo_VDX_CinematicCamera>()?.Transform.Position = Vector3.Left * 3000;

        var rig = Drive.carCamera ?? throw new InvalidOperationException("There is no camera.");
        foreach (var mode in (CameraMode[])[CameraMode.FIXED, CameraMode.CINEMATIC])
        {
            // The number of presses is capped at one full round, so a view that cannot be reached
            // fails the check below instead of looping for ever.
            for (int presses = 0; rig.cameraMode != mode && presses < ViewCount; presses++)
                host.Press(Key.C);
            host.Run(0.3f);
            Expect.Equal(mode, rig.cameraMode);
            // The bound is 5 km/h under the speed reached before, which leaves room for ordinary
            // slowing while the views change.
            Expect.Above(15, Coach.speed);
        }
    }

    [Fact]
    public void The_first_lesson_follows_the_player_can_be_skipped_and_is_given_once()
    {
        using var host = new DriveHost();
        Expect.Equal(true, host.Sees("Welcome aboard"));

        // Parking at the departure bay is what the welcome asks for, so the lesson must have moved
        // on from it by the next frame.
        host.Driver.ParkAtDeparture();
        host.Step();
        Expect.Equal(false, host.Sees("Welcome aboard"));
        host.Click("TutorialSkip");
        Expect.Equal(false, Mo_StartTutorial.Required.overlay.IsPlaying);

        // The same host loads the scene anew, so what the player has already been shown has to
        // outlast the scene.
        host.Load(SceneNames.Game);
        host.Run(2);
        Expect.Equal(false, Mo_StartTutorial.Required.overlay.IsPlaying);
    }

    [Fact]
    public void The_lesson_on_show_turns_to_a_language_chosen_during_the_drive()
    {
        using var host = new DriveHost();
        Expect.Equal(true, host.Sees("Welcome aboard"));

        // The text is already on screen, so it has to be translated in place and not just when it
        // is next shown.
        host.ChooseSetting("LanguageChoice", "Türkçe");

        Expect.Equal(true, host.Sees("Hoş geldin"));
    }

    [Fact]
    public void A_guidance_zone_starts_the_navigator_and_the_clock()
    {
        using var host = new DriveHost();

        // The zone is laid over the standing coach, which spares the test a drive to a real one;
        // the wait then gives the trigger time to fire.
        ZoneAtCoach(new Mo_GW_StartGps());

        host.WaitUntil(() => Mo_MiniMap.Required.started);
        Expect.Equal(true, Drive.timer is not null);
    }
}
