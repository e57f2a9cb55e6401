using System.Globalization;
using System.Text.RegularExpressions;

namespace Coachline.Engine.Storage;

/// <summary>Where the player's files live, and how they are written without risk to what is there.</summary>
public static partial class DataFiles
{
    /// <summary>The folder that COACHLINE_DATA names, or else our own among the user's application data.</summary>
    public static string DefaultFolder =>
        Environment.GetEnvironmentVariable("COACHLINE_DATA") is { Length: > 0 } chosen
            ? Path.GetFullPath(chosen)
            : Path.Combine(
                Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
                "Coachline");

    [GeneratedRegex(@"\A(?!(con|prn|aux|nul|com\d|lpt\d)(\.|\z))\w([\w .-]{0,78}\w)?\z", RegexOptions.IgnoreCase)]
    private static partial Regex PlainName { get; }

    /// <summary>Whether a name from outside is, on every system, that of an ordinary file in the folder it is joined to.</summary>
    public static bool IsPlainName(string name) => PlainName.IsMatch(name);

    /// <summary>Whether a failure is the disk's doing (full, read-only, locked) rather than the program's.</summary>
    public static bool IsDiskFault(this Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>
    /// Writes beside the target and then moves over it, so that a kill at any moment leaves the old file or the new one.
    /// The old one is kept as <paramref name="keepOldAs"/>, if that is given.
    /// </summary>
    public static void Replace(string path, ReadOnlySpan<byte> bytes, string? keepOldAs = null)
    {
        string draft = path + ".new";
        using (var stream = File.Create(draft))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }

        if (File.Exists(path))
            File.Replace(draft, path, keepOldAs);
        else
            File.Move(draft, path);
    }

    /// <summary>An unused path in the data folder for damaged data, such as "player.damaged-20250602-093000.json".</summary>
    public static string PathForDamaged(string name)
    {
        string stamp = WallClock.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        string stem = Path.Combine(Application.DataFolder, $"{name}.damaged-{stamp}");
        string path = $"{stem}.json";
        for (int copy = 2; File.Exists(path); copy++)
            path = $"{stem}-{copy}.json";
        return path;
    }
}
