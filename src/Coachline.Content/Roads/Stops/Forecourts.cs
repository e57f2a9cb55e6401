namespace Coachline.Content.Roads;

/// <summary>The buildings of service areas, each drawn at the origin beside a lane that runs along z.</summary>
public static class Forecourts
{
    public const float Headroom = 7;

    /// <summary>A roof on columns, with lamps beneath it.</summary>
    public static void Canopy(this RoadPiece piece, Vector3 foot, Vector2 size, uint fascia, params float[] columns)
    {
        var mesh = piece.Structures;
        using var frame = piece.Frame(foot);
        mesh.Box(RoadSurfaces.White, Vector3.Up * (Headroom + 0.65f), new Vector3(size.X - 0.3f, 1.3f, size.Y - 0.3f));
        mesh.Box(NightGlow.Lamp(fascia), Vector3.Up * (Headroom + 0.7f), new Vector3(size.X, 0.7f, size.Y));
        foreach (float z in (float[])[-size.Y / 4, size.Y / 4])
        {
            foreach (float x in columns)
                mesh.Block(RoadSurfaces.White, new Vector3(x, 0, z), new Vector3(0.5f, Headroom, 0.5f));
            for (float x = 2 - size.X / 2; x < size.X / 2; x += 4)
                mesh.Box(NightGlow.Lamp(0xFFFFFF), new Vector3(x, Headroom, z), new Vector3(0.5f, 0.1f, 2));
        }

        piece.Light(new LampPool(foot, MathF.Max(size.X, size.Y)) { Color = Color.Hex(0xF2F0E6) });
    }

    /// <summary>A kerbed island that a coach cannot drive over.</summary>
    public static void Island(this RoadPiece piece, Vector3 foot, Vector2 size)
    {
        piece.Structures.BevelledBox(RoadSurfaces.Concrete, foot, new Vector3(size.X, 0.4f, size.Y), radius: 0.15f);
        piece.Walls.Block(RoadSurfaces.Concrete, foot, new Vector3(size.X, 2, size.Y));
    }

    /// <summary>A low building with a glazed front towards -z and a band of colour round its roof.</summary>
    public static void Pavilion(MeshBuilder mesh, Vector2 plan, uint color, Random random)
    {
        const float Height = 4.4f, PaneWidth = 2.4f;
        var wall = Surface.Matt(0xEDE7DA);
        mesh.Block(wall, Vector3.Down, new Vector3(plan.X, Height + 1, plan.Y));
        mesh.Box(Surface.Matt(color), Vector3.Up * (Height - 0.3f), new Vector3(plan.X + 1.6f, 0.8f, plan.Y + 1.6f));
        Roofs.Flat(mesh, wall, Vector3.Up * (Height + 0.15f), plan, random);
        for (int side = -1; side <= 1; side++)
        {
            var (width, depth) = side == 0 ? (plan.X, plan.Y) : (plan.Y, plan.X);
            using var face = mesh.At(Vector3.Zero, Vector3.Up * side * 90);
            int panes = (int)((width - 1) / PaneWidth);
            for (int pane = 0; pane < panes; pane++)
            {
                mesh.Panel(NightGlow.Window(), new Vector3((pane - (panes - 1) / 2f) * PaneWidth, 1.9f, -depth / 2 - 0.05f),
                    new Vector2(2.2f, 2.7f));
            }
        }
    }

    /// <summary>A tall sign that tells from afar what a place offers.</summary>
    public static void Totem(MeshBuilder mesh, uint color, Material face)
    {
        mesh.Block(RoadSurfaces.White, Vector3.Down, new Vector3(1, 11, 0.6f));
        mesh.BevelledBox(NightGlow.Lamp(color), Vector3.Up * 12, new Vector3(4.4f, 4.8f, 0.8f), radius: 0.3f);
        foreach (float yaw in (float[])[0, 180])
        {
            using (mesh.At(Vector3.Up * 12, Vector3.Up * yaw))
                mesh.Panel(face, Vector3.Back * 0.45f, new Vector2(3.4f));
        }
    }

    /// <summary>A glazed cabin for one attendant.</summary>
    public static void Booth(MeshBuilder mesh, Vector3 foot, uint color)
    {
        mesh.Block(Surface.Satin(color), foot, new Vector3(1.3f, 1.3f, 3.4f));
        mesh.Block(NightGlow.Window(), foot + Vector3.Up * 1.3f, new Vector3(1.2f, 1.3f, 3.3f));
        mesh.Box(RoadSurfaces.White, foot + Vector3.Up * 2.7f, new Vector3(1.6f, 0.2f, 3.8f));
    }
}
