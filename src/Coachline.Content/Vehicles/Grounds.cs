using GroundMaterialFrictions = Coachline.Game.Vehicles.Mo_VDX_GroundMaterials.GroundMaterialFrictions;

namespace Coachline.Content.Vehicles;

/// <summary>What colliders are made of. Asphalt needs no material: it is what tyres take any other ground for.</summary>
public static class Grounds
{
    public static PhysicsMaterial Grass { get; } = new() { Name = "Grass" };

    public static PhysicsMaterial Gravel { get; } = new() { Name = "Gravel" };

    /// <summary>Land whose <see cref="Terrain"/> says where it is which of the <see cref="Cover"/>s.</summary>
    public static PhysicsMaterial Land { get; } = new() { Name = "Land" };

    /// <summary>Rails and walls, which a vehicle slides along.</summary>
    public static PhysicsMaterial Barrier { get; } = new() { Name = "Barrier", Friction = 0.12f };

    /// <summary>The layers of a terrain, in order.</summary>
    public enum Cover { Grass, Gravel }

    internal static Mo_VDX_GroundMaterials Table() => new()
    {
        frictions =
        [
            // No material, so that on asphalt the front tyres keep their lower grip, which is what makes a coach stable.
            new() { damp = 3, slip = 0.4f, groundSound = Sound.SkidAsphalt, groundParticles = VehicleEffects.TyreSmoke(0xE8E8E8) },
            Loose(Grass, grip: 0.6f, damp: 45, Sound.SkidGrass, dust: 0x7C7A4A),
            Loose(Gravel, grip: 0.68f, damp: 25, Sound.SkidGravel, dust: 0xC9B896),
        ],
        useTerrainSplatMapForGroundFrictions = true,
        terrainPhysicMaterial = Land,
        terrainSplatMapIndex = [1, 2],
    };

    private static GroundMaterialFrictions Loose(PhysicsMaterial material, float grip, float damp, AudioClip sound, uint dust) => new()
    {
        groundMaterial = material,
        forwardStiffness = grip,
        sidewaysStiffness = grip,
        damp = damp,
        groundSound = sound,
        groundParticles = VehicleEffects.TyreSmoke(dust),
    };
}
