namespace Coachline.Game.Foundation;

/// <summary>Fades for any audio source, as routines for the caller to start.</summary>
public static class Mo_AudioExtensions
{
    /// <summary>Plays from silence up to <paramref name="volume"/>, at the pace that reaches full volume in the given time.</summary>
    public static IEnumerable<Wait> FadeIn(this AudioSource audioSource, float FadeTime, float volume = 1)
    {
        audioSource.Play();
        audioSource.Volume = 0;
        while (audioSource.Volume < MathF.Min(volume, 1))
        {
            audioSource.Volume += ShareOfFade(FadeTime);
            yield return Wait.NextFrame;
        }
    }

    /// <summary>Takes the volume to 0 in the given time, where it stays, and stops the source.</summary>
    public static IEnumerable<Wait> FadeOut(this AudioSource audioSource, float FadeTime)
    {
        float startVolume = audioSource.Volume;
        while (audioSource.Volume > 0)
        {
            audioSource.Volume -= startVolume * ShareOfFade(FadeTime);
            yield return Wait.NextFrame;
        }

        audioSource.Stop();
    }

    private static float ShareOfFade(float fadeTime) => fadeTime > 0 ? Time.Delta / fadeTime : 1;
}
