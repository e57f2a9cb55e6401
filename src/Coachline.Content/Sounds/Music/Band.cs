/*
 * Builds one song's stereo loop by adding rendered notes to two tracks. Play walks the bars twice,
 * with the reverberation between: it rewrites the samples in place, so only what was added before
 * it gets an echo. ForEachBar counts in the bar field, which Strike reads to turn a quaver within
 * the bar into a time. Strike takes a note from the cache or has Synthesise make it, then adds it
 * to both tracks. Both must be looping tracks of the song's length, so that the last notes ring on
 * into the first bar.
 */
using static Coachline.Content.Sounds.Signal;

namespace Coachline.Content.Sounds;

/// <summary>
/// Plays a song as a seamless loop on vibraphone, electric piano, strings, bass and brushes. Each different note is synthesised once
/// and then reused, which is what makes a minute of music quick to make.
/// </summary>
internal sealed class Band(Song song, Track left, Track right)
{
    private const int BarsPerVerse = 8;
    private const int LowestBassNote = 36;
    private const int LowestChordNote = 55;
    private const int Fifth = 7;

    /// <summary>How late the off-beats come, as a part of a quaver.</summary>
    private const float Swing = 0.1f;

    /// <summary>
    /// Semitones above the root, keyed by what Pitch.Split leaves of the chord's name; a suffix
    /// missing here throws. "maj7" has 2 where the others have 0, so its root is left to the bass.
    /// </summary>
    private static readonly Dictionary<string, int[]> Chords = new()
    {
        [""] = [0, 4, 7],
        ["6"] = [0, 4, 7, 9],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [2, 4, 7, 11],
        ["sus"] = [0, 5, 7, 10],
    };

    /// <summary>
    /// The length is in the key because the release is rendered into the samples. Strikes share
    /// these arrays, so nothing may write to them.
    /// </summary>
    private readonly Dictionary<(Instrument, int Note, int Quavers), float[]> played = [];
    private int bar;

    private enum Instrument { Vibraphone, Piano, Strings, Bass, Kick, Brush, Shaker }

    public void Play()
    {
        ForEachBar((chord, melody) =>
        {
            PlayMelody(melody);
            PlayChord(chord);
        });
        // Each call touches only its own track, and Invoke returns when both are done, before the
        // next pass adds to the same samples.
        Parallel.Invoke(() => left.Reverberate(0.24f), () => right.Reverberate(0.24f, size: 1.13f));

        // Bass and drums stay out of the hall, which would only muddy them.
        ForEachBar((chord, _) => PlayRhythm(Pitch.Above(LowestBassNote, Pitch.Split(chord).Semitone)));
    }

    private void ForEachBar(Action<string, string[]> play)
    {
        for (bar = 0; bar < song.Bars.Length; bar++)
        {
            string[] words = song.Bars[bar].Split(' ', StringSplitOptions.RemoveEmptyEntries);
            play(words[0], words[1..]);
        }
    }

    private void PlayMelody(string[] melody)
    {
        for (int quaver = 0; quaver < melody.Length; quaver++)
        {
            if (melody[quaver] is "." or "-")
                continue;

            // In "A4 . . C5 E5 . . ." the lengths are 3, 1 and 4. The count stops at the bar's
            // end, so a note cannot be held into the next bar.
            int length = 1 + melody.Skip(quaver + 1).TakeWhile(word => word == ".").Count();
            Strike(Instrument.Vibraphone, quaver, volume: 0.42f, pan: 0.15f, Pitch.Number(melody[quaver]), length);
        }
    }

    private void PlayChord(string chord)
    {
        var (root, kind) = Pitch.Split(chord);
        // Folds the chord into the octave from 55 and sorts it, so that it rolls upwards: Cmaj7
        // gives 62, 64, 55, 59, played as 55, 59, 62, 64.
        int[] notes = [.. Chords[kind].Select(interval => Pitch.Above(LowestChordNote, root + interval)).Order()];
        for (int i = 0; i < notes.Length; i++)
        {
            Strike(Instrument.Strings, 0, volume: 0.035f, pan: i % 2 == 0 ? -0.6f : 0.6f, notes[i], Song.QuaversPerBar);
            Strike(Instrument.Piano, i * 0.04f, volume: 0.11f, pan: -0.3f, notes[i], quavers: 3);
            // The first eight bars repeat the rolled chord; later ones spread it over quavers 3,
            // 4, 5 and 6, with lengths 5, 4, 3 and 2 that all end with the bar.
            if (bar < BarsPerVerse)
                Strike(Instrument.Piano, 3 + i * 0.04f, volume: 0.08f, pan: -0.3f, notes[i], quavers: 4);
            else
                Strike(Instrument.Piano, 3 + i, volume: 0.13f, pan: i * 0.3f - 0.5f, notes[i], quavers: 5 - i);
        }
    }

