namespace Coachline.Game.Vehicles;

/// <summary>The settings that all vehicles share. What a drive writes into them shows at once everywhere, and is not saved.</summary>
public sealed class Mo_VDX_Settings : Asset
{
    public const string ResourcePath = "VDXAssets/VDX_Settings";

    private static Mo_VDX_Settings? instance;

    public bool overrideFixedTimeStep = true;
    public float fixedTimeStep = 0.02f;
    public float maxAngularVelocity = 6;
    public BehaviorType behaviorType;
    public ControllerType controllerType;

    public string verticalInput = "Vertical";
    public string horizontalInput = "Horizontal";
    public Key handbrakeKB = Key.Space;
    public Key shiftGearUp = Key.LeftShift;
    public Key shiftGearDown = Key.LeftControl;
    public Key NGear = Key.N;
    public Key boostKB = Key.F;
    public Key slowMotionKB = Key.G;
    public Key changeCameraKB = Key.C;
    public Key enterExitVehicleKB = Key.E;
    public Key startEngineKB = Key.I;
    public Key lowBeamHeadlightsKB = Key.L;
    public Key highBeamHeadlightsKB = Key.K;
    public Key rightIndicatorKB = Key.E;
    public Key leftIndicatorKB = Key.Q;
    public Key hazardIndicatorKB = Key.Z;

    public bool useAutomaticGear = true;
    public bool runEngineAtAwake = true;
    public bool keepEnginesAlive = true;
    public bool autoReverse = true;

    /// <summary>Whether lying on its side ends the drive.</summary>
    public bool autoReset = true;

    public Units units;
    public UIType uiType;
    public bool useTelemetry;
    public bool useAccelerometerForSteering;
    public bool useSteeringWheelForSteering;

    /// <summary>How fast a held driving button's value rises, and how fast it falls again, in units a second.</summary>
    public float UIButtonSensitivity = 3, UIButtonGravity = 5;
    public float gyroSensitivity = 2;

    public bool useLightsAsVertexLights = true;
    public bool useLightProjectorForLightingEffect;
    public bool dontUseAnyParticleEffects;
    public bool dontUseChassisJoint;
    public bool dontUseSkidmarks;
    public Template? contactParticles;
    public Template? projector;
    public Template? skidmarksManager;
    public LayerMask projectorIgnoreLayer;

    public AudioClip[] gearShiftingClips = [];
    public AudioClip[] crashClips = [];
    public AudioClip[] blowoutClip = [];
    public AudioClip[] exhaustFlameClips = [];
    public AudioClip? reversingClip;
    public AudioClip? windClip;
    public AudioClip? brakeClip;
    public AudioClip? indicatorClip;
    public AudioClip? NOSClip;
    public AudioClip? turboClip;
    public bool useSharedAudioSources = true;
    public float maxGearShiftingSoundVolume = 0.25f;
    public float maxCrashSoundVolume = 1;
    public float maxWindSoundVolume = 0.1f;
    public float maxBrakeSoundVolume = 0.1f;

    // For tools that put a vehicle together. A running game reads none of these.
    public bool useFixedWheelColliders = true;
    public bool setTagsAndLayers, tagAllChildren;
    public string VDXLayer = "", VDXTag = "";
    public Template? chassisJoint, exhaustGas, headLights, brakeLights, reverseLights, indicatorLights, mirrors;
    public Template? VDXMainCamera, hoodCamera, cinematicCamera, VDXCanvas;

    static Mo_VDX_Settings() => Restart.Resets(() => instance = null);

    public enum BehaviorType { Simulator, Racing, SemiArcade, Drift, Fun, Custom }

    public enum ControllerType { Keyboard, Mobile, Custom }

    public enum Units { KMH, MPH }

    public enum UIType { UI, NGUI, None }

    public static Mo_VDX_Settings? Instance => instance ??= Resources.Load<Mo_VDX_Settings>(ResourcePath);

    /// <summary>For the parts of a vehicle, which cannot work without.</summary>
    public static Mo_VDX_Settings Required => Instance ?? Resources.Require<Mo_VDX_Settings>(ResourcePath);
}
