/*
 * Draws small scenes without a window and checks the colour at chosen world points. ColorAt takes
 * a fresh picture and finds the pixel through the camera, and HueAt turns the colour into a word
 * that tolerates small differences. Tests place squares and lights, ask for colours, and often
 * change something and ask again to see whether the change reaches the picture.
 */
using Coachline.Desktop;

namespace Coachline.Engine.Tests.Rendering;

public sealed class PictureTests : IDisposable
{
    /// <summary>
    /// Field initializers run in the order they are written, and the scene and the camera need the
    /// stage of a running host, so this one comes first.
    /// </summary>
    private readonly HeadlessHost host = new(new HeadlessOptions { Size = (160, 120) });
    private readonly Scene scene = Stage.ActiveScene;
    private readonly Camera camera = Stage.Spawn("Camera").Add(new Camera { Backdrop = Backdrop.Color });

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(2)]
    [InlineData(Quality.Middle)]
    [InlineData(5)]
    public void The_sun_casts_shadows(int quality)
    {
        Quality.Budget = quality;
        LookDownOnGround();
        // The light falls at 45 degrees towards positive X, so the square at (-3, 3, 0) throws its
        // shadow 3 further along, onto the origin. The point at X = 3 stays lit for comparison.
        scene.Add("Sun", eulerAngles: new Vector3(45, 90, 0)).Add(new Light { Type = LightType.Sun });
        scene.AddSquare(new Vector3(-3, 3, 0), eulerAngles: new Vector3(90, 0, 0));

        Assert.True(ColorAt(Vector3.Zero).G < ColorAt(new Vector3(3, 0, 0)).G - 0.1f);
    }

    [Fact]
    public void In_the_dark_a_spot_lights_its_cone_and_a_light_map_its_pool()
    {
        var ground = LookDownOnGround();
        scene.Add("Night").Add(new Surroundings { SkyLight = Color.Black, GroundLight = Color.Black });
        var spot = scene.Add("Spot", new Vector3(-3, 3, 0), new Vector3(90, 0, 0))
            .Add(new Light { Type = LightType.Spot, Color = Color.Red, Range = 30 });
        Color32[] darkToBlue = [Color.Black, Color.Black, Color.Blue, Color.Blue];
        LightMaps.All = [new Texture(4, 2, [.. darkToBlue, .. darkToBlue]) { HasMipmaps = false }];
        (ground.LightMapIndex, ground.LightMapArea) = (0, new Vector4(1, 0.1f, 0.35f, 0.5f));

        Assert.Equal(["red", "black", "blue"], [HueAt(new Vector3(-3, 0, 0)), HueAt(Vector3.Zero), HueAt(new Vector3(4, 0, 0))]);

        // This square has no light map of its own, so its blue must come from the map of the
        // ground beneath it.
        var passerBy = scene.AddSquare(new Vector3(4, 1, 0), scale: 0.5f, eulerAngles: new Vector3(90, 0, 0));
        Assert.Equal("blue", HueAt(passerBy.Transform.Position));

        // A light without layers reaches nothing, and the red pool must go dark.
        spot.Layers = LayerMask.None;
        Assert.Equal("black", HueAt(new Vector3(-3, 0, 0)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_render_target_is_upright_and_a_mirror_swaps_its_sides(bool mirrored)
    {
        var target = new RenderTarget(64, 64);
        // The second camera stands 500 away so that neither camera sees what is set up for the
        // other.
        scene.Add("Mirror", new Vector3(500, 0, 0)).Add(new Camera { Target = target, IsMirrored = mirrored, Backdrop = Backdrop.Color });
        // Relative to that camera the square covers -2 to 0 across and 0 to 2 up, so red fills the
        // upper left of its picture, or the upper right when mirrored.
        scene.AddSquare(new Vector3(499, 1, 3), Shapes.Unlit(Color.Red));
        scene.AddSquare(new Vector3(0, 0, 2), new Material { Shading = Shading.Unlit, Texture = target });
        float side = mirrored ? 0.5f : -0.5f;

        Assert.Equal(
            ["red", "black", "black"],
            [HueAt(new Vector3(side, 0.5f, 2)), HueAt(new Vector3(-side, 0.5f, 2)), HueAt(new Vector3(side, -0.5f, 2))]);
    }

    [Fact]
    public void A_marking_shows_over_its_ground_and_a_mirrored_model_keeps_its_face()
    {
        var marking = scene.AddSquare(new Vector3(0, 0, 60), Shapes.Unlit(Color.Red));
        // Both squares lie in the same plane, where depth cannot decide between them, so the decal
        // level has to.
        marking.Material.DecalLevel = 1;
        // The negative scale reverses the winding of the triangles. Unless the renderer allows for
        // that, the marking counts as seen from behind.
        marking.Transform.LocalScale = new Vector3(-5, 5, 5);
        scene.AddSquare(new Vector3(0, 0, 60), Shapes.Unlit(Color.Blue), scale: 20);

        Assert.Equal("red", HueAt(marking.Transform.Position));
    }

    [Fact]
    public async Task Changed_meshes_and_textures_show_on_whichever_thread_draws()
    {
        var texture = new Texture(1, 1, [Color.Red]);
        var mesh = scene.AddSquare(new Vector3(0, 0, 5), new Material { Shading = Shading.Unlit, Texture = texture }).Mesh!;
        // Drawing once first makes sure that the changes below meet a mesh and a texture already
        // in use.
        Assert.Equal("red", HueAt(new Vector3(0, 0, 5)));

        texture.Pixels[0] = Color.Blue;
        texture.MarkChanged();
        mesh.Positions = Array.ConvertAll(mesh.Positions, corner => corner + Vector3.Right * 2);
        mesh.MarkChanged();
        // The square now covers 1 to 3 instead of -1 to 1, so blue at 2 needs both changes.
        // LongRunning asks for a thread of its own, so the picture is drawn on another thread than
        // before.
        Assert.Equal("blue", await Task.Factory.StartNew(
            () => HueAt(new Vector3(2, 0, 5)), CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default));
    }

    [Fact]
    public void Rows_changed_one_after_another_all_show_and_the_rest_stays()
    {
        var texture = new Texture(1, 4, [Color.Red, Color.Red, Color.Red, Color.Red]) { HasMipmaps = false };
        scene.AddSquare(new Vector3(0, 0, 5), new Material { Shading = Shading.Unlit, Texture = texture });
        // The square is 2 high and shows four rows, so these are the middles of the rows, with row
        // 0 at the top.
        float[] rowHeights = [0.75f, 0.25f, -0.25f, -0.75f];
        Assert.All(rowHeights, height => Assert.Equal("red", HueAt(new Vector3(0, height, 5))));

        foreach (int row in (int[])[1, 3])
        {
            texture.Pixels[row] = Color.Blue;
            // Nothing is drawn between the two calls, so the second must add to the first instead
            // of replacing it.
            texture.MarkChanged(row, rows: 1);
        }

        Assert.Equal(["red", "blue", "red", "blue"], rowHeights.Select(height => HueAt(new Vector3(0, height, 5))));
    }

    [Fact]
    public void Every_shading_draws_with_every_blend()
    {
        var square = scene.AddSquare(new Vector3(0, 0, 3));
        foreach (var shading in Enum.GetValues<Shading>())
        {
            foreach (var blend in Enum.GetValues<Blend>())
            {
                square.Material = new Material { Shading = shading, Blend = blend, Texture = new Texture(1, 1, [Color.Red]) };
                // Comparing the shading and the blend along with the hue makes a failure name the
                // pair that caused it.
                Assert.Equal((shading, blend, "red"), (shading, blend, HueAt(square.Transform.Position)));
            }
        }
    }

    [Fact]
    public void A_lamp_glows_beyond_its_edge_unless_bloom_is_switched_off()
    {
        scene.Add("Night").Add(new Surroundings { SkyLight = Color.Black });
        scene.AddSquare(new Vector3(0, 0, 10), new Material { Emission = Color.Red.Shaded(2) });
        // The lamp's edge is at 1, so this point lies 0.12 outside it and can only be lit by the
        // glow.
        var beside = new Vector3(1.12f, 0, 10);
        Assert.True(ColorAt(beside).R > 0.03f);

        camera.Owner.Add(new CameraEffects { Bloom = false });
        Assert.Equal(0, ColorAt(beside).R, 0.02f);
    }

    private MeshRenderer LookDownOnGround()
    {
        camera.Transform.SetPlace(new Vector3(0, 12, 0), Quaternion.Euler(90, 0, 0));
        // The square turns by the same angle as the camera, so its front faces up into the view.
        return scene.AddSquare(Vector3.Zero, scale: 10, eulerAngles: new Vector3(90, 0, 0));
    }

    private Color ColorAt(Vector3 point)
    {
        var (picture, pixel) = (host.TakePicture(), camera.WorldToScreen(point));
        // Screen heights count from the bottom but picture rows from the top. With 120 rows, a
        // height of 60 becomes row 119 - 60 = 59. The point must lie within the view for the index
        // to be right.
        return picture.Pixels[(picture.Height - 1 - (int)pixel.Y) * picture.Width + (int)pixel.X];
    }

    /// <summary>
    /// Darkness is tested first, so a faint red still counts as black. A colour without a clear
    /// lead of 0.2 comes back as hex, which lets a failed comparison show what was really drawn.
    /// </summary>
    private string HueAt(Vector3 point) => ColorAt(point) switch
    {
        { Brightest: < 0.15f } => "black",
        var color when color.R > color.B + 0.2f => "red",
        var color when color.B > color.R + 0.2f => "blue",
        var color => color.ToHex(),
    };
}
