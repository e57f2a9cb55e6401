/*
 * Describes the vehicles' effects as templates, whose factories hold the building work, and fits
 * exhausts straight onto a vehicle. VehicleContent takes the sparks, tyre marks and lamp projector
 * for its settings, Grounds takes a smoke for each ground in its table, and RunningGear adds the
 * exhaust to coaches that are not electric.
 */
namespace Coachline.Content.Vehicles;

/// <summary>Smoke, sparks and tyre marks.</summary>
internal static class VehicleEffects
{
    /// <summary>
    /// Drawn when the first skidmark object is built, then shared by later ones.
    /// </summary>
    private static readonly Lazy<Texture> Tread = new(DrawTread);

    public static Template TyreSmoke(uint color) => Holding("Tyre Smoke", () => new ParticleSystem
    {
        MaxParticles = 30,
        Rate = 24,
        Lifetime = 1.1f,
        StartSize = 0.8f,
        Growth = 3,
        StartSpeed = 0.8f,
        Spread = 180,
        Area = new Vector3(0.5f, 0.4f, 0.5f),
        Acceleration = Vector3.Up * 0.5f,
        Spin = 40,
        StartColor = Color.Hex(color, 0.4f),
    });

    /// <summary>
    /// The burst of 14 and a quarter second at 40 a second make 24 sparks, which is just the cap.
    /// They outlive the emission, so raising either number needs a higher MaxParticles.
    /// </summary>
    public static Template Sparks() => Holding("Sparks", () => new ParticleSystem
    {
        PlaysOnEnable = false,
        MaxParticles = 24,
        Burst = 14,
        Rate = 40,
        Duration = 0.25f,
        Lifetime = 0.7f,
        StartSize = 0.13f,
        StartSpeed = 8,
        Variation = 0.7f,
        Spread = 180,
        Streak = 0.05f,
        Acceleration = PhysicsWorld.Gravity,
        Palette = [Color.Hex(0xFFE9A8), Color.Hex(0xFFB347), Color.Hex(0xFF8A2B)],
        Material = new Material { Shading = Shading.Unlit, Blend = Blend.Additive, Texture = ParticleSystem.SoftDot },
    });

    public static Template Skidmarks() => new(() =>
    {
        var marks = new SceneObject("Skidmarks");
        var rubber = new Material { Shading = Shading.Unlit, Blend = Blend.Transparent, Texture = Tread.Value, DecalLevel = 3 };
        marks.Add(new MeshRenderer { Material = rubber, CastsShadows = false });
        marks.Add(new Mo_VDX_Skidmarks { markWidth = 0.36f });
        return marks;
    });

    public static Template LampProjector() => Holding("Projector", () => new Projector());

    /// <summary>The exhaust sets sizes and speeds fit for a bonfire, which the pipe's small scale brings down to a haze.</summary>
    public static void AddExhaust(SceneObject vehicle, Vector3 position)
    {
        // The half turn about the vertical points the pipe backwards, as a vehicle's front is
        // towards positive z.
        var pipe = vehicle.AddChild("Exhaust", position, new Vector3(10, 180, 0));
        pipe.Transform.LocalScale = new Vector3(0.09f);
        pipe.Add(new ParticleSystem
        {
            MaxParticles = 40,
            Lifetime = 0.75f,
            Growth = 2.6f,
            Spread = 30,
            Acceleration = Vector3.Up * 0.7f,
            Spin = 60,
            StartColor = Color.Hex(0x8A8D92, 0.13f),
        });
        pipe.Add(new Mo_VDX_Exhaust());
    }

    /// <summary>
    /// The component is made inside the factory, so a run of it never reuses one that already
    /// belongs to another object.
    /// </summary>
    private static Template Holding(string name, Func<Component> component) => new(() => new SceneObject(name).Add(component()).Owner);

    /// <summary>Five ribs across the mark, with soft shoulders.</summary>
    private static Texture DrawTread()
    {
        const int Width = 32;
        return new Texture(Width, 1, [.. Enumerable.Range(0, Width).Select(x => Rib((x + 0.5f) / Width))]);

        // The cosine runs through five periods, so alpha peaks at 0.1, 0.3, 0.5, 0.7 and 0.9 of
        // the width, and between ribs it dips only to 0.6 of full, which keeps the mark unbroken.
        static Color32 Rib(float across) =>
            Color.White.WithAlpha(
                Maths.SmoothStep(0, 0.1f, MathF.Min(across, 1 - across)) * (0.8f - 0.2f * MathF.Cos(across * 5 * MathF.Tau)));
    }
}
