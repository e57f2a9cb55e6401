/*
 * Replaces materials across the meshes below this object, on start or when ChangeMaterial is
 * called, and only while Mo_AutoQuality.IsLow. CheaperThan picks each replacement by shading, and
 * a material it does not recognise stays as it is.
 */
namespace Coachline.Game.Vehicles;

/// <summary>Swaps a coach's paint, rims and glass for cheaper materials at the lowest quality.</summary>
public sealed class Mo_GW_MaterialLowQuality : Component
{
    private const string RimMark = "jant";

    public List<MaterialMesh> bodyMeshes = [];
    public List<MaterialMesh> glassMeshes = [];
    public Mo_GW_VehicleBody? body;
    public required Mo_GameSettings settings;

    public void ChangeMaterial()
    {
        if (!Mo_AutoQuality.IsLow || body is null)
            return;

        // The cheap paint is a separate material, so it takes over the present colour before the
        // meshes change to it.
        body.materialLow.Color = body.material.Color;
        foreach (var renderer in GetAllInChildren<MeshRenderer>())
            renderer.Materials = Array.ConvertAll(renderer.Materials, material => CheaperThan(material, body) ?? material);
    }

    protected override void OnStart()
    {
        body = Get<Mo_GW_VehicleBody>();
        ChangeMaterial();
    }

    private Material? CheaperThan(Material material, Mo_GW_VehicleBody coach)
    {
        if (material.Shading == coach.materialGlass.Shading)
            return settings.materialLowGlass;
        if (material.Shading != coach.material.Shading)
            return null;
        // Only materials shaded like the paint get here, so the name must tell rims apart. Case
        // counts: "jant_2" gets the rim material, "Jant_2" the cheap paint.
        return material.Name.Contains(RimMark, StringComparison.Ordinal) ? settings.materialLowWheels : coach.materialLow;
    }

    /// <summary>One material slot of a renderer.</summary>
    public sealed class MaterialMesh
    {
        public required MeshRenderer mesh;
        public int index;
    }
}