    private void PlayRhythm(int root)
    {
        Strike(Instrument.Bass, 0, volume: 0.34f, pan: 0, root, quavers: 3);
        Strike(Instrument.Bass, 3, volume: 0.22f, pan: 0, root, quavers: 1);
        // The fifth is folded back into the bass octave: for a root of 43, 50 becomes 38.
        Strike(Instrument.Bass, 4, volume: 0.28f, pan: 0, Pitch.Above(LowestBassNote, root + Fifth), quavers: 3);
        Strike(Instrument.Bass, 7, volume: 0.18f, pan: 0, root, quavers: 1);

        float drive = song.Drive * (bar < BarsPerVerse / 2 ? 0.5f : 1);
        for (int quaver = 0; quaver < Song.QuaversPerBar; quaver++)
        {
            Strike(Instrument.Shaker, quaver, drive * (quaver % 2 == 0 ? 0.07f : 0.11f), pan: 0.5f);
            if (quaver % 4 == 0)
                Strike(Instrument.Kick, quaver, drive * 0.4f, pan: 0);
            if (quaver % 4 == 2)
                Strike(Instrument.Brush, quaver, drive * 0.3f, pan: -0.2f);
        }
    }

    private void Strike(Instrument instrument, float quaver, float volume, float pan, int note = 0, int quavers = 1)
    {
        if (!played.TryGetValue((instrument, note, quavers), out float[]? sound))
            played[(instrument, note, quavers)] = sound = Synthesise(instrument, Pitch.Of(note), quavers * song.QuaverSeconds);

        // At 88 beats a minute, quaver 3 of bar 2 starts at (16 + 3 + 0.1) * 0.341, about 6.51
        // seconds. The cast lets a rolled note at 3.04 swing with its quaver.
        float start = (bar * Song.QuaversPerBar + quaver + ((int)quaver % 2 == 1 ? Swing : 0)) * song.QuaverSeconds;
        float touch = volume * left.Random.Range(0.85f, 1);
        // The squares of the two gains add up to 2 at any pan from -1 to 1, which keeps the power
        // even as a note moves sideways.
        left.Add(start, sound, touch * MathF.Sqrt(1 - pan));
        right.Add(start, sound, touch * MathF.Sqrt(1 + pan));
    }

    private float[] Synthesise(Instrument instrument, float hertz, float seconds) => instrument switch
    {
        Instrument.Vibraphone => Ring(seconds, release: 0.35f, Strikes.Bell(hertz, 0.9f) * Wobble(4.6f, 0.14f)),
        Instrument.Piano => Ring(seconds, release: 0.15f, Bent(hertz, Sine(hertz).Decay(0.45f) * 1.5f).Decay(1.2f, attack: 0.004f)),
        Instrument.Strings => Ring(seconds, release: 0.5f, (Buzz(hertz * 0.998f, 4) + Buzz(hertz * 1.003f, 3)) * Line((0, 0), (0.7f, 1))),
        Instrument.Bass => Ring(seconds - 0.06f, release: 0.06f, Harmonics(hertz, 1, 0.45f, 0.14f).Decay(0.9f, attack: 0.008f)),
        Instrument.Kick => Track.Render(0.3f, Strikes.Thud(54, 0.07f)),
        Instrument.Brush => Track.Render(0.3f, left.Noise().BandPass(2400, 0.7f).Decay(0.055f, attack: 0.004f)),
        _ => Track.Render(0.12f, left.Noise().BandPass(7500, 1.5f).Decay(0.022f, attack: 0.012f) * 2.5f),
    };

    private static float[] Ring(float seconds, float release, Signal note) =>
        Track.Render(seconds + release, note * Line((seconds, 1), (seconds + release, 0)));
}
