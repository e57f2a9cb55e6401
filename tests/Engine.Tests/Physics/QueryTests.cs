/*
 * Checks rays, sphere casts, overlaps, query filters and pointer presses against colliders placed
 * at known heights. Most queries go straight down from height 10, so a surface at height h is
 * expected at distance 10 - h. The colliders are queried without running a frame first, so
 * PhysicsWorld has to take account of new and changed ones by itself.
 */
namespace Coachline.Engine.Tests.Physics;

public sealed class QueryTests : Yard
{
    private static readonly Ray Downwards = new(new Vector3(0, 10, 0), Vector3.Down);

    [Theory]
    [InlineData("box", 3)]
    [InlineData("sphere", 4)]
    [InlineData("capsule", 2)]
    [InlineData("mesh", 5)]
    public void Rays_and_spheres_meet_each_shape_at_its_scaled_surface(string shape, float distance)
    {
        var holder = Stage.ActiveScene.Add("Holder", new Vector3(0, 5, 0));
        // The scale of 2 doubles the shapes: the box becomes 4 high with its top at 7, hence
        // distance 3, and the capsule 6 high with its top at 8, hence 2. The sheet stands apart
        // from the holder and lies at 5.
        holder.Transform.LocalScale = new Vector3(2);
        var collider = shape switch
        {
            "box" => holder.Add(new BoxCollider { Size = new Vector3(2) }),
            "sphere" => holder.Add(new SphereCollider()),
            "capsule" => holder.Add(new CapsuleCollider { Height = 3 }),
            _ => (Collider)Sheet(new Vector3(0, 5, 0), 4),
        };

        Assert.True(PhysicsWorld.Raycast(Downwards, float.PositiveInfinity, out var hit));
        Assert.Equal(collider, hit.Collider);
        Assert.Equal(distance, hit.Distance, 0.01f);
        Assert.Equal(1, hit.Normal.Y, 0.01f);
        Assert.False(PhysicsWorld.Linecast(Downwards.Origin, Downwards.PointAt(distance - 0.1f), out _));

        Assert.True(PhysicsWorld.SphereCast(Downwards, 0.5f, 20, out hit));
        // The cast's distance is how far the sphere's centre travels, so it stops one radius
        // short, while the hit point still lies on the surface.
        Assert.Equal(distance - 0.5f, hit.Distance, 0.01f);
        Assert.Equal(10 - distance, hit.Point.Y, 0.01f);
        Assert.Equal(1, hit.Normal.Y, 0.01f);

        List<Collider> found = [];
        // The centre is 0.4 above the surface and the radius 0.5, so the sphere dips in by just
        // 0.1.
        PhysicsWorld.OverlapSphere(Downwards.PointAt(distance - 0.4f), 0.5f, found);
        Assert.Equal([collider], found);
    }

    [Fact]
    public void A_filter_chooses_by_trigger_layer_and_tree_and_a_ray_leaves_what_it_starts_in()
    {
        // The ray starts in the middle of this box, which must therefore be missing from the
        // results below.
        Box("Around", Downwards.Origin, Vector3.One);
        Box("Zone", new Vector3(0, 8, 0), Vector3.One, trigger: true);
        var roof = Box("Roof", new Vector3(0, 6, 0), Vector3.One);
        roof.Owner.Layer = "Roofs";

        Assert.Equal(["Ground", "Roof"], Seen(default));
        Assert.Equal(["Ground", "Roof", "Zone"], Seen(new QueryFilter { SeesTriggers = true }));
        Assert.Equal(["Roof"], Seen(LayerMask.Of("Roofs")));
        Assert.Equal(["Ground"], Seen(new QueryFilter { Ignored = roof.Transform }));

        // Moving only the centre takes the shape off the ray while its object stays, so the query
        // must not use the old bounds.
        roof.Center = Vector3.Right * 50;
        Assert.Equal(["Ground"], Seen(default));

        static IEnumerable<string> Seen(QueryFilter filter)
        {
            List<RayHit> hits = [];
            PhysicsWorld.RaycastAll(Downwards, 20, hits, filter);
            // Sorting by name frees the expected lists from the order in which hits are reported.
            return hits.Select(hit => hit.Collider.Owner.Name).Order();
        }
    }

    [Fact]
    public void A_press_reaches_the_collider_under_the_pointer()
    {
        Stage.ActiveScene.Add("Camera", new Vector3(0, 2, -10)).Add(new Camera());
        var ear = Box("Button", new Vector3(0, 2, 0), Vector3.One).Owner.Add(new Ear());

        // The first click lands near a corner, away from the button, and must add nothing. The
        // camera looks straight at the button, so the second one hits.
        Host.Click(new Vector2(20, 20));
        Host.Click(Screen.Size / 2);

        Assert.Equal(["press"], ear.Heard);
    }
}
