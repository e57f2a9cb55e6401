/*
 * Plays whole stops with scripted keys: SetOff builds a voyage whose highway has just the wanted
 * pieces, PullIn leaves the highway for a bay, has the coach served and brings it back to lane 1,
 * and Follow does the steering for both legs. The tests then read fuel, money, fines, rest and
 * damage from the running game. Stops must be visited in the order given to SetOff, since the
 * coach only drives forwards.
 */
using Coachline.Content.Roads;
using Coachline.Testing;
using Coachline.Testing.Player;
using static Coachline.Game.Drive.Mo_DBRoad.Road;

namespace Coachline.Game.Tests.Roads;

/// <summary>The longest coach is driven into each kind of stop by the keys.</summary>
public sealed class StationTests : IDisposable
{
    private readonly GameHost host = new();
    private readonly ScriptedDriver driver;

    public StationTests() => driver = new ScriptedDriver(host);

    private static Mo_GameManager Drive => Mo_GameManager.Required;

    private static Mo_Player.Voyage Voyage => Drive.selectedVoyage;

    public void Dispose() => host.Dispose();

    [Fact]
    public void Fuel_meals_and_a_rest_are_to_be_had_at_the_side_of_the_highway()
    {
        SetOff(GasStation, Restaurant, RestArea2);

        PullIn(GasStation, () => Buy(Mo_GW_TriggerStation.Station.fuel));
        Assert.InRange(Drive.selectedVehicle.fuel, 0.9f, 1);
        PullIn(Restaurant, () => Buy(Mo_GW_TriggerStation.Station.restaurant));
        PullIn(RestArea2, () =>
        {
            // The doors open only once the game counts the coach as in the rest area, and shut
            // only when the passengers are seated again; that wait gets 90 seconds.
            host.WaitUntil(() => Drive.InRestArea);
            driver.SetOpenings(open: true);
            host.WaitUntil(() => Drive.PassengersSat, seconds: 90);
            driver.SetOpenings(open: false);
        });

        Assert.Equal((1, 0), (Voyage.rest, Drive.damage));
    }

    [Fact]
    public void The_toll_is_paid_once_and_only_a_weigh_bridge_that_is_left_early_is_fined()
    {
        SetOff(Toll, PoliceControl, PoliceControl);
        // Read after setting off and before the toll, so that the differences below come from the
        // toll and the weigh bridges alone.
        int money = Mo_Player.Instance.Money;
        int fines = Voyage.trafficPenalty;

        // Segments without a weigh bridge drop out, which leaves the police controls in pool
        // order: scales[0] is the first, scales[1] the second.
        var scales = Mo_RoadManager.Required.pool.Select(segment => segment.GetAllInChildren<Mo_GW_WeighBridge>())
            .Where(found => found.Count > 0).ToList();
        PullIn(PoliceControl, () => Assert.Contains(scales[0], bridge => bridge.txtValue.Text == "MOVE!"));
        Assert.Equal((money - Drive.settings.tollPrice, fines), (Mo_Player.Instance.Money, Voyage.trafficPenalty));

        var lane = ServiceLaneOf(scales[1][0].GetInParents<Mo_GW_Road>()!.Transform, bayOffset: 0);
        Follow(lane, stopAt: 200);
        // Follow has let go of the controls, so this key alone takes the coach over the bridge,
        // without the wait for weighing that Follow would make.
        host.Hold(Key.Up);
        host.WaitUntil(() => scales[1].Exists(bridge => bridge.triggeredExit));
        Assert.Equal(fines + 1, Voyage.trafficPenalty);
    }

    /// <summary>From lane 1 through a service area and back, by way of a bay that far to the right of its lane.</summary>
    private static Itinerary ServiceLaneOf(Transform segment, float bayOffset)
    {
        // The swerves cancel out, +Aside, +bayOffset, -bayOffset, -Aside, so the way ends in the
        // lane where it began. A bayOffset of 0 keeps to the service lane throughout.
        const float Aside = Highway.ServiceLane - Highway.FirstLane;
        var way = Way.From(Vector3.Right * Highway.FirstLane).Straight(30).Swerve(Aside, 150).Straight(15).Swerve(bayOffset, 40)
            .Straight(35).Swerve(-bayOffset, 50).Swerve(-Aside, 150).Straight(30);
        return Itinerary.Along(Route.Add(segment.Owner, "Detour", way));
    }

    private void SetOff(params Mo_DBRoad.Road[] kinds)
    {
        // The road list has to be in place before Begin. Every second piece is reversed, so Toll,
        // PoliceControl, PoliceControl has only its middle one turned round.
        var options = new DriveOptions { Coach = Mo_RM.GetAllVehicles().MaxBy(model => model.areaSize)!.id };
        options.ToCity.road.roads = [.. kinds.Select((kind, index) => new Mo_RoadPrefab { road = kind, reverse = index % 2 == 1 })];
        options.Begin(host);
        driver.ParkAtDeparture();
        driver.Board();
        driver.SetOff();
    }

    private void PullIn(Mo_DBRoad.Road kind, Action beServed)
    {
        // Takes the first segment of that name, so a second piece of the same kind cannot be
        // reached through this method.
        var segment = Mo_RoadManager.Required.pool.First(segment => segment.Name == $"{kind}");
        // Follows the highway only if the coach is still more than 50 m short of the segment's
        // origin; otherwise it is close enough to turn in at once.
        if (segment.InverseTransformPoint(Drive.carController!.Transform.Position).Z < -50)
            driver.DriveUntil(() => driver.Progress > driver.Way!.DistanceOf(segment.Position));

        // Only a stop that faces +Z, the way the coach travels, will do. Its X in the segment,
        // less that of the service lane, is the swerve into the bay.
        var stop = segment.Descendants().First(site => site.Name.EndsWith("Stop", StringComparison.Ordinal) && site.Forward.Z > 0);
        var lane = ServiceLaneOf(segment, segment.InverseTransformPoint(stop.Position).X - Highway.ServiceLane);
        Follow(lane, lane.DistanceOf(stop.Position));
        beServed();
        driver.StartEngine();
        Follow(lane, lane.Length);
    }

    private void Follow(Itinerary lane, float stopAt)
    {
        var chauffeur = new Chauffeur(host, lane, Drive.carController!);
        host.WaitUntil(HasArrived, seconds: 120);
        chauffeur.LetGo();

        // The condition also does the driving: each poll gives the chauffeur one more turn at the
        // controls. It holds when the player loses control, or when the coach is less than 1 m
        // short of the stop or past it, nearly still, and no triggered weigh bridge has its
        // collider enabled.
        bool HasArrived()
        {
            chauffeur.Drive(stopAt);
            bool isWeighed = !Stage.FindAll<Mo_GW_WeighBridge>().Exists(bridge => bridge.triggered && bridge.Require<Collider>().Enabled);
            return !Drive.carController!.canControl
                || (isWeighed && chauffeur.Progress > stopAt - 1 && MathF.Abs(Drive.carController.speed) < 0.1f);
        }
    }

    /// <summary>
    /// Waiting for the view to close shows that the click was accepted before the coach moves off
    /// again.
    /// </summary>
    private void Buy(Mo_GW_TriggerStation.Station station)
    {
        host.WaitUntil(() => Views.IsShown(DriveViews.Category, "Buy"));
        Assert.Equal(station, Mo_UIGame.Required.selectedStation);
        host.Run(1);
        host.Click("HudBuy");
        host.WaitUntil(() => !Views.IsShown(DriveViews.Category, "Buy"));
    }
}
