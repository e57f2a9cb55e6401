namespace Coachline.Engine.Storage;

/// <summary>Another copy of the game is running on the same data folder, or could. The message is fit to show to the player.</summary>
public sealed class DataFolderInUseException : Exception
{
    public DataFolderInUseException(string folder)
        : base($"The game is already running on the data folder {folder}.")
    {
    }

    public DataFolderInUseException(string folder, Exception obstacle)
        : base($"The data folder {folder} cannot be kept from a second copy of the game: {obstacle.Message}", obstacle)
    {
    }
}
