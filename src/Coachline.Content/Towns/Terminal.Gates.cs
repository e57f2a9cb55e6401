/*
 * Closes off both ends of the lane with a gatehouse and a barrier that lifts. Build calls
 * BuildGatehouse and AddBarrier once for each end, with end = -1 at the entrance and 1 at the
 * exit. The gatehouse is mirrored by that sign, while the barrier is the same at both ends, since
 * coaches drive along +z through either.
 */
namespace Coachline.Content.Towns;

internal sealed partial class Terminal
{
    /// <summary>An arm over the right half of the lane, which is up by the time a coach at a town's pace has reached it.</summary>
    private static void AddBarrier(SceneObject gate)
    {
        const float ArmLength = 9, Notice = 22, Clearance = 4;
        var hinge = new Vector3(Street.HalfWidth + 0.6f, 1.15f, 0);
        // The post stands 0.35 m beyond the hinge along the lane, so the arm swings past its near
        // face without cutting through it.
        gate.Show(mesh => mesh.Block(Surface.Satin(0xF2A526), hinge.Flat + Vector3.Forward * 0.35f, new Vector3(0.5f, 1.4f, 0.45f)));

        // The arm is modelled along its own +z, and the yaw of -90 lays it from the hinge towards
        // -x, across the lane. The same -90 is the second number of closeRotate and openRotate
        // below, so all three must change together.
        var arm = gate.AddChild("Arm", hinge, new Vector3(0, -90, 0));
        arm.Show(mesh =>
        {
            for (int stripe = 0; stripe < ArmLength; stripe++)
            {
                var paint = stripe % 2 == 0 ? RoadSurfaces.Red : RoadSurfaces.White;
                mesh.Box(paint, Vector3.Forward * (stripe + 0.2f), new Vector3(0.12f, 0.2f, 1));
            }
        });
        arm.Add(new BoxCollider { Center = Vector3.Forward * ArmLength / 2, Size = new Vector3(0.15f, 0.3f, ArmLength) });

        // The trigger is 26 m long and runs from 22 m before the arm to 4 m past it: 4 - 26 / 2
        // puts its centre at z = -9.
        var zone = new Vector3(2 * Street.HalfWidth, 4, Notice + Clearance);
        gate.Add(new BoxCollider { IsTrigger = true, Center = new Vector3(0, zone.Y / 2, Clearance - zone.Z / 2), Size = zone });
        gate.Add(new Mo_GW_Barrier
        {
            rotateObject = arm.Transform,
            waitTime = 0.1f,
            closeRotate = new Vector2(0, -90),
            openRotate = new Vector2(-85, -90),
        });
    }

    /// <summary>The porter's lodge and the pillars on both sides of the lane, at one end of it.</summary>
    private void BuildGatehouse(float end)
    {
        const float PillarOffset = 10.5f;
        var gate = Paved.At(0, end * GateDistance);
        foreach (float side in (float[])[-1, 1])
        {
            gate.At(side * PillarOffset, 0).Build(new Vector2(1.3f), DrawPillar);
            gate.At(side * PillarOffset / 2, 0).Light(radius: 18, strength: 0.6f);

            // What remains between the pillar and the pavement at the block's side. It must be
            // more than 6 m for the row of trees to have any length.
            float hedge = size.X / 2 - Street.PavementWidth - PillarOffset;
            var line = gate.At(side * (PillarOffset + hedge / 2), 0);
            line.Draw(mesh => Props.Hedge(mesh, [Vector3.Left * hedge / 2, Vector3.Right * hedge / 2], height: 1.2f));
            line.Solid(new Vector3(hedge, 1.2f, 1.2f));
            // The row is 6 m shorter than the hedge and shifted 3 m outwards, which keeps the 6 m
            // next to the pillar free. Multiplying by end puts the trees outside the gate, and the
            // lodge below, with -end, inside it.
            foreach (float x in Street.Along(hedge - 6, 9))
                line.At(x + side * 3, end * 6).Plant(random.Pick(style.StreetTrees), scale: 0.85f);
        }

        gate.At(PillarOffset + 3.5f, -end * 3.5f).Build(new Vector2(3.4f), DrawLodge);
    }

    private float DrawPillar(MeshBuilder mesh)
    {
        const float Height = 6;
        mesh.Block(Surface.Matt(0xE8E2D2), Vector3.Zero, new Vector3(1.3f, Height - 1.6f, 1.3f));
        // The head spans 4.2 to 6.1 m and overlaps the shaft, which ends at 4.4 m. The sign is
        // centred on it at 5.15 m and drawn once for each direction of travel.
        mesh.Block(Steel, Vector3.Up * (Height - 1.8f), new Vector3(1.9f, 1.9f, 1.5f));
        foreach (float yaw in (float[])[0, 180])
        {
            using (mesh.At(Vector3.Up * (Height - 0.85f), new Vector3(0, yaw, 0)))
                mesh.Panel(TerminalSigns.Coach, Vector3.Back * 0.77f, new Vector2(1.6f));
        }

        return Height;
    }

    private float DrawLodge(MeshBuilder mesh)
    {
        mesh.Block(Surface.Matt(0xE8E2D2), Vector3.Zero, new Vector3(3.4f, 1.1f, 3.4f));
        Buildings.Glazing[^1].Walls(mesh, Vector3.Up * 1.1f, new Vector3(3.2f, 1.6f, 3.2f), random);
        mesh.Box(Steel, Vector3.Up * 2.85f, new Vector3(4.4f, 0.3f, 4.4f));
        // The top of the roof: 1.1 m of wall, 1.6 m of glass and a slab of 0.3 m.
        return 3;
    }
}
