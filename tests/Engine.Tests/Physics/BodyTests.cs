/*
 * Checks how a Body moves under gravity, pushes, collisions and wheel forces by comparing
 * positions and velocities with values worked out by hand. The tests place colliders and bodies
 * with the helpers of Yard, let Host advance frames, then read the Transform, the Body or the
 * contacts an Ear has collected. The expected values rest on a physics step of 0.02 s and a frame
 * of 1/60 s.
 */
namespace Coachline.Engine.Tests.Physics;

public sealed class BodyTests : Yard
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_crate_lands_sleeps_and_falls_on_when_its_shelf_goes(bool shelfIsMesh)
    {
        // Both shelves have their top at height 5, the box because 4.5 + 0.5 = 5. The unit crate
        // therefore rests at 5.5, and at 0.5 once it has dropped to the ground.
        Collider shelf = shelfIsMesh ? Sheet(new Vector3(0, 5, 0), 20) : Box("Shelf", new Vector3(0, 4.5f, 0), new Vector3(20, 1, 20));
        var crate = Box("Crate", new Vector3(0, 8, 0), Vector3.One).Owner.Add(new Body());
        var ear = crate.Owner.Add(new Ear());

        Host.Run(3);
        Assert.True(crate.IsAsleep);
        Assert.Equal(5.5f, crate.Transform.Position.Y, 0.03f);
        Assert.Equal(shelf, Assert.Single(ear.Contacts).Other);

        // The crate is asleep by now, so losing its support has to wake it, or it would hang at
        // 5.5.
        shelf.Owner.SetActive(false);
        Host.Run(3);
        Assert.Equal(0.5f, crate.Transform.Position.Y, 0.03f);
    }

    [Theory]
    [InlineData(ForceMode.Force, 0.1f)]
    [InlineData(ForceMode.Acceleration, 0.2f)]
    [InlineData(ForceMode.Impulse, 5)]
    [InlineData(ForceMode.VelocityChange, 10)]
    public void A_push_counts_by_its_mode_and_for_one_step(ForceMode mode, float speed)
    {
        var body = Stage.Spawn("Ball").Add(new Body { Mass = 2, UsesGravity = false });
        // With mass 2 and a step of 0.02 s, a push of 10 gives 10 / 2 * 0.02 = 0.1 as a force, 0.2
        // as an acceleration, 5 as an impulse and 10 as a velocity change. The run spans several
        // steps, so a push that was applied twice would show.
        body.AddForce(Vector3.Right * 10, mode);
        Host.Run(0.2f);
        Assert.Equal(speed, body.Velocity.X, 0.001f);
    }

    [Fact]
    public void A_body_is_drawn_at_an_even_pace_through_an_origin_shift_and_goes_where_it_is_put()
    {
        var body = Stage.Spawn("Ball").Add(new Body { UsesGravity = false, Velocity = Vector3.Forward * 30 });
        Host.Step(5);
        for (int frame = 0; frame < 12; frame++)
        {
            if (frame == 7)
            {
                // The Transform moves and PhysicsWorld is told of the same shift, so this is no
                // jump for the body. The frame must still add 30 / 60 = 0.5.
                body.Transform.Position += Vector3.Back * 100;
                PhysicsWorld.ShiftOrigin(Vector3.Back * 100);
            }

            float before = body.Transform.Position.Z;
            Host.Step();
            Assert.Equal(0.5f, body.Transform.Position.Z - before, 0.001f);
        }

        // Without ShiftOrigin a new position is a placement, which the following frames must keep.
        body.Transform.Position = new Vector3(40, 3, 0);
        Host.Step(3);
        Assert.Equal(40, body.Transform.Position.X, 0.001f);

        body.IsKinematic = true;
        var held = body.Transform.Position;
        Host.Run(1);
        Assert.Equal(held, body.Transform.Position);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_lorry_at_full_speed_is_stopped_by_a_low_thin_wall(bool wallIsMesh)
    {
        Collider wall = wallIsMesh
            ? Sheet(new Vector3(0, -9, 30), 20, new Vector3(90, 0, 0))
            : Box("Wall", new Vector3(0, 0.5f, 30), new Vector3(20, 1, 0.1f));
        var ear = wall.Owner.Add(new Ear());
        var lorry = Lorry(speed: 38);
        var own = lorry.Owner.Add(new Ear());

        Host.Run(4);

        // The hull reaches 6 ahead of the lorry, so it touches the wall at about 24. At 38 it
        // covers 0.76 in one step, far more than the wall's thickness of 0.1.
        Assert.InRange(lorry.Transform.Position.Z, 0, 24.2f);
        // Relative velocity is the other party's minus one's own, here 0 - 38, and the normal
        // points from the wall towards the lorry.
        Assert.Equal(-37.5f, own.Contacts[0].RelativeVelocity.Z, 1f);
        Assert.Equal(-1, own.Contacts[0].Normal.Z, 0.02f);
        Assert.Equal(lorry.Owner, ear.Contacts[0].OtherObject);
    }

    [Fact]
    public void A_lorry_scrapes_along_a_rail_of_many_pieces_without_catching_on_their_ends()
    {
        for (int piece = 0; piece < 40; piece++)
            Box("Rail", new Vector3(2.2f, 0.5f, piece * 4), new Vector3(0.2f, 1, 4)).Material = new PhysicsMaterial { Friction = 0.1f };
        var lorry = Lorry();
        lorry.Transform.EulerAngles = new Vector3(0, 4, 0);
        lorry.Velocity = lorry.Transform.Forward * 25;

        Host.Run(4);

        Assert.InRange(lorry.Velocity.Z, 22, 25);
        // The rail's near face is at 2.2 - 0.1 = 2.1 and half the hull is 1.25 wide, which leaves
        // the centre at most about 0.85.
        Assert.InRange(lorry.Transform.Position.X, -10, 0.9f);
    }

    [Fact]
    public void A_steered_car_that_gives_way_is_knocked_ahead_and_slides_to_rest()
    {
        var car = Box("Car", new Vector3(0, 0.8f, 20), new Vector3(1.8f, 1.4f, 4.4f))
            .Owner.Add(new Body { IsKinematic = true, GivesWay = true, Mass = 1300 });
        var ear = car.Owner.Add(new Ear());
        var lorry = Lorry(speed: 22);
        while (ear.Contacts.Count == 0 && Time.Elapsed < 5)
        {
            // The kinematic car is driven by its Transform alone, yet the contact must count this
            // as a speed of 12, because 22 - 12 = 10 is expected below.
            car.Transform.Translate(Vector3.Forward * 12 * Host.FrameSeconds);
            Host.Step();
        }

        Assert.Equal(10, Assert.Single(ear.Contacts).RelativeVelocity.Z, 1f);
        Host.Run(0.3f);
        // Moving on together, the two would have (13000 * 22 + 1300 * 12) / 14300, about 21.1.
        Assert.InRange(lorry.Velocity.Z, 19, 21.5f);

        lorry.Owner.SetActive(false);
        Host.Run(5);
        Assert.Equal(Vector3.Zero, car.Velocity);
        Assert.Equal(0.8f, car.Transform.Position.Y, 0.001f);
    }

    [Fact]
    public void Braked_wheels_hold_on_a_slope_and_free_ones_roll()
    {
        var lorry = Lorry();
        Ground.Transform.Rotation = lorry.Transform.Rotation = Quaternion.Euler(8, 0, 0);
        var wheels = lorry.GetAllInChildren<WheelCollider>();
        wheels.ForEach(wheel => wheel.BrakeTorque = 10_000);
        Host.Run(5);
        var parked = lorry.Transform.Position;

        Host.Run(60);
        Assert.InRange(Vector3.Distance(parked, lorry.Transform.Position), 0, 0.002f);

        wheels.ForEach(wheel => wheel.BrakeTorque = 0);
        Host.Run(3);
        // Gravity along the slope gives about 9.8 * sin 8° * 3 = 4.1, a little less because the
        // wheels must be spun up too.
        Assert.Equal(4, lorry.Velocity.Length(), 0.2f);
        // Revolutions per second times the circumference equal the lorry's speed only if the
        // wheels roll without slipping.
        Assert.Equal(lorry.Velocity.Length(), wheels[0].Rpm / 60 * MathF.Tau * wheels[0].Radius, 0.05f);
    }
}
