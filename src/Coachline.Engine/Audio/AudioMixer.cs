namespace Coachline.Engine.Audio;

/// <summary>A set of named groups that sources can play through.</summary>
public sealed class AudioMixer(IEnumerable<AudioGroup> groups) : Asset
{
    public IReadOnlyList<AudioGroup> Groups { get; } = [.. groups];

    /// <summary>The first group of that name. A mixer that lacks it was set up wrongly.</summary>
    public AudioGroup Group(string name) =>
        Groups.FirstOrDefault(group => group.Name == name) ?? throw new InvalidDataException($"{this} has no group \"{name}\".");
}
