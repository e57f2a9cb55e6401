/*
 * SetUpFriction keeps the wheel's own stiffness and puts the curves of the behaviour type on the
 * wheel collider. From then on Frictions asks GroundEntry what lies under the tyre, sets
 * stiffness, damping, sound and smoke accordingly, and in drift mode lets Drift reshape the curves
 * before they are written back. SetUpFriction has to run first, since Frictions starts from the
 * curves and stiffness it stored. The slip that Frictions compares for smoke is what SkidMarks
 * last measured, and the clip it picks is played by Audio.
 */
using static Coachline.Game.Vehicles.Mo_VDX_Settings;

namespace Coachline.Game.Vehicles;

// The tyre's grip: by the behaviour type, and by the ground that it stands on.
public sealed partial class Mo_VDX_WheelCollider
{
    /// <summary>The weight above which a terrain layer is the ground.</summary>
    private const float Dominant = 0.5f;

    public FrictionCurve forwardFrictionCurve, sidewaysFrictionCurve;
    public float orgForwardStiffness = 1, orgSidewaysStiffness = 1;
    public float tractionHelpedSidewaysStiffness = 1;

    // Ceilings for the drift grip: the max ones for the curves' extrema, the min ones for their asymptotes.
    public float minForwardStiffness = 0.75f, maxForwardStiffness = 1;
    public float minSidewaysStiffness = 0.75f, maxSidewaysStiffness = 1;

    public Mo_VDX_GroundMaterials VDXGroundMaterials => field ??= Mo_VDX_GroundMaterials.Required;

    public Mo_VDX_GroundMaterials physicsMaterials => VDXGroundMaterials;

    public Mo_VDX_GroundMaterials.GroundMaterialFrictions[] physicsFrictions => VDXGroundMaterials.frictions;

    public static FrictionCurve SetFrictionCurves(
        FrictionCurve curve, float extremumSlip, float extremumValue, float asymptoteSlip, float asymptoteValue) =>
        new(extremumSlip, extremumValue, asymptoteSlip, asymptoteValue, curve.Stiffness);

    public void Frictions()
    {
        int? known = GroundEntry();
        // Ground without an entry gets the first entry's damping, sound and smoke, but the wheel's
        // own stiffness. The table must therefore hold at least one entry, or the index throws.
        var ground = physicsFrictions[known ?? 0];
        float forward = known is null ? orgForwardStiffness : ground.forwardStiffness;
        float sideways = known is null ? orgSidewaysStiffness : ground.sidewaysStiffness;
        forwardFrictionCurve = forwardFrictionCurve with { Stiffness = forward };
        sidewaysFrictionCurve = sidewaysFrictionCurve with { Stiffness = sideways * tractionHelpedSidewaysStiffness };
        if (VDXSettings.behaviorType == BehaviorType.Drift)
            Drift();

        (wheelCollider.ForwardFriction, wheelCollider.SidewaysFriction) = (forwardFrictionCurve, sidewaysFrictionCurve);
        wheelCollider.DampingRate = ground.damp;
        audioClip = ground.groundSound;

        // The higher threshold decides: with 0.4 for the ground and 0.25 for the wheel, it smokes
        // above 0.4.
        bool smokes = MathF.Max(wheelSlipAmountSideways, wheelSlipAmountForward) > MathF.Max(ground.slip, startSlipValue);
        for (int i = 0; i < allWheelParticles.Count; i++)
            allWheelParticles[i].Emits = smokes && i == (known ?? 0);
    }

    /// <summary>The faster the wheel slides sideways, the less it grips.</summary>
    public void Drift()
    {
        // Squared, so that left and right count alike: 5 m/s gives 0.25 and 10 m/s gives 1. With
        // the default ceilings, a front wheel at 5 m/s gets an extremum of 0.75 and an asymptote
        // of 0.625. At 10 m/s the extremum is down to its lower bound.
        float slide = MathF.Pow(Transform.InverseTransformDirection(Vehicle.rigid.Velocity).X, 2) / 100;
        forwardFrictionCurve = Loosened(forwardFrictionCurve, IsFront ? 0.1f : 0.75f, maxForwardStiffness, minForwardStiffness);
        sidewaysFrictionCurve = Loosened(sidewaysFrictionCurve, IsFront ? 0.5f : 0.45f, maxSidewaysStiffness, minSidewaysStiffness);

        FrictionCurve Loosened(FrictionCurve curve, float least, float highestExtremum, float highestAsymptote) => curve with
        {
            ExtremumValue = Maths.Clamp(1 - slide, least, highestExtremum),
            AsymptoteValue = Maths.Clamp(0.75f - slide / 2, least, highestAsymptote),
        };
    }

