namespace Coachline.Services.Radio;

/// <summary>What a <see cref="RadioPlayer"/> is tuned to.</summary>
public sealed class RadioStation
{
    /// <summary>The address of the station that needs no network: it plays <see cref="RadioPlayer.EmbeddedMusic"/>.</summary>
    public const string EmbeddedAddress = "embedded";

    public string Name { get; set; } = "";

    /// <summary>An http or https address of an MP3 stream. Space around it does not matter.</summary>
    public string Address { get; set; } = "";

    /// <summary>All that the player has received, over every connection.</summary>
    public long ReceivedBytes { get; internal set; }

    public bool IsEmbedded => Address.AsSpan().Trim() is EmbeddedAddress;
}
