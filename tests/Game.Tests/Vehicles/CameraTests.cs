using Coachline.Content.Coaches;
using Coachline.Content.Drive;
using Coachline.Content.Kits;
using Coachline.Content.Roads;
using Coachline.Content.Scenery;
using Coachline.Testing;
using Coachline.Testing.Player;
using static Coachline.Game.Vehicles.Mo_VDX_Camera;

namespace Coachline.Game.Tests.Vehicles;

public sealed class CameraTests
{
    /// <summary>The camera looks at this point over the coach, and nothing solid may stand between them.</summary>
    private static readonly Vector3 Focus = Vector3.Up;

    /// <summary>Where the roof unit that <see cref="ChasedMule"/> may fit stands on the roof, in the coach's terms, and its size.</summary>
    private static readonly Vector3 RoofUnitBase = new(0, 3.4f, -1), RoofUnitSize = new(1.8f, 0.5f, 4);

    private static readonly List<Collider> Touching = [];

    /// <summary>Each obstacle is a box behind the coach, placed in the coach's terms: (x, y, z), size, and a pitch in degrees.</summary>
    [Theory]
    [InlineData("a sign pillar where the pivot stands", 0, 3, -7.2f, 0.4f, 6, 0.4f, 0)]
    [InlineData("a pillar where the camera rests", 0.3f, 3, -10, 0.5f, 6, 0.5f, 0)]
    [InlineData("a wall across the road behind", 0, 2.5f, -7.4f, 30, 5, 0.4f, 0)]
    [InlineData("a bank that rises behind", 0, 2.6f, -12, 30, 4, 10, 28)]
    [InlineData("a coach backed against", 0, 1.8f, -11.3f, 2.5f, 3.6f, 10.5f, 0)]
    public void The_chase_view_stays_out_of_what_stands_behind_the_coach(
        string obstacle, float x, float y, float z, float width, float height, float depth, float pitch)
    {
        using var drive = ChasedMule();
        AddBox(drive.Coach.Transform, new Vector3(x, y, z), new Vector3(width, height, depth), pitch);

        drive.Host.Run(1);

        AssertInTheOpen(drive, obstacle);
    }

    [Theory]
    [InlineData("a lamp post", 0.25f)]
    [InlineData("a tree's trunk", 0.5f)]
    public void A_thin_post_just_behind_the_coach_neither_lifts_the_chase_view_onto_its_roof_nor_draws_it_in(string post, float width)
    {
        using var drive = ChasedMule();
        AddBox(drive.Coach.Transform, new Vector3(0.2f, 3, -6.9f), new Vector3(width, 6, width));

        drive.Host.Run(1);

        var rest = Rig.cam.Transform.LocalPosition;
        Assert.True(rest.Y < 0.1f && rest.Z < -2.5f, $"{post} moves the camera to {rest}.");
        AssertInTheOpen(drive, post);
    }

    [Fact]
    public void A_lorry_between_the_chase_view_and_the_coach_does_not_draw_the_camera_in_to_the_coach()
    {
        using var drive = ChasedMule();
        var coach = drive.Coach.Transform;
        var lorry = Stage.ActiveScene.Add("Lorry", coach.TransformPoint(new Vector3(1, 1.8f, -9)), new Vector3(0, coach.EulerAngles.Y, 0));
        lorry.Add(new Body { IsKinematic = true, GivesWay = true });
        lorry.AddChild(Tags.TrafficCar).Add(new BoxCollider { Size = new Vector3(2.5f, 3.6f, 10) });
        PhysicsWorld.SyncTransforms();

        drive.Host.Run(1);

        var eye = Rig.cam.Transform.LocalPosition;
        Assert.True(eye.Y < 0.1f && eye.Z < -2.9f, $"A lorry that overlaps the line to the coach moves the camera to {eye}.");
    }

    [Theory]
    [InlineData("a motorway bridge", 0, 7, 0, 30, 1.2f, 14)]
    [InlineData("a terminal's roof", 0, 6, 2, 40, 0.6f, 40)]
    [InlineData("a house", -8, 6, 6, 12, 12, 10)]
    public void The_top_view_sees_the_coach_under_what_stands_over_it(
        string obstacle, float x, float y, float z, float width, float height, float depth)
    {
        using var drive = ChasedMule();
        Rig.ChangeCamera(CameraMode.TOP);
        drive.Host.Run(1);
        AddBox(drive.Coach.Transform, new Vector3(x, y, z), new Vector3(width, height, depth));

        drive.Host.Run(1);

        AssertInTheOpen(drive, obstacle);
    }

