/*
 * Turns the text files in the player's radio folder into station lists; the upper-cased file name,
 * DE for "de.txt", is the region that Mo_UIRadio compares exactly.
 */
namespace Coachline.Game.Passengers;

/// <summary>The station lists that the player keeps in the data folder, as "radio/DEFAULT.txt", "radio/DE.txt" and so on.</summary>
internal static class OwnStationLists
{
    private const string FolderName = "radio";

    public static List<Mo_RadioChannel> Read()
    {
        var folder = new DirectoryInfo(Path.Combine(Application.DataFolder, FolderName));
        try
        {
            // The files are read here, inside the try, so one that fails drops the whole set. A
            // missing folder gives an empty list.
            return folder.Exists ? [.. folder.GetFiles("*.txt").Select(Read)] : [];
        }
        catch (Exception exception) when (exception.IsDiskFault())
        {
            Log.Warning($"The player's radio lists cannot be read: {exception.Message}");
            return [];
        }
    }

    private static Mo_RadioChannel Read(FileInfo file) => new()
    {
        country = Path.GetFileNameWithoutExtension(file.Name).ToUpperInvariant(),
        textFile = new TextAsset(File.ReadAllText(file.FullName)),
    };
}
