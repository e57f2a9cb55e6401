using Vemo.OnEvent;
using Vemo.xProject;

namespace Coachline.Content.Traffic;

/// <summary>Where the traffic of one lane waits at a crossing, and which way it faces.</summary>
public readonly record struct Approach(Vector3 Line, float Yaw);

/// <summary>
/// The lights of a crossing of two roads. Each road has green and then a moment in which all are red; the pause that follows a green is
/// its amber. Passing a light is fined only while the other road has green, so nobody is caught by the change.
/// </summary>
public static class TrafficLights
{
    /// <summary>The names of the boxes that hold traffic: at amber and red, and while the coach is in a crossing.</summary>
    public const string RedLight = "RedLight", GiveWay = "GiveWay";

    private const float AllRedSeconds = 1;
    private const float LampPitch = 0.42f;
    private const float PoleBeyondLine = 5.5f;
    private const float ArmHeight = 6.3f;

    /// <summary>The arm stops short of the middle of the lane, where the chase camera flies.</summary>
    private const float ArmEnd = 2.2f;

    /// <param name="poleSide">From the middle of a lane to its pole.</param>
    /// <param name="greenSeconds">For the road that the first approach is on, and for the other.</param>
    public static void Add(SceneObject parent, IReadOnlyList<Approach> approaches, float poleSide, (float First, float Second) greenSeconds)
    {
        var root = parent.AddChild("Traffic Lights");
        root.Show(mesh => AtEach(mesh, approaches, () => DrawMast(mesh, poleSide)));
        var roads = approaches.ToLookup(approach => MathF.Abs(float.CosPi((approach.Yaw - approaches[0].Yaw) / 180)) > 0.5f);

        var group = root.Add(new Mo_TrafficLightGroup());
        var timer = root.Add(new Mo_OnWait { updateTime = float.PositiveInfinity, eventRuvo = { eventClass = { group.AllowNext } } });
        var first = AddRoad(root, timer, [.. roads[true]], poleSide, greenSeconds.First);
        var second = AddRoad(root, timer, [.. roads[false]], poleSide, greenSeconds.Second);
        AddPenalties(first.Green, roads[false]);
        AddPenalties(second.Green, roads[true]);
        group.refs = [first.Green, first.Clearing, second.Green, second.Clearing];
        first.Green.SetActive(true);
    }

    private static (SceneObject Green, SceneObject Clearing) AddRoad(
        SceneObject root, Mo_OnWait timer, Approach[] approaches, float poleSide, float greenSeconds)
    {
        var red = Lamps("Red", 0xFF2A18, row: 1);
        var amber = Lamps("Amber", 0xFFAE1A, row: 0);
        var green = Lamps("Green", 0x2BFF7A, row: -1);
        var clearing = root.AddChild("Clearing");
        var stop = root.AddChild("Stop");
        foreach (var approach in approaches)
            stop.AddStopLine(RedLight, approach.Line, approach.Yaw);
        foreach (var dark in (SceneObject[])[amber, green, clearing])
            dark.SetActive(false);

        green.Add(new Mo_OnEnable_ { eventRuvo = { eventClass = { Switch(false, red, amber, stop), Wait(timer, greenSeconds) } } });
        green.Add(new Mo_OnDisable_ { eventRuvo = { eventClass = { Switch(true, amber, stop) } } });
        clearing.Add(new Mo_OnEnable_
        {
            eventRuvo = { eventClass = { Switch(false, amber), Switch(true, red), Wait(timer, AllRedSeconds) } },
        });
        return (green, clearing);

        SceneObject Lamps(string name, uint color, int row)
        {
            var glow = Resources.Shared(
                $"Traffic/Lights/{name}", () => new Material { Color = Color.Black, Emission = Color.Hex(color).Shaded(1.3f) });
            var lamps = root.AddChild(name);
            lamps.Show(mesh => AtEach(mesh, approaches, () => DrawLenses(mesh, glow, poleSide, row, standOut: 0.04f))).CastsShadows = false;
            return lamps;
        }
    }

    private static Action Switch(bool on, params SceneObject[] targets) => () => Array.ForEach(targets, target => target.SetActive(on));

    private static Action Wait(Mo_OnWait timer, float seconds) => () => timer.Call(seconds);

    private static void AddPenalties(SceneObject parent, IEnumerable<Approach> approaches)
    {
        // Far enough past the line to forgive a coach that stops with its nose over it.
        var offset = new Vector3(0.6f, 0, 4.5f);
        foreach (var (line, yaw) in approaches)
        {
            parent.AddZone("Penalty", line + Quaternion.Euler(0, yaw, 0) * offset, yaw, new Vector3(2.4f, 3, 0.5f))
                .Add(new Mo_TrafficLightPenalty());
        }
    }

    private static void AtEach(MeshBuilder mesh, IEnumerable<Approach> approaches, Action draw)
    {
        foreach (var approach in approaches)
        {
            using (mesh.At(approach.Line, Vector3.Up * approach.Yaw))
                draw();
        }
    }

    /// <summary>One head high up to be seen from afar, and one on the pole to be seen from the line.</summary>
    private static Vector3[] Heads(float poleSide) =>
        [new(ArmEnd + 0.4f, ArmHeight - 0.55f, PoleBeyondLine - 0.3f), new(poleSide, 3.1f, PoleBeyondLine - 0.3f)];

    private static void DrawMast(MeshBuilder mesh, float poleSide)
    {
        var foot = new Vector3(poleSide, -0.2f, PoleBeyondLine);
        var top = foot with { Y = ArmHeight };
        mesh.Cylinder(RoadSurfaces.DarkSteel, foot, top + Vector3.Up * 0.2f, 0.13f, sides: 8, endRadius: 0.1f);
        mesh.Cylinder(RoadSurfaces.DarkSteel, top, top with { X = ArmEnd }, 0.08f, sides: 6);
        foreach (var head in Heads(poleSide))
        {
            mesh.Box(Surface.Matt(0x1B1D20), head, new Vector3(0.5f, 1.36f, 0.26f));
            mesh.Box(RoadSurfaces.White, head + Vector3.Forward * 0.14f, new Vector3(0.74f, 1.6f, 0.03f));
        }

        foreach (var (row, color) in ((int, uint)[])[(1, 0x4A1410), (0, 0x4A3410), (-1, 0x103D22)])
            DrawLenses(mesh, Surface.Satin(color), poleSide, row, standOut: 0.02f);
    }

    private static void DrawLenses(MeshBuilder mesh, Surface surface, float poleSide, int row, float standOut)
    {
        foreach (var head in Heads(poleSide))
        {
            var middle = head + new Vector3(0, row * LampPitch, -0.13f);
            mesh.Cylinder(surface, middle, middle + Vector3.Back * standOut, 0.15f + standOut, sides: 10);
        }
    }
}