    /// <summary>
    /// A street tree's crown, placed in the coach's terms on the side that the top view looks from, which the coach passes at a
    /// pace in km/h, below zero in reverse.
    /// </summary>
    [Theory]
    [InlineData("running under a crown", 0, 4.2f, 9, 16)]
    [InlineData("backing beside a crown", -2.6f, 4.2f, -8, -6)]
    public void The_top_view_looks_down_through_a_street_tree_crown_rather_than_coming_down_onto_or_into_the_coach(
        string how, float x, float y, float z, float speed)
    {
        using var drive = ChasedMule(roofUnit: true);
        Sightlines.Separate();
        drive.Coach.maxReverseSpeed = float.MaxValue;
        Rig.ChangeCamera(CameraMode.TOP);
        drive.Host.Run(1);
        var crown = AddBox(drive.Coach.Transform, new Vector3(x, y, z), new Vector3(5, 3.4f, 5), layer: Sightlines.Layer);
        var start = drive.Coach.Transform.Position;

        for (float end = Time.Elapsed + 4; Time.Elapsed < end;)
        {
            (drive.Coach.gasInput, drive.Coach.brakeInput) = speed > 0 ? (Velocity(drive) < speed ? 1 : 0, 0) : (0, Velocity(drive) > speed ? 1 : 0);
            drive.Host.Step();
            var eye = Rig.cam.Transform.Position;
            Assert.False(crown.Bounds.Contains(eye), $"{how}: the top view's camera at {eye} is in the crown {crown.Bounds}.");
            AssertOutsideTheBody(drive, how);
            Assert.True(Vector3.Distance(eye, drive.Coach.Transform.Position) > 50, $"{how}: the top view came down to {eye}.");
        }

        Expect.Above(5, Vector3.Distance(start, drive.Coach.Transform.Position));
    }

    [Fact]
    public void The_top_view_comes_in_under_a_canopy_just_over_the_roof_no_nearer_than_outside_the_body_and_its_roof_unit()
    {
        using var drive = ChasedMule(roofUnit: true);
        Rig.ChangeCamera(CameraMode.TOP);
        drive.Host.Run(1);
        AddBox(drive.Coach.Transform, new Vector3(0, 4.6f, 0), new Vector3(40, 0.4f, 40));

        drive.Host.Run(1);

        AssertOutsideTheBody(drive, "under a low canopy");
        Assert.True(Rig.Get<Mo_VDX_ProtectCameraFromWallClip>()?.protecting, "The canopy does not bring the top view in.");
    }

    /// <summary>
    /// A post beside the coach, on the side that the top view looks from, crosses its line of sight a few metres from the coach; from
    /// high above it hides a sliver of the picture, and a camera that came in past it would see nothing but the roof. The camera stays
    /// up, and a wall beyond the post, as a house's would be, still brings it in.
    /// </summary>
    [Theory]
    [InlineData("a lamp post on the kerb", 0.25f, false)]
    [InlineData("a tree's trunk on the kerb", 0.5f, false)]
    [InlineData("a lamp post before a wall", 0.25f, true)]
    public void The_top_view_stays_high_over_a_coach_beside_a_post(string post, float width, bool wallBeyond)
    {
        using var drive = ChasedMule(roofUnit: true);
        Rig.ChangeCamera(CameraMode.TOP);
        drive.Host.Run(1);
        var toEye = (Rig.cam.Transform.Position - (drive.Coach.Transform.Position + Focus)) with { Y = 0 };
        var across = drive.Coach.Transform.InverseTransformDirection(Vector3.Normalize(toEye));
        AddBox(drive.Coach.Transform, across * 3 + Vector3.Up * 3, new Vector3(width, 6, width));
        if (wallBeyond)
            AddBox(drive.Coach.Transform, across * 9 + Vector3.Up * 10, new Vector3(30, 20, 2));

        drive.Host.Run(1);

        float height = Vector3.Distance(Rig.cam.Transform.Position, drive.Coach.Transform.Position);
        AssertOutsideTheBody(drive, post);
        if (wallBeyond)
            Assert.True(height < 20, $"{post}: the wall does not bring the top view in; it stands {height} m from the coach.");
        else
            Assert.True(height > 50, $"{post}: the top view came down to {height} m from the coach.");
    }

