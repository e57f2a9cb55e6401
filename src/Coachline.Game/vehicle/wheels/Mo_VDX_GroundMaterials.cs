namespace Coachline.Game.Vehicles;

/// <summary>How tyres grip, sound and smoke on each kind of ground.</summary>
public sealed class Mo_VDX_GroundMaterials : Asset
{
    public const string ResourcePath = "VDXAssets/VDX_GroundMaterials";

    /// <summary>The first entry also stands for the air, and for any ground that no entry names.</summary>
    public GroundMaterialFrictions[] frictions = [];
    public bool useTerrainSplatMapForGroundFrictions;
    public PhysicsMaterial? terrainPhysicMaterial;

    /// <summary>For each layer of the terrain, its entry.</summary>
    public int[] terrainSplatMapIndex = [];

    public static Mo_VDX_GroundMaterials? Instance => Resources.Load<Mo_VDX_GroundMaterials>(ResourcePath);

    public static Mo_VDX_GroundMaterials Required => Resources.Require<Mo_VDX_GroundMaterials>(ResourcePath);

    public sealed class GroundMaterialFrictions
    {
        public PhysicsMaterial? groundMaterial;
        public float forwardStiffness = 1, sidewaysStiffness = 1;

        /// <summary>The slip above which it smokes.</summary>
        public float slip = 0.25f;

        /// <summary>How much it holds a rolling wheel back.</summary>
        public float damp = 1;
        public required Template groundParticles;
        public AudioClip? groundSound;
    }
}
