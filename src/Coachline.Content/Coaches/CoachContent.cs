namespace Coachline.Content.Coaches;

/// <summary>Registers the coaches, and all that the garage can fit to them.</summary>
public static class CoachContent
{
    /// <summary>Builds every model ahead of time, so that the gallery never waits for one.</summary>
    public static IEnumerable<Action> Preparations =>
        Fleet.All.Select(Action (design) => () => _ = Resources.Require<Template>(PathOf(design)).Prototype);

    public static string PathOf(CoachDesign design) => $"Vehicles/VehiclePrefabs/{design.Name}";

    public static void Register()
    {
        foreach (var design in Fleet.All)
            Register(design);

        GarageTables.Register();
    }

    private static void Register(CoachDesign design)
    {
        string name = design.Name;
        Resources.RegisterTemplate(PathOf(design), () => new CoachBuilder(design).Build());
        Resources.RegisterTemplate(CompanyCoaches.PathOf(design), () => CompanyCoaches.Build(design));
        Resources.Register($"Vehicles/Portraits/{name}", () => GaragePictures.Portrait(design, Paints.Of(design.Paint), skin: 0));
        foreach (int skin in Enumerable.Range(0, Liveries.All.Count))
            Resources.Register(Liveries.PathOf(design, skin), () => Liveries.Skin(design, skin));
    }
}
