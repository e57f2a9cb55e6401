namespace Coachline.Services.Radio;

/// <summary>What a station says it is playing. Either part may be empty.</summary>
public sealed record RadioRecord(string Artist, string Title)
{
    private const string Separator = " - ";
    private const int LongestText = 120;

    public static RadioRecord Unknown { get; } = new("", "");

    /// <summary>Reads a server's "Artist - Title", without whatever could upset the screen that shows it.</summary>
    internal static RadioRecord Parse(string text)
    {
        string plain = string.Concat(text.Where(IsHarmless).Take(LongestText));
        return plain.Split(Separator, 2, StringSplitOptions.TrimEntries) is [var artist, var title]
            ? new RadioRecord(artist, title)
            : new RadioRecord("", plain.Trim());
    }

    private static bool IsHarmless(char letter) => !char.IsControl(letter) && !char.IsSurrogate(letter) && letter is not ('<' or '>');
}