    /// <summary>Where the scripted player's watch of the views finds a camera, in the coach's terms, and whether it is hidden there.</summary>
    [Theory]
    [InlineData("in the open before and over the coach", 0, 7, 14, false)]
    [InlineData("in the coach", 0.5f, 2, 3, true)]
    [InlineData("in its roof unit, over its collider", 0, 3.6f, -1, true)]
    [InlineData("in the leaves of a crown over its tail", 0, 5.5f, -7, true)]
    public void The_view_watch_counts_a_camera_in_the_coach_or_among_the_leaves_of_a_crown_as_hidden(
        string where, float x, float y, float z, bool hidden)
    {
        using var drive = ChasedMule(roofUnit: true);
        Sightlines.Separate();
        var coach = drive.Coach.Transform;
        AddBox(coach, new Vector3(0, 5.5f, -7), new Vector3(5, 3.4f, 5), layer: Sightlines.Layer);

        Assert.True(new ViewWatch().IsHidden(coach.TransformPoint(new Vector3(x, y, z)), coach) == hidden, $"A camera {where} is {(hidden ? "not " : "")}counted as hidden.");
    }

    [Theory]
    [InlineData(-6, "slowly, with the view behind")]
    [InlineData(-20, "fast, with the view swinging round to the front")]
    public void Reversing_between_posts_never_puts_the_camera_inside_one_or_changes_the_view(float speed, string how)
    {
        using var drive = ChasedMule();

        // Faster than the coach backs by itself, as when it runs back down a hill.
        drive.Coach.maxReverseSpeed = float.MaxValue;
        var coach = drive.Coach.Transform;
        for (float along = -4; along > -60; along -= 4)
        {
            foreach (float side in (float[])[-3.5f, 3.5f])
                AddBox(coach, new Vector3(side, 2.5f, along), new Vector3(0.3f, 5, 0.3f));
        }

        for (float end = Time.Elapsed + 8; Time.Elapsed < end;)
        {
            drive.Coach.brakeInput = Velocity(drive) > speed ? 1 : 0;
            drive.Host.Step();
            AssertInTheOpen(drive, how);
            Assert.Equal(CameraMode.TPS, Rig.cameraMode);
        }

        Assert.InRange(Velocity(drive), speed - 3, speed + 3);
    }

    [Fact]
    public void After_reversing_fast_the_chase_view_comes_back_behind_the_coach_soon_after_the_driver_lets_go()
    {
        using var drive = ChasedMule();
        var coach = drive.Coach.Transform;
        drive.Coach.maxReverseSpeed = float.MaxValue;
        drive.Coach.brakeInput = 1;
        drive.Host.Run(5);
        float backing = Velocity(drive);
        float reversing = Maths.DeltaAngle(Rig.Transform.EulerAngles.Y, coach.EulerAngles.Y);
        drive.Coach.brakeInput = 0;
        drive.Host.Run(1.5f);

        Assert.InRange(backing, -40, -12);
        Assert.InRange(MathF.Abs(reversing), 150, 180);
        Assert.InRange(Maths.DeltaAngle(Rig.Transform.EulerAngles.Y, coach.EulerAngles.Y), -25, 25);
    }

    [Fact]
    public void A_coach_knocked_round_at_a_standstill_is_seen_from_behind_again_rather_than_from_the_side_as_if_from_the_roadside()
    {
        using var drive = ChasedMule();
        var coach = drive.Coach.Transform;
        coach.Rotation = Quaternion.Euler(0, 80, 0) * coach.Rotation;
        drive.Host.Run(0.1f);
        float knocked = Maths.DeltaAngle(Rig.Transform.EulerAngles.Y, coach.EulerAngles.Y);

        drive.Host.Run(6);

        Assert.InRange(knocked, 50, 90);
        Assert.InRange(Maths.DeltaAngle(Rig.Transform.EulerAngles.Y, coach.EulerAngles.Y), -10, 10);
        Assert.Equal(CameraMode.TPS, Rig.cameraMode);
    }

