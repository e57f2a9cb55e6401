/*
 * Runs the vehicles of the test track in the game scene with test mode switched on. The tests find
 * the self-driving coaches, the walker and the trailer by name or type, then let time pass until a
 * state is reached or a measurement can be taken. Opening the scene always comes first, and it
 * decides whether the sample vehicle is there, which only the walker's test asks for.
 */
using Coachline.Content.Drive;
using Coachline.Testing;

namespace Coachline.Game.Tests.DeveloperTools;

public sealed class ProvingGroundTests : IDisposable
{
    private readonly GameHost host = new();

    private static Mo_VDX_CarController Coach => Mo_GameManager.Required.carController!;

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_coach_laps_the_track_slowing_in_its_brake_zones_and_swerving_round_the_obstacle()
    {
        Open(withSample: false);
        var driver = Stage.FindObject("Lapping Coach")!.Require<Mo_VDX_AICarController>();
        var lapper = driver.Require<Mo_VDX_CarController>();
        // Subscribed before any time passes, so a crash at any point of the lap fails the test and
        // tells where it happened.
        lapper.onCrash += () => Assert.Fail($"It crashed at {lapper.Transform.Position}.");
        var obstacle = Stage.FindObject("Obstacle")!.Transform;

        host.WaitUntil(() => driver.inBrakeZone, seconds: 60);
        // Entering at 50 to 61 and leaving at 20 to 48 are ranges that do not overlap, so the
        // coach must really have slowed.
        Assert.InRange(lapper.speed, 50, 61);
        host.WaitUntil(() => !driver.inBrakeZone);
        Assert.InRange(lapper.speed, 20, 48);
        host.WaitUntil(() => Vector3.Distance(lapper.Transform.Position, obstacle.Position) < 20 && driver.raycasting, seconds: 60);
        host.WaitUntil(() => driver.lap == 1, seconds: 90);
    }

    [Fact]
    public void Another_gives_chase_once_the_player_is_on_the_skid_pan()
    {
        Open(withSample: false);
        var chaser = Stage.FindObject("Chasing Coach")!.Transform;
        var lair = chaser.Position;
        host.Run(3);
        // The chaser has to stay in place at first; otherwise coming near the player later would
        // prove nothing.
        Assert.InRange(Vector3.Distance(lair, chaser.Position), 0, 0.5f);

        Coach.Transform.Position = new Vector3(-45, 0.1f, 10);
        host.WaitUntil(() => Vector3.Distance(Coach.Transform.Position, chaser.Position) < 14);
    }

    [Fact]
    public void A_self_driver_that_is_stuck_backs_up_and_then_tries_again()
    {
        Open(withSample: false);
        var lapper = Stage.FindObject("Lapping Coach")!.Require<Mo_VDX_CarController>();
        var wall = Stage.Spawn("Wall");
        // Six units ahead and 60 wide, so the coach cannot simply steer round it.
        wall.Transform.Position = lapper.Transform.Position + Vector3.Forward * 6;
        wall.Add(new BoxCollider { Size = new Vector3(60, 8, 1) });

        // The speed along Z is checked beside the direction, so that a change of gear without
        // movement is not enough.
        host.WaitUntil(() => lapper.rigid.Velocity.Z < -1 && lapper.direction == -1, seconds: 8);
        host.WaitUntil(() => lapper.rigid.Velocity.Z > 0.5f && lapper.direction == 1, seconds: 8);
    }

    [Theory]
    [InlineData(Mo_VDX_AICarController.AIType.ChasePlayer, "Target Chase Couldn't Found!")]
    [InlineData(Mo_VDX_AICarController.AIType.FollowWaypoints, "Waypoints Container Doesn't Have Any Waypoints!")]
    public void With_nowhere_to_go_a_self_driver_says_why_and_stops(Mo_VDX_AICarController.AIType type, string reason)
    {
        Open(withSample: false);
        var driver = Stage.FindObject("Lapping Coach")!.Require<Mo_VDX_AICarController>();
        driver._AIType = type;
        // Cleared for both types, although only FollowWaypoints complains of it; ChasePlayer
        // reports its missing target.
        driver.waypointsContainer!.waypoints.Clear();

        host.Run(1);

        // A single error after a whole second shows that the driver reports once and then switches
        // itself off.
        Assert.Equal((reason, false), (Assert.Single(host.TakeErrors()).Message, driver.Enabled));
    }

    [Fact]
    public void The_walker_gets_in_tows_the_trailer_round_a_bend_and_gets_out_again()
    {
        Open(withSample: true);
        var (door, walker, trailer) = (Coach.Require<Mo_VDX_EnterExitCar>(), Stage.FindObject("Walker")!, Stage.Find<BallJoint>()!);
        host.Press(Key.E);
        Assert.False(door.isPlayerIn || Coach.canControl);

        Hold(Key.W, seconds: 4);
        host.Press(Key.E);
        host.Press(Key.E);
        Assert.True(door.isPlayerIn && Coach.canControl && !walker.IsActive);

        // Lets coach and trailer settle before the hitch and the starting place are measured.
        host.Run(2);
        var (hitch, start) = (HitchOnCoach(), trailer.Transform.Position);
        host.Hold(Key.W);
        host.Run(6);
        Hold(Key.D, seconds: 1.5f);
        host.Release(Key.W);
        Assert.InRange(Coach.Require<Mo_VDX_CharacterController>().animator!.GetFloat("steering"), 0.3f, 1);
        Assert.InRange(Vector3.Distance(start, trailer.Transform.Position), 15, 100);
        // In the coach's own space the hitch stays put while both vehicles move, so any drift is
        // the joint giving way.
        Assert.InRange(Vector3.Distance(hitch, HitchOnCoach()), 0, 0.1f);
        // An upward part of 0.98 allows a tilt of about 11 degrees.
        Assert.InRange(trailer.Transform.Up.Y, 0.98f, 1);

        host.Press(Key.E);
        host.Step();
        // The walker must have no parent, or the coach would carry it along.
        Assert.True(walker.IsActive && walker.Transform.Parent is null && !Coach.canControl && Mouse.IsLocked);

        Vector3 HitchOnCoach() => Coach.Transform.InverseTransformPoint(trailer.Transform.TransformPoint(trailer.Anchor));
    }

    private void Hold(Key key, float seconds)
    {
        host.Hold(key);
        host.Run(seconds);
        host.Release(key);
    }

    /// <summary>
    /// The settings are changed before the scene is entered, so that it is built with them, and a
    /// second is then run before the caller measures anything.
    /// </summary>
    private void Open(bool withSample)
    {
        var test = Resources.Require<Mo_TestMode>(GameScene.TestModePath);
        (test.disableOnDevice, test.sampleVehicle) = (false, withSample);
        host.Enter(SceneNames.Game);
        host.Run(1);
    }
}
