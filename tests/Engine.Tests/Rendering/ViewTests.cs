/*
 * Tests what a camera sees: the mapping between world and screen, the choice of the main camera,
 * and what enters the draw queue. The fixture starts a HeadlessHost, takes its active scene and
 * spawns one camera there, so the host has to stay the first field. Objects are placed by their
 * distance along +Z, the way the untouched camera looks. Queued then fills a fresh DrawQueue from
 * that camera, so a test can change the scene and ask again.
 */
namespace Coachline.Engine.Tests.Rendering;

public sealed class ViewTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly Scene scene = Stage.ActiveScene;
    private readonly Camera camera = Stage.Spawn("Camera").Add(new Camera());

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_point_is_found_again_behind_its_pixel(bool orthographic, bool mirrored)
    {
        (camera.IsOrthographic, camera.IsMirrored, camera.Viewport) = (orthographic, mirrored, new Rect(0.5f, 0, 0.5f, 1));
        camera.Transform.SetPlace(new Vector3(3, 2, 1), Quaternion.Euler(10, 40, 0));
        // The point lies 2 to the right, 1 up and 12 ahead in the camera's own space, so it must
        // appear right of the centre and above it. Mirroring swaps only left and right.
        var point = camera.Transform.TransformPoint(new Vector3(2, 1, 12));

        var seen = camera.WorldToScreen(point);
        var ray = camera.ScreenToRay(new Vector2(seen.X, seen.Y));

        // The viewport covers the right half of the screen, so the sides are judged from the
        // centre of PixelRect and not from that of the screen.
        Assert.Equal((!mirrored, true), (seen.X > camera.PixelRect.Center.X, seen.Y > camera.PixelRect.Center.Y));
        Assert.Equal(0, Vector3.Distance(point, camera.ScreenToWorld(seen)), 1e-3f);
        Assert.Equal(0, Vector3.Distance(point, ray.PointAt(Vector3.Distance(ray.Origin, point))), 1e-3f);
    }

    [Fact]
    public void The_main_camera_is_neither_a_mirror_nor_an_overlay()
    {
        // Both rivals get a Depth of 5 while the expected camera keeps its default, so depth alone
        // must not decide.
        scene.Add("Mirror").Add(new Camera { Depth = 5, Target = new RenderTarget(8, 8) });
        scene.Add("Overlay").Add(new Camera { Depth = 5, Backdrop = Backdrop.Keep });
        Assert.Same(camera, Camera.Main);
    }

    [Fact]
    public void Only_what_can_be_seen_is_queued_solids_nearest_first_and_glass_farthest_first()
    {
        var glass = new Material { Blend = Blend.Transparent };
        Renderer[] seen = [At(10), At(30), At(25, glass), At(5, glass)];
        // Each of these five stays out on a different ground: behind the camera, 2000 ahead, 50
        // away with a draw distance of 40, on a layer the camera leaves out, and scaled to 0.05 at
        // a distance of 300.
        At(-10);
        At(2000);
        At(50).DrawDistance = 40;
        At(20).Owner.Layer = "Unseen";
        scene.AddSquare(new Vector3(0, 0, 300), scale: 0.05f);
        camera.Layers = LayerMask.AllBut("Unseen");

        Assert.Equal(seen, Queued().Select(item => item.Renderer));
    }

    [Fact]
    public void What_the_bend_brings_into_sight_is_not_culled()
    {
        // At 640 to the left and 600 ahead the square is about 47 degrees off the axis, out of
        // view until the bend moves it.
        scene.AddSquare(new Vector3(-640, 0, 600), scale: 5);
        Assert.Empty(Queued());

        scene.Add("Bend").Add(new WorldBend { BendX = 3 });
        Assert.Single(Queued());
    }

    [Theory]
    [InlineData(15, "near")]
    [InlineData(50, "far")]
    [InlineData(150, null)]
    public void A_copied_group_shows_the_level_for_its_distance(float distance, string? expected)
    {
        var original = new SceneObject("Model");
        original.Add(new LodGroup { Levels = [new LodLevel(20, Level("near")), new LodLevel(100, Level("far"))] });
        original.Copy(new Vector3(0, 0, distance), Quaternion.Identity);

        // At 150, past the last level's 100, the queue is empty and the default item has no
        // renderer, which gives the expected null. SingleOrDefault throws if both levels are
        // queued at once.
        Assert.Equal(expected, Queued().SingleOrDefault().Renderer?.Owner.Name);

        Renderer Level(string name) => original.AddChild(name).Add(new MeshRenderer { Mesh = Shapes.Square(), Material = new Material() });
    }

    [Fact]
    public void Instances_are_culled_and_simplified_one_by_one()
    {
        InstanceLevel[] levels = [new(20, Shapes.Square(), [new Material()]), new(100, Shapes.Square(), [new Material()])];
        float[] distances = [-30, 10, 15, 50, 150];
        scene.Add("Wood")
            .Add(new InstancedRenderer { Levels = levels, Placements = [.. distances.Select(z => new Placement(new Vector3(0, 0, z)))] });

        // Of the five placements, -30 is behind the camera and 150 is past the last level. 10 and
        // 15 fall within 20 and use the first mesh, and 50 uses the second.
        Assert.Equal([(levels[0].Mesh, 2), (levels[1].Mesh, 1)], Queued().Select(item => (item.Mesh, item.PlacementCount)));
    }

    [Fact]
    public void Particles_come_at_their_rate_stay_behind_and_die_out()
    {
        var smoke = scene.Add("Smoke").Add(new ParticleSystem { Rate = 20, Lifetime = 2, Variation = 0, StartSpeed = 0 });
        // At 20 a second, 1.01 seconds give 20 particles, and the extra hundredth keeps rounding
        // from losing the last one. None has reached its lifetime of 2 yet.
        host.Run(1.01f);
        smoke.Emits = false;
        smoke.Transform.Position = new Vector3(100, 0, 0);
        smoke.Pause();
        // The pause outlasts the lifetime, so particles that aged meanwhile would be gone. The
        // bounds stay at the origin because moving the emitter must not drag along what it has
        // already emitted.
        host.Run(5);
        Assert.Equal(20, smoke.Particles.Length);
        Assert.Equal(Vector3.Zero, smoke.Bounds.Center);

        smoke.Play();
        host.Run(2.1f);
        Assert.True(smoke.Particles.IsEmpty);
    }

    private MeshRenderer At(float distance, Material? material = null) => scene.AddSquare(new Vector3(0, 0, distance), material);

    private List<DrawItem> Queued()
    {
        var queue = new DrawQueue();
        // The view has to be set before Fill, which picks and sorts the items for it.
        queue.View.LookThrough(camera);
        queue.Fill();
        return [.. Enumerable.Range(0, queue.Count).Select(index => queue[index])];
    }
}
