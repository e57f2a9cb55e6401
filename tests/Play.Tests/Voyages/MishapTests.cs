/*
 * Puts the coach through the troubles and interruptions of a voyage and checks what they cost,
 * what they end and what they leave as it was. Zones are mostly laid on the coach with ZoneAtCoach
 * instead of being driven to, and PassTwice lifts them off and back to imitate leaving and
 * returning. Charges are compared with the money read beforehand and with the game's own prices,
 * so the tests hold when a price changes. Money belongs to the player and not to the scene, so it
 * can still be read after the menu has loaded.
 */
using static Coachline.Play.Tests.Voyages.DriveHost;

namespace Coachline.Play.Tests.Voyages;

public class MishapTests
{
    [Fact]
    public void A_dry_tank_is_filled_on_the_road_for_one_charge_and_the_coach_drives_on()
    {
        using var host = WithPassengers();
        int before = Money;
        // A trace of fuel is left, so that the tank runs dry under the held pedal, on the road,
        // and not before the coach is driven.
        Drive.selectedVehicle.fuel = 0.0001f;
        host.Hold(Key.Up);
        host.WaitUntil(() => Views.IsShown(DriveViews.Category, "Buy"));
        host.Release(Key.Up);
        // The price is asked for while the dialog is open, before the purchase changes the tank.
        int price = Mo_UIGame.FuelPriceCalculate(fromStation: false);

        host.Click("HudBuy");
        host.Run(1);
        host.Press(Key.Enter);
        host.WaitUntil(() => !Views.IsShown(DriveViews.Category, "Buy"));
        host.Run(15);

        // Equality, not a lower bound, is what shows that the fuel was charged once.
        Expect.Equal(before - price, Money);
        Expect.Equal(1f, Drive.selectedVehicle.fuel);
        Expect.Equal(1, Voyage.outOfFuel);
        host.Driver.StartEngine();
    }

