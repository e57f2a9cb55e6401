namespace Coachline.Content.Coaches;

/// <summary>Cheap coaches that nobody boards: those of rival companies, parked at terminals or met on the road.</summary>
public static class CompanyCoaches
{
    private const float SkinSharpness = 0.35f;

    /// <summary>One of each model, each in another livery, with blank name boards and logos to fill.</summary>
    public static Template[] Templates => [.. Fleet.All.Select(design => Resources.Require<Template>(PathOf(design)))];

    public static string PathOf(CoachDesign design) => $"Vehicles/CompanyCoaches/{design.Name}";

    /// <summary>A body without wheels.</summary>
    /// <param name="skin">From 0 to 5.</param>
    public static Model Body(CoachDesign design, int skin) => Resources.Shared($"Coaches/Company/{design.Name}/{skin}", () =>
    {
        var paint = Paints.Lacquer(Paints.Of(design.Paint), Liveries.Skin(design, skin, SkinSharpness));
        return new Coachwork(design, paint, isCoarse: true).ClosedShell();
    });

    /// <summary>A right-hand wheel about the x axis.</summary>
    public static Model Wheel(CoachDesign design) => Model.Shared($"Coaches/Company/{design.Name}/Wheel", mesh =>
    {
        using (mesh.At(Vector3.Zero, scale: new Vector3(design.WheelRadius / Wheels.Radius)))
            mesh.Stamp(Wheels.Distant());
    });

    /// <summary>A body on its wheels.</summary>
    public static void Draw(MeshBuilder mesh, CoachDesign design, int skin)
    {
        mesh.Stamp(Body(design, skin));
        DrawWheels(mesh, design);
    }

    public static void DrawWheels(MeshBuilder mesh, CoachDesign design)
    {
        foreach (float axle in design.Axles)
            mesh.BothSides(() => StampWheel(mesh, design, axle));
    }

    internal static SceneObject Build(CoachDesign design)
    {
        var coach = new SceneObject(design.Name);
        coach.Show(mesh => Draw(mesh, design, SkinOf(design)));
        Signs.AddCompanyName(coach, design, new Hull(design, isCoarse: true));
        return coach;
    }

    /// <summary>The models take turns at the liveries, leaving out the plain factory paint.</summary>
    private static int SkinOf(CoachDesign design) => 1 + Fleet.All.TakeWhile(other => other != design).Count() % (Liveries.All.Count - 1);

    private static void StampWheel(MeshBuilder mesh, CoachDesign design, float axle)
    {
        using (mesh.At(new Vector3(design.HalfTrack, design.WheelRadius, axle)))
            mesh.Stamp(Wheel(design));
    }
}
