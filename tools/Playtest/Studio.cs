using Coachline.Content;
using Coachline.Content.Kits;
using Coachline.Content.Sky;
using Coachline.Desktop;

namespace Coachline.Playtest;

/// <summary>Where a photograph is taken from, and what it is aimed at.</summary>
public readonly record struct Shot(Vector3 From, Vector3 At, float FieldOfView = 40);

/// <summary>Photographs a model by itself, on plain ground under the open sky.</summary>
public sealed class Studio
{
    /// <summary>Front right, rear left, side and from above, as (pitch, yaw).</summary>
    private static readonly Vector2[] UsualAngles = [new(10, 215), new(16, 35), new(3, 270), new(45, 140)];

    public (int Width, int Height) Size { get; init; } = (1280, 720);

    /// <summary>The time of day; without one, a fine day's light from the front right.</summary>
    public float? Hour { get; init; }

    /// <summary>Without it, the model's behaviour stays switched off and only its looks are shown.</summary>
    public bool RunsBehaviour { get; init; }

    /// <summary>Sets the model up once it is in the scene.</summary>
    public Action<HeadlessHost, SceneObject>? Pose { get; init; }

    /// <summary>Writes a PNG with the shots two abreast. Without shots, the model is seen from four sides.</summary>
    public void Take(Func<SceneObject> build, string path, params Shot[] shots)
    {
        using var host = new HeadlessHost(new HeadlessOptions { RegisterContent = GameContent.Register, Size = Size });
        var model = build();
        if (!RunsBehaviour)
            KeepOnlyLooks(model);
        var scene = host.Open(scene => scene.Add(model));
        host.Step(2);
        Pose?.Invoke(host, model);

        var bounds = BoundsOf(model);
        var camera = Furnish(scene, bounds);
        var views = shots.Length > 0 ? shots : Array.ConvertAll(UsualAngles, angles => Framing(bounds, angles));
        Sheet(Array.ConvertAll(views, shot => Shoot(host, camera, shot))).SaveAsPng(path);
        foreach (var error in host.TakeErrors().DistinctBy(error => error.Message))
            Console.Error.WriteLine(error.Message);
    }

    private static void KeepOnlyLooks(SceneObject model)
    {
        foreach (var component in model.GetAllInChildren<Component>(includeInactive: true))
        {
            if (component is Camera { Target: null } || IsRule(component))
                component.RemoveNow();
        }
    }

    private static bool IsRule(Component component) =>
        component is not Mo_GW_PrefabLightmapData && component.GetType().Assembly == typeof(Mo_GW_PrefabLightmapData).Assembly;

    private static Bounds BoundsOf(SceneObject model) => model.GetAllInChildren<Renderer>()
        .Where(renderer => renderer is MeshRenderer or InstancedRenderer)
        .Select(renderer => renderer.Bounds)
        .DefaultIfEmpty(Bounds.Around(Vector3.Zero, Vector3.One))
        .Aggregate((all, next) => all.Including(next));

    private static Shot Framing(Bounds bounds, Vector2 angles)
    {
        float distance = MathF.Max(bounds.Size.Flat.Length() * 1.3f, bounds.Size.Y * 2.4f);
        return new Shot(
            bounds.Center - Quaternion.Euler(angles.X, angles.Y, 0) * Vector3.Forward * distance, bounds.Center, FieldOfView: 30);
    }

    private static Texture Shoot(HeadlessHost host, Camera camera, Shot shot)
    {
        float distance = Vector3.Distance(shot.From, shot.At);
        camera.Transform.Position = shot.From;
        camera.Transform.LookAt(shot.At);
        camera.FieldOfView = shot.FieldOfView;
        camera.NearClip = Maths.Clamp(distance / 100, 0.05f, 0.3f);
        camera.FarClip = MathF.Max(1500, distance * 4);
        Surroundings.Current.ShadowDistance = Maths.Clamp(distance * 2.5f, 20, 400);
        return host.TakePicture();
    }

    private static Texture Sheet(Texture[] pictures)
    {
        var (width, height, columns) = (pictures[0].Width, pictures[0].Height, Math.Min(pictures.Length, 2));
        var sheet = new Texture(width * columns, height * ((pictures.Length + 1) / 2));
        foreach (var (index, picture) in pictures.Index())
        {
            for (int row = 0; row < height; row++)
                Array.Copy(picture.Pixels, row * width, sheet.Pixels, (index / 2 * height + row) * sheet.Width + index % 2 * width, width);
        }

        return sheet;
    }

    private Camera Furnish(Scene scene, Bounds bounds)
    {
        // A model that reaches far below its origin brings its own land.
        float groundLevel = (bounds.Min.Y < -0.2f ? bounds.Min.Y : 0) - 0.01f;
        var ground = scene.Add("Ground", bounds.Center with { Y = groundLevel });
        var floor = Model.Of(mesh => mesh.Floor(Surface.Matt(0x84878A), Vector3.Zero, new Vector2(4000)));
        ground.Add(new MeshRenderer { Mesh = floor.Mesh, Materials = floor.Materials, CastsShadows = false });
        if (Hour is { } hour)
        {
            var sky = scene.Add("Sky");
            sky.Add(new SkyDome { Cycle = { Hour = hour } });
            sky.Add(new Mo_Sky_EventManager { emissionChanges = NightGlow.Groups });
            sky.Add(new Mo_Sky_LightMapSwitch { lightmapDataPrefabs = [.. Stage.FindAll<Mo_GW_PrefabLightmapData>()] });
        }

        return scene.Add("Camera").Add(new Camera());
    }
}
