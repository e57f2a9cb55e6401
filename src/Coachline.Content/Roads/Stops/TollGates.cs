namespace Coachline.Content.Roads;

/// <summary>The arms of a toll plaza, and the zone in front of them where the coach pays.</summary>
public static class TollGates
{
    private const int Lanes = 3;

    /// <summary>From the middle of a standing coach to the arms.</summary>
    private const float ArmLine = 10;

    /// <summary>Traffic does not stop, so its arm must begin to rise this far ahead of it.</summary>
    private const float RunUp = 50;

    /// <summary>Time for a coach to brake, stand and pay.</summary>
    private const float CoachWait = 8;

    /// <param name="site">Where a coach stands in lane 1, facing +z.</param>
    public static void AddTo(SceneObject site)
    {
        const float Width = CrossSection.LaneWidth;

        // One zone for all lanes, so that a coach astride two of them pays once.
        site.AddZone(new Vector3(-Width, 0, 0), new Vector2(Lanes * Width, 2 * ArmLine))
            .Add(new Mo_GW_TriggerStation { station = Mo_GW_TriggerStation.Station.toll });
        for (int lane = 0; lane < Lanes; lane++)
            AddGate(site.AddChild("Gate", new Vector3(-lane * Width, 0, ArmLine)));
    }

    private static void AddGate(SceneObject gate)
    {
        var post = gate.AddChild("Post", Vector3.Right * CrossSection.LaneWidth / 2);
        post.Show(Model.Shared("Stations/TollPost", mesh =>
        {
            mesh.Block(Surface.Satin(0xF2BE22), Vector3.Zero, new Vector3(0.3f, 1.3f, 0.35f));
            mesh.Box(Surface.Matt(0x17191C), new Vector3(-2, 5.9f, 0.1f), new Vector3(0.9f, 0.9f, 0.2f));
            mesh.Block(RoadSurfaces.DarkSteel, new Vector3(-2, 6.3f, 0.1f), new Vector3(0.1f, 0.8f, 0.1f));
            mesh.Floor(RoadSurfaces.Paint(), new Vector3(-2, 0.04f, -1.5f), new Vector2(3.5f, 0.5f));
        }));

        // The hinge is turned so that the arm, which swings about its own x, comes down across the lane.
        var arm = post.AddChild("Hinge", new Vector3(0, 1.15f, -0.25f), Vector3.Up * 90).AddChild("Arm", eulerAngles: Vector3.Left * 90);
        arm.Show(Model.Shared("Stations/TollArm", DrawArm));
        gate.AddZone(Vector3.Back * RunUp / 2, new Vector2(1.2f, RunUp)).Add(new Mo_GW_Toll
        {
            rotateObject = arm.Transform,
            lights = [Lamp(gate, 0xFF3524, isLit: true), Lamp(gate, 0x35E06E, isLit: false)],
            waitTime = 0,
            playerWaitTime = CoachWait,
        });
    }

    private static void DrawArm(MeshBuilder mesh)
    {
        const float Band = 0.5f;
        for (int band = 0; band < 7; band++)
            mesh.Block(band % 2 == 0 ? RoadSurfaces.Red : RoadSurfaces.White, Vector3.Up * Band * band, new Vector3(0.08f, Band, 0.18f));
    }

    private static SceneObject Lamp(SceneObject gate, uint color, bool isLit)
    {
        var lamp = gate.AddChild("Lamp", new Vector3(0, 5.9f, -0.05f));
        lamp.Show(mesh => mesh.Prism(Surface.Unlit(color), Outline.Circle(0.35f, sides: 10), 0, 0.05f));
        lamp.SetActive(isLit);
        return lamp;
    }
}
