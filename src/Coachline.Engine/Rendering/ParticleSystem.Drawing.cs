/*
 * Turns the living particles into quads, written afresh into one reused mesh at each Submit. Shape
 * fills four corners and colours for each particle in the space it is simulated in, and
 * MeshToWorld carries them on to the world. BlankQuads lays down the indices and texture
 * coordinates once, so the corner order in Shape must match CornerUvs and CornerOrder.
 */
namespace Coachline.Engine.Rendering;

public sealed partial class ParticleSystem
{
    private const float FadeInShare = 0.08f;
    private const float FadeOutShare = 0.5f;

    private static readonly Vector2[] CornerUvs = [new(0, 1), new(0, 0), new(1, 0), new(1, 1)];
    private static readonly int[] CornerOrder = [0, 1, 2, 0, 2, 3];

    [NotCopied]
    private Mesh? quads;

    /// <summary>A white spot that fades towards its rim.</summary>
    public static Texture SoftDot { get; } = DrawSoftDot(32);

    public override Matrix4x4 MeshToWorld => InWorldSpace ? Matrix4x4.Identity : Transform.LocalToWorld;

    public override Bounds Bounds
    {
        get
        {
            if (count == 0)
                return Bounds.Around(Transform.Position, Vector3.Zero);

            var box = Bounds.Around(Particles[0].Position, Vector3.Zero);
            foreach (ref var particle in Particles)
                box = box.Including(particle.Position);
            // The box of the centres grows by the largest nominal size, half on each side:
            // StartSize 2 and Growth 3 add 6 in all.
            return Bounds.Around(box.Center, box.Size + new Vector3(StartSize * MathF.Max(Growth, 1))).Transformed(MeshToWorld);
        }
    }

    internal override void Submit(DrawQueue queue)
    {
        if (count == 0)
            return;

        quads ??= BlankQuads(MaxParticles);
        // MeshToWorld turns local particles with the object later, so that rotation is taken out
        // of the camera's here.
        var facing = InWorldSpace ? queue.View.Rotation : Transform.Rotation.Inverted * queue.View.Rotation;
        var eye = InWorldSpace ? queue.View.Eye : Transform.InverseTransformPoint(queue.View.Eye);
        for (int i = 0; i < count; i++)
            Shape(Particles[i], facing, eye, quads.Positions.AsSpan(i * 4, 4), quads.Colors.AsSpan(i * 4, 4));

        // The arrays were changed in place, so the mesh must drop its cached bounds and raise its
        // version.
        quads.MarkChanged();
        // Quads past count hold old corners or zeros, and the index count leaves them out: 3
        // particles draw 18 indices.
        queue.Add(new DrawItem(this, quads, 0, Material, Bounds) { IndexCount = count * CornerOrder.Length });
    }

    private static Mesh BlankQuads(int amount) => new()
    {
        Positions = new Vector3[amount * 4],
        Colors = new Color32[amount * 4],
        Uvs = [.. Enumerable.Repeat(CornerUvs, amount).SelectMany(uvs => uvs)],
        Parts = [[.. Enumerable.Range(0, amount).SelectMany(quad => CornerOrder.Select(corner => quad * 4 + corner))]],
    };

    private static Texture DrawSoftDot(int size)
    {
        var dot = new Texture(size, size);
        for (int i = 0; i < dot.Pixels.Length; i++)
        {
            var fromCenter = new Vector2(i % size + 0.5f, i / size + 0.5f) * 2 / size - Vector2.One;
            dot.Pixels[i] = Color.White.WithAlpha(Maths.SmoothStep(1, 0.1f, fromCenter.Length()));
        }

        return dot;
    }

    private void Shape(in Particle particle, Quaternion facing, Vector3 eye, Span<Vector3> corners, Span<Color32> colors)
    {
        float life = particle.Age / particle.Lifetime;
        float radius = particle.Size * float.Lerp(1, Growth, life) / 2;
        Vector3 right, up;
        if (Streak > 0)
        {
            // Half the way covered in Streak seconds, plus the radius: speed 10, Streak 0.1 and
            // radius 0.05 give a half length of 0.55.
            up = particle.Velocity * Streak / 2 + particle.Velocity.Normalized * radius;
            // Square to both the streak and the line of sight, so the flat side meets the eye.
            right = Vector3.Cross(up, particle.Position - eye).Normalized * radius;
        }
        else
        {
            var (sine, cosine) = MathF.SinCos(particle.Roll * Maths.DegToRad);
            (right, up) = (facing * new Vector3(cosine, sine, 0) * radius, facing * new Vector3(-sine, cosine, 0) * radius);
        }

        corners[0] = particle.Position - right - up;
        corners[1] = particle.Position - right + up;
        corners[2] = particle.Position + right + up;
        corners[3] = particle.Position + right - up;
        // Rises over the first 0.08 of the life and falls over the last half, so a life of 0.04 or
        // 0.75 gives 0.5.
        float fade = MathF.Min(1, MathF.Min(life / FadeInShare, (1 - life) / FadeOutShare));
        colors.Fill(particle.Color.WithAlpha(particle.Color.A * fade));
    }
}
