/*
 * Checks traffic and fines in a drive simulated at 30 frames a second. One test has a scripted
 * driver complete the voyage while a TrafficWatch looks at the traffic after each step. The other
 * clears the road and sets the coach down around a red light by hand. Both read the fines from the
 * running mission's voyage, so they need the drive that the constructor begins.
 */
using Coachline.Testing;
using Coachline.Testing.Player;
using Vemo.OnEvent;

namespace Coachline.Play.Tests.Traffic;

public sealed class TrafficVoyageTests : IDisposable
{
    private readonly GameHost host = new(new HeadlessOptions { FramesPerSecond = 30 });

    public TrafficVoyageTests() => new DriveOptions().Begin(host);

    private static Mo_Player.Voyage Voyage => Mo_MissionManager.Required.mission!.voyage!;

    public void Dispose() => host.Dispose();

    [Fact]
    public void Over_a_whole_voyage_traffic_behaves_and_a_careful_driver_pays_no_fine()
    {
        var watch = new TrafficWatch();

        // The combined delegate runs in order: the host steps first, then the watch sees the frame
        // that resulted.
        new ScriptedDriver(host) { Step = new Action(() => host.Step()) + watch.Look }.DriveWholeVoyage();

        Assert.Empty(watch.Incidents);
        Expect.Equal(0, Voyage.accident);
        Expect.Equal(0, Voyage.trafficPenalty);
        Expect.Above(100, watch.Appearances);
        Expect.Between(20, Mo_TrafficSpawner.Required.maximumCar, Mo_TrafficSpawner.Required.trafficCars.Count);
    }

    [Fact]
    public void A_red_light_is_fined_once_and_only_when_driven_at()
    {
        var driver = new ScriptedDriver(host);
        driver.ParkAtDeparture();
        driver.Board();
        // Spawning stops before the cars are returned, or new ones could fill the road again.
        Mo_TrafficWPSpawner.Required.Disable();
        Mo_TrafficSpawner.Required.ReturnWaypointCarsToPool();
        var light = Stage.FindAll<Mo_TrafficLightPenalty>(includeInactive: true)
            .First(zone => zone.Transform.Parent!.Parent!.Owner.IsActive);
        // Waiting for off and then on catches the start of a running phase, so the light does not
        // change midway through the crossings.
        host.WaitUntil(() => !light.IsRunning);
        host.WaitUntil(() => light.IsRunning);
        host.Run(0.5f);

        // The penalty is a running total: facing away adds nothing (0), driving at the light adds
        // one (1), and a repeat adds no more (still 1).
        Assert.Equal([0, 1, 1], ((float[])[180, 0, 0]).Select(Cross).ToList());

        int Cross(float heading)
        {
            // Two placements, 30 and then 4 behind the zone's origin along its own forward axis,
            // stand in for an approach.
            foreach (float along in (float[])[-30, -4])
            {
                var place = light.Transform.TransformPoint(Vector3.Forward * along);
                Mo_GameManager.Required.carController!.Transform.SetPlace(
                    place, light.Transform.Rotation * Quaternion.Euler(0, heading, 0));
                host.Run(0.2f);
            }

            return Voyage.trafficPenalty;
        }
    }
}
