namespace Coachline.Content.People;

/// <summary>The passengers' templates, and the places where they wait for a coach.</summary>
public static class Travellers
{
    private const int PassengersPerVoyage = 10;
    private const float VisibleWithin = 120;

    private static readonly uint[] SuitcaseColours = [0xB5372F, 0x27436E, 0x2F3338, 0xD9A22E, 0x2F7A68, 0x8A8F96, 0x6B3F78];

    public static List<Template> Templates => [.. Cast.Travellers.Select(look => Resources.Require<Template>(PathOf(look)))];

    public static void Register()
    {
        foreach (var look in Cast.Travellers)
            Resources.RegisterTemplate(PathOf(look), () => Build(look));
    }

    /// <summary>
    /// Lays out the passengers' side of a bay, given an object in the bay's middle that faces the way the coach does. They use the
    /// ground to the coach's right, from 2 to 8 m out and from 4 m behind the middle to 7 m ahead of it.
    /// </summary>
    public static Mo_GW_PassengerManager AddPlatform(SceneObject bay, float height = 0)
    {
        var platform = bay.AddChild("Passengers", Vector3.Up * height);
        platform.Add(new AudioSource
        {
            Clip = Sound.StationAmbience,
            Loop = true,
            PlayOnCreate = true,
            Volume = 0.35f,
            SpatialBlend = 1,
            MinDistance = 20,
            MaxDistance = 90,
            FadesToSilence = true,
            DopplerLevel = 0,
        });

        var places = platform.AddChild("SpawnPoints");
        var random = new Random(3);
        for (int i = 0; i < PassengersPerVoyage; i++)
        {
            var place = new Vector3(5.2f + i % 2 * 1.3f + random.Range(-0.25f, 0.25f), 0, 3.4f - i * 0.62f);
            places.AddChild($"Place {i}", place, new Vector3(0, random.Range(-100f, -40f), 0));
        }

        var route = platform.AddChild("Waypoints");
        route.AddChild("Queue", new Vector3(3.6f, 0, 3.6f));
        route.AddChild("Kerb", new Vector3(3.1f, 0, 5.4f));
        platform.AddChild("Camera", new Vector3(10, 3, 12));
        platform.AddChild("PassengerEnd", new Vector3(6.4f, 0, -1));
        platform.AddChild("Luggages", new Vector3(2.9f, 0, -1.6f)).Show(Model.Shared("People/Luggage", DrawLuggage));

        // Whoever has got off the coach stops here, and takes one of the waiting places. The body makes it notice those who
        // stand in it from the start, which it would otherwise stop at their first step.
        var gathering = platform.AddChild("Gathering");
        gathering.Add(new Body { IsKinematic = true });
        gathering.Add(new BoxCollider { IsTrigger = true, Center = new Vector3(6.3f, 1, 0.4f), Size = new Vector3(2.6f, 2, 6.4f) });
        gathering.Add(new Mo_GW_PassengerAnimation { onTrigger = true, points = [.. places.Transform.Children.Reverse()] });

        return platform.Add(new Mo_GW_PassengerManager { prefabs = Templates, waitSequence = 1.1f, waitAfterSequence = 9 });
    }

    private static string PathOf(Appearance look) => $"People/{look.Name}";

    private static SceneObject Build(Appearance look)
    {
        var figure = Figure.Build(look);
        var parts = figure.GetAllInChildren<Renderer>();
        figure.Add(new LodGroup { Levels = [new LodLevel(VisibleWithin, [.. parts])] });

        Renderer[] bust = [.. parts.Where(part => Enum.Parse<FigureJoint>(part.Owner.Name) is FigureJoint.Head or FigureJoint.Torso)];
        figure.Add(new SeatedDetail { aboveWindows = bust, belowWindows = [.. parts.Except(bust)], usualDistance = VisibleWithin });
        figure.Add(new Mo_GW_Passenger
        {
            nameSurname = look.Name,
            gender = look.IsWoman ? Mo_GW_Passenger.Gender.Female : Mo_GW_Passenger.Gender.Male,
            rotationSpeed = 5,
        });
        return figure;
    }

    private static void DrawLuggage(MeshBuilder mesh)
    {
        // See-through, so that it can fade as it is loaded.
        var shell = new Material { Gloss = 0.35f, Blend = Blend.Transparent };
        var random = new Random(5);
        foreach (var (index, colour) in SuitcaseColours.Index())
        {
            var size = new Vector3(0.27f, random.Range(0.55f, 0.78f), random.Range(0.4f, 0.5f));
            using var place = mesh.At(new Vector3(index % 2 * 0.42f, 0, index * 0.36f - 1.2f), new Vector3(0, random.Range(-14f, 14f), 0));
            mesh.BevelledBox(new Surface(shell, Color.Hex(colour)), Vector3.Up * size.Y / 2, size, 0.05f);
            Vector3[] handle =
                [new(0, size.Y, -0.08f), new(0, size.Y + 0.06f, -0.06f), new(0, size.Y + 0.06f, 0.06f), new(0, size.Y, 0.08f)];
            mesh.Tube(new Surface(shell, Color.Gray(0.1f)), handle, 0.012f, sides: 4);
        }
    }
}
