/*
 * Builds the self-driving vehicles of the traffic, one template for each shape in
 * VehicleShapes.All. Build gathers the visible model, a kinematic body with its engine sound, the
 * sensors and the lights under one root, and hands them to Mo_GW_TrafficCar as its settings.
 * TrafficRig.Register stores the builders under PathOf and Templates looks them up by the same
 * path, so Register has to run first. The paint swatches and the beam texture are static and
 * shared by the vehicles.
 */
namespace Coachline.Content.Traffic;

/// <summary>The templates of the vehicles that drive about by themselves.</summary>
public static class TrafficVehicles
{
    /// <summary>A vehicle's speeds are set in sixths of a metre a second.</summary>
    private const float SettingsPerKmh = 6 / 3.6f;
    private const float SensorHeight = 0.8f;
    private const float WheelDrawDistance = 140;

    private static readonly Texture[] CarPaints =
        Swatches(0xF0F1F2, 0xE4E5E3, 0xB4B9BF, 0x7C828A, 0x1E2126, 0x24406E, 0x3F7CC0, 0xB3202A, 0x6E1F2A, 0x3D5E4B, 0xC9B896, 0xE2A52B);

    /// <summary>
    /// White is listed twice, so it fills two of the seven places.
    /// </summary>
    private static readonly Texture[] FleetPaints = Swatches(0xF0F1F2, 0xF0F1F2, 0xE9B520, 0x1F5CA8, 0xB8272C, 0x2C7A4B, 0xE06B22);

    private static readonly Lazy<Texture> Beam = new(DrawBeam);

    public static Template[] Templates => [.. VehicleShapes.All.Select(shape => Resources.Require<Template>(PathOf(shape)))];

    public static string PathOf(VehicleShape shape) => $"Traffic/Vehicles/{shape.Name}";

    internal static SceneObject Build(VehicleShape shape)
    {
        var root = new SceneObject(shape.Name);
        var model = new VehicleModel(root, shape, Color.White);
        // The axle renderers exist once the VehicleModel constructor has returned, so this has to
        // follow it.
        foreach (var axle in model.Axles)
            (axle.Require<Renderer>().DrawDistance, axle.Require<Renderer>().CastsShadows) = (WheelDrawDistance, false);
        AddBody(root, shape);

        bool isGoods = shape.IsHeavy || shape == VehicleShapes.Van;
        // In km/h, turned into the car's own unit below: 74 becomes 74 * 6 / 3.6 = 123.3 and 92
        // becomes 153.3. The test for heavy comes first because isGoods is true for lorries as
        // well as for the van.
        var (slowest, fastest) = shape.IsHeavy ? (74, 82) : isGoods ? (76, 86) : (78, 92);
        root.Add(new Mo_GW_TrafficCarSpawn { laneIds = shape.IsHeavy ? [1] : isGoods ? [1, 2] : [1, 2, 3] });
        // The helpers called in this initializer add their children to root as they run. The horn
        // follows from the length of the shape's name, so Saloon and Estate, six letters each,
        // sound alike.
        root.Add(new Mo_GW_TrafficCar
        {
            speedMin = slowest * SettingsPerKmh,
            speedMax = fastest * SettingsPerKmh,
            speedLerp = 0.7f,
            laneChangeEnabled = !shape.IsHeavy,
            steerChance = 0.2f,
            steerDegree = 4,
            warningSound = shape.IsHeavy ? Sound.LorryHorn : Sound.CarHorns[shape.Name.Length % Sound.CarHorns.Length],
            frontLight = model.FrontLight,
            backLight = model.BackLight,
            brakeLight = model.BrakeLight,
            lightGround = AddBeam(root, shape),
            signals = Array.ConvertAll(model.Signals, lamp => Blinking(root, lamp)),
            axes = [.. model.Axles],
            randomTexture = [model.Body.Owner.Add(new Mo_GW_RandomTexture { array = isGoods ? FleetPaints : CarPaints })],
            frontCollider = AddSensor(root, "FrontSensor", 0, shape.Nose),
            frontColliderSize = new Vector3(shape.Width + 0.3f, 0.5f, 48),
            sideColliders = [Side(root, shape, Mo_GW_TrafficCar.Direction.Left), Side(root, shape, Mo_GW_TrafficCar.Direction.Right)],
        });
        return root;
    }

