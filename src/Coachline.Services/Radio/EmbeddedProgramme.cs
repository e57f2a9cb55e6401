/*
 * Each call to Follow starts the next clip once the source has stopped and sets the volume from
 * the time left.
 */
namespace Coachline.Services.Radio;

/// <summary>Plays a list of clips round and round, fading from one to the next.</summary>
internal sealed class EmbeddedProgramme(AudioClip[] music, string artist) : IProgramme
{
    private const float FadeSeconds = 3;

    private int next;
    private RadioRecord? record;
    private AudioSource? speaker;

    public long ReceivedBytes => 0;

    public (RadioRecord? Playing, string? Fault) Follow(AudioSource source)
    {
        if (music.Length == 0)
            return (null, "There is no embedded music.");

        if (!source.IsPlaying)
        {
            source.Clip = music[next];
            source.Play();
            record = new RadioRecord(artist, music[next].Name);
            next = (next + 1) % music.Length;
            // The following clip is prepared while this one plays; a list of one prepares itself.
            music[next].Prepare();
        }

        speaker = source;
        // With 1.5 seconds left, this gives 1.5 / 3 = 0.5.
        source.Volume = ((source.Clip?.Length ?? 0) - source.Time) / FadeSeconds;
        return (record, null);
    }

    /// <summary>
    /// The last Follow may have left the source faded.
    /// </summary>
    public void Dispose() => speaker?.Volume = 1;
}
