/*
 * Adds working buildings: warehouse, factory and barn, with the chimney and silo that go with
 * them. The halls take their walls from Storeys, whereas the barn is a plain box with its own
 * footing. Returned heights are those of the main roof, so chimney and silo are left out of them.
 * Stack and Silo are public and can also be placed on their own.
 */
namespace Coachline.Content.Scenery;

public static partial class Buildings
{
    /// <summary>
    /// The second colour is reused for the warehouse's loading doors.
    /// </summary>
    private static readonly Facade[] Sheeting =
    [
        new(FacadeStyle.Works, 0xD9DCDD, 0x2F6DB0), new(FacadeStyle.Works, 0xB9C4CB, 0xD4622F), new(FacadeStyle.Works, 0xE2D9C2, 0x4E8A55),
    ];

    /// <summary>A sheet-metal hall with loading doors; about 48 by 26 m.</summary>
    public static float Warehouse(MeshBuilder mesh, Vector2 plan, Random random)
    {
        const float DoorSpacing = 9;
        var facade = random.Pick(Sheeting);
        var top = Storeys(mesh, facade, plan, 1, random);
        Roofs.Gabled(mesh, 0xAEB4B8, facade.Plain, top, plan, 2.4f);
        // For a plan 48 m wide the doors stand at -18.5, -9.5, -0.5, 8.5 and 17.5. Stopping 3 m
        // short of the corner keeps a 3.8 m door within the wall.
        for (float x = DoorSpacing / 2 - plan.X / 2 + 1; x < plan.X / 2 - 3; x += DoorSpacing)
            mesh.Block(Surface.Matt(facade.Accent), new Vector3(x, 0, -plan.Y / 2), new Vector3(3.8f, 4.2f, 0.5f));
        return top.Y + 2.4f;
    }

    /// <summary>A brick works with a saw-tooth roof and a banded chimney; about 45 by 28 m.</summary>
    public static float Factory(MeshBuilder mesh, Vector2 plan, Random random)
    {
        const int Teeth = 5;
        const float Rise = 3.4f;
        var facade = new Facade(FacadeStyle.Arched, 0xAE5F48, 0x8E4936);
        var top = Storeys(mesh, facade, plan, 1, random);
        float pitch = plan.X / Teeth;
        for (int tooth = 0; tooth < Teeth; tooth++)
        {
            // Each frame starts at the upright side of its tooth: with a width of 45 m the teeth
            // begin at -22.5, -13.5 and so on, 9 m apart. It closes after each tooth, so the
            // chimney below is placed from the building's origin.
            using var place = mesh.At(top + Vector3.Right * (tooth * pitch - plan.X / 2));
            mesh.Prism(facade.Plain, [new(0, 0), new(0, Rise), new(pitch, 0)], -plan.Y / 2, plan.Y / 2, crease: 0);
            mesh.Beam(Surface.Matt(0x69707A), new Vector3(-0.3f, Rise + 0.2f, 0), new Vector3(pitch, 0.1f, 0), plan.Y + 0.6f, 0.2f);
            // Glass in the upright face, standing out 0.1 m and framed by 0.5 m of wall above and
            // below.
            mesh.Box(Surface.Glossy(0x5F86A3), new Vector3(0, Rise / 2, 0), new Vector3(0.2f, Rise - 1, plan.Y - 2));
        }

        // Starts at ground level inside the plan and passes through the roof.
        Stack(mesh, new Vector3(plan.X * 0.35f, 0, plan.Y * 0.3f), height: 38);
        return top.Y + Rise;
    }

    /// <summary>A factory chimney with red and white bands at the top.</summary>
    public static void Stack(MeshBuilder mesh, Vector3 foot, float height)
    {
        // Shares of the height, one more than there are bands. The radius is 2 minus the share, so
        // the chimney narrows from 2 m to 1 m, and for 38 m the first red band runs from 26.6 to
        // 30.4 m.
        float[] joints = [0, 0.7f, 0.8f, 0.9f, 1];
        uint[] bands = [0xB9B4AA, 0xC8402F, 0xF1EEE6, 0xC8402F];
        foreach (var (band, color) in bands.Index())
        {
            var (from, to) = (joints[band], joints[band + 1]);
            mesh.Cylinder(Surface.Matt(color), foot + Vector3.Up * height * from, foot + Vector3.Up * height * to, 2 - from, 8, 2 - to);
        }
    }

    /// <summary>A round tank or silo with a domed lid.</summary>
    public static void Silo(MeshBuilder mesh, Vector3 foot, float radius, float height)
    {
        // For a radius of 2.2 and a height of 10, the lid passes 1.54 m from the axis at 10.66 and
        // closes at 11.1.
        Vector2[] lid = [new(radius * 0.7f, height + radius * 0.3f), new(0, height + radius / 2)];
        using (mesh.At(foot))
            mesh.Lathe(Surface.Satin(0xD3D7D9), [new(radius, -PlinthDepth), new(radius, height), .. lid], sides: 12, crease: 40);
    }

    /// <summary>A boarded barn with a silo beside it; about 18 by 10 m.</summary>
    public static float Barn(MeshBuilder mesh, Vector2 plan, Random random)
    {
        const float Eaves = 4.8f;
        var boards = Surface.Matt(random.Pick<uint>([0xA8402F, 0x7D5A3E]));
        var white = Surface.Matt(0xF1EEE6);
        mesh.Block(boards, Vector3.Down * PlinthDepth, new Vector3(plan.X, PlinthDepth + Eaves, plan.Y));
        Roofs.Gabled(mesh, random.Pick(Roofs.Slate), boards, Vector3.Up * Eaves, plan, plan.Y * 0.42f);
        using (mesh.At(Vector3.Back * plan.Y / 2))
        {
            mesh.Block(white, Vector3.Zero, new Vector3(4.6f, 4, 0.2f));
            // Smaller but thicker than the white block behind it, so white remains visible as a
            // door frame.
            mesh.Block(boards.Shaded(0.8f), Vector3.Zero, new Vector3(4, 3.7f, 0.36f));
            // One diagonal, mirrored, becomes the cross on the door.
            mesh.BothSides(() => mesh.Beam(white, new Vector3(-1.9f, 0.1f, -0.2f), new Vector3(1.9f, 3.6f, -0.2f), 0.1f, 0.22f));
        }

        // Stands outside the plan, 0.4 m from the wall and reaching 4.8 m beyond it, so the caller
        // must leave room on the +x side.
        Silo(mesh, new Vector3(plan.X / 2 + 2.6f, 0, 1), radius: 2.2f, height: 10);
        return Eaves + plan.Y * 0.42f;
    }
}
