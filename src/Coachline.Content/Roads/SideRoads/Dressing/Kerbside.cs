using Coachline.Content.People;
using Coachline.Content.Traffic;

namespace Coachline.Content.Roads;

/// <summary>The life of a level street: its furniture, its crossings and the people who stand about.</summary>
public static class Kerbside
{
    /// <summary>How far a pavement lies above the land beside it.</summary>
    public const float PavementLift = 0.3f;

    private const float PeopleDistance = 100;

    private static readonly Action<MeshBuilder>[] Furniture =
        [Props.Bench, Props.Planter, Props.LitterBin, Props.Bench, Props.PosterColumn];

    public static IReadOnlyList<VehicleShape> Cars { get; } = [.. VehicleShapes.All.Where(shape => !shape.IsHeavy)];

    private static IEnumerable<Template> Bystanders =>
        Cast.Travellers.Select(look => Resources.Shared($"Bystanders/{look.Name}", () => new Template(() => Bystander(look))));

    extension(SideRoad piece)
    {
        public void Furnish(int hand, Stretch stretch)
        {
            for (float distance = stretch.From + 9; distance < stretch.To; distance += 24)
                piece.OnPavement(distance, hand * 8.2f, piece.Random.Pick(Furniture));
        }

        /// <summary>A shelter with people waiting beside it, one of whom waves to the coach.</summary>
        public void BusStop(int hand, float distance)
        {
            piece.OnPavement(distance, hand * 8, Props.BusShelter);
            piece.Crowd(distance - 4 * hand, hand * 7, people: 2);
            piece.Attach("Greeter", distance + 3.5f * hand, hand * 6.6f, up: PavementLift, fill: spot =>
            {
                spot.AddChild(Bystander(piece.Random.Pick(Cast.Travellers)));
                spot.Add(new Mo_GW_AnimationChanger { controller = FigureMotions.Always(FigureMotions.Wave) });
            });
        }

        /// <summary>A knot of people, who are others on every visit.</summary>
        public void Crowd(float distance, float side, int people) => piece.Attach("Crowd", distance, side, up: PavementLift, fill: knot =>
        {
            foreach (float yaw in Enumerable.Range(0, people).Select(person => 360f * person / people + 70))
                knot.AddChild("Spot", Quaternion.Euler(0, yaw, 0) * Vector3.Back * 0.65f, Vector3.Up * yaw);
            knot.Add(new Mo_GW_RandomSpawner { prefabs = [.. Bystanders] });
        });

        /// <summary>A zebra crossing under flashing lamps.</summary>
        public void Crossing(float distance)
        {
            foreach (float side in Enumerable.Range(-4, 9).Select(stripe => stripe * 1.2f))
                piece.Markings.Floor(RoadSurfaces.Paint(), piece.Main.Way.At(distance, side, up: 0.02f), new Vector2(0.6f, 4));
            piece.Flasher(distance - 3, 6.2f);
            piece.Flasher(distance + 3, -6.2f);
        }

        /// <summary>Tables under parasols.</summary>
        public void Terrace(Stretch stretch, float side, uint canvas)
        {
            for (float distance = stretch.From; distance <= stretch.To; distance += 4.5f)
                piece.OnPavement(distance, side, mesh => Props.Parasol(mesh, canvas));
        }

        private void OnPavement(float distance, float side, Action<MeshBuilder> draw) =>
            piece.Beside(distance, side, clearing: 3, draw: mesh =>
        {
            using (mesh.At(Vector3.Up * PavementLift))
                draw(mesh);
        });
    }

    /// <summary>Someone who looks along +z with their hands on a rail that is 1.05 m high and half a metre ahead.</summary>
    public static void AddOnlooker(SceneObject spot, Appearance look) => spot.AddChild(Bystander(look)).Add(new Mo_GW_AnimatorIK
    {
        handPoints = [.. ((float[])[-0.3f, 0.3f]).Select(x => spot.AddChild("Hand", new Vector3(x, 1.1f, 0.36f)).Transform)],
    });

    private static SceneObject Bystander(Appearance look)
    {
        var figure = Figure.Build(look);
        figure.GetAllInChildren<Renderer>().ForEach(renderer => renderer.DrawDistance = PeopleDistance);
        return figure;
    }
}
