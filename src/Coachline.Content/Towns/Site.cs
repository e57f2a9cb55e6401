namespace Coachline.Content.Towns;

/// <summary>A place and a heading in a town, in whose terms things are drawn into a mesh, stood up, planted and made solid.</summary>
internal readonly record struct Site(Fittings Fittings, MeshBuilder Mesh, Vector3 Origin = default, float Yaw = 0)
{
    public Site At(float x, float z, float yaw = 0) => At(new Vector3(x, 0, z), yaw);

    public Site At(Vector3 place, float yaw = 0) => this with { Origin = InTown(place), Yaw = Yaw + yaw };

    public Vector3 InTown(Vector3 place) => Origin + Quaternion.Euler(0, Yaw, 0) * place;

    public void Draw(Action<MeshBuilder> draw)
    {
        using (Mesh.At(Origin, new Vector3(0, Yaw, 0)))
            draw(Mesh);
    }

    /// <summary>Draws something that returns its height, and makes it solid over its plan.</summary>
    public void Build(Vector2 plan, Func<MeshBuilder, float> draw)
    {
        using (Mesh.At(Origin, new Vector3(0, Yaw, 0)))
            Solid(new Vector3(plan.X, draw(Mesh), plan.Y));
    }

    public void Solid(Vector3 size) => Fittings.AddSolid(Origin, Yaw, size);

    public void Put(Fixture fixture) => Fittings.Add(fixture, new Placement(Origin, Yaw));

    public void Plant(TreeKind kind, float scale = 1) => Fittings.AddTree(kind, scale, Origin);

    public void Light(float radius, float strength) => Fittings.Lamps.Add(new LampPool(Origin, radius, strength));

    /// <summary>An empty object here, under a parent that stands at the town's origin.</summary>
    public SceneObject Mark(SceneObject parent, string name) => parent.AddChild(name, Origin, new Vector3(0, Yaw, 0));
}
