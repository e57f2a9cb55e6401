namespace Coachline.Content.Sounds;

/// <summary>How loud and how bright each kind of sound is from outside the coach and from the driver's seat.</summary>
internal static class CoachMixer
{
    private const float Open = AudioFilter.HighestCutoff;

    public static AudioMixer Build() => new(
    [
        // The engine has clips of its own for the cabin, so its groups only set levels.
        .. FromOutside("SoundOn_", inside: 0.6f, Open),
        .. FromOutside("SoundOff_", inside: 0.6f, Open),
        .. FromOutside("SoundIdle_", inside: 0.55f, Open),
        .. FromOutside("Starting_", inside: 0.6f, Open),
        .. FromOutside("Stop_", inside: 0.6f, Open),
        .. FromOutside("Horn", inside: 0.55f, cutoff: 1800),
        .. FromOutside("Retarder", inside: 0.9f, cutoff: 1400),
        .. FromOutside("Ventil", inside: 0.5f, cutoff: 2600),
        .. FromOutside("Gear", inside: 0.7f, cutoff: 1500),
        .. FromOutside("Crash", inside: 0.9f, cutoff: 2800),
        .. FromOutside("AirBrake", inside: 0.7f, cutoff: 2600),
        .. FromInside("ReverseSensor", outside: 0.7f, Open),
        .. FromInside("Navigator", outside: 0.85f, Open),
        .. FromInside("Announcement", outside: 0.75f, cutoff: 4500),
        .. FromInside("Passenger", outside: 0.5f, cutoff: 2000),
        new AudioGroup { Name = "Climate", Volume = 0.7f },
        new AudioGroup { Name = "Radio", Volume = 0.5f, HighPassCutoff = 60 },
    ]);

    private static AudioGroup[] FromOutside(string name, float inside, float cutoff) =>
        [new() { Name = $"{name}Ext" }, new() { Name = $"{name}Int", Volume = inside, LowPassCutoff = cutoff }];

    private static AudioGroup[] FromInside(string name, float outside, float cutoff) =>
        [new() { Name = $"{name}Ext", Volume = outside, LowPassCutoff = cutoff }, new() { Name = $"{name}Int" }];
}
