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

    /// <summary>
    /// The box, in the vehicle's own terms, that holds every shape drawn for it as it stands now, mirrors and roof fittings
    /// included; its colliders may be smaller. Empty when nothing is drawn.
    /// </summary>
    public static Bounds InOwnTerms(Transform vehicle)
    {
        Matrix4x4.Invert(vehicle.LocalToWorld, out var toVehicle);
        return vehicle.GetAllInChildren<MeshRenderer>()
            .Where(renderer => renderer.Owner.IsActive && renderer.Mesh is not null)
            .Select(renderer => (renderer.Mesh?.Bounds ?? default).Transformed(renderer.Transform.LocalToWorld * toVehicle))
            .DefaultIfEmpty()
            .Aggregate((union, next) => union.Including(next));
    }
}
