namespace Coachline.Engine.Rendering;

/// <summary>
/// The air and the sky of a scene: what lights the shade, what glossy things mirror and what the distance fades into. It starts as a
/// fine day. A scene without one gets that day, and a sun as well if it has none.
/// </summary>
public sealed class Surroundings : Component
{
    private static readonly List<Surroundings> Running = [];
    private static Surroundings fineDay = new();

    static Surroundings() => Restart.Resets(() =>
    {
        Running.Clear();
        fineDay = new Surroundings();
    });

    /// <summary>The one enabled last.</summary>
    public static Surroundings Current => Running.Count > 0 ? Running[^1] : fineDay;

    public static bool IsDefault => Running.Count == 0;

    /// <summary>The light that falls on faces turned up.</summary>
    public Color SkyLight { get; set; } = Color.Hex(0xAABBD6);

    /// <summary>The light that the ground throws back on faces turned down.</summary>
    public Color GroundLight { get; set; } = Color.Hex(0x989488);

    public Color Zenith { get; set; } = Color.Hex(0x3A7EDE);

    /// <summary>The colour of the lowest sky, and so of fog.</summary>
    public Color Horizon { get; set; } = Color.Hex(0xC4DEF5);

    /// <summary>What the sky and the fog gain towards the sun.</summary>
    public Color SunGlow { get; set; } = new(0.35f, 0.3f, 0.2f);

    public Vector3 ToSun { get; set; } = Vector3.Normalize(new Vector3(0.55f, 0.75f, 0.37f));

    /// <summary>The colour of the sun's disc; black hides it.</summary>
    public Color SunDisc { get; set; } = new(2.2f, 2.1f, 1.9f);

    public Vector3 ToMoon { get; set; } = Vector3.Down;

    /// <summary>How clearly the moon and the stars show, from 0 to 1.</summary>
    public float Stars { get; set; }

    /// <summary>The share of the sky under cloud.</summary>
    public float CloudCoverage { get; set; } = 0.3f;

    /// <summary>The colour of a cloud's lit side, with its opacity.</summary>
    public Color CloudLight { get; set; } = Color.White;

    public Color CloudShade { get; set; } = Color.Hex(0xAABAD4);

    /// <summary>The share of a view lost to each metre of clear air.</summary>
    public float Haze { get; set; } = 0.0007f;

    /// <summary>
    /// One over the distance at which fog hides two thirds of a view. It leaves what is near much clearer than haze does.
    /// </summary>
    public float FogDensity { get; set; }

    /// <summary>From 0 to 1, how much the roads shine with rain.</summary>
    public float Wetness { get; set; }

    /// <summary>From 0 to 1, how white the land is.</summary>
    public float SnowCover { get; set; }

    /// <summary>How far from the camera the sun casts shadows. The shorter, the sharper they are.</summary>
    public float ShadowDistance { get; set; } = 80;

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
