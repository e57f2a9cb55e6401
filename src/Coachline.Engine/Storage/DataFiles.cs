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
    /// What a download must leave free on the disk: room for the preferences, their last good copy and a draft of them, so that a
    /// large file never takes the space that the player's progress needs.
    /// </summary>
    public const long RoomForProgress = 2 << 20;

    /// <summary>
    /// Writes beside the target and then moves over it, so that a kill at any moment leaves the old file or the new one.
    /// The old one is kept as <paramref name="keepOldAs"/>, if that is given. A write that fails takes its draft with it, for a
    /// draft left on a full disk holds the very room that the next save needs.
    /// </summary>
    public static void Replace(string path, ReadOnlySpan<byte> bytes, string? keepOldAs = null)
    {
        string draft = path + ".new";
        try
        {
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
        catch (Exception exception) when (exception.IsDiskFault())
        {
            RemoveDraft(draft);
            throw;
        }
    }

    /// <summary>Like <see cref="Replace"/> for something fetched, which is refused where it would leave too little room.</summary>
    /// <exception cref="IOException">The disk is too full for it.</exception>
    public static void Store(string path, ReadOnlySpan<byte> bytes)
    {
        long free = FreeBytesAt(path);
        if (free < bytes.Length + RoomForProgress)
        {
            throw new IOException(
                $"{Path.GetFileName(path)} ({bytes.Length} bytes) is not stored: of the {free} bytes free, it would leave too few to save progress.");
        }

        Replace(path, bytes);
    }

    /// <summary>The space left to this user on the disk that holds the file's folder, or the most there could be if it is unknown.</summary>
    private static long FreeBytesAt(string path)
    {
        try
        {
            return new DriveInfo(Path.GetDirectoryName(Path.GetFullPath(path)) ?? path).AvailableFreeSpace;
        }
        catch (Exception exception) when (exception is ArgumentException || exception.IsDiskFault())
        {
            return long.MaxValue;
        }
    }

    private static void RemoveDraft(string draft)
    {
        try
        {
            if (File.Exists(draft))
                File.Delete(draft);
        }
        catch (Exception exception) when (exception.IsDiskFault())
        {
            Log.Warning($"{Path.GetFileName(draft)} cannot be removed: {exception.Message}");
        }
    }

    /// <summary>An unused path in the data folder for damaged data, such as "player.damaged-20250602-093000.json".</summary>
    public static string PathForDamaged(string name) => PathForDamaged(Application.DataFolder, name, ".json");

    /// <summary>An unused path in that folder for damaged data, which may be a file or a folder that stood in the way.</summary>
    public static string PathForDamaged(string folder, string name, string extension)
    {
        string stamp = WallClock.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        string stem = Path.Combine(folder, $"{name}.damaged-{stamp}");
        string path = stem + extension;
        for (int copy = 2; Path.Exists(path); copy++)
            path = $"{stem}-{copy}{extension}";
        return path;
    }
}
