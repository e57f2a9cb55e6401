namespace Coachline.Content.Sounds;

/// <summary>Reverberation: four echoes of unrelated lengths that feed one another and lose their brightness on each round.</summary>
internal sealed class Hall(float size)
{
    /// <summary>After this long nothing is left to hear.</summary>
    public const float EchoSeconds = 4;

    private const float Feedback = 0.83f;
    private const float Brightness = 0.45f;
    private const float Diffusion = 0.6f;

    private readonly Delay[] diffusers = Delays(size, 0.0051f, 0.0127f);
    private readonly Delay[] echoes = Delays(size, 0.0371f, 0.0473f, 0.0599f, 0.0731f);
    private Vector4 dulled;

    public float Step(float input)
    {
        foreach (var diffuser in diffusers)
        {
            float delayed = diffuser.Output;
            float fed = input + delayed * Diffusion;
            diffuser.Push(fed);
            input = delayed - fed * Diffusion;
        }

        dulled = Vector4.Lerp(dulled, new Vector4(echoes[0].Output, echoes[1].Output, echoes[2].Output, echoes[3].Output), Brightness);
        float shared = Vector4.Sum(dulled) / 2;
        for (int i = 0; i < echoes.Length; i++)
            echoes[i].Push(input + (dulled[i] - shared) * Feedback);
        return shared;
    }

    private static Delay[] Delays(float size, params float[] seconds) => [.. seconds.Select(length => new Delay(length * size))];

    private sealed class Delay(float seconds)
    {
        // Keeps a dying echo out of the denormal range, where arithmetic is many times slower.
        private const float Whisper = 1e-18f;

        private readonly float[] line = new float[Track.FramesIn(seconds)];
        private int at;

        public float Output => line[at];

        public void Push(float sample)
        {
            line[at] = sample + Whisper;
            at = at + 1 == line.Length ? 0 : at + 1;
        }
    }
}
