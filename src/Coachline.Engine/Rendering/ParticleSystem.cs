namespace Coachline.Engine.Rendering;

/// <summary>Smoke, sparks, rain: many short-lived specks, sent out along the object's forward axis and drawn facing the camera.</summary>
public sealed partial class ParticleSystem : Renderer
{
    [NotCopied]
    private Particle[]? particles;

    [NotCopied]
    private Random? luck;

    [NotCopied]
    private int count;

    private float owed;
    private float playedFor;

    public ParticleSystem()
    {
        CastsShadows = false;
        Materials = [new Material { Blend = Blend.Transparent, Texture = SoftDot }];
    }

    public int MaxParticles { get; init; } = 100;

    /// <summary>Whether particles stay behind when the object moves on.</summary>
    public bool InWorldSpace { get; init; } = true;

    public bool PlaysOnEnable { get; set; } = true;

    /// <summary>How long after <see cref="Play"/> it stops emitting.</summary>
    public float Duration { get; set; } = float.PositiveInfinity;

    /// <summary>The switch of the steady emission.</summary>
    public bool Emits { get; set; } = true;

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; } = 10;

    /// <summary>Particles sent out at once by <see cref="Play"/>.</summary>
    public int Burst { get; set; }

    /// <summary>The box around the object in which particles are born.</summary>
    public Vector3 Area { get; set; }

    /// <summary>How far from the forward axis they may head, in degrees; 180 is every way.</summary>
    public float Spread { get; set; } = 15;

    public float Lifetime { get; set; } = 1;

    public float StartSpeed { get; set; } = 1;

    public float StartSize { get; set; } = 1;

    public Color StartColor { get; set; } = Color.White;

    /// <summary>When there are any, each particle is tinted with one of these.</summary>
    public Color[] Palette { get; set; } = [];

    /// <summary>The share by which lifetime, speed and size may fall short of their values.</summary>
    public float Variation { get; set; } = 0.3f;

    /// <summary>The size at the end of a life, as a multiple of that at its start.</summary>
    public float Growth { get; set; } = 1;

    public Vector3 Acceleration { get; set; }

    /// <summary>The share of its speed that a particle loses each second.</summary>
    public float Drag { get; set; }

    /// <summary>Degrees a second.</summary>
    public float Spin { get; set; }

    /// <summary>Above 0, a particle is drawn as the streak that it covers in this many seconds.</summary>
    public float Streak { get; set; }

    public bool IsPlaying { get; private set; }

    public bool IsPaused { get; private set; }

    /// <summary>The living particles, which may be changed in place.</summary>
    public Span<Particle> Particles => particles.AsSpan(0, count);

    /// <summary>Resumes after a pause, and otherwise starts from the beginning.</summary>
    public void Play()
    {
        if (!IsPaused)
        {
            playedFor = 0;
            Emit(Burst);
        }

        (IsPlaying, IsPaused) = (true, false);
    }

    public void Pause() => (IsPlaying, IsPaused) = (false, true);

    /// <summary>Stops emitting; the particles in the air live out their lives.</summary>
    public void Stop() => IsPlaying = IsPaused = false;

    public void Clear() => count = 0;

    public void Emit(int amount)
    {
        for (; amount > 0 && count < MaxParticles; amount--)
        {
            // Its own generator, so that how much smoke there is never changes the game's luck.
            luck ??= new Random(Time.Frame + Renderer.All.Count + (int)(Transform.LocalPosition.X * 1000));
            particles ??= new Particle[MaxParticles];
            particles[count++] = NewParticle(luck);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop();
        Clear();
    }

    protected override void OnLateFrame()
    {
        if (IsPaused)
            return;

        Advance(Time.Delta);
        playedFor += Time.Delta;
        IsPlaying &= playedFor <= Duration;
        if (IsPlaying && Emits)
        {
            owed += Rate * Time.Delta;
            Emit((int)owed);
            owed %= 1;
        }
    }

    private void Advance(float seconds)
    {
        float kept = MathF.Exp(-Drag * seconds);
        for (int i = count - 1; i >= 0; i--)
        {
            ref var particle = ref Particles[i];
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity + Acceleration * seconds) * kept;
            particle.Position += particle.Velocity * seconds;
            particle.Roll += Spin * seconds;
            if (particle.Age >= particle.Lifetime)
            {
                particle = Particles[^1];
                count--;
            }
        }
    }

    private Particle NewParticle(Random random)
    {
        var position = (new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) - new Vector3(0.5f)) * Area;
        var aside = Quaternion.Euler(0, 0, random.NextSingle() * 360) * Quaternion.Euler(MathF.Sqrt(random.NextSingle()) * Spread, 0, 0);
        var velocity = aside * Vector3.Forward * Varied(StartSpeed);
        float scale = InWorldSpace ? MathF.Abs(Transform.Scale.Z) : 1;
        if (InWorldSpace)
            (position, velocity) = (Transform.TransformPoint(position), Transform.TransformDirection(velocity) * scale);

        var color = Palette.Length > 0 ? StartColor * Palette[random.Next(Palette.Length)] : StartColor;
        return new Particle(position, velocity, color, Varied(StartSize) * scale, Varied(Lifetime)) { Roll = random.NextSingle() * 360 };

        float Varied(float value) => value * (1 - Variation * random.NextSingle());
    }
}
