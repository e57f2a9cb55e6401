/*
 * Holds the songs as text that Band reads bar by bar. The first word of a bar is a chord, whose
 * suffix must be a key of Band's chord table, and the other eight fill its quavers. Spaces only
 * line up the columns. A title is also the clip's name, so it sets both the resource path and the
 * random seed. Band changes the piano pattern at the ninth bar and doubles the drums at the fifth,
 * so the phrases should be laid out with that in mind.
 */
namespace Coachline.Content.Sounds;

/// <summary>The game's music.</summary>
internal static class Songbook
{
    /// <summary>
    /// 24 bars of 8 quavers at 30 / 88 seconds each make a loop of about 65.5 seconds. The closing
    /// rests leave the last note's release room before the first bar returns.
    /// </summary>
    public static Song MorningDeparture { get; } = new("Morning Departure", BeatsPerMinute: 88, Drive: 0.45f,
    [
        "Fmaj7  A4 .  .  C5 E5 .  .  .",
        "Em7    D5 .  B4 .  G4 .  .  .",
        "Dm7    F4 .  .  A4 C5 .  D5 .",
        "Cmaj7  E5 .  .  .  .  .  -  -",
        "Fmaj7  A4 .  .  C5 E5 .  G5 .",
        "Em7    G5 .  E5 .  D5 .  B4 .",
        "Dm7    C5 .  .  A4 F4 .  A4 .",
        "Gsus   G4 .  .  .  .  .  -  -",

        "Fmaj7  A4 .  .  C5 E5 .  .  .",
        "Em7    D5 .  B4 .  G4 .  .  .",
        "Dm7    F4 .  .  A4 C5 .  D5 .",
        "Cmaj7  E5 .  .  .  .  .  D5 .",
        "Am7    C5 .  .  E5 A5 .  G5 .",
        "Dm7    F5 .  E5 .  D5 .  A4 .",
        "G7     B4 .  .  D5 F5 .  D5 .",
        "C6     C5 .  .  .  .  .  -  -",

        "Am7    -  -  E5 G5 A5 .  .  .",
        "Em7    G5 .  E5 .  B4 .  .  .",
        "Fmaj7  -  -  C5 E5 F5 .  A5 .",
        "Cmaj7  G5 .  .  .  E5 .  .  .",
        "Dm7    -  -  D5 E5 F5 .  .  .",
        "Em7    G5 .  .  E5 D5 .  B4 .",
        "Fmaj7  C5 .  .  A4 C5 .  E5 .",
        "Gsus   D5 .  .  .  .  .  -  -",
    ]);

    /// <summary>
    /// 24 bars, about 51.4 seconds. The A4 at the very end is a pick-up that leads into the B4 of
    /// the first bar when the loop comes round.
    /// </summary>
    public static Song OpenRoad { get; } = new("Open Road", BeatsPerMinute: 112, Drive: 1,
    [
        "G6     B4 .  D5 .  G5 .  .  D5",
        "D      F#5 . E5 D5 .  .  A4 .",
        "Em7    B4 .  D5 .  E5 .  G5 .",
        "Cmaj7  E5 .  .  .  .  .  -  -",
        "G6     B4 .  D5 .  G5 .  .  A5",
        "Bm7    B5 .  A5 F#5 . .  D5 .",
        "Cmaj7  E5 .  G5 .  E5 .  C5 .",
        "Dsus   D5 .  .  .  .  .  -  -",

        "Am7    -  C5 E5 G5 .  E5 G5 .",
        "Bm7    F#5 . .  D5 .  .  B4 .",
        "Cmaj7  -  E5 G5 B5 .  G5 B5 .",
        "D      A5 .  .  .  F#5 . .  .",
        "Em7    G5 .  .  E5 G5 .  B5 .",
        "Cmaj7  G5 .  .  E5 .  .  C5 .",
        "Am7    E5 .  C5 .  A4 .  C5 .",
        "D7     D5 .  .  .  -  -  A4 .",

        "G6     B4 .  D5 .  G5 .  .  D5",
        "D      F#5 . E5 D5 .  .  A4 .",
        "Em7    B4 .  D5 .  E5 .  G5 .",
        "Cmaj7  E5 .  .  .  G5 .  .  .",
        "Am7    A5 .  G5 E5 .  .  C5 .",
        "D7     D5 .  F#5 . A5 .  F#5 .",
        "G6     G5 .  .  .  .  .  .  .",
        "Dsus   -  -  -  -  -  -  A4 .",
    ]);

    /// <summary>
    /// 16 bars, about 50.5 seconds. In the last bar the melody rests while chord, bass and drums
    /// play on.
    /// </summary>
    public static Song NightService { get; } = new("Night Service", BeatsPerMinute: 76, Drive: 0.7f,
    [
        "Dm7    -  -  A4 C5 D5 .  F5 .",
        "Bbmaj7 D5 .  .  .  A4 .  .  .",
        "Gm7    -  -  G4 Bb4 D5 . F5 .",
        "Am7    E5 .  .  .  .  .  -  -",
        "Dm7    -  -  A4 C5 D5 .  A5 .",
        "Bbmaj7 F5 .  .  D5 F5 .  .  .",
        "Gm7    G5 .  F5 .  D5 .  Bb4 .",
        "A7     C#5 . .  .  E5 .  .  .",

        "Bbmaj7 F5 .  .  G5 A5 .  .  .",
        "C6     G5 .  E5 .  C5 .  .  .",
        "Am7    E5 .  .  F5 G5 .  E5 .",
        "Dm7    F5 .  D5 .  A4 .  .  .",
        "Gm7    Bb4 . .  D5 G5 .  F5 .",
        "A7     E5 .  .  .  C#5 . A4 .",
        "Dm7    D5 .  .  .  .  .  .  .",
        "Asus   -  -  -  -  -  -  -  -",
    ]);
}
