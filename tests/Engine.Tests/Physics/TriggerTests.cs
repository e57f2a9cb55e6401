/*
 * Checks which enter, stay and exit calls colliders and their owners receive when something
 * overlaps a trigger. Ears on both parties write down what they hear, and the tests compare these
 * lists after Host has run. The ground that Yard lays also reaches into some of the zones, so an
 * unwanted report about scenery would show up in the lists.
 */
namespace Coachline.Engine.Tests.Physics;

public sealed class TriggerTests : Yard
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_zone_hears_what_moves_through_it_but_not_the_scenery_in_it(bool visitorIsTrigger)
    {
        var zone = Box("Zone", Vector3.Zero, new Vector3(4), trigger: true).Owner.Add(new Ear());
        var visitor = Box("Visitor", new Vector3(-10, 1.5f, 0), Vector3.One, visitorIsTrigger).Owner.Add(new Ear());

        for (int frame = 0; frame < 40; frame++)
        {
            Host.Step();
            // From -10 the visitor moves 0.5 a frame and overlaps the zone between -2.5 and 2.5,
            // about 10 frames. At 0.02 s a step that makes about 8 stays.
            visitor.Transform.Translate(Vector3.Right / 2);
        }

        Assert.Equal(["+Visitor", "-Visitor"], zone.Heard);
        Assert.Equal(["+Zone", "-Zone"], visitor.Heard);
        Assert.InRange(zone.Stays, 6, 10);
    }

    [Fact]
    public void Only_the_party_that_stays_hears_the_exit_and_shifts_and_reparenting_repeat_nothing()
    {
        var zone = Box("Zone", new Vector3(0, 2, 0), new Vector3(4), trigger: true).Owner.Add(new Ear());
        var lorry = Lorry().Owner.Add(new Ear());
        // The sensor sits inside the lorry's own hull, and the lorry must hear nothing of that
        // overlap.
        lorry.Owner.AddChild("Sensor", new Vector3(0, 2, 5)).Add(new BoxCollider { IsTrigger = true });
        Host.Run(0.2f);

        var shift = new Vector3(-5000, 0, 300);
        // The roots move by the same amount that PhysicsWorld is told, so overlaps carry on and no
        // second enter may follow.
        foreach (var root in Stage.Roots)
            root.Transform.Position += shift;
        PhysicsWorld.ShiftOrigin(shift);
        zone.Transform.SetParent(Stage.Spawn("Folder").Transform);
        Host.Run(0.2f);
        // No frame runs between off and on, yet the lorry must hear an exit and a new enter. The
        // zone, being the party that left, hears only the new enter.
        zone.Owner.SetActive(false);
        zone.Owner.SetActive(true);
        Host.Run(0.2f);

        Assert.Equal(["+Hull", "+Hull"], zone.Heard);
        Assert.Equal(["+Zone", "-Zone", "+Zone"], lorry.Heard);
    }

    [Fact]
    public void Layers_that_ignore_each_other_neither_trigger_nor_collide()
    {
        PhysicsWorld.IgnoreBetween("Ghosts", Layer.Default);
        var zone = Box("Zone", Vector3.Zero, new Vector3(4), trigger: true).Owner.Add(new Ear());
        var ghost = Box("Ghost", Vector3.Up, Vector3.One).Owner.Add(new Body());
        ghost.Owner.Layer = "Ghosts";

        Host.Run(1);

        Assert.Empty(zone.Heard);
        // One second of free fall from height 1 ends near -3.9, whereas ground that still collided
        // would hold the ghost at 0.5.
        Assert.True(ghost.Transform.Position.Y < -3);
    }
}