    [Fact]
    public void The_chase_view_keeps_out_of_a_tree_crown_that_the_coach_itself_drives_through_unhindered()
    {
        using var drive = ChasedMule();
        Sightlines.Separate();
        var coach = drive.Coach.Transform;
        var overRoof = AddBox(coach, new Vector3(0, 4, 0), new Vector3(3, 1.5f, 4), layer: Sightlines.Layer);
        var behind = AddBox(coach, new Vector3(1, 4.5f, -9), new Vector3(4, 4, 4), layer: Sightlines.Layer);
        var start = coach.Position;

        drive.Cruise(speed: 15, seconds: 3, watch: () =>
        {
            var eye = Rig.cam.Transform.Position;
            Assert.False(behind.Bounds.Contains(eye), $"The camera at {eye} is in the crown {behind.Bounds}.");
        });

        Expect.Above(6, Vector3.Distance(start, coach.Position));
        Assert.Null(overRoof.Body);
    }

    /// <summary>How far to the left of the coach the road runs: over the verge, or across a field.</summary>
    [Theory]
    [InlineData("on the verge", 10)]
    [InlineData("in a field", 45)]
    public void The_chase_view_keeps_out_of_the_crowns_of_country_trees_beside_a_coach_that_has_left_the_road_and_it_drives_under_them(
        string where, float offRoad)
    {
        using var drive = ChasedMule();
        var coach = drive.Coach.Transform;
        var piece = new RoadPiece("Verge", 200);
        piece.Add(Way.From(coach.TransformPoint(new Vector3(-offRoad, 0, -100))).Straight(200), CrossSection.Country);

        // The spruce's leaves fill the place where the chase view would rest; the cherry's, beside the way ahead, hang over the roof.
        piece.Plant([TreeKind.Spruce], [coach.TransformPoint(new Vector3(0.5f, 0, -11))]);
        piece.Plant([TreeKind.Cherry], [coach.TransformPoint(new Vector3(2.2f, 0, 12))]);
        var crowns = Stage.ActiveScene.Add(piece.Finish()).GetAllInChildren<InstancedRenderer>().SelectMany(DenseLeaves).ToList();
        Assert.Equal(2, crowns.Count);
        drive.Host.Run(1);
        var start = coach.Position;

        drive.Cruise(speed: 15, seconds: 3, watch: () =>
        {
            var eye = Rig.cam.Transform.Position;
            Assert.False(crowns.Exists(crown => crown.Contains(eye)), $"{where}: the camera at {eye} is in the leaves of a tree.");
        });

        Expect.Above(6, Vector3.Distance(start, coach.Position));
    }

    /// <summary>
    /// A block of flats with balconies stands on the left of a coach that has strayed onto the grass below them, its front a few
    /// metres from the coach's side. The coach steers away from it, back towards the road, at a pace in km/h, which swings the chase
    /// view round towards the block and higher than its ground floor; or it backs along it with the key held, and a touch of right
    /// lock, so that the view turns round past the block to look back over the coach.
    /// </summary>
    [Theory]
    [InlineData("turning away at a crawl", 6, 1)]
    [InlineData("turning away at town pace", 14, 1)]
    [InlineData("backing along it", -11, 0.3f)]
    public void The_chase_view_of_a_coach_beside_a_block_of_flats_keeps_out_of_the_block_and_the_coach(string how, float speed, float steer)
    {
        using var drive = ChasedCoach();
        var coach = drive.Coach.Transform;
        var piece = new RoadPiece("Outskirts", 200);

        // Without lamps, all that the piece draws over the ground is the block.
        piece.Add(Way.From(coach.TransformPoint(new Vector3(10, 0, -100))).Straight(200), CrossSection.Country with { LampSpacing = 0 });
        var block = coach.TransformPoint(new Vector3(-12, 0, 0));
        piece.Build(block.X, block.Z, coach.EulerAngles.Y - 90, new Vector2(24, 14), (mesh, plan) =>
            Buildings.Apartments(mesh, plan, storeys: 6, new Random(1)));
        var drawn = Triangles(Stage.ActiveScene.Add(piece.Finish()).Transform.Find("Body/Site/Structures")!);
        drive.Host.Run(1);
        var start = coach.Position;
        float lookedBack = 0;

        for (float end = Time.Elapsed + 6; Time.Elapsed < end;)
        {
            (drive.Coach.gasInput, drive.Coach.brakeInput) = speed > 0 ? (drive.Coach.speed < speed ? 1 : 0, 0) : (0, 1);
            drive.Coach.steerInput = steer;
            drive.Host.Step();
            AssertInTheOpen(drive, how);
            AssertOutsideTheBody(drive, how);
            var (eye, focus) = (Rig.cam.Transform.Position, coach.Position + Focus);
            Assert.False(drawn.Exists(triangle => triangle.Crosses(eye, focus)), $"{how}: from {eye} the block hides the coach at {coach.Position}.");
            lookedBack = MathF.Max(lookedBack, MathF.Abs(Maths.DeltaAngle(coach.EulerAngles.Y, Rig.Transform.EulerAngles.Y)));
        }

        // The coach has turned well away from the block, or the view has come round to look back over it.
        Expect.Above(MathF.Abs(speed) / 3.6f * 3, Vector3.Distance(start, coach.Position));
        if (speed > 0)
            Expect.Above(60, MathF.Abs(Maths.DeltaAngle(0, coach.EulerAngles.Y)));
        else
            Expect.Above(150, lookedBack);
    }

