namespace Coachline.Content.Coaches;

/// <summary>Registers the coaches, and all that the garage can fit to them.</summary>
public static class CoachContent
{
    public static void Register()
    {
        foreach (var design in Fleet.All)
            Register(design);

        GarageTables.Register();
    }

    private static void Register(CoachDesign design)
    {
        string name = design.Name;
        Resources.RegisterTemplate($"Vehicles/VehiclePrefabs/{name}", () => new CoachBuilder(design).Build());
        Resources.RegisterTemplate(CompanyCoaches.PathOf(design), () => CompanyCoaches.Build(design));
        Resources.Register($"Vehicles/Portraits/{name}", () => GaragePictures.Portrait(design, Paints.Of(design.Paint), skin: 0));
        foreach (int skin in Enumerable.Range(0, Liveries.All.Count))
            Resources.Register(Liveries.PathOf(design, skin), () => Liveries.Skin(design, skin));
    }
}
