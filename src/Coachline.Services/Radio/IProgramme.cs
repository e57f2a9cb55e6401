namespace Coachline.Services.Radio;

/// <summary>Where a station's sound comes from, from tuning in until it is disposed.</summary>
internal interface IProgramme : IDisposable
{
    long ReceivedBytes { get; }

    /// <summary>Keeps the source playing, each frame and without waiting. Neither record nor fault means still tuning in.</summary>
    (RadioRecord? Playing, string? Fault) Follow(AudioSource source);
}
