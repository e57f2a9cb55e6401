namespace Coachline.Content.Towns;

/// <summary>Gathers a town's fixtures, trees and obstacles while it is laid out, so that each kind ends up as one renderer.</summary>
internal sealed class Fittings
{
    private readonly List<(Fixture Fixture, Placement Place)> fixtures = [];
    private readonly List<(TreeKind Kind, float Scale, Vector3 Place)> trees = [];
    private readonly List<(Vector3 Foot, float Yaw, Vector3 Size)> solids = [];

    public List<LampPool> Lamps { get; } = [];

    public void Add(Fixture fixture, Placement place)
    {
        fixtures.Add((fixture, place));
        if (fixture.Solid is { } size)
            AddSolid(place.Position, place.Yaw, size);
        if (fixture.Lamp is { } lamp)
            Lamps.Add(new LampPool(place.Position + Quaternion.Euler(0, place.Yaw, 0) * lamp));
    }

    public void AddTree(TreeKind kind, float scale, Vector3 place) => trees.Add((kind, scale, place));

    public void AddSolid(Vector3 foot, float yaw, Vector3 size) => solids.Add((foot, yaw, size));

    /// <summary>Puts everything into the town. Returns what weak devices can do without, which is nothing solid.</summary>
    public SceneObject Install(SceneObject town)
    {
        var (furniture, trimmings) = (town.AddChild("Furniture"), town.AddChild("Trimmings"));
        foreach (var copies in fixtures.GroupBy(entry => entry.Fixture, entry => entry.Place))
        {
            var (fixture, model) = (copies.Key, copies.Key.Model);
            (fixture.Solid is null ? trimmings : furniture).AddChild(fixture.Name).Add(new InstancedRenderer
            {
                Levels = [new InstanceLevel(fixture.Reach, model.Mesh, model.Materials)],
                Placements = [.. copies],
            });
        }

        foreach (var stand in trees.GroupBy(tree => (tree.Kind, tree.Scale), tree => tree.Place))
            furniture.Plant([stand.Key.Kind], stand, scale: stand.Key.Scale, screened: _ => true);

        var obstacles = town.AddChild("Obstacles");
        foreach (var (foot, yaw, size) in solids)
        {
            // Everything in a town stands square to its streets, so one object can carry all the boxes.
            var turned = Vector3.Abs(Quaternion.Euler(0, yaw, 0) * size);
            obstacles.Add(new BoxCollider { Center = foot + Vector3.Up * size.Y / 2, Size = turned });
        }

        return trimmings;
    }
}