    /// <summary>
    /// Null leaves the wheel collider's own curves and force point in place.
    /// </summary>
    private static TyrePreset? PresetOf(BehaviorType behavior) => behavior switch
    {
        BehaviorType.Simulator => new TyrePreset(new(0.2f, 1, 0.8f, 0.75f), new(0.25f, 1, 0.5f, 0.75f), 0.1f, 1),
        BehaviorType.Racing => new TyrePreset(new(0.2f, 1, 0.8f, 0.75f), new(0.3f, 1, 0.25f, 0.75f), 0.25f, 1),
        BehaviorType.SemiArcade => new TyrePreset(new(0.2f, 2, 2, 2), new(0.25f, 2, 2, 2), 0.35f, 1),
        BehaviorType.Drift => new TyrePreset(new(0.25f, 1, 0.8f, 0.5f), new(0.4f, 1, 0.5f, 0.75f), 0.1f, 1),
        BehaviorType.Fun => new TyrePreset(new(0.2f, 2, 2, 2), new(0.25f, 2, 2, 2), 0.75f, 2),
        _ => null,
    };

    private void SetUpFriction()
    {
        (orgForwardStiffness, orgSidewaysStiffness) = (wheelCollider.ForwardFriction.Stiffness, wheelCollider.SidewaysFriction.Stiffness);
        if (PresetOf(VDXSettings.behaviorType) is { } preset)
        {
            // The preset gives the shape of the curve, while the wheel keeps its own stiffness.
            wheelCollider.ForwardFriction = preset.Forward with { Stiffness = orgForwardStiffness };
            wheelCollider.SidewaysFriction = preset.Sideways with { Stiffness = orgSidewaysStiffness };
            wheelCollider.ForcePointDistance =
                Maths.Clamp(wheelCollider.ForcePointDistance, preset.LowestForcePoint, preset.HighestForcePoint);
        }

        (forwardFrictionCurve, sidewaysFrictionCurve) = (wheelCollider.ForwardFriction, wheelCollider.SidewaysFriction);
        // The choice belongs to the vehicle, so the first wheel to get here changes it, and the
        // others no longer report it.
        if (VDXSettings.behaviorType == BehaviorType.Drift && Vehicle._wheelTypeChoise == Mo_VDX_CarController.WheelType.FWD)
        {
            Log.Error($"Current behavior mode is ''Drift'', but your vehicle named {Vehicle.Owner.Name} was FWD. "
                + "You have to use RWD, AWD, or BIASED to rear wheels. Setting it to *RWD* now. ");
            Vehicle._wheelTypeChoise = Mo_VDX_CarController.WheelType.RWD;
        }
    }

    /// <summary>Which entry of the ground table the wheel stands on; null in the air and on any other ground.</summary>
    private int? GroundEntry()
    {
        if (Ground.Collider?.Material is not { } material)
            return null;

        // Searched from the end, so the last of several entries with the same material wins. A
        // match here also comes before the terrain's layers.
        for (int i = physicsFrictions.Length - 1; i >= 0; i--)
        {
            if (physicsFrictions[i].groundMaterial == material)
                return i;
        }

        var table = VDXGroundMaterials;
        if (!table.useTerrainSplatMapForGroundFrictions || material != table.terrainPhysicMaterial)
            return null;

        var weights = Mo_GW_TerrainSurface.WeightsAt(Transform.Position);
        // Layers beyond the shorter array are left out. With weights of 0.5 and 0.5 no layer
        // exceeds the limit and the result is null; with 0.7 and 0.3 the first layer's entry is
        // used.
        for (int layer = Math.Min(weights.Length, table.terrainSplatMapIndex.Length) - 1; layer >= 0; layer--)
        {
            if (weights[layer] > Dominant)
                return table.terrainSplatMapIndex[layer];
        }

        return null;
    }

    private readonly record struct TyrePreset(
        FrictionCurve Forward, FrictionCurve Sideways, float LowestForcePoint, float HighestForcePoint);
}
