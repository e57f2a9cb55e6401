using Coachline.Game.Drive;

namespace Coachline.Game.Vehicles;

/// <summary>The cockpit that is shown in place of the body in the driver's view: its wipers, wet glass, backlighting and hands.</summary>
public sealed class Mo_GW_HelperCockpit : Component
{
    public const string HandsPreference = "DriverHand";

    public required Transform innerCam;
    public required SceneObject weatherEffect;
    public required AudioSource wiperEffect;
    public Transform[] wipers = [];
    public Vector3 wiperRotationDirection;
    public bool wipersOppositeDirection = true;
    public float wiperMaxRotation;

    /// <summary>Panes whose alpha shows how wet the glass is.</summary>
    public SceneObject[] glasses = [];

    public bool fadeEffect;
    public float fadeSpeed = 1;
    public Mo_EmissionChange[] cockpitEmissions = [];
    public List<Material> glassMaterials = [];
    public SceneObject? steerAnimation;

    private readonly WiperSweep sweep = new();

    public IReadOnlyList<Tween> tweeners => sweep.Running;

    /// <summary>Puts the body's camera holder at the driver's eyes, and makes this cockpit known to the body.</summary>
    public void SetCameraPosition()
    {
        if (GetInParents<Mo_GW_VehicleBody>() is not { } body)
            return;

        body.cockpitCamera.SetActive(false);
        body.cockpitCamera.Transform.SetPlace(innerCam.Position, innerCam.Rotation);
        body.cockpitCamera.SetActive(true);
        body.cockpitHelper = this;
    }

    public void SetEmission(bool night) => cockpitEmissions.Switch(night);

    /// <summary>Makes the glass wet or dry at once, as the weather is.</summary>
    public void WiperControl()
    {
        bool isRaining = Mo_Sky_EventManager.ins is { isRaining: true };
        weatherEffect.SetActive(isRaining);
        if (fadeEffect)
            SetWetness(isRaining ? 1 : 0);
    }

    /// <summary>Lets the glass get wet, or dry.</summary>
    public void GlassEfect(bool on)
    {
        if (!Owner.IsActive)
            return;

        weatherEffect.SetActive(on);
        if (fadeEffect && glasses.Length > 0)
            StartRoutine(on ? GlassFadeIn() : GlassFadeOut());
    }

    public IEnumerable<Wait> GlassFadeIn() => FadeGlass(from: 0, to: 1);

    public IEnumerable<Wait> GlassFadeOut() => FadeGlass(from: 1, to: 0);

    public void WiperStart()
    {
        wiperEffect.Play();
        sweep.Start(wipers, wiperRotationDirection, wiperMaxRotation, wipersOppositeDirection);
    }

    public void WiperStop()
    {
        wiperEffect.Stop();
        sweep.Stop();
    }

    protected override void OnCreate()
    {
        glassMaterials = [.. glasses.Select(glass => glass.Require<Renderer>().OwnMaterials[0])];
        SetWetness(0);
        weatherEffect.SetActive(false);
        steerAnimation = Owner.FindChild("hands");
        if (steerAnimation.Exists() && Preferences.GetInt(HandsPreference, 1) != 1)
            steerAnimation.SetActive(false);
    }

    // Wipers that were switched on from outside are heard once the driver's seat is taken.
    protected override void OnEnable()
    {
        if (tweeners.Count > 0)
            wiperEffect.Play();
    }

    protected override void OnDestroy() => SetEmission(night: false);

    private IEnumerable<Wait> FadeGlass(float from, float to)
    {
        for (float alpha = from; alpha != to;)
        {
            alpha = Maths.MoveTowards(alpha, to, fadeSpeed * Time.Delta);
            SetWetness(alpha);
            yield return Wait.NextFrame;
        }
    }

    private void SetWetness(float alpha)
    {
        foreach (var material in glassMaterials)
            material.Color = material.Color.WithAlpha(alpha);
    }
}
