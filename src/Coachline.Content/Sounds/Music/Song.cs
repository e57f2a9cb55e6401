namespace Coachline.Content.Sounds;

/// <summary>
/// A lead sheet. Each bar is a chord and eight quavers of melody, where "." holds the note before and "-" is a rest.
/// <paramref name="Drive"/> is how hard the rhythm section plays, from 0 to 1.
/// </summary>
internal sealed record Song(string Title, float BeatsPerMinute, float Drive, string[] Bars)
{
    public const int QuaversPerBar = 8;

    public float QuaverSeconds => 30 / BeatsPerMinute;

    public float Seconds => Bars.Length * QuaversPerBar * QuaverSeconds;
}
