namespace Coachline.Game.Passengers;

/// <summary>The radio stations of one region.</summary>
public sealed class Mo_RadioChannel
{
    /// <summary>The list for every region that has none of its own.</summary>
    public const string DefaultCountry = "DEFAULT";

    public required string country;
    public required TextAsset textFile;
    public List<ChannelInfo> channelInfos = [];

    public sealed record ChannelInfo(string name, string url);
}