    [Fact]
    public void The_roadside_view_moves_when_a_tree_crown_stands_between_it_and_the_coach()
    {
        using var drive = ChasedMule();
        var coach = drive.Coach.Transform;
        var crown = AddBox(coach, new Vector3(0, 4, 25), new Vector3(16, 8, 4), layer: Sightlines.Layer);
        var roadside = Stage.ActiveScene.Add("Roadside", coach.TransformPoint(new Vector3(0, 2, 35)), Vector3.Zero)
            .Add(new Mo_VDX_FixedCamera { canTrackNow = true });

        drive.Host.Run(0.5f);

        var eye = roadside.Transform.Position;
        var target = coach.Position + Vector3.Up;
        Assert.False(
            Crosses(crown.Bounds, eye, target),
            $"From {eye} the roadside view looks at the coach through the leaves.");
    }

    [Fact]
    public void The_roadside_view_jumps_on_before_the_coach_runs_into_it_where_it_stands_in_the_road_ahead()
    {
        using var drive = ChasedMule(roofUnit: true);
        var coach = drive.Coach.Transform;
        Rig.ChangeCamera(CameraMode.FIXED);
        var roadside = Stage.Find<Mo_VDX_FixedCamera>() ?? throw new InvalidOperationException("There is no roadside camera.");
        roadside.Transform.Position = coach.TransformPoint(new Vector3(0, 1, 20));
        var start = coach.Position;

        drive.Cruise(speed: 40, seconds: 6, watch: () => AssertOutsideTheBody(drive, "in the road ahead"));

        Expect.Above(30, Vector3.Distance(start, coach.Position));
    }

    /// <summary>What stands across the road ahead, between the coach and the cinematic camera that looks back at it from there.</summary>
    [Theory]
    [InlineData("a tree's crown", true)]
    [InlineData("a hoarding", false)]
    public void The_cinematic_view_comes_in_past_what_stands_between_it_and_the_coach(string obstacle, bool leaves)
    {
        using var drive = ChasedMule();
        var coach = drive.Coach.Transform;
        var across = AddBox(coach, new Vector3(0, 4, 14), new Vector3(16, 8, 2), layer: leaves ? Sightlines.Layer : default);
        Rig.ChangeCamera(CameraMode.CINEMATIC);

        for (float end = Time.Elapsed + 3; Time.Elapsed < end;)
        {
            drive.Host.Step();
            var eye = Rig.cam.Transform.Position;
            var target = coach.Position + Focus;
            Assert.False(
                Crosses(across.Bounds, eye, target),
                $"From {eye} the cinematic view looks at the coach through {obstacle}.");
        }

        Assert.Equal(CameraMode.CINEMATIC, Rig.cameraMode);
    }

    /// <summary>Every triangle drawn below an object, where it stands in the world.</summary>
    private static List<Triangle> Triangles(Transform drawing) => drawing.Owner.GetAllInChildren<MeshRenderer>()
        .SelectMany(renderer => renderer.Mesh is { } mesh
            ? mesh.Parts.SelectMany(part => part.Chunk(3)).Select(corners => new Triangle(
                renderer.Transform.TransformPoint(mesh.Positions[corners[0]]),
                renderer.Transform.TransformPoint(mesh.Positions[corners[1]]),
                renderer.Transform.TransformPoint(mesh.Positions[corners[2]])))
            : [])
        .ToList();

