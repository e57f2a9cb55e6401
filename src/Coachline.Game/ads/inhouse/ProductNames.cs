namespace Tavo_AdsManager;

/// <summary>A product's name comes from a server and becomes a folder and a preference key, so not every name will do.</summary>
public static class ProductNames
{
    /// <summary>How the game's own preference keys begin. A new kind of key belongs here too.</summary>
    private static readonly string[] OwnKeyFamilies = ["Tutorial-", "Score-", "Achievement-", "Poster-", "Version-"];

    private static readonly HashSet<string> OwnKeys = new(StringComparer.OrdinalIgnoreCase)
    {
        "Player", "startup", "uimanager", "InGame", "xQuality", "DriverHand", "GpsSound", "Vibration", "Drivers", "DriversCreated",
        "AdUser", "Permission", "EarnType", "DamagedPlayer", "InstallationId", "Language",
        "FirstDrive", "FirstArrival", "FirstRunVersionCheck",
    };

    public static bool IsSafe(string name) =>
        DataFiles.IsPlainName(name)
        && !OwnKeys.Contains(name)
        && !OwnKeyFamilies.Any(family => name.StartsWith(family, StringComparison.OrdinalIgnoreCase));
}
