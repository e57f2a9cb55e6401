namespace Coachline.Content.Scenery;

/// <summary>A wall whose windows are drawn on it, some of them lit at night. The accent colours shutters, beams and balconies.</summary>
public sealed record Facade(FacadeStyle Style, uint Wall, uint Accent = 0xF4F1E8)
{
    /// <summary>The width of one window's share of the wall, and the height of a storey, in metres.</summary>
    public Vector2 Cell => Style switch
    {
        FacadeStyle.Balconies => new(3.6f, 3),
        FacadeStyle.Ribbon or FacadeStyle.Glass => new(3.2f, 3.6f),
        FacadeStyle.Works => new(6, 7),
        FacadeStyle.Arched => new(4.5f, 7),
        _ => new(2.8f, 3.1f),
    };

    /// <summary>How many windows across and storeys up the picture holds before it repeats.</summary>
    public (int Bays, int Storeys) Repeat => Style switch
    {
        FacadeStyle.Ribbon or FacadeStyle.Glass => (8, 8),
        FacadeStyle.Balconies => (4, 4),
        FacadeStyle.Works or FacadeStyle.Arched => (2, 1),
        _ => (4, 2),
    };

    public Surface Plain => Surface.Matt(Wall);

    private Material Material => Resources.Shared($"Facades/{Style}/{Wall}/{Accent}", () => new FacadePainter(this).MakeMaterial());

    /// <summary>Four walls around a foot, with a whole number of windows on each.</summary>
    public void Walls(MeshBuilder mesh, Vector3 foot, Vector3 size, Random random)
    {
        for (int side = 0; side < 4; side++)
        {
            var (width, depth) = side % 2 == 0 ? (size.X, size.Z) : (size.Z, size.X);
            using (mesh.At(foot, new Vector3(0, side * 90, 0)))
                Panel(mesh, new Vector3(0, size.Y / 2, -depth / 2), new Vector2(width, size.Y), random);
        }
    }

    /// <summary>One wall, seen by someone who looks along +z.</summary>
    public void Panel(MeshBuilder mesh, Vector3 center, Vector2 size, Random random)
    {
        var repeat = new Vector2(Repeat.Bays, Repeat.Storeys);
        var first = new Vector2(random.Next(Repeat.Bays), random.Next(Repeat.Storeys));
        var count = Vector2.Max(Vector2.Round(size / Cell), Vector2.One);
        mesh.Panel(Material, center, size, Rect.Between(first / repeat, (first + count) / repeat));
    }
}
