/*
 * Checks what moves a transform over time or towards a goal: tweens and sequences, a Bezier path,
 * the animator's choice of state and the bending of a limb. Each test sets up one object, mostly
 * runs the host for a chosen time, and compares where things ended up with what the timings
 * predict.
 */
namespace Coachline.Engine.Tests;

public sealed class MotionTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly Transform thing = Stage.Spawn("Thing").Transform;

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The steps take 0–1 s, 1–2 s and 2–3 s, with the call at 2 s and the scaling joined to the
    /// last move. At 1.5 s the sequence is in its pause, and at 3.5 s it is over. Rewinding for 1.5
    /// s from the end lands in the pause again, and 2 s more reach the start. The call must not run
    /// again on the way back.
    /// </summary>
    [Fact]
    public void A_sequence_plays_its_steps_in_turn_and_rewinds_through_them()
    {
        int calls = 0;
        var sequence = new Sequence(thing)
            .Append(thing.TweenLocalPosition(Vector3.Right, 1))
            .Pause(1)
            .Call(() => calls++)
            .Append(thing.TweenLocalPosition(Vector3.One, 1))
            .Join(thing.TweenScale(new Vector3(2), 0.5f));

        host.Run(1.5f);
        Assert.Equal((Vector3.Right, 0), (thing.LocalPosition, calls));
        host.Run(2);
        Assert.Equal((Vector3.One, new Vector3(2), false), (thing.LocalPosition, thing.LocalScale, sequence.IsPlaying));

        sequence.Rewind();
        host.Run(1.5f);
        Assert.Equal((Vector3.Right, true), (thing.LocalPosition, sequence.IsPlaying));
        host.Run(2);
        Assert.Equal((Vector3.Zero, Vector3.One, 1), (thing.LocalPosition, thing.LocalScale, calls));
    }

    /// <summary>
    /// After 10.3 s the turn is 0.3 s into its 21st swing of 0.5 s. Half a second is enough to undo
    /// that swing, but not to retrace them all.
    /// </summary>
    [Fact]
    public void A_yoyo_comes_home_from_mid_swing_however_long_it_has_run()
    {
        thing.TweenTurn(new Vector3(0, 0, 90), 0.5f).Looping(yoyo: true);
        host.Run(10.3f);

        Tween.RewindAll(thing);
        host.Run(0.5f);

        Assert.Equal(Quaternion.Identity, thing.LocalRotation);
    }

    [Fact]
    public void A_path_passes_through_its_points_and_finds_them_again()
    {
        Vector3[] points = [Vector3.Zero, new(0, 0, 50), new(10, 1, 60), new(60, 2, 60)];
        var path = new BezierPath(points);

        Assert.All(points, point => Assert.True(Vector3.Distance(point, path.PointAt(path.ClosestDistance(point))) < 1e-3f));
        // The straight lines between the points add up to about 114.2, which no path through them
        // can undercut.
        Assert.InRange(path.Length, 114, 118);
        // Beyond its end the path must keep its final direction, close to that of the last
        // stretch.
        Assert.True(Vector3.Angle(Vector3.Right, path.DirectionAt(path.Length + 5)) < 3);
    }

    [Fact]
    public void Parameters_choose_the_state_unless_one_is_played_by_name()
    {
        var animator = thing.Owner.Add(new Animator
        {
            RootMotion = true,
            Controller = new AnimationController(
                [],
                new AnimationState("Walk", Rest) { When = animator => animator.GetBool("walking"), Speed = 2 },
                new AnimationState("Wave", Rest) { Seconds = 1 }),
        });

        animator.SetBool("walking", true);
        host.Run(1);
        animator.Play("Wave");
        host.Run(0.9f);
        // One second of walking at speed 2 gives 2 units; the 0.9 s of waving must add nothing.
        Assert.Equal(2, thing.Position.Z, tolerance: 0.05f);

        // Brings the wave to 1.1 s, past its 1 s, so the parameter, still true, chooses Walk
        // again.
        host.Run(0.2f);
        Assert.True(animator.IsPlaying("Walk"));

        static void Rest(Span<JointPose> pose, float seconds, Animator animator) { }
    }

    [Fact]
    public void A_limb_reaches_its_goal_with_the_elbow_towards_the_bend()
    {
        var shoulder = thing.Owner.AddChild("Shoulder");
        var elbow = shoulder.AddChild("Elbow", Vector3.Down);
        var hand = elbow.AddChild("Hand", Vector3.Down);
        var goal = Stage.ActiveScene.Add("Goal", new Vector3(0, 0, 1.2f)).Transform;
        var arm = new LimbChain(shoulder.Transform, elbow.Transform, hand.Transform, Vector3.Left, Quaternion.Identity);

        // No frame runs before the checks, so Reach itself must place the limb.
        thing.Owner.Add(new Animator { Limbs = [arm] }).Reach(Limb.LeftHand, goal);

        Assert.True(Vector3.Distance(goal.Position, hand.Transform.Position) < 1e-3f);
        // Both bones are 1 long and the goal is 1.2 away, so the elbow stands √(1 - 0.6²) = 0.8
        // off the middle of that line, to the left.
        Assert.Equal(-0.8f, elbow.Transform.Position.X, tolerance: 1e-3f);
    }
}