    private static void AddBody(SceneObject root, VehicleShape shape)
    {
        const float KilogramsPerCubicMetre = 125;
        var size = shape.Bounds.Size;
        // The mass follows from the bounding box: a saloon of 1.82 x 1.26 x 4.66 m gets about 1336
        // kg, and the box lorry about 9000 kg.
        root.Add(new Body { IsKinematic = true, GivesWay = true, Mass = size.X * size.Y * size.Z * KilogramsPerCubicMetre });
        // The solid box has a child of its own, so that its layer can differ from that of the
        // sensors.
        var solid = root.AddChild(Tags.TrafficCar);
        solid.Layer = TrafficLayers.Vehicles;
        solid.Add(new BoxCollider { Center = shape.Bounds.Center, Size = size });
        solid.Add(new AudioSource
        {
            Clip = shape.IsHeavy ? Sound.LorryEngine : Sound.TrafficEngine,
            Volume = 0.55f,
            Loop = true,
            SpatialBlend = 1,
            MinDistance = 6,
            MaxDistance = 55,
            FadesToSilence = true,
        });
        // The source must have been added by now, as Require looks it up here and not when the
        // event fires. The engine then starts whenever the object is enabled.
        solid.Add(new Vemo.OnEvent.Mo_OnEnable_ { eventRuvo = { eventClass = { solid.Require<AudioSource>().Play } } });
    }

    private static SceneObject AddSensor(SceneObject root, string name, float x, float z)
    {
        var sensor = root.AddChild(name, new Vector3(x, SensorHeight, z));
        sensor.Layer = TrafficLayers.Sensors;
        // No size is set here; the callers pass it to Mo_GW_TrafficCar beside the collider.
        sensor.Add(new BoxCollider { IsTrigger = true });
        return sensor;
    }

    /// <summary>
    /// It looks two lanes over, so that two drivers do not take the same gap from both sides, and far back for the coach.
    /// </summary>
    private static Mo_GW_TrafficCar.SideCollider Side(SceneObject root, VehicleShape shape, Mo_GW_TrafficCar.Direction direction) => new()
    {
        direction = direction,
        collider = AddSensor(root, $"{direction}Sensor", direction == Mo_GW_TrafficCar.Direction.Left ? -1.9f : 1.9f, shape.Tail),
        colliderSize = new Vector3(5.4f, 0.5f, 76),
    };

    private static SceneObject Blinking(SceneObject root, SceneObject lamp)
    {
        var signal = root.AddChild(lamp.Name);
        // The toggle sits on the wrapper and not on the lamp, so it stays active while the lamp is
        // dark. Switching the wrapper on is what starts the blinking.
        signal.Add(new Mo_GW_ToggleCoroutine { target = signal.AddChild(lamp), startState = true, toggleTime = 0.4f });
        signal.SetActive(false);
        return signal;
    }

    private static SceneObject AddBeam(SceneObject root, VehicleShape shape)
    {
        var size = new Vector2(6.5f, 17);
        var light = new Material { Shading = Shading.Unlit, Blend = Blend.Additive, Texture = Beam.Value, DecalLevel = 3 };
        // Half the beam's length is added to the nose so that the light begins there: for a
        // saloon, 2.33 + 8.5 = 10.83, which covers 2.33 to 19.33.
        var beam = root.AddChild("LightGround", new Vector3(0, 0.05f, shape.Nose + size.Y / 2));
        // One model serves all shapes, so nothing drawn here may depend on the shape.
        var renderer = beam.Show(Model.Shared("Traffic/Beam", mesh => mesh.Floor(light, Vector3.Zero, size)));
        (renderer.CastsShadows, renderer.DrawDistance) = (false, WheelDrawDistance);
        beam.SetActive(false);
        return beam;
    }

    private static Texture DrawBeam()
    {
        const int Side = 32;
        // The integer division gives the row, and the first row is the far end: pixel 0 has across
        // 0 and ahead 1, pixel 1023 has across 1 and ahead 0.
        var pixels = Enumerable.Range(0, Side * Side).Select(pixel => Glow(pixel % Side / (Side - 1f), 1 - pixel / Side / (Side - 1f)));
        return new Texture(Side, Side, [.. pixels]);

        static Color32 Glow(float across, float ahead)
        {
            // The larger edge comes first where the light is to fall off as the value grows. The
            // cone's half width goes from 0.22 at the nose to 0.5 at the far end, and the last two
            // factors bring both ends to zero.
            float inCone = Maths.SmoothStep(0.22f + 0.28f * ahead, 0.04f, MathF.Abs(across - 0.5f));
            return Color.Hex(0xFFF0CE, 0.5f * inCone * Maths.SmoothStep(0, 0.14f, ahead) * Maths.SmoothStep(1, 0.1f, ahead));
        }
    }

    private static Texture[] Swatches(params uint[] colors) => Array.ConvertAll(colors, color => new Texture(1, 1, [Color.Hex(color)]));
}
