/*
 * Checks two things that go on around a moving coach: the shift that brings the world back towards
 * the origin when the camera gets far from it, and the bending of the world over time. The shift
 * is set off by moving the camera and stepping the host once. The bend tests mostly go through
 * Drive, which advances the bending frame by frame at a given speed and reports its widest value
 * and its sharpest change.
 */
namespace Coachline.Game.Tests.Roads;

public sealed class WorldTests : IDisposable
{
    private const float Speed = 100;

    private readonly RoadHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_shift_moves_the_world_with_its_particles_and_lines_and_disturbs_nothing()
    {
        var world = host.Roads.Owner;
        // With no rate and no speed, the one particle emitted below stays where it is, so only the
        // shift can move it.
        var smoke = world.Add(new ParticleSystem { Rate = 0, StartSpeed = 0, Lifetime = 100 });
        var route = Content.Roads.Route.Add(world, "Route", [Vector3.Zero, Vector3.Forward * 10]);
        // Spawned outside the road manager's object, so it must stay put when that object moves.
        var bystander = Stage.Spawn("Bystander");
        var routine = host.Roads.StartRoutine([Wait.Seconds(100)]);
        var markings = Stage.Spawn("Skidmarks");
        markings.Add(new MeshRenderer());
        var marks = markings.Add(new Mo_VDX_Skidmarks { maxMarks = 4, groundOffset = 0 });
        Mo_RoadManager.ShowRoute(route);
        smoke.Emit(1);
        // The inner call runs first and lays a mark at the origin with none before it; its result
        // links the second mark, 1 m to the right, to it.
        marks.AddSkidMark(Vector3.Right, Vector3.Up, 1, marks.AddSkidMark(Vector3.Zero, Vector3.Up, 1, Mo_VDX_Skidmarks.NoMark));
        var edge = marks.skidmarks[1].posl;

        host.Eye.Position = new Vector3(50, 7, 30);
        host.Step();
        // The opposite of the camera's ground position (50, 30). Height is left out, so the camera
        // keeps its 7 m.
        var shift = new Vector3(-50, 0, -30);
        Assert.Equal((Vector3.Up * 7, shift, Vector3.Zero), (host.Eye.Position, world.Transform.Position, bystander.Transform.Position));
        Assert.Equal((shift, shift), (smoke.Particles[0].Position, route.Require<LineRenderer>().Positions[0]));
        Assert.Equal((shift, Vector3.Right + shift, edge + shift), (marks.skidmarks[0].pos, marks.skidmarks[1].pos, marks.skidmarks[1].posl));
        Assert.False(routine.IsDone);

        // One metre under the threshold sideways but 5000 m up: height must not count, so the
        // world stays at the first shift.
        host.Eye.Position = new Vector3(Mo_FloatingOrigin.Required.threshold - 1, 5000, 0);
        host.Step();
        Assert.Equal(shift, world.Transform.Position);
    }

    [Fact]
    public void Bends_swell_and_ebb_without_a_jolt_and_fade_out_until_they_are_enabled_again()
    {
        var bending = Mo_WorldBendAutoValue.Required;
        host.Step();
        Assert.Equal(0, Drive(seconds: 30, speed: 5).Widest);

        var (widest, sharpestChange) = Drive(seconds: 200, Speed);
        // The two axes may peak together, so the limit is the length of the vector made of both
        // maxima.
        Assert.InRange(widest, 1, new Vector2(bending.maxBendX, bending.maxBendY).Length());
        Assert.InRange(sharpestChange, 0, 0.04f);

        bending.DisableFade();
        // Allows 21 seconds for the fade; from then on not a single frame may show a bend.
        Drive(seconds: 21, Speed);
        Assert.Equal(0, Drive(seconds: 60, Speed).Widest);

        bending.EnableFade();
        Assert.True(Drive(seconds: 60, Speed).Widest > 1);
    }

    [Fact]
    public void A_drive_that_ends_in_the_middle_of_a_bend_leaves_no_jolt_for_the_next()
    {
        // These are static and outlive the scene, so they stand for a drive that stopped in
        // mid-bend. If the reopened scene went on from them, the first frames would jump.
        Mo_WorldBendAutoValue.tx = Mo_WorldBendAutoValue.ty = 0.8f;

        host.Reopen();
        host.Step();

        Assert.InRange(Drive(seconds: 5, Speed).SharpestChange, 0, 0.04f);
    }

    [Theory]
    [InlineData(1, 7)]
    [InlineData(0.25f, 2)]
    public void A_smoothed_line_keeps_its_ends_and_gains_the_points_that_fit(float length, int count)
    {
        var line = Mo_GW_LineSmoother.SmoothLine([Vector3.Zero, Vector3.Right * length], 0.15f);

        Assert.Equal(count, line.Length);
        // The points are evenly spread: of the seven on 1 m, index 3 lies at 0.5.
        Assert.All(line.Index(), point => Assert.Equal(length * point.Index / (count - 1), point.Item.X, 1e-5f));
    }

    private (float Widest, float SharpestChange) Drive(float seconds, float speed)
    {
        var bending = Mo_WorldBendAutoValue.Required;
        var (widest, sharpestChange) = (0f, 0f);
        // Calls Advance directly and does not step the host, so the camera stays still and no
        // shift interferes. The change is measured per frame, which is what the tests' limit of
        // 0.04 refers to.
        for (float time = 0; time < seconds; time += host.FrameSeconds)
        {
            var before = Bend();
            bending.Advance(speed);
            (widest, sharpestChange) = (MathF.Max(widest, Bend().Length()), MathF.Max(sharpestChange, Vector2.Distance(before, Bend())));
        }

        return (widest, sharpestChange);

        Vector2 Bend() => new(bending.controller.BendX, bending.controller.BendY);
    }
}
