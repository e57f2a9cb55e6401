namespace Coachline.Engine.Storage;

/// <summary>Keeps two copies of the game from saving over each other. The system lets go of the lock when the process dies.</summary>
public static class DataFolderLock
{
    /// <summary>The lock, or null for a folder that cannot be written to and so needs none.</summary>
    /// <exception cref="DataFolderInUseException">Someone else holds it.</exception>
    public static IDisposable? Take(string folder)
    {
        string path = Path.Combine(folder, "running.lock");
        try
        {
            Directory.CreateDirectory(folder);
            return File.Open(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            throw new DataFolderInUseException(folder);
        }
        catch (Exception exception) when (exception.IsDiskFault())
        {
            return null;
        }
    }
}
