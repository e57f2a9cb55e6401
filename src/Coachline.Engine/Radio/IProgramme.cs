namespace Coachline.Engine.Radio;

/// <summary>Where a station's sound comes from, from tuning in until it is disposed.</summary>
internal interface IProgramme : IDisposable
{
    long ReceivedBytes { get; }

    /// <summary>Keeps the source playing; called each frame, and never waits. With neither record nor fault it is still tuning in.</summary>
    (RadioRecord? Playing, string? Fault) Follow(AudioSource source);
}
