namespace Coachline.Game.Vehicles;

/// <summary>Measures what is solid about a vehicle, leaving out its smoke and trails.</summary>
public static class Mo_VDX_GetBounds
{
    public static Vector3 GetBoundsCenter(Transform vehicle) => Of(vehicle).Center;

    public static Bounds Of(Transform vehicle) => vehicle.GetAllInChildren<Renderer>()
        .Where(renderer => renderer is not (ParticleSystem or LineRenderer or Mo_ParticleRenderer))
        .Select(renderer => renderer.Bounds)
        .DefaultIfEmpty()
        .Aggregate((union, next) => union.Including(next));
}