    [Fact]
    public void Fuel_is_paid_for_even_if_the_player_leaves_while_it_flows()
    {
        using var host = new DriveHost();
        int before = Money;
        Drive.selectedVehicle.fuel = 0.5f;
        ZoneAtCoach(new Mo_GW_TriggerStation { station = Mo_GW_TriggerStation.Station.fuel });
        host.WaitUntil(() => host.CanClick("HudBuy"));
        host.Click("HudBuy");
        // Half a tank is missing, so half the station's price is due, rounded down by the integer
        // division: 101 would give 50.
        int price = Drive.settings.fuelPriceStation / 2;

        // The dialog stands in for the driving screen while the fuel flows, so no button leads away; the scene ends under it.
        Hud.ResumeLoadScene(SceneNames.Menu);
        host.WaitForMenu();

        // The scene ended before the filling did, yet the whole price must be gone.
        Expect.Equal(before - price, Money);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_voyage_that_is_abandoned_or_wrecked_pays_nothing_and_leads_back_to_a_sound_menu(bool wrecked)
    {
        using var host = WithPassengers();
        int before = Money;

        if (wrecked)
        {
            // Crashes are reported straight to the game manager until the damage is full, so the
            // test does not depend on how much a single one adds.
            while (Drive.damage < 1)
                Drive.OnCrash();
        }
        else
        {
            host.Press(Key.Escape);
        }

        host.Run(2);
        // A wreck and a pause bring up different panels, each with its own button to the menu.
        host.Click(wrecked ? "HudToMenu" : "HudLeave");
        host.WaitForMenu();

        Expect.Equal(before, Money);
        Expect.Equal(0, Mo_Player.Instance.VoyageCount);
    }

    [Fact]
    public void A_coach_that_lies_on_its_side_ends_the_drive()
    {
        using var host = new DriveHost();

        // The roll is about the coach's own length because it is multiplied on the right of its
        // rotation; the lift gives the body room to turn over without starting inside the road.
        Coach.Transform.SetPlace(Coach.Transform.Position + Vector3.Up * 1.5f, Coach.Transform.Rotation * Quaternion.Euler(0, 0, 90));

        host.WaitUntil(() => Hud.gameover.status, seconds: 10);
    }

    [Fact]
    public void Pausing_stops_the_clock_and_the_settings_can_be_changed_meanwhile()
    {
        using var host = WithPassengers();
        host.Press(Key.Escape);
        host.Run(1);
        // Taken once the pause has settled, to be compared after the seconds that run while the
        // settings are open.
        int? secondsLeft = Drive.timer?.GetRemainingTime();

        host.Press(Key.U);
        host.Press(Key.U);
        host.Click("HudSettings");
        host.Click("LanguageChoice");
        host.Click("Türkçe");
        host.Run(5);
        Assert.Empty(host.LabelFaults());
        Expect.Equal(secondsLeft, Drive.timer?.GetRemainingTime());
        // The passengers' lines are held apart from the labels on screen, so their change of
        // language is checked separately.
        Assert.True(Mo_PassengerSpeech.crashed[0].StartsWith("Yolcu", StringComparison.Ordinal), "The passengers do not speak Turkish.");

        // The first press leaves the settings and the second the pause itself.
        host.Press(Key.Escape);
        host.Run(1);
        host.Press(Key.Escape);
        Expect.Equal(false, Hud.gamePaused);
        Expect.Equal(1f, Time.Scale);
    }

    [Fact]
    public void A_quality_above_the_computers_chosen_in_the_pause_menu_brings_a_warning()
    {
        using var host = new DriveHost();
        host.Press(Key.Escape);
        host.Run(1);
        // The warning is due only for a choice above the automatic value, so that value must lie
        // below 4, the level that High selects.
        Assert.True(Mo_AutoQuality.Required.valueAuto < 4);

        host.Click("HudSettings");
        host.Click("QualityChoice");
        host.Click("High");
        host.Run(1);

        Assert.Equal(4, Mo_AutoQuality.Required.valueCurrent);
        Assert.True(host.Sees(Localisation.Text("YouMayPlayLow")));
    }

    [Fact]
    public void An_open_door_and_a_weigh_bridge_left_early_are_each_booked_once()
    {
        using var host = WithPassengers();
        host.Driver.SetOpenings(open: true);

        ZoneAtCoach(new Mo_GW_PassengerPenalty());
        var bridge = WeighBridgeAtCoach();
        // The bridge is left before it has waved the coach on, and then left a second time, which
        // must not add another fine.
        PassTwice(host, bridge.Transform);

        Expect.Equal(1, Voyage.passengerPenalty);
        Expect.Equal(1, Voyage.trafficPenalty);
        Expect.Equal(Drive.settings.policePrice, Voyage.trafficPenaltyPrice);
    }

    [Fact]
    public void Waiting_on_the_weigh_bridge_until_waved_on_costs_nothing()
    {
        using var host = new DriveHost();
        var bridge = WeighBridgeAtCoach();

        // Only after this sign may the coach leave, so the same passes that cost a fine when made
        // early are now free.
        host.WaitUntil(() => bridge.txtValue.Text == "MOVE!");
        PassTwice(host, bridge.Transform);

        Expect.Equal(0, Voyage.trafficPenalty);
    }

    [Fact]
    public void A_gate_does_not_come_down_on_a_coach_that_has_come_back()
    {
        using var host = new DriveHost();
        var arm = Stage.ActiveScene.Add("Arm").Transform;
        var gate = ZoneAtCoach(new Mo_GW_Barrier { rotateObject = arm, openRotate = new Vector2(80, 0) });

        PassTwice(host, gate.Transform);
        // PassTwice ends with the gate back over the coach, so after twenty seconds the arm must
        // still be up, whatever closing an earlier exit had begun.
        host.Run(20);
        Expect.Near(80, arm.LocalEulerAngles.X, within: 0.5f);

        gate.Transform.Position += Vector3.Up * 50;
        host.Run(20);
        // Angles wrap round: an arm resting at 359.8 degrees is only 0.2 from closed, which
        // DeltaAngle sees and a plain comparison would not.
        Expect.Near(0, Maths.DeltaAngle(0, arm.LocalEulerAngles.X), within: 0.5f);
    }

    [Fact]
    public void A_gate_stays_up_until_the_last_part_of_the_coach_has_left()
    {
        using var host = new DriveHost();
        var arm = Stage.ActiveScene.Add("Arm").Transform;
        var gate = Stage.ActiveScene.Add("Gate").Add(new Mo_GW_Barrier { rotateObject = arm, openRotate = new Vector2(80, 0) });
        var coach = Stage.ActiveScene.Add("Coach");
        coach.Tag = Tags.Player;
        // Two colliders on one object tagged as the player stand for a coach whose parts cross the
        // gate one after the other.
        var (nose, body) = (coach.Add(new BoxCollider()), coach.Add(new BoxCollider()));

        gate.OnTriggerEnter(nose);
        gate.OnTriggerEnter(body);
        // One part has left but the other is still inside, so this exit alone must not bring the
        // arm down.
        gate.OnTriggerExit(nose);
        host.Run(20);
        Expect.Near(80, arm.LocalEulerAngles.X, within: 0.5f);

        gate.OnTriggerExit(body);
        host.Run(20);
        Expect.Near(0, Maths.DeltaAngle(0, arm.LocalEulerAngles.X), within: 0.5f);
    }

    [Fact]
    public void A_tunnel_mouth_keeps_the_rain_off()
    {
        using var host = new DriveHost();
        var weather = Mo_Sky_WeatherManager.Required;
        // Heavy rain is set and confirmed first, so that its absence later is the work of the
        // zone.
        weather.SetWeather(weather.Atmosphere, weather.Clouds, Mo_Sky_WeatherManager.RainType.Heavy, randomChange: false);
        Expect.Equal(true, weather.RainEffect.IsActive);

        ZoneAtCoach(new Mo_GW_TriggerWeatherEffect { effectStatus = false });
        host.Run(0.5f);

        Expect.Equal(false, weather.RainEffect.IsActive);
    }

    private static Mo_GW_WeighBridge WeighBridgeAtCoach()
    {
        var booth = Stage.ActiveScene.Add("Booth");
        // The animation states have empty bodies: the bridge can call for its gestures without
        // anything having to move.
        var gestures = new AnimationController(
            [""], new AnimationState("Waving", (_, _, _) => { }), new AnimationState("Patting", (_, _, _) => { }));
        return ZoneAtCoach(new Mo_GW_WeighBridge
        {
            animator = booth.Add(new Animator { Controller = gestures }),
            txtValue = booth.Add(new WorldText()),
        });
    }

    /// <summary>Has the coach leave a zone and enter it again, twice over, by lifting the zone off it.</summary>
    private static void PassTwice(DriveHost host, Transform zone)
    {
        // The lifts add up to zero, so the zone ends where it began. Each comes after half a
        // second of frames in which the previous move can register; nothing runs after the last
        // one, so a caller that needs the final return noticed has to run the host itself.
        foreach (float lift in (float[])[50, -50, 50, -50])
        {
            host.Run(0.5f);
            zone.Position += Vector3.Up * lift;
        }
    }
}
