namespace Coachline.Engine.Storage;

/// <summary>Keeps two copies of the game from saving over each other. The system lets go of the lock when the process dies.</summary>
public static class DataFolderLock
{
    private const string FileName = "running.lock";

    /// <summary>The lock, or null for a folder that cannot be written to and so needs none.</summary>
    /// <exception cref="DataFolderInUseException">Someone else holds it, or something in its place keeps it from being taken.</exception>
    public static IDisposable? Take(string folder)
    {
        string path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            SetObstacleAside(folder, path);
            return File.Open(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            throw new DataFolderInUseException(folder);
        }
        catch (Exception exception) when (exception.IsDiskFault() && !Path.Exists(path))
        {
            return null;
        }
        catch (Exception exception) when (exception.IsDiskFault())
        {
            // Without the lock a second copy could run beside this one, so whatever stands in its place and will not do is a refusal.
            throw new DataFolderInUseException(folder, exception);
        }
    }

    /// <summary>
    /// A folder where the lock belongs is moved aside as damaged data is, and the lock is taken as usual. A copy that starts at the
    /// same moment may have moved it first and put its own lock there; the lock then decides between the two.
    /// </summary>
    private static void SetObstacleAside(string folder, string path)
    {
        if (!Directory.Exists(path))
            return;

        string aside = DataFiles.PathForDamaged(folder, "running", ".lock");
        try
        {
            // The separator at the end moves a folder and never a file, so the other copy's lock stays where it is.
            Directory.Move(path + Path.DirectorySeparatorChar, aside);
        }
        catch (Exception exception) when (exception.IsDiskFault() && !Directory.Exists(path))
        {
            return;
        }

        // The log starts after the lock, and hears this in the first frame.
        MainThread.Post(() => Log.Warning($"A folder stood in the place of {FileName}, and has been moved to {aside}."));
    }
}
