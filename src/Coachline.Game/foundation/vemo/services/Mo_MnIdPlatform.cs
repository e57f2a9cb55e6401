namespace Vemo;

/// <summary>The table of the ids by which outside services know the game, its ad placements and its leaderboards.</summary>
public sealed class Mo_MnIdPlatform : Mo_Singleton<Mo_MnIdPlatform>
{
    private const string TableName = "InfoIdPlatform";

    public static Dictionary<string, string> infoIdPlatform = [];

    static Mo_MnIdPlatform() => Restart.Resets(() => infoIdPlatform = []);

    /// <summary>Null for a key that the table lacks.</summary>
    public static string? GetIdPlatform(string key) => key.Length == 0 ? "" : infoIdPlatform.GetValueOrDefault(key);

    /// <summary>Reads the table afresh. A bad entry stops it with an error, and those before it stay.</summary>
    public void Init()
    {
        infoIdPlatform = [];
        foreach (var entry in SafeXml.Parse(Resources.Require<TextAsset>(TableName).Text).Descendants(TableName))
        {
            if (entry.Element("key") is not { } key || entry.Element("idAndroid") is not { } id)
                throw new InvalidDataException($"An entry of {TableName} lacks its key or its id.");
            infoIdPlatform.Add(key.Value, id.Value);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Init();
    }
}
