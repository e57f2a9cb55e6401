namespace Coachline.Content.Sounds;

/// <summary>Notes by name, such as "C4", "F#5" or "Bb3", and by number, in semitones with 60 for middle C.</summary>
internal static class Pitch
{
    public const int Octave = 12;

    private const string Letters = "C D EF G A B";
    private const int ConcertA = 69;

    public static float Of(string note) => Of(Number(note));

    public static float Of(int number) => 440 * MathF.Pow(2, (number - ConcertA) / (float)Octave);

    public static int Number(string note)
    {
        var (semitone, octave) = Split(note);
        return semitone + Octave * (octave[0] - '0' + 1);
    }

    /// <summary>The semitone within the octave that a note's or a chord's name begins with, and the rest of the name.</summary>
    public static (int Semitone, string Suffix) Split(string name)
    {
        int accidental = name.ElementAtOrDefault(1) switch { '#' => 1, 'b' => -1, _ => 0 };
        return (Letters.IndexOf(name[0]) + accidental, name[(accidental == 0 ? 1 : 2)..]);
    }

    /// <summary>The note of the same name in the octave that begins at <paramref name="lowest"/>.</summary>
    public static int Above(int lowest, int number) => lowest + ((number - lowest) % Octave + Octave) % Octave;
}