    /// <summary>Whether the line from one point to another runs through a box, sampled at twenty steps.</summary>
    private static bool Crosses(Bounds box, Vector3 from, Vector3 to) =>
        Enumerable.Range(0, 21).Any(step => box.Contains(Vector3.Lerp(from, to, step / 20f)));

    /// <summary>Forward speed in km/h, below zero in reverse.</summary>
    private static float Velocity(TestDrive drive) => drive.Coach.speed * drive.Coach.direction;

    private static Mo_VDX_Camera Rig => Stage.Find<Mo_VDX_Camera>() ?? throw new InvalidOperationException("There is no rig.");

    /// <summary>A real coach, whose chase view stands as high over its roof as the game's does.</summary>
    private static TestDrive ChasedCoach()
    {
        var drive = new TestDrive(() =>
        {
            var coach = Handling.Spawn(Fleet.Wayfarer);
            coach.Tag = Tags.Player;
            return coach;
        });
        CameraRig.AddTo(Stage.ActiveScene).SetPlayerCar(drive.Coach.Owner);
        drive.Host.Run(1);
        return drive;
    }

    /// <param name="roofUnit">Fits a box on the roof, drawn but without a collider of its own, as a coach's air conditioning is.</param>
    private static TestDrive ChasedMule(bool roofUnit = false)
    {
        var drive = Mule.Drive(coach =>
        {
            coach.Owner.Tag = Tags.Player;
            coach.Owner.Add(new Mo_VDX_CameraConfig());
            if (roofUnit)
                coach.Owner.AddChild("Roof Unit", RoofUnitBase).Show(mesh => mesh.Block(Surface.Matt(0xD0D0D0), Vector3.Zero, RoofUnitSize));
        });
        CameraRig.AddTo(Stage.ActiveScene).SetPlayerCar(drive.Coach.Owner);
        drive.Host.Run(1);
        return drive;
    }

    private static BoxCollider AddBox(Transform coach, Vector3 place, Vector3 size, float pitch = 0, Layer layer = default)
    {
        var box = Stage.ActiveScene.Add("Obstacle", coach.TransformPoint(place), new Vector3(pitch, coach.EulerAngles.Y, 0));
        box.Layer = layer;
        var collider = box.Add(new BoxCollider { Size = size, IsTrigger = layer == Sightlines.Layer });
        PhysicsWorld.SyncTransforms();
        return collider;
    }

    /// <summary>Where each tree of a stand has leaves so dense that a camera among them would see nothing else.</summary>
    private static IEnumerable<Bounds> DenseLeaves(InstancedRenderer stand)
    {
        if (TreeModel.Crown(Enum.Parse<TreeKind>(stand.Owner.Name)) is not var (centre, halfSize))
            throw new InvalidOperationException($"{stand.Owner.Name} has no crown.");
        return stand.Placements.Select(tree => Bounds.Around(tree.Position + centre * tree.Scale, 2 * halfSize * tree.Scale));
    }

    /// <summary>Neither the camera nor its near plane reaches into the box that holds all that is drawn of the coach.</summary>
    private static void AssertOutsideTheBody(TestDrive drive, string situation)
    {
        var coach = drive.Coach.Transform;
        var body = Mo_VDX_GetBounds.InOwnTerms(coach).Grown(Rig.cam.NearClip);
        var eye = coach.InverseTransformPoint(Rig.cam.Transform.Position);
        Assert.False(body.Contains(eye), $"{situation}: the camera is in the coach, at {eye} in its terms, within {body}.");
    }

    /// <summary>Neither the camera nor its near plane is inside anything, the coach included, and nothing hides the coach from it.</summary>
    private static void AssertInTheOpen(TestDrive drive, string situation)
    {
        var eye = Rig.cam.Transform.Position;
        var focus = drive.Coach.Transform.Position + Focus;
        PhysicsWorld.OverlapSphere(eye, Rig.cam.NearClip * 1.5f, Touching);
        var inside = Touching.Find(collider => !collider.IsTrigger);
        bool hidden = PhysicsWorld.Linecast(focus, eye, out var hit, new QueryFilter { Ignored = drive.Coach.Transform });

        Assert.True(inside is null && !hidden, $"{situation}: the camera at {eye} is {(inside is null ? $"hidden by {hit.Collider}" : $"in {inside}")}");
    }
}
