namespace Coachline.Engine.Audio;

/// <summary>A channel of an <see cref="AudioMixer"/>: one volume and tone for all the sources that play through it.</summary>
public sealed class AudioGroup : Asset
{
    public float Volume { get; init; } = 1;

    /// <summary>Sound above this frequency is taken away, as by a wall.</summary>
    public float LowPassCutoff { get; init; } = AudioFilter.HighestCutoff;

    /// <summary>Sound below this frequency is taken away, as by a small loudspeaker.</summary>
    public float HighPassCutoff { get; init; } = AudioFilter.LowestCutoff;
}
