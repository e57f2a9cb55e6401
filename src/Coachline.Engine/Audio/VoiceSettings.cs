namespace Coachline.Engine.Audio;

/// <summary>How a voice should sound. <paramref name="Gain"/> is for the left and the right ear.</summary>
internal readonly record struct VoiceSettings(Vector2 Gain, float Speed, float LowPassCutoff, float HighPassCutoff, float Resonance)
{
    /// <summary>False after a division by zero somewhere in the game, which must not poison the whole mix.</summary>
    public bool IsFinite => float.IsFinite(Gain.X + Gain.Y + Speed + LowPassCutoff + HighPassCutoff + Resonance);
}
